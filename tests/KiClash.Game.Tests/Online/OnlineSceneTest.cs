/*
 * Provides the groundwork for tests that drive the menu scene against a running backup server.
 * BackupServerFixture starts the server in InitializeAsync, publishes its address in Url and can
 * store or read a backup directly, bypassing the game. OnlineSceneTest points the game's static
 * OnlineConfig at that address and adds helpers that tap through sign-up, backup and restore. Each
 * helper that needs the network ends in Answered, which alternates between waiting for pending
 * requests and stepping frames.
 */
using System.Net.Http.Headers;
using KiClash.Engine.Http;
using KiClash.Engine.Input;
using KiClash.Engine.Resources;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using KiClash.Game.Tests.Menus;
using KiClash.Server;
using Microsoft.AspNetCore.Builder;

namespace KiClash.Game.Tests.Online;

/// <summary>The real backup server, in this process, on a free loopback port, over a fresh SQLite file.</summary>
public sealed class BackupServerFixture : IAsyncLifetime
{
    private WebApplication? _app;
    private string _dir = "";

    public string Url { get; private set; } = "";

    public HttpClient Http { get; } = new();

    public async Task InitializeAsync()
    {
        _dir = Directory.CreateTempSubdirectory("kiclash-game-online-").FullName;
        // Port 0 lets the system pick a free port. The per-minute limits are raised far above what
        // the tests send, so quick repeated requests are not turned away.
        _app = await BackupServer.BuildAsync(["--urls=http://127.0.0.1:0", "--data-dir=" + _dir, "--Logging:LogLevel:Default=Warning",
            "--Backup:PerAccountPerMinute=10000", "--Backup:PerAddressPerMinute=10000"]);
        await _app.StartAsync();
        // The chosen port is known only after StartAsync. The trailing slash goes because the
        // paths are appended directly to this address.
        Url = _app.Urls.First().TrimEnd('/');
    }

    /// <summary>Stores a text as the account's backup straight through the server, as another device would.</summary>
    public async Task PutBackupAsync(string accountId, string token, string text)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Url + OnlineConfig.SavePath)
        {
            Content = new FormUrlEncodedContent([new("game_id", "kelvaro"), new("device_id", accountId), new("dataSave", text)]),
        };
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        using var r = await Http.SendAsync(request);
        Assert.True(r.IsSuccessStatusCode, $"the server refused the backup: {(int)r.StatusCode}");
    }

    /// <summary>
    /// Hands the status back instead of asserting success, so a caller can also check for a refusal
    /// or a missing backup.
    /// </summary>
    public async Task<(int Status, string Body)> GetBackupAsync(string accountId, string token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Url + OnlineConfig.LoadPath)
        {
            Content = new FormUrlEncodedContent([new("game_id", "kelvaro"), new("device_id", accountId)]),
        };
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        using var r = await Http.SendAsync(request);
        return ((int)r.StatusCode, await r.Content.ReadAsStringAsync());
    }

    public async Task DisposeAsync()
    {
        Http.Dispose();
        // The application is still null when building it failed, and the clean-up must cope with
        // that.
        if (_app is not null)
        {
            await _app.StopAsync();
            await _app.DisposeAsync();
        }

        // Pooled SQLite connections keep the database file open after the server has stopped, and
        // on Windows an open file would make the directory delete fail.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_dir, recursive: true);
    }
}

/// <summary>The real menu scene talking to a real server; network answers are waited for, frames are stepped.</summary>
public abstract class OnlineSceneTest : MenuSceneTest
{
    protected OnlineSceneTest(BackupServerFixture server)
    {
        Server = server;
        // These settings are static, so they are set again for each test instance, before any
        // scene that uses them is loaded by the test body.
        OnlineConfig.serverUrl = server.Url;
        DownloadedPictures.Decoder = static bytes =>
            Assets.DownloadedPictureDecoder.Decode(bytes) is { } d ? new DecodedPicture(d.Width, d.Height, d.Rgba) : null;
    }

    protected BackupServerFixture Server { get; }

    protected SceneObject BackupScreen => Ui.objBackup ?? throw new InvalidOperationException("no backup screen");

    protected DataController Screen => BackupScreen.GetComponent<DataController>()!;

    protected SceneObject SignInPanel => SignInController.ins?.Object ?? throw new InvalidOperationException("no sign-in panel");

    /// <summary>Steps frames, letting the network finish before each, until <paramref name="done"/> holds.</summary>
    protected void Answered(Func<bool> done, string what)
    {
        // The condition is checked before each round, so no frame is stepped if it already holds;
        // otherwise up to 300 frames pass before the assertion below fails with the given
        // description.
        for (var i = 0; i < 300 && !done(); i++)
        {
            FormClient.WaitForPending(TimeSpan.FromSeconds(20));
            Host.Step();
        }

        Assert.True(done(), "never happened: " + what);
    }

    protected Button Under(SceneObject root, string path) => ButtonAt(root, path);

    /// <summary>Opens the sign-in panel from PROFILE and creates an account through it.</summary>
    protected void SignUp(string name, string password = "secret-pass")
    {
        Host.Tap(HomeButton("btnProfile"));
        Host.Tap(Under(Ui.objProfile!, "Frame/btnSignIn"));
        Assert.True(Shown(SignInPanel));
        TypeInto("Frame/SignedOutPart/ipfName", name);
        TypeInto("Frame/SignedOutPart/ipfPassword", password);
        Host.Tap(Under(SignInPanel, "Frame/SignedOutPart/btnCreate"));
        Answered(() => GameSave.isLoginFacebook, "signed in as " + name);
        // Leaves the sign-in panel and then the profile screen, undoing the two taps above so that
        // the caller continues from home.
        Host.PressKey(Key.Escape);
        Ui.btnBackHome(Ui.objProfile);
    }

    protected void TypeInto(string path, string text)
    {
        var field = SignInPanel.Find(path)!.GetComponent<InputField>()!;
        World.UI.Focus(field);
        // Clearing first makes the new text replace an earlier entry; otherwise a second call on
        // the same field would add to it.
        field.Value = string.Empty;
        Host.Step();
        Host.Type(text);
        field.EndEdit();
    }

    protected void OpenBackup()
    {
        Ui.openBackup();
        Host.Step();
        Assert.True(Shown(BackupScreen));
    }

    /// <summary>BACK UP, then YES, then the answer.</summary>
    protected void BackUp()
    {
        Host.Tap(Under(BackupScreen, "Frame/BackupPart/btnBackupPart"));
        Host.Tap(Under(BackupScreen, "Frame/BackupConfirm/Box/btnYes"));
        Answered(() => Shown(Screen.objResult), "the backup's result");
    }

    /// <summary>
    /// Like BackUp, this waits for the result box to show. A box left open from an earlier action
    /// would satisfy the wait at once, so call CloseResult between two actions.
    /// </summary>
    protected void Restore()
    {
        Host.Tap(Under(BackupScreen, "Frame/RestorePart/btnRestorePart"));
        Host.Tap(Under(BackupScreen, "Frame/RestoreConfirm/Box/btnYes"));
        Answered(() => Shown(Screen.objResult), "the restore's result");
    }

    protected string ResultText => TextOf(Screen.txtResult);

    protected void CloseResult() => Host.Tap(Under(BackupScreen, "Frame/BackupResult/Box/btnOK"));

    protected static string Token => OnlineAccount.token;

    protected static string AccountId => GameSave.facebookID;
}
