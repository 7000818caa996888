using KiClash.Game.Tests.Battle.Flow;

namespace KiClash.Game.Tests.Rewards.Video;

/// <summary>The real menu scene with its two video services; the services' luck and delays are set per test.</summary>
public abstract class VideoTest : BattleFlowTest
{
    protected VideoTest()
    {
        VideoDialogs = new RecordingVideoDialogs();
        GameSave.videoDialogs = VideoDialogs;
    }

    protected RecordingVideoDialogs VideoDialogs { get; }

    protected static AdsManager First => AdsManager.adsManager ?? throw new InvalidOperationException("no first video service");

    protected static VideoAdService Second => VideoAdService.videoAdService ?? throw new InvalidOperationException("no second video service");

    protected static VideoAdPlayer Player => VideoAdPlayer.ins ?? throw new InvalidOperationException("no video player");

    /// <summary>Sets both services' fill rates and load delays; the loads already on their way follow.</summary>
    protected static void Services(float firstFill, float secondFill, float firstSeconds = 1, float secondSeconds = 2)
    {
        GameConfig.adsFillRate = firstFill;
        GameConfig.videoAdFillRate = secondFill;
        GameConfig.adsLoadSeconds = firstSeconds;
        GameConfig.videoAdLoadSeconds = secondSeconds;
    }

    /// <summary>Real time passes; the game clock may be held meanwhile.</summary>
    protected void Wait(double seconds) => Host.StepSeconds(seconds);

    /// <summary>Watches the video up now to its end and closes it.</summary>
    protected void WatchToEnd()
    {
        Assert.True(Player.isPlaying, "no video is playing");
        Wait(GameConfig.videoClipSeconds + 0.05);
        Assert.True(Player.isEarned);
        Close();
    }

    protected void Close()
    {
        var button = World.Find("CanvasVideo/VideoPlayer/PanelVideo/btnClose")?.GetComponent<Engine.UI.Button>();
        Assert.True(button is not null && button.Click(), "the close button did not take the click");
    }

    protected int VideoCount => StoredInt(DEFINE.WATCHVIDEO);

    protected void AssertVideoCounters(int n)
    {
        Assert.Equal(n, StoredInt(DEFINE.WATCHVIDEO));
        Assert.Equal(n, StoredInt(DEFINE.DAY_WATCH_VIDEO_10));
        Assert.Equal(n, StoredInt(DEFINE.DAY_WATCH_VIDEO_15));
        Assert.Equal(n, StoredInt(DEFINE.DAY_WATCH_VIDEO_20));
    }
}
