/*
 * Holds what the icons have in common and paints the shot, palms and beam icons. Icon wraps a
 * drawing callback in a square canvas of the common size, and the callbacks build on the shared
 * centre and skin tone and on EnergyBall, Sparkle and OpenHand. The first two helpers paint
 * straight onto the canvas they are given, so where they are called decides what they cover;
 * OpenHand only returns a path for the caller to place and paint.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Hud;

/// <summary>
/// The skill and item icons, 96x96, drawn to sit on the round button (their centre is a little above
/// the middle, like the button's face). Each is a drawing, never a letter.
/// </summary>
internal static partial class HudIcons
{
    private const int Size = HudLayout.IconSize;

    /// <summary>The icon's middle, matched to the button face, which sits 2 px above the button's middle.</summary>
    private static readonly SKPoint C = new(48, 46);

    /// <summary>
    /// Used as it is by Palms and as the base of a redder copy by Kaioken.
    /// </summary>
    private static readonly Tone Skin = new(Ink.Hex("#ffd2a4"), Ink.Hex("#e09a6a"), Ink.Hex("#fff0dc"), HudColours.Line);

    private static Picture Icon(Action<SKCanvas> draw) => PictureCanvas.Paint(Size, Size, draw);

    public static Picture Shot() => Icon(canvas =>
    {
        // A blast of energy flying up and to the right, its tail of light behind it.
        var orb = new SKPoint(58, 38);
        // Angles run clockwise from the right, so 135 degrees is down and to the left; the tail
        // ends near (21, 75).
        var back = Shapes.Polar(orb, 52, 135);
        // 45 and 225 are at right angles to the tail's direction, so the tail narrows from 38 px
        // at the ball to 6 px at its end.
        using (var tail = Shapes.Polygon(Shapes.Polar(orb, 19, 45), Shapes.Polar(back, 3, 45), Shapes.Polar(back, 3, 225), Shapes.Polar(orb, 19, 225)))
        {
            using var shader = Gradients.Linear(orb, back, [Ink.Hex("#ffe07a"), Ink.WithAlpha(Ink.Hex("#ff9a1a"), 0.85f), Ink.WithAlpha(Ink.Hex("#ff6a1a"), 0.1f)], [0f, 0.5f, 1f]);
            using var paint = Paints.Fill(shader);
            Glow.Around(canvas, tail, Ink.WithAlpha(Ink.Hex("#ffb020"), 0.5f), 8f);
            canvas.DrawPath(tail, paint);
        }

        using (var speed = Paints.Stroke(Ink.WithAlpha(SKColors.White, 0.9f), 2.5f))
        {
            // The streaks start 25 degrees to either side of the tail and 26 px out, clear of the
            // ball's radius of 21.
            canvas.DrawLine(Shapes.Polar(orb, 26, 160), Shapes.Polar(orb, 50, 150), speed);
            canvas.DrawLine(Shapes.Polar(orb, 26, 110), Shapes.Polar(orb, 46, 122), speed);
        }

        EnergyBall(canvas, orb, 21, Ink.Hex("#ffb020"));
        Sparkle(canvas, orb + new SKPoint(-8, -9), 9);
    });

    public static Picture Palms() => Icon(canvas =>
    {
        // Small blasts fanning out of an open palm.
        var from = new SKPoint(34, 60);
        // The fixed seed repeats the same jitter. One number is drawn per blast in list order, so
        // inserting or reordering entries shifts the angles of those after it.
        var random = new Random(7);
        foreach (var (angle, distance, r) in new[] { (-95f, 40f, 7f), (-68f, 46f, 8.5f), (-42f, 48f, 9.5f), (-16f, 46f, 8.5f), (10f, 40f, 7f), (-55f, 26f, 6f), (-25f, 28f, 6f) })
        {
            // Next excludes its upper bound, so the jitter is -3 to 2 degrees; the blast at -42
            // lands between -45 and -40.
            var at = Shapes.Polar(from, distance, angle + random.Next(-3, 3));
            EnergyBall(canvas, at, r, Ink.Hex("#38c8ff"));
        }

        using var hand = OpenHand();
        // The hand is turned 40 degrees clockwise first and then moved, so its palm centre lands
        // at (28, 68) and the fingers point into the fan.
        using var placed = Shapes.Transformed(hand, SKMatrix.Concat(SKMatrix.CreateTranslation(from.X - 6, from.Y + 8), SKMatrix.CreateRotationDegrees(40)));
        Cel.Draw(canvas, placed, Skin, 3f, 0.3f, 0.1f);
    });

    public static Picture Beam() => Icon(canvas =>
    {
        // The rotation tilts everything up to the matching Restore, so the beam can be laid out as
        // a level shape.
        canvas.Save();
        canvas.RotateDegrees(-14, C.X, C.Y);
        var start = new SKPoint(18, C.Y + 2);
        using var beam = new SKPathBuilder();
        beam.MoveTo(start.X, start.Y - 12);
        // The far end lies beyond the 96 px canvas, and both corners stay outside after the tilt,
        // so the beam runs off the edge with no closing line.
        beam.LineTo(104, start.Y - 22);
        beam.LineTo(104, start.Y + 22);
        beam.LineTo(start.X, start.Y + 12);
        beam.Close();
        using var body = beam.Detach();
        Glow.Around(canvas, body, Ink.WithAlpha(Ink.Hex("#38c8ff"), 0.8f), 10f);
        using (var shader = Gradients.Vertical(start.Y - 22, start.Y + 22, [Ink.Hex("#2a8ae8"), Ink.Hex("#8aeaff"), Ink.Hex("#2a8ae8")]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(body, paint);
        }

        using (var core = Shapes.Polygon(new(start.X, start.Y - 5), new(104, start.Y - 9), new(104, start.Y + 9), new(start.X, start.Y + 5)))
        using (var white = Paints.Fill(Ink.Hex("#f4feff")))
        {
            canvas.DrawPath(core, white);
        }

        Cel.Outline(canvas, body, HudColours.Line, 3f);
        using (var streak = Paints.Stroke(Ink.WithAlpha(SKColors.White, 0.85f), 2f))
        {
            canvas.DrawLine(40, start.Y - 26, 78, start.Y - 31, streak);
            canvas.DrawLine(52, start.Y + 28, 90, start.Y + 33, streak);
        }

        // Painted last to hide the beam's blunt start, whose corners are 12 px from the ball's
        // centre, inside its radius of 17.
        EnergyBall(canvas, start, 17, Ink.Hex("#38c8ff"));
        canvas.Restore();
    });

    /// <summary>A ball of energy with a bright core, the icons' common projectile.</summary>
    private static void EnergyBall(SKCanvas canvas, SKPoint at, float r, SKColor colour)
    {
        Glow.Halo(canvas, at, r * 1.8f, Ink.WithAlpha(colour, 0.6f), 0.35f);
        using var ball = Shapes.Circle(at, r);
        // The highlight is shifted up and left by a quarter of the radius, 5.25 px for a ball of
        // 21, which makes the disc look round.
        using (var shader = Gradients.Radial(at + new SKPoint(-r * 0.25f, -r * 0.25f), r, [SKColors.White, Ink.Lighten(colour, 0.45f), colour, Ink.Darken(colour, 0.2f)], [0f, 0.3f, 0.75f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(ball, paint);
        }

        // Small balls get a thinner line so it does not swallow them: the palm blasts, at most
        // 9.5, take 2 px and the larger balls 3.
        Cel.Outline(canvas, ball, HudColours.Line, r > 10 ? 3f : 2f);
    }

    private static void Sparkle(SKCanvas canvas, SKPoint at, float size)
    {
        using var spark = Shapes.Spark(at, size, size * 0.22f);
        using var white = Paints.Fill(SKColors.White);
        canvas.DrawPath(spark, white);
    }

    /// <summary>An open hand, fingers up, palm centre at the origin.</summary>
    private static SKPath OpenHand()
    {
        // Fingers, thumb and wrist all start inside the palm's rectangle, so the union joins them
        // without gaps.
        var parts = new List<SKPath>
        {
            Shapes.RoundRect(new SKRect(-14, -12, 14, 16), 8),
            Shapes.Capsule(new SKPoint(-10, -8), new SKPoint(-12, -26), 4, 3.6f),
            Shapes.Capsule(new SKPoint(-3.5f, -10), new SKPoint(-4, -32), 4, 3.6f),
            Shapes.Capsule(new SKPoint(3.5f, -10), new SKPoint(4, -30), 4, 3.6f),
            Shapes.Capsule(new SKPoint(10, -8), new SKPoint(12, -23), 3.8f, 3.3f),
            Shapes.Capsule(new SKPoint(-10, 8), new SKPoint(-24, -4), 5, 4),
            Shapes.RoundRect(new SKRect(-10, 12, 10, 26), 4),
        };
        var hand = Shapes.Union([.. parts]);
        // The parts are needed only until the union exists. The returned path belongs to the
        // caller, who must dispose it.
        foreach (var p in parts)
        {
            p.Dispose();
        }

        return hand;
    }
}
