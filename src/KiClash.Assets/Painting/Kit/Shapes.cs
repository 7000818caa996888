using SkiaSharp;

namespace KiClash.Assets.Painting.Kit;

/// <summary>Path builders for the shapes painters keep needing. Angles in degrees, 0 = right, 90 = down.</summary>
public static class Shapes
{
    public static SKPath Polygon(params SKPoint[] points)
    {
        ArgumentNullException.ThrowIfNull(points);
        using var path = new SKPathBuilder();
        path.AddPoly(points, close: true);
        return path.Detach();
    }

    /// <summary>
    /// A smooth closed outline through every point (Catmull-Rom), the easiest way to draw
    /// organic shapes (hair locks, muscles, rocks) from a handful of points.
    /// </summary>
    public static SKPath Smooth(IReadOnlyList<SKPoint> points, float tension = 1f, bool closed = true)
    {
        ArgumentNullException.ThrowIfNull(points);
        using var path = new SKPathBuilder();
        var n = points.Count;
        if (n < 2)
        {
            return path.Detach();
        }

        SKPoint At(int i) => closed ? points[((i % n) + n) % n] : points[Math.Clamp(i, 0, n - 1)];
        path.MoveTo(points[0]);
        var segments = closed ? n : n - 1;
        for (var i = 0; i < segments; i++)
        {
            var p0 = At(i - 1);
            var p1 = At(i);
            var p2 = At(i + 1);
            var p3 = At(i + 2);
            var c1 = new SKPoint(p1.X + ((p2.X - p0.X) * tension / 6f), p1.Y + ((p2.Y - p0.Y) * tension / 6f));
            var c2 = new SKPoint(p2.X - ((p3.X - p1.X) * tension / 6f), p2.Y - ((p3.Y - p1.Y) * tension / 6f));
            path.CubicTo(c1, c2, p2);
        }

        if (closed)
        {
            path.Close();
        }

        return path.Detach();
    }

    /// <summary>A star of <paramref name="points"/> tips.</summary>
    public static SKPath Star(SKPoint centre, float outer, float inner, int points = 5, float rotation = -90f)
    {
        var corners = new SKPoint[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            corners[i] = Polar(centre, r, rotation + (i * 180f / points));
        }

        return Polygon(corners);
    }

    /// <summary>A four-pointed glint with curved, pinched sides: the spark of energy and shine.</summary>
    public static SKPath Spark(SKPoint centre, float length, float width, float rotation = 0f)
    {
        using var path = new SKPathBuilder();
        var tips = Enumerable.Range(0, 4).Select(i => Polar(centre, i % 2 == 0 ? length : length * 0.62f, rotation + (i * 90f))).ToArray();
        path.MoveTo(tips[0]);
        for (var i = 1; i <= 4; i++)
        {
            var between = Polar(centre, width, rotation + (i * 90f) - 45f);
            path.QuadTo(between, tips[i % 4]);
        }

        path.Close();
        return path.Detach();
    }

    /// <summary>
    /// A flame tongue rising from <paramref name="baseCentre"/>: round belly, pointed tip curling
    /// sideways by <paramref name="lean"/> (fraction of the height; negative leans left).
    /// </summary>
    public static SKPath Flame(SKPoint baseCentre, float width, float height, float lean = 0.15f)
    {
        var hw = width / 2f;
        var tip = new SKPoint(baseCentre.X + (lean * height), baseCentre.Y - height);
        using var path = new SKPathBuilder();
        path.MoveTo(tip);
        path.CubicTo(
            new SKPoint(baseCentre.X + hw * 0.2f + (lean * height * 0.6f), baseCentre.Y - (height * 0.55f)),
            new SKPoint(baseCentre.X + (hw * 1.15f), baseCentre.Y - (height * 0.35f)),
            new SKPoint(baseCentre.X + (hw * 0.75f), baseCentre.Y - (height * 0.06f)));
        path.CubicTo(
            new SKPoint(baseCentre.X + (hw * 0.45f), baseCentre.Y + (hw * 0.3f)),
            new SKPoint(baseCentre.X - (hw * 0.45f), baseCentre.Y + (hw * 0.3f)),
            new SKPoint(baseCentre.X - (hw * 0.75f), baseCentre.Y - (height * 0.06f)));
        path.CubicTo(
            new SKPoint(baseCentre.X - (hw * 1.15f), baseCentre.Y - (height * 0.4f)),
            new SKPoint(baseCentre.X - (hw * 0.1f) + (lean * height * 0.9f), baseCentre.Y - (height * 0.6f)),
            tip);
        path.Close();
        return path.Detach();
    }

