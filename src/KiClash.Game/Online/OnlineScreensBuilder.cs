/*
 * Builds the backup and sign-in screens in code and wires their buttons to the controllers.
 * BuildBackup puts a DataController and a DataHelper on one root, links them both ways and stores
 * the root in ui.objBackup. BuildAfterMenu needs the profile screen and the dialogs to exist
 * already, since it adds SIGN IN buttons to them, and it skips those it can't find. The private
 * helpers make the cards, overlays and fields and hand back the objects that the controllers
 * switch on and off. Every way in goes through openSignIn, which finds the panel by the static
 * SignInController.ins set in buildSignIn.
 */
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Menus.Home.HomeKit;
using static KiClash.Game.Menus.Ui.UiKit;

namespace KiClash.Game.Online;

/// <summary>
/// The online screens: the backup screen (built before the home's screens, so it takes the
/// backup tile's place), and after the rest of the menu the sign-in panel with its ways in from
/// PROFILE and from the must-sign-in dialogs, and the house adverts.
/// </summary>
public static class OnlineScreensBuilder
{
    /// <summary>
    /// The panel opens over other screens, so this has to stay above the sort order of the canvases
    /// it must cover.
    /// </summary>
    public const int SignInSortOrder = 6;

    private static readonly Color Warn = Color.FromHex("#FF7A66");

    /// <summary>The backup screen, as <see cref="UIController.objBackup"/>.</summary>
    public static void BuildBackup(World world, SceneObject canvas, UIController ui)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(ui);
        // Comes first, because DataController.refresh reads the sign-in state and the account name
        // as soon as the screen is enabled.
        OnlineAccount.load();
        var root = Screen(world, canvas, "PanelBackup", "BACKUP", ui, out var frame);
        var screen = root.AddComponent<DataController>();
        var helper = root.AddComponent<DataHelper>();
        helper.dataController = screen;
        screen.helper = helper;

        screen.txtAccount = text(world, frame, "txtAccount", string.Empty, new Vector2(-95, -168), new Vector2(600, 36), 24, TextAlign.Left, Soft);
        // With the pivot in the middle, x -95 is the centre of the 600 wide line, which so runs
        // from -395 to 205.
        screen.txtAccount.Pivot = new Vector2(0.5f, 0.5f);
        // The sign-in panel does not exist yet at this point. openSignIn looks it up when the
        // button is clicked, so the build order does no harm.
        var account = Big(world, frame, "btnAccount", "SIGN IN", "Profile", new Vector2(330, -168), new Vector2(250, 66), "UI/ButtonBlue", () => openSignIn(), 26);
        // Found by the child's name; refresh rewrites it to ACCOUNT or SIGN IN. If the name did
        // not match, the field would be null and the caption would stay as built.
        screen.txtAccountButton = account.Object.Find("Label")?.GetComponent<Text>();

        // The two cards are 470 apart and 430 wide, which leaves a gap of 40. The out arguments
        // fill the controller's loading fields directly.
        screen.objBackupContent = card(world, frame, "BackupPart", new Vector2(-235, 62), "BACK UP", "Backup",
            "Save your gold, ladder levels, both heroes' transformations, skills and mission claims on the server.",
            "BACK UP", screen.showBackup, out _, out screen.objBackupLoading, "Backing up...");
        screen.objRestoreContent = card(world, frame, "RestorePart", new Vector2(235, 62), "RESTORE", "Restore",
            "Bring your last backup to this device, on this computer or on a new one.",
            "RESTORE", screen.showRestore, out var restoreButton, out screen.objRestoreLoading, "Restoring...");
        screen.btnRestore = restoreButton.Object;

        var waiting = text(world, frame, "objTimeOut", "Waiting for the server...", new Vector2(0, 256), new Vector2(600, 30), 21, color: Soft);
        // One line serves both backup and restore. It is not hidden here: refresh does that each
        // time the screen is enabled.
        screen.objTimeOut = waiting.Object;

