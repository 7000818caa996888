/*
 * Builds the panels that interrupt or end a battle, each switched off until the HUD shows it.
 * Every builder wires its buttons straight to GUIINGAME methods and stores the roots in its
 * fields, so the HUD opens a panel by switching on the stored object. Buttons that must both close
 * a panel and act are given the closing step first. The item dialogs share one frame from dialog,
 * and the tutorial prompts share prompt.
 */
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Battle.Arena;

// Pause overlay, tutorial prompts, item dialogs and the short win and lose overlays.
public static partial class BattlePanelBuilder
{
    /// <summary>
    /// Builds two panels under one overlay: the pause menu and the give-up question. Both use
    /// Escape and Q, but for different actions: on the menu they resume and ask, on the question
    /// they go back and give up. Keep the two from taking keys at the same time when changing how
    /// they open.
    /// </summary>
    private static void buildPause(World world, SceneObject canvas, GUIINGAME hud)
    {
        hud.canvasBattle = canvas.GetComponent<Canvas>();
        var overlay = world.CreateObject("PauseOverlay", canvas);
        hud.objPauseGame = overlay;
        dim(world, overlay, "Dim", 0.6f);
        var panel = image(world, overlay, "Panel", "UI/Panel", new Vector2(640, 360), new Vector2(560, 540), raycast: true);
        hud.objPausePanel = panel.Object;
        text(world, panel.Object, "Title", "PAUSED", new Vector2(0, -205), new Vector2(400, 60), 48, TextAlign.Center, Color.FromHex("#FFE08A"));
        wideButton(world, panel.Object, "btnResume", "Resume", new Vector2(0, -130), Key.Escape, hud.resumeGame);
        // Two handlers: the overlay is switched off first, then replayGame runs.
        wideButton(world, panel.Object, "btnReplay", "Leave match", new Vector2(0, -30), Key.R, () => overlay.SetActive(false), hud.replayGame);
        note(world, panel.Object, "ReplayNote", "Back home; this match is not counted", new Vector2(0, 34));
        hud.btnGiveUp = wideButton(world, panel.Object, "btnHome", "Give up", new Vector2(0, 130), Key.Q, hud.askGiveUp);
        note(world, panel.Object, "HomeNote", "Counts as a defeat; asks first", new Vector2(0, 194));

        var ask = image(world, overlay, "GiveUpAsk", "UI/Panel", new Vector2(640, 360), new Vector2(780, 400), raycast: true);
        hud.objGiveUpAsk = ask.Object;
        text(world, ask.Object, "Title", "Give up this match?", new Vector2(0, -110), new Vector2(560, 56), 40, TextAlign.Center, Color.FromHex("#FFE08A"));
        hud.txtGiveUpLine = text(world, ask.Object, "Line", GUIINGAME.giveUpLine(), new Vector2(0, -22), new Vector2(540, 90), 28);
        hud.txtGiveUpLine.Wrap = true;
        // Keeping on is the first choice: a stray Enter or A never costs a level.
        hud.btnKeepPlaying = wideButton(world, ask.Object, "btnKeep", "Keep playing", new Vector2(-185, 100), Key.Escape, hud.cancelGiveUp).setWidth(340);
        wideButton(world, ask.Object, "btnGiveUp", "Give up", new Vector2(185, 100), Key.Q, hud.btnHome).setWidth(340);
        // Switched off separately from the overlay, so opening the overlay brings up the menu
        // without the question.
        ask.Object.SetActive(false);
        overlay.SetActive(false);

        // A child of the canvas and not of the overlay, so it can show while the pause overlay is
        // off.
        var pauseNote = text(world, canvas, "PauseNote", GUIINGAME.pauseNoteLine, new Vector2(640, 560), new Vector2(760, 44), 28, TextAlign.Center, Color.FromHex("#FFE08A"));
        hud.objPauseNote = hidden(pauseNote.Object);
    }

    private static void note(World world, SceneObject parent, string name, string line, Vector2 at) =>
        text(world, parent, name, line, at, new Vector2(500, 30), 20, TextAlign.Center, Color.FromHex("#D8D0F0"));

    private static void buildTutorial(World world, SceneObject canvas, GUIINGAME hud)
    {
        hud.maskTutorial = hidden(dim(world, canvas, "TutorialMask", 0.65f).Object);
        // Only this prompt passes an action, so tapping its ring also does the transformation
        // step; the other two pass null and just close. The key given here is the one the ring
        // listens to and names in its hint.
        hud.step_SSJ = prompt(world, canvas, hud, "StepSSJ", ssjAt, Key.L, "Tap here to transform!", DEFINE.DONE_TUT_SSJ, hud.hanlder_Skill_SSJJ_Tut);
        hud.step_kaioken = prompt(world, canvas, hud, "StepKaioken", kaiokenAt, Key.U, "Kaioken is ready: a rushing strike.", DEFINE.DONE_TUT_KAIOKEN, null);
        hud.step_dragon = prompt(world, canvas, hud, "StepDragon", dragonAt, Key.O, "The dragon answers your call now.", DEFINE.DONE_TUT_DRAGON, null);
    }

