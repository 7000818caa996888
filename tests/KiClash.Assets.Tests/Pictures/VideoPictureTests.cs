/*
 * Checks that the moving promo layers can loop without a visible jump, by comparing the pixel
 * columns that meet when they slide, and that the set of promo pieces is complete and known to the
 * book.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Pictures.Video;

namespace KiClash.Assets.Tests.Pictures;

public sealed class VideoPictureTests
{
    private static readonly PictureBook Book = GamePictures.CreateBook();

    [Fact]
    public void The_cloud_band_wraps_without_a_seam_and_no_cloud_is_cut_by_its_top_or_bottom()
    {
        var clouds = Book.Get("Video/Clouds");

        var (mean, breaks) = ArenaSeams.Step(clouds, clouds.Width - 1, clouds, 0);
        // A break is a row that jumps by more than ArenaSeams.BreakStep, and not one is allowed
        // here.
        Assert.True(mean < 4 && breaks == 0, $"seam step {mean:F1}, breaks {breaks:P0}");
        for (var x = 0; x < clouds.Width; x++)
        {
            Assert.InRange(clouds.GetPixel(x, 0).A, 0, 8);
            Assert.InRange(clouds.GetPixel(x, clouds.Height - 1).A, 0, 8);
        }
    }

    [Fact]
    public void The_speed_lines_repeat_every_period_so_sliding_them_one_period_looks_the_same()
    {
        var streaks = Book.Get("Video/Streaks");

        // The largest x is 1258, which reads column 1898 for its partner, so the picture must be
        // wider than that. Only alpha is compared.
        for (var x = 0; x < 1280; x += 37)
        {
            for (var y = 0; y < streaks.Height; y += 5)
            {
                Assert.Equal(streaks.GetPixel(x, y).A, streaks.GetPixel(x + VideoBackdropPeriod, y).A);
            }
        }
    }

    private const int VideoBackdropPeriod = 640;

    [Fact]
    public void Every_piece_of_the_promo_is_registered()
    {
        Assert.Equal(
            ["Video/Arena", "Video/Close", "Video/Clouds", "Video/Flyer", "Video/Ring", "Video/RingBack", "Video/Sky", "Video/Streaks", "Video/Trail"],
            VideoPainter.Pieces.Keys.Order(StringComparer.Ordinal));
        Assert.All(VideoPainter.Pieces.Keys, path => Assert.True(Book.Has(path), path));
    }
}
