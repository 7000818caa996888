/*
 * Names the missions and the events they concern, such as gold, matches, wins, items, spins and
 * videos, as plain strings in the shared constants class. No goals, rewards or progress are kept
 * here. Each value equals its constant's name and must stay unique, since two equal strings would
 * share one entry wherever they serve as keys.
 */
namespace KiClash.Game.State;

public static partial class DEFINE
{
    /// <summary>
    /// The number in a name is only text: 1000 here sets no threshold by itself.
    /// </summary>
    public const string DAY_COLLECT_1000_GOLD = "DAY_COLLECT_1000_GOLD";
    public const string DAY_COLLECT_5000_GOLD = "DAY_COLLECT_5000_GOLD";
    public const string DAY_COLLECT_10000_GOLD = "DAY_COLLECT_10000_GOLD";
    public const string COLLECT_GOLD = "COLLECT_GOLD";
    public const string PLAY_10_MATCH = "PLAY_10_MATCH";
    /// <summary>
    /// DAY_PLAY_15 below is a separate string that also begins this one, so a prefix test for the
    /// shorter would match both; compare whole strings.
    /// </summary>
    public const string DAY_PLAY_15_MATCH = "DAY_PLAY_15_MATCH";
    public const string DAY_PLAY_15 = "DAY_PLAY_15";
    public const string PLAY_MATCH = "PLAY_MATCH";
    public const string WIN_10_MATCH = "WIN_10_MATCH";
    public const string DAY_WIN_15 = "DAY_WIN_15";
    public const string WIN = "WIN";
    public const string LOSE = "LOSE";
    public const string USE_5_PEACE_GREEN = "USE_5_PEACE_GREEN";
    public const string USE_PEA_GREEN = "USE_PEA_GREEN";
    public const string DAY_USE_ARMOR_5 = "DAY_USE_ARMOR_5";
    public const string DAY_SPIN_10 = "DAY_SPIN_10";
    public const string DAY_SPIN_15 = "DAY_SPIN_15";
    public const string ROTATE_LUCKY_WHEEL = "ROTATE_LUCKY_WHEEL";
    public const string DAY_WATCH_VIDEO_10 = "DAY_WATCH_VIDEO_10";
    public const string DAY_WATCH_VIDEO_15 = "DAY_WATCH_VIDEO_15";
    public const string DAY_WATCH_VIDEO_20 = "DAY_WATCH_VIDEO_20";
    /// <summary>
    /// Differs from the WATCH_VIDEO key only by the underscore, and the two are not
    /// interchangeable.
    /// </summary>
    public const string WATCHVIDEO = "WATCHVIDEO";
    public const string KILL = "KILL";
    public const string COMPLETE_TASK_DAILY = "COMPLETE_TASK_DAILY";
    public const string ARCHIVEMENT = "ARCHIVEMENT";
    public const string COLLECT_1000_GOLD_IN_GAMEPLAY = "COLLECT_1000_GOLD_IN_GAMEPLAY";
    public const string COLLECT_2000_GOLD_IN_GAMEPLAY = "COLLECT_2000_GOLD_IN_GAMEPLAY";
    public const string COLLECT_3000_GOLD_IN_GAMEPLAY = "COLLECT_3000_GOLD_IN_GAMEPLAY";
}
