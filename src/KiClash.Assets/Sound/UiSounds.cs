using KiClash.Assets.Sound.Synth;

namespace KiClash.Assets.Sound;

/// <summary>The interface's sounds: click, alert, success, failure.</summary>
public static class UiSounds
{
    public static void Register(SoundBank bank)
    {
        ArgumentNullException.ThrowIfNull(bank);
        bank.Register("click", Click);
        bank.Register("alert", Alert);
        bank.Register("success", Success);
        bank.Register("failure", Failure);
    }

    /// <summary>60 ms: a bright tick of filtered noise on a short falling blip with a little body under it.</summary>
    public static SoundClip Click()
    {
        const double length = 0.06;
        var tick = Envelope.Percussive(0.0005, 0.006).Apply(OnePole.HighPass(Noise.White(length, 0xC11C), 2500));
        var blip = Envelope.Percussive(0.001, 0.035).Apply(Oscillator.Render(Waveform.Sine, Sweep.Exponential(2200, 1200, 0.03), length));
        var body = Envelope.Percussive(0.001, 0.05).Apply(Oscillator.Render(Waveform.Triangle, Sweep.Exponential(520, 300, 0.05), length));
        var mix = Signal.Silence(length);
        mix = Mixer.Add(mix, tick, 0.5f);
        mix = Mixer.Add(mix, blip, 0.55f);
        mix = Mixer.Add(mix, body, 0.35f);
        return Mixer.ToClip("click", Finish(mix, 0.7f));
    }

    /// <summary>Two quick rising chimes, repeated: someone wants your attention.</summary>
    public static SoundClip Alert()
    {
        var mix = Signal.Silence(0.36);
        double[] pitches = [880, 1320, 880, 1320];
        for (var i = 0; i < pitches.Length; i++)
        {
            mix = Mixer.Add(mix, Note(pitches[i], 0.085, Waveform.Triangle, 0.25f), 0.8f, i * 0.09);
        }

        return Mixer.ToClip("alert", Finish(mix, 0.7f));
    }

    /// <summary>A bright rising arpeggio with a ringing last note.</summary>
    public static SoundClip Success()
    {
        var mix = Signal.Silence(0.6);
        double[] pitches = [1046.5, 1318.5, 1568.0, 2093.0];
        for (var i = 0; i < pitches.Length; i++)
        {
            var last = i == pitches.Length - 1;
            mix = Mixer.Add(mix, Note(pitches[i], last ? 0.34 : 0.08, Waveform.Triangle, 0.3f), last ? 0.9f : 0.7f, i * 0.07);
        }

        return Mixer.ToClip("success", Finish(mix, 0.72f));
    }

    /// <summary>Two falling, muffled buzzes: the "no" of the interface.</summary>
    public static SoundClip Failure()
    {
        var first = new Envelope(0.005, 0.05, 0.6, 0.05, 0.14).Apply(Oscillator.Render(Waveform.Saw, Sweep.Exponential(330, 300, 0.18), 0.2));
        var second = new Envelope(0.005, 0.08, 0.6, 0.12, 0.2).Apply(Oscillator.Render(Waveform.Saw, Sweep.Exponential(262, 196, 0.3), 0.34));
        var mix = Signal.Silence(0.55);
        mix = Mixer.Add(mix, OnePole.LowPass(first, 1400), 0.8f);
        mix = Mixer.Add(mix, OnePole.LowPass(second, 1100), 0.9f, 0.19);
        return Mixer.ToClip("failure", Finish(mix, 0.7f));
    }

    /// <summary>A plucked note: the wave plus a quieter octave on top, shaped by a fast attack and a decay.</summary>
    private static float[] Note(double hertz, double seconds, Waveform wave, float octave)
    {
        var envelope = new Envelope(0.003, seconds * 0.75, 0.2, seconds * 0.25, seconds * 0.75);
        var main = Oscillator.Render(wave, hertz, envelope.Length);
        var upper = Oscillator.Render(Waveform.Sine, hertz * 2, envelope.Length);
        return envelope.Apply(Mixer.Add(main, upper, octave));
    }

    private static float[] Finish(float[] mix, float peak) => Mixer.Fade(Mixer.Normalize(Mixer.SoftClip(mix, 1.2f), peak));
}
