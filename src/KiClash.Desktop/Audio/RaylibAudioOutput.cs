/*
 * Plays clips through raylib and hands out integer voice ids that the caller uses to stop, pause
 * or adjust them. Start either plays at once through StartNow or, for a loop whose samples are not
 * made yet, parks the request until a later Update finds it ready. Load keeps one entry per clip
 * name, and FreeSlot picks which of its sounds a new voice uses. A sounding voice is recorded both
 * in _voices and in its clip's Owner array, and StartNow and Stop change the two together. Loops
 * repeat and finished slots come free only while Update keeps being called.
 */
using KiClash.Engine.Audio;
using Raylib_cs;

namespace KiClash.Desktop.Audio;

/// <summary>
/// Plays clips on the sound device. Each clip becomes one raylib sound on first use; voices are
/// aliases of it, so a clip can overlap itself up to <see cref="VoicesPerClip"/> times (then its
/// oldest voice is cut). Looping voices restart when they end; <see cref="Update"/> runs per frame.
/// </summary>
internal sealed class RaylibAudioOutput(IClipSource clips) : IAudioOutput, IDisposable
{
    public const int VoicesPerClip = 6;

    /// <summary>
    /// A null entry marks a name that gave no playable sound, so Load does not ask the source for
    /// it again.
    /// </summary>
    private readonly Dictionary<string, LoadedClip?> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Voice> _voices = [];
    /// <summary>
    /// Loops waiting for their samples, by the id already given to the caller; an id is here or in
    /// _voices, not in both.
    /// </summary>
    private readonly Dictionary<int, Pending> _pending = [];
    private readonly List<int> _finished = [];
    /// <summary>
    /// Ids come from a pre-increment, so the first is 1 and 0 stays free to mean no voice or an
    /// empty slot.
    /// </summary>
    private int _nextVoice;

    public int Start(string clip, float volume, bool loop)
    {
        // A music loop still being made starts when it is ready, rather than holding the frame.
        if (loop && !_clips.ContainsKey(clip) && !clips.IsReady(clip))
        {
            var pending = ++_nextVoice;
            _pending[pending] = new Pending(clip, volume);
            return pending;
        }

        return StartNow(clip, volume, loop, ++_nextVoice);
    }

    /// <summary>
    /// Returns the given id, or 0 when the clip has no playable sound. The id comes from the caller
    /// so that a parked loop keeps the one Start returned for it.
    /// </summary>
    private int StartNow(string clip, float volume, bool loop, int id)
    {
        var loaded = Load(clip);
        if (loaded is null)
        {
            return 0;
        }

        var slot = FreeSlot(loaded);
        var sound = loaded.Slots[slot];
        Raylib.SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(sound);
        loaded.Owner[slot] = id;
        _voices[id] = new Voice(loaded, slot, loop);
        return id;
    }

    public void Stop(int voice)
    {
        // The id may be a parked loop, a sounding voice or neither; an unknown or finished id
        // falls through both lookups without effect.
        _pending.Remove(voice);
        if (_voices.Remove(voice, out var v))
        {
            Raylib.StopSound(v.Sound);
            v.Clip.Owner[v.Slot] = 0;
        }
    }

    public void Pause(int voice)
    {
        if (_pending.TryGetValue(voice, out var waiting))
        {
            waiting.Paused = true;
        }

        if (_voices.TryGetValue(voice, out var v) && !v.Paused)
        {
            v.Paused = true;
            Raylib.PauseSound(v.Sound);
        }
    }

