namespace KiClash.Game.State;

public static partial class GameSave
{
    /// <summary>The dialog host; the menu's dialog controller installs itself here.</summary>
    public static IGameDialogs dialogs = new FlagOnlyDialogs();

    /// <summary>Opens a link; the desktop host installs one that checks the scheme.</summary>
    public static Action<string> linkOpener = static _ => { };

    /// <summary>The package identifier the store page is looked up by.</summary>
    public static string packageIdentifier = "com.kiclash.game";

    /// <summary>Puts back the hooks a host or a test may have installed.</summary>
    public static void resetHooks()
    {
        dialogs = new FlagOnlyDialogs();
        linkOpener = static _ => { };
        packageIdentifier = "com.kiclash.game";
    }
}
