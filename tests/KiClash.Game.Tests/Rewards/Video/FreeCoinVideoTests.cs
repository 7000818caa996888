
/*
 * Plays the free gold screen's video offer through the real menu scene. Fill rates and delays set
 * by Services decide when a video loads, waits of just over each delay let it arrive, and the
 * offer's label is then compared with its waiting and ready lines. Payment is checked only after
 * WatchToEnd has closed the video.
 */
namespace KiClash.Game.Tests.Rewards.Video;

public sealed class FreeCoinVideoTests : VideoTest
{
    [Fact]
    public void The_free_gold_offer_tells_when_a_video_is_ready_and_pays_200_for_one_watched()
    {
        // Only the second service can fill, and its 2 s delay leaves the label time to show the
        // waiting line.
        Services(0, 1, secondSeconds: 2);
        var screen = Ui.objFreeCoin!;
        Ui.openFreeCoin();
        Host.Step();
        var offer = screen.Find("Frame/VideoOffer")!.GetComponent<FreeCoinVideo>()!;
        Assert.False(Shown(screen.Find("Frame/About")));
        Assert.Equal(FreeCoinVideo.waitingLine, offer.txtState!.Value);

        Wait(2.1);
        Assert.Equal(FreeCoinVideo.readyLine, offer.txtState.Value);
        Host.PressKey(Engine.Input.Key.Enter);
        Assert.Equal("WATCH", StoredText(DEFINE.WATCH_VIDEO));
        Assert.True(Player.isPlaying);

        // The keys that pressed Watch must not land on Skip: the focus keeps off it.
        Host.PressKey(Engine.Input.Key.Right);
        Host.PressKey(Engine.Input.Key.Tab);
        Host.PressKey(Engine.Input.Key.Enter);
        Assert.True(Player.isPlaying);
        Assert.NotEqual("btnClose", World.UI.FocusedButton?.Object.Name);
        WatchToEnd();

        Assert.Equal(200, GameSave.getGold());
        AssertVideoCounters(1);
        Host.Step();
        Assert.Equal(FreeCoinVideo.waitingLine, offer.txtState.Value);
    }

    [Fact]
    public void Opening_the_free_gold_screen_asks_the_services_again_after_an_empty_load()
    {
        Services(0, 0);
        Wait(2.1);
        Assert.False(GameSave.isReadyVideo());

        // The new rates start no load by themselves here; opening the screen asks again, and 1.1 s
        // covers the first service's 1 s delay.
        Services(1, 0);
        Ui.openFreeCoin();
        Wait(1.1);
        Assert.True(GameSave.isReadyVideo());
        Assert.Equal(FreeCoinVideo.readyLine, Ui.objFreeCoin!.Find("Frame/VideoOffer")!.GetComponent<FreeCoinVideo>()!.txtState!.Value);
    }
}
