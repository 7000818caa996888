namespace KiClash.Assets.Sound.Synth;

/// <summary>The first four resonances (Hz) and their bandwidths of a vowel said by a grown man.</summary>
public sealed record Vowel(double F1, double F2, double F3, double F4, double B1, double B2, double B3, double B4)
{
    /// <summary>"ah" as in father.</summary>
    public static Vowel Ah { get; } = new(730, 1090, 2440, 3400, 90, 110, 170, 250);

    /// <summary>"a" as in cat: brighter, for screams.</summary>
    public static Vowel Ae { get; } = new(660, 1720, 2410, 3400, 80, 110, 170, 250);

    /// <summary>"u" as in cut: the grunt vowel.</summary>
    public static Vowel Uh { get; } = new(640, 1190, 2390, 3400, 80, 100, 160, 250);

    /// <summary>"aw" as in law.</summary>
    public static Vowel Aw { get; } = new(570, 840, 2410, 3400, 80, 90, 160, 250);

    /// <summary>"oo" as in boot: the dark end of a growl.</summary>
    public static Vowel Oo { get; } = new(300, 870, 2240, 3400, 60, 90, 150, 250);

    /// <summary>"e" as in bed: the "heh" of a laugh.</summary>
    public static Vowel Eh { get; } = new(530, 1840, 2480, 3500, 70, 110, 170, 250);

    /// <summary>The vowel <paramref name="t"/> (0..1) of the way from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static Vowel Blend(Vowel a, Vowel b, double t)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        double L(double x, double y) => x + ((y - x) * t);
        return new(L(a.F1, b.F1), L(a.F2, b.F2), L(a.F3, b.F3), L(a.F4, b.F4), L(a.B1, b.B1), L(a.B2, b.B2), L(a.B3, b.B3), L(a.B4, b.B4));
    }
}
