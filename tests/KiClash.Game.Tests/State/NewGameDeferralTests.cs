using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.State;

/// <summary>The result screens' bookkeeping, called in the order the win and loss screens use.</summary>
public sealed class NewGameDeferralTests : GameTest
{
    public NewGameDeferralTests()
    {
        // The 5th match offers a new game and, with the rate request every 3rd, the 15th does both.
        GameSave.WritePlayerPrefebsInt(DEFINE.NUM_DONE_RATE, 1);
    }

    [Fact]
    public void both_on_a_win_screen_defers_the_offer_past_later_wins_to_the_next_loss()
    {
        playTo(14);
        Dialogs.Calls.Clear();

        winScreen(); // 15th
        Assert.Equal(["newGame", "rate"], Dialogs.Calls);
        Assert.Equal("TRUE", StoredText(DEFINE.WAIT_DIALOG));
        Assert.True(GameSave.notCallCheckWaitDialog);
        Assert.False(GameSave.isShowNewGameDialog);
        Assert.False(GameSave.isShowRateDialog);

        winScreen(); // 16th: still held back by the deferring screen's mark
        Assert.Equal(2, Dialogs.Calls.Count);
        Assert.Equal("TRUE", StoredText(DEFINE.WAIT_DIALOG));

        lossScreen(); // 17th
        Assert.Equal(["newGame", "rate", "newGame"], Dialogs.Calls);
        Assert.Equal("FALSE", StoredText(DEFINE.WAIT_DIALOG));
        Assert.False(GameSave.notCallCheckWaitDialog);
    }

    [Fact]
    public void both_on_a_loss_screen_waits_for_the_next_loss_screen()
    {
        playTo(14);
        Dialogs.Calls.Clear();

        lossScreen(); // 15th: defers, and its own late check must not show it at once
        Assert.Equal(["newGame", "rate"], Dialogs.Calls);
        Assert.Equal("TRUE", StoredText(DEFINE.WAIT_DIALOG));

        lossScreen(); // 16th
        Assert.Equal(["newGame", "rate", "newGame"], Dialogs.Calls);
        Assert.Equal("FALSE", StoredText(DEFINE.WAIT_DIALOG));
    }

    [Fact]
    public void a_lone_offer_shows_at_once_and_leaves_its_flag_set()
    {
        playTo(4);
        Dialogs.Calls.Clear();

        winScreen(); // 5th: offer only, since the 5th match is no rate match

        Assert.Equal(["newGame"], Dialogs.Calls);
        Assert.True(GameSave.isShowNewGameDialog);
        Assert.False(GameSave.notCallCheckWaitDialog);
        Assert.False(Store.HasKey(DEFINE.WAIT_DIALOG));
    }

    [Fact]
    public void a_flag_left_from_an_earlier_screen_pairs_with_a_later_rate_request()
    {
        playTo(4);
        winScreen(); // 5th: new-game flag stays set
        Dialogs.Calls.Clear();

        winScreen(); // 6th: rate request meets the standing flag

        Assert.Equal(["rate"], Dialogs.Calls);
        Assert.Equal("TRUE", StoredText(DEFINE.WAIT_DIALOG));
        Assert.True(GameSave.notCallCheckWaitDialog);
    }

    [Fact]
    public void the_win_screen_books_the_win_after_the_offer_and_the_loss_screen_before_it()
    {
        var winsAtOffer = new List<int>();
        var lossesAtOffer = new List<int>();
        GameSave.dialogs = new OnNewGame(() =>
        {
            winsAtOffer.Add(StoredInt(DEFINE.WIN));
            lossesAtOffer.Add(StoredInt(DEFINE.LOSE));
        });

        playTo(4);
        winScreen(); // 5th
        playTo(9);
        lossScreen(); // 10th

        // The 5th's win is not booked yet when its offer comes; the 10th's loss already is.
        Assert.Equal([0, 1], winsAtOffer);
        Assert.Equal([0, 1], lossesAtOffer);
    }

    private static void playTo(int matches)
    {
        while (GameSave.ReadPlayerPrefebsInt(DEFINE.NUM_NEWGAME) < matches)
        {
            GameSave.addNewGame(1);
            GameSave.addRate(1);
        }
    }

    private static void winScreen()
    {
        GameSave.checkTutorialSSJFirstly();
        GameSave.addNewGame(1);
        GameSave.checkShowNewGame();
        GameSave.addWin(1);
        GameSave.checkRate();
        GameSave.checkWaitDialog();
        GameSave.checkShowWaitDialog();
        GameSave.checkGoldEndGame(GameSave.totalGoldEarn);
    }

    private static void lossScreen()
    {
        GameSave.notCallCheckWaitDialog = false;
        GameSave.checkTutorialSSJFirstly();
        GameSave.addNewGame(1);
        GameSave.addLose(1);
        GameSave.checkShowNewGame();
        GameSave.checkRate();
        GameSave.checkWaitDialog();
        GameSave.checkShowWaitDialog();
        GameSave.checkGoldEndGame(GameSave.totalGoldEarn);
    }

    private sealed class OnNewGame(Action onOffer) : FlagOnlyDialogs
    {
        public override void showDialogNewGame()
        {
            onOffer();
            base.showDialogNewGame();
        }
    }
}
