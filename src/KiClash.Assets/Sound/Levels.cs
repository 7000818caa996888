namespace KiClash.Assets.Sound;

/// <summary>Target peaks: effects near -1 dBFS, music about 8 dB under them so effects cut through.</summary>
public static class Levels
{
    /// <summary>-1 dBFS.</summary>
    public const float EffectPeak = 0.891f;

    /// <summary>-9 dBFS.</summary>
    public const float MusicPeak = 0.355f;
}
