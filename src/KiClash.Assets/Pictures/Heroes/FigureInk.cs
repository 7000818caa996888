using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Heroes;

/// <summary>Small drawing rules shared by the hero parts.</summary>
internal static class FigureInk
{
    public const float Outline = 2.6f;

    /// <summary>Limbs on the far side sit a step darker, which reads as depth without any blur.</summary>
    public static Tone Side(Tone tone, LimbSide side) => side == LimbSide.Front
        ? tone
        : new Tone(Ink.Darken(tone.Fill, 0.14f), Ink.Darken(tone.Shade, 0.14f), Ink.Darken(tone.Light, 0.14f), tone.Outline);

    public static void Part(SKCanvas canvas, SKPath shape, Tone tone, float shade = 0.3f, float rim = 0f) =>
        Cel.Draw(canvas, shape, tone, Outline, shade, rim);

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
        Cel.Line(canvas, path, Ink.Darken(tone.Shade, 0.15f), width);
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
