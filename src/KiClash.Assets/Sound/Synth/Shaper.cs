namespace KiClash.Assets.Sound.Synth;

/// <summary>Distortion: grit for roars, crunch for impacts, warmth for the announcer.</summary>
public static class Shaper
{
    /// <summary>
    /// Drives <paramref name="buffer"/> into a tanh curve and blends <paramref name="mix"/> of it with the
    /// clean sound, keeping the level about where it was.
    /// </summary>
    public static float[] Drive(float[] buffer, float drive, float mix = 1f)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var norm = 1 / MathF.Tanh(drive);
        for (var i = 0; i < buffer.Length; i++)
        {
            var x = buffer[i];
            buffer[i] = x + (mix * ((MathF.Tanh(x * drive) * norm) - x));
        }

        return buffer;
    }

    /// <summary>Holds each value for <paramref name="hold"/> samples and rounds to <paramref name="levels"/> steps: a lo-fi crunch.</summary>
    public static float[] Crush(float[] buffer, int hold, int levels)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var held = 0f;
        for (var i = 0; i < buffer.Length; i++)
        {
            if (i % Math.Max(1, hold) == 0)
            {
                held = MathF.Round(buffer[i] * levels) / levels;
            }

            buffer[i] = held;
        }

        return buffer;
    }

    /// <summary>Multiplies by a tremolo of <paramref name="depth"/> (0..1) at <paramref name="hertz"/>: the pulse of a beam or a growl.</summary>
    public static float[] Tremolo(float[] buffer, Func<double, double> hertz, double depth)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        ArgumentNullException.ThrowIfNull(hertz);
        var phase = 0.0;
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] *= (float)(1 - (depth * 0.5 * (1 + Math.Sin(2 * Math.PI * phase))));
            phase += hertz(Signal.TimeOf(i)) / Signal.Rate;
        }

        return buffer;
    }
}
