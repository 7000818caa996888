using KiClash.Engine.UI;

namespace KiClash.Game.Rewards.Video;

/// <summary>The dialog host's side of a paid video: the notices it shows and the amounts it pays.</summary>
public interface IVideoDialogs
{
    /// <summary>+200 gold with the gold popup "200" (keys "WATCH" and "WATCH_READYPLAY").</summary>
    void showDialogWatchVideo();

    /// <summary>+200 gold for the transformation screen's video.</summary>
    void showDialogWatchVideoTransform();

    /// <summary>Pays the daily-gift day that was chosen.</summary>
    void showDialogGift();

    /// <summary>"You get 1 spin"; its OK refreshes the wheel's count.</summary>
    void showDialogWatchVideoSpin();

    /// <summary>The result screen's double: + goldX2 gold and + expX2 experience.</summary>
    void showDialogX2();

    void showDialogVideoNotReady();

    /// <summary>"Video not ready. Please wait in few times !"</summary>
    void showDialogVideoNotReady_Transform();

    /// <summary>The gold shown on the win screen, rewritten when its double is paid.</summary>
    Text? txtGoldVictory { get; }

    /// <summary>The gold shown on the loss screen.</summary>
    Text? txtGoldLose { get; }
}
