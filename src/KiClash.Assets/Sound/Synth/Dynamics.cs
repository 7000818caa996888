namespace KiClash.Assets.Sound.Synth;

/// <summary>A feed-forward compressor: evens out the loud and soft parts of a voice or a mix.</summary>
public static class Dynamics
{
    /// <summary>
    /// Above <paramref name="thresholdDb"/> the level rises only 1/<paramref name="ratio"/> as fast;
    /// the detector follows peaks with the given attack and release times (seconds).
    /// </summary>
    public static float[] Compress(float[] buffer, double thresholdDb, double ratio, double attack, double release, double makeupDb = 0)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var up = 1 - Math.Exp(-1 / (Math.Max(attack, 1e-5) * Signal.Rate));
        var down = 1 - Math.Exp(-1 / (Math.Max(release, 1e-5) * Signal.Rate));
        var makeup = Math.Pow(10, makeupDb / 20);
        var level = 0.0;
        for (var i = 0; i < buffer.Length; i++)
        {
            var x = Math.Abs(buffer[i]);
            level += (x > level ? up : down) * (x - level);
            var db = 20 * Math.Log10(Math.Max(level, 1e-6));
            var over = db - thresholdDb;
            var gainDb = over > 0 ? -over * (1 - (1 / ratio)) : 0;
            buffer[i] = (float)(buffer[i] * Math.Pow(10, gainDb / 20) * makeup);
        }

        return buffer;
    }
}
