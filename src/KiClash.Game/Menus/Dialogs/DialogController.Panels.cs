/*
 * Opens the dialogs that have a panel of their own: each method passes its panel and a short label
 * to showPanel and plays a matching sound. Most do nothing more, but the rate request and the
 * new-game offer also set flags in GameSave, and the new-game panel appears only under a
 * condition.
 */
namespace KiClash.Game.Menus.Dialogs;

// The prepared panels: notices, the rate request, sign-in and mode messages.
public sealed partial class DialogController
{
    public void showDialogVideoNotReady()
    {
        showPanel(dialogVideoNotReady, "video-not-ready");
        runAudioAlert_Failed();
    }

    /// <summary>
    /// The video and free-coin rewards call this after paying, to clear a notice that may still be
    /// open. Without such a panel it does nothing.
    /// </summary>
    public void disableDialogNotReadyVideo() => dialogVideoNotReady?.SetActive(false);

    public void showDialogBuySpin()
    {
        showPanel(dialogBuySpin, "buy-spin");
        runAudioAlert_Message();
    }

    public void showDialogRate()
    {
        showPanel(rateDialog, "rate");
        runAudioAlert_Message();
        // Set on every call, without checking whether the panel could be shown.
        GameSave.isShowRateDialog = true;
    }

    /// <summary>The rate panel's decline: the count towards the next request starts again.</summary>
    public void calcelRate() => GameSave.WritePlayerPrefebsInt(DEFINE.NUM_RATE, 0);

    public void showDialogThankyouRate()
    {
        showPanel(dialogThankyouRate, "thank-you");
        runAudioAlert_Message();
    }

    /// <summary>The new-game offer: remembered for the deferral and announced; its panel shows once its advert has arrived.</summary>
    public void showDialogNewGame()
    {
        // The sound and the flag come before the advert check, so both happen even when no panel
        // opens.
        runAudioAlert_Message();
        GameSave.isShowNewGameDialog = true;
        // False both when there is no offer and when the offer has no icon yet. Nothing here tries
        // again later.
        if (ZuAds.newGameOffer is { hasIcon: true })
        {
            showPanel(dialogNewGame, "new-game");
        }
    }

    public void showDialogSetNameSuccess()
    {
        showPanel(objSetNameSuccess, "name-saved");
        runAudioAlert_Success();
    }

    public void showDialogAlertAdvanceMode()
    {
        showPanel(dialogAlertAdvance, "advance-mode");
        runAudioAlert_Message();
    }

    public void showDialogAdvanceSuccess()
    {
        showPanel(dialogAdvanceSuccess, "advance-unlocked");
        runAudioAlert_Success();
    }

    public void showDialogUnlockVegeta()
    {
        showPanel(dialogUnlockVegeta, "hero-locked");
        runAudioAlert_Message();
    }

    public void showDialogMustLoginFB()
    {
        showPanel(dialogMustLoginFB, "sign-in for backup");
        runAudioAlert_Message();
    }

    public void showDialogMustLoginFBRestore()
    {
        showPanel(dialogMustLoginFBRestore, "sign-in for restore");
        runAudioAlert_Message();
    }

    /// <summary>
    /// Only asks the question; the game is closed through GameBoot.Quit.
    /// </summary>
    public void showDialogQuit()
    {
        showPanel(dialogQuit, "quit");
        runAudioAlert_Message();
    }
}
