using SkiaSharp;

namespace KiClash.Assets.Painting.Kit;

/// <summary>
/// Two-tone cel shading with a dark outline, the house style of every body, prop and panel.
/// The light comes from the upper left by default; the shadow is the part of the shape that
/// the shape itself, slid towards the light, no longer covers.
/// </summary>
public static class Cel
{
    public const float DefaultOutline = 2.5f;

    /// <summary>Light direction, pointing from the shape towards the light.</summary>
    public static readonly SKPoint DefaultLight = new(-0.55f, -0.83f);

    /// <param name="shade">Depth of the shadow band as a fraction of the shape's smaller side.</param>
    /// <param name="rim">Depth of the rim light on the lit side, same unit; 0 for none.</param>
    public static void Draw(SKCanvas canvas, SKPath shape, Tone tone, float outline = DefaultOutline, float shade = 0.28f,
        float rim = 0f, SKPoint? light = null)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(shape);
        var dir = light ?? DefaultLight;
        var bounds = shape.Bounds;
        var size = Math.Min(bounds.Width, bounds.Height);

        using (var fill = Paints.Fill(tone.Fill))
        {
            canvas.DrawPath(shape, fill);
        }

        if (shade > 0)
        {
            Band(canvas, shape, tone.Shade, dir.X * size * shade, dir.Y * size * shade);
        }

        if (rim > 0)
        {
            Band(canvas, shape, tone.Light, -dir.X * size * rim, -dir.Y * size * rim);
        }

        Outline(canvas, shape, tone.Outline, outline);
    }

    /// <summary>Fills the part of <paramref name="shape"/> that the shape shifted by (dx, dy) does not cover.</summary>
    public static void Band(SKCanvas canvas, SKPath shape, SKColor color, float dx, float dy)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        using var shifted = new SKPath(shape);
        shifted.Offset(dx, dy);
        using var band = shape.Op(shifted, SKPathOp.Difference);
        if (band is null)
        {
            return;
        }

        using var paint = Paints.Fill(color);
        canvas.DrawPath(band, paint);
    }

    /// <summary>Fills <paramref name="inner"/> clipped to <paramref name="shape"/>: folds, markings, hard shadows.</summary>
    public static void Inside(SKCanvas canvas, SKPath shape, SKPath inner, SKColor color)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, antialias: true);
        using var paint = Paints.Fill(color);
        canvas.DrawPath(inner, paint);
        canvas.Restore();
    }

    public static void Outline(SKCanvas canvas, SKPath shape, SKColor color, float width = DefaultOutline)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        if (width <= 0)
        {
            return;
        }

        using var stroke = Paints.Stroke(color, width);
        canvas.DrawPath(shape, stroke);
    }

    /// <summary>An open stroke in the outline colour: creases, brows, mouths.</summary>
    public static void Line(SKCanvas canvas, SKPath line, SKColor color, float width = 2f)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        using var stroke = Paints.Stroke(color, width);
        canvas.DrawPath(line, stroke);
    }
}
