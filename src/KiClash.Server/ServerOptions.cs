namespace KiClash.Server;

/// <summary>The "Backup" configuration section (appsettings, environment Backup__X, or --Backup:X).</summary>
public sealed class ServerOptions
{
    public const string Section = "Backup";

    /// <summary>Folder of the SQLite file when no PostgreSQL connection string is given.</summary>
    public string? DataDir { get; set; }

    /// <summary>Requests a minute one signed-in account may make to save, restore or sign in.</summary>
    public int PerAccountPerMinute { get; set; } = 30;

    /// <summary>Requests a minute one client address may make to any endpoint but the health check.</summary>
    public int PerAddressPerMinute { get; set; } = 120;

    /// <summary>The promoted-games list; relative paths are read beside the server.</summary>
    public string AdvertsFile { get; set; } = Path.Combine("adverts", "adverts.json");

    /// <summary>
    /// Address the icon links are built on (for a server behind a proxy); empty means the
    /// address the request came to.
    /// </summary>
    public string? PublicUrl { get; set; }

    public const int MaxBodyBytes = 16 * 1024;

    public const int MaxDataSaveBytes = 8 * 1024;

    public const string GameId = "kelvaro";
}
