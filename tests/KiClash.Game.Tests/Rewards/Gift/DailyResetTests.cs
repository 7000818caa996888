/*
 * Checks how the daily reset recognises a new day and what it renews when it finds one. The date
 * and the store are both swapped in through static Use calls, so a test moves time by changing the
 * fixed clock and sees writes through RecordingStore, which notes each written key before passing
 * it on. The date rule is first tried alone on pairs of texts, then through check, which compares,
 * resets and stores the date.
 */
using KiClash.Engine.Storage;
using KiClash.Engine.Timing;
using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.Rewards.Gift;

public sealed class DailyResetTests : GameTest
{
    /// <summary>
    /// Dates are day/month/year and have to be compared as dates: as plain text, 01/02/2027 would
    /// sort before 31/01/2027. The last row has the right form but names a day that does not exist,
    /// so it counts as unreadable too.
    /// </summary>
    [Theory]
    [InlineData("01/02/2027", "31/01/2027", true)] // the month turns
    [InlineData("01/01/2027", "31/12/2026", true)] // the year turns
    [InlineData("17/12/2027", "20/12/2026", true)] // a year later, a smaller day of the same month
    [InlineData("05/10/2026", DailyReset.DefaultDate, true)] // first install before the 10th
    [InlineData("11/10/2026", DailyReset.DefaultDate, true)]
    [InlineData("15/01/2027", "20/03/2027", false)] // the month goes backwards
    [InlineData("06/01/2026", "06/01/2027", false)] // the clock set back a year
    [InlineData("06/01/2027", "06/01/2027", false)] // the same day
    [InlineData("06/01/2027", "not a date", true)] // an unreadable stored date counts as long ago
    [InlineData("06/01/2027", "31/02/2027", true)]
    public void A_day_is_new_when_the_calendar_date_is_later_than_the_stored_one(string today, string stored, bool expected) =>
        Assert.Equal(expected, DailyReset.isNewDay(today, stored));

    [Fact]
    public void A_clock_set_back_gives_no_new_day_until_the_stored_date_is_passed_again()
    {
        // The test keeps hold of the clock so that it can move the time after handing it over.
        var clock = new FixedDateSource(new DateTime(2027, 3, 10, 9, 0, 0, DateTimeKind.Local));
        DeviceDate.Use(clock);
        Assert.True(DailyReset.check());
        Assert.Equal("10/03/2027", StoredText(DEFINE.dayNew2));

        // A year back, a day back, and the same date late in the evening: the last shows that the
        // time of day does not count.
        foreach (var back in new[] { new DateTime(2026, 3, 10), new DateTime(2027, 3, 9), new DateTime(2027, 3, 10, 23, 59, 0) })
        {
            clock.Now = back;
            Assert.False(DailyReset.check(), back.ToString("d", System.Globalization.CultureInfo.InvariantCulture));
        }

        // The stored date must not follow the clock backwards. Had it become 10/03/2026, putting
        // the clock right again would have given a second new day.
        Assert.Equal("10/03/2027", StoredText(DEFINE.dayNew2));
        // One second past midnight is enough, 61 seconds after the last time tried.
        clock.Now = new DateTime(2027, 3, 11, 0, 0, 1);
        Assert.True(DailyReset.check());
    }

