using SkiaSharp;

namespace KiClash.Assets.Painting.Kit;

/// <summary>The tones of one cel-shaded colour: the lit fill, its shadow, a rim light and the outline.</summary>
public readonly record struct Tone(SKColor Fill, SKColor Shade, SKColor Light, SKColor Outline)
{
    /// <summary>
    /// Derives the tones from one fill. Shadows lean towards violet and gain saturation, which
    /// reads warmer and livelier than plain darkening.
    /// </summary>
    public static Tone Of(SKColor fill)
    {
        var (h, s, v) = Ink.ToHsv(fill);
        var towardViolet = ShortestTurn(h, 265f) * 0.12f;
        var shade = Ink.Hsv(h + towardViolet, Math.Min(1f, (s * 1.12f) + 0.05f), v * 0.7f, fill.Alpha / 255f);
        var light = Ink.Lighten(Ink.ShiftHue(fill, -towardViolet * 0.5f), 0.42f);
        var outline = Ink.Mix(Ink.Hsv(h + towardViolet, Math.Min(1f, s + 0.2f), v * 0.22f), Ink.Line, 0.45f);
        return new Tone(fill, shade, light, outline);
    }

    public static Tone Of(string hex) => Of(Ink.Hex(hex));

    /// <summary>The same tones with another outline (e.g. one dark line shared by a whole figure).</summary>
    public Tone WithOutline(SKColor outline) => this with { Outline = outline };

    private static float ShortestTurn(float from, float to)
    {
        var d = ((to - from + 540f) % 360f) - 180f;
        return d;
    }
}
