/*
 * Pins down the mission tables and the rules around them without opening a screen. Goals are built
 * by TASKDEFINE and take their progress from the stored counter that their code names;
 * NUM_MISSIONDAILY in the store chooses the daily set. Several goals can share one counter, so the
 * tests also cover what restarting it does to each of them and how MissionClaims keeps their
 * claims apart. Exact texts and keys matter here, since saved claims are found by them.
 */
using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.Rewards.Missions;

public sealed class MissionModelTests : GameTest
{
    // Set, position, type, title (blanks as they stand), code, target, reward text, second figure.
    public static TheoryData<int, int, string, string, string, int, string, int> DailyRows => new()
    {
        { 1, 0, "COLLECT", "Collect 1000 Gold", "DAY_COLLECT_1000_GOLD", 1000, "200_GOLD", 200 },
        { 1, 1, "COLLECT", "Play 10 match", "PLAY_10_MATCH", 10, "200_GOLD", 200 },
        { 1, 2, "COLLECT", "Win 10 match", "WIN_10_MATCH", 10, "500_GOLD", 500 },
        { 1, 3, "COLLECT", "Use 5 peace green", "USE_5_PEACE_GREEN", 5, "1000_GOLD", 1000 },
        { 2, 0, "COLLECT", "Collect 5000 Gold", "DAY_COLLECT_5000_GOLD", 5000, "500_GOLD", 500 },
        { 2, 1, "COLLECT", "Play 15 match", "DAY_PLAY_15_MATCH", 15, "300_GOLD", 300 },
        { 2, 2, "SPIN", "Spin Lucky Wheel ", "DAY_SPIN_10", 10, "500_GOLD", 500 },
        { 2, 3, "WATCH", "Watch Video 10 ", "DAY_WATCH_VIDEO_10", 10, "500_GOLD", 500 },
        { 3, 0, "COLLECT", "Collect 10000 Gold", "DAY_COLLECT_10000_GOLD", 10000, "500_GOLD", 500 },
        { 3, 1, "COLLECT", "Win 15 match", "DAY_WIN_15", 15, "500_GOLD", 500 },
        { 3, 2, "USE", "Use 5 armor", "DAY_USE_ARMOR_5", 5, "500_GOLD", 500 },
        { 3, 3, "WATCH", "Watch Video 15 ", "DAY_WATCH_VIDEO_15", 15, "700_GOLD", 500 },
        { 4, 0, "PLAY", "Play 15 match ", "DAY_PLAY_15", 15, "700_GOLD", 500 },
        { 4, 1, "COLLECT", "Win 15 match", "DAY_WIN_15", 15, "500_GOLD", 500 },
        { 4, 2, "SPIN", "Spin Lucky Wheel ", "DAY_SPIN_15", 15, "700_GOLD", 700 },
        { 4, 3, "WATCH", "Watch Video 20 ", "DAY_WATCH_VIDEO_20", 20, "700_GOLD", 1000 },
    };

    /// <summary>
    /// The set goes in through the store, as in play. Reward text and second figure are compared
    /// apart because they can differ: the last goal of set 3 has 700_GOLD and 500. Blanks at the
    /// end of a title count as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(DailyRows))]
    public void The_daily_set_in_the_store_gives_its_four_goals_exactly(int set, int position, string type, string title, string code, int target, string reward, int exp)
    {
        GameSave.WritePlayerPrefebsInt(DEFINE.NUM_MISSIONDAILY, set);
        var goals = TASKDEFINE.getListArchie_Daily().archies;
        Assert.Equal(4, goals.Count);
        var g = goals[position];
        Assert.Equal((type, title, code, target, reward, exp), (g.type, g.nameENG, g.code, g.amountMustDone, g.rewardGoldDiamond, g.rewardExp));
    }

    /// <summary>
    /// Covers the first number on each side of the range, and a negative one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(-1)]
    public void A_set_number_outside_one_to_four_gives_no_daily_goals(int set)
    {
        GameSave.WritePlayerPrefebsInt(DEFINE.NUM_MISSIONDAILY, set);
        // A fresh object is filled here, so no goals from another set can be left in its list.
        var daily = new DailyArchieClass();
        daily.init();
        Assert.Empty(daily.archies);
    }