        // The card's button only opens this question; the request is sent from confirmBackup, when
        // YES is pressed.
        screen.objBackupConfirm = confirm(world, frame, "BackupConfirm", "BACK UP NOW?",
            "The copy on the server is replaced by the progress on this device.", screen.confirmBackup, screen.cancelConfirm);
        screen.objRestoreConfirm = confirm(world, frame, "RestoreConfirm", "RESTORE NOW?",
            "The progress on this device is replaced by your last backup.", screen.confirmRestore, screen.cancelConfirm);
        screen.objResult = result(world, frame, screen);
        ui.objBackup = root;
    }

    /// <summary>
    /// Returns the plate as the content object. The loading cover is its child, so it can be seen
    /// only while the content is active, and the controller switches the content on along with it.
    /// </summary>
    private static SceneObject card(World world, SceneObject frame, string name, Vector2 at, string title, string icon, string about, string action, Action onClick, out Button button, out SceneObject? loading, string working)
    {
        var plate = image(world, frame, name, "Menu/Tile", at, new Vector2(430, 356)).Object;
        image(world, plate, "Icon", "Menu/Icon/" + icon, new Vector2(0, -108), new Vector2(96, 96));
        text(world, plate, "Title", title, new Vector2(0, -40), new Vector2(380, 44), 32, color: Gold);
        var line = text(world, plate, "About", about, new Vector2(0, 26), new Vector2(370, 84), 20, color: Soft);
        line.Wrap = true;
        button = Big(world, plate, "btn" + name, action, icon, new Vector2(0, 122), new Vector2(290, 72), "UI/ButtonGreen", onClick, 28);

        // Takes the pointer, so the button beneath can't be clicked again while a request is under
        // way. It is 30 narrower and 30 lower than the plate, leaving the plate's edge in view.
        var cover = image(world, plate, "Loading", "UI/Dim", Vector2.Zero, new Vector2(400, 326), raycast: true);
        cover.Color = new Color(0.02f, 0.01f, 0.08f, 0.72f);
        text(world, cover.Object, "Label", working, new Vector2(0, 30), new Vector2(360, 44), 30, color: Gold);
        var spinner = image(world, cover.Object, "Spinner", "Menu/Icon/" + icon, new Vector2(0, -50), new Vector2(84, 84));
        spinner.Object.AddComponent<RotationThis>().speed = 2.5f;
        // Built hidden; confirmBackup or confirmRestore shows it, and the answer or the time-out
        // hides it.
        cover.Object.SetActive(false);
        loading = cover.Object;
        return plate;
    }

    /// <summary>A question over the whole frame: YES (Enter) goes on, NO (Esc) goes back.</summary>
    private static SceneObject confirm(World world, SceneObject frame, string name, string title, string message, Action yes, Action no)
    {
        var layer = overlay(world, frame, name, out var box);
        text(world, box, "Title", title, new Vector2(0, -95), new Vector2(560, 52), 38, color: Gold);
        var line = text(world, box, "Message", message, new Vector2(0, -18), new Vector2(540, 80), 26);
        line.Wrap = true;
        // The button centres are 280 apart and each button is 250 wide, so 30 stays free between
        // them.
        keyButton(world, box, "btnYes", "YES", "UI/ButtonGreen", new Vector2(-140, 95), Key.Enter, yes);
        keyButton(world, box, "btnNo", "NO", "UI/ButtonBlue", new Vector2(140, 95), Key.Escape, no);
        layer.SetActive(false);
        return layer;
    }

    private static SceneObject result(World world, SceneObject frame, DataController screen)
    {
        var layer = overlay(world, frame, "BackupResult", out var box);
        // Both texts start empty and go to the controller, which fills them before it shows the
        // layer.
        screen.txtResult = text(world, box, "txtResult", string.Empty, new Vector2(0, -70), new Vector2(560, 56), 38, color: Gold);
        var reason = text(world, box, "txtReason", string.Empty, new Vector2(0, 2), new Vector2(540, 80), 24, color: Soft);
        reason.Wrap = true;
        screen.txtResultReason = reason;
        var ok = keyButton(world, box, "btnOK", "OK", "UI/Button", new Vector2(0, 95), Key.Enter, screen.closeResult);
        // A button made by keyButton has one key, here Enter, so Esc needs a component of its own.
        ok.Object.AddComponent<EscapeAlso>().button = ok;
        layer.SetActive(false);
        return layer;
    }

    /// <summary>A dim over the whole screen that takes every pointer, with a window on it over the frame's middle.</summary>
    private static SceneObject overlay(World world, SceneObject frame, string name, out SceneObject box)
    {
        // The box is a child of the dim, so switching the returned object shows or hides both.
        // Offsets add up: -40 for the dim and 50 for the box put the box at y 10 in the frame.
        var dim = image(world, frame, name, "UI/Dim", new Vector2(0, -40), new Vector2(1280, 720), raycast: true);
        dim.Color = new Color(0.02f, 0.01f, 0.08f, 0.7f);
        box = image(world, dim.Object, "Box", "UI/Panel", new Vector2(0, 50), new Vector2(640, 330), raycast: true).Object;
        return dim.Object;
    }

    /// <summary>A plate button with its label and, under it, the key that presses it.</summary>
    internal static Button keyButton(World world, SceneObject parent, string name, string label, string plate, Vector2 at, Key key, params Action[] onClick)
    {
        var b = plateButton(world, parent, name, plate, at, new Vector2(250, 82), key, onClick);
        // A label of more than nine characters drops from size 34 to 26 to fit the plate; "SIGN
        // OUT", with eight, keeps 34.
        text(world, b.Object, "Label", label, new Vector2(0, -8), new Vector2(230, 46), label.Length > 9 ? 26 : 34);
        // Key.None gets no hint. Escape is shortened to "Esc", and other keys show their enum
        // name, such as "Enter".
        if (key != Key.None)
        {
            var hint = text(world, b.Object, "Key", key == Key.Escape ? "Esc" : key.ToString(), new Vector2(0, 22), new Vector2(200, 22), 17, color: Color.FromHex("#FFF4D0"));
            hint.Outline = true;
        }

        return b;
    }

    /// <summary>The sign-in panel, its way in from PROFILE and from the must-sign-in dialogs, and the adverts.</summary>
    public static void BuildAfterMenu(World world, UIController ui)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(ui);
        var canvas = world.CreateObject("CanvasSignIn");
        canvas.AddComponent<Canvas>().SortOrder = SignInSortOrder;
        var signIn = buildSignIn(world, canvas, ui);
        // Looks the backup screen up at each change, so its account line and button follow a
        // sign-in or sign-out made while it is open. Without a backup screen nothing happens.
        signIn.onChanged = () => ui.objBackup?.GetComponent<DataController>()?.refresh();

        if (ui.objProfile?.Find("Frame") is { } profileFrame)
        {
            var entry = Big(world, profileFrame, "btnSignIn", "SIGN IN", "Profile", new Vector2(60, 215), new Vector2(250, 72), "UI/ButtonGreen", () => openSignIn(), 28);
            // This label follows the sign-in state in its own Update, so onChanged need not know
            // of it.
            entry.Object.AddComponent<AccountButtonLabel>().label = entry.Object.Find("Label")?.GetComponent<Text>();
        }

        if (DialogController.ins is { } dialogs)
        {
            addSignInChoice(world, dialogs.dialogMustLoginFB);
            addSignInChoice(world, dialogs.dialogMustLoginFBRestore);
        }

        AdvertBuilder.Build(world, ui);
    }

    /// <summary>Shows the sign-in panel over whatever screen is up.</summary>
    public static void openSignIn() => SignInController.ins?.Object.SetActive(true);

    private static SignInController buildSignIn(World world, SceneObject canvas, UIController ui)
    {
        // The close action needs the root, but Screen returns it only after taking that action.
        // The lambda captures this variable, which is filled right after the call and read only on
        // a click.
        SceneObject? rootRef = null;
        var root = Screen(world, canvas, "PanelSignIn", "SIGN IN", ui, out var frame, () => rootRef?.SetActive(false));
        rootRef = root;
        var panel = root.AddComponent<SignInController>();

        // The panel is built hidden, so its own wake-up has not run yet: the way in needs it now.
        SignInController.ins = panel;

        // The signed-out and signed-in contents are separate parents, so the controller can swap
        // one for the other as a whole.
        var signedOut = world.CreateObject("SignedOutPart", frame);
        label(world, signedOut, "NAME", -150);
        panel.ipfName = field(world, signedOut, "ipfName", -150, "Your player name", false, 20);
        label(world, signedOut, "PASSWORD", -60);
        // The minimum of 6 is only hint text here, with no check in this builder; 64 is the limit
        // the field itself is given.
        panel.ipfPassword = field(world, signedOut, "ipfPassword", -60, "6 characters or more", true, 64);
        text(world, signedOut, "Hint", "New here? Pick a name and a password, then CREATE ACCOUNT.", new Vector2(0, 8), new Vector2(820, 30), 21, color: Soft);
        // Has no key, because Enter belongs to SIGN IN beside it.
        plateButtonWithLabel(world, signedOut, "btnCreate", "CREATE ACCOUNT", "UI/ButtonGreen", new Vector2(-175, 140), Key.None, panel.createAccount);
        keyButton(world, signedOut, "btnSignIn", "SIGN IN", "UI/Button", new Vector2(175, 140), Key.Enter, panel.signIn);
        var name = panel.ipfName;
        var password = panel.ipfPassword;
        // Moves on to the password only if Enter went down in this frame; an edit that ends in
        // another way leaves the focus alone.
        name.OnEndEdit = _ =>
        {
            if (world.Input.GetKeyDown(Key.Enter))
            {
                world.UI.Focus(password);
            }
        };
        // Enter in the password field signs in, by the same method as the SIGN IN button.
        password.OnEndEdit = _ =>
        {
            if (world.Input.GetKeyDown(Key.Enter))
            {
                panel.signIn();
            }
        };
        panel.objSignedOut = signedOut;

        var signedIn = world.CreateObject("SignedInPart", frame);
        panel.txtSignedIn = text(world, signedIn, "txtSignedIn", string.Empty, new Vector2(0, -130), new Vector2(820, 50), 36, color: Gold);
        var about = text(world, signedIn, "About", "BACKUP saves to this account and RESTORE brings it back, here or on another computer. Signing in elsewhere ends this sign-in.", new Vector2(0, -40), new Vector2(780, 90), 23, color: Soft);
        about.Wrap = true;
        keyButton(world, signedIn, "btnSignOut", "SIGN OUT", "UI/Button", new Vector2(0, 140), Key.None, panel.signOut);
        panel.objSignedIn = signedIn;

        // Status and server lines hang on the frame, not on either part, so they stay in view when
        // the parts are swapped.
        panel.txtStatus = text(world, frame, "txtStatus", string.Empty, new Vector2(0, 55), new Vector2(860, 34), 24);
        panel.txtServer = text(world, frame, "txtServer", string.Empty, new Vector2(0, 252), new Vector2(800, 26), 18, color: Soft);
        return panel;
    }

    private static void label(World world, SceneObject parent, string value, float y)
    {
        // The caption is also part of the object's name, for example "LabelNAME", so captions
        // under one parent should differ.
        var t = text(world, parent, "Label" + value, value, new Vector2(-290, y), new Vector2(220, 40), 24, TextAlign.Right, Soft);
        t.Pivot = new Vector2(0.5f, 0.5f);
    }

    private static InputField field(World world, SceneObject parent, string name, float y, string hint, bool mask, int limit)
    {
        // The input sits on the whole plate, which takes the pointer, not just on the text inside
        // it.
        var plate = image(world, parent, name, "Menu/Row", new Vector2(110, y), new Vector2(520, 76), raycast: true);
        var input = plate.Object.AddComponent<InputField>();
        input.CharacterLimit = limit;
        var shown = text(world, plate.Object, "Text", string.Empty, new Vector2(0, -4), new Vector2(470, 40), 28, TextAlign.Left);
        input.TextComponent = shown;
        var view = plate.Object.AddComponent<FieldView>();
        view.field = input;
        view.text = shown;
        view.hint = hint;
        // Masking goes to the view alone; the input is not told of it.
        view.mask = mask;
        return input;
    }

    /// <summary>
    /// For captions too long for keyButton: the plate is 300 wide instead of 250. It draws no key
    /// hint, even when a key is passed.
    /// </summary>
    private static Button plateButtonWithLabel(World world, SceneObject parent, string name, string label, string plate, Vector2 at, Key key, Action onClick)
    {
        var b = plateButton(world, parent, name, plate, at, new Vector2(300, 82), key, onClick);
        text(world, b.Object, "Label", label, new Vector2(0, -4), new Vector2(280, 46), 28);
        return b;
    }

    /// <summary>
    /// The must-sign-in notice gets a way to sign in: SIGN IN (Enter) closes it and opens the
    /// panel, and its OK becomes LATER (Esc).
    /// </summary>
    private static void addSignInChoice(World world, SceneObject? dialog)
    {
        var box = dialog?.Find("Box");
        var ok = box?.Find("btnOK");
        // A dialog that is missing, or has no box or OK button, is left as it was.
        if (box is null || ok is null || ok.GetComponent<Button>() is not { } okButton)
        {
            return;
        }

        ok.LocalPosition = new Vector3(140, ok.LocalPosition.Y, 0);
        // Frees Enter for the new SIGN IN button; with both on one key, a single press would
        // answer both ways. The hint text below has to change with it.
        okButton.HotKey = Key.Escape;
        if (ok.Find("Label")?.GetComponent<Text>() is { } okLabel)
        {
            okLabel.Value = "LATER";
        }

        if (ok.Find("Key")?.GetComponent<Text>() is { } okKey)
        {
            okKey.Value = "Esc";
        }

        var closing = box.GetComponent<Menus.Dialogs.ClosePopup>();
        // Closes the notice first and then opens the panel, so the notice is not left waiting
        // behind it. If the box has no ClosePopup, the panel still opens.
        keyButton(world, box, "btnSignIn", "SIGN IN", "UI/ButtonGreen", new Vector2(-140, ok.LocalPosition.Y), Key.Enter, () =>
        {
            closing?.closePopUp(box);
            openSignIn();
        });
    }
}

/// <summary>Esc presses this button too (a result's OK), so a player never needs the mouse to go on.</summary>
public sealed class EscapeAlso : Behaviour
{
    public Button? button;

    protected override void Update()
    {
        // CanClick is asked first, so Esc can't press a button that would not take a click at that
        // moment.
        if (button is not null && World.Input.GetKeyDown(Key.Escape) && button.CanClick)
        {
            button.Click();
        }
    }
}
