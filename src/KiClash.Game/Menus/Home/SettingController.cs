using KiClash.Engine.Scene;

namespace KiClash.Game.Menus;

/// <summary>The settings drop-down on the home panel: music, sound and vibration switches.</summary>
public sealed class SettingController : Behaviour
{
    public static SettingController? ins;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }
}
