namespace KiClash.Assets.Sound.Synth;

/// <summary>
/// A resonant 12 dB/octave filter (trapezoidal state-variable form) that stays stable while its
/// cutoff sweeps, which the one-pole filters cannot do with any bite.
/// </summary>
public struct StateVariableFilter
{
    private double _g;
    private double _k;
    private double _a1;
    private double _a2;
    private double _a3;
    private double _ic1;
    private double _ic2;

    public StateVariableFilter(double cutoffHertz, double q)
    {
        _ic1 = 0;
        _ic2 = 0;
        _g = _k = _a1 = _a2 = _a3 = 0;
        Tune(cutoffHertz, q);
    }

    /// <summary>Moves the cutoff (and resonance: 0.7 is flat, higher rings) keeping the filter's state.</summary>
    public void Tune(double cutoffHertz, double q)
    {
        var fc = Math.Clamp(cutoffHertz, 10, Signal.Rate * 0.45);
        _g = Math.Tan(Math.PI * fc / Signal.Rate);
        _k = 1 / Math.Max(0.05, q);
        _a1 = 1 / (1 + (_g * (_g + _k)));
        _a2 = _g * _a1;
        _a3 = _g * _a2;
    }

    public float Process(float input, FilterMode mode)
    {
        var v3 = input - _ic2;
        var v1 = (_a1 * _ic1) + (_a2 * v3);
        var v2 = _ic2 + (_a2 * _ic1) + (_a3 * v3);
        _ic1 = (2 * v1) - _ic1;
        _ic2 = (2 * v2) - _ic2;
        return mode switch
        {
            FilterMode.LowPass => (float)v2,
            FilterMode.BandPass => (float)v1,
            _ => (float)(input - (_k * v1) - v2),
        };
    }

    /// <summary>Filters <paramref name="buffer"/> in place with a fixed cutoff.</summary>
    public static float[] Apply(float[] buffer, FilterMode mode, double cutoffHertz, double q = 0.707)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var filter = new StateVariableFilter(cutoffHertz, q);
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] = filter.Process(buffer[i], mode);
        }

        return buffer;
    }

    /// <summary>Filters in place with a cutoff that follows <paramref name="cutoffHertz"/> (seconds to Hz), retuned every 16 samples.</summary>
    public static float[] Apply(float[] buffer, FilterMode mode, Func<double, double> cutoffHertz, double q = 0.707)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        ArgumentNullException.ThrowIfNull(cutoffHertz);
        var filter = new StateVariableFilter(cutoffHertz(0), q);
        for (var i = 0; i < buffer.Length; i++)
        {
            if ((i & 15) == 0)
            {
                filter.Tune(cutoffHertz(Signal.TimeOf(i)), q);
            }

            buffer[i] = filter.Process(buffer[i], mode);
        }

        return buffer;
    }
}
