namespace KiClash.Game;

// LEAD: compile-only stand-in for the rewarded-video operations, so the result screens build
// before those land. Delete this file when the real GameSave.isReadyVideo / watchVideo arrive.
public static partial class GameSave
{
    /// <summary>No video service yet: never ready.</summary>
    public static bool isReadyVideo() => false;

    /// <summary>No video service yet: stores the reward key and plays nothing.</summary>
    public static void watchVideo(string key) => WritePlayerPrefebsString(DEFINE.WATCH_VIDEO, key);
}
