using KiClash.Assets.Sound.Synth;

namespace KiClash.Assets.Sound;

/// <summary>
/// The announcer's count-in and round calls. The words were recorded once from a speech synthesiser
/// (tools/voice/make.sh) into the clips under Sound/Clips; here they get their arena treatment:
/// chest and presence, a touch of drive, compression, a slap echo and a short room.
/// </summary>
public static class AnnouncerSounds
{
    /// <summary>Clip name to the file under Sound/Clips that holds its words.</summary>
    public static IReadOnlyDictionary<string, string> Files { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["announcer/3"] = "announcer-3.wav",
        ["announcer/2"] = "announcer-2.wav",
        ["announcer/1"] = "announcer-1.wav",
        ["announcer/fight"] = "announcer-fight.wav",
        ["announcer/round1"] = "announcer-round1.wav",
        ["announcer/round2"] = "announcer-round2.wav",
        ["announcer/round3"] = "announcer-round3.wav",
        ["announcer/round4"] = "announcer-round4.wav",
        ["announcer/finalRound"] = "announcer-finalRound.wav",
    };

    public static void Register(SoundBank bank)
    {
        ArgumentNullException.ThrowIfNull(bank);
        foreach (var (name, file) in Files)
        {
            bank.Register(name, () => Mixer.ToClip(name, Process(Recording(file))));
        }
    }

    /// <summary>The committed recording as it came from the synthesiser, at the clip rate and untreated.</summary>
    public static float[] Recording(string file)
    {
        ArgumentNullException.ThrowIfNull(file);
        var resource = $"KiClash.Assets.Sound.Clips.{file}";
        using var stream = typeof(AnnouncerSounds).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException($"announcer recording {resource} is not embedded");
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        var (samples, rate) = WavReader.Read(copy.GetBuffer().AsSpan(0, (int)copy.Length));
        return Resampler.Convert(samples, rate, Signal.Rate);
    }

    /// <summary>
    /// The arena treatment, kept light because every step of it costs clarity: presence, a touch of
    /// drive, gentle compression and a room well under the dry voice. Keeps the words' timing so a
    /// banner can be lined up with them.
    /// </summary>
    public static float[] Process(float[] recording)
    {
        ArgumentNullException.ThrowIfNull(recording);
        var voice = StateVariableFilter.Apply((float[])recording.Clone(), FilterMode.HighPass, 60, 0.6);

        // Presence around 3 kHz, added in parallel so the consonants carry over the music.
        var presence = StateVariableFilter.Apply((float[])voice.Clone(), FilterMode.BandPass, 3000, 0.8);
        voice = Mixer.Add(voice, presence, 0.35f);

        voice = Mixer.Normalize(voice, 0.9f);
        voice = Shaper.Drive(voice, 1.5f, 0.15f);
        voice = Dynamics.Compress(voice, thresholdDb: -14, ratio: 3, attack: 0.005, release: 0.12, makeupDb: 4);
        voice = Space.Reverb(voice, 0.35, 0.12f, 0.3);
        return Mixer.Fade(Mixer.Normalize(voice, Levels.EffectPeak), 0.002, 0.03);
    }
}
