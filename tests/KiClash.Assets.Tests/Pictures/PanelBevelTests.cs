namespace KiClash.Assets.Tests.Pictures;

public class PanelBevelTests
{
    private static readonly KiClash.Assets.Painting.PictureBook Book = GamePictures.CreateBook();

    // The bevel of a tall window runs down its sides; it must fade there, not stop at a line
    // half-way down where the light upper lip met the dark lower one.
    [Fact]
    public void The_small_screens_frame_has_no_seam_half_way_down_its_sides()
    {
        const string path = "Menu/Frame";
        var picture = Book.Get(path);
        var mid = picture.Height / 2;
        var worst = 0;
        for (var x = 0; x < Math.Min(40, picture.Width / 4); x++)
        {
            var above = picture.GetPixel(x, mid - 8);
            var below = picture.GetPixel(x, mid + 8);
            if (above.A < 200 || below.A < 200)
            {
                continue;
            }

            worst = Math.Max(worst, Math.Abs(above.R - below.R) + Math.Abs(above.G - below.G) + Math.Abs(above.B - below.B));
        }

        Assert.True(worst < 40, $"{path}: the side changes by {worst} (of 765) across its middle");
    }
}
