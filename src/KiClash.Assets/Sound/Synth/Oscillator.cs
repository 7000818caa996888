namespace KiClash.Assets.Sound.Synth;

/// <summary>Band-unlimited but short-lived oscillators; fine for effects that last a fraction of a second.</summary>
public static class Oscillator
{
    /// <summary>A tone whose frequency may change over time (<paramref name="hertz"/> of the time in seconds).</summary>
    public static float[] Render(Waveform wave, Func<double, double> hertz, double seconds, double startPhase = 0)
    {
        ArgumentNullException.ThrowIfNull(hertz);
        var buffer = new float[Signal.Samples(seconds)];
        var phase = startPhase;
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] = (float)Shape(wave, phase);
            phase += hertz(Signal.TimeOf(i)) / Signal.Rate;
            phase -= Math.Floor(phase);
        }

        return buffer;
    }

    public static float[] Render(Waveform wave, double hertz, double seconds) => Render(wave, _ => hertz, seconds);

    /// <summary>One cycle of <paramref name="wave"/> at phase 0..1.</summary>
    public static double Shape(Waveform wave, double phase) => wave switch
    {
        Waveform.Sine => Math.Sin(phase * 2 * Math.PI),
        Waveform.Square => phase < 0.5 ? 1 : -1,
        Waveform.Saw => (2 * phase) - 1,
        Waveform.Triangle => phase < 0.5 ? (4 * phase) - 1 : 3 - (4 * phase),
        _ => 0,
    };
}