    public void Resume(int voice)
    {
        if (_pending.TryGetValue(voice, out var waiting))
        {
            waiting.Paused = false;
        }

        if (_voices.TryGetValue(voice, out var v) && v.Paused)
        {
            v.Paused = false;
            Raylib.ResumeSound(v.Sound);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (_pending.TryGetValue(voice, out var waiting))
        {
            waiting.Volume = volume;
        }

        if (_voices.TryGetValue(voice, out var v))
        {
            Raylib.SetSoundVolume(v.Sound, Math.Clamp(volume, 0f, 1f));
        }
    }

    /// <summary>
    /// Loads the clip if needed, before returning; 0 for a clip that cannot be played.
    /// </summary>
    public float LengthOf(string clip) => Load(clip)?.Seconds ?? 0f;

    /// <summary>Restarts looping voices that reached their end and frees the slots of finished ones.</summary>
    public void Update()
    {
        StartReady();
        _finished.Clear();
        foreach (var (id, v) in _voices)
        {
            // raylib reports a paused sound as not playing, so without the Paused test a paused
            // voice would be restarted or freed here.
            if (v.Paused || Raylib.IsSoundPlaying(v.Sound))
            {
                continue;
            }

            if (v.Loop)
            {
                Raylib.PlaySound(v.Sound);
            }
            else
            {
                // Stop removes from _voices, so ended ids are gathered first and stopped after the
                // enumeration.
                _finished.Add(id);
            }
        }

        foreach (var id in _finished)
        {
            Stop(id);
        }
    }

    private void StartReady()
    {
        if (_pending.Count == 0)
        {
            return;
        }

        foreach (var (id, waiting) in _pending.ToArray())
        {
            if (!clips.IsReady(waiting.Clip))
            {
                continue;
            }

            // Removed before starting, so a clip that turns out unplayable is dropped rather than
            // tried each frame, and Pause below reaches the new voice.
            _pending.Remove(id);
            if (StartNow(waiting.Clip, waiting.Volume, loop: true, id) != 0 && waiting.Paused)
            {
                Pause(id);
            }
        }
    }

    public void Dispose()
    {
        _pending.Clear();
        foreach (var id in _voices.Keys.ToArray())
        {
            Stop(id);
        }

        foreach (var clip in _clips.Values)
        {
            if (clip is null)
            {
                continue;
            }

            // Slot 0 holds the sound that owns the sample data and the rest are aliases sharing
            // it, so the aliases go first.
            for (var i = 1; i < clip.Slots.Count; i++)
            {
                Raylib.UnloadSoundAlias(clip.Slots[i]);
            }

            Raylib.UnloadSound(clip.Slots[0]);
        }

        _clips.Clear();
    }

    private int FreeSlot(LoadedClip clip)
    {
        for (var i = 0; i < clip.Slots.Count; i++)
        {
            if (clip.Owner[i] == 0)
            {
                return i;
            }
        }

        if (clip.Slots.Count < VoicesPerClip)
        {
            clip.Slots.Add(Raylib.LoadSoundAlias(clip.Slots[0]));
            return clip.Slots.Count - 1;
        }

        // Every slot sounds: cut the voice that started first (the lowest id).
        var oldest = 0;
        // With owners 7, 3, 9, 4, 5, 6 the scan ends on slot 1, voice 3 is stopped and slot 1 is
        // returned.
        for (var i = 1; i < clip.Slots.Count; i++)
        {
            if (clip.Owner[i] < clip.Owner[oldest])
            {
                oldest = i;
            }
        }

        Stop(clip.Owner[oldest]);
        return oldest;
    }

    private LoadedClip? Load(string clip)
    {
        if (_clips.TryGetValue(clip, out var known))
        {
            return known;
        }

        LoadedClip? loaded = null;
        if (clips.Samples(clip) is { Length: > 0 } samples)
        {
            var sound = FromSamples(samples);
            if (Raylib.IsSoundValid(sound))
            {
                // The samples are mono, so count over rate is seconds: half a SampleRate of
                // samples gives 0.5.
                loaded = new LoadedClip(sound, samples.Length / (float)IClipSource.SampleRate);
            }
        }

        _clips[clip] = loaded;
        return loaded;
    }

    private static unsafe Sound FromSamples(short[] samples)
    {
        fixed (short* data = samples)
        {
            // raylib copies the samples into the device's format, so the array can move again afterwards.
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = IClipSource.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    private sealed class LoadedClip
    {
        public LoadedClip(Sound sound, float seconds)
        {
            Slots.Add(sound);
            Seconds = seconds;
        }

        public List<Sound> Slots { get; } = [];

        /// <summary>The voice sounding in each slot, 0 when free; grows with <see cref="Slots"/>.</summary>
        public int[] Owner { get; } = new int[VoicesPerClip];

        public float Seconds { get; }
    }

    private sealed class Pending(string clip, float volume)
    {
        public string Clip { get; } = clip;

        public float Volume { get; set; } = volume;

        public bool Paused { get; set; }
    }

    private sealed class Voice(LoadedClip clip, int slot, bool loop)
    {
        public LoadedClip Clip { get; } = clip;

        public int Slot { get; } = slot;

        public bool Loop { get; } = loop;

        public bool Paused { get; set; }

        public Sound Sound => Clip.Slots[Slot];
    }
}
