namespace KiClash.Game.Menus.Results;

/// <summary>The victory screen: the bonus of a win, the match booked for missions and dialogs, and the double-gold offer.</summary>
public sealed class Win : ResultScreen
{
    /// <summary>The fixed end-of-match bonus of a win.</summary>
    public const int bonus = 200;

    /// <summary>The fixed bonus, as shown.</summary>
    public Engine.UI.Text? txtBonusCoin;

    /// <summary>The double-gold offer: the match's gold and the bonus, doubled.</summary>
    public int goldx2;

    protected override string videoKey => GameSave.VideoKey.VICTORY;

    protected override int bonusGold => bonus;

    protected override Engine.UI.Text? txtBonus => txtBonusCoin;

    protected override int offer { get => goldx2; set => goldx2 = value; }

    protected override void wireVideoGold(Dialogs.DialogController dialogs) => dialogs.txtGoldVictory = txtVideoGold;

    // A win shows the new-game check before it counts the win.
    protected override void book()
    {
        GameSave.checkTutorialSSJFirstly();
        GameSave.addNewGame(1);
        GameSave.checkShowNewGame();
        GameSave.addWin(1);
        GameSave.checkRate();
        GameSave.checkWaitDialog();
        GameSave.checkShowWaitDialog();
    }
}
