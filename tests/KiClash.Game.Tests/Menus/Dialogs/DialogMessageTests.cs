/*
 * Checks the message popup that DialogController fills: its text, title, picture, ribbon, window
 * size, sound and OK action. Tests call a show method, step the host so the popup is up, then read
 * Popup; those that press OK or a key first call Settle, because the popup ignores clicks while it
 * fades in. These messages share one popup, so several tests show two in a row to prove that
 * nothing from the first lingers. The nested Wheel implements ILuckyWheel and counts the calls
 * that reach it.
 */
using KiClash.Engine.Input;

namespace KiClash.Game.Tests.Menus.Dialogs;

public sealed class DialogMessageTests : DialogSceneTest
{
    /// <summary>
    /// Each row holds a method name, the exact text displayed and the clip name. The clip also
    /// decides the expected ribbon: "failure" means RibbonFailed, and any other clip makes the test
    /// expect RibbonSuccess.
    /// </summary>
    public static TheoryData<string, string, string> Messages => new()
    {
        { nameof(DialogController.showDialogVideoNotReady_Transform), "Video not ready. Please wait in few times !", "failure" },
        { nameof(DialogController.showDialogNotEnoughtGold), "You not enought gold to unlock. DO you want more gold ?", "failure" },
        { nameof(DialogController.showDialogNotEnoughtGoldSpin), "You not enought gold to buy spin. DO you want more gold ?", "failure" },
        { nameof(DialogController.showDialogNotEnoughtGold_Upgrade), "You not enought gold to upgrade. DO you want more gold ?", "failure" },
        { nameof(DialogController.showDialogUpgradeSkillSuccess), "UPGRADE SKILL SUCCESS !", "success" },
        { nameof(DialogController.showDialogNotEnoughtExp), "You not enought exp to upgrade !", "failure" },
        { nameof(DialogController.showDialogNotEnoughtSpin), "You not enought spin !", "failure" },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void Messages_show_alone_with_their_text_and_sound(string operation, string text, string sound)
    {
        // Type.EmptyTypes picks the overload without parameters.
        typeof(DialogController).GetMethod(operation, Type.EmptyTypes)!.Invoke(Dialog, null);
        Host.Step();

        Assert.True(Shown(PopupRoot));
        Assert.Equal(text, Popup.txtContent!.Value);
        Assert.False(Shown(Popup.img!.Object));
        Assert.False(Shown(Popup.goldAnim));
        Assert.Equal(GeneralPopup.TextAlone, Popup.txtRect!.LocalPosition);
        Assert.Equal([sound], DialogSounds);
        // The scene starts without gold, so 0 shows that a plain message pays nothing.
        Assert.Equal(0, GameSave.getGold());

        // The ribbon tells a refusal from good news at a glance.
        Assert.Equal(sound == "failure" ? DialogController.RibbonFailed : DialogController.RibbonSuccess, Popup.imgRibbon!.Sprite);
    }

    [Fact]
    public void A_message_alone_gets_the_short_window_centred_on_it_and_a_picture_the_tall_one()
    {
        // Held across all three messages, because the popup is one object whose size and layout
        // change with its content.
        var box = Popup.imgBox!;
        var ok = Popup.btn!.Object;
        var ribbon = Popup.imgRibbon!;

        Dialog.showDialogNotEnoughtSpin();
        Host.Step();
        Assert.Equal(GeneralPopup.WindowSizeAlone, box.Size);

        // The text sits midway between the ribbon's foot and OK's top, and all stays in the window.
        var ribbonFoot = ribbon.Object.LocalPosition.Y + (ribbon.Size.Y / 2);
        // Y grows downwards: the ribbon's foot is its centre plus half its height, and OK's top is
        // its centre minus half its own. The text may miss the midpoint of the two by 2 units at
        // most.
        var okTop = ok.LocalPosition.Y - (ok.GetComponent<Engine.UI.Image>()!.Size.Y / 2);
        Assert.InRange(Popup.txtRect!.LocalPosition.Y - ((ribbonFoot + okTop) / 2), -2f, 2f);
        Assert.InRange(ok.LocalPosition.Y + 41, 0, box.Size.Y / 2);
        // Negative Y lies above the window's centre, so this keeps the close button in the upper
        // half and inside the edge.
        Assert.InRange(Popup.btnClose!.Object.LocalPosition.Y, -box.Size.Y / 2, 0);

        // The spin won shows its picture: the window grows back, and shrinks again for the next plain message.
        Dialog.showDialogBuySuccess();
        Host.Step();
        Assert.Equal(GeneralPopup.WindowSize, box.Size);
        Assert.True(ok.LocalPosition.Y - 41 > Popup.txtRect.LocalPosition.Y + 40);

        Dialog.showDialogNotEnoughtExp();
        Host.Step();
        Assert.Equal(GeneralPopup.WindowSizeAlone, box.Size);
    }

    [Theory]
    [InlineData(5, "Required Level >= 5")]
    [InlineData(12, "Required Level >= 12")]
    public void The_required_level_is_written_into_the_message(int level, string text)
    {
        Dialog.showRequiredLevel(level);
        Host.Step();

        Assert.Equal(text, Popup.txtContent!.Value);
        Assert.Equal(["failure"], DialogSounds);
    }

    [Theory]
    [InlineData(nameof(DialogController.showDialogNewDay), "FREE SPIN", "x1", "alert")]
    [InlineData(nameof(DialogController.showDialogBuySuccess), "SUCCESS!", "x1", "success")]
    [InlineData(nameof(DialogController.showDialogWatchVideoSpin), "REWARD", "You get 1 spin", "alert")]
    public void Spin_messages_show_the_spin_picture_above_the_text_under_a_title_saying_why(string operation, string title, string text, string sound)
    {
        typeof(DialogController).GetMethod(operation, Type.EmptyTypes)!.Invoke(Dialog, null);
        Host.Step();

        Assert.True(Shown(Popup.img!.Object));
        Assert.Equal(Dialog.spr_spin, Popup.img.Sprite);
        Assert.Equal(Popup.pictureSize, Popup.img.Size);
        Assert.False(Shown(Popup.goldAnim));
        Assert.Equal(GeneralPopup.TextUnderPicture, Popup.txtRect!.LocalPosition);
        Assert.Equal(text, Popup.txtContent!.Value);
        Assert.Equal(title, Popup.txtTitle!.Value);
        Assert.Equal([sound], DialogSounds);
    }

    [Fact]
    public void Ok_on_a_video_spin_closes_and_then_shows_the_wheels_new_count()
    {
        var wheel = new Wheel();
        Dialog.fortune = wheel;
        Dialog.showDialogWatchVideoSpin();
        Settle();

        Host.PressKey(Key.Enter);

        // Checked before the wait below, so the action has to run with the key press and not once
        // the popup has hidden.
        Assert.Equal(1, wheel.Updates);
        Host.StepSeconds(0.4);
        Assert.False(Shown(PopupRoot));
    }

    [Fact]
    public void Each_message_replaces_the_previous_ok_action()
    {
        var wheel = new Wheel();
        Dialog.fortune = wheel;
        Dialog.showDialogWatchVideoSpin();
        // Replaces the message before OK is pressed; had the first action stayed attached, the tap
        // would raise Updates to 1.
        Dialog.showDialogNotEnoughtSpin();
        Settle();

        Host.Tap(Popup.btn!);

        Assert.Equal(0, wheel.Updates);
    }

    [Fact]
    public void The_popup_hides_0_3_s_after_ok_and_esc_closes_it_as_ok_does()
    {
        Dialog.showDialogNotEnoughtGold();
        Settle();

        Host.Tap(Popup.btn!);
        var closedAt = Host.Time;
        // The limit of 1 s is far above HideAfter, so a somewhat late hide still reaches the range
        // check, which also catches an early one.
        Assert.True(Host.RunUntil(() => !Shown(PopupRoot), 1));
        Assert.InRange(Host.Time - closedAt, GeneralPopup.HideAfter - 0.05, GeneralPopup.HideAfter + 0.05);

        var wheel = new Wheel();
        Dialog.fortune = wheel;
        Dialog.showDialogWatchVideoSpin();
        Settle();
        // Esc must run the OK action as well as close the popup, so Updates reaches 1 instead of
        // staying at 0.
        Host.PressKey(Key.Escape);
        Host.StepSeconds(0.4);

        Assert.False(Shown(PopupRoot));
        Assert.Equal(1, wheel.Updates);
    }

    [Fact]
    public void A_message_shown_while_the_last_one_closes_stays_up()
    {
        Dialog.showDialogNotEnoughtGold();
        Settle();
        Host.Tap(Popup.btn!);
        // 0.1 s falls inside the closing time. The pending hide of the first message must not take
        // down the second, and the 1 s that follows outlasts it.
        Host.StepSeconds(0.1);

        Dialog.showDialogUpgradeSkillSuccess();
        Host.StepSeconds(1);

        Assert.True(Shown(PopupRoot));
        Assert.Equal("UPGRADE SKILL SUCCESS !", Popup.txtContent!.Value);
    }

    [Fact]
    public void A_popup_over_the_home_screen_takes_the_keys_and_taps_meant_for_it()
    {
        Dialog.showDialogNotEnoughtExp();
        Settle();
        var play = World.Find("CanvasMenu/PanelHome/Child/btnPlayNormal")!;

        // The tap lands on the centre of the play button beneath the popup, and Enter follows. The
        // popup has to keep both from the home screen: it closes, and neither objMainPlay nor
        // objPlay opens.
        Host.Tap(play.GetComponent<KiClash.Engine.UI.Image>()!.CanvasRect.Center);
        Host.PressKey(Key.Enter);
        Host.StepSeconds(0.5);

        var ui = KiClash.Game.Menus.UIController.ins!;
        Assert.False(Shown(ui.objMainPlay));
        Assert.False(Shown(ui.objPlay));
        Assert.False(Shown(PopupRoot));
    }

    /// <summary>
    /// Only counts calls; it touches neither the popup nor the saved gold, so Updates reflects the
    /// OK action alone.
    /// </summary>
    private sealed class Wheel : ILuckyWheel
    {
        public int Updates { get; private set; }

        public int Buys { get; private set; }

        public void updateSpin() => Updates++;

        public void confirmBuySpin() => Buys++;
    }
}
