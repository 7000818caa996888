/*
 * Turns a short text into large leaning letters and paints them in layers, back to front, on a
 * canvas the caller owns. Draw fits the glyph outlines into a box, then lays down glows, the
 * optional Streak, the Block below, outline, rim, gradient, gloss and two Sparkles. Each layer
 * covers part of the one before, so their order is what makes the borders visible. Line widths and
 * glow sizes follow the final letter height, so small and large banners look alike.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Hud;

/// <summary>
/// Big announcement lettering: leaning bold letters with a dark block under them, a thick dark
/// outline, a light rim, a gradient fill with a hard gloss, and energy glowing behind.
/// </summary>
internal static class BannerLettering
{
    /// <summary>
    /// Horizontal skew per unit of height. With y growing downwards, a negative value moves the
    /// tops to the right.
    /// </summary>
    private const float Lean = -0.16f;

    /// <summary>Draws <paramref name="text"/> as large as fits inside <paramref name="box"/>, centred in it.</summary>
    public static void Draw(SKCanvas canvas, string text, SKRect box, BannerStyle style, bool streak = true)
    {
        using var raw = Lettering.Path(text, 100f, letterSpacing: text.Length > 2 ? 2f : 0f);
        var b = raw.TightBounds;
        // Leaning widens the text by its height times the lean, so that is added before fitting.
        // Bounds of 400 by 70 count as 411.2 wide; in a box of 500 by 140 the width decides, with
        // 1.22 against 2.
        var scale = Math.Min(box.Width / (b.Width + (b.Height * Math.Abs(Lean))), box.Height / b.Height);
        var fit = SKMatrix.Concat(SKMatrix.CreateScale(scale, scale), SKMatrix.CreateTranslation(-b.MidX, -b.MidY));
        var lean = SKMatrix.CreateSkew(Lean, 0);
        // Concat applies its second matrix first: centre the text on the origin, scale it, lean
        // it, then move it to the middle of the box. Leaning before centring would push it
        // sideways.
        var place = SKMatrix.Concat(SKMatrix.CreateTranslation(box.MidX, box.MidY), SKMatrix.Concat(lean, fit));
        using var letters = Shapes.Transformed(raw, place);
        var lb = letters.TightBounds;
        // Equals 1 for letters 100 high; the sizes below are written for that height.
        var weight = lb.Height / 100f;

        Glow.Around(canvas, letters, Ink.WithAlpha(Ink.Hex("#12061e"), 0.65f), 26f * weight);
        if (streak)
        {
            Streak(canvas, lb, style.Glow);
        }

        Glow.Around(canvas, letters, Ink.WithAlpha(style.Glow, 0.9f), 22f * weight);
        Block(canvas, letters, (int)Math.Round(9 * weight), style.Depth, 14f * weight);

        // Strokes are centred on the letter edge, so 14 shows 7 outside. The rim's 6.5 covers the
        // inner part of that, and the fill then hides what lies within the letters.
        using (var outer = Paints.Stroke(Ink.Hex("#12081c"), 14f * weight))
        {
            canvas.DrawPath(letters, outer);
        }

        using (var rim = Paints.Stroke(style.Rim, 6.5f * weight))
        {
            canvas.DrawPath(letters, rim);
        }

        // The four stops pair up with the four colours of the style's Fill, so a style needs
        // exactly that many.
        using (var shader = Gradients.Vertical(lb.Top, lb.Bottom, style.Fill, [0f, 0.38f, 0.7f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(letters, paint);
        }

        // Reaches 40 beyond the letters on three sides, so only its curved lower edge, about a
        // third of the way down, shows as the gloss line.
        using (var gloss = Shapes.Smooth(
        [
            new(lb.Left - 40, lb.Top - 40), new(lb.Right + 40, lb.Top - 40), new(lb.Right + 40, lb.Top + (lb.Height * 0.32f)),
            new(lb.MidX, lb.Top + (lb.Height * 0.42f)), new(lb.Left - 40, lb.Top + (lb.Height * 0.36f)),
        ], 0.6f))
        {
            Cel.Inside(canvas, letters, gloss, Ink.WithAlpha(SKColors.White, 0.34f));
        }

        using (var inner = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#12081c"), 0.85f), 2.2f * weight))
        {
            canvas.DrawPath(letters, inner);
        }

        Sparkle(canvas, new SKPoint(lb.Left + (lb.Width * 0.12f), lb.Top + (lb.Height * 0.08f)), 16f * weight);
        Sparkle(canvas, new SKPoint(lb.Right - (lb.Width * 0.08f), lb.Top + (lb.Height * 0.2f)), 12f * weight);
    }

    private static void Block(SKCanvas canvas, SKPath letters, int depth, SKColor colour, float outline)
    {
        // The block the letters stand on, stacked downwards and slightly right.
        using var stack = new SKPathBuilder();
        // One copy per unit of depth: a depth of 9 ends 9 down and 3.6 to the right.
        for (var i = 1; i <= depth; i++)
        {
            stack.AddPath(letters, i * 0.4f, i, SKPathAddMode.Append);
        }

        using var built = stack.Detach();
        // Merging the copies leaves one silhouette, so the outline runs round the block and not
        // round each copy.
        using var block = Shapes.Union(built);
        using (var line = Paints.Stroke(Ink.Hex("#12081c"), outline))
        {
            canvas.DrawPath(block, line);
        }

        using var fill = Paints.Fill(colour);
        canvas.DrawPath(block, fill);
    }

    /// <summary>A lens of energy cutting behind the letters, widest in the middle.</summary>
    private static void Streak(SKCanvas canvas, SKRect letters, SKColor colour)
    {
        var y = letters.MidY + (letters.Height * 0.12f);
        var left = new SKPoint(letters.Left - (letters.Width * 0.16f), y + 6);
        var right = new SKPoint(letters.Right + (letters.Width * 0.16f), y - 6);
        var half = letters.Height * 0.2f;
        using var path = new SKPathBuilder();
        path.MoveTo(left);
        // A quadratic curve reaches only halfway to its control point. With letters 100 high, half
        // is 20 and the lens bulges 10 each way.
        path.QuadTo(new SKPoint(letters.MidX, y - half), right);
        path.QuadTo(new SKPoint(letters.MidX, y + half), left);
        path.Close();
        using var lens = path.Detach();
        Glow.Around(canvas, lens, Ink.WithAlpha(colour, 0.85f), letters.Height * 0.25f);
        using (var shader = Gradients.Linear(left, right, [Ink.WithAlpha(Ink.Lighten(colour, 0.5f), 0.1f), Ink.Lighten(colour, 0.75f), Ink.WithAlpha(Ink.Lighten(colour, 0.5f), 0.1f)]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(lens, paint);
        }
    }

    private static void Sparkle(SKCanvas canvas, SKPoint at, float size)
    {
        Glow.Halo(canvas, at, size * 1.6f, Ink.WithAlpha(SKColors.White, 0.6f), 0.2f);
        using var spark = Shapes.Spark(at, size, size * 0.18f);
        using var white = Paints.Fill(SKColors.White);
        canvas.DrawPath(spark, white);
    }
}
