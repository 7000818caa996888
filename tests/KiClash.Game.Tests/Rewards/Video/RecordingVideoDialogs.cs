/*
 * Stands in for the game's video dialogs so tests can see which notice a request or reward led to.
 * Each override adds a short name to Calls and then runs the base dialog, so payment still
 * happens.
 */
using KiClash.Engine.UI;

namespace KiClash.Game.Tests.Rewards.Video;

/// <summary>Pays as the plain dialogs do and writes down which notice was asked for.</summary>
public sealed class RecordingVideoDialogs : PlainVideoDialogs
{
    /// <summary>
    /// Kept in call order with repeats, so comparing the whole list also proves that a notice came
    /// just once.
    /// </summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// A text of its own, outside any scene, from which a test reads the doubled gold.
    /// </summary>
    public Text Victory { get; } = new();

    public Text Lose { get; } = new();

    public override Text? txtGoldVictory => Victory;

    public override Text? txtGoldLose => Lose;

    public override void showDialogWatchVideo()
    {
        Calls.Add("watchVideo");
        base.showDialogWatchVideo();
    }

    public override void showDialogWatchVideoTransform()
    {
        Calls.Add("watchVideoTransform");
        base.showDialogWatchVideoTransform();
    }

    public override void showDialogGift()
    {
        Calls.Add("gift");
        base.showDialogGift();
    }

    public override void showDialogWatchVideoSpin()
    {
        Calls.Add("spin");
        base.showDialogWatchVideoSpin();
    }

    public override void showDialogX2()
    {
        Calls.Add("x2");
        base.showDialogX2();
    }

    public override void showDialogVideoNotReady()
    {
        Calls.Add("notReady");
        base.showDialogVideoNotReady();
    }

    public override void showDialogVideoNotReady_Transform()
    {
        Calls.Add("notReadyTransform");
        base.showDialogVideoNotReady_Transform();
    }
}
