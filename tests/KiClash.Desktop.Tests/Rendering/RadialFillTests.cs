/*
 * Checks the outline that RadialFill.Rim builds for a partly filled radial image: points along the
 * rectangle's edge which, joined to its centre, form the filled fan. The Rim helper collects the
 * points in a new list, and FanArea measures the fan so that tests can compare it with the
 * expected share. Others check the start point, direction, mirroring and the empty case.
 */
using System.Numerics;
using KiClash.Desktop.Rendering;
using KiClash.Engine.UI;

namespace KiClash.Desktop.Tests.Rendering;

public class RadialFillTests
{
    /// <summary>
    /// Lies away from the origin, with its centre at (140, 90), so a rim that ignored the
    /// rectangle's position would be caught.
    /// </summary>
    private static readonly RectF Square = new(100, 50, 80, 80);
    private static readonly RectF Wide = new(0, 0, 200, 50);

    private static List<Vector2> Rim(RectF rect, float amount, bool clockwise = true)
    {
        var rim = new List<Vector2>();
        RadialFill.Rim(rect, amount, clockwise, rim);
        return rim;
    }

    /// <summary>Area of the fan (centre plus rim) by the shoelace formula.</summary>
    private static float FanArea(RectF rect, List<Vector2> rim)
    {
        var c = rect.Center;
        var area = 0f;
        // Each pair of neighbouring points makes one triangle with the centre, so their order
        // matters; fewer than two points give 0.
        for (var i = 0; i < rim.Count - 1; i++)
        {
            var a = rim[i] - c;
            var b = rim[i + 1] - c;
            area += MathF.Abs((a.X * b.Y) - (a.Y * b.X)) / 2f;
        }

        return area;
    }

    [Theory]
    [InlineData(0.125f, 0.125f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.75f)]
    [InlineData(1f, 1f)]
    public void A_square_shows_the_filled_share_of_its_area(float amount, float share)
    {
        // An eighth reaches from the top middle to the corner: a triangle of 40 x 40 / 2 = 800,
        // which is 0.125 of 6400.
        Assert.Equal(Square.Width * Square.Height * share, FanArea(Square, Rim(Square, amount)), 1);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void Quarter_turns_of_any_rectangle_cover_quarters_of_it(float amount)
    {
        // Only quarter turns are used, because on a rectangle that is not square other angles do
        // not match the area: 45 degrees here would cover 312.5 of 10000, not 1250.
        Assert.Equal(Wide.Width * Wide.Height * amount, FanArea(Wide, Rim(Wide, amount)), 1);
    }

    [Fact]
    public void The_sweep_starts_at_the_top_middle_and_runs_clockwise_on_screen()
    {
        var rim = Rim(Square, 0.25f);
        Assert.Equal(new Vector2(140, 50), rim[0]);
        Assert.Equal(new Vector2(180, 50), rim[1]);  // top-right corner
        Assert.Equal(new Vector2(180, 90), rim[^1]); // middle of the right edge
    }

    [Fact]
    public void Anticlockwise_is_the_mirror_image()
    {
        var cw = Rim(Square, 0.3f);
        var ccw = Rim(Square, 0.3f, clockwise: false);
        Assert.Equal(cw.Count, ccw.Count);
        for (var i = 0; i < cw.Count; i++)
        {
            // Mirroring is about the vertical line through the centre, x = 140, so 180 becomes 100
            // while y stays the same.
            Assert.Equal((2 * Square.Center.X) - cw[i].X, ccw[i].X, 3);
            Assert.Equal(cw[i].Y, ccw[i].Y, 3);
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void Nothing_shows_at_or_below_zero(float amount) => Assert.Empty(Rim(Square, amount));

    [Fact]
    public void Every_rim_point_lies_on_the_rectangle_edge()
    {
        // At 0.9 the sweep is in its last quarter, so the points come from all round the
        // rectangle.
        foreach (var p in Rim(Wide, 0.9f))
        {
            var onEdge = MathF.Abs(p.X) < 1e-3f || MathF.Abs(p.X - 200) < 1e-3f || MathF.Abs(p.Y) < 1e-3f || MathF.Abs(p.Y - 50) < 1e-3f;
            Assert.True(onEdge, $"{p} is not on the edge");
        }
    }
}
