using System.Globalization;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Play;

/// <summary>One level of a ladder strip: its number, and the lock and dimming of a level not reached yet.</summary>
public sealed class SelectLevelUI : Behaviour
{
    public int id;

    public SceneObject? objLock;

    public SceneObject? objMask;

    public Text? txtLevel;

    /// <summary>The star of a level already beaten on the way up.</summary>
    public SceneObject? objDone;

    /// <summary>The glow behind the level the ladder stands on (or the one picked in free choice).</summary>
    public SceneObject? objCurrent;

    /// <summary>Refreshes the button for a ladder standing at <paramref name="lv"/>.</summary>
    public void readData(int lv)
    {
        var locked = !PlayController.isFreeChoice && lv < id;
        objLock?.SetActive(locked);
        objMask?.SetActive(locked);
        objDone?.SetActive(id < lv);
        if (txtLevel is not null)
        {
            txtLevel.Value = id.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void setCurrent(bool on) => objCurrent?.SetActive(on);
}
