/*
 * Creates an account or signs in over HTTP, and shows who is signed in. Both buttons go through
 * send, which checks the input and starts the request sequence; that waits for the answer, hands
 * the id and token to OnlineAccount and redraws the panel with show. The busy flag keeps a second
 * request from starting while one is out. Which half of the panel appears is read from
 * GameSave.isLoginFacebook, not kept here. Listeners on onChanged are called last, after the
 * account and the panel are up to date.
 */
using System.Collections;
using KiClash.Engine.Diagnostics;
using KiClash.Engine.Http;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;
using KiClash.Engine.UI;
using Newtonsoft.Json.Linq;

namespace KiClash.Game.Online;

/// <summary>
/// The sign-in panel: a name and a password to create an account or sign in with, or, once
/// signed in, who is signed in and SIGN OUT. The account's id and token go to the store.
/// </summary>
public sealed class SignInController : Behaviour
{
    public const int MinName = 3;
    public const int MaxName = 20;
    public const int MinPassword = 6;

    public static SignInController? ins;

    public InputField? ipfName;
    public InputField? ipfPassword;
    public Text? txtStatus;
    public SceneObject? objSignedOut;
    public SceneObject? objSignedIn;
    public Text? txtSignedIn;
    public Text? txtServer;

    /// <summary>True while a request is out; the buttons wait for it.</summary>
    public bool busy;

    /// <summary>Told when the sign-in state changes (the screens under the panel refresh their lines).</summary>
    public Action? onChanged;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        // A newer panel may have taken ins in its Awake, so only the current holder clears it.
        if (ins == this)
        {
            ins = null;
        }
    }

    protected override void OnEnable()
    {
        // Reopening drops the old message and any password typed earlier, while a typed name
        // stays.
        status(string.Empty, false);
        if (ipfPassword is not null)
        {
            ipfPassword.Value = string.Empty;
        }

        show();
    }

    public void createAccount() => send(create: true);

    public void signIn() => send(create: false);

    public void signOut()
    {
        // Comes before show, which reads the sign-in state to choose the half to display.
        OnlineAccount.signOut();
        status("Signed out. Your progress on this device is kept.", false);
        show();
        onChanged?.Invoke();
    }

    private void show()
    {
        objSignedOut?.SetActive(!GameSave.isLoginFacebook);
        objSignedIn?.SetActive(GameSave.isLoginFacebook);
        if (txtSignedIn is not null)
        {
            txtSignedIn.Value = "Signed in as " + OnlineAccount.name;
        }

        if (txtServer is not null)
        {
            txtServer.Value = "Server: " + OnlineConfig.serverUrl;
        }

        // Focus moves only when signed out with an empty name, so a name already typed is not
        // disturbed.
        if (!GameSave.isLoginFacebook && ipfName is { Value.Length: 0 } name)
        {
            // From the next frame: the Enter that opened the panel must not also end the edit.
            Invoke(() => World.UI.Focus(name), 0);
        }
    }

    private void send(bool create)
    {
        if (busy)
        {
            return;
        }

        // Trimmed before it is measured: " ab " counts as 2 and is refused. The password goes out
        // as typed, spaces included.
        var name = (ipfName?.Value ?? string.Empty).Trim();
        var password = ipfPassword?.Value ?? string.Empty;
        // Only the length is checked here; a name refused for other reasons comes back as a 400
        // below.
        if (name.Length is < MinName or > MaxName)
        {
            status($"A name has {MinName} to {MaxName} letters or digits.", true);
            return;
        }

        if (password.Length < MinPassword)
        {
            status($"A password has at least {MinPassword} characters.", true);
            return;
        }

        // Set before the sequence starts, so a second press returns at the top of this method.
        busy = true;
        status(create ? "Creating the account..." : "Signing in...", false);
        StartSequence(request(create, name, password));
    }

    private IEnumerator request(bool create, string name, string password)
    {
        var form = new FormData { { "name", name }, { "password", password } };
        var pending = FormClient.PostFormAsync(OnlineConfig.url(create ? OnlineConfig.CreateAccountPath : OnlineConfig.SignInPath), form);
        // Yields until the post is complete, so reading Result below does not block the frame.
        yield return Wait.Until(() => pending.IsCompleted);
        busy = false;
        var answer = pending.Result;
        if (!answer.Answered)
        {
            Log.Debug($"sign-in: {answer.Reason}");
            status("Cannot reach the backup service at " + OnlineConfig.serverUrl + ".", true);
            yield break;
        }

        // A success status with an unusable body falls through to the switch: a 200 then reads
        // "The server answered 200; try again later."
        if (answer.IsSuccessStatus && account(answer.Body) is { } signed)
        {
            // The name kept is the trimmed one typed here; the answer supplies only the id and
            // token.
            OnlineAccount.signedIn(name, signed.Id, signed.Token);
            if (ipfPassword is not null)
            {
                ipfPassword.Value = string.Empty;
            }

            status(create ? "Account created: you are signed in." : "Signed in.", false);
            show();
            onChanged?.Invoke();
            yield break;
        }

        status(answer.Status switch
        {
            409 => "That name is taken: choose another or sign in.",
            401 => "Wrong name or password.",
            429 => "Too many tries: wait a minute.",
            400 => serverReason(answer.Body) ?? "The server refused the name or password.",
            _ => $"The server answered {answer.Status}; try again later.",
        }, true);
    }

    /// <summary>
    /// Gives null unless both values are present and not empty: {"accountId":"7"} alone is no
    /// account.
    /// </summary>
    private static (string Id, string Token)? account(string body)
    {
        try
        {
            var json = JObject.Parse(body);
            var id = json.Value<string>("accountId");
            var token = json.Value<string>("token");
            return string.IsNullOrEmpty(id) || string.IsNullOrEmpty(token) ? null : (id, token);
        }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or InvalidCastException or FormatException or ArgumentException)
        {
            Log.Debug($"sign-in: the answer is not an account: {e.Message}");
            return null;
        }
    }

    private static string? serverReason(string body)
    {
        try
        {
            var reason = JObject.Parse(body).Value<string>("error");
            // An error of "name too short" becomes "Name too short."; null makes the caller use
            // its general text.
            return string.IsNullOrEmpty(reason) ? null : char.ToUpperInvariant(reason[0]) + reason[1..] + ".";
        }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or InvalidCastException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    private void status(string message, bool error)
    {
        if (txtStatus is null)
        {
            return;
        }

        txtStatus.Value = message;
        txtStatus.Color = error ? Engine.Rendering.Color.FromHex("#FF7A66") : Engine.Rendering.Color.FromHex("#BFF5C0");
    }
}
