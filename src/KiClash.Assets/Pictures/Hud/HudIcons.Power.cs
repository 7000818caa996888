/*
 * Paints the icons for three powers: an arrow rising from flames, a fist in a fire and a coiling
 * dragon. The methods share the Icon helper, the centre C and, for the fist, the Skin tone. They
 * work from back to front: glow, then large shapes, then details, so moving a call changes what
 * covers what. The dragon computes its body from a sampled curve supplied by Cubic, and its scales
 * and fins read the same samples.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Hud;

internal static partial class HudIcons
{
    public static Picture Ssj() => Icon(canvas =>
    {
        // A wall of rising flame with a bold arrow climbing out of it: power going up.
        var foot = new SKPoint(C.X, 84);
        var flames = new Tone(Ink.Hex("#ffc02a"), Ink.Hex("#ff7a1a"), Ink.Hex("#fff0a0"), HudColours.Line);
        // Merging the five flames gives one silhouette, so the glow and outline run around the
        // whole fire and not between the tongues. The tallest stands in the middle and the outer
        // ones tilt away from it.
        using var fire = Shapes.Union(
            Shapes.Flame(foot + new SKPoint(-26, 0), 24, 40, -0.3f),
            Shapes.Flame(foot + new SKPoint(-13, 0), 28, 62, -0.12f),
            Shapes.Flame(foot, 30, 76, 0.06f),
            Shapes.Flame(foot + new SKPoint(13, 0), 28, 58, 0.18f),
            Shapes.Flame(foot + new SKPoint(26, 0), 24, 40, 0.32f));
        Glow.Around(canvas, fire, Ink.WithAlpha(Ink.Hex("#ffa020"), 0.8f), 12f);
        Cel.Draw(canvas, fire, flames, 3f, 0.25f);
        using (var heat = Shapes.Union(Shapes.Flame(foot + new SKPoint(-8, -2), 22, 40, -0.1f), Shapes.Flame(foot + new SKPoint(8, -2), 22, 44, 0.12f)))
        using (var paint = Paints.Fill(Ink.Hex("#fff2a8")))
        {
            canvas.DrawPath(heat, paint);
        }

        // The tip is at (48, 10), the head is 50 px wide at y 38 and the shaft is 22 px wide down
        // to y 74. The gradient below uses the same 10 and 74, so change them together.
        using var arrow = Shapes.Polygon(new(C.X, 10), new(C.X + 25, 38), new(C.X + 11, 38), new(C.X + 11, 74), new(C.X - 11, 74), new(C.X - 11, 38), new(C.X - 25, 38));
        using var rounded = HudShapes.Rounded(arrow, 3f);
        HudShapes.DropShadow(canvas, rounded, 3f, 4f, 0.5f);
        using (var shader = Gradients.Vertical(10, 74, [Ink.Hex("#ffffff"), Ink.Hex("#fff0a0"), Ink.Hex("#ffb020")]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(rounded, paint);
        }

        // Negative offsets on both axes put the orange shade along the right and lower edges.
        Cel.Band(canvas, rounded, Ink.Hex("#ff9a1a"), -4, -3);
        Cel.Outline(canvas, rounded, HudColours.Line, 3f);
        Sparkle(canvas, new SKPoint(20, 26), 8);
        Sparkle(canvas, new SKPoint(78, 20), 6);
    });

    public static Picture Kaioken() => Icon(canvas =>
    {
        var fire = new Tone(Ink.Hex("#ff4a26"), Ink.Hex("#c01a1e"), Ink.Hex("#ffb04a"), HudColours.Line);
        using var flames = Shapes.Union(
            Shapes.Flame(new SKPoint(C.X, 80), 70, 84, 0.05f),
            Shapes.Flame(new SKPoint(C.X - 26, 78), 30, 56, -0.3f),
            Shapes.Flame(new SKPoint(C.X + 26, 78), 30, 56, 0.32f));
        Glow.Around(canvas, flames, Ink.WithAlpha(Ink.Hex("#ff3a1a"), 0.8f), 12f);
        Cel.Draw(canvas, flames, fire, 3f, 0.25f);
        // The heat shares the foot and tilt of the main flame but is smaller, so it sits inside it
        // as a hot core.
        using (var heat = Shapes.Flame(new SKPoint(C.X, 80), 44, 60, 0.05f))
        using (var paint = Paints.Fill(Ink.Hex("#ffb03a")))
        {
            canvas.DrawPath(heat, paint);
        }

        // A clenched fist, knuckles to the viewer.
        var f = new SKPoint(C.X, 54);
        // The hand block ends at y 64 and the wrist starts at y 58; the 6 px overlap lets them
        // merge into one outline.
        using var fist = Shapes.Union(
            Shapes.RoundRect(new SKRect(f.X - 22, f.Y - 20, f.X + 22, f.Y + 10), 11),
            Shapes.RoundRect(new SKRect(f.X - 13, f.Y + 4, f.X + 13, f.Y + 30), 5));
        // The with expression makes a changed copy, so the Skin tone used by Palms stays as it is.
        var redSkin = Skin with { Shade = Ink.Hex("#e0705a") };
        Cel.Draw(canvas, fist, redSkin, 3f, 0.3f, 0.1f);
        // The thumb is kept out of the union so that it gets its own outline and reads as folded
        // across the fingers.
        using (var thumb = Shapes.Capsule(new SKPoint(f.X - 18, f.Y + 6), new SKPoint(f.X + 8, f.Y + 2), 7, 6))
        {
            Cel.Draw(canvas, thumb, redSkin, 2.5f, 0.35f, 0.15f);
        }

        using (var creases = new SKPathBuilder())
        {
            // Three creases split the 44 px wide fist into four fingers of 11 px. The knuckle
            // offsets below are the middles of those fingers, so the two lists must change
            // together.
            foreach (var x in new[] { -11f, 0f, 11f })
            {
                creases.MoveTo(f.X + x, f.Y - 19);
                creases.LineTo(f.X + x, f.Y - 5);
            }

            using var built = creases.Detach();
            Cel.Line(canvas, built, HudColours.Line, 2.5f);
        }

        using (var knuckle = Paints.Fill(Ink.WithAlpha(SKColors.White, 0.55f)))
        {
            foreach (var x in new[] { -16.5f, -5.5f, 5.5f, 16.5f })
            {
                canvas.DrawOval(f.X + x, f.Y - 14, 3.5f, 2.2f, knuckle);
            }
        }
    });

    public static Picture Dragon() => Icon(canvas =>
    {
        // An energy serpent coiling up from the lower left, head raised to the right.
        var spine = new List<(SKPoint At, float Half)>();
        // Takes 41 samples from tail to neck, with t running from 0 to 1 inclusive.
        for (var i = 0; i <= 40; i++)
        {
            var t = i / 40f;
            var at = Cubic(new SKPoint(8, 84), new SKPoint(46, 100), new SKPoint(12, 30), new SKPoint(58, 36), t);
            // The half-width grows from 2.5 at the tail to about 11 near t 0.79. The Min caps the
            // sine's input from i 35 on, so the neck keeps a steady 10.9 or so instead of thinning
            // further.
            spine.Add((at, 2.5f + (8.5f * MathF.Sin(MathF.Min(1f, t * 1.15f) * MathF.PI * 0.55f))));
        }

        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        for (var i = 0; i < spine.Count; i++)
        {
            // The direction at a sample comes from its two neighbours; clamping the index makes
            // the first and last samples use themselves and their one neighbour.
            var a = spine[Math.Max(0, i - 1)].At;
            var b = spine[Math.Min(spine.Count - 1, i + 1)].At;
            var dx = b.X - a.X;
            var dy = b.Y - a.Y;
            // The floor prevents a division by zero if the neighbours coincide.
            var len = MathF.Max(0.001f, MathF.Sqrt((dx * dx) + (dy * dy)));
            // The unit normal: a spine heading right, (1, 0), gives (0, 1), which points down the
            // canvas.
            var n = new SKPoint(-dy / len, dx / len);
            var (at, half) = spine[i];
            left.Add(new SKPoint(at.X + (n.X * half), at.Y + (n.Y * half)));
            right.Add(new SKPoint(at.X - (n.X * half), at.Y - (n.Y * half)));
        }

        // The polygon must go up one side and come back along the other; without the reversal its
        // edges would cross the body.
        right.Reverse();
        using var body = Shapes.Polygon([.. left, .. right]);
        var gold = new Tone(Ink.Hex("#ffd23a"), Ink.Hex("#e0801a"), Ink.Hex("#fff4b0"), HudColours.Line);
        Glow.Around(canvas, body, Ink.WithAlpha(Ink.Hex("#ffb020"), 0.7f), 10f);
        Cel.Draw(canvas, body, gold, 3f, 0.3f, 0.1f);

        using (var scales = new SKPathBuilder())
        {
            // Eight chevrons, at samples 8 to 36. The bound keeps i + 2 inside the list.
            for (var i = 8; i < spine.Count - 2; i += 4)
            {
                var (at, half) = spine[i];
                var next = spine[i + 2].At;
                var dir = new SKPoint(next.X - at.X, next.Y - at.Y);
                var len = MathF.Max(0.001f, MathF.Sqrt((dir.X * dir.X) + (dir.Y * dir.Y)));
                dir = new SKPoint(dir.X / len, dir.Y / len);
                var n = new SKPoint(-dir.Y, dir.X);
                // Using 60 percent of the half-width keeps each chevron inside the body, with its
                // point towards the head.
                var w = half * 0.6f;
                scales.MoveTo(at.X + (n.X * w), at.Y + (n.Y * w));
                scales.LineTo(at.X + (dir.X * w), at.Y + (dir.Y * w));
                scales.LineTo(at.X - (n.X * w), at.Y - (n.Y * w));
            }

            using var built = scales.Detach();
            Cel.Line(canvas, built, Ink.Hex("#c0601a"), 2f);
        }

        // Fins along the back, drawn behind nothing so they read against the button face.
        using (var fins = new SKPathBuilder())
        {
            // Five fins, at samples 10 to 34, which stops short of the head.
            for (var i = 10; i < spine.Count - 6; i += 6)
            {
                var (at, half) = spine[i];
                var next = spine[i + 2].At;
                var dir = new SKPoint(next.X - at.X, next.Y - at.Y);
                var len = MathF.Max(0.001f, MathF.Sqrt((dir.X * dir.X) + (dir.Y * dir.Y)));
                dir = new SKPoint(dir.X / len, dir.Y / len);
                // This normal has the opposite sign to the one used for the body: a spine heading
                // right gives (0, -1), so the fins stand on the upper side.
                var n = new SKPoint(dir.Y, -dir.X);
                // The root lies at 80 percent of the half-width, so the fin's base is sunk into
                // the body and leaves no gap.
                var root = new SKPoint(at.X + (n.X * half * 0.8f), at.Y + (n.Y * half * 0.8f));
                fins.MoveTo(root.X - (dir.X * 4), root.Y - (dir.Y * 4));
                fins.LineTo(root.X + (n.X * 8) - (dir.X * 6), root.Y + (n.Y * 8) - (dir.Y * 6));
                fins.LineTo(root.X + (dir.X * 5), root.Y + (dir.Y * 5));
                fins.Close();
            }

            using var built = fins.Detach();
            Cel.Draw(canvas, built, new Tone(Ink.Hex("#ff7a2a"), Ink.Hex("#c0401a"), Ink.Hex("#ffc080"), HudColours.Line), 2f, 0f);
        }

        // The head, raised and roaring: long snout, open jaws with fangs, a swept-back horn and a mane.
        var place = SKMatrix.Concat(SKMatrix.CreateTranslation(56, 34), SKMatrix.CreateRotationDegrees(-14));
        using var mane = Shapes.Transformed(Shapes.Polygon(new(-4, -8), new(-22, -18), new(-12, -6), new(-26, -4), new(-10, 2), new(-20, 10), new(-2, 8)), place);
        // Painted before the head so that the skull hides the roots of the mane.
        Cel.Draw(canvas, mane, new Tone(Ink.Hex("#ff7a2a"), Ink.Hex("#c0401a"), Ink.Hex("#ffc080"), HudColours.Line), 2.5f, 0.3f);
        using var upper = Shapes.Transformed(Shapes.Polygon(new(-6, -10), new(10, -14), new(30, -9), new(36, -4), new(20, -1), new(-4, 4)), place);
        using var lower = Shapes.Transformed(Shapes.Polygon(new(-2, 4), new(16, 3), new(32, 10), new(28, 14), new(4, 13)), place);
        using var horn = Shapes.Transformed(Shapes.Polygon(new(0, -11), new(-20, -30), new(8, -13)), place);
        using var fangs = Shapes.Transformed(Shapes.Polygon(new(22, -1), new(25, 5), new(27, -2), new(30, 5), new(32, -3)), place);
        using var head = Shapes.Union(upper, lower, horn);
        using (var mouth = Shapes.Transformed(Shapes.Polygon(new(8, 1), new(34, -2), new(30, 9)), place))
        using (var red = Paints.Fill(Ink.Hex("#8a1a1e")))
        {
            // The head has to be down before the mouth, and the mouth before the fangs, or the
            // gold would cover them.
            Cel.Draw(canvas, head, gold, 3f, 0.3f, 0.12f);
            canvas.DrawPath(mouth, red);
            Cel.Outline(canvas, mouth, HudColours.Line, 2f);
        }

        using (var white = Paints.Fill(SKColors.White))
        {
            canvas.DrawPath(fangs, white);
        }

        // Only the eye's centre is mapped; the oval itself stays level and does not tilt with the
        // head.
        var eyeAt = place.MapPoint(new SKPoint(10, -7));
        using (var eye = Paints.Fill(Ink.Hex("#e0201e")))
        {
            canvas.DrawOval(eyeAt.X, eyeAt.Y, 4f, 2.6f, eye);
        }

        using (var whisker = new SKPathBuilder())
        {
            whisker.MoveTo(place.MapPoint(new SKPoint(30, -8)));
            whisker.CubicTo(place.MapPoint(new SKPoint(44, -14)), place.MapPoint(new SKPoint(40, -28)), place.MapPoint(new SKPoint(50, -34)));
            using var built = whisker.Detach();
            Cel.Line(canvas, built, HudColours.Line, 4f);
            Cel.Line(canvas, built, Ink.Hex("#fff4b0"), 1.6f);
        }
    });

    /// <summary>
    /// Evaluates a cubic Bézier curve: t 0 gives a, t 1 gives d, and b and c only pull the curve.
    /// At t 0.5 the weights are 1/8, 3/8, 3/8 and 1/8, which puts the middle of the dragon's spine
    /// at (30, 63.75). t is not clamped.
    /// </summary>
    private static SKPoint Cubic(SKPoint a, SKPoint b, SKPoint c, SKPoint d, float t)
    {
        var u = 1 - t;
        return new SKPoint(
            (u * u * u * a.X) + (3 * u * u * t * b.X) + (3 * u * t * t * c.X) + (t * t * t * d.X),
            (u * u * u * a.Y) + (3 * u * u * t * b.Y) + (3 * u * t * t * c.Y) + (t * t * t * d.Y));
    }
}
