using System.Collections;
using System.Globalization;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;
using KiClash.Engine.UI;

namespace KiClash.Game.Battle;

// Pause, resume, leaving and replaying.
public sealed partial class GUIINGAME
{
    /// <summary>Seconds the "not yet" line stays up after a pause asked for during the count-in.</summary>
    public const float pauseNoteSeconds = 1.6f;

    public const string pauseNoteLine = "Pause opens once the fight begins";

    /// <summary>The question asked before giving up; its line says what the defeat costs.</summary>
    public SceneObject? objGiveUpAsk;

    public Text? txtGiveUpLine;

    /// <summary>The question's "Keep playing", and the overlay's give-up button the question came from.</summary>
    public Button? btnKeepPlaying;

    public Button? btnGiveUp;

    /// <summary>The pause overlay's own panel, hidden while the give-up question stands in front.</summary>
    public SceneObject? objPausePanel;

    /// <summary>Shown for a moment when pause is asked for before the fight has begun.</summary>
    public SceneObject? objPauseNote;

    /// <summary>
    /// The battle's canvas: the arrows and the D-pad move the hero, so its focus ring is off while
    /// the fight runs and on while a panel over the fight waits for an answer.
    /// </summary>
    public Canvas? canvasBattle;

    private long _resumedFrame = -1;
    private bool _windowAway;
    private Sequence? _noteSequence;

    public void pauseGame()
    {
        if (!GameController.isStartGame)
        {
            return;
        }

        objPausePanel?.SetActive(true);
        objGiveUpAsk?.SetActive(false);
        objPauseGame?.SetActive(true);
        World.Clock.TimeScale = 0;
    }

    public void playGame() => World.Clock.TimeScale = 1;

    /// <summary>Giving up, once the player has said yes: the clock runs again and the hero falls, so it counts as a defeat.</summary>
    public void btnHome()
    {
        objGiveUpAsk?.SetActive(false);
        objPauseGame?.SetActive(false);
        World.Clock.TimeScale = 1;

        // Once the match is decided (the hero down, or the last enemy beaten) the result is on
        // its way; a second fall would step the ladder down again and hand off twice.
        if (!GameSave.endGame)
        {
            heroDestroyNow();
        }
    }

    /// <summary>The overlay's give-up button: asks first, saying what the defeat costs.</summary>
    public void askGiveUp()
    {
        if (objGiveUpAsk is null)
        {
            btnHome();
            return;
        }

        setText(txtGiveUpLine, giveUpLine());
        objPausePanel?.SetActive(false);
        objGiveUpAsk.SetActive(true);
        moveRing(btnKeepPlaying);
    }

    /// <summary>"Keep playing" on the give-up question: back to the pause panel.</summary>
    public void cancelGiveUp()
    {
        objGiveUpAsk?.SetActive(false);
        objPausePanel?.SetActive(true);
        moveRing(btnGiveUp);
    }

    // A keyboard or gamepad player keeps a ring where the next choice is; a mouse player gets none.
    private void moveRing(Button? to)
    {
        if (to is not null && World.UI.FocusedButton is not null)
        {
            World.UI.Focus(to);
        }
    }

    /// <summary>What a defeat does to the ladder of the match being played.</summary>
    public static string giveUpLine()
    {
        var (from, to) = PlayerNPC.ladderAfterDefeat();
        return from == to
            ? "It counts as a defeat."
            : string.Create(CultureInfo.InvariantCulture, $"It counts as a defeat: your ladder drops from level {from} to {to}.");
    }

    /// <summary>Leaves for home at once; the match is not counted either way.</summary>
    public void replayGame()
    {
        // Replay is pressed on the pause overlay: the rebuilt scene must not start frozen.
        World.Clock.TimeScale = 1;
        World.LoadScene(GameBoot.MenuScene);
        GameSave.pauseGame = false;
    }

    /// <summary>The pause button and its key: pauses, or resumes while the overlay is up.</summary>
    public void togglePause()
    {
        // The key that resumed from the overlay reaches this button in the same frame, once the
        // overlay no longer covers it; that press was the resume.
        if (World.Clock.FrameCount == _resumedFrame)
        {
            return;
        }

        if (objPauseGame is { ActiveSelf: true })
        {
            resumeGame();
            return;
        }

        if (!GameController.isStartGame && !GameSave.endGame)
        {
            showPauseNote();
            return;
        }

        pauseGame();
    }

    /// <summary>The overlay's resume button (and Esc): the give-up question steps back first, then the overlay goes and the clock runs.</summary>
    public void resumeGame()
    {
        if (objGiveUpAsk is { ActiveSelf: true })
        {
            cancelGiveUp();
            _resumedFrame = World.Clock.FrameCount;
            return;
        }

        objPauseGame?.SetActive(false);
        playGame();
        _resumedFrame = World.Clock.FrameCount;
    }

    /// <summary>
    /// The host tells the battle when its window loses and regains focus. Away, the fight pauses
    /// behind the pause panel as soon as it may (a count-in finishing meanwhile pauses at its
    /// end); coming back leaves the panel up for the player to resume.
    /// </summary>
    public void windowFocus(bool focused)
    {
        _windowAway = !focused;
        pauseWhileAway();
    }

    protected override void Update()
    {
        pauseWhileAway();
        if (canvasBattle is not null)
        {
            canvasBattle.Navigable = askingOverFight();
        }
    }

    private void pauseWhileAway()
    {
        // A dialog that already holds the clock (an item offer) is a pause of its own.
        if (_windowAway && GameController.isStartGame && !GameSave.endGame && objPauseGame is { ActiveSelf: false } && World.Clock.TimeScale > 0 && Object.ActiveInHierarchy)
        {
            pauseGame();
        }
    }

    private bool askingOverFight() =>
        objPauseGame is { ActiveSelf: true } || objAskDialog is { ActiveSelf: true } || objRewardDialog is { ActiveSelf: true } || objNetworkReady is { ActiveSelf: true };

    private void showPauseNote()
    {
        if (objPauseNote is null)
        {
            return;
        }

        if (_noteSequence is not null)
        {
            StopSequence(_noteSequence);
        }

        objPauseNote.SetActive(true);
        _noteSequence = StartSequence(hidePauseNote());
    }

    private IEnumerator hidePauseNote()
    {
        yield return Wait.Seconds(pauseNoteSeconds);
        objPauseNote?.SetActive(false);
        _noteSequence = null;
    }

    /// <summary>Plays an announcer clip (heard while sound is on).</summary>
    public void runAudio(string clip) => TimedClip.play(_source, clip);
}
