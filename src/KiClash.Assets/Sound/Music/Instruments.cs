/*
 * Renders single notes and drum hits as fresh sample buffers for the arranger to place. The
 * pitched voices follow one path: Hertz gives the frequency, an Envelope fixes the length,
 * oscillators of that length are summed, a low-pass filter shapes the tone, and the envelope comes
 * last so the note fades out fully. The drums use fixed lengths and layer swept tones, filtered
 * noise or metal partials.
 */
using KiClash.Assets.Sound.Synth;

namespace KiClash.Assets.Sound.Music;

/// <summary>
/// The band every loop is played by, so the four loops sound like one game: a filtered saw bass,
/// a square lead, a soft detuned pad, a plucked arpeggio and one drum kit.
/// </summary>
internal static class Instruments
{
    /// <summary>
    /// Equal temperament around MIDI note 69 at 440 Hz; twelve notes double the frequency, so 57
    /// gives 220 Hz.
    /// </summary>
    public static double Hertz(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    public static float[] Bass(int midi, double seconds)
    {
        var f = Hertz(midi);
        // Envelope holds for at least attack plus decay, 0.124 s. A one-step note at 160 bpm asks
        // for only 0.08 s, so it sounds for 0.164 s with its release and overlaps the next.
        var env = new Envelope(0.004, 0.12, 0.65, 0.04, seconds);
        var saw = BlepOscillator.Render(Waveform.Saw, _ => f, env.Length);
        var sub = BlepOscillator.Render(Waveform.Square, _ => f / 2, env.Length);
        var mix = Mixer.Add(saw, sub, 0.45f);
        StateVariableFilter.Apply(mix, FilterMode.LowPass, t => 380 + (2200 * Math.Exp(-t * 14)), 1.1);
        return env.Apply(mix);
    }

    public static float[] Lead(int midi, double seconds)
    {
        var f = Hertz(midi);
        var env = new Envelope(0.008, 0.12, 0.7, 0.09, seconds);
        // Vibrato creeps in on held notes only.
        double Pitch(double t) => f * (1 + (0.006 * Math.Min(1, Math.Max(0, (t - 0.18) * 4)) * Math.Sin(2 * Math.PI * 5.5 * t)));
        // Pitch stays at f until 0.18 s, then the wobble grows to its full 0.6 percent by 0.43 s.
        var square = BlepOscillator.Render(Waveform.Square, Pitch, env.Length);
        // About 7 cents sharp, so the two waves drift against each other and thicken the tone.
        var saw = BlepOscillator.Render(Waveform.Saw, t => Pitch(t) * 1.004, env.Length, 0.3);
        var mix = Mixer.Add(square, saw, 0.6f);
        StateVariableFilter.Apply(mix, FilterMode.LowPass, t => 2600 + (2400 * Math.Exp(-t * 8)), 0.9);
        return env.Apply(mix);
    }

    public static float[] Pad(IReadOnlyList<int> notes, double seconds)
    {
        var env = new Envelope(0.35, 0.2, 0.8, 0.45, seconds);
        var mix = new float[Signal.Samples(env.Length)];
        for (var i = 0; i < notes.Count; i++)
        {
            var f = Hertz(notes[i]);
            // Two saws per note, 0.4 percent below and above pitch and half a cycle apart, beat
            // slowly; the i * 0.21 offset keeps the notes from starting in phase.
            mix = Mixer.Add(mix, BlepOscillator.Render(Waveform.Saw, _ => f * 0.996, env.Length, i * 0.21), 0.5f);
            mix = Mixer.Add(mix, BlepOscillator.Render(Waveform.Saw, _ => f * 1.004, env.Length, (i * 0.21) + 0.5), 0.5f);
        }

        // The cutoff swings between 600 and 1200 Hz over four seconds.
        StateVariableFilter.Apply(mix, FilterMode.LowPass, t => 900 + (300 * Math.Sin(2 * Math.PI * 0.25 * t)), 0.7);
        return env.Apply(mix);
    }

    public static float[] Pluck(int midi, double seconds)
    {
        var f = Hertz(midi);
        // The floor keeps very short steps audible as notes; 1.6 steps at 160 bpm is 0.15 s, still
        // above it.
        var env = Envelope.Percussive(0.002, Math.Max(0.12, seconds));
        var tri = BlepOscillator.Render(Waveform.Triangle, _ => f, env.Length);
        var sq = BlepOscillator.Render(Waveform.Square, _ => f * 2, env.Length);
        var mix = Mixer.Add(tri, sq, 0.25f);
        StateVariableFilter.Apply(mix, FilterMode.LowPass, t => 1200 + (5000 * Math.Exp(-t * 20)), 1.0);
        return env.Apply(mix);
    }

    public static float[] Kick()
    {
        // The buffer outlasts the 0.321 s envelope, so the sound reaches zero before it ends and
        // does not click.
        var body = Envelope.Percussive(0.001, 0.32).Apply(Oscillator.Render(Waveform.Sine, Sweep.Exponential(160, 44, 0.08), 0.33));
        var click = Envelope.Percussive(0.0005, 0.012).Apply(OnePole.HighPass(Noise.White(0.015, 0x4B1C), 1500));
        return Shaper.Drive(Mixer.Add(body, click, 0.4f), 1.6f, 0.6f);
    }

    public static float[] Snare()
    {
        var noise = Envelope.Percussive(0.001, 0.17).Apply(StateVariableFilter.Apply(Noise.White(0.18, 0x5AA3), FilterMode.BandPass, 2200, 0.6));
        var tone = Envelope.Percussive(0.001, 0.08).Apply(Oscillator.Render(Waveform.Triangle, Sweep.Exponential(240, 180, 0.05), 0.09));
        return Mixer.Add(noise, tone, 0.7f);
    }

    public static float[] Hat(bool open)
    {
        var length = open ? 0.22 : 0.045;
        return Envelope.Percussive(0.0005, length).Apply(StateVariableFilter.Apply(Noise.White(length + 0.001, open ? 0x0A7u : 0xC7u), FilterMode.HighPass, 7500, 0.8));
    }

    public static float[] Tom(int midi)
    {
        var f = Hertz(midi);
        return Envelope.Percussive(0.001, 0.25).Apply(Oscillator.Render(Waveform.Sine, Sweep.Exponential(f * 1.5, f, 0.06), 0.26));
    }

    public static float[] Crash()
    {
        var noise = Envelope.Percussive(0.002, 1.4).Apply(StateVariableFilter.Apply(Noise.White(1.41, 0xC4A5), FilterMode.HighPass, 4500, 0.7));
        // Higher partials fade sooner: the first has a time constant of 0.5 s, the fifth 0.5 /
        // 3.4, about 0.15 s.
        var metal = Envelope.Percussive(0.002, 1.2).Apply(Fm.Metal(520, 1.21, 0.5, [1, 1.48, 2.13, 2.79, 3.41]));
        return Mixer.Add(noise, metal, 0.25f);
    }
}
