namespace KiClash.Assets.Sound.Synth;

/// <summary>
/// A saw or square whose jumps are smoothed (polyBLEP) so held notes in the music do not alias into
/// a hiss of false tones; cheap enough to run many at once.
/// </summary>
public struct BlepOscillator
{
    private double _phase;

    public BlepOscillator(double startPhase) => _phase = startPhase - Math.Floor(startPhase);

    /// <summary>The next sample at <paramref name="hertz"/>; <paramref name="wave"/> is Saw, Square, Sine or Triangle.</summary>
    public float Next(Waveform wave, double hertz)
    {
        var dt = Math.Clamp(hertz / Signal.Rate, 0, 0.5);
        var t = _phase;
        double value;
        switch (wave)
        {
            case Waveform.Saw:
                value = (2 * t) - 1 - Blep(t, dt);
                break;
            case Waveform.Square:
                value = (t < 0.5 ? 1 : -1) + Blep(t, dt) - Blep((t + 0.5) % 1, dt);
                break;
            default:
                value = Oscillator.Shape(wave, t);
                break;
        }

        _phase = t + dt;
        if (_phase >= 1)
        {
            _phase -= 1;
        }

        return (float)value;
    }

    /// <summary>Renders a whole buffer; <paramref name="hertz"/> maps seconds to pitch.</summary>
    public static float[] Render(Waveform wave, Func<double, double> hertz, double seconds, double startPhase = 0)
    {
        ArgumentNullException.ThrowIfNull(hertz);
        var oscillator = new BlepOscillator(startPhase);
        var buffer = new float[Signal.Samples(seconds)];
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] = oscillator.Next(wave, hertz(Signal.TimeOf(i)));
        }

        return buffer;
    }

    // The correction around a jump at phase 0, spread over one sample either side.
    private static double Blep(double t, double dt)
    {
        if (dt <= 0)
        {
            return 0;
        }

        if (t < dt)
        {
            var x = t / dt;
            return x + x - (x * x) - 1;
        }

        if (t > 1 - dt)
        {
            var x = (t - 1) / dt;
            return (x * x) + x + x + 1;
        }

        return 0;
    }
}
