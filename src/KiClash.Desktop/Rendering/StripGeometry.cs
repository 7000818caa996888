using System.Numerics;

namespace KiClash.Desktop.Rendering;

/// <summary>
/// The two edges of a band of given half-widths along a polyline. Corners are mitred (limited,
/// so a hairpin does not spike) and repeated points are stepped over.
/// </summary>
internal static class StripGeometry
{
    /// <summary>A miter is at most this many half-widths long.</summary>
    public const float MiterLimit = 3f;

    public static void Edges(ReadOnlySpan<Vector2> points, ReadOnlySpan<float> halfWidths, Span<Vector2> left, Span<Vector2> right)
    {
        var n = points.Length;
        if (n < 2)
        {
            return;
        }

        for (var i = 0; i < n; i++)
        {
            var before = i > 0 ? Direction(points, i - 1, i) : null;
            var after = i < n - 1 ? Direction(points, i, i + 1) : null;
            before ??= after ?? FindAny(points);
            after ??= before;

            var nb = Perpendicular(before.Value);
            var na = Perpendicular(after.Value);
            var sum = nb + na;
            Vector2 offset;
            if (sum.LengthSquared() < 1e-6f)
            {
                offset = nb;
            }
            else
            {
                var miter = Vector2.Normalize(sum);
                offset = miter * MathF.Min(1f / MathF.Max(Vector2.Dot(miter, na), 1e-3f), MiterLimit);
            }

            left[i] = points[i] + (offset * halfWidths[i]);
            right[i] = points[i] - (offset * halfWidths[i]);
        }
    }

    private static Vector2? Direction(ReadOnlySpan<Vector2> points, int from, int to)
    {
        var d = points[to] - points[from];
        return d.LengthSquared() < 1e-10f ? null : Vector2.Normalize(d);
    }

    private static Vector2 FindAny(ReadOnlySpan<Vector2> points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            if (Direction(points, i - 1, i) is { } d)
            {
                return d;
            }
        }

        return Vector2.UnitX;
    }

    private static Vector2 Perpendicular(Vector2 d) => new(-d.Y, d.X);
}
