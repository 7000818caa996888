using System.Collections.Concurrent;
using KiClash.Assets.Sound;

namespace KiClash.Desktop.Audio;

/// <summary>Clips from the synthesised sound bank; null for a name nobody makes.</summary>
internal sealed class SynthClipSource(SoundBank bank) : IClipSource
{
    private readonly ConcurrentDictionary<string, Task> _making = new(StringComparer.Ordinal);

    public short[]? Samples(string clip) => bank.Has(clip) ? bank.Get(clip).Samples.ToArray() : null;

    public bool IsReady(string clip)
    {
        if (!bank.Has(clip) || bank.IsMade(clip))
        {
            return true;
        }

        // Made once, off the main thread (the start-up prewarm may be making it already).
        _making.GetOrAdd(clip, name => Task.Run(() => bank.Get(name)));
        return false;
    }
}
