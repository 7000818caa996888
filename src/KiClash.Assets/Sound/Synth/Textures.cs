namespace KiClash.Assets.Sound.Synth;

/// <summary>Noises with a character: rumble, crackle and sparks.</summary>
public static class Textures
{
    /// <summary>Brown noise (white noise summed and leaked away): a deep rumble.</summary>
    public static float[] Rumble(double seconds, uint seed)
    {
        var buffer = Noise.White(seconds, seed);
        var y = 0f;
        for (var i = 0; i < buffer.Length; i++)
        {
            y = (y * 0.995f) + (buffer[i] * 0.1f);
            buffer[i] = y;
        }

        return Mixer.Normalize(buffer, 1f);
    }

    /// <summary>
    /// Sparse clicks, <paramref name="perSecond"/> of them on average, each a few samples of decaying
    /// noise: fire, static and sparks once filtered.
    /// </summary>
    public static float[] Crackle(double seconds, double perSecond, uint seed)
    {
        var buffer = new float[Signal.Samples(seconds)];
        var state = seed == 0 ? 0x68E31DA4u : seed;
        var chance = perSecond / Signal.Rate;
        var level = 0f;
        var sign = 1f;
        for (var i = 0; i < buffer.Length; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var u = state / (double)uint.MaxValue;
            if (u < chance)
            {
                level = 0.4f + (float)(u / chance * 0.6);
                sign = -sign;
            }

            buffer[i] = level * sign * (float)(((state >> 8) & 1) == 0 ? 1 : -0.6);
            level *= 0.82f;
        }

        return buffer;
    }
}
