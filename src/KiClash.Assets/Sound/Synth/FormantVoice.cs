namespace KiClash.Assets.Sound.Synth;

/// <summary>
/// A small formant synthesiser for the wordless voice sounds (shouts, grunts, laughs, roars): a
/// glottal buzz and breath noise through four resonators in series, each with unit gain at 0 Hz,
/// moved from key to key.
/// </summary>
public static class FormantVoice
{
    /// <summary>
    /// Sings through <paramref name="keys"/> (sorted by time). <paramref name="roughness"/> (0..1)
    /// adds a lower growl under the pitch, as a strained or monstrous throat does.
    /// </summary>
    public static float[] Speak(IReadOnlyList<VoiceKey> keys, double roughness, uint seed)
    {
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.Count == 0)
        {
            return [];
        }

        var length = Signal.Samples(keys[^1].Time);
        var buffer = new float[length];
        var glottis = new BlepOscillator(0);
        var growl = 0.0;
        var noise = seed == 0 ? 0x2545F491u : seed;
        var drift = 0.0;
        var resonators = new StateVariableFilter[4];
        var key = 0;
        for (var i = 0; i < length; i++)
        {
            var t = Signal.TimeOf(i);
            while (key < keys.Count - 2 && t >= keys[key + 1].Time)
            {
                key++;
            }

            var a = keys[key];
            var b = keys[Math.Min(key + 1, keys.Count - 1)];
            var span = b.Time - a.Time;
            var f = span <= 0 ? 1 : Math.Clamp((t - a.Time) / span, 0, 1);
            if ((i & 15) == 0)
            {
                var v = Vowel.Blend(a.Vowel, b.Vowel, f);
                Tune(ref resonators[0], v.F1, v.B1);
                Tune(ref resonators[1], v.F2, v.B2);
                Tune(ref resonators[2], v.F3, v.B3);
                Tune(ref resonators[3], v.F4, v.B4);
            }

            noise ^= noise << 13;
            noise ^= noise >> 17;
            noise ^= noise << 5;
            var white = (float)((noise / (double)uint.MaxValue * 2) - 1);

            // A slow random wander of pitch keeps the buzz from sounding like a machine.
            drift += ((white * 0.002) - (drift * 0.0005)) * 0.5;
            var pitch = a.Pitch * Math.Pow(b.Pitch / a.Pitch, f) * (1 + Math.Clamp(drift, -0.04, 0.04));
            var loud = a.Loudness + ((b.Loudness - a.Loudness) * f);
            var breath = a.Breath + ((b.Breath - a.Breath) * f);

            var buzz = glottis.Next(Waveform.Saw, pitch);
            growl += pitch * 0.5 / Signal.Rate;
            growl -= Math.Floor(growl);
            var rough = 1 - (roughness * (growl < 0.5 ? 0.9 : 0));
            var source = (buzz * rough * (1 - breath)) + (white * breath * 0.6);

            var x = (float)(source * loud);
            for (var r = 0; r < resonators.Length; r++)
            {
                x = resonators[r].Process(x, FilterMode.LowPass);
            }

            buffer[i] = x;
        }

        return buffer;
    }

    private static void Tune(ref StateVariableFilter filter, double hertz, double bandwidth) =>
        filter.Tune(hertz, hertz / Math.Max(20, bandwidth));
}
