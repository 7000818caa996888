/*
 * Restarts the daily missions by zeroing each counter they are measured with, along with
 * DONE_DAILY.
 */
namespace KiClash.Game.State;

public static partial class GameSave
{
    /// <summary>
    /// A daily key raised by the add methods must also be listed here, or its sum carries over into
    /// the next day. Lasting totals such as WIN and PLAY_MATCH stay out.
    /// </summary>
    private static readonly string[] dailyMissionCounters =
    [
        DEFINE.DAY_COLLECT_1000_GOLD, DEFINE.PLAY_10_MATCH, DEFINE.WIN_10_MATCH, DEFINE.USE_5_PEACE_GREEN,
        DEFINE.DAY_COLLECT_5000_GOLD, DEFINE.DAY_PLAY_15_MATCH, DEFINE.DAY_SPIN_10, DEFINE.DAY_WATCH_VIDEO_10,
        DEFINE.DAY_COLLECT_10000_GOLD, DEFINE.DAY_WIN_15, DEFINE.DAY_USE_ARMOR_5, DEFINE.DAY_WATCH_VIDEO_15,
        DEFINE.DAY_PLAY_15, DEFINE.DAY_SPIN_15, DEFINE.DAY_WATCH_VIDEO_20,
    ];

    /// <summary>Starts a new day of missions; claim markers are the mission screen's to clear.</summary>
    public static void resetNewMission()
    {
        WritePlayerPrefebsString(DEFINE.ISNEWMISSION, "NO");
        foreach (var key in dailyMissionCounters)
        {
            WritePlayerPrefebsInt(key, 0);
        }

        WritePlayerPrefebsInt(DEFINE.DONE_DAILY, 0);
    }
}
