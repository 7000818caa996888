/*
 * Makes the goal lists for the mission screen, the home badge and the backup out of fixed tables.
 * A list method calls one factory per row, and the trophy factories go through collectSsj,
 * counted, upgrade or inGameplay, which put together the title, the counter key and the reward
 * text. Nothing is cached: each call makes new GameArchie records, whose constructor reads the
 * current counter from the store, so a list is a snapshot of the moment it was made. The order of
 * a list matters beyond display, because rows, backup text and claim marker keys all go by
 * position.
 */
using System.Globalization;

namespace KiClash.Game.Rewards.Missions;

/// <summary>
/// The goal tables: four daily sets of four and the 42 trophies, one factory per row. The
/// titles are shown as they stand, trailing blanks included.
/// </summary>
public static class TASKDEFINE
{
    /// <summary>
    /// Must match the cases of dailySet. dailyCodes walks the sets 1 to this number, so a set
    /// beyond it would keep its claim markers when a new day clears them.
    /// </summary>
    public const int DailySets = 4;

    /// <summary>
    /// Must equal the length of the list in getListArchie: the panel builds this many rows, sizes
    /// the scroll range by it and shows it in the footer.
    /// </summary>
    public const int TrophyCount = 42;

    /// <summary>The 42 trophies in table order.</summary>
    public static Archie getListArchie() => new()
    {
        archies =
        [
            Collect_SSJ1(1),
            Collect_SSJ2(1),
            Collect_SSJ3(1),
            Collect_SSJ4(1),
            Collect_SSJ5(1),
            Collect_SSJ6(1),
            Collect_SSJ7(1),
            Collect_SSJ8(1),
            Collect_SSJ9(1),
            Collect_SSJ10(1),
            Collect_SSJ11(1),
            Collect_SSJ12(1),
            Collect_SSJ13(1),
            Collect_SSJ14(1),
            Collect_SSJ15(1),
            Collect_SSJ16(1),
            Collect_SSJ17(1),
            Collect_SSJ18(1),
            Collect_SSJ19(1),
            Collect_SSJ20(1),
            Play_Match_100(100),
            Play_Match_500(500),
            Kill_Boss_100(100),
            Kill_Boss_500(500),
            Use_Pea_Green_100(100),
            Use_Pea_Green_500(500),
            Upgrade_Skill_Max_1(1),
            Upgrade_Skill_Max_2(1),
            Upgrade_Skill_Max_3(1),
            Upgrade_Skill_Max_4(1),
            Upgrade_Skill_Max_5(1),
            Spin_LuckyWheel_100(100),
            Spin_LuckyWheel_500(500),
            WatchVideo_100(100),
            WatchVideo_200(200),
            WatchVideo_50(50),
            Complete_TaskDaily_10(10),
            Complete_TaskDaily_50(50),
            Complete_TaskDaily_100(100),
            Collect_1000_gameplay(1),
            Collect_2000_gameplay(1),
            Collect_3000_gameplay(1),
        ],
    };

    /// <summary>The daily set chosen by "NUM_MISSIONDAILY"; any value outside 1..4 gives an empty list.</summary>
    public static Archie getListArchie_Daily() => new() { archies = dailySet(GameSave.ReadPlayerPrefebsInt(DEFINE.NUM_MISSIONDAILY)) };

    /// <summary>
    /// Each set needs exactly four goals: the panel has four rows, and a completed day is counted
    /// on the fourth claim. The codes within a set must differ, since a repeated one gets a marker
    /// key with "_" and its target, which clearDailyMarkers does not clear.
    /// </summary>
    public static List<GameArchie> dailySet(int set) => set switch
    {
        1 => [Day_Collect_1000_gold(1000), Day_play_10_match(10), Day_win_10_match(10), Day_use_5_peace(5)],
        2 => [Day_Collect_5000_gold(5000), Day_play_15_match(15), Day_Spin_10(10), Day_Watch_10(10)],
        3 => [Day_Collect_10000_gold(10000), Day_win_15_match(15), Day_use_5_armor(5), Day_Watch_15(15)],
        4 => [Day_Play_15(15), Day_win_15_match(15), Day_Spin_15(15), Day_Watch_20(20)],
        _ => [],
    };