    [Fact]
    public void The_trophy_list_holds_42_goals_in_table_order()
    {
        var list = TASKDEFINE.getListArchie().archies;
        Assert.Equal(42, list.Count);
        // The first twenty goals follow one formula, with n counted from 1 and the list from 0: n
        // = 7 sits at list[6] and pays 700_GOLD.
        for (var n = 1; n <= 20; n++)
        {
            var g = list[n - 1];
            Assert.Equal(("COLLECT", "Collect SSJ" + n, "COLLECT_SSJ" + n, 1, (n * 100) + "_GOLD", n * 100), (g.type, g.nameENG, g.code, g.amountMustDone, g.rewardGoldDiamond, g.rewardExp));
        }

        (int Pos, string Type, string Title, string Code, int Target, int Reward)[] rows =
        [
            (21, "PLAY", "Play match 100", "PLAY_MATCH", 100, 1000),
            (22, "PLAY", "Play match 500", "PLAY_MATCH", 500, 5000),
            (23, "KILL", "Kill Enemy 100", "KILL", 100, 1000),
            (24, "KILL", "Kill Enemy 500", "KILL", 500, 5000),
            (25, "USE", "Use pea green 100", "USE_PEA_GREEN", 100, 1000),
            (26, "USE", "Use pea green 500", "USE_PEA_GREEN", 500, 5000),
            (27, "UPGRADE", "Upgrade Skill 1 Max Level ", "UPGRADE_KILLMAX_1", 1, 10000),
            (31, "UPGRADE", "Upgrade Skill 5 Max Level ", "UPGRADE_KILLMAX_5", 1, 30000),
            (32, "SPIN", "Spin Lucky Wheel  100", "ROTATE_LUCKY_WHEEL", 100, 30000),
            (33, "SPIN", "Spin Lucky Wheel  500", "ROTATE_LUCKY_WHEEL", 500, 100000),
            (34, "WATCH", "Watch Video  100", "WATCHVIDEO", 100, 7000),
            (35, "WATCH", "Watch Video  200", "WATCHVIDEO", 200, 10000),
            (36, "WATCH", "Watch Video  50", "WATCHVIDEO", 50, 5000),
            (37, "COMPLETE", "Complete Task Daily 10", "COMPLETE_TASK_DAILY", 10, 1000),
            (39, "COMPLETE", "Complete Task Daily 100", "COMPLETE_TASK_DAILY", 100, 15000),
            (40, "COMPLETE", "Collect 1000 gold in gameplay", "COLLECT_1000_GOLD_IN_GAMEPLAY", 1, 500),
            (42, "COMPLETE", "Collect 3000 gold in gameplay", "COLLECT_3000_GOLD_IN_GAMEPLAY", 1, 2000),
        ];
        // Pos counts from 1. Goals 28 to 30, 38 and 41 have no row here and are covered only by
        // the count of 42. The order is not by target: the video goal for 50 comes after those for
        // 100 and 200, and the claim keys depend on that.
        foreach (var r in rows)
        {
            var g = list[r.Pos - 1];
            Assert.Equal((r.Type, r.Title, r.Code, r.Target, r.Reward + "_GOLD", r.Reward), (g.type, g.nameENG, g.code, g.amountMustDone, g.rewardGoldDiamond, g.rewardExp));
        }
    }

    [Theory]
    [InlineData(0, 10, "0/10", 0f)]
    [InlineData(7, 10, "7/10", 0.7f)]
    [InlineData(10, 10, "10/10", 1f)]
    [InlineData(12, 10, "10/10", 1.2f)]
    public void Progress_shows_at_most_the_target_while_the_fill_runs_on(int done, int target, string percent, float fill)
    {
        GameSave.WritePlayerPrefebsInt(DEFINE.KILL, done);
        var g = new GameArchie("KILL", "Kill", DEFINE.KILL, target, "200_GOLD", 200);
        // With 12 done of 10 the text stops at 10/10 while the fill gives 1.2, so code that draws
        // the fill has to cap it.
        Assert.Equal(percent, g.getPercent());
        Assert.Equal(fill, g.getFIll(), 4);
        // Reaching the target exactly is enough: 10 of 10 is complete, 7 of 10 is not.
        Assert.Equal(done >= target, g.getMaxPercent());
        // The reward text comes back without its _GOLD ending.
        Assert.Equal("200", g.getRewardGoldDiamond());
    }

