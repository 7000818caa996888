using SkiaSharp;

namespace KiClash.Assets.Painting.Kit;

/// <summary>Rounded panels with a subtle bevel: the body of every button, window and bar.</summary>
public static class Panel
{
    public static void Draw(SKCanvas canvas, SKRect rect, float radius, SKColor color, float outline = 3f, bool shadow = true)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var tone = Tone.Of(color);
        if (shadow)
        {
            using var drop = Paints.Blurred(Ink.WithAlpha(SKColors.Black, 0.45f), 6f);
            var shadowRect = rect;
            shadowRect.Offset(0, 4);
            canvas.DrawRoundRect(shadowRect, radius, radius, drop);
        }

        using (var body = Gradients.Vertical(rect.Top, rect.Bottom, [Ink.Lighten(color, 0.22f), color, tone.Shade], [0f, 0.55f, 1f]))
        using (var paint = Paints.Fill(body))
        {
            canvas.DrawRoundRect(rect, radius, radius, paint);
        }

        // The bevel: a light lip along the top inside edge and a dark one along the bottom, each
        // fading out towards the middle of the sides, so a tall window has no seam half-way down.
        var inner = Inset(rect, outline * 0.5f + 1.5f);
        var innerRadius = Math.Max(0, radius - (outline * 0.5f) - 1.5f);
        var light = Ink.WithAlpha(tone.Light, 0.85f);
        var dark = Ink.WithAlpha(Ink.Darken(tone.Shade, 0.2f), 0.8f);
        using (var lipShader = Gradients.Vertical(rect.Top, rect.Bottom, [light, Ink.WithAlpha(light, 0f), Ink.WithAlpha(dark, 0f), dark], [0f, 0.45f, 0.55f, 1f]))
        using (var lip = Paints.Stroke(SKColors.White, 2.5f))
        {
            lip.Shader = lipShader;
            canvas.DrawRoundRect(inner, innerRadius, innerRadius, lip);
        }

        // A soft gloss on the upper half keeps big plates from looking flat.
        using (var glossShader = Gradients.Vertical(rect.Top, rect.MidY, [Ink.WithAlpha(SKColors.White, 0.28f), Ink.WithAlpha(SKColors.White, 0f)]))
        using (var gloss = Paints.Fill(glossShader))
        {
            var glossRect = new SKRect(inner.Left + 2, inner.Top + 2, inner.Right - 2, rect.MidY);
            canvas.DrawRoundRect(glossRect, innerRadius, innerRadius, gloss);
        }

        using var line = Paints.Stroke(tone.Outline, outline);
        canvas.DrawRoundRect(rect, radius, radius, line);
    }

    /// <summary>
    /// Moves all four sides inwards; a negative amount grows the rectangle, and nothing stops a
    /// large one from turning it inside out.
    /// </summary>
    public static SKRect Inset(SKRect rect, float by) => new(rect.Left + by, rect.Top + by, rect.Right - by, rect.Bottom - by);
}
