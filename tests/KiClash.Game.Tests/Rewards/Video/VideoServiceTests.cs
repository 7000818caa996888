/*
 * Covers the two video services from load to payment: when a load fills, which service plays, what
 * happens to clock and music meanwhile, and when the reward is paid. Services sets the static fill
 * rates and delays, Wait lets loads arrive, and GameSave.watchVideo stores the key and starts a
 * video or shows a notice. Closing the player pays only after the clip has run out. Waits sit just
 * before or after a delay, so changing a delay means changing them too.
 */
using KiClash.Engine.Input;

namespace KiClash.Game.Tests.Rewards.Video;

public sealed class VideoServiceTests : VideoTest
{
    [Theory]
    [InlineData(1f, 1f, true, true)]
    [InlineData(1f, 0f, true, false)]
    [InlineData(0f, 1f, false, true)]
    [InlineData(0f, 0f, false, false)]
    public void Each_service_is_ready_after_its_own_load_delay_only_when_its_load_fills(float firstFill, float secondFill, bool first, bool second)
    {
        Services(firstFill, secondFill, firstSeconds: 2, secondSeconds: 3);

        // The checks fall at 1.8, 2.2 and 3.2 s, either side of the 2 s and 3 s delays, so each
        // service is seen changing on its own.
        Wait(1.8);
        Assert.False(First.adsIsReady() || Second.adsIsReady() || GameSave.isReadyVideo());
        Wait(0.4);
        Assert.Equal(first, First.adsIsReady());
        Assert.False(Second.adsIsReady());
        Assert.Equal(first, GameSave.isReadyVideo());
        Wait(1);
        Assert.Equal(second, Second.adsIsReady());
        Assert.Equal(first || second, GameSave.isReadyVideo());
    }

    /// <summary>
    /// An expected count of -1 means the result is down to luck and is checked against a range.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, -1)]
    [InlineData(1f, 40)]
    public void The_fill_rate_decides_how_many_loads_bring_a_video(float fill, int expected)
    {
        Services(fill, 0, firstSeconds: 0.1f);
        var filled = 0;
        for (var i = 0; i < 40; i++)
        {
            Wait(0.2);
            if (First.adsIsReady())
            {
                filled++;
                // Showing the video uses it up and starts the next load, so each round of the loop
                // sees one fresh load whether the last one filled or not.
                First.showRewardVideo();
                Close();
            }
            else
            {
                // A load that brought nothing is asked again only by the next start.
                Wait(0.5);
                Assert.False(First.adsIsReady());
                First.initializeRewardAds();
            }
        }

        if (expected >= 0)
        {
            Assert.Equal(expected, filled);
        }
        else
        {
            // Forty loads at 0.5 average 20, and 10 to 30 is about three standard deviations
            // either way, wide enough for ordinary luck.
            Assert.InRange(filled, 10, 30);
        }
    }

    [Fact]
    public void The_same_seed_brings_the_same_luck()
    {
        string Pattern()
        {
            // Both runs must start from the same point in the random sequence, so the seed is set
            // before the first load is asked for.
            GameRandom.reseed(7);
            var s = new System.Text.StringBuilder();
            for (var i = 0; i < 12; i++)
            {
                First.initializeRewardAds();
                Wait(0.2);
                s.Append(First.adsIsReady() ? 'Y' : 'n');
                if (First.adsIsReady())
                {
                    First.showRewardVideo();
                    Close();
                }
            }

            return s.ToString();
        }

        // The second service has had its one empty load by then and draws no more luck.
        Services(0.5f, 0, firstSeconds: 0.1f, secondSeconds: 0.1f);
        Wait(0.2);
        // A video left from the scene's own first load is used up here, so that it does not count
        // as the first letter of the pattern.
        if (First.adsIsReady())
        {
            First.showRewardVideo();
            Close();
        }

        var one = Pattern();
        // The last round may have shown a video and so begun another load; it lands here, before
        // the second run sets the seed again.
        Wait(0.2);
        Assert.Equal(one, Pattern());
        // A pattern of one letter would match itself whatever the seed did, so both outcomes have
        // to occur.
        Assert.Contains('Y', one);
        Assert.Contains('n', one);
    }

