namespace KiClash.Assets.Sound.Synth;

/// <summary>Echo and a small reverb, so a sound sits in a place instead of straight in the ear.</summary>
public static class Space
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356];
    private static readonly int[] AllPassLengths = [556, 441];

    /// <summary>
    /// A feedback echo: the input plus repeats every <paramref name="delaySeconds"/>, each
    /// <paramref name="feedback"/> times the last, darkened a little; the result is
    /// <paramref name="tailSeconds"/> longer than the input.
    /// </summary>
    public static float[] Echo(float[] input, double delaySeconds, float feedback, float wet, double tailSeconds)
    {
        ArgumentNullException.ThrowIfNull(input);
        var delay = Math.Max(1, Signal.Samples(delaySeconds));
        var output = new float[input.Length + Signal.Samples(tailSeconds)];
        var line = new float[delay];
        var low = 0f;
        for (var i = 0; i < output.Length; i++)
        {
            var dry = i < input.Length ? input[i] : 0f;
            var slot = i % delay;
            var echoed = line[slot];
            low += 0.45f * (echoed - low);
            line[slot] = dry + (low * feedback);
            output[i] = dry + (wet * echoed);
        }

        return output;
    }

    /// <summary>
    /// A Schroeder-style room (four damped combs into two all-passes): <paramref name="size"/> 0..1
    /// sets how long it rings (about 0.15 s to 2 s), <paramref name="wet"/> how loud the ringing is
    /// next to the dry sound (1 is about as loud).
    /// </summary>
    public static float[] Reverb(float[] input, double size, float wet, double tailSeconds)
    {
        ArgumentNullException.ThrowIfNull(input);
        var output = new float[input.Length + Signal.Samples(tailSeconds)];
        var feedback = (float)(0.45 + (0.5 * Math.Clamp(size, 0, 1)));
        // The combs pile up to about 1 / (1 - feedback): take that out so wet means the same at any size.
        var wetGain = wet * (1 - feedback);
        const float damp = 0.3f;
        var combs = CombLengths.Select(n => new float[n]).ToArray();
        var combLow = new float[combs.Length];
        var passes = AllPassLengths.Select(n => new float[n]).ToArray();
        for (var i = 0; i < output.Length; i++)
        {
            var dry = i < input.Length ? input[i] : 0f;
            var x = dry * 0.25f;
            var sum = 0f;
            for (var c = 0; c < combs.Length; c++)
            {
                var line = combs[c];
                var slot = i % line.Length;
                var y = line[slot];
                combLow[c] = (y * (1 - damp)) + (combLow[c] * damp);
                line[slot] = x + (combLow[c] * feedback);
                sum += y;
            }

            for (var p = 0; p < passes.Length; p++)
            {
                var line = passes[p];
                var slot = i % line.Length;
                var buffered = line[slot];
                line[slot] = sum + (buffered * 0.5f);
                sum = buffered - sum;
            }

            output[i] = dry + (wetGain * sum);
        }

        return output;
    }
}
