/*
 * Checks the painted arena layers by their pixels: size, clear and solid areas, joins between
 * panels, variety within and between sets, and repeatable painting. Tests that share the static
 * Book get the cached picture of a layer once it has been painted. ArenaPaths and Sets supply the
 * theory cases, so a failure names its layer or set. ArenaSeams measures the steps between
 * columns, PictureStats the colours and differing pixels, and the two share helpers at the end
 * count clear and solid pixels.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Pictures.Arena;

namespace KiClash.Assets.Tests.Pictures;

public sealed class ArenaPictureTests
{
    // One book for the class: painting is the expensive part.
    private static readonly PictureBook Book = GamePictures.CreateBook();

    /// <summary>
    /// Read from the painter itself, so a layer added to its KnownPaths is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> ArenaPaths() => new(new ArenaPainter().KnownPaths);

    public static TheoryData<int> Sets() => new(Enumerable.Range(1, ArenaLayout.Sets));

    [Fact]
    public void Every_set_has_a_sky_a_far_layer_and_four_panels_registered()
    {
        // Spelled out as text instead of built with ArenaPainter's path methods, so a change to
        // the path scheme fails here.
        var expected = Enumerable.Range(1, 4).SelectMany(s => new[] { $"Arena/{s}/sky", $"Arena/{s}/far", $"Arena/{s}/panel0", $"Arena/{s}/panel1", $"Arena/{s}/panel2", $"Arena/{s}/panel3" });

        // Only the expected side is sorted, so the book must also list its paths in ordinal order.
        Assert.Equal(expected.Order(StringComparer.Ordinal), Book.KnownPaths.Where(p => p.StartsWith("Arena/", StringComparison.Ordinal)));
    }

    [Theory]
    [MemberData(nameof(ArenaPaths))]
    public void Every_layer_paints_at_its_size_with_clear_sky_where_the_layer_behind_shows(string path)
    {
        var picture = Book.Get(path);

        Assert.False(MissingPicture.Is(picture), $"{path} fell back to the placeholder");
        Assert.True(PictureStats.DistinctColours(picture) >= 32, $"{path} is nearly flat");
        // The sky is the rearmost layer with nothing to show through it, so it must have no
        // transparent pixel, and the checks for a clear top and solid ground do not apply.
        if (path.EndsWith("/sky", StringComparison.Ordinal))
        {
            Assert.Equal((1280, 720), (picture.Width, picture.Height));
            Assert.Equal(0, PictureStats.TransparentPixels(picture));
            return;
        }

        Assert.Equal(path.EndsWith("/far", StringComparison.Ordinal) ? (1280, 720) : (512, 720), (picture.Width, picture.Height));

        // The top of the layer lets the one behind show; the bottom is solid ground.
        Assert.True(ClearShare(picture, 0, 90) > 0.9, $"{path}: top rows are not clear");
        // From row 440 down each pixel needs alpha 255. On a 512 px panel that is 143,360 pixels,
        // and a single one below 255 fails the test.
        Assert.Equal(1.0, SolidShare(picture, 440, 720));
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void Panels_share_one_edge_profile(int set)
    {
        var panels = Enumerable.Range(0, ArenaLayout.PanelsPerSet).Select(i => Book.Get(ArenaPainter.PanelPath(set, i))).ToArray();

        // The two outermost columns on each side. Every panel is held to within 8 per channel of
        // panel 0, which keeps any two panels within 16 of each other there.
        foreach (var column in new[] { 0, 1, ArenaLayout.PanelWidth - 2, ArenaLayout.PanelWidth - 1 })
        {
            foreach (var other in panels.Skip(1))
            {
                Assert.InRange(ArenaSeams.ColumnDifference(panels[0], other, column), 0, 8);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void Panels_meet_in_any_order_like_any_two_neighbouring_columns(int set)
    {
        var panels = Enumerable.Range(0, ArenaLayout.PanelsPerSet).Select(i => Book.Get(ArenaPainter.PanelPath(set, i))).ToArray();
        const int last = ArenaLayout.PanelWidth - 1;

        foreach (var left in panels)
        {
            // The limit comes from the left panel's own neighbouring columns, so detailed art may
            // step further at a seam than calm art.
            var ordinary = ArenaSeams.Ordinary(left);
            foreach (var right in panels)
            {
                // The last column of one panel against the first of the next, for every ordered
                // pair and also a panel beside itself, since panels may be laid out in any order.
                var (mean, breaks) = ArenaSeams.Step(left, last, right, 0);
                Assert.True(mean <= ordinary.MeanStep && breaks <= ordinary.BreakShare,
                    $"set {set}: seam steps {mean:F2} with {breaks:P1} rows breaking; ordinary columns {ordinary.MeanStep:F2} and {ordinary.BreakShare:P1}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void Far_layer_repeats_seamlessly(int set)
    {
        var far = Book.Get(ArenaPainter.FarPath(set));
        var ordinary = ArenaSeams.Ordinary(far);

        // The last column against the first is the join that shows when two copies stand side by
        // side, as ArenaFrames.Draw places them.
        var (mean, breaks) = ArenaSeams.Step(far, far.Width - 1, far, 0);

        Assert.True(mean <= ordinary.MeanStep && breaks <= ordinary.BreakShare,
            $"set {set}: far layer wraps with steps {mean:F2} and {breaks:P1} rows breaking; ordinary columns {ordinary.MeanStep:F2} and {ordinary.BreakShare:P1}");
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void Each_panel_of_a_set_has_scenery_of_its_own(int set)
    {
        for (var a = 0; a < ArenaLayout.PanelsPerSet; a++)
        {
            // Starting at a + 1 compares each pair once and no panel with itself.
            for (var b = a + 1; b < ArenaLayout.PanelsPerSet; b++)
            {
                var share = PictureStats.DifferentShare(Book.Get(ArenaPainter.PanelPath(set, a)), Book.Get(ArenaPainter.PanelPath(set, b)));
                Assert.True(share > 0.03, $"set {set}: panels {a} and {b} differ in only {share:P1} of pixels");
            }
        }
    }

    [Fact]
    public void The_four_arenas_have_different_moods()
    {
        for (var a = 1; a <= ArenaLayout.Sets; a++)
        {
            for (var b = a + 1; b <= ArenaLayout.Sets; b++)
            {
                var sky = PictureStats.DifferentShare(Book.Get(ArenaPainter.SkyPath(a)), Book.Get(ArenaPainter.SkyPath(b)));
                // Panel 0 speaks for the floor of its whole set. Both limits must hold, so two
                // arenas with the same sky fail even if their floors differ.
                var floor = PictureStats.DifferentShare(Book.Get(ArenaPainter.PanelPath(a, 0)), Book.Get(ArenaPainter.PanelPath(b, 0)));
                Assert.True(sky > 0.5 && floor > 0.3, $"arenas {a} and {b}: skies differ in {sky:P0}, floors in {floor:P0}");
            }
        }
    }

    /// <summary>
    /// Near misses that a loose path parser might accept: set numbers just outside 1 to 4, a padded
    /// set number, wrong case, a panel index that is too high, absent or padded, an extra segment
    /// and a missing set.
    /// </summary>
    [Theory]
    [InlineData("Arena/0/sky")]
    [InlineData("Arena/5/sky")]
    [InlineData("Arena/01/sky")]
    [InlineData("Arena/1/Sky")]
    [InlineData("Arena/1/panel4")]
    [InlineData("Arena/1/panel")]
    [InlineData("Arena/1/panel00")]
    [InlineData("Arena/1/sky/extra")]
    [InlineData("Arena/sky")]
    public void Paths_outside_the_sets_are_missing(string path)
    {
        // A book of its own, because a book remembers its missing paths and the shared one should
        // not collect these.
        var book = GamePictures.CreateBook();

        Assert.True(MissingPicture.Is(book.Get(path)));
    }

    [Fact]
    public void A_fresh_painter_paints_every_layer_again_pixel_for_pixel()
    {
        // The arena must look the same on every start and after any other picture was painted:
        // no clock, shared random source or leftover canvas state may leak into a layer.
        var again = new ArenaPainter();
        // Reverse order, so a layer that depended on what was painted before it would come out
        // different.
        foreach (var path in again.KnownPaths.Reverse())
        {
            var first = Book.Get(path);
            // Asks the painter directly, without a book, so that this is a new paint and not a
            // cached picture.
            var second = again.Paint(path) ?? throw new InvalidOperationException($"{path} did not paint");
            Assert.Equal((first.Width, first.Height), (second.Width, second.Height));
            // Every seventh pixel each way keeps the check quick: 183 x 103 = 18,849 samples for a
            // 1280 x 720 layer.
            for (var y = 0; y < first.Height; y += 7)
            {
                for (var x = 0; x < first.Width; x += 7)
                {
                    Assert.True(first.GetPixel(x, y) == second.GetPixel(x, y), $"{path} differs at ({x}, {y})");
                }
            }
        }
    }

    /// <summary>
    /// Share of pixels with alpha exactly 0 in rows fromRow up to, but not including, toRow. For
    /// rows 0 to 90 of a 512 px panel that is out of 46,080 pixels, so more than 41,472 must be
    /// clear to pass 0.9. The range must hold at least one row, or the division gives NaN.
    /// </summary>
    private static double ClearShare(Picture picture, int fromRow, int toRow)
    {
        var clear = 0;
        for (var y = fromRow; y < toRow; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                clear += picture.GetPixel(x, y).A == 0 ? 1 : 0;
            }
        }

        return clear / (double)((toRow - fromRow) * picture.Width);
    }

    /// <summary>
    /// Counterpart of ClearShare for alpha exactly 255, over the same half-open row range; pixels
    /// that are partly transparent count in neither.
    /// </summary>
    private static double SolidShare(Picture picture, int fromRow, int toRow)
    {
        var solid = 0;
        for (var y = fromRow; y < toRow; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                solid += picture.GetPixel(x, y).A == 255 ? 1 : 0;
            }
        }

        return solid / (double)((toRow - fromRow) * picture.Width);
    }
}
