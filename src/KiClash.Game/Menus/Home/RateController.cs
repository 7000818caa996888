using KiClash.Engine.Scene;

namespace KiClash.Game.Menus.Home;

/// <summary>The rate request's answers.</summary>
public sealed class RateController : Behaviour
{
    public void Rate()
    {
        HomeCalls.showDialogThankyouRate();
        GameSave.addNumDoneRate(1);
        GameSave.WritePlayerPrefebsString(DEFINE.CLICK_RATE, "YES");
        GameSave.navigateURL();
    }

    public void notRate()
    {
    }
}
