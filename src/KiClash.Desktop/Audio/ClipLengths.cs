namespace KiClash.Desktop.Audio;

/// <summary>Clip lengths in seconds from the clip source, remembered, for the silent output's bookkeeping.</summary>
internal sealed class ClipLengths(IClipSource clips)
{
    private readonly Dictionary<string, float> _lengths = new(StringComparer.Ordinal);

    public float Of(string clip)
    {
        if (!_lengths.TryGetValue(clip, out var seconds))
        {
            seconds = clips.Samples(clip) is { } s ? s.Length / (float)IClipSource.SampleRate : 0f;
            _lengths[clip] = seconds;
        }

        return seconds;
    }
}
