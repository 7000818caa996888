namespace KiClash.Desktop.Audio;

/// <summary>Sound clips by name as 44.1 kHz mono 16-bit samples; null for a name nobody synthesises.</summary>
internal interface IClipSource
{
    public const int SampleRate = 44_100;

    short[]? Samples(string clip);
}
