/*
 * Checks the bookkeeping that GameSave does around the end of a match: gold trophies, the first
 * transformation tutorial, the rate request, the store link and the new-game offer. Each test sets
 * counters or flags in the preference store, calls one GameSave check, and reads back the store,
 * the recorded dialog calls or the opened links. The rate and new-game checks depend on counters
 * kept between calls, so the number and order of calls decide when a dialog appears.
 */
using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.State;

public sealed class EndGameTests : GameTest
{
    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(999, false, false, false)]
    [InlineData(1000, true, false, false)]
    [InlineData(1999, true, false, false)]
    [InlineData(2000, true, true, false)]
    [InlineData(2999, true, true, false)]
    [InlineData(3000, true, true, true)]
    [InlineData(12000, true, true, true)]
    public void checkGoldEndGame_marks_each_threshold_reached(int total, bool k1000, bool k2000, bool k3000)
    {
        // Thresholds are inclusive and add up: 1999 marks only the first, 2000 marks the first
        // two, and 12000 marks all three.
        GameSave.checkGoldEndGame(total);

        Assert.Equal(k1000, Store.HasKey(DEFINE.COLLECT_1000_GOLD_IN_GAMEPLAY));
        Assert.Equal(k2000, Store.HasKey(DEFINE.COLLECT_2000_GOLD_IN_GAMEPLAY));
        Assert.Equal(k3000, Store.HasKey(DEFINE.COLLECT_3000_GOLD_IN_GAMEPLAY));
        // With totals below 1000 the store stays empty and this passes; otherwise each mark holds
        // the number 1 and nothing else has been written.
        Assert.All(Store.Values.Values, value => Assert.Equal(1, value.AsInt));
    }

    [Fact]
    public void a_poor_match_never_takes_a_gold_trophy_back()
    {
        GameSave.checkGoldEndGame(3000);
        GameSave.checkGoldEndGame(10);

        Assert.Equal(1, StoredInt(DEFINE.COLLECT_3000_GOLD_IN_GAMEPLAY));
    }

    [Theory]
    [InlineData("NO", "YES")]
    [InlineData("YES", "YES")]
    [InlineData("no", "no")]
    [InlineData("", "")]
    public void checkTutorialSSJFirstly_only_turns_NO_into_YES(string before, string after)
    {
        // The empty row leaves the key unwritten, which shows that a missing value is not turned
        // into "YES". The match is on the exact text, so "no" stays as it is.
        if (before.Length > 0)
        {
            GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_SSJ, before);
        }

        GameSave.checkTutorialSSJFirstly();

        Assert.Equal(after, StoredText(DEFINE.DONE_TUT_SSJ));
    }

    /// <summary>
    /// The interval follows the done-rate number: 1 and 3 ask on every third match, 4 and 9 on
    /// every second, and 0 or less never. A click value of "YES" stops the requests, while "NO"
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(1, "", "3,6,9,12")]
    [InlineData(3, "", "3,6,9,12")]
    [InlineData(4, "", "2,4,6,8,10,12")]
    [InlineData(9, "", "2,4,6,8,10,12")]
    [InlineData(0, "", "")]
    [InlineData(-2, "", "")]
    [InlineData(1, "YES", "")]
    [InlineData(4, "YES", "")]
    [InlineData(1, "NO", "3,6,9,12")]
    public void checkRate_asks_on_the_matches_of_its_interval(int doneRate, string clickRate, string expectedMatches)
    {
        GameSave.WritePlayerPrefebsInt(DEFINE.NUM_DONE_RATE, doneRate);
        GameSave.WritePlayerPrefebsString(DEFINE.CLICK_RATE, clickRate);
        var asked = new List<int>();

        for (var match = 1; match <= 12; match++)
        {
            // Comparing the call count before and after ties each request to the match that raised
            // it.
            var before = Dialogs.Calls.Count;
            GameSave.checkRate();
            if (Dialogs.Calls.Count > before)
            {
                asked.Add(match);
            }
        }

        Assert.Equal(expectedMatches, string.Join(",", asked));
        // The counter advances on all 12 calls, even in the rows where nothing is asked.
        Assert.Equal(12, StoredInt(DEFINE.NUM_RATE));
        Assert.All(Dialogs.Calls, call => Assert.Equal("rate", call));
        Assert.Equal(asked.Count > 0, GameSave.isShowRateDialog);
    }

    [Fact]
    public void declining_restarts_the_rate_interval()
    {
        GameSave.WritePlayerPrefebsInt(DEFINE.NUM_DONE_RATE, 1);
        GameSave.checkRate();
        GameSave.checkRate();
        // The count stands at 2 here, so without this reset the very next check would ask. From 0
        // the next two checks stay silent and the third asks.
        GameSave.WritePlayerPrefebsInt(DEFINE.NUM_RATE, 0);

        GameSave.checkRate();
        GameSave.checkRate();
        Assert.Empty(Dialogs.Calls);
        GameSave.checkRate();
        Assert.Single(Dialogs.Calls);
    }

    [Fact]
    public void navigateURL_opens_the_store_link_setting_and_tells_whether_it_opened()
    {
        Assert.StartsWith("https://", GameSave.defaultStoreLink, StringComparison.Ordinal);
        Assert.True(GameSave.navigateURL());
        GameSave.storeLink = "https://example.org/rate";
        LinksOpen = false;
        Assert.False(GameSave.navigateURL());

        // The second link is recorded although opening it was made to fail, so the attempt is made
        // and only the return value differs.
        Assert.Equal([GameSave.defaultStoreLink, "https://example.org/rate"], OpenedLinks);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void isShowNewGame_on_every_fifth(int numNewGame, bool expected)
    {
        // Multiples of five qualify and zero counts as one, so the answer is true before any match
        // has been added.
        GameSave.WritePlayerPrefebsInt(DEFINE.NUM_NEWGAME, numNewGame);

        Assert.Equal(expected, GameSave.isShowNewGame());
    }

    [Fact]
    public void checkShowNewGame_raises_the_offer_and_its_flag()
    {
        // Four matches raise nothing; one more brings the count to 5, which raises the offer.
        GameSave.addNewGame(4);
        GameSave.checkShowNewGame();
        Assert.Empty(Dialogs.Calls);
        Assert.False(GameSave.isShowNewGameDialog);

        GameSave.addNewGame(1);
        GameSave.checkShowNewGame();

        Assert.Equal(["newGame"], Dialogs.Calls);
        Assert.True(GameSave.isShowNewGameDialog);
    }
}
