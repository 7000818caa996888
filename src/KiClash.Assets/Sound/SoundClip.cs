namespace KiClash.Assets.Sound;

/// <summary>A synthesised sound: mono 16-bit PCM at 44.1 kHz, ready for the host's audio output.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly short[] _samples;

    public SoundClip(string name, short[] samples)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(samples);
        Name = name;
        _samples = samples;
    }

    public string Name { get; }

    /// <summary>Signed 16-bit samples, one channel; shared by every user, so never written.</summary>
    public ReadOnlySpan<short> Samples => _samples;

    public int FrameCount => _samples.Length;

    public TimeSpan Duration => TimeSpan.FromSeconds(_samples.Length / (double)SampleRate);
}
