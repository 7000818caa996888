using KiClash.Engine.Diagnostics;
using KiClash.Engine.Scene;

namespace KiClash.Game.Rewards.Video;

/// <summary>
/// The first rewarded-video service. It keeps one video requested at all times: when it starts,
/// and again after every show. The reward is paid when the video closes, and only if the
/// viewer earned it first.
/// </summary>
public sealed class AdsManager : Behaviour
{
    public static AdsManager? adsManager;

    /// <summary>Set when the provider reports the viewer earned the reward; read when the video closes.</summary>
    public bool checkReward;

    private LocalRewardedAd? rewardBasedVideo;

    public bool adsIsReady() => rewardBasedVideo?.IsLoaded() == true;

    /// <summary>Requests a rewarded video unless one is loaded (or already on its way).</summary>
    public void initializeRewardAds()
    {
        if (adsIsReady() || rewardBasedVideo?.IsLoading() == true)
        {
            return;
        }

        requestRewardBasedVideo();
    }

    /// <summary>Shows the loaded video if there is one; in every case the next one is requested.</summary>
    public void showRewardVideo()
    {
        var shown = rewardBasedVideo;
        if (shown is not null && shown.IsLoaded())
        {
            // The next request replaces the field, so the one being shown is kept here.
            rewardBasedVideo = null;
            shown.Show();
        }

        initializeRewardAds();
    }

    protected override void Awake() => adsManager = this;

    protected override void Start() => initializeRewardAds();

    protected override void OnDestroy()
    {
        if (adsManager == this)
        {
            adsManager = null;
        }
    }

    private void requestRewardBasedVideo()
    {
        var ad = new LocalRewardedAd(this);
        ad.OnAdFailedToLoad += why => Log.Debug($"video service 1: failed to load: {why}");
        ad.OnAdOpening += static () => Log.Debug("video service 1: opening");
        ad.OnAdStarted += static () => Log.Debug("video service 1: started");
        ad.OnUserEarnedReward += handleRewarded;
        ad.OnAdClosed += handleClosed;
        ad.OnAdLeavingApplication += static () => Log.Debug("video service 1: leaving the game");
        ad.OnAdLoaded += static () => Log.Debug("video service 1: loaded");
        rewardBasedVideo = ad;
        ad.LoadAd(GameConfig.rewardedAdUnitId);
    }

    private void handleRewarded()
    {
        Log.Debug("video service 1: rewarded");
        checkReward = true;
    }

    private void handleClosed()
    {
        Log.Debug("video service 1: closed");
        if (!checkReward)
        {
            return;
        }

        checkReward = false;
        GameSave.rewardWatchVideo();
    }
}
