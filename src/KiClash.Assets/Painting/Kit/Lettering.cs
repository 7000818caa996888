using SkiaSharp;

namespace KiClash.Assets.Painting.Kit;

/// <summary>Text as paths, so titles and labels take the same outline, gradient and glow as shapes.</summary>
public static class Lettering
{
    private static readonly Lazy<SKTypeface> BoldFace = new(() => Load(bold: true));
    private static readonly Lazy<SKTypeface> RegularFace = new(() => Load(bold: false));

    public static SKTypeface Typeface(bool bold = true) => bold ? BoldFace.Value : RegularFace.Value;

    /// <summary>The outline of <paramref name="text"/> at <paramref name="size"/> px, its baseline at y = 0, starting at x = 0.</summary>
    public static SKPath Path(string text, float size, bool bold = true, float letterSpacing = 0f)
    {
        ArgumentNullException.ThrowIfNull(text);
        using var font = new SKFont(Typeface(bold), size) { Subpixel = true };
        if (letterSpacing == 0f)
        {
            return font.GetTextPath(text, new SKPoint(0, 0));
        }

        using var result = new SKPathBuilder();
        var x = 0f;
        foreach (var ch in text.EnumerateRunes())
        {
            var glyph = ch.ToString();
            using var path = font.GetTextPath(glyph, new SKPoint(x, 0));
            result.AddPath(path, SKPathAddMode.Append);
            x += font.MeasureText(glyph) + letterSpacing;
        }

        return result.Detach();
    }

    /// <summary>Draws <paramref name="text"/> centred on <paramref name="centre"/> with a dark outline: readable on busy backgrounds.</summary>
    public static void Outlined(SKCanvas canvas, string text, SKPoint centre, float size, SKColor fill, SKColor outline, float outlineWidth = 4f)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        using var path = Path(text, size);
        var b = path.TightBounds;
        path.Offset(centre.X - b.MidX, centre.Y - b.MidY);
        using (var stroke = Paints.Stroke(outline, outlineWidth * 2f))
        {
            canvas.DrawPath(path, stroke);
        }

        using var paint = Paints.Fill(fill);
        canvas.DrawPath(path, paint);
    }

    private static SKTypeface Load(bool bold)
    {
        var file = FontLocator.FindDejaVuSans(bold);
        return (file is null ? null : SKTypeface.FromFile(file)) ?? SKTypeface.Default;
    }
}
