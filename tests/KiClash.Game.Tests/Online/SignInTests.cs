/*
 * Drives the sign-in panel as a player would, by mouse and by keyboard, and checks both what it
 * shows and what OnlineAccount and GameSave hold afterwards. Most tests load the scene with
 * Installed, fill the fields through TypeInto and press a button through Send, which returns once
 * the panel is no longer busy. The last theory needs no scene and only checks how the server
 * address is chosen. One server is shared by the whole class, so accounts outlive the test that
 * made them and each test must use its own account name.
 */
using KiClash.Engine.Input;
using KiClash.Engine.UI;

namespace KiClash.Game.Tests.Online;

public sealed class SignInTests(BackupServerFixture server) : OnlineSceneTest(server), IClassFixture<BackupServerFixture>
{
    private SignInController Panel => SignInController.ins!;

    private string Status => TextOf(Panel.txtStatus);

    /// <summary>
    /// If the press starts no request the panel is not busy, and this returns without stepping
    /// further frames.
    /// </summary>
    private void Send(string button)
    {
        Host.Tap(Under(SignInPanel, "Frame/SignedOutPart/" + button));
        Answered(() => !Panel.busy, "the server's answer to " + button);
    }

    [Fact]
    public void An_account_made_in_the_panel_survives_a_restart_until_signed_out()
    {
        Installed();
        SignUp("Restart Fan");
        var id = AccountId;
        // The account id is 32 lowercase hexadecimal digits, and the stored token starts with that
        // id and a dot.
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.StartsWith(id + ".", StoredText(OnlineAccount.TOKEN), StringComparison.Ordinal);
        Assert.Equal("ACCOUNT", TextOf(Ui.objProfile!.Find("Frame/btnSignIn/Label")!.GetComponent<Text>()));

        // A restart: the run-time fields start empty and the scene reads the store again.
        GameStatics.ResetAll(Seed);
        // Set again between the reset and Load, so that the newly loaded scene talks to this
        // test's server.
        OnlineConfig.serverUrl = Server.Url;
        Load();
        Assert.True(GameSave.isLoginFacebook);
        Assert.Equal(id, GameSave.facebookID);

        SignInController.ins!.Object.SetActive(true);
        Host.Step();
        Assert.Equal("Signed in as Restart Fan", TextOf(Panel.txtSignedIn));
        Host.Tap(Under(SignInPanel, "Frame/SignedInPart/btnSignOut"));
        // Signing out must clear the flag and the id in memory as well as the stored token, or the
        // next restart would sign the player in again.
        Assert.False(GameSave.isLoginFacebook);
        Assert.Equal("", GameSave.facebookID);
        Assert.Equal("", StoredText(OnlineAccount.TOKEN));
        Assert.True(Shown(Panel.objSignedOut));
    }

    [Fact]
    public void Signing_in_again_keeps_the_account_and_wrong_taken_and_short_entries_say_why()
    {
        Installed();
        SignUp("Second Device");
        var id = AccountId;
        var firstToken = Token;
        OnlineAccount.signOut();

        SignInController.ins!.Object.SetActive(true);
        Host.Step();
        // Lower case on purpose: the account was created as "Second Device", and the refusal to
        // create it again and the later sign-in to the same id show that names match regardless of
        // case.
        TypeInto("Frame/SignedOutPart/ipfName", "second device");
        TypeInto("Frame/SignedOutPart/ipfPassword", "not-the-one");
        Send("btnSignIn");
        Assert.Equal("Wrong name or password.", Status);
        Assert.False(GameSave.isLoginFacebook);

        Send("btnCreate");
        Assert.Equal("That name is taken: choose another or sign in.", Status);

        // Five characters, one below the minimum of six.
        TypeInto("Frame/SignedOutPart/ipfPassword", "short");
        Send("btnSignIn");
        Assert.Equal("A password has at least 6 characters.", Status);

        // Enter in the password field signs in.
        TypeInto("Frame/SignedOutPart/ipfPassword", "secret-pass");
        // TypeInto ended the edit, so the field needs the focus again before it can receive Enter.
        World.UI.Focus(SignInPanel.Find("Frame/SignedOutPart/ipfPassword")!.GetComponent<InputField>()!);
        Host.Step();
        Host.PressKey(Key.Enter);
        Answered(() => GameSave.isLoginFacebook, "signed in with Enter");
        Assert.Equal(id, GameSave.facebookID);
        // Signing in again returns the same account id but a different token.
        Assert.NotEqual(firstToken, Token);
        Assert.Equal("Signed in.", Status);
    }

