namespace KiClash.Game;

// LEAD: compile-only stand-in for the rewarded-video operations, so the result screens build
// before those land. Delete this file when the real GameSave.isReadyVideo / watchVideo arrive.
public static partial class GameSave
{
    /// <summary>No video service yet: never ready.</summary>
    public static bool isReadyVideo() => false;

}
