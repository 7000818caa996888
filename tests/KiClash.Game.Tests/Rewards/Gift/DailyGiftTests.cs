/*
 * Drives the daily gift screen with taps and key presses on a test host, then checks what is shown
 * against what the store holds. Each test goes in through Open, which taps the home tile, and
 * reads the screen through Gift; Buttons and CloseSuccess cover steps that several tests repeat.
 * Stored days, advert settings and the gift table have to be set before the opening or tap that
 * reads them. The tests cover today's gift, an earlier day redeemed by video, a video that is not
 * ready and a table that does not load.
 */
using KiClash.Engine.Input;

namespace KiClash.Game.Tests.Rewards.Gift;

/// <summary>The gift screen on a Wednesday (the tests' day).</summary>
public sealed class DailyGiftTests : RewardSceneTest
{
    /// <summary>
    /// Looked up at each use rather than kept, so a missing controller stops the test with a
    /// message instead of a null reference.
    /// </summary>
    private DailyGiftController Gift => DailyGiftController.ins ?? throw new InvalidOperationException("no gift screen");

    private void Open()
    {
        Host.Tap(HomeButton("btnDailyGift"));
        Host.Step();
    }

    /// <summary>
    /// The order is take, received, video, and the expected tuples below must follow it: (false,
    /// true, false) means that only the received mark shows.
    /// </summary>
    private (bool Get, bool Received, bool Video) Buttons() =>
        (Shown(Gift.btnGet!.Object), Shown(Gift.objReceived), Shown(Gift.btnWatchVideo!.Object));

    /// <summary>
    /// Gives the dialog 0.3 seconds to go after Enter and asserts that it did, so the steps that
    /// follow start from the plain gift screen.
    /// </summary>
    private void CloseSuccess()
    {
        Host.PressKey(Key.Enter);
        Host.StepSeconds(0.3);
        Assert.False(Shown(Gift.dialogSuccess));
    }

    [Fact]
    public void On_a_wednesday_earlier_days_offer_a_video_today_its_gift_and_later_days_nothing()
    {
        // Zero marks a day's gift as taken. It is written before the opening so that tile 1,
        // though in the past, offers no video while tile 0 does.
        GameSave.WritePlayerPrefebsInt("DAY_2", 0);
        Open();
        // Days count from Monday as 1, tiles from 0: Wednesday is day 3 but listGift[2].
        Assert.Equal(3, Gift.dayInWeek);
        Assert.Equal(3, Gift.idSelected);
        // Today's tile carries the same picture as the two past ones, so the pictures split three
        // to four.
        Assert.Equal(
            ["Rewards/GiftPast", "Rewards/GiftPast", "Rewards/GiftPast", "Rewards/GiftNext", "Rewards/GiftNext", "Rewards/GiftNext", "Rewards/GiftNext"],
            Gift.listGift.Select(t => t.image!.Sprite));
        Assert.Equal([false, false, true, false, false, false, false], Gift.listGift.Select(t => Shown(t.selected)));

        (int Tile, bool Get, bool Received, bool Video)[] expected =
        [
            (0, false, false, true),
            (1, false, false, false), // Tuesday was redeemed already
            (2, true, false, false),
            (3, false, false, false),
            (6, false, false, false),
        ];
        foreach (var (tile, get, received, video) in expected)
        {
            Host.Tap(Gift.listGift[tile].image!.Object.GetComponent<Engine.UI.Button>()!);
            Assert.Equal(tile + 1, GameSave.daySelected);
            Assert.Equal((get, received, video), Buttons());
        }

        // Sunday's gift can be looked at though none of the three buttons shows for it.
        Host.Tap(Gift.listGift[6].image!.Object.GetComponent<Engine.UI.Button>()!);
        Assert.Equal("x 1500", Gift.txtAmount!.Value);
        Assert.Equal(DailyGiftController.PictureGold, Gift.imgReward!.Sprite);
    }

    [Fact]
    public void Todays_gift_pays_once_and_the_next_opening_shows_it_received()
    {
        Open();
        Assert.Equal("x 2", Gift.txtAmount!.Value);
        Assert.Equal(DailyGiftController.PictureBean, Gift.imgReward!.Sprite);
        // Read just before Enter, so the difference of 2 is this gift alone.
        var beans = GameSave.getPeaceGreen();
        Host.PressKey(Key.Enter);

        Assert.Equal(beans + 2, GameSave.getPeaceGreen());
        Assert.True(Shown(Gift.dialogSuccess));
        Assert.True(Shown(Gift.rowBean) && !Shown(Gift.rowGold));
        Assert.Equal("x 2", Gift.txtBean!.Value);
        // The flag is 1 while today's gift waits and 0 once it is taken.
        Assert.Equal(0, StoredInt(DEFINE.CHECKIN_DAYGIFT));
        CloseSuccess();
        Assert.Equal((false, true, false), Buttons());

        // Calls the payment directly, past the hidden button, to prove that getReward itself
        // refuses a second payment.
        Gift.getReward();
        Assert.Equal(beans + 2, GameSave.getPeaceGreen());

        // Leaving and opening again shows that the received state outlasts one showing of the
        // screen.
        Host.PressKey(Key.Escape);
        Open();
        Assert.Equal((false, true, false), Buttons());
        Assert.True(Shown(Gift.listGift[2].objDone));
    }

