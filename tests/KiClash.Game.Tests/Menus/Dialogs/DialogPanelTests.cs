/*
 * Covers the dialogs that have a panel of their own, from the opening sound to the hide that
 * follows after ClosePopup.HideAfter. Invoke runs a show method by name and PanelOf maps the same
 * name to the scene object it opens, so one theory body serves every row of Panels. Other tests
 * check what the buttons write to the saved preferences, and what happens when a panel and the
 * popup are open together or a panel is reopened while closing. Keys and taps come after Settle,
 * since an opening panel ignores clicks.
 */
using KiClash.Engine.Input;
using KiClash.Engine.Scene;

namespace KiClash.Game.Tests.Menus.Dialogs;

public sealed class DialogPanelTests : DialogSceneTest
{
    /// <summary>
    /// Rows pair a show method with its clip. Each name here also needs an arm in PanelOf, which
    /// throws for a name it does not know.
    /// </summary>
    public static TheoryData<string, string> Panels => new()
    {
        { nameof(DialogController.showDialogVideoNotReady), "failure" },
        { nameof(DialogController.showDialogBuySpin), "alert" },
        { nameof(DialogController.showDialogRate), "alert" },
        { nameof(DialogController.showDialogThankyouRate), "alert" },
        { nameof(DialogController.showDialogFirstGame), "success" },
        { nameof(DialogController.showDialogX2), "success" },
        { nameof(DialogController.showDialogSetNameSuccess), "success" },
        { nameof(DialogController.showDialogAlertAdvanceMode), "alert" },
        { nameof(DialogController.showDialogAdvanceSuccess), "success" },
        { nameof(DialogController.showDialogUnlockVegeta), "alert" },
        { nameof(DialogController.showDialogMustLoginFB), "alert" },
        { nameof(DialogController.showDialogMustLoginFBRestore), "alert" },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void Each_panel_opens_with_its_sound_and_closes_with_ok_or_esc(string operation, string sound)
    {
        Invoke(operation);
        Host.Step();
        var panel = PanelOf(operation);

        Assert.True(Shown(panel));
        Assert.Equal([sound], DialogSounds);
        // Errors gathers what the log has reported since the scene was built, so a panel that
        // opens but logs an error fails too.
        Assert.Empty(Errors);

        Settle();
        Host.PressKey(Key.Enter);
        Assert.True(Host.RunUntil(() => !Shown(panel), ClosePopup.HideAfter + 0.1));

        Invoke(operation);
        Settle();
        Host.PressKey(Key.Escape);
        Assert.True(Host.RunUntil(() => !Shown(panel), ClosePopup.HideAfter + 0.1));
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void With_sound_switched_off_every_panel_still_opens_and_closes_on_time_in_silence(string operation, string sound)
    {
        // The rows are shared with the test above; the clip name has no use here because no clip
        // may play.
        _ = sound;
        // Sets both the stored preference and the flag in memory, so neither can say that sound is
        // on.
        GameSave.WritePlayerPrefebsString(DEFINE.CONTROL_SOUND, "OFF");
        GameSave.isSoundON = false;

        Invoke(operation);
        Host.Step();
        var panel = PanelOf(operation);
        Assert.True(Shown(panel));

        Settle();
        Host.PressKey(Key.Enter);
        var closedAt = Host.Time;
        Assert.True(Host.RunUntil(() => !Shown(panel), 1));
        Assert.InRange(Host.Time - closedAt, ClosePopup.HideAfter - 0.05, ClosePopup.HideAfter + 0.05);
        Assert.Empty(DialogSounds);
    }

    [Fact]
    public void With_sound_switched_off_every_message_still_shows_in_silence()
    {
        GameSave.isSoundON = false;
        Dialog.showDialogNotEnoughtGold();
        Dialog.showDialogUpgradeSkillSuccess();
        Dialog.showDialogWatchVideo();
        Dialog.showDialogBuySuccess();
        Dialog.showDialogNewGame();
        Host.Step();

        Assert.True(Shown(PopupRoot));
        // The purchase is the last of the five calls to fill the popup, hence "x1", as
        // showDialogNewGame shows nothing. The 200 gold below comes from showDialogWatchVideo.
        Assert.Equal("x1", Popup.txtContent!.Value);
        Assert.Equal(200, GameSave.getGold());
        Assert.Empty(DialogSounds);
    }

    [Fact]
    public void The_rate_request_marks_itself_and_declining_restarts_the_count()
    {
        // Starts above zero so that the reset by btnLater is visible: 6 becomes 0.
        GameSave.WritePlayerPrefebsInt(DEFINE.NUM_RATE, 6);
        Dialog.showDialogRate();
        Assert.True(GameSave.isShowRateDialog);
        Settle();

        Host.Tap(ButtonOf(Dialog.rateDialog!, "btnLater"));
        Host.StepSeconds(0.3);

        Assert.Equal(0, StoredInt(DEFINE.NUM_RATE));
        Assert.False(Shown(Dialog.rateDialog));
    }

    [Fact]
    public void Accepting_the_rate_request_rates_and_keeps_the_count()
    {
        GameSave.WritePlayerPrefebsInt(DEFINE.NUM_RATE, 6);
        GameSave.WritePlayerPrefebsInt(DEFINE.NUM_DONE_RATE, 1);
        Dialog.showDialogRate();
        Settle();

        // Enter accepts: NUM_DONE_RATE goes from 1 to 2 and one link is opened, while NUM_RATE
        // stays at 6, unlike after declining.
        Host.PressKey(Key.Enter);
        Host.StepSeconds(0.3);

        Assert.Equal("YES", StoredText(DEFINE.CLICK_RATE));
        Assert.Equal(2, StoredInt(DEFINE.NUM_DONE_RATE));
        Assert.Single(OpenedLinks);
        Assert.Equal(6, StoredInt(DEFINE.NUM_RATE));
        Assert.False(Shown(Dialog.rateDialog));
    }

    [Fact]
    public void The_new_game_offer_shows_nothing_but_is_remembered_and_announced()
    {
        Dialog.showDialogNewGame();
        Host.Step();

        Assert.True(GameSave.isShowNewGameDialog);
        Assert.False(Shown(PopupRoot));
        Assert.Equal(["alert"], DialogSounds);
    }

    [Fact]
    public void The_end_of_match_checks_reach_the_scene_dialogs()
    {
        GameSave.WritePlayerPrefebsInt(DEFINE.NUM_DONE_RATE, 1);
        GameSave.WritePlayerPrefebsInt(DEFINE.NUM_RATE, 2);

        // With these two counts checkRate asks for a rating. It knows the dialogs through
        // GameSave.dialogs, which has to be this scene's DialogController.
        GameSave.checkRate();
        Host.Step();

        Assert.Same(Dialog, GameSave.dialogs);
        Assert.True(Shown(Dialog.rateDialog));
    }

    [Fact]
    public void Buy_takes_one_press_even_when_tapped_again_while_the_panel_closes()
    {
        var wheel = new Wheel();
        Dialog.fortune = wheel;
        Dialog.showDialogBuySpin();
        Settle();
        var buy = ButtonOf(Dialog.dialogBuySpin!, "btnBuy");

        Host.Tap(buy);
        // Falls within the closing time, while the panel is still there to be hit; a second
        // purchase would make Buys 2.
        Host.Tap(buy);
        Host.StepSeconds(0.3);

        Assert.Equal(1, wheel.Buys);
        Assert.False(Shown(Dialog.dialogBuySpin));
    }

    [Fact]
    public void A_message_opened_over_a_panel_is_on_top_and_takes_enter_first()
    {
        Dialog.showDialogThankyouRate();
        Dialog.showDialogUpgradeSkillSuccess();
        Settle();

        // One key press must close one dialog only. The popup, opened last, takes it and the panel
        // beneath stays.
        Host.PressKey(Key.Enter);
        Host.StepSeconds(0.4);

        Assert.False(Shown(PopupRoot));
        Assert.True(Shown(Dialog.dialogThankyouRate));
    }

    [Fact]
    public void Buying_without_the_gold_closes_the_offer_and_leaves_the_refusal_up()
    {
        // The refusal opens from inside confirmBuySpin, while the offer is still handling its own
        // press. The hide that follows must reach the offer's panel and leave the popup up.
        Dialog.fortune = new Wheel(Dialog.showDialogNotEnoughtGoldSpin);
        Dialog.showDialogBuySpin();
        Settle();

        Host.PressKey(Key.Enter);
        Host.StepSeconds(0.5);

        Assert.False(Shown(Dialog.dialogBuySpin));
        Assert.True(Shown(PopupRoot));
        Assert.Equal("You not enought gold to buy spin. DO you want more gold ?", Popup.txtContent!.Value);
    }

    [Fact]
    public void A_panel_opened_again_while_closing_stays_up()
    {
        Dialog.showDialogAlertAdvanceMode();
        Settle();
        Host.PressKey(Key.Enter);

        // Reopened with no wait after Enter, so the hide already under way must not take effect; 1
        // s is well past the moment it was due.
        Dialog.showDialogAlertAdvanceMode();
        Host.StepSeconds(1);

        Assert.True(Shown(Dialog.dialogAlertAdvance));
    }

    private void Invoke(string operation) => typeof(DialogController).GetMethod(operation, Type.EmptyTypes)!.Invoke(Dialog, null);

    private SceneObject PanelOf(string operation) => operation switch
    {
        nameof(DialogController.showDialogVideoNotReady) => Dialog.dialogVideoNotReady!,
        nameof(DialogController.showDialogBuySpin) => Dialog.dialogBuySpin!,
        nameof(DialogController.showDialogRate) => Dialog.rateDialog!,
        nameof(DialogController.showDialogThankyouRate) => Dialog.dialogThankyouRate!,
        nameof(DialogController.showDialogFirstGame) => Dialog.dialogGiftFirstGame!,
        nameof(DialogController.showDialogX2) => Dialog.dialogX2!,
        nameof(DialogController.showDialogSetNameSuccess) => Dialog.objSetNameSuccess!,
        nameof(DialogController.showDialogAlertAdvanceMode) => Dialog.dialogAlertAdvance!,
        nameof(DialogController.showDialogAdvanceSuccess) => Dialog.dialogAdvanceSuccess!,
        nameof(DialogController.showDialogUnlockVegeta) => Dialog.dialogUnlockVegeta!,
        nameof(DialogController.showDialogMustLoginFB) => Dialog.dialogMustLoginFB!,
        nameof(DialogController.showDialogMustLoginFBRestore) => Dialog.dialogMustLoginFBRestore!,
        _ => throw new ArgumentOutOfRangeException(nameof(operation)),
    };

    /// <summary>
    /// onBuy lets a test run code in the middle of a purchase, such as opening the refusal; without
    /// it a purchase is only counted.
    /// </summary>
    private sealed class Wheel(Action? onBuy = null) : ILuckyWheel
    {
        public int Buys { get; private set; }

        public void updateSpin()
        {
        }

        public void confirmBuySpin()
        {
            Buys++;
            onBuy?.Invoke();
        }
    }
}
