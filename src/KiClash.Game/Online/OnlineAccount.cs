namespace KiClash.Game.Online;

/// <summary>
/// The signed-in account, kept in the preferences store so it survives a restart: its id (the
/// backup's "device_id", mirrored in <see cref="GameSave.facebookID"/>), the token the server
/// issued and the name it was signed in with. Signing out forgets all three.
/// </summary>
public static class OnlineAccount
{
    public const string ACCOUNT_ID = "ONLINE_ACCOUNT_ID";
    public const string TOKEN = "ONLINE_TOKEN";
    public const string NAME = "ONLINE_ACCOUNT_NAME";

    public static string token => GameSave.ReadPlayerPrefebsString(TOKEN);

    public static string name => GameSave.ReadPlayerPrefebsString(NAME);

    /// <summary>Sets the run-time sign-in fields from the store (at every scene build).</summary>
    public static void load()
    {
        var id = GameSave.ReadPlayerPrefebsString(ACCOUNT_ID);
        GameSave.isLoginFacebook = id.Length > 0 && token.Length > 0;
        GameSave.facebookID = GameSave.isLoginFacebook ? id : string.Empty;
    }

    public static void signedIn(string accountName, string accountId, string accountToken)
    {
        GameSave.WritePlayerPrefebsString(ACCOUNT_ID, accountId);
        GameSave.WritePlayerPrefebsString(TOKEN, accountToken);
        GameSave.WritePlayerPrefebsString(NAME, accountName);
        load();
    }

    public static void signOut()
    {
        GameSave.WritePlayerPrefebsString(TOKEN, string.Empty);
        GameSave.WritePlayerPrefebsString(ACCOUNT_ID, string.Empty);
        GameSave.WritePlayerPrefebsString(NAME, string.Empty);
        load();
    }
}
