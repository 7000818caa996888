namespace KiClash.Game;

// STUB until the rewarded-video services land: it keeps the dialog host's video buttons
// compiling and behaving as "no video ready". Delete this file when GameSave's own video
// operations arrive (they define watchVideo themselves).
public static partial class GameSave
{
    /// <summary>Stores the reward key; with no video service present nothing is ever ready.</summary>
    public static void watchVideo(string key)
    {
        WritePlayerPrefebsString(DEFINE.WATCH_VIDEO, key);
        if (key == "WATCH_TRANSFORM")
        {
            Menus.Dialogs.DialogController.ins?.showDialogVideoNotReady_Transform();
        }
        else
        {
            Menus.Dialogs.DialogController.ins?.showDialogVideoNotReady();
        }
    }
}
