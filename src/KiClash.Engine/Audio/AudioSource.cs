/*
 * Starts voices through World.Audio and keeps their handles, with 0 standing for no main voice.
 * OnAttached registers the source, and AudioSystem.Tick then calls Advance with unscaled time,
 * which ages the voices against their clip lengths and forgets the finished ones. Play,
 * deactivation and removal all go through Stop, which silences the main voice and the one-shots
 * together.
 */
using KiClash.Engine.Scene;

namespace KiClash.Engine.Audio;

/// <summary>
/// Plays clips by name: one main voice (play, pause, stop, loop) plus fire-and-forget one-shots.
/// Switching the object off stops its sound.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<(int Voice, float Left)> _oneShots = [];
    private int _voice;
    private float _playedFor;
    private float _volume = 1f;
    private bool _paused;

    public string? Clip { get; set; }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnAwake { get; set; }

    /// <summary>Music or effects: the system's gate lets each through by its own switch.</summary>
    public AudioChannel Channel { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_voice != 0)
            {
                World.Audio.Output.SetVolume(_voice, Mute ? 0 : _volume);
            }
        }
    }

    /// <summary>True while the main voice is sounding (not paused, not finished).</summary>
    public bool IsPlaying => _voice != 0 && !_paused;

    /// <summary>Seconds the main voice has played.</summary>
    public float PlaybackTime => _playedFor;

    public void Play()
    {
        // Stopping first means that a call refused by the checks below still ends the earlier
        // voice, and the one-shots with it.
        Stop();
        if (string.IsNullOrEmpty(Clip) || !IsAttached || !Object.ActiveInHierarchy)
        {
            return;
        }

        // A closed gate makes Start return 0, which leaves IsPlaying false.
        _voice = World.Audio.Start(this, Clip, Mute ? 0 : _volume, Loop);
        _playedFor = 0;
        _paused = false;
    }

    public void PlayOneShot(string clip, float volumeScale = 1f)
    {
        if (string.IsNullOrEmpty(clip) || !IsAttached || !Object.ActiveInHierarchy)
        {
            return;
        }

        var voice = World.Audio.Start(this, clip, Mute ? 0 : _volume * volumeScale, false);
        // A 0 handle has nothing to stop or time, so it is not tracked.
        if (voice != 0)
        {
            _oneShots.Add((voice, World.Audio.Output.LengthOf(clip)));
        }
    }

    public void Pause()
    {
        // Only the main voice pauses; one-shots sound on and keep counting down in Advance.
        if (_voice != 0 && !_paused)
        {
            _paused = true;
            World.Audio.Output.Pause(_voice);
        }
    }

    public void UnPause()
    {
        if (_voice != 0 && _paused)
        {
            _paused = false;
            World.Audio.Output.Resume(_voice);
        }
    }

    public void Stop()
    {
        if (_voice != 0)
        {
            World.Audio.Output.Stop(_voice);
            _voice = 0;
        }

        _paused = false;
        foreach (var (v, _) in _oneShots)
        {
            World.Audio.Output.Stop(v);
        }

        _oneShots.Clear();
    }

    internal override void OnAttached() => World.Audio.Register(this);

    internal override void OnHierarchyActiveChanged(bool active)
    {
        if (!active)
        {
            Stop();
        }
        else if (PlayOnAwake)
        {
            Play();
        }
    }

    internal override void OnRemoved() => Stop();

    internal void Advance(float dt)
    {
        // Walking backwards keeps the indexes still to visit valid after RemoveAt. With 0.02 s
        // left and a dt of 0.016, an entry keeps 0.004 s and goes on the next such tick.
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            var (v, left) = _oneShots[i];
            left -= dt;
            if (left <= 0)
            {
                _oneShots.RemoveAt(i);
            }
            else
            {
                _oneShots[i] = (v, left);
            }
        }

        if (_voice == 0 || _paused)
        {
            return;
        }

        // A paused voice has already returned above, so it does not age. An unlooped 2 s clip is
        // released on the first tick that brings the total to 2 or more.
        _playedFor += dt;
        if (!Loop && Clip is not null && _playedFor >= World.Audio.Output.LengthOf(Clip))
        {
            World.Audio.Output.Stop(_voice);
            _voice = 0;
        }
    }
}
