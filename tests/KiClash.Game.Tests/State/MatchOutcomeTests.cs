/*
 * Checks the two steps that settle a match: decideMatch stores what is owed, and a pay call later
 * books it and clears the record. The record carries the result, the bonus and the gold earned, so
 * payment does not rely on values still held in memory.
 */
using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.State;

/// <summary>A decided match is owed until it is paid, paid exactly once, wherever the paying happens.</summary>
public class MatchOutcomeTests : GameTest
{
    [Theory]
    [InlineData(true, GameSave.WIN_BONUS, DEFINE.WIN)]
    [InlineData(false, GameSave.LOSE_BONUS, DEFINE.LOSE)]
    public void A_match_owed_from_an_earlier_run_is_paid_once_at_start(bool won, int bonus, string counter)
    {
        GameSave.WritePlayerPrefebsInt(DEFINE.GOLD, 1000);
        GameSave.totalGoldEarn = 1200;
        GameSave.decideMatch(won, () => GameSave.setLevelPlayNormal(won ? 2 : 1));
        Assert.Equal(new OwedMatch(won, bonus, 1200), GameSave.owedMatch());

        GameSave.payMatchStillOwed();
        // The second call finds no record and must change nothing, so the counters below stay at
        // 1.
        GameSave.payMatchStillOwed();

        Assert.Null(GameSave.owedMatch());
        // Only the bonus is added to the 1000; the 1200 earned in play is used for the trophy mark
        // and is not credited here.
        Assert.Equal(1000 + bonus, StoredInt(DEFINE.GOLD));
        Assert.Equal(1, StoredInt(counter));
        Assert.Equal(1, StoredInt(DEFINE.NUM_NEWGAME));
        Assert.Equal(1, StoredInt(DEFINE.COLLECT_1000_GOLD_IN_GAMEPLAY));
        Assert.Equal("HOME", StoredText(DEFINE.RESULT_ENDGAME));
        Assert.Empty(Dialogs.Calls);
    }

    [Fact]
    public void A_new_decision_pays_an_earlier_unpaid_one_instead_of_overwriting_it()
    {
        GameSave.decideMatch(won: true, () => { });
        // Deciding again first pays the win still owed, then leaves the loss as the new record.
        GameSave.decideMatch(won: false, () => { });

        Assert.Equal(GameSave.WIN_BONUS, StoredInt(DEFINE.GOLD));
        Assert.Equal(1, StoredInt(DEFINE.WIN));
        Assert.False(GameSave.owedMatch()!.won);
    }

    [Fact]
    public void The_result_screen_pays_from_the_record_and_a_screen_with_none_pays_its_own_bonus()
    {
        GameSave.totalGoldEarn = 300;
        GameSave.decideMatch(won: true, () => { });
        // Clearing the running total shows that the 300 paid out below comes from the stored
        // record.
        GameSave.totalGoldEarn = 0;
        var booked = 0;

        // The stored record wins over the argument, so 999 is ignored.
        var paid = GameSave.payMatch(new OwedMatch(true, 999, 0), () => booked++);
        Assert.Equal(new OwedMatch(true, GameSave.WIN_BONUS, 300), paid);
        Assert.Equal(GameSave.WIN_BONUS, StoredInt(DEFINE.GOLD));

        // Nothing is owed any more, so the argument itself is paid and its 5 is added. The booking
        // callback runs in both cases.
        var again = GameSave.payMatch(new OwedMatch(false, 5, 0), () => booked++);
        Assert.Equal(5, again.gold);
        Assert.Equal(GameSave.WIN_BONUS + 5, StoredInt(DEFINE.GOLD));
        Assert.Equal(2, booked);
    }

    /// <summary>
    /// The rows are empty text, a missing third field, an unknown result word, a negative bonus and
    /// a bonus too large for an int.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("WIN|200")]
    [InlineData("DRAW|200|0")]
    [InlineData("WIN|-5|0")]
    [InlineData("WIN|99999999999|0")]
    public void A_record_that_is_not_one_owes_nothing(string text) => Assert.Null(OwedMatch.Parse(text));
}
