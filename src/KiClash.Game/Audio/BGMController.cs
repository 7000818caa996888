using System.Collections;
using KiClash.Engine.Audio;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Game.Audio;

/// <summary>
/// The one music player. Its source starts on the scene's clip (the home loop); the screens ask
/// for the ready and battle loops and for the way back. Nothing here plays while music is off,
/// so a switch asked for then leaves the source on its previous clip.
/// </summary>
public sealed class BGMController : Behaviour
{
    public const float readDelay = 0.25f;

    /// <summary>The music source's volume: the loops sit under the effects.</summary>
    public const float musicVolume = 0.8f;

    public static BGMController? ins;

    public AudioSource? _source;

    /// <summary>The menus' loop, and the one the menu comes back to.</summary>
    public string clipBGM = "music/home";

    /// <summary>The level select and the ready panel.</summary>
    public string clipReady = "music/ready";

    /// <summary>The battle on the normal ladder.</summary>
    public string clipPlay = "music/battle";

    /// <summary>The battle on the advance ladder, where two enemies fight at once.</summary>
    public string clipPlayAdvance = "music/battle2";

    protected override void Awake()
    {
        ins = this;
        _source ??= GetComponent<AudioSource>();
    }

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    protected override void OnEnable() => StartSequence(readLater());

    private IEnumerator readLater()
    {
        yield return Wait.Seconds(readDelay);
        read();
    }

    /// <summary>
    /// Applies the stored switches at start: the running flags follow the stored texts, and the
    /// music plays or pauses by "CONTROL_MUSIC".
    /// </summary>
    public void read()
    {
        var music = GameSave.ReadPlayerPrefebsString(DEFINE.CONTROL_MUSIC);
        var sound = GameSave.ReadPlayerPrefebsString(DEFINE.CONTROL_SOUND);
        if (sound is "ON" or "OFF")
        {
            GameSave.isSoundON = sound == "ON";
        }

        if (GameSave.ReadPlayerPrefebsString(DEFINE.CONTROL_VIBRATE) is { Length: > 0 } vibrate)
        {
            GameSave.isVibrateON = vibrate == "ON";
        }

        if (music == "ON")
        {
            GameSave.isMusicON = true;
            enablee();
        }
        else if (music == "OFF")
        {
            GameSave.isMusicON = false;
            disable();
        }
    }

    /// <summary>The settings' music switch turned off: the music pauses where it is.</summary>
    public void disable() => _source?.Pause();

    /// <summary>The settings' music switch turned on: the current clip plays again.</summary>
    public void enablee()
    {
        if (_source is null)
        {
            return;
        }

        if (_source.IsPlaying)
        {
            return;
        }

        // A paused loop carries on from where it stopped; one that never started (music was off
        // at start) begins now.
        _source.UnPause();
        if (!_source.IsPlaying)
        {
            _source.Play();
        }
    }

    public void runAudioReady() => switchTo(clipReady);

    public void runAudioPlay() => switchTo(GameSave.gameMode ? clipPlayAdvance : clipPlay);

    public void runAudioGamePlay() => switchTo(clipBGM);

    public void runAudioNormal() => StartSequence(normalLater());

    private IEnumerator normalLater()
    {
        yield return Wait.Seconds(readDelay);
        switchTo(clipBGM);
    }

    private void switchTo(string clip)
    {
        if (!GameSave.isMusicON || _source is null)
        {
            return;
        }

        // The loop already sounding goes on: the level select and the ready panel share one.
        if (_source.Clip == clip && _source.IsPlaying)
        {
            return;
        }

        _source.Clip = clip;
        _source.Play();
    }
}
