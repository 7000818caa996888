namespace KiClash.Assets.Sound.Synth;

/// <summary>Seeded white noise from our own generator, so a clip is the same on every machine and runtime.</summary>
public static class Noise
{
    public static float[] White(double seconds, uint seed)
    {
        var buffer = new float[Signal.Samples(seconds)];
        var state = seed == 0 ? 0x9E3779B9u : seed;
        for (var i = 0; i < buffer.Length; i++)
        {
            // xorshift32
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            buffer[i] = (float)((state / (double)uint.MaxValue * 2) - 1);
        }

        return buffer;
    }
}
