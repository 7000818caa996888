using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus;

/// <summary>The home screen's live parts: the chosen hero at its unlocked level, the hero tabs and the player's name.</summary>
public sealed class HomeView : Behaviour
{
    public static HomeView? ins;

    public Image? imgHero;

    public Text? txtHeroName;

    public Image? tabSongoku;

    public Image? tabVegeta;

    public Text? txtPlayerName;

    protected override void Awake() => ins = this;

    protected override void OnEnable() => refresh();

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    public void refresh()
    {
        var hero = GameSave.getTypeHero() == DEFINE.VEGETA ? DEFINE.VEGETA : DEFINE.SONGOKU;
        var unlocked = GameSave.getCurrentSJJ();
        if (imgHero is not null)
        {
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
    }

    private static void tab(Image? image, bool chosen)
    {
        if (image is not null)
        {
            image.Sprite = chosen ? "UI/Button" : "UI/Pill";
        }
    }
}
