namespace KiClash.Game.Menus;

/// <summary>The victory screen: the bonus of a win, the match booked for missions and dialogs, and the double-gold offer.</summary>
public sealed class Win : ResultScreen
{
    /// <summary>The fixed end-of-match bonus of a win.</summary>
    public const int bonus = 200;

    /// <summary>The fixed bonus, as shown.</summary>
    public Engine.UI.Text? txtBonusCoin;

    /// <summary>The double-gold offer: the match's gold and the bonus, doubled.</summary>
    public int goldx2;

    protected override string videoKey => "VICTORY";

    protected override int offer => goldx2;

    public override void save() => GameSave.goldX2 = goldx2;

    protected override void OnEnable()
    {
        // The video's payment writes the doubled gold here.
        if (Dialogs.DialogController.ins is { } dialogs)
        {
            dialogs.txtGoldVictory = txtVideoGold;
        }

        top?.SetActive(false);
        if (imgHero is not null)
        {
            imgHero.Sprite = GameSave.getImgHero();
        }

        GameSave.checkTutorialSSJFirstly();
        GameSave.addNewGame(1);
        GameSave.checkShowNewGame();
        GameSave.addWin(1);
        GameSave.checkRate();
        GameSave.checkWaitDialog();
        GameSave.checkShowWaitDialog();
        GameSave.WritePlayerPrefebsString(DEFINE.RESULT_ENDGAME, "HOME");

        var earned = GameSave.totalGoldEarn;
        if (txtBonusCoin is not null)
        {
            txtBonusCoin.Value = format(bonus);
        }

        GameSave.addGold(bonus);
        goldx2 = (earned * 2) + (bonus * 2);
        beginCount(earned, bonus, GameSave.getGold());
        if (txtNameHero is not null)
        {
            txtNameHero.Value = GameSave.getNameCharacter();
        }

        GameSave.checkGoldEndGame(earned);
    }
}
