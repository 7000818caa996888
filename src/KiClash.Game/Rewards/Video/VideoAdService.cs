using KiClash.Engine.Diagnostics;
using KiClash.Engine.Scene;

namespace KiClash.Game.Rewards.Video;

/// <summary>
/// The second rewarded-video service: its provider is started with the game's identifier and
/// serves the placement "rewardedVideo"; a video watched to the end pays the stored reward.
/// </summary>
public sealed class VideoAdService : Behaviour
{
    public const string placementRewardedVideo = "rewardedVideo";

    public static VideoAdService? videoAdService;

    /// <summary>The provider runs for real, not in its test mode.</summary>
    public bool testMode;

    private LocalAdvertisement? advertisement;

    public bool adsIsReady() => advertisement?.IsReady(placementRewardedVideo) == true;

    /// <summary>Starts (or starts again) the provider with the game identifier.</summary>
    public void callStart()
    {
        advertisement ??= new LocalAdvertisement(this);
        advertisement.Initialize(GameConfig.videoGameId, testMode, placementRewardedVideo);
    }

    public void ShowRewardedAd()
    {
        if (advertisement is null || !adsIsReady())
        {
            return;
        }

        advertisement.Show(placementRewardedVideo, HandleShowResult);
    }

    protected override void Awake() => videoAdService = this;

    protected override void Start() => callStart();

    protected override void OnDestroy()
    {
        if (videoAdService == this)
        {
            videoAdService = null;
        }
    }

    private static void HandleShowResult(ShowResult result)
    {
        Log.Debug($"video service 2: {result}");
        if (result == ShowResult.Finished)
        {
            GameSave.rewardWatchVideo();
        }
    }
}
