namespace KiClash.Assets.Sound.Music;

/// <summary>A chord of the progression: its root in semitones above the song's key, minor or major.</summary>
internal readonly record struct Chord(int Degree, bool Minor)
{
    public int[] Triad => Minor ? [Degree, Degree + 3, Degree + 7] : [Degree, Degree + 4, Degree + 7];
}

/// <summary>How hard the drums and the bass push.</summary>
internal enum Groove
{
    Calm,
    Drive,
    Battle,
    Rush,
}

/// <summary>
/// One loop: tempo, key (the bass's root note), one chord per bar, the groove and the seed of
/// its melody. The bars are played once; the loop repeats after the last one.
/// </summary>
internal sealed record Song(string Name, double Bpm, int Root, Chord[] Bars, Groove Groove, int Seed, int[] Rhythms, float PadGain, float ArpGain)
{
    public double Beat => 60 / Bpm;

    public double Step => Beat / 4;

    public double BarSeconds => Beat * 4;

    public double Seconds => BarSeconds * Bars.Length;
}