    [Fact]
    public void The_reset_renews_the_day_in_order_writes_the_date_last_and_frees_the_daily_claims_only()
    {
        var recording = new RecordingStore(Store);
        PlayerPrefs.Use(recording);
        DeviceDate.Use(new FixedDateSource(new DateTime(2027, 1, 6, 8, 0, 0, DateTimeKind.Local)));
        GameSave.WritePlayerPrefebsInt(DEFINE.DAY_WIN_15, 9);
        GameSave.WritePlayerPrefebsInt(DEFINE.DONE_DAILY, 4);
        MissionClaims.markClaimed("REWARD_DAY_WIN_15");
        MissionClaims.markClaimed("REWARD_DAY_COLLECT_1000_GOLD");
        MissionClaims.markClaimed("REWARD_PLAY_MATCH");
        // The set-up above was recorded too, so the list is emptied to leave only what the reset
        // writes.
        recording.Written.Clear();

        Assert.True(DailyReset.check());

        var order = recording.Written;
        string[] renewal = [DEFINE.dayNew2, DEFINE.CHECKIN_DAYGIFT, DEFINE.FREECOIN_WATCHVIDEO, DEFINE.GIFT_SPIN, "DAY_1", "DAY_7", DEFINE.NUM_MISSIONDAILY, DEFINE.DAY_WIN_15, DEFINE.DONE_DAILY, "REWARD_DAY_WIN_15"];
        // The date key is skipped here because it is checked on its own as the last write. IndexOf
        // gives -1 for a key never written, which the next check catches before the order is
        // compared.
        var at = renewal.Skip(1).Select(k => order.IndexOf(k)).ToArray();
        Assert.All(at, i => Assert.True(i >= 0));
        Assert.Equal(at.Order(), at);
        // With the date written last, a reset that breaks off leaves the old date in place, and
        // the next check runs it again.
        Assert.Equal(DEFINE.dayNew2, order[^1]);

        Assert.Equal((1, 0, 1), (StoredInt(DEFINE.CHECKIN_DAYGIFT), StoredInt(DEFINE.FREECOIN_WATCHVIDEO), StoredInt(DEFINE.GIFT_SPIN)));
        Assert.All(Enumerable.Range(1, 7), d => Assert.Equal(1, StoredInt("DAY_" + d)));
        // The set is drawn anew at each reset, so only its range can be checked.
        Assert.InRange(StoredInt(DEFINE.NUM_MISSIONDAILY), 1, 4);
        Assert.Equal((0, 0), (StoredInt(DEFINE.DAY_WIN_15), StoredInt(DEFINE.DONE_DAILY)));
        // No one daily set holds both of these goals, so the reset has to free the claims of all
        // sets, not just the current one. The trophy claim below must stay.
        Assert.False(MissionClaims.isClaimed("REWARD_DAY_WIN_15"));
        Assert.False(MissionClaims.isClaimed("REWARD_DAY_COLLECT_1000_GOLD"));
        Assert.True(MissionClaims.isClaimed("REWARD_PLAY_MATCH"));
        Assert.Equal("06/01/2027", StoredText(DEFINE.dayNew2));

        // The same day again changes nothing.
        recording.Written.Clear();
        Assert.False(DailyReset.check());
        Assert.Empty(recording.Written);
    }

    [Fact]
    public void The_set_chosen_at_each_reset_is_spread_over_all_four()
    {
        var seen = new HashSet<int>();
        // If the four sets are drawn evenly, the chance that one is still missing after 60 draws
        // is about 1 in 8 million. It calls reset directly, since check would stop at the second
        // call on the same date.
        for (var day = 0; day < 60; day++)
        {
            DailyReset.reset("01/01/2027");
            seen.Add(StoredInt(DEFINE.NUM_MISSIONDAILY));
        }

        Assert.Equal([1, 2, 3, 4], seen.Order());
    }

    /// <summary>
    /// Reads pass through unrecorded, so an empty list proves that nothing was written, not that
    /// nothing was read. A key written twice appears twice.
    /// </summary>
    private sealed class RecordingStore(IPreferenceStore inner) : IPreferenceStore
    {
        public List<string> Written { get; } = [];

        public int GetInt(string key) => inner.GetInt(key);

        public string GetString(string key) => inner.GetString(key);

        public void SetInt(string key, int value)
        {
            Written.Add(key);
            inner.SetInt(key, value);
        }

        public void SetString(string key, string value)
        {
            Written.Add(key);
            inner.SetString(key, value);
        }

        public bool HasKey(string key) => inner.HasKey(key);
    }
}
