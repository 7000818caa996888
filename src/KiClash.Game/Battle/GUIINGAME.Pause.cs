
namespace KiClash.Game.Battle;

// Pause, resume, leaving and replaying.
public sealed partial class GUIINGAME
{
    private long _resumedFrame = -1;

    public void pauseGame()
    {
        if (!GameController.isStartGame)
        {
            return;
        }

        objPauseGame?.SetActive(true);
        World.Clock.TimeScale = 0;
    }

    public void playGame() => World.Clock.TimeScale = 1;

    /// <summary>Leaving from the pause overlay: the clock runs again and the hero falls, so it counts as a defeat.</summary>
    public void btnHome()
    {
        World.Clock.TimeScale = 1;

        // Once the match is decided (the hero down, or the last enemy beaten) the result is on
        // its way; a second fall would step the ladder down again and hand off twice.
        if (!GameSave.endGame)
        {
            heroDestroyNow();
        }
    }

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

        pauseGame();
    }

    /// <summary>The overlay's resume button: the overlay goes and the clock runs.</summary>
    public void resumeGame()
    {
        objPauseGame?.SetActive(false);
        playGame();
        _resumedFrame = World.Clock.FrameCount;
    }

    /// <summary>Plays an announcer clip (heard while sound is on).</summary>
    public void runAudio(string clip) => TimedClip.play(_source, clip);
}