    [Fact]
    public void A_video_holds_the_game_counts_down_and_pays_when_closed_after_its_end()
    {
        Services(1, 1);
        Wait(2.1);
        World.Clock.TimeScale = 0.4f;

        GameSave.watchVideo(GameSave.VideoKey.WATCH);
        Assert.True(Player.isPlaying);
        Assert.Equal(LocalAdvertisement.sponsor, Player.txtSponsor!.Value);
        Assert.Equal(0, World.Clock.TimeScale);
        Assert.Equal("5", Player.txtCountdown!.Value);
        // The second service's video is the one playing and is spent, while the first still holds
        // its own.
        Assert.False(Second.adsIsReady());
        Assert.True(First.adsIsReady());

        Wait(4.5);
        // Half a second is left of the five, and the countdown rounds it up to 1.
        Assert.Equal("1", Player.txtCountdown.Value);
        Assert.False(Player.isEarned);
        // This brings the total to 5.05 s, just past the end of the clip.
        Wait(0.55);
        Assert.True(Player.isEarned);
        Assert.Equal(KiClash.Game.Menus.Video.VideoAdPlayer.statusEarned, Player.txtStatus!.Value);
        Assert.Equal(0, GameSave.getGold());

        // The reward waits for the viewer to close the video, however long that takes.
        Wait(10);
        Assert.True(Player.isPlaying);
        Host.PressKey(Key.Escape);
        Assert.False(Player.isPlaying);
        Assert.Equal(200, GameSave.getGold());
        Assert.Equal(["watchVideo"], VideoDialogs.Calls);
        AssertVideoCounters(1);
        // The paid reward sets normal speed and does not bring back the 0.4 from before the video.
        Assert.Equal(1, World.Clock.TimeScale);

        // The second service loads its next video after the show.
        Wait(2.1);
        Assert.True(Second.adsIsReady());
    }

