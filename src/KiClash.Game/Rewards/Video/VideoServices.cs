namespace KiClash.Game.Rewards.Video;

/// <summary>What the menu asks of both video services at once.</summary>
public static class VideoServices
{
    /// <summary>
    /// The first service requests a video if it has none loaded or coming; the second starts its
    /// provider again, which loads any placement left empty by a failed load.
    /// </summary>
    public static void reCall()
    {
        AdsManager.adsManager?.initializeRewardAds();
        VideoAdService.videoAdService?.callStart();
    }
}
