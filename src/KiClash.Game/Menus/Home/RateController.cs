using KiClash.Engine.Scene;

namespace KiClash.Game.Menus.Home;

/// <summary>The rate request's answers.</summary>
public sealed class RateController : Behaviour
{
    /// <summary>
    /// Opens the store page and thanks the player, or, when the page cannot be opened here, says
    /// so with the address: no thanks and no rating counted for a page the player never saw.
    /// </summary>
    public void Rate()
    {
        if (!GameSave.navigateURL())
        {
            HomeCalls.showDialogLinkNotOpened(GameSave.storeLink);
            return;
        }

        HomeCalls.showDialogThankyouRate();
        GameSave.addNumDoneRate(1);
        GameSave.WritePlayerPrefebsString(DEFINE.CLICK_RATE, "YES");
    }

    public void notRate()
    {
    }
}
