/*
 * Checks how StripGeometry.Edges turns a polyline into left and right edge points, one pair per
 * input point. The private Edges helper gives each point the same half-width and hands back both
 * arrays, which the tests compare for straight runs, a corner, a hairpin and repeated points. For
 * a line running towards +X, left is the +Y side.
 */
using System.Numerics;
using KiClash.Desktop.Rendering;

namespace KiClash.Desktop.Tests.Rendering;

public class StripGeometryTests
{
    private static (Vector2[] Left, Vector2[] Right) Edges(Vector2[] points, float half)
    {
        var left = new Vector2[points.Length];
        var right = new Vector2[points.Length];
        StripGeometry.Edges(points, Enumerable.Repeat(half, points.Length).ToArray(), left, right);
        return (left, right);
    }

    [Fact]
    public void A_straight_band_is_offset_by_its_half_width_on_both_sides()
    {
        var (left, right) = Edges([new(0, 0), new(50, 0), new(100, 0)], 4);
        Assert.All(left, p => Assert.Equal(4, p.Y, 4));
        Assert.All(right, p => Assert.Equal(-4, p.Y, 4));
        Assert.Equal([0f, 50f, 100f], left.Select(p => p.X));
    }

    [Fact]
    public void A_right_angle_is_mitred_so_both_arms_keep_their_width()
    {
        var (left, right) = Edges([new(0, 0), new(10, 0), new(10, 10)], 1);

        // The corner's edges sit one half-width off each arm: at (9, 1) inside and (11, -1) outside.
        Assert.Equal(new Vector2(9, 1), Round(left[1]));
        Assert.Equal(new Vector2(11, -1), Round(right[1]));
    }

    [Fact]
    public void A_hairpin_does_not_spike_beyond_the_miter_limit()
    {
        // The path turns back almost onto itself, so an unlimited mitre would shoot far past (100,
        // 0). The 1e-3 only absorbs float rounding.
        var (left, right) = Edges([new(0, 0), new(100, 0), new(0, 1)], 2);
        Assert.True(Vector2.Distance(left[1], new Vector2(100, 0)) <= (2 * StripGeometry.MiterLimit) + 1e-3f);
        Assert.True(Vector2.Distance(right[1], new Vector2(100, 0)) <= (2 * StripGeometry.MiterLimit) + 1e-3f);
    }

    [Fact]
    public void Repeated_points_give_finite_edges()
    {
        // The first and last segments have no length and so no direction. Both ends must take the
        // normal of the run from (5, 5) to (20, 5), which puts the left edge at 5 + 3 = 8.
        var (left, right) = Edges([new(5, 5), new(5, 5), new(20, 5), new(20, 5)], 3);
        Assert.All(left.Concat(right), p => Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y)));
        Assert.Equal(8, left[0].Y, 4);
        Assert.Equal(8, left[3].Y, 4);
    }

    [Fact]
    public void A_band_of_one_repeated_point_still_gives_finite_edges()
    {
        // No segment has a direction here, so the test asks only for finite values and leaves the
        // edge's side open.
        var (left, _) = Edges([new(1, 1), new(1, 1)], 3);
        Assert.All(left, p => Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y)));
    }

    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3));
}
