namespace KiClash.Desktop.Audio;

/// <summary>Until the synthesised sound bank is wired in: every clip is the same short soft blip.</summary>
internal sealed class StandInClipSource : IClipSource
{
    private readonly short[] _blip = Blip();

    public short[]? Samples(string clip) => string.IsNullOrEmpty(clip) ? null : _blip;

    private static short[] Blip()
    {
        var n = IClipSource.SampleRate / 8;
        var samples = new short[n];
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)IClipSource.SampleRate;
            var envelope = MathF.Exp(-t * 30f);
            samples[i] = (short)(MathF.Sin(MathF.Tau * 660f * t) * envelope * 6000f);
        }

        return samples;
    }
}
