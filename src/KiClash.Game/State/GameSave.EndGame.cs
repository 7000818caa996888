/*
 * Runs the checks that follow a match: gold trophies, the transformation tutorial mark, and the
 * rating and new-game dialogs. The dialogs depend on stored counters, and checkWaitDialog can put
 * the new-game offer off until a later run, where checkShowWaitDialog opens it.
 */
namespace KiClash.Game.State;

public static partial class GameSave
{
    public static void checkGoldEndGame(int total)
    {
        // The steps add up: a total of 2500 sets the 1000 and 2000 marks but not the 3000 one. A
        // smaller later total clears nothing.
        if (total >= 1000)
        {
            WritePlayerPrefebsInt(DEFINE.COLLECT_1000_GOLD_IN_GAMEPLAY, 1);
        }

        if (total >= 2000)
        {
            WritePlayerPrefebsInt(DEFINE.COLLECT_2000_GOLD_IN_GAMEPLAY, 1);
        }

        if (total >= 3000)
        {
            WritePlayerPrefebsInt(DEFINE.COLLECT_3000_GOLD_IN_GAMEPLAY, 1);
        }
    }

    public static void checkTutorialSSJFirstly()
    {
        if (isText(DEFINE.DONE_TUT_SSJ, "NO"))
        {
            WritePlayerPrefebsString(DEFINE.DONE_TUT_SSJ, "YES");
        }
    }

    /// <summary>Once per finished match: asks for a rating every few matches until the player has rated.</summary>
    public static void checkRate()
    {
        // Counted before the CLICK_RATE test, so NUM_RATE keeps rising after the player has rated.
        addRate(1);
        if (isText(DEFINE.CLICK_RATE, "YES"))
        {
            return;
        }

        var r = ReadPlayerPrefebsInt(DEFINE.NUM_RATE);
        var d = ReadPlayerPrefebsInt(DEFINE.NUM_DONE_RATE);
        // A count of 0 matches neither range and never asks, which is why firstRunInit stores 1.
        if (d >= 1 && d <= 3 && r % DEFINE.FIRST_RATE == 0)
        {
            dialogs.showDialogRate();
        }

        if (d >= 4 && r % DEFINE.SECOND_RATE == 0)
        {
            dialogs.showDialogRate();
        }
    }

    /// <summary>Opens the store page; false when it could not be opened here.</summary>
    public static bool navigateURL() => linkOpener(storeLink);

    /// <summary>
    /// True at 0, 5, 10 and so on.
    /// </summary>
    public static bool isShowNewGame() => ReadPlayerPrefebsInt(DEFINE.NUM_NEWGAME) % 5 == 0;

    public static void checkShowNewGame()
    {
        if (isShowNewGame())
        {
            dialogs.showDialogNewGame();
        }
    }

    /// <summary>Two dialogs on one result screen would cover each other: the new-game offer waits.</summary>
    public static void checkWaitDialog()
    {
        if (isShowNewGameDialog && isShowRateDialog)
        {
            // Lives in memory only, so it blocks the offer for this run, while the stored "TRUE"
            // survives to the next launch.
            notCallCheckWaitDialog = true;
            WritePlayerPrefebsString(DEFINE.WAIT_DIALOG, "TRUE");
            isShowNewGameDialog = false;
            isShowRateDialog = false;
        }
    }

    public static void checkShowWaitDialog()
    {
        if (isText(DEFINE.WAIT_DIALOG, "TRUE") && !notCallCheckWaitDialog)
        {
            dialogs.showDialogNewGame();
            WritePlayerPrefebsString(DEFINE.WAIT_DIALOG, "FALSE");
        }
    }
}
