using KiClash.Engine.Diagnostics;

namespace KiClash.Game.Online;

/// <summary>Where the online services are and what the game calls itself there.</summary>
public static class OnlineConfig
{
    public const string DefaultServerUrl = "http://127.0.0.1:5080";

    /// <summary>A stored server address, used when the command line gives none.</summary>
    public const string SERVER_URL = "ONLINE_SERVER_URL";

    public const string GAME_ID = "kelvaro";

    /// <summary>This game's package identifier, as the advert service knows it.</summary>
    public const string PACKAGE = "com.zu.kelvaro";

    public const string SavePath = "/kelvaro/saveData.php?game_id=kelvaro";
    public const string LoadPath = "/kelvaro/getData.php?game_id=kelvaro";
    public const string AdvertPath = "/getAdsGame.php";
    public const string CreateAccountPath = "/accounts";
    public const string SignInPath = "/accounts/sign-in";

    /// <summary>The server's base address, without a trailing "/".</summary>
    public static string serverUrl = DefaultServerUrl;

    /// <summary>The command line's address, else the stored one, else the default; anything not http or https is refused.</summary>
    public static void useServer(string? commandLine)
    {
        foreach (var candidate in new[] { commandLine, GameSave.ReadPlayerPrefebsString(SERVER_URL) })
        {
            if (string.IsNullOrWhiteSpace(candidate))
            {
                continue;
            }

            if (Uri.TryCreate(candidate, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps) && u.UserInfo.Length == 0)
            {
                serverUrl = u.GetLeftPart(UriPartial.Path).TrimEnd('/');
                return;
            }

            Log.Error($"online: '{candidate}' is not an http or https address; using {DefaultServerUrl}");
        }

        serverUrl = DefaultServerUrl;
    }

    public static string url(string path) => serverUrl + path;

    internal static void reset() => serverUrl = DefaultServerUrl;
}
