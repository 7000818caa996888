using KiClash.Assets.Painting;

namespace KiClash.Assets.Pictures.Video;

/// <summary>
/// The pieces of the game's own rewarded promo under "Video/": a dawn sky, drifting clouds, the
/// arena below, speed lines, the flying hero with its trail, and the player's countdown ring and
/// close button. The title is the game's logo.
/// </summary>
public static class VideoPainter
{
    public const string Prefix = "Video/";

    /// <summary>Every piece of the folder by its path.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Picture>> Pieces = new Dictionary<string, Func<Picture>>(StringComparer.Ordinal)
    {
        ["Video/Sky"] = VideoBackdrop.Sky,
        ["Video/Clouds"] = VideoBackdrop.Clouds,
        ["Video/Arena"] = VideoBackdrop.Arena,
        ["Video/Streaks"] = VideoBackdrop.Streaks,
        ["Video/Flyer"] = VideoFlyer.Flyer,
        ["Video/Trail"] = VideoFlyer.Trail,
        ["Video/Ring"] = VideoControls.Ring,
        ["Video/RingBack"] = VideoControls.RingBack,
        ["Video/Close"] = VideoControls.Close,
    };
}
