/*
 * Exercises world positions through a chain of parents, and the collider checks built on them. One
 * test changes a transform at each level and reads the leaf after every change, so a stale value
 * left from the previous read would show. The other moves a collider a thousand times and measures
 * the memory allocated on the way.
 */
using System.Numerics;
using KiClash.Engine.Physics;
using KiClash.Engine.Scene;

namespace KiClash.Engine.Tests.Physics;

/// <summary>The cached world placement follows every change up the chain, and the contact checks allocate nothing.</summary>
public class PlacementCacheTests
{
    [Fact]
    public void A_child_follows_each_change_of_itself_its_parents_and_its_parenting()
    {
        var world = new World();
        var root = world.CreateObject("root");
        var mid = world.CreateObject("mid", root);
        var leaf = world.CreateObject("leaf", mid);
        leaf.LocalPosition = new Vector3(1, 0, 0);
        Assert.Equal(new Vector3(1, 0, 0), leaf.Position);

        root.LocalPosition = new Vector3(10, 0, 0);
        Assert.Equal(11f, leaf.Position.X, 4);

        // The turn takes the leaf's offset (1, 0) to (0, 1), which added to the root at x = 10
        // gives (10, 1). The root's scale of 2 below then doubles the offset to (0, 2), giving
        // (10, 2).
        mid.LocalRotation = 90;
        Assert.Equal(new Vector2(10, 1), Round(leaf.Position));

        root.LocalScale = new Vector3(2, 2, 1);
        Assert.Equal(new Vector2(10, 2), Round(leaf.Position));

        var other = world.CreateObject("other");
        other.LocalPosition = new Vector3(-5, 0, 0);
        // With worldPositionStays false the local position (1, 0, 0) is kept, so the leaf jumps to
        // -5 + 1 = -4.
        leaf.SetParent(other, worldPositionStays: false);
        Assert.Equal(new Vector2(-4, 0), Round(leaf.Position));

        // A world position set through the parent lands where it was asked, and stays there when read again.
        leaf.Position = new Vector3(3, 3, 0);
        Assert.Equal(new Vector2(3, 3), Round(leaf.Position));
        // The setter works back through the parent at x = -5: 3 - (-5) = 8.
        Assert.Equal(new Vector3(8, 3, 0), leaf.LocalPosition);
    }

    [Fact]
    public void Bounds_and_overlap_checks_allocate_nothing()
    {
        var world = new World();
        var a = world.CreateObject("a");
        var box = new BoxCollider2D { Size = new Vector2(1, 2) };
        a.AddComponent(box);
        var b = world.CreateObject("b");
        b.LocalPosition = new Vector3(0.5f, 0.5f, 0);
        b.LocalRotation = 30;
        var other = new BoxCollider2D { Size = new Vector2(1, 1) };
        b.AddComponent(other);
        var c = world.CreateObject("c");
        var circle = new CircleCollider2D { Radius = 0.3f };
        c.AddComponent(circle);

        // Warm up first, so what is measured is the checks themselves, not their first call.
        var hits = Checks(box, other, circle);
        // The counter covers this thread only, so tests running on other threads do not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            // Moving the box each time makes its placement out of date, so the loop measures
            // recomputing it as well as reading it.
            a.LocalPosition = new Vector3(i * 0.001f, 0, 0);
            hits += Checks(box, other, circle);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.True(hits > 0);
    }

    /// <summary>
    /// Covers box with box, box with circle and circle with box, plus the bounds; the sum gives the
    /// caller a result to assert on.
    /// </summary>
    private static int Checks(BoxCollider2D box, BoxCollider2D other, CircleCollider2D circle)
    {
        var n = 0;
        n += box.WorldBounds().Min.X < 1 ? 1 : 0;
        n += box.Overlaps(other) ? 1 : 0;
        n += box.Overlaps(circle) ? 1 : 0;
        n += circle.Overlaps(other) ? 1 : 0;
        return n;
    }

    /// <summary>
    /// Drops Z and the small float error that a rotation by sine and cosine leaves, so the vectors
    /// can be compared exactly.
    /// </summary>
    private static Vector2 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3));
}
