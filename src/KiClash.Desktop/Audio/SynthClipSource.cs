using KiClash.Assets.Sound;

namespace KiClash.Desktop.Audio;

/// <summary>Clips from the synthesised sound bank; null for a name nobody makes.</summary>
internal sealed class SynthClipSource(SoundBank bank) : IClipSource
{
    public short[]? Samples(string clip) => bank.Has(clip) ? bank.Get(clip).Samples.ToArray() : null;
}
