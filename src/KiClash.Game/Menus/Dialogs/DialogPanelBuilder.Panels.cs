/*
 * Assembles the dialog host's ready-made panels once, at build time, and leaves each one switched
 * off. buildPanels runs from Build after the host component exists and stores every panel's root
 * in a host field, which showPanel later switches on. The panel methods share one path: window
 * makes the dimmed root and its box, content is added to the box, closer supplies the closing
 * action, and the buttons receive that action. Buttons that do more than close call the host, the
 * rating controller, the wheel or GameBoot.
 */
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Menus.Ui.UiKit;

namespace KiClash.Game.Menus.Dialogs;

// The prepared panels of the dialog host, each with what the game writes into it.
public static partial class DialogPanelBuilder
{
    /// <summary>
    /// Shared by the plain notices, the rate request and the spin offer. The last two place their
    /// buttons at a literal y of 128, which fits a height of 400 (400 / 2 - 72), so a new height
    /// means changing those literals too.
    /// </summary>
    private static readonly Vector2 NoticeSize = new(620, 400);

    private const string Failed = DialogController.RibbonFailed;
    private const string Success = DialogController.RibbonSuccess;
    private const string Notice = DialogController.RibbonNotice;
    private const string Reward = DialogController.RibbonReward;

    /// <summary>
    /// Fills the host's panel fields. A field left null here makes showPanel log an error and show
    /// nothing. Build calls this before buildPopup, so the shared popup starts as a later sibling
    /// than these panels.
    /// </summary>
    private static void buildPanels(World world, SceneObject canvas, DialogController host)
    {
        host.dialogVideoNotReady = notice(world, canvas, "DialogVideoNotReady", "NO VIDEO", Failed, "Dialogs/IconVideo",
            "No video is ready right now.\nPlease try again in a little while.");
        host.dialogMustLoginFB = notice(world, canvas, "DialogMustLoginFB", "SIGN IN", Notice, "Dialogs/IconCloud",
            "Sign in first to back up your progress to the cloud.");
        host.dialogMustLoginFBRestore = notice(world, canvas, "DialogMustLoginFBRestore", "SIGN IN", Notice, "Dialogs/IconCloud",
            "Sign in first to restore your progress from the cloud.");
        host.objSetNameSuccess = notice(world, canvas, "DialogSetNameSuccess", "NAME SAVED", Success, "Dialogs/IconCheck",
            "Your fighter's name is saved.");
        host.dialogThankyouRate = notice(world, canvas, "DialogThankyouRate", "THANK YOU", Success, "Dialogs/IconStar",
            "Thanks for rating KiClash!\nSee you in the arena.");
        host.dialogAlertAdvance = notice(world, canvas, "DialogAlertAdvance", "ADVANCE MODE", Notice, "Dialogs/IconLock",
            "Reach transformation level 2\nto open advance mode!");
        host.dialogAdvanceSuccess = notice(world, canvas, "DialogAdvanceSuccess", "UNLOCKED!", Success, "Dialogs/IconCheck",
            "Advance mode is open.\nEnemies now come two at a time!");
        host.dialogUnlockVegeta = notice(world, canvas, "DialogUnlockVegeta", "HERO LOCKED", Failed, "Dialogs/IconLock",
            "VEGETA is still locked.\nUnlock his first transformation!");

        // The welcome amount is a constant, so its text is written once here and not kept. The
        // doubled amount is not known yet, so its text goes to the host and reads "0" until
        // something writes it.
        host.dialogGiftFirstGame = goldNotice(world, canvas, "DialogGiftFirstGame", "WELCOME GIFT", "Gold to start your climb!", out var giftGold);
        giftGold.Value = MenuNumbers.Number(DialogController.GoldFirstGame);
        host.dialogX2 = goldNotice(world, canvas, "DialogX2", "DOUBLE GOLD", "Added to your gold!", out var x2Gold);
        host.txtGoldX2 = x2Gold;

        // Rate and spin take the host because their buttons call back into it or read its fields;
        // quit needs only the static GameBoot.Quit.
        host.rateDialog = rate(world, canvas, host);
        host.dialogBuySpin = buySpin(world, canvas, host);
        host.dialogQuit = quit(world, canvas);
    }

    /// <summary>A notice: an icon, a few lines and OK; Enter and Esc both close it.</summary>
    private static SceneObject notice(World world, SceneObject canvas, string name, string heading, string ribbon, string icon, string message)
    {
        // The title text is discarded because the heading stays as built, unlike the shared
        // popup's, which setTitle rewrites.
        var frame = window(world, canvas, name, NoticeSize, heading, ribbon, out _);
        image(world, frame.Box, "Icon", icon, new Vector2(0, -84), new Vector2(108, 108));
        var line = text(world, frame.Box, "Message", message, new Vector2(0, 28), new Vector2(560, 100), 29);
        line.Wrap = true;
        closeButtons(world, frame, "OK", NoticeSize);
        // Hidden only once complete. Switching the root on later lets DialogPop.OnEnable play the
        // opening animation.
        frame.Root.SetActive(false);
        return frame.Root;
    }

    /// <summary>A gold notice: the heap of coins, the amount in large gold figures and a line under it.</summary>
    private static SceneObject goldNotice(World world, SceneObject canvas, string name, string heading, string line, out Text amount)
    {
        // Thirty units taller than a plain notice. The same size is repeated in the closeButtons
        // call below and must match, since the buttons are placed from it.
        var frame = window(world, canvas, name, new Vector2(620, 430), heading, Reward, out _);
        goldHeap(world, frame.Box, new Vector2(0, -78), 0.9f);
        amount = text(world, frame.Box, "txtGold", "0", new Vector2(0, 20), new Vector2(420, 70), 60, color: Gold);
        text(world, frame.Box, "Line", line, new Vector2(0, 70), new Vector2(520, 40), 27, color: Soft);
        closeButtons(world, frame, "COLLECT", new Vector2(620, 430));
        frame.Root.SetActive(false);
        return frame.Root;
    }

