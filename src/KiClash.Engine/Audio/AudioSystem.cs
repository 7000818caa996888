using KiClash.Engine.Scene;

namespace KiClash.Engine.Audio;

/// <summary>
/// Keeps the voices of all audio sources, hands them to the pluggable output, and records what
/// started and when (tests assert on it; the record is capped).
/// </summary>
public sealed class AudioSystem
{
    public const int MaxRecorded = 20_000;

    private readonly World _world;
    private readonly List<PlayedSound> _played = [];
    private readonly List<AudioSource> _sources = [];

    internal AudioSystem(World world) => _world = world;

    public IAudioOutput Output { get; set; } = new SilentAudioOutput();

    /// <summary>Multiplies every voice's volume (the host's master volume).</summary>
    public float MasterVolume { get; set; } = 1f;

    public IReadOnlyList<PlayedSound> Played => _played;

    /// <summary>
    /// Asked before every start: false keeps the sound from playing at all (and from the record).
    /// The game answers from its music and sound switches, so no caller has to check them.
    /// </summary>
    public Func<AudioChannel, bool>? Gate { get; set; }

    public void ClearRecord() => _played.Clear();

    internal void Register(AudioSource source) => _sources.Add(source);

    internal int Start(AudioSource source, string clip, float volume, bool loop)
    {
        if (Gate is { } gate && !gate(source.Channel))
        {
            return 0;
        }

        if (_played.Count < MaxRecorded)
        {
            var c = _world.Clock;
            _played.Add(new PlayedSound(c.FrameCount, c.Time, c.UnscaledTime, clip, volume, source.IsAttached ? source.Object.Name : string.Empty, loop));
        }

        return Output.Start(clip, volume * MasterVolume, loop);
    }

    internal void Tick()
    {
        _sources.RemoveAll(static s => s.IsDestroyed);
        foreach (var s in _sources)
        {
            s.Advance(_world.Clock.UnscaledDeltaTime);
        }
    }

    internal void StopAll()
    {
        foreach (var s in _sources)
        {
            s.Stop();
        }

        _sources.RemoveAll(static s => s.IsDestroyed);
    }
}
