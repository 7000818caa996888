using KiClash.Desktop.Rendering;

namespace KiClash.Desktop.Tests.Rendering;

public class ContentBoxTests
{
    private static byte[] Picture(int width, int height, params (int X, int Y)[] opaque)
    {
        var rgba = new byte[width * height * 4];
        foreach (var (x, y) in opaque)
        {
            rgba[(((y * width) + x) * 4) + 3] = 1;
        }

        return rgba;
    }

    [Theory]
    [InlineData(5, 3, 8, 6, 4, 2, 6, 6)]   // one dot inside: the dot with a pixel of margin
    [InlineData(0, 0, 9, 9, 0, 0, 10, 10)] // corners: the whole picture
    public void The_content_box_holds_every_pixel_that_is_not_clear(int x1, int y1, int x2, int y2, int bx, int by, int bw, int bh)
    {
        var box = PixelBox.OfContent(Picture(10, 10, (x1, y1), (x2, y2)), 10, 10);

        Assert.Equal(new PixelBox(bx, by, bw, bh), box);
    }

    [Fact]
    public void A_clear_picture_has_an_empty_box()
    {
        Assert.True(PixelBox.OfContent(Picture(4, 4), 4, 4).IsEmpty);
    }

    [Theory]
    [InlineData(false, false, 20, 10)]
    [InlineData(true, false, 140, 10)]  // mirrored left-right: the box moves to the other side
    [InlineData(false, true, 20, 60)]  // mirrored top-bottom
    public void The_drawn_part_lands_where_it_lies_in_the_whole_picture(bool flipX, bool flipY, float x, float y)
    {
        // A 100x50 picture whose content is pixels 10..29 across and 5..19 down, drawn at twice its size.
        var place = SpriteDrawer.Place(new PixelBox(10, 5, 20, 15), 100, 50, 200, 100, flipX, flipY);

        Assert.Equal(new RectangleF(x, y, 40, 30), place);
    }
}
