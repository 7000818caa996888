/*
 * Builds and paints a hero's hair from tapered locks whose length, lift and number follow the
 * look. DrawBehind goes under the head and paints the braid, if the build has one, then the mane;
 * DrawFront goes over it with the cap and fringe. Both merge their pieces into one path before
 * inking, so no outlines show between locks. Offsets are written for a head radius of 29 and
 * scaled by HeadRadius / 29, with HeadPart.At placing the roots.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Heroes;

/// <summary>
/// Hair in two layers: <see cref="DrawBehind"/> the locks behind the head (and the braid), <see cref="DrawFront"/> the hairline cap and fringe over the head.
/// Locks grow longer with every level and stand up like fire at the higher stages.
/// </summary>
public static class HairPart
{
    // Root (head units), direction in degrees (-90 up, 180 back), length, width, bend.
    private static readonly (float X, float Y, float Angle, float Length, float Width, float Bend)[] BrawlerLocks =
    [
        (14, -24, -55, 24, 18, 0.15f), (2, -30, -88, 30, 22, -0.1f), (-8, -30, -115, 36, 24, -0.15f),
        (-18, -24, -140, 40, 24, -0.15f), (-25, -14, -162, 40, 22, -0.12f), (-28, -2, 178, 36, 20, -0.1f),
        (-26, 10, 160, 30, 18, -0.05f), (-20, 20, 140, 22, 14, 0f),
    ];

    /// <summary>
    /// Order matters: from stage 2, Locks blends neighbouring entries into extra locks. The first
    /// two give a root at (14, -22), an angle of -48.5 before lifting, and a length of 27 before
    /// scaling.
    /// </summary>
    private static readonly (float X, float Y, float Angle, float Length, float Width, float Bend)[] DuelistLocks =
    [
        (18, -18, -35, 22, 16, -0.25f), (10, -26, -62, 32, 20, -0.3f), (0, -30, -90, 38, 22, -0.3f),
        (-10, -28, -118, 40, 22, -0.28f), (-20, -20, -145, 36, 20, -0.22f), (-26, -8, -168, 28, 16, -0.12f),
    ];

    public static void DrawBehind(SKCanvas canvas, HeroLook look, HeroSkeleton body)
    {
        ArgumentNullException.ThrowIfNull(look);
        ArgumentNullException.ThrowIfNull(body);
        if (look.Build == HeroBuild.Duelist)
        {
            // Painted first so that the mane covers the place where the braid starts.
            Braid(canvas, look, body);
        }

        using var locks = Locks(look, body);
        // The glow has to go down before the hair is inked, or it would wash over the fill and
        // outline.
        Shine(canvas, look, locks);
        FigureInk.Part(canvas, locks, look.Hair, 0.3f, 0.1f);
        Strands(canvas, look, locks);
    }

    public static void DrawFront(SKCanvas canvas, HeroLook look, HeroSkeleton body)
    {
        ArgumentNullException.ThrowIfNull(look);
        ArgumentNullException.ThrowIfNull(body);
        using var head = HeadPart.Shape(body, look.Build);
        // The first six points trace the hairline from brow to nape. The last three lie well
        // outside the skull, so there the head's own outline bounds the cap.
        using var above = Shapes.Smooth(
        [
            HeadPart.At(body, 30, -16), HeadPart.At(body, 20, -13), HeadPart.At(body, 4, -14), HeadPart.At(body, -8, -8),
            HeadPart.At(body, -14, 6), HeadPart.At(body, -24, 18), HeadPart.At(body, -50, 20), HeadPart.At(body, -40, -60), HeadPart.At(body, 30, -60),
        ], 0.5f);
        // If the path operation yields null, an empty cap stands in and the fringe is still drawn.
        using var cap = head.Op(above, SKPathOp.Intersect) ?? new SKPath();
        using var fringe = Fringe(look, body);
        using var front = Shapes.Union(cap, fringe);
        FigureInk.Part(canvas, front, look.Hair, 0.26f, 0.12f);
        Strands(canvas, look, front);
    }

    private static SKPath Locks(HeroLook look, HeroSkeleton body)
    {
        // Builds other than Brawler use the Duelist table, whereas the braid is tied to Duelist
        // itself.
        var table = look.Build == HeroBuild.Brawler ? BrawlerLocks : DuelistLocks;
        var k = body.HeadRadius / 29f;
        var parts = new List<SKPath>();
        for (var i = 0; i < table.Length; i++)
        {
            var l = table[i];
            var angle = Lift(l.Angle, look.HairRise);
            var root = HeadPart.At(body, l.X, l.Y);
            var length = Fit(root, angle, l.Length * k * look.HairLength, i);
            // Width follows length at a tenth of the rate: a HairLength of 2 doubles the lock but
            // widens it to just 1.1 times.
            parts.Add(Lock(root, angle, length, l.Width * k * (0.9f + (0.1f * look.HairLength)), l.Bend));
        }

        // Extra locks fill out the mane at the higher stages.
        if (look.Stage >= 2)
        {
            // Stops one short because an extra lock needs a following neighbour, so a table of 8
            // yields 7 extras.
            for (var i = 0; i < table.Length - 1; i++)
            {
                var a = table[i];
                var c = table[i + 1];
                var angle = Lift((a.Angle + c.Angle) / 2f, look.HairRise) + 4f;
                var root = HeadPart.At(body, (a.X + c.X) / 2f, (a.Y + c.Y) / 2f);
                // Passing i + 1 gives the extra lock a different height limit from the lock at i
                // beside it.
                parts.Add(Lock(root, angle, Fit(root, angle, (a.Length + c.Length) / 2f * k * look.HairLength * 0.85f, i + 1),
                    (a.Width + c.Width) / 2f * k * 0.8f, (a.Bend + c.Bend) / 2f));
            }
        }

        // This oval joins the roots, so the merged mane has no holes near the skull.
        parts.Add(Shapes.Ellipse(HeadPart.At(body, -3, -10), 28 * k, 22 * k));
        var result = Shapes.Union([.. parts]);
        foreach (var part in parts)
        {
            part.Dispose();
        }

        return result;
    }

    /// <summary>
    /// Shortens a rising lock so its tip and glow stay inside the picture; neighbouring locks stop
    /// at different heights so a capped mane still has a ragged top.
    /// </summary>
    private static float Fit(SKPoint root, float angle, float length, int index)
    {
        // Margins cycle through 26, 38 and 50. A lock pointing straight up from Y 150 with index 1
        // can be at most 112 long.
        var topMargin = 26f + (index % 3 * 12f);
        var up = -MathF.Sin(angle * MathF.PI / 180f);
        // The rise per unit of length converts the free height into a length. Level, hanging or
        // barely rising locks skip the cap, which also avoids dividing by zero or a tiny number.
        return up <= 0.1f ? length : MathF.Min(length, (root.Y - topMargin) / up);
    }

    /// <summary>Turns a lock's direction towards straight up by <paramref name="rise"/>.</summary>
    private static float Lift(float angle, float rise)
    {
        // Measure locks that hang down the back from behind (-270..90), so lifting them turns them
        // up over the back of the head rather than round through the face.
        if (angle > 90f)
        {
            angle -= 360f;
        }

        // Full rise keeps 35% of a lock's tilt from vertical, so the mane stays a fan instead of
        // closing into one spike. An angle of 160 becomes -200 and its target is -128.5; a rise of
        // 0.5 gives -164.25.
        var upright = -90f + ((angle + 90f) * 0.35f);
        return angle + ((upright - angle) * rise);
    }

    /// <summary>One tapered lock from a root on the skull, bent sideways by <paramref name="bend"/>.</summary>
    public static SKPath Lock(SKPoint root, float angle, float length, float width, float bend)
    {
        var dir = Shapes.Polar(SKPoint.Empty, 1f, angle);
        var perp = new SKPoint(-dir.Y, dir.X);
        // Gives the point at fraction t of the length, moved sideways by side plus the bend. The
        // sine is 0 at the root, so a lock stays anchored there, peaks a little past the middle
        // and falls to about 0.31 at t = 1.
        SKPoint Along(float t, float side) => new(
            root.X + (dir.X * length * t) + (perp.X * side) + (perp.X * bend * length * MathF.Sin(t * MathF.PI * 0.9f)),
            root.Y + (dir.Y * length * t) + (perp.Y * side) + (perp.Y * bend * length * MathF.Sin(t * MathF.PI * 0.9f)));
        // The extra 0.3 flicks the tip further, to about 0.61 × bend × length in total. A length
        // of 40 and bend of -0.15 move it by about -3.7.
        var tip = Along(1f, 0) + new SKPoint(perp.X * bend * length * 0.3f, perp.Y * bend * length * 0.3f);
        using var path = new SKPathBuilder();
        path.MoveTo(Along(0, width / 2f));
        // The two edges use different control widths, which makes the lock slightly lopsided. They
        // meet at the tip, and Close draws the flat root.
        path.CubicTo(Along(0.4f, width * 0.45f), Along(0.75f, width * 0.22f), tip);
        path.CubicTo(Along(0.75f, -width * 0.15f), Along(0.4f, -width * 0.4f), Along(0, -width / 2f));
        path.Close();
        return path.Detach();
    }

    private static SKPath Fringe(HeroLook look, HeroSkeleton body)
    {
        var k = body.HeadRadius / 29f;
        // The fringe grows at 15% of the mane's rate, so a HairLength of 2 gives 1.15. It skips
        // Lift and Fit, so it keeps falling over the brow at higher stages.
        var grow = 0.85f + (0.15f * look.HairLength);
        var locks = look.Build == HeroBuild.Brawler
            ? new[] { Lock(HeadPart.At(body, 16, -20), 66, 17 * k * grow, 12 * k, 0.25f), Lock(HeadPart.At(body, 6, -22), 92, 14 * k * grow, 11 * k, 0.2f), Lock(HeadPart.At(body, 22, -17), 40, 13 * k * grow, 9 * k, 0.3f) }
            : new[] { Lock(HeadPart.At(body, 14, -22), 72, 30 * k * grow, 13 * k, 0.32f), Lock(HeadPart.At(body, 22, -18), 40, 16 * k * grow, 10 * k, 0.3f) };
        var result = Shapes.Union(locks);
        foreach (var l in locks)
        {
            l.Dispose();
        }

        return result;
    }

    private static void Shine(SKCanvas canvas, HeroLook look, SKPath hair)
    {
        if (look.Stage == 0)
        {
            return;
        }

        // Stage 1 glows at alpha 0.65 and size 16, stage 3 at 0.85 and 24.
        Glow.Around(canvas, hair, Ink.WithAlpha(look.HairGlow, 0.55f + (look.Stage * 0.1f)), 12f + (look.Stage * 4f));
    }

    private static void Strands(SKCanvas canvas, HeroLook look, SKPath hair)
    {
        // Bright streaks inside the hair: the cel highlight band of glossy locks.
        var b = hair.Bounds;
        canvas.Save();
        // Streaks are placed by the bounding box, which is larger than the hair, so the clip trims
        // them to its shape. Save and Restore keep that clip from affecting later drawing.
        canvas.ClipPath(hair, SKClipOperation.Intersect, true);
        using var streak = Paints.Stroke(Ink.WithAlpha(look.Stage == 0 ? look.Hair.Light : Ink.Lighten(look.HairGlow, 0.3f), 0.55f), 2.2f);
        for (var i = 0; i < 5; i++)
        {
            // Streaks stand at 20, 35, 50, 65 and 80% of the width.
            var x = b.Left + (b.Width * (0.2f + (i * 0.15f)));
            using var line = new SKPathBuilder();
            line.MoveTo(x, b.Top + (b.Height * 0.2f));
            line.QuadTo(x + 6, b.Top + (b.Height * 0.35f), x - 2, b.Top + (b.Height * 0.5f));
            using var path = line.Detach();
            canvas.DrawPath(path, streak);
        }

        canvas.Restore();
    }

    private static void Braid(SKCanvas canvas, HeroLook look, HeroSkeleton body)
    {
        // A long braid from the nape swinging behind the back; longer and brighter with each stage.
        var k = body.HeadRadius / 29f;
        // Stage 0 has 6 links and stage 2 has 10. With at least 6, the division by links - 1 below
        // is sound.
        var links = 6 + (look.Stage * 2);
        var start = HeadPart.At(body, -20, 16);
        var previous = start;
        var parts = new List<SKPath>();
        for (var i = 0; i < links; i++)
        {
            var t = i / (float)(links - 1);
            // Drifts 46 units back with a sine sway while dropping 90 units at stage 0 or 134 at
            // stage 2, before head scaling. At t = 0 this equals start, so the first link sits on
            // the nape.
            var next = new SKPoint(start.X - (t * 46 * k) - (MathF.Sin(t * 3f) * 8 * k), start.Y + (t * (90 + (look.Stage * 22)) * k));
            var r = (8.5f - (t * 3.5f)) * k;
            parts.Add(Shapes.Ellipse(Shapes.Lerp(previous, next, 0.5f), r * 1.05f, r * 1.3f));
            previous = next;
        }

        using var braid = Shapes.Union([.. parts]);
        Shine(canvas, look, braid);
        var tone = FigureInk.Side(look.Hair, LimbSide.Back);
        FigureInk.Part(canvas, braid, tone, 0.3f);
        // The pieces outlive the union because their bounds locate the creases, which must go over
        // the inked braid. They are disposed here, after that last use.
        foreach (var part in parts)
        {
            var c = new SKPoint(part.Bounds.MidX, part.Bounds.MidY);
            FigureInk.Crease(canvas, tone, 1.6f, c + new SKPoint(-5 * k, -3 * k), c + new SKPoint(0, 1 * k), c + new SKPoint(5 * k, -3 * k));
            part.Dispose();
        }

        // After the loop, previous holds the braid's end point, so the tie sits just above the
        // tip.
        using var tie = Shapes.RoundRect(SKRect.Create(previous.X - (5 * k), previous.Y - (12 * k), 10 * k, 6 * k), 2);
        FigureInk.Part(canvas, tie, look.Trim, 0.3f);
    }
}
