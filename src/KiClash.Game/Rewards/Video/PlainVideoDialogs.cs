using System.Globalization;
using KiClash.Engine.Diagnostics;
using KiClash.Engine.UI;

namespace KiClash.Game.Rewards.Video;

/// <summary>
/// Pays what a video earned when no dialog host is in the scene: the gold and experience go in,
/// the counter on top is refreshed, and the notice goes to the debug log instead of a panel.
/// </summary>
public class PlainVideoDialogs : IVideoDialogs
{
    public const int goldWatchVideo = 200;

    public virtual Text? txtGoldVictory => null;

    public virtual Text? txtGoldLose => null;

    public virtual void showDialogWatchVideo() => payGold(goldWatchVideo);

    public virtual void showDialogWatchVideoTransform() => payGold(goldWatchVideo);

    public virtual void showDialogGift() => Log.Debug("video: a gift day was paid for, but the daily gift screen is not in this scene");

    public virtual void showDialogWatchVideoSpin() => Log.Debug("video: You get 1 spin");

    public virtual void showDialogX2()
    {
        GameSave.addGold(GameSave.goldX2);
        GameSave.addExp(GameSave.expX2);
        Top.ins?.getCurrentGold();
    }

    public virtual void showDialogVideoNotReady() => Log.Debug("video: no video is ready");

    public virtual void showDialogVideoNotReady_Transform() => Log.Debug("video: Video not ready. Please wait in few times !");

    private static void payGold(int n)
    {
        GameSave.addGold(n);
        Top.ins?.getCurrentGold();
        Log.Debug("video: +" + n.ToString(CultureInfo.InvariantCulture) + " gold");
    }
}
