using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Hud;

/// <summary>Shape helpers the HUD pieces share.</summary>
internal static class HudShapes
{
    /// <summary>The polygon with its corners rounded off by <paramref name="radius"/>.</summary>
    public static SKPath Rounded(SKPath polygon, float radius)
    {
        using var corner = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { Style = SKPaintStyle.Fill, PathEffect = corner, IsAntialias = true };
        return paint.GetFillPath(polygon);
    }

    /// <summary>
    /// A raised plate body: vertical gradient, a light lip along the top inside edge, a dark one along the
    /// bottom, a gloss over the upper half and a dark outline; the house bevel of the UI kit for any shape.
    /// </summary>
    public static void Plate(SKCanvas canvas, SKPath shape, SKColor top, SKColor bottom, float outline = 3.5f, float glossAlpha = 0.22f)
    {
        var b = shape.Bounds;
        using (var shader = Gradients.Vertical(b.Top, b.Bottom, [top, Ink.Mix(top, bottom, 0.55f), bottom], [0f, 0.5f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(shape, paint);
        }

        Cel.Band(canvas, shape, Ink.WithAlpha(Ink.Lighten(top, 0.45f), 0.75f), 0, 3f);
        Cel.Band(canvas, shape, Ink.WithAlpha(Ink.Darken(bottom, 0.45f), 0.7f), 0, -3f);
        using (var glossClip = Shapes.RoundRect(new SKRect(b.Left - 10, b.Top - 10, b.Right + 10, b.MidY), 0))
        using (var gloss = Gradients.Vertical(b.Top, b.MidY, [Ink.WithAlpha(SKColors.White, glossAlpha), Ink.WithAlpha(SKColors.White, 0.02f)]))
        using (var glossPaint = Paints.Fill(gloss))
        {
            canvas.Save();
            canvas.ClipPath(shape, SKClipOperation.Intersect, true);
            canvas.ClipPath(glossClip, SKClipOperation.Intersect, true);
            using var inset = Shapes.Moved(shape, 0, 4);
            canvas.DrawPath(inset, glossPaint);
            canvas.Restore();
        }

        Cel.Outline(canvas, shape, HudColours.Line, outline);
    }

    /// <summary>A recessed groove: dark, shadowed under its top edge, lit along its bottom edge.</summary>
    public static void Groove(SKCanvas canvas, SKRect rect, float radius)
    {
        using var shape = Shapes.RoundRect(rect, radius);
        using (var shader = Gradients.Vertical(rect.Top, rect.Bottom, [Ink.Hex("#05040c"), HudColours.Groove, Ink.Hex("#1a1634")]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(shape, paint);
        }

        Cel.Band(canvas, shape, Ink.WithAlpha(Ink.Hex("#7a74b0"), 0.5f), 0, -2f);
        Cel.Outline(canvas, shape, HudColours.Line, 2f);
    }

    /// <summary>A soft drop shadow under a shape, baked in.</summary>
    public static void DropShadow(SKCanvas canvas, SKPath shape, float dy = 4f, float blur = 6f, float alpha = 0.45f)
    {
        using var moved = Shapes.Moved(shape, 0, dy);
        using var paint = Paints.Blurred(Ink.WithAlpha(SKColors.Black, alpha), blur);
        canvas.DrawPath(moved, paint);
    }
}
