using KiClash.Desktop.Text;

namespace KiClash.Desktop.Tests.Text;

public class OutlineAtlasTests
{
    private const int W = 40;
    private const int H = 20;

    private static byte[] DotGrown(int radius)
    {
        var alpha = new byte[W * H];
        alpha[(10 * W) + 10] = 255;
        return OutlineAtlas.Dilate(alpha, W, H, [new OutlineAtlas.Region(10, 10, 1, 1)], radius);
    }

    [Theory]
    [InlineData(0, 0, 255)]
    [InlineData(2, 0, 255)]
    [InlineData(0, -2, 255)]
    [InlineData(2, 2, 171)]   // 2.83 px away: two thirds of the anti-aliased rim
    [InlineData(3, 0, 127)]   // exactly at the radius: half covered
    [InlineData(0, 3, 127)]
    [InlineData(4, 0, 0)]
    [InlineData(3, 3, 0)]     // the square's corner stays empty: the growth is round
    public void A_single_dot_grows_into_an_anti_aliased_disc_of_the_radius(int dx, int dy, int expected) =>
        Assert.Equal(expected, DotGrown(3)[((10 + dy) * W) + 10 + dx]);

    [Fact]
    public void Growth_is_as_faint_as_the_pixel_it_comes_from_and_never_lowers_coverage()
    {
        var alpha = new byte[W * H];
        alpha[(5 * W) + 5] = 100;
        alpha[(5 * W) + 6] = 255;
        var grown = OutlineAtlas.Dilate(alpha, W, H, [new OutlineAtlas.Region(5, 5, 2, 1)], radius: 2);
        Assert.Equal(255, grown[(5 * W) + 5]);      // raised by its full neighbour
        Assert.Equal(255, grown[(5 * W) + 7]);
        Assert.Equal(50, grown[(5 * W) + 3]);       // only the faint pixel's rim reaches 2 px left
        Assert.Equal(127, grown[(5 * W) + 8]);      // the full pixel's rim, 2 px right
    }

    [Fact]
    public void Only_pixels_inside_the_glyph_regions_grow_and_growth_stops_at_the_image_edge()
    {
        var alpha = new byte[W * H];
        alpha[0] = 255;                         // inside the region, at the image's corner
        alpha[(10 * W) + 30] = 255;             // outside every region: left alone, not even copied
        var grown = OutlineAtlas.Dilate(alpha, W, H, [new OutlineAtlas.Region(0, 0, 4, 4)], radius: 2);
        Assert.Equal(255, grown[0]);
        Assert.Equal(255, grown[1]);
        Assert.Equal(255, grown[W]);
        Assert.Equal(0, grown[(10 * W) + 30]);
        Assert.Equal(0, grown[(10 * W) + 31]);
    }

    [Fact]
    public void A_solid_block_grows_exactly_as_a_pixel_by_pixel_stamp_would()
    {
        // Skipping the block's inside must not change the result: compare with a plain stamp of every pixel.
        const int radius = 3;
        var alpha = new byte[W * H];
        for (var y = 6; y < 14; y++)
        {
            for (var x = 12; x < 26; x++)
            {
                alpha[(y * W) + x] = (byte)(x == 12 ? 128 : 255);
            }
        }

        var grown = OutlineAtlas.Dilate(alpha, W, H, [new OutlineAtlas.Region(12, 6, 14, 8)], radius);
        for (var y = 0; y < H; y++)
        {
            for (var x = 0; x < W; x++)
            {
                var best = 0;
                for (var sy = 6; sy < 14; sy++)
                {
                    for (var sx = 12; sx < 26; sx++)
                    {
                        var d = MathF.Sqrt(((x - sx) * (x - sx)) + ((y - sy) * (y - sy)));
                        var weight = (int)MathF.Round(Math.Clamp(radius + 0.5f - d, 0f, 1f) * 256f);
                        best = Math.Max(best, (alpha[(sy * W) + sx] * weight) >> 8);
                    }
                }

                Assert.True(best == grown[(y * W) + x], $"({x}, {y}): {grown[(y * W) + x]}, a full stamp gives {best}");
            }
        }
    }

    [Fact]
    public void The_wrong_buffer_size_is_refused() =>
        Assert.Throws<ArgumentException>(() => OutlineAtlas.Dilate(new byte[10], W, H, [], 2));
}