    [Fact]
    public void Enter_on_the_must_sign_in_notice_opens_the_panel_with_the_name_field_taking_typing()
    {
        Installed();
        OpenBackup();
        // Nobody is signed in here, so the tap brings up the notice instead of the backup
        // confirmation.
        Host.Tap(Under(BackupScreen, "Frame/BackupPart/btnBackupPart"));
        Host.StepSeconds(0.5);
        Host.PressKey(Key.Enter);
        Assert.True(Shown(SignInPanel));

        // The test gives no field the focus itself: the typing lands in the name only if the panel
        // focused it on opening, and Enter must then move on to the password.
        Host.Type("Keys Only");
        Host.PressKey(Key.Enter);
        Host.Type("secret-pass");
        Assert.Equal("Keys Only", Panel.ipfName!.Value);
        Assert.Equal("secret-pass", Panel.ipfPassword!.Value);
    }

    [Fact]
    public void Tab_takes_the_typing_from_name_to_password_to_the_buttons_and_shift_tab_brings_it_back()
    {
        Installed();
        Host.Tap(HomeButton("btnProfile"));
        Host.Tap(Under(Ui.objProfile!, "Frame/btnSignIn"));
        Host.Step();
        Host.Type("Tab Walker");
        Host.PressKey(Key.Tab);
        Host.Type("secret-pass");
        Assert.Equal("Tab Walker", Panel.ipfName!.Value);
        Assert.Equal("secret-pass", Panel.ipfPassword!.Value);

        // The third stop is a button, so the password field must lose the typing as well as the
        // button gaining the focus.
        Host.PressKey(Key.Tab);
        Assert.False(Panel.ipfPassword.IsFocused);
        Assert.Equal(Under(SignInPanel, "Frame/SignedOutPart/btnCreate"), World.UI.FocusedButton);

        // Shift is held across both Tabs. The first goes from the button back to the password,
        // where "!" is added to the existing text, and the second goes to the name, which gets "?"
        // once Shift is released.
        World.Input.KeyDown(Key.LeftShift);
        Host.PressKey(Key.Tab);
        Host.Type("!");
        Host.PressKey(Key.Tab);
        World.Input.KeyUp(Key.LeftShift);
        Host.Step();
        Host.Type("?");
        Assert.Equal("secret-pass!", Panel.ipfPassword.Value);
        Assert.Equal("Tab Walker?", Panel.ipfName.Value);
        Assert.True(Shown(SignInPanel));
    }

    [Fact]
    public void Without_a_server_the_panel_says_it_cannot_reach_it()
    {
        Installed();
        OnlineConfig.serverUrl = Engine.Tests.Http.LoopbackStub.ClosedUrl();
        SignInController.ins!.Object.SetActive(true);
        Host.Step();
        TypeInto("Frame/SignedOutPart/ipfName", "offline one");
        TypeInto("Frame/SignedOutPart/ipfPassword", "secret-pass");
        Send("btnCreate");
        // Only the start is compared, because the closed port differs from run to run.
        Assert.StartsWith("Cannot reach the backup service at http://127.0.0.1:", Status, StringComparison.Ordinal);
        Assert.False(GameSave.isLoginFacebook);
    }

    /// <summary>
    /// The cases in order: nothing given yields the default; a command-line address loses its
    /// trailing slash; a stored address is used when the command line is silent; a non-HTTP scheme
    /// and an address carrying a user name and password both fall back to the default.
    /// </summary>
    [Theory]
    [InlineData(null, null, OnlineConfig.DefaultServerUrl)]
    [InlineData("http://10.0.0.9:7000/", null, "http://10.0.0.9:7000")]
    [InlineData(null, "https://backup.example.org", "https://backup.example.org")]
    [InlineData("javascript:alert(1)", null, OnlineConfig.DefaultServerUrl)]
    [InlineData("http://user:pw@example.org", null, OnlineConfig.DefaultServerUrl)]
    public void The_server_address_comes_from_the_command_line_then_the_setting_then_the_default(string? commandLine, string? stored, string expected)
    {
        if (stored is not null)
        {
            GameSave.WritePlayerPrefebsString(OnlineConfig.SERVER_URL, stored);
        }

        OnlineConfig.useServer(commandLine);
        Assert.Equal(expected, OnlineConfig.serverUrl);
    }
}
