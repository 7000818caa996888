using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies;

/// <summary>Horns, spikes, claws, fists and open hands that several monsters share.</summary>
internal static class EnemyLimbs
{
    /// <summary>
    /// A tapered horn from a base of <paramref name="width"/> to a sharp tip, bowed sideways by
    /// <paramref name="bend"/> (a fraction of its length; positive bows to the left of the way it grows).
    /// </summary>
    public static SKPath Horn(SKPoint root, SKPoint tip, float width, float bend)
    {
        var dx = tip.X - root.X;
        var dy = tip.Y - root.Y;
        var length = MathF.Sqrt((dx * dx) + (dy * dy));
        var nx = dy / length;
        var ny = -dx / length;
        var half = width / 2f;
        var a = new SKPoint(root.X + (nx * half), root.Y + (ny * half));
        var b = new SKPoint(root.X - (nx * half), root.Y - (ny * half));
        var mid = Shapes.Lerp(root, tip, 0.55f);
        var bow = new SKPoint(mid.X + (nx * bend * length), mid.Y + (ny * bend * length));
        using var path = new SKPathBuilder();
        path.MoveTo(a);
        path.QuadTo(new SKPoint(bow.X + (nx * half * 0.5f), bow.Y + (ny * half * 0.5f)), tip);
        path.QuadTo(new SKPoint(bow.X - (nx * half * 0.5f), bow.Y - (ny * half * 0.5f)), b);
        path.Close();
        return path.Detach();
    }

    /// <summary>Rings across a horn, from its root outwards.</summary>
    public static void HornRings(EnemySketch s, SKPoint root, SKPoint tip, float width, Tone tone, int rings)
    {
        var dx = tip.X - root.X;
        var dy = tip.Y - root.Y;
        var length = MathF.Sqrt((dx * dx) + (dy * dy));
        var nx = dy / length;
        var ny = -dx / length;
        for (var i = 1; i <= rings; i++)
        {
            var t = i / (rings + 1.5f);
            var at = Shapes.Lerp(root, tip, t);
            var half = width * 0.5f * (1 - t) * 0.9f;
            s.Crease(tone, 1.6f, new SKPoint(at.X + (nx * half), at.Y + (ny * half)), new SKPoint(at.X + (dx / length * 3), at.Y + (dy / length * 3)), new SKPoint(at.X - (nx * half), at.Y - (ny * half)));
        }
    }

    /// <summary>A row of triangular spikes standing on the line from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static SKPath Spikes(SKPoint from, SKPoint to, int count, float height, float lean = 0f)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var length = MathF.Sqrt((dx * dx) + (dy * dy));
        var nx = dy / length;
        var ny = -dx / length;
        var points = new List<SKPoint> { from };
        for (var i = 0; i < count; i++)
        {
            var t1 = (i + 0.5f + lean) / count;
            var bump = Shapes.Lerp(from, to, t1);
            var scale = 0.75f + (0.25f * MathF.Sin((i + 0.5f) / count * MathF.PI));
            points.Add(new SKPoint(bump.X + (nx * height * scale), bump.Y + (ny * height * scale)));
            points.Add(Shapes.Lerp(from, to, (i + 1f) / count));
        }

        return Shapes.Polygon([.. points]);
    }

    /// <summary>Curved talons fanning out from <paramref name="hand"/> towards <paramref name="angle"/>.</summary>
    public static void Claws(EnemySketch s, SKPoint hand, float angle, float length, int count, float spread, Tone tone, float width = 0f)
    {
        var w = width > 0 ? width : length * 0.32f;
        for (var i = 0; i < count; i++)
        {
            var a = angle + ((i - ((count - 1) / 2f)) * spread);
            var root = Shapes.Polar(hand, length * 0.2f, a);
            var tip = Shapes.Polar(hand, length, a + 12f);
            s.Part(Horn(root, tip, w, 0.18f), tone, 0.25f);
        }
    }

    /// <summary>A fist: a rounded block with knuckle creases, turned to <paramref name="angle"/>.</summary>
    public static void Fist(EnemySketch s, SKPoint centre, float size, float angle, Tone tone)
    {
        var m = SKMatrix.CreateRotationDegrees(angle, centre.X, centre.Y);
        using var block = Shapes.RoundRect(new SKRect(centre.X - size, centre.Y - (size * 0.85f), centre.X + size, centre.Y + (size * 0.85f)), size * 0.55f);
        s.Part(Shapes.Transformed(block, m), tone, 0.3f, 0.08f);
        for (var i = 0; i < 3; i++)
        {
            var y = centre.Y - (size * 0.45f) + (i * size * 0.45f);
            var a = m.MapPoint(new SKPoint(centre.X - (size * 0.95f), y));
            var b = m.MapPoint(new SKPoint(centre.X - (size * 0.45f), y));
            s.Crease(tone, 1.6f, a, b);
        }

        // The thumb folded over the front.
        using var thumb = Shapes.Capsule(new SKPoint(centre.X - (size * 0.1f), centre.Y + (size * 0.6f)), new SKPoint(centre.X - (size * 0.75f), centre.Y + (size * 0.45f)), size * 0.28f, size * 0.24f);
        s.Part(Shapes.Transformed(thumb, m), tone, 0.2f);
    }

    /// <summary>An open hand, fingers spread towards <paramref name="angle"/>: the casting hand of an attack.</summary>
    public static void OpenHand(EnemySketch s, SKPoint wrist, float angle, float size, Tone tone, int fingers = 4, float fingerWidth = 0.22f)
    {
        var palm = Shapes.Polar(wrist, size * 0.55f, angle);
        var parts = new List<SKPath> { Shapes.Circle(palm, size * 0.5f) };
        for (var i = 0; i < fingers; i++)
        {
            var a = angle + ((i - ((fingers - 1) / 2f)) * 20f);
            var root = Shapes.Polar(palm, size * 0.3f, a);
            parts.Add(Shapes.Capsule(root, Shapes.Polar(palm, size * (i == 0 || i == fingers - 1 ? 0.95f : 1.12f), a), size * fingerWidth, size * fingerWidth * 0.75f));
        }

        parts.Add(Shapes.Capsule(Shapes.Polar(palm, size * 0.2f, angle + 80f), Shapes.Polar(palm, size * 0.75f, angle + 70f), size * 0.2f, size * 0.16f));
        var hand = Shapes.Union([.. parts]);
        foreach (var part in parts)
        {
            part.Dispose();
        }

        s.Part(hand, tone, 0.25f);
    }

    /// <summary>An arm as one shape from shoulder through elbow to wrist, so the elbow has no seam.</summary>
    public static SKPath Arm(SKPoint shoulder, SKPoint elbow, SKPoint wrist, float upper, float fore, float wristWidth)
    {
        using var a = Shapes.Capsule(shoulder, elbow, upper, fore);
        using var b = Shapes.Capsule(elbow, wrist, fore, wristWidth);
        return Shapes.Union(a, b);
    }

    /// <summary>A leg the same way: hip, knee, ankle.</summary>
    public static SKPath Leg(SKPoint hip, SKPoint knee, SKPoint ankle, float thigh, float calf, float ankleWidth) =>
        Arm(hip, knee, ankle, thigh, calf, ankleWidth);
}
