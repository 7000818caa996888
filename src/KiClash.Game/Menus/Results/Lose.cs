namespace KiClash.Game.Menus.Results;

/// <summary>The defeat screen: a smaller bonus, the match booked, the hero-upgrade hints, and the double-gold offer.</summary>
public sealed class Lose : ResultScreen
{
    /// <summary>The fixed end-of-match bonus of a defeat.</summary>
    public const int bonus = 100;

    /// <summary>The fixed bonus, as shown.</summary>
    public Engine.UI.Text? txtBonusGold;

    /// <summary>The double-gold offer: the match's gold and the bonus, doubled.</summary>
    public int x2gold;

    protected override string videoKey => GameSave.VideoKey.GAMEOVER;

    protected override int bonusGold => bonus;

    protected override Engine.UI.Text? txtBonus => txtBonusGold;

    protected override int offer { get => x2gold; set => x2gold = value; }

    protected override void wireVideoGold(Dialogs.DialogController dialogs) => dialogs.txtGoldLose = txtVideoGold;

    // A defeat counts the loss before the new-game check, and raises the upgrade hints on the gold
    // it had before this screen's bonus.
    protected override void book()
    {
        GameSave.notCallCheckWaitDialog = false;
        GameSave.checkTutorialSSJFirstly();
        GameSave.addNewGame(1);
        GameSave.addLose(1);
        GameSave.checkShowNewGame();
        GameSave.checkRate();
        GameSave.checkWaitDialog();
        GameSave.checkShowWaitDialog();
        checkUpgradeHints();
    }

    /// <summary>
    /// The menu's hero-upgrade guidance: a first defeat raises the first hint; a later defeat with
    /// gold enough for the next transformation level raises the second.
    /// </summary>
    private static void checkUpgradeHints()
    {
        var first = GameSave.ReadPlayerPrefebsString(DEFINE.APPEAR_TUT_UPGRADE_HERO_1);
        if (first.Length == 0)
        {
            GameSave.WritePlayerPrefebsString(DEFINE.APPEAR_TUT_UPGRADE_HERO_1, "YES");
        }

        // A hero at the top level has no next level to buy, so no second hint.
        if (GameSave.ReadPlayerPrefebsString(DEFINE.APPEAR_TUT_UPGRADE_HERO_2).Length == 0
            && first == "YES"
            && GameSave.hasNextSSJ()
            && GameSave.getGold() >= GameSave.getPlayer().price)
        {
            GameSave.WritePlayerPrefebsString(DEFINE.APPEAR_TUT_UPGRADE_HERO_2, "YES");
        }
    }
}
