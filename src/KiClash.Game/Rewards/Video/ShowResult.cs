namespace KiClash.Game.Rewards.Video;

/// <summary>How a video of the second service ended.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}
