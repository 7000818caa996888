using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Home;

/// <summary>The profile screen: the hero at its unlocked level, the next level's figures and the lifetime counters.</summary>
public sealed class ProfileController : Behaviour
{
    public Text? txtSSJ;
    public Text? txtHP;
    public Text? txtKi;
    public Text? txtGold;
    public Text? txtWin;
    public Text? txtLose;
    public Text? txtArchie;
    public Text? txtKill;
    public Text? txtExp;
    public Text? txtDamage;
    public Text? txtLevelPlay;
    public Text? txtName;
    public Image? imgHero;

    /// <summary>What the next-level rows show once the hero has every transformation level.</summary>
    public const string maxed = "MAX";

    protected override void OnEnable() => fill();

    public void fill()
    {
        var unlocked = GameSave.getCurrentSJJ();
        if (imgHero is not null)
        {
            imgHero.Sprite = "SSJ_" + GameSave.getTypeHero() + "/SSJ" + (unlocked == 0 ? 1 : unlocked);
        }

        var levelPlay = GameSave.getLevelPlayNormal();
        set(txtSSJ, unlocked);
        set(txtGold, GameSave.getGold());
        set(txtWin, GameSave.ReadPlayerPrefebsInt(DEFINE.WIN));
        set(txtLose, GameSave.ReadPlayerPrefebsInt(DEFINE.LOSE));
        set(txtArchie, GameSave.ReadPlayerPrefebsInt(DEFINE.ARCHIVEMENT));
        set(txtKill, GameSave.ReadPlayerPrefebsInt(DEFINE.KILL));
        set(txtExp, levelPlay);
        // At the top level there is no next record to read: the next-level rows say so instead.
        if (GameSave.hasNextSSJ())
        {
            var next = GameSave.getPlayer();
            set(txtHP, next.hp);
            set(txtKi, next.mana);
            set(txtDamage, next.level * next.damage / 3);
        }
        else
        {
            foreach (var t in new[] { txtHP, txtKi, txtDamage })
            {
                if (t is not null)
                {
                    t.Value = maxed;
                }
            }
        }
        if (txtLevelPlay is not null)
        {
            txtLevelPlay.Value = GameSave.isMaxLevel() ? "LEVEL MAX" : text(levelPlay);
        }

        if (txtName is not null)
        {
            txtName.Value = GameSave.getNameCharacter();
        }
    }

    private static void set(Text? t, int value)
    {
        if (t is not null)
        {
            t.Value = text(value);
        }
    }

    private static string text(int value) => MenuNumbers.Number(value);
}
