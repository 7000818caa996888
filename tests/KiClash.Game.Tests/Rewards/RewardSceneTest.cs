using KiClash.Game.Tests.Menus;

namespace KiClash.Game.Tests.Rewards;

/// <summary>The real menu scene on a date the test chooses, installed and past its first day's reset.</summary>
public abstract class RewardSceneTest : MenuSceneTest
{
    /// <summary>A Wednesday.</summary>
    public static readonly DateTime Wednesday = new(2027, 1, 6, 10, 0, 0, DateTimeKind.Local);

    protected RewardSceneTest(DateTime? today = null)
    {
        Host.Date.Now = today ?? Wednesday;
        Installed();
    }

    protected DialogController Host_Dialogs => DialogController.ins ?? throw new InvalidOperationException("no dialog host");

    /// <summary>Another day: the home shows again, as after coming back from any screen.</summary>
    protected void NextDay(int days = 1)
    {
        Host.Date.Now = Host.Date.Now.AddDays(days);
        ShowHome();
    }

    protected void ShowHome()
    {
        Ui.objChild!.SetActive(false);
        Ui.objChild.SetActive(true);
        Host.Step();
    }

    /// <summary>Closes whatever the shared popup shows.</summary>
    protected void ClosePopup()
    {
        if (GeneralPopup.ins?.btn is { } ok && Shown(ok.Object))
        {
            Host.Tap(ok);
            Host.StepSeconds(0.4);
        }
    }
}
