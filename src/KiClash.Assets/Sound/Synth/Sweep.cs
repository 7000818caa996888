namespace KiClash.Assets.Sound.Synth;

/// <summary>Pitch curves for <see cref="Oscillator.Render(Waveform, Func{double, double}, double, double)"/>.</summary>
public static class Sweep
{
    /// <summary>From <paramref name="from"/> to <paramref name="to"/> Hz over <paramref name="seconds"/>, even in musical steps, then holding.</summary>
    public static Func<double, double> Exponential(double from, double to, double seconds) =>
        t => from * Math.Pow(to / from, Math.Clamp(t / seconds, 0, 1));

    public static Func<double, double> Linear(double from, double to, double seconds) =>
        t => from + ((to - from) * Math.Clamp(t / seconds, 0, 1));

    /// <summary>A steady pitch wobbling by <paramref name="depth"/> (fraction) at <paramref name="rate"/> Hz.</summary>
    public static Func<double, double> Vibrato(double hertz, double rate, double depth) =>
        t => hertz * (1 + (depth * Math.Sin(2 * Math.PI * rate * t)));
}
