/*
 * Paints a hero's arm as a stack of cel-shaded shapes, back to front. Draw picks the joints for
 * the requested side, lays down bare skin, then covers it with clothing chosen by build, and
 * finishes with Fist or Palm so the hand overlaps the cuff. Both hand methods turn the canvas
 * about the hand and work in that turned frame until they restore it. Sizes mostly scale with the
 * body's Bulk, and back-side tones are darkened before use.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Heroes;

/// <summary>One arm: shoulder, upper arm, forearm with its wrap or gauntlet, and the hand.</summary>
public static class ArmPart
{
    public static void Draw(SKCanvas canvas, HeroLook look, HeroSkeleton body, LimbSide side)
    {
        ArgumentNullException.ThrowIfNull(look);
        ArgumentNullException.ThrowIfNull(body);
        var shoulder = side == LimbSide.Front ? body.ShoulderFront : body.ShoulderBack;
        var elbow = side == LimbSide.Front ? body.ElbowFront : body.ElbowBack;
        var hand = body.HandAt(side);
        var b = body.Bulk;
        var skin = FigureInk.Side(look.Skin, side);
        // The wrist isn't a skeleton joint: it is found by stepping 12 units, times Bulk, from the
        // hand back towards the elbow, which leaves room for the hand shape.
        var wrist = FigureInk.Towards(hand, elbow, 12 * b);

        // Upper arm and forearm as one outline so the elbow has no seam; the shoulder muscle on top.
        using var upper = Shapes.Capsule(shoulder, elbow, 15 * b, 11 * b);
        using var fore = Shapes.Capsule(elbow, wrist, 12 * b, 9 * b);
        using var arm = Shapes.Union(upper, fore);
        FigureInk.Part(canvas, arm, skin, 0.34f);
        using var deltoid = Shapes.Ellipse(FigureInk.Towards(shoulder, elbow, 6), 17 * b, 15 * b);
        FigureInk.Part(canvas, deltoid, skin, 0.3f);
        // Three points make Crease draw a curve, so the middle one is a control point that pulls
        // the line without lying on it.
        FigureInk.Crease(canvas, skin, 1.6f, Shapes.Lerp(shoulder, elbow, 0.55f) + new SKPoint(-4, 0), Shapes.Lerp(shoulder, elbow, 0.75f) + new SKPoint(2, 2), elbow + new SKPoint(6, 0));

        if (look.Build == HeroBuild.Duelist)
        {
            // Short white sleeve of the undersuit and a teal gauntlet over the forearm.
            var sleeveTone = FigureInk.Side(look.Top, side);
            // Sized 17 to 14.5 against the arm's 15 to 11, so the sleeve hides the skin beneath
            // it. It has to come after the deltoid, which would otherwise show on top.
            using var sleeve = Shapes.Capsule(shoulder, Shapes.Lerp(shoulder, elbow, 0.45f), 17 * b, 14.5f * b);
            FigureInk.Part(canvas, sleeve, sleeveTone, 0.3f);
            var gauntletTone = FigureInk.Side(look.Wraps, side);
            // The negative distance steps from the wrist away from the elbow, so the cuff runs 3
            // units under the hand and leaves no gap.
            using var gauntlet = Shapes.Capsule(Shapes.Lerp(elbow, wrist, 0.25f), FigureInk.Towards(wrist, elbow, -3), 13.5f * b, 11 * b);
            FigureInk.Part(canvas, gauntlet, gauntletTone, 0.34f, 0.12f);
            var mid = Shapes.Lerp(elbow, wrist, 0.6f);
            using var stud = Shapes.Circle(mid, 3.2f);
            FigureInk.Part(canvas, stud, FigureInk.Side(look.Top, side), 0.2f);
        }
        else
        {
            var wrapTone = FigureInk.Side(look.Trim, side);
            using var wrap = Shapes.Capsule(Shapes.Lerp(elbow, wrist, 0.55f), FigureInk.Towards(wrist, elbow, -2), 11.5f * b, 10.5f * b);
            FigureInk.Part(canvas, wrap, wrapTone, 0.32f);
            var mid = Shapes.Lerp(elbow, wrist, 0.78f);
            FigureInk.Crease(canvas, wrapTone, 1.5f, mid + new SKPoint(-9, -4), mid + new SKPoint(9, 4));
        }

        if (side == LimbSide.Front && body.FrontPalmOpen)
        {
            Palm(canvas, skin, wrist, hand, b);
        }
        else
        {
            Fist(canvas, skin, wrist, hand, b);
        }
    }

    /// <summary>
    /// After the turn, +X points out of the forearm and Y runs across the knuckles, so the offsets
    /// below hold for whatever way the arm points.
    /// </summary>
    private static void Fist(SKCanvas canvas, Tone skin, SKPoint wrist, SKPoint hand, float b)
    {
        var angle = FigureInk.AngleOf(wrist, hand);
        canvas.Save();
        canvas.RotateDegrees(angle, hand.X, hand.Y);
        var size = 13f * b;
        using var fist = Shapes.RoundRect(new SKRect(hand.X - size, hand.Y - size, hand.X + size, hand.Y + size), size * 0.55f);
        FigureInk.Part(canvas, fist, skin, 0.32f);
        // Knuckle lines and the folded thumb.
        for (var i = -1; i <= 1; i++)
        {
            // With Bulk 1, size is 13 and the three lines sit at Y offsets -9.1, -2.6 and 3.9,
            // shifted up to leave room for the thumb on the +Y side.
            FigureInk.Crease(canvas, skin, 1.6f, new SKPoint(hand.X + (size * 0.35f), hand.Y + (i * size * 0.5f) - (size * 0.2f)), new SKPoint(hand.X + (size * 0.95f), hand.Y + (i * size * 0.5f) - (size * 0.2f)));
        }

        using var thumb = Shapes.Capsule(new SKPoint(hand.X - (size * 0.3f), hand.Y + (size * 0.75f)), new SKPoint(hand.X + (size * 0.5f), hand.Y + (size * 0.6f)), size * 0.36f, size * 0.3f);
        FigureInk.Part(canvas, thumb, skin, 0.25f);
        canvas.Restore();
    }

    private static void Palm(SKCanvas canvas, Tone skin, SKPoint wrist, SKPoint hand, float b)
    {
        var angle = FigureInk.AngleOf(wrist, hand);
        canvas.Save();
        canvas.RotateDegrees(angle, hand.X, hand.Y);
        var size = 12f * b;
        var fingers = new List<SKPath>();
        for (var i = 0; i < 4; i++)
        {
            // Fingers fan out at -19.5, -6.5, 6.5 and 19.5 degrees around the forearm's direction,
            // and the middle two are longer.
            var spread = (i - 1.5f) * 13f;
            var root = new SKPoint(hand.X + (size * 0.5f), hand.Y + ((i - 1.5f) * size * 0.42f));
            fingers.Add(Shapes.Capsule(root, Shapes.Polar(root, size * (i is 1 or 2 ? 1.35f : 1.15f), spread), size * 0.26f, size * 0.22f));
        }

        var thumbRoot = new SKPoint(hand.X - (size * 0.2f), hand.Y - (size * 0.7f));
        fingers.Add(Shapes.Capsule(thumbRoot, Shapes.Polar(thumbRoot, size * 1.05f, -55f), size * 0.3f, size * 0.24f));
        using var palm = Shapes.RoundRect(new SKRect(hand.X - size, hand.Y - (size * 0.9f), hand.X + (size * 0.8f), hand.Y + (size * 0.9f)), size * 0.45f);
        // A copy goes into the list because the loop below disposes the list's paths, while palm
        // is disposed by its own using.
        fingers.Add(new SKPath(palm));
        using var whole = Shapes.Union([.. fingers]);
        foreach (var finger in fingers)
        {
            finger.Dispose();
        }

        FigureInk.Part(canvas, whole, skin, 0.26f);
        canvas.Restore();
    }
}