    /// <summary>A prompt pointing at a button: a ring over it that takes the tap (or its key), and a line of text.</summary>
    private static SceneObject prompt(World world, SceneObject canvas, GUIINGAME hud, string name, Vector2 over, Key key, string line, string doneKey, Action? first)
    {
        // Everything hangs under this root, so closing the prompt takes one object.
        var root = world.CreateObject(name, canvas);
        var ring = image(world, root, "Ring", "HUD/btnBase", over, new Vector2(skillButtonSize + 12, skillButtonSize + 12), raycast: true);
        // Half see-through, so the button it points at shows under the glow.
        ring.Color = new Color(1, 0.9f, 0.3f, 0.5f);
        var button = ring.Object.AddComponent<Button>();
        button.HotKey = key;
        if (first is not null)
        {
            // Added before the closing listener, so the action is registered ahead of the step
            // that closes the prompt.
            button.OnClick.AddListener(first);
        }

        // Captures this prompt's own root and doneKey, so one closePrompt serves all three
        // prompts.
        button.OnClick.AddListener(() => hud.closePrompt(root, doneKey));
        // Where the button's own key sits, so the ring stays on the canvas in the corner.
        keyHint(world, ring.Object, key.ToString(), new Vector2(skillButtonSize * 0.36f, skillButtonSize * 0.36f));
        // Up and to the left, because the buttons stand near the lower right corner. The note is
        // 460 by 110, so its right edge is 20 left of the button's centre and its lower edge 155
        // above it.
        var note = image(world, root, "Note", "UI/Panel", over + new Vector2(-250, -210), new Vector2(460, 110));
        text(world, note.Object, "Line", line, new Vector2(0, -14), new Vector2(430, 40), 28);
        text(world, note.Object, "Hint", "Tap the ring or press " + key, new Vector2(0, 26), new Vector2(430, 30), 22, TextAlign.Center, Color.FromHex("#FFE08A"));
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Reads imgAskPeaceGreen while building, so that field must be set before this call. It is
    /// just the starting picture; the HUD keeps both Image references and can change them for
    /// another item.
    /// </summary>
    private static void buildDialogs(World world, SceneObject canvas, GUIINGAME hud)
    {
        var ask = dialog(world, canvas, "AskDialog", "Out of stock and gold.\nWatch a video for one?");
        hud.objAskDialog = ask;
        hud.imgAskVideo = image(world, ask.Find("Panel")!, "Picture", hud.imgAskPeaceGreen, new Vector2(0, -70), new Vector2(96, 96));
        // Each button hides its dialog before calling the HUD, so a handler that opens another
        // dialog does not leave this one up.
        wideButton(world, ask.Find("Panel")!, "btnWatch", "Watch", new Vector2(-170, 122), Key.Enter, () => ask.SetActive(false), hud.accpetWatchVideo);
        wideButton(world, ask.Find("Panel")!, "btnNo", "No thanks", new Vector2(170, 122), Key.Escape, () => ask.SetActive(false), hud.setTimeScale1);

        var reward = dialog(world, canvas, "RewardDialog", "Your reward!");
        hud.objRewardDialog = reward;
        hud.imgRewardVideo = image(world, reward.Find("Panel")!, "Picture", hud.imgAskPeaceGreen, new Vector2(0, -70), new Vector2(96, 96));
        // The only button on this dialog, so the reward is collected by the same press that closes
        // it.
        wideButton(world, reward.Find("Panel")!, "btnCollect", "Collect", new Vector2(0, 122), Key.Enter, () => reward.SetActive(false), hud.getReward);

        var none = dialog(world, canvas, "NetworkReady", "No video is available right now.");
        hud.objNetworkReady = none;
        wideButton(world, none.Find("Panel")!, "btnClose", "Close", new Vector2(0, 122), Key.Enter, () => none.SetActive(false), hud.setTimeScale1);
    }

    /// <summary>
    /// Makes the shared frame: a dimmed screen, a panel and a message. Callers add their buttons to
    /// the child found as "Panel", so renaming it breaks the lookups, which assume it exists. The
    /// message is 90 high around y 30, from -15 to 75, which leaves room for a picture at -70 above
    /// and buttons at 122 below.
    /// </summary>
    private static SceneObject dialog(World world, SceneObject canvas, string name, string message)
    {
        var root = world.CreateObject(name, canvas);
        dim(world, root, "Dim", 0.55f);
        var panel = image(world, root, "Panel", "UI/Panel", new Vector2(640, 360), new Vector2(720, 440), raycast: true);
        var t = text(world, panel.Object, "Message", message, new Vector2(0, 30), new Vector2(580, 90), 30);
        t.Wrap = true;
        root.SetActive(false);
        return root;
    }

    private static void buildResultPopups(World world, SceneObject canvas, GUIINGAME hud)
    {
        hud.winPopup = hidden(image(world, canvas, "WinPopup", "HUD/win", new Vector2(640, 330), new Vector2(700, 260)).Object);
        hud.losePopup = hidden(image(world, canvas, "LosePopup", "HUD/lose", new Vector2(640, 330), new Vector2(700, 260)).Object);
    }
}