    [Theory]
    [InlineData("ON", true)]
    [InlineData("ON", false)]
    [InlineData("OFF", true)]
    public void The_music_pauses_under_a_video_and_comes_back_after_it_only_when_switched_on(string music, bool toEnd)
    {
        GameSave.WritePlayerPrefebsString(DEFINE.CONTROL_MUSIC, music);
        // The scene is loaded again after the setting is written, so the music player starts with
        // it.
        World.LoadSceneNow(GameBoot.MenuScene);
        Services(1, 1);
        Wait(2.1);
        var source = KiClash.Game.Audio.BGMController.ins?._source ?? throw new InvalidOperationException("no music player");
        Assert.Equal(music == "ON", source.IsPlaying);

        GameSave.watchVideo(GameSave.VideoKey.WATCH);
        Assert.True(Player.isPlaying);
        Assert.False(source.IsPlaying);
        // Either the clip runs out or the video is closed after one second; the music must return
        // in the same way from both.
        Wait(toEnd ? GameConfig.videoClipSeconds + 0.05 : 1);
        Assert.False(source.IsPlaying);
        Close();

        Assert.False(Player.isPlaying);
        Assert.Equal(music == "ON", source.IsPlaying);
        Assert.Equal("music/home", source.Clip);
        // The pause must leave the player's stored choice alone, or music would stay off after a
        // video.
        Assert.Equal(music == "ON", GameSave.isMusicON);
        Assert.Equal(music, GameSave.ReadPlayerPrefebsString(DEFINE.CONTROL_MUSIC));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_closed_before_its_end_pays_nothing_and_counts_nothing(bool fromSecond)
    {
        // Only one service is given a video, which forces the choice of the one that plays.
        Services(fromSecond ? 0 : 1, fromSecond ? 1 : 0);
        Wait(2.1);
        World.Clock.TimeScale = 0.4f;

        GameSave.watchVideo(GameSave.VideoKey.WATCH);
        Assert.True(Player.isPlaying);
        // The clip lasts five seconds, so 4.8 closes it just short of being earned.
        Wait(4.8);
        Close();

        Assert.False(Player.isPlaying);
        Assert.Equal(0, GameSave.getGold());
        Assert.Empty(VideoDialogs.Calls);
        AssertVideoCounters(0);
        Assert.False(First.checkReward);
        // With no reward paid, the clock returns to the speed it had before the video.
        Assert.Equal(0.4f, World.Clock.TimeScale);
    }

    [Theory]
    [InlineData(true, true, "Promoted video")]
    [InlineData(true, false, "Sponsored video")]
    [InlineData(false, true, "Promoted video")]
    public void The_second_service_plays_when_it_can_else_the_first(bool first, bool second, string sponsor)
    {
        Services(first ? 1 : 0, second ? 1 : 0);
        Wait(2.1);
        // The day's mark starts at 1 because the gift reward is recognised by its turning to 0.
        GameSave.daySelected = 3;
        GameSave.WritePlayerPrefebsInt("DAY_3", 1);

        GameSave.watchVideo(GameSave.VideoKey.GIFT);
        Assert.Equal(sponsor, Player.txtSponsor!.Value);
        WatchToEnd();

        Assert.Equal(0, StoredInt("DAY_3"));
        Assert.Equal(["gift"], VideoDialogs.Calls);
        AssertVideoCounters(1);

        // The first service asks for its next video as soon as it has shown one.
        if (sponsor == LocalRewardedAd.sponsor)
        {
            Wait(1.1);
            Assert.True(First.adsIsReady());
        }
    }

    [Theory]
    [InlineData("WATCH_TRANSFORM", "notReadyTransform")]
    [InlineData("WATCH", "notReady")]
    [InlineData("GIFT", "notReady")]
    public void With_no_video_ready_a_menu_request_shows_the_not_ready_notice(string key, string notice)
    {
        Services(0, 0);
        Wait(2.1);

        GameSave.watchVideo(key);

        // The key is stored even though no video could start.
        Assert.Equal(key, StoredText(DEFINE.WATCH_VIDEO));
        Assert.Equal([notice], VideoDialogs.Calls);
        Assert.False(Player.isPlaying);
    }

    [Fact]
    public void With_no_video_ready_a_battle_request_stores_its_key_and_does_nothing_else()
    {
        Services(0, 0);
        Wait(2.1);

        // Unlike watchVideo, this request raises no notice when nothing is loaded, and the game
        // clock keeps running.
        GameSave.watchVideoPlay(GameSave.VideoKey.PLAY_ARMOR);

        Assert.Equal("PLAY_ARMOR", StoredText(DEFINE.WATCH_VIDEO));
        Assert.Empty(VideoDialogs.Calls);
        Assert.False(Player.isPlaying);
        Assert.Equal(1, World.Clock.TimeScale);
    }

    [Fact]
    public void A_later_request_overwrites_the_key_and_the_finished_video_pays_it_never_the_spin()
    {
        Services(1, 1);
        Wait(2.1);
        GameSave.watchVideo(GameSave.VideoKey.LUCKY_WHEEL);
        Assert.True(Player.isPlaying);

        // Another screen asks for its own video before the first has paid.
        GameSave.watchVideo(GameSave.VideoKey.WATCH);
        Assert.Equal("WATCH", StoredText(DEFINE.WATCH_VIDEO));
        Assert.Empty(VideoDialogs.Calls);
        Assert.True(First.adsIsReady(), "the first service's video is kept for later");
        WatchToEnd();

        // The key is read when the video pays, not when it starts, so WATCH earns 200 gold and the
        // earlier LUCKY_WHEEL request earns no spin.
        Assert.Equal(200, GameSave.getGold());
        Assert.Equal(0, StoredInt(DEFINE.SPIN));
        Assert.Equal(["watchVideo"], VideoDialogs.Calls);
        AssertVideoCounters(1);
    }

    [Fact]
    public void After_failed_loads_the_menu_asks_both_services_again()
    {
        Services(0, 0);
        Wait(2.1);
        Assert.False(GameSave.isReadyVideo());
        Wait(5);
        Assert.False(GameSave.isReadyVideo());

        Services(1, 1);
        // One call restarts both loads, which then arrive after their separate delays of 1 s and 2
        // s.
        Ui.reCallVideo();
        Wait(1.1);
        Assert.True(First.adsIsReady());
        Assert.False(Second.adsIsReady());
        Wait(1);
        Assert.True(Second.adsIsReady());
    }
}
