/*
 * Gives the physics step a circle's enclosing box and its exact overlap test, comparing squared
 * distances with another circle and handing boxes to the box collider's own test.
 */
using System.Numerics;

namespace KiClash.Engine.Physics;

/// <summary>A circle trigger; its radius scales with the larger of the object's x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    public float WorldRadius
    {
        get
        {
            var s = Object.LossyScale;
            // Mirroring gives a negative scale, so absolute values are taken: radius 0.5 at scale
            // (-2, 1) gives 1.
            return Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    internal override Bounds2D WorldBounds()
    {
        var c = WorldCenter;
        var r = new Vector2(WorldRadius);
        return new Bounds2D(c - r, c + r);
    }

    internal override bool Overlaps(Collider2D other) => other switch
    {
        CircleCollider2D c => Vector2.DistanceSquared(WorldCenter, c.WorldCenter) <= Square(WorldRadius + c.WorldRadius),
        BoxCollider2D b => b.OverlapsCircle(WorldCenter, WorldRadius),
        _ => false,
    };

    private static float Square(float v) => v * v;
}
