using System.Globalization;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.State;

// Rewarded videos: every screen stores its reward key, one of the two services plays, and the
// service's report of a video watched to the end pays whatever key was stored last.
public static partial class GameSave
{
    /// <summary>Where a paid video's notices and amounts go; the dialog host installs itself here.</summary>
    public static IVideoDialogs videoDialogs { get; set; } = new PlainVideoDialogs();

    /// <summary>Forgets the services and the player of an old scene and puts the video settings back.</summary>
    public static void resetVideo()
    {
        videoDialogs = new PlainVideoDialogs();
        AdsManager.adsManager = null;
        VideoAdService.videoAdService = null;
        Menus.Video.VideoAdPlayer.ins = null;
        GameConfig.videoDefault();
    }

    /// <summary>True when either service has a video ready to play.</summary>
    public static bool isReadyVideo() =>
        AdsManager.adsManager?.adsIsReady() == true || VideoAdService.videoAdService?.adsIsReady() == true;

    /// <summary>For the menu screens: stores the key and plays, or shows the not-ready notice.</summary>
    public static void watchVideo(string key)
    {
        WritePlayerPrefebsString(DEFINE.WATCH_VIDEO, key);
        if (playFromEither())
        {
            return;
        }

        if (key == VideoKey.WATCH_TRANSFORM)
        {
            videoDialogs.showDialogVideoNotReady_Transform();
        }
        else
        {
            videoDialogs.showDialogVideoNotReady();
        }
    }

    /// <summary>For the battle: stores the key and plays with the game clock held; without a video nothing happens.</summary>
    public static void watchVideoPlay(string key)
    {
        WritePlayerPrefebsString(DEFINE.WATCH_VIDEO, key);
        if (playFromEither())
        {
            setClock(0);
        }
    }

    /// <summary>Plays without touching the stored key: the battle stored it when the item was asked for.</summary>
    public static void watchVideoPlayNotKey() => playFromEither();

    /// <summary>Pays the reward of the key stored last, then counts the video for the missions.</summary>
    public static void rewardWatchVideo()
    {
        var key = ReadPlayerPrefebsString(DEFINE.WATCH_VIDEO);
        switch (key)
        {
            case VideoKey.WATCH_READYPLAY:
            case VideoKey.WATCH:
                setClock(1);
                videoDialogs.showDialogWatchVideo();
                break;
            case VideoKey.GIFT:
                setClock(1);
                WritePlayerPrefebsInt("DAY_" + daySelected.ToString(CultureInfo.InvariantCulture), 0);
                videoDialogs.showDialogGift();
                break;
            case VideoKey.WATCH_TRANSFORM:
                setClock(1);
                videoDialogs.showDialogWatchVideoTransform();
                break;
            case VideoKey.PLAY_ARMOR:
            case VideoKey.PLAY_PEACE:
                // The battle's own question; a battle that is no longer up has nobody to ask.
                if (GUIINGAME.ins is { IsActiveAndEnabled: true } hud)
                {
                    hud.rewardVideo(key);
                }

                break;
            case VideoKey.LUCKY_WHEEL:
                setClock(1);
                addInt(DEFINE.SPIN, 1);
                videoDialogs.showDialogWatchVideoSpin();
                break;
            case VideoKey.VICTORY:
                setClock(1);
                showResultGold(videoDialogs.txtGoldVictory);
                videoDialogs.showDialogX2();
                break;
            case VideoKey.GAMEOVER:
                setClock(1);
                showResultGold(videoDialogs.txtGoldLose);
                videoDialogs.showDialogX2();
                break;
        }

        addWatchVideo(1);
    }

    // The second service first, as every screen asks; the first only when the second has none.
    // A video already on screen counts as playing: it pays the key stored last, and no loaded
    // video is thrown away on a show that cannot happen.
    private static bool playFromEither()
    {
        if (Menus.Video.VideoAdPlayer.ins is { isPlaying: true })
        {
            return true;
        }

        if (VideoAdService.videoAdService is { } second && second.adsIsReady())
        {
            second.ShowRewardedAd();
            return true;
        }

        if (AdsManager.adsManager is { } first && first.adsIsReady())
        {
            first.showRewardVideo();
            return true;
        }

        return false;
    }

    private static void showResultGold(Text? text)
    {
        if (text is not null)
        {
            text.Value = MenuNumbers.Number(goldX2);
        }
    }

    private static void setClock(float scale)
    {
        if (World.Current is { } world)
        {
            world.Clock.TimeScale = scale;
        }
    }
}
