/*
 * Checks when Esc on the home screen asks to quit, and when it must not. The constructor loads an
 * installed menu and puts a counter in place of GameBoot.requestQuit, so a confirmed quit is
 * counted while the test runs on. Tests wait half a second between most steps to let dialogs open
 * and close before the next input.
 */
using KiClash.Engine.Input;

namespace KiClash.Game.Tests.Menus;

public sealed class HomeQuitTests : MenuSceneTest
{
    private int _quits;

    public HomeQuitTests()
    {
        Installed();
        GameBoot.requestQuit = () => _quits++;
    }

    private Engine.Scene.SceneObject Quit => DialogController.ins!.dialogQuit!;

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.None)]
    public void Esc_on_the_home_buttons_asks_and_stay_goes_back(Key stayBy)
    {
        Host.PressKey(Key.Escape);
        Assert.True(Shown(Quit));
        Assert.Equal("QUIT GAME?", Quit.Find("Box/Ribbon/Title")!.GetComponent<Engine.UI.Text>()!.Value);
        Host.StepSeconds(0.5);

        // Key.None stands for leaving by a tap on btnStay. Both ways must end with no quit
        // counted.
        if (stayBy == Key.Escape)
        {
            Host.PressKey(Key.Escape);
        }
        else
        {
            Host.Tap(ButtonAt(Quit, "Box/btnStay"));
        }

        Host.StepSeconds(0.5);
        Assert.False(Shown(Quit));
        Assert.True(Shown(Ui.objChild));
        Assert.Equal(0, _quits);

        // The home is as it was: Esc asks again.
        Host.PressKey(Key.Escape);
        Assert.True(Shown(Quit));
    }

    [Fact]
    public void Quit_by_enter_or_by_tap_asks_the_host_to_close()
    {
        Host.PressKey(Key.Escape);
        Host.StepSeconds(0.5);
        Host.PressKey(Key.Enter);
        Assert.Equal(1, _quits);
        // The Enter that confirmed the quit must not also start a match under the dialog.
        Assert.False(Ui.objMainPlay!.ActiveSelf);

        // The counter closes nothing, so the same scene can ask once more and take the tap as its
        // second quit.
        Host.StepSeconds(0.5);
        Host.PressKey(Key.Escape);
        Host.StepSeconds(0.5);
        Host.Tap(ButtonAt(Quit, "Box/btnQuit"));
        Assert.Equal(2, _quits);
    }

    [Fact]
    public void Esc_is_not_a_quit_under_a_dialog_the_drop_down_or_the_ladder()
    {
        // Whatever lies over the home buttons takes the Esc. A quit dialog after any of the three
        // would mean that the same press had also reached the home screen.
        DialogController.ins!.showDialogThankyouRate();
        Host.StepSeconds(0.5);
        Host.PressKey(Key.Escape);
        Host.StepSeconds(0.5);
        Assert.False(Shown(DialogController.ins.dialogThankyouRate));
        Assert.False(Shown(Quit));

        Host.Tap(ButtonAt(Ui.objTop!, "btnSetting"));
        Host.StepSeconds(0.5);
        Host.PressKey(Key.Escape);
        Host.StepSeconds(0.5);
        Assert.False(Shown(Quit));

        Host.Tap(HomeButton("btnPlayNormal"));
        Host.StepSeconds(0.5);
        Assert.True(Shown(Ui.objPlay));
        Host.PressKey(Key.Escape);
        Host.StepSeconds(0.5);
        Assert.False(Shown(Ui.objPlay));
        Assert.False(Shown(Quit));
        Assert.Equal(0, _quits);
    }

    [Fact]
    public void A_tap_on_the_key_spot_does_not_ask()
    {
        // Tapping this button must not do what the Esc key does.
        Host.Tap(HomeButton("btnQuitKey"));
        Host.StepSeconds(0.5);
        Assert.False(Shown(Quit));
    }
}