    [Fact]
    public void A_counter_holding_text_reads_as_no_progress()
    {
        // Text has to be tolerated because restarting a goal stores text under its counter's key.
        GameSave.WritePlayerPrefebsString(DEFINE.KILL, "not a number");
        Assert.Equal(0, TASKDEFINE.Kill_Boss_100(100).done);
    }

    [Fact]
    public void Restarting_one_kill_trophy_restarts_both_and_the_counter_counts_again_from_nothing()
    {
        GameSave.addKill(120);
        // Restarting writes the goal itself, as text, over the shared KILL counter. That text is
        // no number, so both kill goals read 0 afterwards, including the one for 500 that was not
        // asked to restart.
        var restarted = TASKDEFINE.Kill_Boss_100(100).resetPercent();
        Assert.Equal("0/100", restarted);
        Assert.Equal(
            "{\"type\":\"KILL\",\"nameENG\":\"Kill Enemy 100\",\"code\":\"KILL\",\"amountMustDone\":100,\"done\":0,\"rewardGoldDiamond\":\"1000_GOLD\",\"rewardExp\":1000}",
            StoredText(DEFINE.KILL));

        var list = TASKDEFINE.getListArchie().archies;
        Assert.Equal(["0/100", "0/500"], list.Where(g => g.code == DEFINE.KILL).Select(g => g.getPercent()));

        // Counting goes on from 0 over the stored text, so one kill gives 1 and not 121. The list
        // was built before this kill, so getDone has to read the store when called.
        GameSave.addKill(1);
        Assert.Equal(1, list[22].getDone());
    }

    [Fact]
    public void Goals_sharing_a_counter_each_have_their_own_claim_marker_and_the_first_keeps_the_old_key()
    {
        var list = TASKDEFINE.getListArchie().archies;
        // markerKey takes a position, not just a goal, because the key depends on which goal with
        // that code comes first in the list.
        string markerOf(string code, int target) => MissionClaims.markerKey(list, list.FindIndex(g => g.code == code && g.amountMustDone == target));

        // The first goal on a counter has the plain key and later ones add their target. Video
        // goals run 100, 200, 50, so the plain key belongs to 100. Changing the order of the table
        // would hand stored claims to other goals.
        Assert.Equal("REWARD_PLAY_MATCH", markerOf(DEFINE.PLAY_MATCH, 100));
        Assert.Equal("REWARD_PLAY_MATCH_500", markerOf(DEFINE.PLAY_MATCH, 500));
        Assert.Equal("REWARD_WATCHVIDEO", markerOf(DEFINE.WATCHVIDEO, 100));
        Assert.Equal("REWARD_WATCHVIDEO_200", markerOf(DEFINE.WATCHVIDEO, 200));
        Assert.Equal("REWARD_WATCHVIDEO_50", markerOf(DEFINE.WATCHVIDEO, 50));
        Assert.Equal("REWARD_COLLECT_SSJ7", markerOf("COLLECT_SSJ7", 1));
        // No two trophies may share a key, or claiming one would mark the other as claimed.
        Assert.Equal(42, Enumerable.Range(0, list.Count).Select(i => MissionClaims.markerKey(list, i)).Distinct().Count());

        // The goal two daily sets share is one goal: its marker is the same in both.
        Assert.Equal("REWARD_DAY_WIN_15", MissionClaims.markerKey(TASKDEFINE.dailySet(3), 1));
        Assert.Equal("REWARD_DAY_WIN_15", MissionClaims.markerKey(TASKDEFINE.dailySet(4), 1));
        // Four sets of four make 16 goals, less the shared DAY_WIN_15.
        Assert.Equal(15, TASKDEFINE.dailyCodes().Count);
    }
}
