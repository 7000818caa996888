using System.Globalization;
using KiClash.Engine.Diagnostics;

namespace KiClash.Game.Menus.Dialogs;

// The operations that pay: video gold, free coins, the first-game gift, the video double.
public sealed partial class DialogController
{
    /// <summary>The gold popup of a mission claim; the mission screen has paid already.</summary>
    public void showDialogRewardGoldMission(int n) => goldPopup(n, _clipSuccess);

    public void addGoldWatchVideo(int n)
    {
        GameSave.addGold(n);
        refreshTop();
    }

    /// <summary>A 200-gold video was watched to the end.</summary>
    public void showDialogWatchVideo() => payVideoGold(GoldWatchVideo);

    /// <summary>The same reward, from the transformation screen's video.</summary>
    public void showDialogWatchVideoTransform() => payVideoGold(GoldWatchVideo);

    public void showDialogFreeCoin()
    {
        goldPopup(GoldFreeCoin, _clipAlert);
        GameSave.addGold(GoldFreeCoin);
        refreshTop();
        disableDialogNotReadyVideo();
    }

    /// <summary>A daily-gift day redeemed by a video: the gift screen loads that day and pays it.</summary>
    public void showDialogGift()
    {
        if (DGC is null)
        {
            Log.Error("The daily gift screen is missing from the scene; the gift video could not be paid");
        }
        else
        {
            DGC.getAmountChild(DGC.idSelected - 1);
            DGC.getReward();
        }

        runAudioAlert_Message();
    }

    /// <summary>The wheel's gold prize; the wheel pays it.</summary>
    public void showDialogRewardLuckyWheel() => goldPopup(GoldLuckyWheel, _clipAlert);

    /// <summary>The video double of a match result: pays <see cref="GameSave.goldX2"/> and <see cref="GameSave.expX2"/>.</summary>
    public void showDialogX2()
    {
        if (txtGoldX2 is not null)
        {
            txtGoldX2.Value = MenuNumbers.Number(GameSave.goldX2);
        }

        showPanel(dialogX2, "video double");
        runAudioAlert_Success();
        GameSave.addGold(GameSave.goldX2);
        GameSave.addExp(GameSave.expX2);
        refreshTop();
        disableDialogNotReadyVideo();
    }

    /// <summary>The gift of a fresh install, shortly after the first-run defaults.</summary>
    public void showDialogFirstGame()
    {
        showPanel(dialogGiftFirstGame, "first-game gift");
        runAudioAlert_Success();
        GameSave.addGold(GoldFirstGame);
        refreshTop();
    }

    private void payVideoGold(int amount)
    {
        goldPopup(amount, _clipAlert);
        GameSave.addGold(amount);
        refreshTop();
        disableDialogNotReadyVideo();
    }
}
