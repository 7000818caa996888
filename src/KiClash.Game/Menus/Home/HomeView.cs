/*
 * Draws the home screen from the saved game each time it is enabled, and again whenever other code
 * calls refresh(). The view keeps no state of its own beyond the shared instance in ins, which
 * Awake sets and OnDestroy clears. refresh() reads GameSave afresh and skips any field left null,
 * so it can run while the menu is still being built and be repeated once more parts are assigned.
 */
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Home;

/// <summary>The home screen's live parts: the chosen hero at its unlocked level, the hero tabs and the player's name.</summary>
public sealed class HomeView : Behaviour
{
    public static HomeView? ins;

    public Image? imgHero;

    public Text? txtHeroName;

    public Image? tabSongoku;

    public Image? tabVegeta;

    public Text? txtPlayerName;

    /// <summary>The next level of each ladder, under its play button.</summary>
    public Text? txtNormalLevel;

    public Text? txtAdvanceLevel;

    protected override void Awake() => ins = this;

    protected override void OnEnable() => refresh();

    protected override void OnDestroy()
    {
        // Cleared only while it still points here, so destroying an old view cannot wipe out a
        // newer one.
        if (ins == this)
        {
            ins = null;
        }
    }

    public void refresh()
    {
        // Any stored value other than VEGETA counts as SONGOKU, so picture, title and tabs agree.
        var hero = GameSave.getTypeHero() == DEFINE.VEGETA ? DEFINE.VEGETA : DEFINE.SONGOKU;
        var unlocked = GameSave.getCurrentSJJ();
        if (imgHero is not null)
        {
            // Level 0 has no picture of its own: it borrows SSJ1, darkened by the tint below.
            imgHero.Sprite = "SSJ_" + hero + "/SSJ" + (unlocked == 0 ? 1 : unlocked);
            imgHero.Color = unlocked == 0 ? new Color(0.35f, 0.35f, 0.45f, 1) : Color.White;
        }

        if (txtHeroName is not null)
        {
            txtHeroName.Value = unlocked == 0 ? hero + "  (LOCKED)" : hero + "  LV " + unlocked.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        tab(tabSongoku, hero == DEFINE.SONGOKU);
        tab(tabVegeta, hero == DEFINE.VEGETA);
        if (txtPlayerName is not null)
        {
            txtPlayerName.Value = GameSave.getNameCharacter();
        }

        if (txtNormalLevel is not null)
        {
            // The clamp affects only the label: a saved 0 reads "LEVEL 1".
            txtNormalLevel.Value = GameSave.isMaxLevel() ? "ANY LEVEL" : "LEVEL " + number(Math.Clamp(GameSave.getLevelPlayNormal(), 1, DEFINE.LEVELMAX));
        }

        if (txtAdvanceLevel is not null)
        {
            // Advance opens with the second transformation level.
            txtAdvanceLevel.Value = unlocked < 2 ? "NEEDS TRANSFORMATION 2" : "LEVEL " + number(Math.Clamp(GameSave.getLevelPlayAdvance(), 1, DEFINE.LEVELMAX2));
        }
    }

    private static string number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void tab(Image? image, bool chosen)
    {
        if (image is not null)
        {
            image.Sprite = chosen ? "UI/Button" : "UI/Pill";
        }
    }
}
