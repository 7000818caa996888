/*
 * Draws one wing per call onto an EnemySketch, with its points placed by angle and distance from
 * the root and sized as fractions of the span or length. Each method works from back to front:
 * Feathered lays the flight feathers and then the coverts over their roots, Membrane lays the skin
 * and then the bones, and Insect fills a translucent shape before its veins and outline. No state
 * is kept between calls, so a figure calls once for each wing, at the point in its own drawing
 * order where the wing belongs.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies;

/// <summary>Feathered, membrane and insect wings, each rooted at a shoulder and swept to an angle.</summary>
internal static class EnemyWings
{
    /// <summary>
    /// A bird's wing: a bony arm along the top edge and long flight feathers hanging from it.
    /// <paramref name="angle"/> is the direction of the leading edge from the root.
    /// </summary>
    public static void Feathered(EnemySketch s, SKPoint root, float angle, float span, int feathers, Tone cover, Tone flight, Tone tips)
    {
        var wrist = Shapes.Polar(root, span * 0.55f, angle);
        var tip = Shapes.Polar(root, span, angle + 12f);
        // Flight feathers hang from the arm and overlap, the primaries at the tip the longest.
        for (var i = feathers - 1; i >= 0; i--)
        {
            // Goes from 0 at the root to 1 at the tip and needs at least two feathers, as one
            // would give 0 / 0. With five feathers and a span of 100 the lengths from the root are
            // 30, 38, 46, 54 and 62.
            var t = i / (feathers - 1f);
            var from = Shapes.Lerp(root, tip, 0.15f + (t * 0.82f));
            var length = span * (0.3f + (0.32f * t));
            // Turns the feathers from 96 degrees off the leading edge at the root to 34 at the
            // tip, which fans them out.
            var a = angle + 96f - (t * 62f);
            var end = Shapes.Polar(from, length, a);
            using var feather = Shapes.Capsule(from, end, span * 0.1f, span * 0.075f);
            s.PartKeep(feather, i % 2 == 0 ? flight : EnemySketch.Far(flight), 0.3f);
            // The coloured tip covers the last 32% of the feather and is slightly wider at its
            // start, so it hides the feather's edge there.
            using var tipPart = Shapes.Capsule(Shapes.Lerp(from, end, 0.68f), end, span * 0.082f, span * 0.075f);
            Cel.Draw(s.Canvas, tipPart, tips, s.Outline, 0.3f);
        }

        using var coverts = Shapes.Smooth(
        [
            Shapes.Polar(root, span * 0.12f, angle - 90f), wrist, tip, Shapes.Polar(wrist, span * 0.3f, angle + 125f),
            Shapes.Polar(root, span * 0.3f, angle + 80f),
        ], 0.7f);
        s.PartKeep(coverts, cover, 0.28f, 0.12f);
        s.Crease(cover, 1.6f, Shapes.Polar(root, span * 0.2f, angle + 40f), Shapes.Polar(wrist, span * 0.12f, angle + 120f), Shapes.Polar(tip, span * 0.12f, angle + 150f));
    }

    /// <summary>A thin, veined, see-through insect wing, <paramref name="length"/> long.</summary>
    public static void Insect(EnemySketch s, SKPoint root, float angle, float length, float width, SKColor tint)
    {
        var tip = Shapes.Polar(root, length, angle);
        using var wing = Shapes.Smooth(
        [
            root, Shapes.Polar(Shapes.Lerp(root, tip, 0.5f), width * 0.55f, angle - 90f), tip,
            Shapes.Polar(Shapes.Lerp(root, tip, 0.6f), width * 0.45f, angle + 90f),
        ], 0.9f);
        // Opacity falls from 55% at the root to 35% at the tip, so whatever was drawn before the
        // wing shows through.
        using (var shader = Gradients.Linear(root, tip, [Ink.WithAlpha(tint, 0.55f), Ink.WithAlpha(Ink.Lighten(tint, 0.6f), 0.35f)]))
        using (var paint = Paints.Fill(shader))
        {
            s.Canvas.DrawPath(wing, paint);
        }

        var vein = Ink.WithAlpha(Ink.Darken(tint, 0.45f), 0.8f);
        // Three points make Line draw a curve, with the middle one as its control point; the side
        // veins have two and stay straight.
        s.Line(vein, 1.4f, root, Shapes.Polar(Shapes.Lerp(root, tip, 0.5f), width * 0.12f, angle - 90f), tip);
        for (var i = 1; i <= 3; i++)
        {
            var from = Shapes.Lerp(root, tip, i * 0.22f);
            s.Line(vein, 1.1f, from, Shapes.Polar(from, width * 0.5f, angle - 50f));
            s.Line(vein, 1.1f, from, Shapes.Polar(from, width * 0.4f, angle + 60f));
        }

        Cel.Outline(s.Canvas, wing, Ink.WithAlpha(s.LineColor, 0.85f), s.Px(2f));
    }

    /// <summary>A bat-like membrane stretched between long finger bones.</summary>
    public static void Membrane(EnemySketch s, SKPoint root, float angle, float span, Tone bone, Tone skin)
    {
        var elbow = Shapes.Polar(root, span * 0.35f, angle);
        var fingers = new[] { angle - 20f, angle + 15f, angle + 50f, angle + 85f };
        // The fingers shorten in order to 0.7, 0.6, 0.5 and 0.4 of the span, measured from the
        // elbow.
        var tips = fingers.Select((a, i) => Shapes.Polar(elbow, span * (0.7f - (i * 0.1f)), a)).ToArray();
        var outline = new List<SKPoint> { root, elbow, tips[0] };
        for (var i = 1; i < tips.Length; i++)
        {
            var between = Shapes.Lerp(tips[i - 1], tips[i], 0.5f);
            // Pulls the middle of each edge a quarter of the way to the elbow, which gives the
            // membrane its scalloped hem.
            outline.Add(Shapes.Lerp(between, elbow, 0.25f));
            outline.Add(tips[i]);
        }

        outline.Add(Shapes.Lerp(tips[^1], root, 0.5f));
        using var membrane = Shapes.Polygon([.. outline]);
        s.PartKeep(membrane, skin, 0.3f);
        foreach (var t in tips)
        {
            s.Part(Shapes.Capsule(elbow, t, span * 0.025f, span * 0.012f), bone, 0.2f);
        }

        // Drawn last so that the arm covers the finger ends meeting at the elbow.
        s.Part(Shapes.Capsule(root, elbow, span * 0.05f, span * 0.035f), bone, 0.3f);
    }
}
