/*
 * Drives dialogs with TimeScale at 0 and at 0.5 to pin down which clock their opening and closing
 * follow: at zero they run on real time, at half speed the popup slows down with the game.
 */
using KiClash.Engine.Input;

namespace KiClash.Game.Tests.Menus.Dialogs;

/// <summary>A dialog over a stopped game clock (a paused battle) opens and closes on real time and leaves the clock stopped.</summary>
public sealed class DialogClockTests : DialogSceneTest
{
    [Fact]
    public void With_the_clock_stopped_the_popup_pops_open_and_closes_and_the_clock_stays_stopped()
    {
        World.Clock.TimeScale = 0;
        Dialog.showDialogNotEnoughtGold();
        Host.Step();
        var box = Popup._anim!.Object;
        // Still below full size after one step, so the later 1 proves the box grew while the clock
        // stood at 0.
        Assert.True(box.LocalScale.X < 0.95f);

        Settle();
        Assert.Equal(1f, box.LocalScale.X, 3);

        Host.Tap(Popup.btn!);
        Assert.True(Host.RunUntil(() => !Shown(PopupRoot), GeneralPopup.HideAfter + 0.1));
        Assert.Equal(0f, World.Clock.TimeScale);
    }

    [Fact]
    public void With_the_clock_stopped_a_panel_closes_after_0_2_s_of_real_time()
    {
        World.Clock.TimeScale = 0;
        Dialog.showDialogThankyouRate();
        Settle();

        Host.PressKey(Key.Escape);

        Assert.True(Host.RunUntil(() => !Shown(Dialog.dialogThankyouRate), ClosePopup.HideAfter + 0.1));
        Assert.Equal(0f, World.Clock.TimeScale);
    }

    [Fact]
    public void In_slow_motion_the_popup_keeps_the_game_clocks_pace()
    {
        World.Clock.TimeScale = 0.5f;
        Dialog.showDialogNotEnoughtGold();
        Host.StepSeconds(1.2);
        Host.Tap(Popup.btn!);

        // At half speed 0.45 s is 0.225 s of game time, too short to hide the popup; 0.25 s more
        // makes 0.35 s, which is enough.
        Host.StepSeconds(0.45);
        Assert.True(Shown(PopupRoot));
        Host.StepSeconds(0.25);
        Assert.False(Shown(PopupRoot));
    }
}
