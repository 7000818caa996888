namespace KiClash.Assets.Pictures.Arena;

/// <summary>
/// Value noise that repeats exactly every <c>period</c> pixels, the raw material of ridges and
/// edges that must meet themselves again at a seam. Several octaves, each twice as fine.
/// </summary>
internal sealed class LoopNoise
{
    private readonly float[][] _octaves;
    private readonly float _period;
    private readonly bool _sharp;

    /// <param name="cells">Lattice points per period in the coarsest octave.</param>
    /// <param name="sharp">Straight lines between lattice points (peaks and kinks) instead of smooth hills.</param>
    public LoopNoise(float period, int cells, int seed, int octaves = 1, bool sharp = false)
    {
        _period = period;
        _sharp = sharp;
        var random = new Random(seed);
        _octaves = new float[octaves][];
        for (var o = 0; o < octaves; o++)
        {
            var count = cells << o;
            _octaves[o] = new float[count];
            for (var i = 0; i < count; i++)
            {
                _octaves[o][i] = ((float)random.NextDouble() * 2f) - 1f;
            }
        }
    }

    /// <summary>Roughly -1..1.</summary>
    public float At(float x)
    {
        var sum = 0f;
        var weight = 1f;
        var total = 0f;
        foreach (var lattice in _octaves)
        {
            sum += Sample(lattice, x) * weight;
            total += weight;
            weight *= 0.5f;
        }

        return sum / total;
    }

    private float Sample(float[] lattice, float x)
    {
        var n = lattice.Length;
        var u = x / _period * n;
        var i = (int)MathF.Floor(u);
        var f = u - i;
        var a = lattice[((i % n) + n) % n];
        var b = lattice[(((i + 1) % n) + n) % n];
        var t = _sharp ? f : f * f * (3f - (2f * f));
        return a + ((b - a) * t);
    }
}
