namespace KiClash.Assets.Sound.Music;

/// <summary>
/// The four music loops, one style in four moods, each over 30 s before it repeats and mixed well
/// under the effects: the menus (calm), the level select and ready panel (driving), the normal
/// ladder's battle, and the advance ladder's faster battle.
/// </summary>
public static class MusicLoops
{
    public static IReadOnlyDictionary<string, Func<float[]>> Loops { get; } = new Dictionary<string, Func<float[]>>(StringComparer.Ordinal)
    {
        ["music/home"] = () => Arranger.Render(Home),
        ["music/ready"] = () => Arranger.Render(Ready),
        ["music/battle"] = () => Arranger.Render(Battle),
        ["music/battle2"] = () => Arranger.Render(Battle2),
    };

    public static void Register(SoundBank bank)
    {
        ArgumentNullException.ThrowIfNull(bank);
        foreach (var (name, render) in Loops)
        {
            bank.Register(name, () => Synth.Mixer.ToClip(name, render()));
        }
    }

    private static Chord I => new(0, true);

    private static Chord III => new(3, false);

    private static Chord IV => new(5, true);

    private static Chord V => new(7, true);

    private static Chord VI => new(8, false);

    private static Chord VII => new(10, false);

    // A minor, 112 bpm, 16 bars: 34.3 s.
    private static Song Home => new("home", 112, 45,
        [I, VI, III, VII, I, VI, IV, V, VI, VII, I, III, IV, VI, VII, I], Groove.Calm, 11, [0, 1], 0.55f, 0f);

    // D minor, 126 bpm, 16 bars: 30.5 s.
    private static Song Ready => new("ready", 126, 38,
        [I, I, VI, VII, I, I, IV, V, VI, VII, III, VI, IV, V, VII, VII], Groove.Drive, 23, [1, 2], 0.35f, 0.22f);

    // E minor, 148 bpm, 20 bars: 32.4 s.
    private static Song Battle => new("battle", 148, 40,
        [I, I, VII, VI, I, I, VII, V, IV, VI, VII, I, IV, VI, V, V, VI, VII, I, I], Groove.Battle, 37, [2, 3], 0.3f, 0.2f);

    // C minor, 160 bpm, 24 bars: 36 s.
    private static Song Battle2 => new("battle2", 160, 36,
        [I, VII, VI, VII, I, VII, VI, V, IV, V, VI, VII, I, III, VII, VI, IV, V, VI, VII, I, VII, VI, V], Groove.Rush, 41, [3, 2], 0.28f, 0.24f);
}
