
namespace KiClash.Game.Menus.Home;

/// <summary>
/// The home screen's calls into the dialog host, the music player and the video services, in
/// one place. Any of them may be missing from a scene (a bare test scene, a host without
/// music); then the call does nothing. <see cref="heard"/> lets a test or a debug view follow
/// what was asked for.
/// </summary>
public static class HomeCalls
{
    /// <summary>Told the name of every call made, after it was passed on.</summary>
    public static Action<string>? heard;

    // The dialog host installs itself as the state's dialogs, so the gift reaches it (or a test's recorder).
    public static void showDialogFirstGame() => pass(nameof(showDialogFirstGame), GameSave.dialogs.showDialogFirstGame);

    public static void showDialogAlertAdvanceMode() => pass(nameof(showDialogAlertAdvanceMode), Dialogs.DialogController.ins is { } d ? d.showDialogAlertAdvanceMode : null);

    public static void showDialogUnlockVegeta() => pass(nameof(showDialogUnlockVegeta), Dialogs.DialogController.ins is { } d ? d.showDialogUnlockVegeta : null);

    public static void showDialogSetNameSuccess() => pass(nameof(showDialogSetNameSuccess), Dialogs.DialogController.ins is { } d ? d.showDialogSetNameSuccess : null);

    public static void showDialogThankyouRate() => pass(nameof(showDialogThankyouRate), Dialogs.DialogController.ins is { } d ? d.showDialogThankyouRate : null);

    public static void showDialogLinkNotOpened(string link) => pass(nameof(showDialogLinkNotOpened), Dialogs.DialogController.ins is { } d ? () => d.showDialogLinkNotOpened(link) : null);

    /// <summary>The music switch turned on: the music player plays its current clip again.</summary>
    public static void musicOn() => pass(nameof(musicOn), () => Audio.BGMController.ins?.enablee());

    /// <summary>The music switch turned off: the music player pauses at once.</summary>
    public static void musicOff() => pass(nameof(musicOff), () => Audio.BGMController.ins?.disable());

    /// <summary>Both rewarded-video services are asked to get ready again.</summary>
    public static void reCallVideo() => pass(nameof(reCallVideo), VideoServices.reCall);

    private static void pass(string name, Action? call)
    {
        call?.Invoke();
        heard?.Invoke(name);
    }
}
