/*
 * Shows short messages on the one shared popup, each with a title, a ribbon, a text or picture,
 * and a sound. Refusals and the upgrade notice go through message(), gold amounts through
 * goldPopup(), and the spin messages fill the popup themselves. When popup() returns null nothing
 * is shown, but the sound still plays. These methods only announce; gold and spins are not changed
 * here.
 */
using System.Globalization;

namespace KiClash.Game.Menus.Dialogs;

// Messages on the shared popup: refusals, confirmations and spins.
public sealed partial class DialogController
{
    public const string TitleFailed = "OOPS!";
    public const string TitleSuccess = "SUCCESS!";
    public const string TitleReward = "REWARD";
    public const string TitleNotice = "NOTICE";

    // The spin picture and "x1" alone do not say why a spin came: the title does.
    public const string TitleFreeSpin = "FREE SPIN";

    public const string RibbonReward = "Dialogs/Ribbon";
    public const string RibbonFailed = "Dialogs/RibbonRed";
    public const string RibbonSuccess = "Dialogs/RibbonGreen";
    public const string RibbonNotice = "Dialogs/RibbonBlue";

    public void showDialogVideoNotReady_Transform() => message(TitleFailed, "Video not ready. Please wait in few times !", _clipFailed);

    /// <summary>
    /// The invariant culture keeps the number's form independent of the system's language settings.
    /// </summary>
    public void showRequiredLevel(int v) =>
        message(TitleFailed, "Required Level >= " + v.ToString(CultureInfo.InvariantCulture), _clipFailed);

    public void showDialogNotEnoughtGold() => message(TitleFailed, "You not enought gold to unlock. DO you want more gold ?", _clipFailed);

    public void showDialogNotEnoughtGoldSpin() => message(TitleFailed, "You not enought gold to buy spin. DO you want more gold ?", _clipFailed);

    public void showDialogNotEnoughtGold_Upgrade() => message(TitleFailed, "You not enought gold to upgrade. DO you want more gold ?", _clipFailed);

    /// <summary>A link the system could not open: the address, so the player can go there another way.</summary>
    public void showDialogLinkNotOpened(string link) => message(TitleFailed, "This computer could not open the page. It is at " + link, _clipFailed);

    public void showDialogUpgradeSkillSuccess() => message(TitleSuccess, "UPGRADE SKILL SUCCESS !", _clipSuccess);

    public void showDialogNotEnoughtExp() => message(TitleFailed, "You not enought exp to upgrade !", _clipFailed);

    public void showDialogNotEnoughtSpin() => message(TitleFailed, "You not enought spin !", _clipFailed);

    /// <summary>A video spin was paid; OK shows the wheel's new count.</summary>
    public void showDialogWatchVideoSpin()
    {
        var p = popup();
        p?.setTitle(TitleReward, RibbonReward);
        // The callback looks up fortune when it runs, not when the popup opens, and does nothing
        // if there is no wheel by then.
        p?.onShow("You get 1 spin", spr_spin, () => fortune?.updateSpin());
        runAudioAlert_Message();
    }

    /// <summary>The daily free spin.</summary>
    public void showDialogNewDay()
    {
        var p = popup();
        p?.setTitle(TitleFreeSpin, RibbonReward);
        p?.onShow(spr_spin, "x1");
        runAudioAlert_Message();
    }

    public void showDialogBuySuccess()
    {
        runAudioAlert_Success();
        var p = popup();
        p?.setTitle(TitleSuccess, RibbonSuccess);
        p?.onShow(spr_spin, "x1");
    }

    /// <summary>
    /// The ribbon follows from the title: TitleSuccess gets the green one and any other title the
    /// red one. A reward or notice title passed here would therefore come out red, which is why the
    /// spin and gold popups set their own ribbon.
    /// </summary>
    private void message(string title, string text, string clip)
    {
        var p = popup();
        p?.setTitle(title, title == TitleSuccess ? RibbonSuccess : RibbonFailed);
        p?.onShow(null, text);
        runAdudioAlert(clip);
    }

    /// <summary>
    /// Displays the amount without paying it. payVideoGold and showDialogFreeCoin add the gold
    /// right after this call, while a mission claim has been paid before it.
    /// </summary>
    private void goldPopup(int amount, string clip)
    {
        var p = popup();
        p?.setTitle(TitleReward, RibbonReward);
        p?.onShow(MenuNumbers.Number(amount), true);
        runAdudioAlert(clip);
    }
}
