namespace KiClash.Game.Battle;

// The video offer for an item: ask, watch, reward, then a lock-out of that item's offer.
public sealed partial class GUIINGAME
{
    public void controlDialog(string val)
    {
        if (imgAskVideo is not null)
        {
            imgAskVideo.Sprite = val == "pea" ? imgAskPeaceGreen : imgAskArmor;
        }

        objAskDialog?.SetActive(true);
        valType = val;
        World.Clock.TimeScale = 0;
    }

    public void accpetWatchVideo()
    {
        if (valType != "pea" && valType != "armor")
        {
            return;
        }

        World.Clock.TimeScale = 1;
        if (GameSave.isReadyVideo())
        {
            // The key was stored when the item was asked for.
            GameSave.watchVideoPlayNotKey();
            return;
        }

        World.Clock.TimeScale = 0;
        objNetworkReady?.SetActive(true);
    }

    /// <summary>Called when a video for "PLAY_PEACE" or "PLAY_ARMOR" has been watched to the end.</summary>
    public void rewardVideo(string val)
    {
        if (imgRewardVideo is not null)
        {
            imgRewardVideo.Sprite = val == GameSave.VideoKey.PLAY_PEACE ? imgAskPeaceGreen : imgAskArmor;
        }

        objRewardDialog?.SetActive(true);
        World.Clock.TimeScale = 0;
    }

    public void getReward()
    {
        if (valType == "pea")
        {
            GameSave.addPeaceGreen(1);
            peaceController();
            imgMaskWatchVideoPeace?.Object.SetActive(true);
            fillVideosPeace?.run();
        }
        else if (valType == "armor")
        {
            GameSave.addArmor(1);
            armorController();
            imgMaskWatchVideo?.Object.SetActive(true);
            fillVideosArmor?.run();
        }

        World.Clock.TimeScale = 1;
    }

    public void setTimeScale1() => World.Clock.TimeScale = 1;

    /// <summary>Plays a rewarded video for <paramref name="key"/> with the game clock held.</summary>
    public void watchVideo(string key) => GameSave.watchVideoPlay(key);
}
