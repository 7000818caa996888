using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Heroes;

/// <summary>Small drawing rules shared by the hero parts.</summary>
internal static class FigureInk
{
    public const float Outline = 2.6f;

    // At battle size (half the menu picture) lines keep a readable width instead of shrinking with the figure.
    private const float MinOutlinePixels = 2f;
    private const float MinLinePixels = 1.2f;

    /// <summary>Limbs on the far side sit a step darker, which reads as depth without any blur.</summary>
    public static Tone Side(Tone tone, LimbSide side) => side == LimbSide.Front
        ? tone
        : new Tone(Ink.Darken(tone.Fill, 0.14f), Ink.Darken(tone.Shade, 0.14f), Ink.Darken(tone.Light, 0.14f), tone.Outline);

    public static void Part(SKCanvas canvas, SKPath shape, Tone tone, float shade = 0.3f, float rim = 0f) =>
        Cel.Draw(canvas, shape, tone, AtLeast(canvas, Outline, MinOutlinePixels), shade, rim);

    /// <summary>An open stroke (brow, mouth, lid) that stays readable however small the figure is drawn.</summary>
    public static void Line(SKCanvas canvas, SKPath line, SKColor color, float width) =>
        Cel.Line(canvas, line, color, AtLeast(canvas, width, MinLinePixels));

    /// <summary>The canvas's scale: picture pixels per figure pixel.</summary>
    public static float ScaleOf(SKCanvas canvas)
    {
        var m = canvas.TotalMatrix;
        return MathF.Sqrt(MathF.Abs((m.ScaleX * m.ScaleY) - (m.SkewX * m.SkewY)));
    }

    /// <summary>The outline width on the device, once <see cref="Part"/> has applied its minimum.</summary>
    public static float OutlinePixels(SKCanvas canvas) => AtLeast(canvas, Outline, MinOutlinePixels) * ScaleOf(canvas);

    private static float AtLeast(SKCanvas canvas, float width, float minPixels) => MathF.Max(width, minPixels / MathF.Max(0.01f, ScaleOf(canvas)));

    /// <summary>A crease or fold line inside a shape, in the shape's shadow tone.</summary>
    public static void Crease(SKCanvas canvas, Tone tone, float width, params SKPoint[] points)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0]);
        if (points.Length == 3)
        {
            builder.QuadTo(points[1], points[2]);
        }
        else
        {
            for (var i = 1; i < points.Length; i++)
            {
                builder.LineTo(points[i]);
            }
        }

        using var path = builder.Detach();
        Line(canvas, path, Ink.Darken(tone.Shade, 0.15f), width);
    }

    public static SKPoint Towards(SKPoint from, SKPoint to, float distance)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var length = MathF.Max(0.001f, MathF.Sqrt((dx * dx) + (dy * dy)));
        return new SKPoint(from.X + (dx / length * distance), from.Y + (dy / length * distance));
    }

    public static float AngleOf(SKPoint from, SKPoint to) => MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180f / MathF.PI;
}
