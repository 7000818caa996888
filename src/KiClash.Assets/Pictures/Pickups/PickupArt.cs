/*
 * Draws each pickup as a 128 by 128 picture from code, with positions given relative to the shared
 * centre C. The item methods work from back to front: a glow, the toned body with its outline, any
 * inner mark, then gloss and mostly sparkles on top. That order matters, since each step paints
 * over the one before. The helpers at the end build the signs and the white highlights, while
 * GlowRing makes a separate picture with no item in it.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Pickups;

/// <summary>
/// The pickup drawings, 128x128 with the item in the middle: bold outline, two tones, a gloss
/// and a little sparkle, so each reads as a treat rather than a hazard.
/// </summary>
internal static class PickupArt
{
    public enum Mark
    {
        Bolt,
        Heart,
    }

    private const int Size = 128;
    /// <summary>
    /// This is half of Size on both axes. Change the two together, or the drawings move off centre.
    /// Sparkles use plain canvas coordinates and do not follow C.
    /// </summary>
    private static readonly SKPoint C = new(64, 64);

    private static Picture Paint(Action<SKCanvas> draw) => PictureCanvas.Paint(Size, Size, draw);

    /// <summary>The heal bean: fat, curved and leaf green, with a sprout on top.</summary>
    public static Picture Bean() => Paint(canvas =>
    {
        using var arc = new SKPathBuilder();
        // The arc is the top of a circle of radius 38 around (64, 92). It sweeps from 228 to 312
        // degrees, evenly about 270, which is straight up in Skia.
        arc.AddArc(new SKRect(C.X - 38, C.Y - 10, C.X + 38, C.Y + 66), 228, 84);
        using var spine = arc.Detach();
        using var thick = Paints.Stroke(SKColors.White, 40f);
        // A stroke has no area of its own to shade or outline, so the 40 wide stroke is turned
        // into a filled shape here. The tilt, glow and cel shading below then work on that shape.
        using var raw = thick.GetFillPath(spine);
        using var bean = Shapes.Transformed(raw, SKMatrix.CreateRotationDegrees(-28, C.X, C.Y + 4));
        Glow.Around(canvas, bean, Ink.WithAlpha(PickupColours.Green, 0.7f), 9f);
        Cel.Draw(canvas, bean, new Tone(Ink.Hex("#7ae85a"), Ink.Hex("#2c9a3a"), Ink.Hex("#d6ffb0"), PickupColours.Line), 4f, 0.34f, 0.14f);

        // A crease along the bean and a sprouting leaf.
        using (var crease = new SKPathBuilder())
        {
            crease.MoveTo(C.X - 18, C.Y + 12);
            crease.QuadTo(new SKPoint(C.X, C.Y - 2), new SKPoint(C.X + 20, C.Y + 2));
            using var line = crease.Detach();
            Cel.Line(canvas, line, Ink.WithAlpha(Ink.Hex("#1e6a2a"), 0.8f), 3f);
        }

        // The leaf turns about its own centre, (90, 42), so the angle can change without moving
        // it. It comes after the body and covers the bean where they overlap.
        using (var leaf = Shapes.Transformed(Shapes.Ellipse(new SKPoint(C.X + 26, C.Y - 22), 13, 6), SKMatrix.CreateRotationDegrees(-40, C.X + 26, C.Y - 22)))
        {
            Cel.Draw(canvas, leaf, new Tone(Ink.Hex("#b8ff6a"), Ink.Hex("#5ab836"), SKColors.White, PickupColours.Line), 3f, 0.3f);
        }

        Gloss(canvas, new SKPoint(C.X - 10, C.Y - 8), 15, 5, -28);
        Sparkle(canvas, new SKPoint(96, 26), 11);
        Sparkle(canvas, new SKPoint(28, 98), 7);
    });

    /// <summary>A round pea with its mark: a bolt for the mana pea, a heart for the life pea.</summary>
    public static Picture Pea(SKColor colour, Mark mark) => Paint(canvas =>
    {
        using var pea = Shapes.Circle(C, 36);
        Glow.Around(canvas, pea, Ink.WithAlpha(colour, 0.75f), 10f);
        // The light centre is (52, 50), up and left of the pea's middle. The lower right side is
        // therefore furthest from it and gets the darkest colour, which makes the flat disc look
        // round.
        using (var shader = Gradients.Radial(C + new SKPoint(-12, -14), 50, [Ink.Lighten(colour, 0.7f), Ink.Lighten(colour, 0.15f), colour, Ink.Darken(colour, 0.35f)], [0f, 0.3f, 0.7f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(pea, paint);
        }

        Cel.Outline(canvas, pea, PickupColours.Line, 4f);
        // Every mark other than Bolt gets the heart, so a new Mark value needs its own branch
        // here. The sign methods hand over a new path, which this method disposes.
        using var sign = mark == Mark.Bolt ? BoltSign() : HeartSign();
        Cel.Draw(canvas, sign, new Tone(SKColors.White, Ink.Lighten(colour, 0.55f), SKColors.White, Ink.Darken(colour, 0.6f)), 3f, 0.25f);
        Gloss(canvas, new SKPoint(C.X - 14, C.Y - 20), 11, 6, -30);
        Sparkle(canvas, new SKPoint(98, 28), 10);
    });

    /// <summary>The shield: a kite shield of bright steel and cyan energy.</summary>
    public static Picture Shield() => Paint(canvas =>
    {
        using var shield = Shapes.KiteShield(C, 1.22f);
        Glow.Around(canvas, shield, Ink.WithAlpha(PickupColours.Cyan, 0.8f), 11f);
        Cel.Draw(canvas, shield, new Tone(Ink.Hex("#d8e2f4"), Ink.Hex("#6a74a0"), SKColors.White, PickupColours.Line), 4f, 0.3f, 0.12f);

        // The face is the same shield at 72 percent, scaled about (64, 67), so a steel rim stays
        // visible around it. The star below is centred on that fixed point.
        using var face = Shapes.Transformed(shield, SKMatrix.CreateScale(0.72f, 0.72f, C.X, C.Y + 3));
        using (var shader = Gradients.Vertical(C.Y - 36, C.Y + 40, [Ink.Hex("#a8f4ff"), Ink.Hex("#2ab4f0"), Ink.Hex("#1a48b8")]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(face, paint);
        }

        Cel.Outline(canvas, face, PickupColours.Line, 3f);
        using var star = Shapes.Star(new SKPoint(C.X, C.Y + 3), 20, 8.5f);
        Cel.Draw(canvas, star, new Tone(Ink.Hex("#fff6d0"), Ink.Hex("#ffc84a"), SKColors.White, PickupColours.Line), 2.5f, 0.3f);
        Gloss(canvas, new SKPoint(C.X - 14, C.Y - 22), 12, 6, -20);
        Sparkle(canvas, new SKPoint(100, 24), 10);
    });

    /// <summary>The gold coin, seen a little from the side so it looks as if it spins.</summary>
    public static Picture Gold() => Paint(canvas =>
    {
        const float rx = 40f;
        const float ry = 44f;
        var edgeTone = new Tone(Ink.Hex("#c97a12"), Ink.Hex("#9a540a"), Ink.Hex("#e8a030"), Ink.Hex("#4a2406"));
        // The coin's side is the face's ellipse moved 5 to the right and drawn first. The face
        // then covers all but a thin crescent on the right, which reads as thickness.
        using (var edge = Shapes.Ellipse(C + new SKPoint(5, 0), rx, ry))
        {
            Glow.Around(canvas, edge, Ink.WithAlpha(PickupColours.Gold, 0.8f), 10f);
            Cel.Draw(canvas, edge, edgeTone, 4f, 0.2f);
        }

        using var face = Shapes.Ellipse(C, rx, ry);
        using (var shader = Gradients.Linear(new SKPoint(30, 20), new SKPoint(98, 108), [Ink.Hex("#fff4a8"), Ink.Hex("#ffc82e"), Ink.Hex("#f0960e")], [0f, 0.5f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(face, paint);
        }

        Cel.Outline(canvas, face, edgeTone.Outline, 4f);
        using (var ring = Paints.Stroke(Ink.Hex("#d4860e"), 3.5f))
        {
            // The size holds radii, not a width and height: 31 by 35, which is 9 inside the rim on
            // both axes.
            canvas.DrawOval(C, new SKSize(rx - 9, ry - 9), ring);
        }

        // An embossed star: the arena's own coin.
        using var star = Shapes.Star(C, 22, 9, 5);
        Cel.Draw(canvas, star, new Tone(Ink.Hex("#ffe27a"), Ink.Hex("#e0900e"), Ink.Hex("#fff8d0"), Ink.Hex("#8a4a08")), 2.5f, 0.3f);
        Gloss(canvas, new SKPoint(C.X - 16, C.Y - 22), 12, 6, -35);
        Sparkle(canvas, new SKPoint(100, 22), 12);
        Sparkle(canvas, new SKPoint(24, 100), 7);
    });

    /// <summary>A pearl of the run: each number has its own sheen and that many glints inside.</summary>
    public static Picture Pearl(int number) => Paint(canvas =>
    {
        // Steps of 51 degrees spread seven pearls over almost a full colour circle. Pearl 1 gets
        // 200 and pearl 4 gets 353, while pearl 5 passes 404 to Ink.Hsv, more than one turn.
        var hue = Ink.Hsv(((number - 1) * 51f) + 200f, 0.35f, 1f);
        using var ball = Shapes.Circle(C, 32);
        Glow.Around(canvas, ball, Ink.WithAlpha(hue, 0.8f), 9f);
        using (var shader = Gradients.Radial(C + new SKPoint(-10, -12), 46, [SKColors.White, Ink.Mix(SKColors.White, hue, 0.5f), hue, Ink.Darken(hue, 0.35f)], [0f, 0.25f, 0.7f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(ball, paint);
        }

        Cel.Outline(canvas, ball, PickupColours.Line, 3.5f);
        for (var i = 0; i < number; i++)
        {
            // A single glint sits in the middle, and more are spaced evenly on a ring of radius
            // 14, starting at -90 degrees. Three glints use -90, 30 and 150. With a number of zero
            // the loop does not run, so there is no division by zero.
            var at = number == 1 ? C : Shapes.Polar(C, 14, (i * 360f / number) - 90f);
            using var glint = Shapes.Spark(at, 7, 2.2f);
            using var white = Paints.Fill(Ink.WithAlpha(SKColors.White, 0.95f));
            canvas.DrawPath(glint, white);
        }

        Gloss(canvas, new SKPoint(C.X - 12, C.Y - 16), 9, 5, -30);
    });

    /// <summary>A soft ring of light with rays, drawn additively behind an item.</summary>
    public static Picture GlowRing(SKColor colour) => Paint(canvas =>
    {
        Glow.Halo(canvas, C, 62, Ink.WithAlpha(colour, 0.75f), 0.25f);
        using (var rays = new SKPathBuilder())
        {
            for (var i = 0; i < 8; i++)
            {
                var a = i * 45f;
                // Each ray is a triangle with its base 14 degrees wide at radius 22 and its tip at
                // radius 60. That keeps the tips inside the picture, whose half width is 64.
                rays.AddPath(Shapes.Polygon(Shapes.Polar(C, 22, a - 7), Shapes.Polar(C, 60, a), Shapes.Polar(C, 22, a + 7)));
            }

            using var path = rays.Detach();
            // The gradient ends at radius 60, exactly where the rays do, so the tips fade out
            // instead of stopping hard. The last stop keeps the ring's hue and drops only its
            // alpha.
            using var shader = Gradients.Radial(C, 60, [Ink.WithAlpha(SKColors.White, 0.7f), Ink.WithAlpha(colour, 0.45f), colour.WithAlpha(0)], [0.3f, 0.6f, 1f]);
            using var paint = Paints.Fill(shader);
            canvas.DrawPath(path, paint);
        }
    });

    /// <summary>
    /// The six points run around the outline in order, and swapping two would make the edges cross.
    /// The bolt spans 25 by 48, which fits inside the pea's radius of 36.
    /// </summary>
    private static SKPath BoltSign() => Shapes.Polygon(
        new(C.X + 6, C.Y - 24), new(C.X - 12, C.Y + 3), new(C.X - 1, C.Y + 3),
        new(C.X - 7, C.Y + 24), new(C.X + 13, C.Y - 5), new(C.X + 2, C.Y - 5));

    private static SKPath HeartSign()
    {
        using var b = new SKPathBuilder();
        // The outline starts at the bottom tip, climbs the left lobe to the notch at (64, 55) and
        // returns down the right. The control points mirror each other at 30 and 18 from the
        // centre line, so change them in pairs to keep the heart even.
        b.MoveTo(C.X, C.Y + 20);
        b.CubicTo(new SKPoint(C.X - 30, C.Y + 0), new SKPoint(C.X - 18, C.Y - 24), new SKPoint(C.X, C.Y - 9));
        b.CubicTo(new SKPoint(C.X + 18, C.Y - 24), new SKPoint(C.X + 30, C.Y + 0), new SKPoint(C.X, C.Y + 20));
        b.Close();
        return b.Detach();
    }

    private static void Gloss(SKCanvas canvas, SKPoint at, float rx, float ry, float degrees)
    {
        // Turning about the ellipse's own centre tilts the highlight but leaves it at the given
        // point.
        using var shine = Shapes.Transformed(Shapes.Ellipse(at, rx, ry), SKMatrix.CreateRotationDegrees(degrees, at.X, at.Y));
        using var paint = Paints.Fill(Ink.WithAlpha(SKColors.White, 0.75f));
        canvas.DrawPath(shine, paint);
    }

    private static void Sparkle(SKCanvas canvas, SKPoint at, float size)
    {
        // The second radius is 22 percent of the first, so a sparkle of size 11 has an inner
        // radius of about 2.4 and keeps its thin points at any size.
        using var spark = Shapes.Spark(at, size, size * 0.22f);
        using var white = Paints.Fill(SKColors.White);
        canvas.DrawPath(spark, white);
    }
}
