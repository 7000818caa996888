using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Online;

/// <summary>
/// The backup screen: a backup part and a restore part (each a content object, a loading object
/// and a confirmation panel), the result panel, the restore button and the waiting panel that
/// the time-out takes down.
/// </summary>
public sealed class DataController : Behaviour
{
    public const string BackupSuccess = "Backup data success !";
    public const string BackupFailed = "Backup data failed !";
    public const string RestoreSuccess = "Restore data success !";
    public const string RestoreFailed = "Restore data failed";

    public SceneObject? objBackupContent;
    public SceneObject? objBackupLoading;
    public SceneObject? objBackupConfirm;
    public SceneObject? objRestoreContent;
    public SceneObject? objRestoreLoading;
    public SceneObject? objRestoreConfirm;
    public SceneObject? objResult;
    public Text? txtResult;

    /// <summary>The reason under a failed result (what the player can do about it).</summary>
    public Text? txtResultReason;

    public SceneObject? btnRestore;
    public SceneObject? objTimeOut;

    /// <summary>Who is signed in, at the top of the screen, and the button to the sign-in panel.</summary>
    public Text? txtAccount;
    public Text? txtAccountButton;

    public DataHelper? helper;

    protected override void OnEnable() => refresh();

    /// <summary>Back to the two choices, with the account line as it stands.</summary>
    public void refresh()
    {
        set(objBackupContent, true);
        set(objRestoreContent, true);
        set(objBackupLoading, false);
        set(objRestoreLoading, false);
        set(objBackupConfirm, false);
        set(objRestoreConfirm, false);
        set(objResult, false);
        set(objTimeOut, false);
        set(btnRestore, true);
        if (txtAccount is not null)
        {
            txtAccount.Value = GameSave.isLoginFacebook ? "Signed in as " + OnlineAccount.name : "Not signed in: sign in to back up and restore";
        }

        if (txtAccountButton is not null)
        {
            txtAccountButton.Value = GameSave.isLoginFacebook ? "ACCOUNT" : "SIGN IN";
        }
    }

    public void showBackup()
    {
        if (!GameSave.isLoginFacebook)
        {
            DialogController.ins?.showDialogMustLoginFB();
            return;
        }

        set(objBackupContent, true);
        set(objBackupLoading, false);
        set(objBackupConfirm, true);
    }

    /// <summary>
    /// A signed-in player may restore on any device, whether or not this one has backed up: that
    /// is what a restore is for. With nothing stored the server says so and the screen shows the failure.
    /// </summary>
    public void showRestore()
    {
        if (!GameSave.isLoginFacebook)
        {
            DialogController.ins?.showDialogMustLoginFBRestore();
            return;
        }

        set(objRestoreContent, true);
        set(objRestoreLoading, false);
        set(objRestoreConfirm, true);
    }

    public void confirmBackup()
    {
        set(objBackupConfirm, false);
        set(objBackupLoading, true);
        set(objTimeOut, true);
        helper?.backUp();
    }

    public void confirmRestore()
    {
        set(objRestoreConfirm, false);
        set(objRestoreLoading, true);
        set(objTimeOut, true);
        helper?.Restore();
    }

    public void cancelConfirm()
    {
        set(objBackupConfirm, false);
        set(objRestoreConfirm, false);
    }

    public void backupSuccess(bool ok)
    {
        set(objBackupContent, true);
        set(objBackupLoading, false);
        set(objBackupConfirm, false);
        set(objTimeOut, false);
        if (ok)
        {
            set(btnRestore, true);
        }

        result(ok ? BackupSuccess : BackupFailed, ok);
    }

    public void restoreSuccess(bool ok)
    {
        set(objRestoreContent, true);
        set(objRestoreLoading, false);
        set(objRestoreConfirm, false);
        set(objTimeOut, false);
        result(ok ? RestoreSuccess : RestoreFailed, ok);
    }

    /// <summary>15 s without an answer: the waiting panel goes; the answer, if it still comes, is shown as usual.</summary>
    public void requesTimeOut()
    {
        set(objTimeOut, false);
        set(objBackupLoading, false);
        set(objRestoreLoading, false);
    }

    public void closeResult() => set(objResult, false);

    private void result(string message, bool ok)
    {
        if (txtResult is not null)
        {
            txtResult.Value = message;
        }

        if (txtResultReason is not null)
        {
            txtResultReason.Value = ok
                ? message == BackupSuccess ? "Your progress is saved for " + OnlineAccount.name + "." : "Your gold, levels, skills and mission claims are back."
                : helper?.lastFailure ?? string.Empty;
        }

        set(objResult, true);
        if (ok)
        {
            DialogController.ins?.runAudioAlert_Success();
        }
        else
        {
            DialogController.ins?.runAudioAlert_Failed();
        }
    }

    private static void set(SceneObject? o, bool on) => o?.SetActive(on);
}