    [Fact]
    public void Redeeming_monday_by_video_pays_monday_and_leaves_todays_gift_to_take()
    {
        // The settings come before reCall, and the half second afterwards covers the 0.1 second
        // load, so a video is ready before the screen opens.
        GameConfig.adsFillRate = 1;
        GameConfig.adsLoadSeconds = 0.1f;
        VideoServices.reCall();
        Host.StepSeconds(0.5);
        Assert.True(GameSave.isReadyVideo());

        Open();
        Host.Tap(Gift.listGift[0].image!.Object.GetComponent<Engine.UI.Button>()!);
        var gold = GameSave.getGold();
        Host.Tap(Gift.btnWatchVideo!);
        Assert.False(Shown(Gift.btnWatchVideo!.Object));
        // The stored key ties the running video to the gift.
        Assert.Equal(GameSave.VideoKey.GIFT, StoredText(DEFINE.WATCH_VIDEO));

        var player = VideoAdPlayer.ins!;
        Assert.True(player.isPlaying);
        // Runs just past the clip's length, when the close button has to accept the click. The
        // payment is checked only after that click and one more step.
        Host.StepSeconds(GameConfig.videoClipSeconds + 0.1);
        Assert.True(World.Find("CanvasVideo/VideoPlayer/PanelVideo/btnClose")!.GetComponent<Engine.UI.Button>()!.Click());
        Host.Step();

        Assert.Equal(gold + 400, GameSave.getGold());
        // Monday has its own flag, DAY_1, which drops to 0, while today's flag stays at 1. Sharing
        // one flag would cost the player Wednesday's gift.
        Assert.Equal(0, StoredInt("DAY_1"));
        Assert.Equal(1, StoredInt(DEFINE.CHECKIN_DAYGIFT));
        Assert.True(Shown(Gift.dialogSuccess) && Shown(Gift.rowGold));
        Assert.Equal("x 400", Gift.txtGold!.Value);
        CloseSuccess();

        // Monday is done; Wednesday's own gift is still there.
        Assert.True(Shown(Gift.listGift[0].objDone));
        Host.Tap(Gift.listGift[2].image!.Object.GetComponent<Engine.UI.Button>()!);
        Assert.Equal((true, false, false), Buttons());
        var beans = GameSave.getPeaceGreen();
        Host.Tap(Gift.btnGet!);
        Assert.Equal(beans + 2, GameSave.getPeaceGreen());
        Assert.Equal(0, StoredInt(DEFINE.CHECKIN_DAYGIFT));
    }

    [Fact]
    public void Without_a_ready_video_the_not_ready_notice_shows_and_the_button_stays()
    {
        // Both fill rates are zero, so no video can be ready when the button is tapped.
        GameConfig.adsFillRate = 0;
        GameConfig.videoAdFillRate = 0;
        Open();
        Host.Tap(Gift.listGift[0].image!.Object.GetComponent<Engine.UI.Button>()!);
        Host.Tap(Gift.btnWatchVideo!);
        Assert.True(Shown(Host_Dialogs.dialogVideoNotReady));
        Assert.True(Gift.btnWatchVideo!.Object.ActiveSelf);
        // Still 1: the attempt without a video has not used Monday up.
        Assert.Equal(1, StoredInt("DAY_1"));
    }

    [Fact]
    public void A_gift_table_that_fails_to_load_shows_the_no_connection_panel_after_ten_seconds()
    {
        // A table with an empty data list counts as one that failed to load. It must be in place
        // before Open.
        Gift_table("{'data':[]}");
        Open();
        Assert.True(Shown(Gift.objLoading));
        // The two waits bracket the limit: at 9.9 seconds the screen is still loading, at 10.1 the
        // panel has replaced it.
        Host.StepSeconds(9.9);
        Assert.True(Shown(Gift.objLoading));
        Assert.False(Shown(Gift.dialogNoNetwork));
        Host.StepSeconds(0.2);
        Assert.False(Shown(Gift.objLoading));
        Assert.True(Shown(Gift.dialogNoNetwork));
        Assert.False(Shown(Gift.objContent));

        // OK goes home, and so does Esc; nothing was paid.
        Host.PressKey(Key.Enter);
        Assert.True(Shown(Ui.objChild));
        Assert.Equal(1, StoredInt(DEFINE.CHECKIN_DAYGIFT));
        // The same table fails again on the second opening, which waits out its own ten seconds
        // before Esc is tried.
        Open();
        Host.StepSeconds(10.1);
        Host.PressKey(Key.Escape);
        Assert.True(Shown(Ui.objChild) && !Shown(Ui.objDailyGift));
    }

    [Fact]
    public void A_table_that_loads_cancels_the_time_out()
    {
        Open();
        Assert.True(Gift.isLoaded && Shown(Gift.objContent) && !Shown(Gift.objLoading));
        // Runs past the ten second limit, so a timer left going after the load would have brought
        // up the panel.
        Host.StepSeconds(10.5);
        Assert.False(Shown(Gift.dialogNoNetwork));
    }

    /// <summary>
    /// Reaches the controller through the scene's object instead of Gift, so it can be called
    /// before Open.
    /// </summary>
    private void Gift_table(string text)
    {
        // The screen reads its table when it opens; this one is the scene's setting changed.
        Ui.objDailyGift!.GetComponent<DailyGiftController>()!.giftTable = text;
    }
}
