namespace KiClash.Assets.Sound.Synth;

/// <summary>Changes a recording's sample rate with a windowed-sinc interpolator (clean enough for speech).</summary>
public static class Resampler
{
    private const int Zeros = 12;

    public static float[] Convert(float[] input, int fromRate, int toRate)
    {
        ArgumentNullException.ThrowIfNull(input);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(fromRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(toRate);
        if (fromRate == toRate)
        {
            return (float[])input.Clone();
        }

        var step = fromRate / (double)toRate;
        // Going down, the filter must also cut what the lower rate cannot hold.
        var scale = Math.Min(1.0, toRate / (double)fromRate);
        var reach = (int)Math.Ceiling(Zeros / scale);
        var output = new float[(int)Math.Floor(input.Length / step)];
        for (var i = 0; i < output.Length; i++)
        {
            var at = i * step;
            var centre = (int)Math.Floor(at);
            var sum = 0.0;
            var weights = 0.0;
            for (var j = centre - reach + 1; j <= centre + reach; j++)
            {
                if (j < 0 || j >= input.Length)
                {
                    continue;
                }

                var x = (at - j) * scale;
                var w = Sinc(x) * Window(x / Zeros);
                sum += input[j] * w;
                weights += w;
            }

            // Dividing by the summed weights keeps the level exact, edges included.
            output[i] = weights == 0 ? 0 : (float)(sum / weights);
        }

        return output;
    }

    private static double Sinc(double x) => Math.Abs(x) < 1e-9 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);

    // Blackman window over -1..1.
    private static double Window(double x) =>
        Math.Abs(x) >= 1 ? 0 : 0.42 + (0.5 * Math.Cos(Math.PI * x)) + (0.08 * Math.Cos(2 * Math.PI * x));
}
