/*
 * Turns a sized, offset box into four world-space corners and answers bounds and overlap queries
 * from them. Quad recomputes the corners from the object's current matrix on each call, so nothing
 * goes stale when the object moves. Box pairs go through a separating-axis test on both sets of
 * corners, while a circle's centre is clamped in the box's local space. Other collider kinds count
 * as not overlapping.
 */
using System.Numerics;

namespace KiClash.Engine.Physics;

/// <summary>A box trigger, scaled and rotated with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The four corners in world space (counter-clockwise).</summary>
    public Vector2[] Corners()
    {
        var q = Quad();
        return [q[0], q[1], q[2], q[3]];
    }

    // The corners on the stack: bounds and overlap checks run for every collider every physics
    // step and must not allocate.
    private Corners4 Quad()
    {
        var h = Size / 2;
        var m = Object.WorldMatrix;
        var q = default(Corners4);
        // Corners follow the outline, so i and (i + 1) % 4 share an edge; Separated relies on this
        // order.
        q[0] = Vector2.Transform(Offset + new Vector2(-h.X, -h.Y), m);
        q[1] = Vector2.Transform(Offset + new Vector2(h.X, -h.Y), m);
        q[2] = Vector2.Transform(Offset + new Vector2(h.X, h.Y), m);
        q[3] = Vector2.Transform(Offset + new Vector2(-h.X, h.Y), m);
        return q;
    }

    internal override Bounds2D WorldBounds()
    {
        var c = Quad();
        var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        return new Bounds2D(min, max);
    }

    internal override bool Overlaps(Collider2D other) => other switch
    {
        CircleCollider2D c => OverlapsCircle(c.WorldCenter, c.WorldRadius),
        BoxCollider2D b => Sat(Quad(), b.Quad()),
        _ => false,
    };

    internal bool OverlapsCircle(Vector2 center, float radius)
    {
        Matrix3x2.Invert(Object.WorldMatrix, out var inv);
        // Removing Offset centres the box on zero, so clamping to -h..h works; a point already
        // inside stays put.
        var local = Vector2.Transform(center, inv) - Offset;
        var h = Size / 2;
        var nearest = Vector2.Clamp(local, -h, h);
        // Measured back in world units so a scaled box keeps the circle's true radius.
        var world = Vector2.Transform(nearest + Offset, Object.WorldMatrix);
        return Vector2.DistanceSquared(world, center) <= radius * radius;
    }

    /// <summary>
    /// Separated tries only its first argument's edge normals, so both orders are needed.
    /// </summary>
    private static bool Sat(in Corners4 a, in Corners4 b) => !Separated(a, b) && !Separated(b, a);

    private static bool Separated(in Corners4 a, in Corners4 b)
    {
        for (var i = 0; i < 4; i++)
        {
            var edge = a[(i + 1) % 4] - a[i];
            var axis = new Vector2(-edge.Y, edge.X);
            // A collapsed edge gives no usable direction. Longer axes need no normalising, since
            // both projections scale alike.
            if (axis.LengthSquared() < 1e-12f)
            {
                continue;
            }

            Project(a, axis, out var minA, out var maxA);
            Project(b, axis, out var minB, out var maxB);
            // Strict comparison: ranges that merely touch, such as 0..2 and 2..3, do not separate.
            if (maxA < minB || maxB < minA)
            {
                return true;
            }
        }

        return false;
    }

    private static void Project(in Corners4 pts, Vector2 axis, out float min, out float max)
    {
        min = max = Vector2.Dot(pts[0], axis);
        for (var i = 1; i < 4; i++)
        {
            var d = Vector2.Dot(pts[i], axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
    }
}

/// <summary>
/// The runtime repeats the single field four times inline, giving indexes 0 to 3 without a heap
/// array.
/// </summary>
[System.Runtime.CompilerServices.InlineArray(4)]
internal struct Corners4
{
    private Vector2 _first;
}
