namespace KiClash.Game.State;

public static partial class GameSave
{
    /// <summary>The dialog host; the menu's dialog controller installs itself here.</summary>
    public static IGameDialogs dialogs = new FlagOnlyDialogs();

    /// <summary>
    /// Opens a link and says whether it could: the desktop host installs one that checks the
    /// scheme and starts the system's opener. With none installed nothing can be opened.
    /// </summary>
    public static Func<string, bool> linkOpener = static _ => false;

    /// <summary>The store page the rate button opens, a setting of the host (a web page: a desktop has no store app to hand it to).</summary>
    public const string defaultStoreLink = "https://kiclash.game/rate";

    public static string storeLink = defaultStoreLink;

    /// <summary>The package identifier the store page is looked up by.</summary>
    public static string packageIdentifier = "com.kiclash.game";

    /// <summary>Puts back the hooks a host or a test may have installed.</summary>
    public static void resetHooks()
    {
        dialogs = new FlagOnlyDialogs();
        linkOpener = static _ => false;
        packageIdentifier = "com.kiclash.game";
        storeLink = defaultStoreLink;
    }
}