    /// <summary>The rate request: RATE (Enter) rates through the rating screen's controller, LATER (Esc) declines.</summary>
    private static SceneObject rate(World world, SceneObject canvas, DialogController host)
    {
        var frame = window(world, canvas, "DialogRate", NoticeSize, "RATE US", Reward, out _);
        image(world, frame.Box, "Stars", "Dialogs/Stars", new Vector2(0, -82), new Vector2(300, 96));
        var line = text(world, frame.Box, "Message", "Enjoying the fight?\nGive us five stars!", new Vector2(0, 30), new Vector2(540, 100), 30);
        line.Wrap = true;
        var close = closer(frame);
        // The rating controller sits on the box, so it belongs to this panel and is there for the
        // RATE button to call.
        var rating = frame.Box.AddComponent<RateController>();
        // Kept on the host so that the rating screen can add its own action to the button.
        host.btnRate = button(world, frame.Box, "btnRate", "RATE", "UI/ButtonGreen", new Vector2(-140, 128), Key.Enter, close, rating.Rate);
        button(world, frame.Box, "btnLater", "LATER", "UI/ButtonBlue", new Vector2(140, 128), Key.Escape, host.calcelRate, close);
        // The corner mark carries the same two actions as LATER, so closing by either way also
        // goes through calcelRate.
        closeCorner(world, frame.Box, NoticeSize, host.calcelRate, close);
        frame.Root.SetActive(false);
        return frame.Root;
    }

    /// <summary>The offer of a wheel spin for gold: BUY (Enter) asks the wheel, CANCEL (Esc) closes.</summary>
    private static SceneObject buySpin(World world, SceneObject canvas, DialogController host)
    {
        var frame = window(world, canvas, "DialogBuySpin", NoticeSize, "BUY A SPIN", Reward, out _);
        // The picture name is read once, now; changing spr_spin after the build does not alter
        // this panel.
        image(world, frame.Box, "Spin", host.spr_spin, new Vector2(0, -80), new Vector2(120, 120));
        var line = text(world, frame.Box, "Message", "One more turn of the lucky wheel\nfor 500 gold?", new Vector2(0, 34), new Vector2(540, 100), 29);
        line.Wrap = true;
        var close = closer(frame);
        // The lambda puts off reading host.fortune until the press, because Build has not set the
        // wheel when this panel is made.
        button(world, frame.Box, "btnBuy", "BUY", "UI/ButtonGreen", new Vector2(-140, 128), Key.Enter, close, () => buy(host));
        button(world, frame.Box, "btnCancel", "CANCEL", "UI/ButtonBlue", new Vector2(140, 128), Key.Escape, close);
        closeCorner(world, frame.Box, NoticeSize, close);
        frame.Root.SetActive(false);
        return frame.Root;
    }

    /// <summary>Leaving the game: QUIT (Enter) asks the host to close, STAY (Esc) goes back to the home screen.</summary>
    private static SceneObject quit(World world, SceneObject canvas)
    {
        // Shorter than a notice because there is no icon. The buttons' y of 98 follows from it:
        // 340 / 2 - 72. There is no corner mark either, so STAY alone answers Esc.
        var size = new Vector2(620, 340);
        var frame = window(world, canvas, "DialogQuit", size, "QUIT GAME?", Notice, out _);
        var line = text(world, frame.Box, "Message", "Leave the arena for now?\nYour progress stays saved.", new Vector2(0, -22), new Vector2(540, 100), 30);
        line.Wrap = true;
        var close = closer(frame);
        button(world, frame.Box, "btnQuit", "QUIT", "UI/Button", new Vector2(-140, 98), Key.Enter, close, GameBoot.Quit);
        button(world, frame.Box, "btnStay", "STAY", "UI/ButtonBlue", new Vector2(140, 98), Key.Escape, close);
        frame.Root.SetActive(false);
        return frame.Root;
    }

    /// <summary>
    /// Passes the purchase to the wheel. No gold or spin count is touched here, so without a wheel
    /// the press only closes the panel and logs the error.
    /// </summary>
    private static void buy(DialogController host)
    {
        if (host.fortune is null)
        {
            Engine.Diagnostics.Log.Error("The lucky wheel is missing from the scene; no spin was bought");
            return;
        }

        host.fortune.confirmBuySpin();
    }

    /// <summary>OK at the bottom (Enter) and the corner mark (Esc), both closing with the window's animation.</summary>
    private static void closeButtons(World world, Frame frame, string label, Vector2 size)
    {
        // One closing action serves both buttons. Each call to closer adds another ClosePopup to
        // the box, so call it once per panel.
        var close = closer(frame);
        // The canvas runs y down from the window's centre, so this keeps the button 72 above the
        // bottom edge: y is 128 for a height of 400 and 143 for 430.
        button(world, frame.Box, "btnOK", label, "UI/Button", new Vector2(0, (size.Y / 2) - 72), Key.Enter, close);
        closeCorner(world, frame.Box, size, close);
    }

    /// <summary>The closing action of a panel, carried by a <see cref="ClosePopup"/> on its window.</summary>
    private static Action closer(Frame frame)
    {
        var closePopup = frame.Box.AddComponent<ClosePopup>();
        var box = frame.Box;
        // Hands over the box and not the root, because the box carries the Animator with the
        // "close" state.
        return () => closePopup.closePopUp(box);
    }
}
