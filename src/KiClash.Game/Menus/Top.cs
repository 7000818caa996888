using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus;

/// <summary>The gold counter at the top of the menu screens.</summary>
public sealed class Top : Behaviour
{
    public static Top? ins;

    public Text? txtGold;

    protected override void Awake() => ins = this;

    protected override void OnEnable() => getCurrentGold();

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    /// <summary>Shows the stored gold.</summary>
    public void getCurrentGold() => UpdateGold(GameSave.getGold());

    /// <summary>Shows <paramref name="n"/> without reading the store.</summary>
    public void UpdateGold(int n)
    {
        if (txtGold is not null)
        {
            txtGold.Value = n.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
