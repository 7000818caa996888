using KiClash.Engine.Scene;

namespace KiClash.Game.Rewards.Video;

/// <summary>
/// The first service's provider: one rewarded video, loaded once and shown once, reporting what
/// happens through its events. A fresh one is made for every request.
/// </summary>
public sealed class LocalRewardedAd(Behaviour host)
{
    public const string sponsor = "Sponsored video";

    private bool _loading;
    private bool _loaded;
    private bool _shown;

    public event Action? OnAdLoaded;

    public event Action<string>? OnAdFailedToLoad;

    public event Action? OnAdOpening;

    public event Action? OnAdStarted;

    public event Action? OnUserEarnedReward;

    public event Action? OnAdClosed;

    public event Action? OnAdLeavingApplication;

    public string adUnitId { get; private set; } = string.Empty;

    public bool IsLoaded() => _loaded;

    public bool IsLoading() => _loading;

    public void LoadAd(string unitId)
    {
        if (_loading || _loaded || _shown)
        {
            return;
        }

        adUnitId = unitId;
        _loading = true;
        LocalAdLoad.start(host, static () => GameConfig.adsLoadSeconds, static () => GameConfig.adsFillRate, filled =>
        {
            _loading = false;
            if (filled)
            {
                _loaded = true;
                OnAdLoaded?.Invoke();
            }
            else
            {
                OnAdFailedToLoad?.Invoke("no fill");
            }
        });
    }

    public void Show()
    {
        if (!_loaded)
        {
            return;
        }

        _loaded = false;
        _shown = true;
        OnAdOpening?.Invoke();
        var player = VideoAdPlayer.ins;
        if (player is null || !player.play(sponsor, () => OnUserEarnedReward?.Invoke(), _ => OnAdClosed?.Invoke()))
        {
            // Nowhere to show it: the viewer never saw a video, so it closes without a reward.
            OnAdClosed?.Invoke();
            return;
        }

        OnAdStarted?.Invoke();
    }

    /// <summary>The viewer followed the video's link out of the game; the local video has none.</summary>
    internal void leaveApplication() => OnAdLeavingApplication?.Invoke();
}
