namespace KiClash.Assets.Sound.Synth;

/// <summary>Combining buffers and taming their level.</summary>
public static class Mixer
{
    /// <summary>Adds <paramref name="source"/> times <paramref name="gain"/> into <paramref name="target"/> from <paramref name="atSeconds"/>, growing the target if needed.</summary>
    public static float[] Add(float[] target, float[] source, float gain = 1f, double atSeconds = 0)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(source);
        var offset = Signal.Samples(atSeconds);
        var result = target.Length >= offset + source.Length ? target : Grow(target, offset + source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            result[offset + i] += source[i] * gain;
        }

        return result;
    }

    public static float[] Gain(float[] buffer, float gain)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] *= gain;
        }

        return buffer;
    }

    /// <summary>Rounds off peaks smoothly (tanh) instead of letting them hit the 16-bit ceiling.</summary>
    public static float[] SoftClip(float[] buffer, float drive = 1f)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] = MathF.Tanh(buffer[i] * drive);
        }

        return buffer;
    }

    /// <summary>Scales so the loudest sample reaches <paramref name="peak"/>.</summary>
    public static float[] Normalize(float[] buffer, float peak = 0.8f)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var max = 0f;
        foreach (var s in buffer)
        {
            max = MathF.Max(max, MathF.Abs(s));
        }

        return max <= 0 ? buffer : Gain(buffer, peak / max);
    }

    /// <summary>Short fades at both ends so a clip never starts or stops with a click of its own.</summary>
    public static float[] Fade(float[] buffer, double inSeconds = 0.002, double outSeconds = 0.004)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var fadeIn = Math.Min(buffer.Length, Signal.Samples(inSeconds));
        var fadeOut = Math.Min(buffer.Length, Signal.Samples(outSeconds));
        for (var i = 0; i < fadeIn; i++)
        {
            buffer[i] *= i / (float)fadeIn;
        }

        for (var i = 0; i < fadeOut; i++)
        {
            buffer[buffer.Length - 1 - i] *= i / (float)fadeOut;
        }

        return buffer;
    }

    /// <summary>The finished clip: clamped and rounded to 16-bit samples.</summary>
    public static SoundClip ToClip(string name, float[] buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var samples = new short[buffer.Length];
        for (var i = 0; i < buffer.Length; i++)
        {
            samples[i] = (short)Math.Round(Math.Clamp(buffer[i], -1f, 1f) * short.MaxValue);
        }

        return new SoundClip(name, samples);
    }

    private static float[] Grow(float[] buffer, int length)
    {
        var grown = new float[length];
        Array.Copy(buffer, grown, buffer.Length);
        return grown;
    }
}
