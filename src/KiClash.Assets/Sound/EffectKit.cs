using KiClash.Assets.Sound.Synth;

namespace KiClash.Assets.Sound;

/// <summary>The building blocks the battle effects share, so each effect reads as its recipe.</summary>
internal static class EffectKit
{
    /// <summary>A band-limited tone along <paramref name="hertz"/>, shaped by <paramref name="envelope"/>.</summary>
    public static float[] Tone(Waveform wave, Func<double, double> hertz, Envelope envelope, double startPhase = 0) =>
        envelope.Apply(BlepOscillator.Render(wave, hertz, envelope.Length, startPhase));

    /// <summary>Seeded noise through a resonant filter whose cutoff follows <paramref name="cutoff"/>.</summary>
    public static float[] Hiss(uint seed, FilterMode mode, Func<double, double> cutoff, double q, Envelope envelope) =>
        envelope.Apply(StateVariableFilter.Apply(Noise.White(envelope.Length, seed), mode, cutoff, q));

    /// <summary>The low punch under a hit: a sine falling from <paramref name="from"/> to <paramref name="to"/> Hz.</summary>
    public static float[] Thump(double from, double to, double drop, double decay) =>
        Envelope.Percussive(0.001, decay).Apply(Oscillator.Render(Waveform.Sine, Sweep.Exponential(from, to, drop), decay + 0.001));

    /// <summary>A smooth swell: rises over <paramref name="rise"/>, falls over <paramref name="fall"/>.</summary>
    public static Envelope Swell(double rise, double fall) => new(rise, fall, 0, 0, rise + fall);

    /// <summary>Rises, holds at full level, then fades out.</summary>
    public static Envelope Hold(double rise, double hold, double fall) => new(rise, 0, 1, fall, rise + hold);

    /// <summary>Mixes layers (buffer, gain, start in seconds) into one buffer long enough for all of them.</summary>
    public static float[] Layer(params (float[] Sound, float Gain, double At)[] layers)
    {
        var mix = Array.Empty<float>();
        foreach (var (sound, gain, at) in layers)
        {
            mix = Mixer.Add(mix, sound, gain, at);
        }

        return mix;
    }

    /// <summary>Finished effect: rounded peaks, at the effects' level, with clean ends.</summary>
    public static SoundClip Finish(string name, float[] mix, float drive = 1.2f, double fadeOut = 0.01) =>
        Mixer.ToClip(name, Mixer.Fade(Mixer.Normalize(Mixer.SoftClip(Mixer.Normalize(mix, 1f), drive), Levels.EffectPeak), 0.001, fadeOut));
}