    /// <summary>The counter codes of every daily goal, each once.</summary>
    public static IReadOnlyList<string> dailyCodes() =>
        Enumerable.Range(1, DailySets).SelectMany(dailySet).Select(static g => g.code).Distinct(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// In the daily factories n is only the target; the title is fixed text and has to be changed
    /// along with it. With a counter of 350 this goal shows "350/1000" and is not yet claimable.
    /// </summary>
    public static GameArchie Day_Collect_1000_gold(int n) => new("COLLECT", "Collect 1000 Gold", DEFINE.DAY_COLLECT_1000_GOLD, n, "200_GOLD", 200);

    public static GameArchie Day_play_10_match(int n) => new("COLLECT", "Play 10 match", DEFINE.PLAY_10_MATCH, n, "200_GOLD", 200);

    public static GameArchie Day_win_10_match(int n) => new("COLLECT", "Win 10 match", DEFINE.WIN_10_MATCH, n, "500_GOLD", 500);

    public static GameArchie Day_use_5_peace(int n) => new("COLLECT", "Use 5 peace green", DEFINE.USE_5_PEACE_GREEN, n, "1000_GOLD", 1000);

    public static GameArchie Day_Collect_5000_gold(int n) => new("COLLECT", "Collect 5000 Gold", DEFINE.DAY_COLLECT_5000_GOLD, n, "500_GOLD", 500);

    /// <summary>
    /// Sets 2 and 4 each have a goal of 15 matches, but with different DEFINE constants and
    /// different rewards.
    /// </summary>
    public static GameArchie Day_play_15_match(int n) => new("COLLECT", "Play 15 match", DEFINE.DAY_PLAY_15_MATCH, n, "300_GOLD", 300);

    /// <summary>
    /// The title names no target; the player sees it in the progress text, such as "3/10".
    /// </summary>
    public static GameArchie Day_Spin_10(int n) => new("SPIN", "Spin Lucky Wheel ", DEFINE.DAY_SPIN_10, n, "500_GOLD", 500);

    public static GameArchie Day_Watch_10(int n) => new("WATCH", "Watch Video 10 ", DEFINE.DAY_WATCH_VIDEO_10, n, "500_GOLD", 500);

    public static GameArchie Day_Collect_10000_gold(int n) => new("COLLECT", "Collect 10000 Gold", DEFINE.DAY_COLLECT_10000_GOLD, n, "500_GOLD", 500);

    /// <summary>
    /// Used by sets 3 and 4, so both read one counter and one claim marker. This is why dailyCodes
    /// removes duplicates.
    /// </summary>
    public static GameArchie Day_win_15_match(int n) => new("COLLECT", "Win 15 match", DEFINE.DAY_WIN_15, n, "500_GOLD", 500);

    public static GameArchie Day_use_5_armor(int n) => new("USE", "Use 5 armor", DEFINE.DAY_USE_ARMOR_5, n, "500_GOLD", 500);

    /// <summary>
    /// The gold is parsed from the reward text and rewardExp is a number of its own, so the two may
    /// differ: here 700 gold and 500.
    /// </summary>
    public static GameArchie Day_Watch_15(int n) => new("WATCH", "Watch Video 15 ", DEFINE.DAY_WATCH_VIDEO_15, n, "700_GOLD", 500);

    public static GameArchie Day_Play_15(int n) => new("PLAY", "Play 15 match ", DEFINE.DAY_PLAY_15, n, "700_GOLD", 500);

    public static GameArchie Day_Spin_15(int n) => new("SPIN", "Spin Lucky Wheel ", DEFINE.DAY_SPIN_15, n, "700_GOLD", 700);

    public static GameArchie Day_Watch_20(int n) => new("WATCH", "Watch Video 20 ", DEFINE.DAY_WATCH_VIDEO_20, n, "700_GOLD", 1000);

    /// <summary>
    /// The twenty SSJ goals differ only in the level they pass on, which decides title, key and
    /// reward; n is the target, 1 in the trophy list.
    /// </summary>
    public static GameArchie Collect_SSJ1(int n) => collectSsj(1, n);

    public static GameArchie Collect_SSJ2(int n) => collectSsj(2, n);

    public static GameArchie Collect_SSJ3(int n) => collectSsj(3, n);

    public static GameArchie Collect_SSJ4(int n) => collectSsj(4, n);

    public static GameArchie Collect_SSJ5(int n) => collectSsj(5, n);

    public static GameArchie Collect_SSJ6(int n) => collectSsj(6, n);

    public static GameArchie Collect_SSJ7(int n) => collectSsj(7, n);

    public static GameArchie Collect_SSJ8(int n) => collectSsj(8, n);

    public static GameArchie Collect_SSJ9(int n) => collectSsj(9, n);

    public static GameArchie Collect_SSJ10(int n) => collectSsj(10, n);

    public static GameArchie Collect_SSJ11(int n) => collectSsj(11, n);

    public static GameArchie Collect_SSJ12(int n) => collectSsj(12, n);

    public static GameArchie Collect_SSJ13(int n) => collectSsj(13, n);

    public static GameArchie Collect_SSJ14(int n) => collectSsj(14, n);

    public static GameArchie Collect_SSJ15(int n) => collectSsj(15, n);

    public static GameArchie Collect_SSJ16(int n) => collectSsj(16, n);

    public static GameArchie Collect_SSJ17(int n) => collectSsj(17, n);

    public static GameArchie Collect_SSJ18(int n) => collectSsj(18, n);

    public static GameArchie Collect_SSJ19(int n) => collectSsj(19, n);

    public static GameArchie Collect_SSJ20(int n) => collectSsj(20, n);

    /// <summary>
    /// Both match trophies read one counter: at 120 this one is complete with "100/100" while the
    /// next shows "120/500". The first in the list keeps the plain marker key and the second adds
    /// "_500", so each is claimed on its own.
    /// </summary>
    public static GameArchie Play_Match_100(int n) => counted("PLAY", "Play match ", DEFINE.PLAY_MATCH, n, 1000);

    public static GameArchie Play_Match_500(int n) => counted("PLAY", "Play match ", DEFINE.PLAY_MATCH, n, 5000);

    /// <summary>
    /// Despite the method's name, the title speaks of enemies and the counter is DEFINE.KILL.
    /// </summary>
    public static GameArchie Kill_Boss_100(int n) => counted("KILL", "Kill Enemy ", DEFINE.KILL, n, 1000);

    public static GameArchie Kill_Boss_500(int n) => counted("KILL", "Kill Enemy ", DEFINE.KILL, n, 5000);

    public static GameArchie Use_Pea_Green_100(int n) => counted("USE", "Use pea green ", DEFINE.USE_PEA_GREEN, n, 1000);

    public static GameArchie Use_Pea_Green_500(int n) => counted("USE", "Use pea green ", DEFINE.USE_PEA_GREEN, n, 5000);

    /// <summary>
    /// Each skill has its own counter key, so these five never share a marker, unlike the goals
    /// with rising targets.
    /// </summary>
    public static GameArchie Upgrade_Skill_Max_1(int n) => upgrade(1, n, 10000);

    public static GameArchie Upgrade_Skill_Max_2(int n) => upgrade(2, n, 15000);

    public static GameArchie Upgrade_Skill_Max_3(int n) => upgrade(3, n, 20000);

    public static GameArchie Upgrade_Skill_Max_4(int n) => upgrade(4, n, 25000);

    public static GameArchie Upgrade_Skill_Max_5(int n) => upgrade(5, n, 30000);

    public static GameArchie Spin_LuckyWheel_100(int n) => counted("SPIN", "Spin Lucky Wheel  ", DEFINE.ROTATE_LUCKY_WHEEL, n, 30000);

    public static GameArchie Spin_LuckyWheel_500(int n) => counted("SPIN", "Spin Lucky Wheel  ", DEFINE.ROTATE_LUCKY_WHEEL, n, 100000);

    public static GameArchie WatchVideo_100(int n) => counted("WATCH", "Watch Video  ", DEFINE.WATCHVIDEO, n, 7000);

    public static GameArchie WatchVideo_200(int n) => counted("WATCH", "Watch Video  ", DEFINE.WATCHVIDEO, n, 10000);

    /// <summary>
    /// Listed after the targets 100 and 200, so its marker key ends in "_50" and the plain key
    /// belongs to 100. Sorting the list by target would swap those keys, and a stored claim for 100
    /// would then count for 50.
    /// </summary>
    public static GameArchie WatchVideo_50(int n) => counted("WATCH", "Watch Video  ", DEFINE.WATCHVIDEO, n, 5000);

    /// <summary>
    /// The progress comes from DailyMission.doneDaily, which adds one on the fourth daily claim; a
    /// target of 10 thus means ten days with all four goals claimed.
    /// </summary>
    public static GameArchie Complete_TaskDaily_10(int n) => counted("COMPLETE", "Complete Task Daily ", DEFINE.COMPLETE_TASK_DAILY, n, 1000);

    public static GameArchie Complete_TaskDaily_50(int n) => counted("COMPLETE", "Complete Task Daily ", DEFINE.COMPLETE_TASK_DAILY, n, 10000);

    public static GameArchie Complete_TaskDaily_100(int n) => counted("COMPLETE", "Complete Task Daily ", DEFINE.COMPLETE_TASK_DAILY, n, 15000);

    /// <summary>
    /// The first number is only the amount in the title. The target n is 1, so the progress reads
    /// "0/1" or "1/1".
    /// </summary>
    public static GameArchie Collect_1000_gameplay(int n) => inGameplay(1000, DEFINE.COLLECT_1000_GOLD_IN_GAMEPLAY, n, 500);

    public static GameArchie Collect_2000_gameplay(int n) => inGameplay(2000, DEFINE.COLLECT_2000_GOLD_IN_GAMEPLAY, n, 1000);

    public static GameArchie Collect_3000_gameplay(int n) => inGameplay(3000, DEFINE.COLLECT_3000_GOLD_IN_GAMEPLAY, n, 2000);

    /// <summary>
    /// Invariant because the result goes into store keys and into reward texts that GameArchie
    /// parses with the same culture.
    /// </summary>
    private static string number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// GameArchie cuts this text at the first "_" and parses what stands before it: 1500 gives
    /// "1500_GOLD" and pays 1500. A prefix or a thousands separator would make the parse fail and
    /// the goal pay 0.
    /// </summary>
    private static string gold(int n) => number(n) + "_GOLD";

    /// <summary>
    /// Level 7 gives "Collect SSJ7", a key ending in "7", and 700 both as gold and as rewardExp.
    /// </summary>
    private static GameArchie collectSsj(int level, int n) =>
        new("COLLECT", "Collect SSJ" + number(level), DEFINE.COLLECT_SSJ + number(level), n, gold(level * 100), level * 100);

    // A title that ends in its own target: "Play match " + 100.
    private static GameArchie counted(string type, string title, string code, int n, int reward) =>
        new(type, title + number(n), code, n, gold(reward), reward);

    /// <summary>
    /// The key prefix is written out here, so whatever counts the upgrades has to use the same
    /// text. Skill 3 gives "UPGRADE_KILLMAX_3" and, in the trophy list, a reward of 20000.
    /// </summary>
    private static GameArchie upgrade(int skill, int n, int reward) =>
        new("UPGRADE", "Upgrade Skill " + number(skill) + " Max Level ", "UPGRADE_KILLMAX_" + number(skill), n, gold(reward), reward);

    /// <summary>
    /// The amount is not compared with anything here: the goal is complete once the counter under
    /// code reaches n, so the code that writes the counter decides when the amount was reached.
    /// </summary>
    private static GameArchie inGameplay(int amount, string code, int n, int reward) =>
        new("COMPLETE", "Collect " + number(amount) + " gold in gameplay", code, n, gold(reward), reward);
}