    /// <summary>A rod with round ends of radii <paramref name="ra"/> and <paramref name="rb"/>: limbs, fingers, tails.</summary>
    public static SKPath Capsule(SKPoint a, SKPoint b, float ra, float rb)
    {
        var dx = b.X - a.X;
        var dy = b.Y - a.Y;
        var length = MathF.Sqrt((dx * dx) + (dy * dy));
        using var path = new SKPathBuilder();
        if (length <= Math.Abs(ra - rb))
        {
            path.AddCircle(a.X, a.Y, Math.Max(ra, rb), SKPathDirection.Clockwise);
            return path.Detach();
        }

        var along = MathF.Atan2(dy, dx) * 180f / MathF.PI;
        var spread = 90f + (MathF.Asin((ra - rb) / length) * 180f / MathF.PI);
        path.MoveTo(Polar(a, ra, along + spread));
        path.ArcTo(SKRect.Create(a.X - ra, a.Y - ra, ra * 2, ra * 2), along + spread, 360f - (2 * spread), false);
        path.LineTo(Polar(b, rb, along - spread));
        path.ArcTo(SKRect.Create(b.X - rb, b.Y - rb, rb * 2, rb * 2), along - spread, 2 * spread, false);
        path.Close();
        return path.Detach();
    }

    /// <summary>A zig-zag bolt from <paramref name="from"/> to <paramref name="to"/>, as a thin filled shape.</summary>
    public static SKPath Bolt(SKPoint from, SKPoint to, int kinks, float jag, float width, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var points = new List<SKPoint> { from };
        var nx = -(to.Y - from.Y);
        var ny = to.X - from.X;
        var len = MathF.Sqrt((nx * nx) + (ny * ny));
        nx /= len;
        ny /= len;
        for (var i = 1; i <= kinks; i++)
        {
            var t = i / (kinks + 1f);
            var offset = ((float)random.NextDouble() - 0.5f) * 2f * jag;
            points.Add(new SKPoint(from.X + ((to.X - from.X) * t) + (nx * offset), from.Y + ((to.Y - from.Y) * t) + (ny * offset)));
        }

        points.Add(to);
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.ToArray(), close: false);
        using var line = builder.Detach();
        using var stroke = Paints.Stroke(SKColors.White, width);
        stroke.StrokeJoin = SKStrokeJoin.Miter;
        return stroke.GetFillPath(line);
    }

    public static SKPath Circle(SKPoint centre, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddCircle(centre.X, centre.Y, radius, SKPathDirection.Clockwise);
        return path.Detach();
    }

    public static SKPath Ellipse(SKPoint centre, float rx, float ry)
    {
        using var path = new SKPathBuilder();
        path.AddOval(new SKRect(centre.X - rx, centre.Y - ry, centre.X + rx, centre.Y + ry), SKPathDirection.Clockwise);
        return path.Detach();
    }

    /// <summary>
    /// A kite shield standing on its point: a notched top, full shoulders and a curved taper.
    /// At <paramref name="size"/> 1 it is 64 wide and 78 tall; <paramref name="centre"/> is a little above its middle.
    /// </summary>
    public static SKPath KiteShield(SKPoint centre, float size = 1f)
    {
        SKPoint at(float x, float y) => new(centre.X + (x * size), centre.Y + (y * size));
        using var raw = new SKPathBuilder();
        raw.MoveTo(at(0, -36));
        raw.QuadTo(at(18, -28), at(32, -30));
        raw.QuadTo(at(34, 6), at(22, 22));
        raw.QuadTo(at(12, 34), at(0, 42));
        raw.QuadTo(at(-12, 34), at(-22, 22));
        raw.QuadTo(at(-34, 6), at(-32, -30));
        raw.QuadTo(at(-18, -28), at(0, -36));
        raw.Close();
        return raw.Detach();
    }

    public static SKPath RoundRect(SKRect rect, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(rect, radius, radius, SKPathDirection.Clockwise);
        return path.Detach();
    }

    /// <summary>One outline around all <paramref name="parts"/>, so they shade and outline as one shape.</summary>
    public static SKPath Union(params SKPath[] parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        using var builder = new SKPath.OpBuilder();
        foreach (var part in parts)
        {
            builder.Add(part, SKPathOp.Union);
        }

        var result = new SKPath();
        return builder.Resolve(result) ? result : new SKPath(parts.Length > 0 ? parts[0] : result);
    }

    /// <summary>A copy of <paramref name="path"/> moved by (dx, dy).</summary>
    public static SKPath Moved(SKPath path, float dx, float dy)
    {
        using var builder = new SKPathBuilder();
        builder.AddPath(path, dx, dy, SKPathAddMode.Append);
        return builder.Detach();
    }

    /// <summary>A copy of <paramref name="path"/> under <paramref name="matrix"/>.</summary>
    public static SKPath Transformed(SKPath path, SKMatrix matrix)
    {
        using var builder = new SKPathBuilder();
        builder.AddPath(path, in matrix, SKPathAddMode.Append);
        return builder.Detach();
    }

    public static SKPoint Polar(SKPoint centre, float radius, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new SKPoint(centre.X + (radius * MathF.Cos(a)), centre.Y + (radius * MathF.Sin(a)));
    }

    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));
}
