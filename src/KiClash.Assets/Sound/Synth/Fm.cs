namespace KiClash.Assets.Sound.Synth;

/// <summary>Two-operator frequency modulation: bells, chimes, metal.</summary>
public static class Fm
{
    /// <summary>
    /// A sine at <paramref name="hertz"/> whose phase is pushed by a sine at <paramref name="ratio"/>
    /// times it; the push (<paramref name="index"/>) dies away with time constant <paramref name="indexDecay"/>,
    /// so the tone starts bright and mellows, as a struck bell does.
    /// </summary>
    public static float[] Tone(double hertz, double ratio, double index, double indexDecay, double seconds)
    {
        var buffer = new float[Signal.Samples(seconds)];
        var carrier = 0.0;
        var modulator = 0.0;
        var dc = hertz / Signal.Rate;
        var dm = hertz * ratio / Signal.Rate;
        for (var i = 0; i < buffer.Length; i++)
        {
            var depth = index * Math.Exp(-Signal.TimeOf(i) / Math.Max(1e-4, indexDecay));
            buffer[i] = (float)Math.Sin(2 * Math.PI * (carrier + (depth * Math.Sin(2 * Math.PI * modulator) / (2 * Math.PI))));
            carrier += dc;
            modulator += dm;
            carrier -= Math.Floor(carrier);
            modulator -= Math.Floor(modulator);
        }

        return buffer;
    }

    /// <summary>Struck metal: sines at inharmonic multiples of <paramref name="hertz"/>, the higher ones dying faster.</summary>
    public static float[] Metal(double hertz, double seconds, double decay, IReadOnlyList<double> partials)
    {
        ArgumentNullException.ThrowIfNull(partials);
        var buffer = new float[Signal.Samples(seconds)];
        for (var p = 0; p < partials.Count; p++)
        {
            var f = hertz * partials[p];
            if (f >= Signal.Rate * 0.45)
            {
                continue;
            }

            var tau = decay / (1 + (p * 0.6));
            var gain = 1.0 / (1 + (p * 0.5));
            var step = 2 * Math.PI * f / Signal.Rate;
            for (var i = 0; i < buffer.Length; i++)
            {
                buffer[i] += (float)(gain * Math.Sin(step * i) * Math.Exp(-Signal.TimeOf(i) / tau));
            }
        }

        return buffer;
    }
}
