namespace KiClash.Desktop.Audio;

/// <summary>Sound clips by name as 44.1 kHz mono 16-bit samples; null for a name nobody synthesises.</summary>
internal interface IClipSource
{
    public const int SampleRate = 44_100;

    short[]? Samples(string clip);

    /// <summary>
    /// True when <see cref="Samples"/> would answer at once. A long clip (a music loop) that is not
    /// made yet starts being made in the background and the answer is false until it is done.
    /// </summary>
    bool IsReady(string clip) => true;
}
