/*
 * Draws facial features straight onto an EnemySketch's canvas, in the figure's own coordinates
 * with y growing downwards. Both eye styles start from the same Almond outline, and both mouths
 * hang their teeth on points computed between a front and a back corner. Within a feature the
 * order matters: glow, fill, inner details, then the dark line that covers their edges. Nothing is
 * kept between calls; line colour and pixel widths come from the sketch.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies;

/// <summary>Eyes, brows and mouths for monsters seen in profile or three-quarter, facing left.</summary>
internal static class EnemyFace
{
    /// <summary>
    /// An almond eye; <paramref name="slant"/> in degrees tips the inner (left) corner down, which
    /// reads as a scowl. The iris glows when <paramref name="glow"/> is set.
    /// </summary>
    public static void Eye(EnemySketch s, SKPoint centre, float halfWidth, float halfHeight, float slant, SKColor iris,
        bool glow = true, EyePupil pupil = EyePupil.Dot, SKColor? white = null)
    {
        using var eye = Almond(centre, halfWidth, halfHeight, slant);
        if (glow)
        {
            Glow.Around(s.Canvas, eye, Ink.WithAlpha(iris, 0.75f), halfWidth * 1.3f);
        }

        // A given white wins; otherwise a glowing eye gets a pale tint of its iris and a plain one
        // pure white.
        using (var fill = Paints.Fill(white ?? (glow ? Ink.Lighten(iris, 0.7f) : SKColors.White)))
        {
            s.Canvas.DrawPath(eye, fill);
        }

        // The iris sits a quarter of the half width left of centre, so the eye looks the way the
        // monster faces. Slant turns only the almond, not this point.
        var irisCentre = new SKPoint(centre.X - (halfWidth * 0.25f), centre.Y);
        using var irisShape = Shapes.Circle(irisCentre, halfHeight * 0.85f);
        Cel.Inside(s.Canvas, eye, irisShape, iris);
        switch (pupil)
        {
            case EyePupil.Dot:
                using (var dot = Shapes.Circle(irisCentre, halfHeight * 0.38f))
                {
                    Cel.Inside(s.Canvas, eye, dot, s.LineColor);
                }

                break;
            case EyePupil.Slit:
                using (var slit = Shapes.Ellipse(irisCentre, halfHeight * 0.16f, halfHeight * 0.8f))
                {
                    Cel.Inside(s.Canvas, eye, slit, s.LineColor);
                }

                break;
            case EyePupil.None:
                break;
        }

        // Painted after the pupil to stay on top, and not passed through Cel.Inside. With a half
        // height of 10 it lies 3 left and 3.5 up at radius 2.2, still within the iris radius of
        // 8.5.
        using (var glint = Shapes.Circle(new SKPoint(irisCentre.X - (halfHeight * 0.3f), irisCentre.Y - (halfHeight * 0.35f)), halfHeight * 0.22f))
        using (var white2 = Paints.Fill(SKColors.White))
        {
            s.Canvas.DrawPath(glint, white2);
        }

        Cel.Outline(s.Canvas, eye, s.LineColor, s.Px(2.2f));
    }

    /// <summary>A slit of pure light: visors, hollow sockets, eyes of spirits and machines.</summary>
    public static void GlowSlit(EnemySketch s, SKPoint centre, float halfWidth, float halfHeight, float slant, SKColor color, float glowRadius)
    {
        using var eye = Almond(centre, halfWidth, halfHeight, slant);
        Glow.Around(s.Canvas, eye, Ink.WithAlpha(color, 0.9f), glowRadius);
        // White at the centre reaches the full colour at halfWidth, so the corners carry the hue
        // and the middle looks hottest.
        using var shader = Gradients.Radial(centre, halfWidth, [SKColors.White, Ink.Lighten(color, 0.4f), color], [0f, 0.45f, 1f]);
        using var fill = Paints.Fill(shader);
        s.Canvas.DrawPath(eye, fill);
    }

    /// <summary>A heavy brow stroke from the inner corner up to the outer one.</summary>
    public static void Brow(EnemySketch s, SKPoint inner, SKPoint outer, float widthPx = 4.5f) =>
        s.Line(s.LineColor, widthPx, inner, new SKPoint(((inner.X + outer.X) / 2f) + 1, ((inner.Y + outer.Y) / 2f) - 2), outer);

    /// <summary>
    /// An open, snarling mouth: dark throat, tongue, fangs along the top and bottom edges. The
    /// shape runs from <paramref name="front"/> (the corner nearer the hero) to <paramref name="back"/>.
    /// </summary>
    public static void OpenMouth(EnemySketch s, SKPoint front, SKPoint back, float depth, int fangs, SKColor? teeth = null, float drop = 0f)
    {
        var mid = Shapes.Lerp(front, back, 0.45f);
        // Sideways offsets use the signed width, so the shape also works with front and back
        // swapped. With front (0, 0), back (40, 0), depth 20 and no drop, the upper point is (18,
        // -7) and the lower (22, 20).
        using var mouth = Shapes.Smooth(
        [
            front, new SKPoint(mid.X, mid.Y - (depth * 0.35f)), back, new SKPoint(mid.X + ((back.X - front.X) * 0.1f), mid.Y + depth + drop),
        ], 0.8f);
        using (var throat = Paints.Fill(Ink.Hex("#3a0c1c")))
        {
            s.Canvas.DrawPath(mouth, throat);
        }

        // The tongue reaches lower than the mouth's bottom point (24 against 20 at depth 20), so
        // it has to go through Cel.Inside.
        using (var tongue = Shapes.Ellipse(new SKPoint(mid.X + ((back.X - front.X) * 0.1f), mid.Y + (depth * 0.85f) + drop), Math.Abs(back.X - front.X) * 0.32f, depth * 0.35f))
        {
            Cel.Inside(s.Canvas, mouth, tongue, Ink.Hex("#c2384e"));
        }

        var tooth = teeth ?? Ink.Hex("#fff6e0");
        using var fill = Paints.Fill(tooth);
        var length = depth * 0.42f;
        for (var i = 0; i < fangs; i++)
        {
            // Spaces the fangs evenly about the middle: three give t of about 0.19, 0.5 and 0.81.
            var t = (i + 0.6f) / (fangs + 0.2f);
            var top = Shapes.Lerp(front, back, t);
            // The sine follows the upper lip's arch, lifting roots most at the middle and hardly
            // at the corners.
            top.Y -= depth * 0.3f * MathF.Sin(t * MathF.PI);
            var w = Math.Abs(back.X - front.X) / (fangs * 2.6f);
            // The fang nearest the front is 1.3 times as long as the others.
            using var upper = Shapes.Polygon(new SKPoint(top.X - w, top.Y - 2), new SKPoint(top.X + w, top.Y - 2), new SKPoint(top.X, top.Y + length * (i == 0 ? 1.3f : 1f)));
            Cel.Inside(s.Canvas, mouth, upper, tooth);
        }

        // One fewer than above, so with three fangs the lower ones stand at t 0.33 and 0.67,
        // between the upper ones. Pass at least 1: this loop runs once regardless and divides by
        // the count.
        for (var i = 0; i < Math.Max(1, fangs - 1); i++)
        {
            var t = (i + 1f) / fangs;
            var bottom = Shapes.Lerp(front, back, t);
            bottom.Y += (depth + drop) * 0.95f * MathF.Sin(t * MathF.PI);
            var w = Math.Abs(back.X - front.X) / (fangs * 3f);
            using var lower = Shapes.Polygon(new SKPoint(bottom.X - w, bottom.Y + 3), new SKPoint(bottom.X + w, bottom.Y + 3), new SKPoint(bottom.X, bottom.Y - (length * 0.8f)));
            Cel.Inside(s.Canvas, mouth, lower, tooth);
        }

        Cel.Outline(s.Canvas, mouth, s.LineColor, s.Px(2.4f));
    }

    /// <summary>A closed mouth line with one or two fangs poking over the lip.</summary>
    public static void Grin(EnemySketch s, SKPoint front, SKPoint back, float curve, int fangs = 1, SKColor? teeth = null)
    {
        var mid = Shapes.Lerp(front, back, 0.5f);
        mid.Y += curve;
        var tooth = teeth ?? Ink.Hex("#fff6e0");
        var span = back.X - front.X;
        for (var i = 0; i < fangs; i++)
        {
            // A lone fang sits towards the front; two sit at 0.22 and 0.67. A third would land at
            // 1.12, past the back corner, so two is the useful limit.
            var t = fangs == 1 ? 0.3f : 0.22f + (i * 0.45f);
            var at = Quad(front, mid, back, t);
            var w = Math.Abs(span) * 0.08f;
            s.Flat(Shapes.Polygon(new SKPoint(at.X - w, at.Y - 1), new SKPoint(at.X + w, at.Y - 1), new SKPoint(at.X - (w * 0.2f), at.Y + (Math.Abs(span) * 0.22f))), tooth, 1.6f);
        }

        // Drawn after the fangs so the lip line covers their roots.
        s.Line(s.LineColor, 2.6f, front, mid, back);
    }

    /// <summary>
    /// Returns a new path that the caller must dispose.
    /// </summary>
    public static SKPath Almond(SKPoint centre, float halfWidth, float halfHeight, float slant)
    {
        // Positive degrees turn clockwise on screen, so a negative slant is what lowers the left
        // corner. Turning about the centre keeps the eye in place.
        var rotate = SKMatrix.CreateRotationDegrees(slant, centre.X, centre.Y);
        using var shape = Shapes.Smooth(
        [
            new SKPoint(centre.X - halfWidth, centre.Y + (halfHeight * 0.15f)),
            new SKPoint(centre.X - (halfWidth * 0.1f), centre.Y - halfHeight),
            new SKPoint(centre.X + halfWidth, centre.Y - (halfHeight * 0.25f)),
            new SKPoint(centre.X + (halfWidth * 0.1f), centre.Y + (halfHeight * 0.85f)),
        ], 0.85f);
        return Shapes.Transformed(shape, rotate);
    }

    /// <summary>
    /// Point on a quadratic Bezier curve, from a at t 0 to b at t 1. The curve is only pulled
    /// towards the control point: a grin with level corners and a curve of 8 has its middle 4 units
    /// down.
    /// </summary>
    private static SKPoint Quad(SKPoint a, SKPoint control, SKPoint b, float t)
    {
        var u = 1 - t;
        return new SKPoint((u * u * a.X) + (2 * u * t * control.X) + (t * t * b.X), (u * u * a.Y) + (2 * u * t * control.Y) + (t * t * b.Y));
    }
}
