/*
 * Checks the pixel format that painting hands back and the default pivot and scale of a picture.
 */
using KiClash.Assets.Painting;
using SkiaSharp;

namespace KiClash.Assets.Tests.Painting;

public sealed class PictureCanvasTests
{
    [Fact]
    public void Pixels_come_back_as_straight_alpha_rgba_rows_from_the_top()
    {
        var picture = PictureCanvas.Paint(4, 2, canvas =>
        {
            using var paint = new SKPaint { Color = new SKColor(255, 64, 0, 128) };
            // Only the upper of two rows is filled, so the empty lower row proves that row 0 is
            // the top.
            canvas.DrawRect(0, 0, 4, 1, paint);
        });

        // Premultiplied storage would read (128, 32, 0, 128) here.
        var top = picture.GetPixel(1, 0);
        Assert.Equal(128, top.A);
        // Colour may be slightly off because dividing the alpha back out of rounded values loses
        // precision.
        Assert.InRange(top.R, 253, 255);
        Assert.InRange(top.G, 62, 66);
        Assert.Equal(0, top.B);
        Assert.Equal(default, picture.GetPixel(1, 1));
    }

    [Fact]
    public void Pivot_and_scale_default_to_the_centre_at_design_size()
    {
        var picture = PictureCanvas.Paint(144, 72, _ => { });

        Assert.Equal((0.5f, 0.5f), (picture.PivotX, picture.PivotY));
        // At 72 pixels per unit, 144 by 72 pixels measure 2 by 1 units.
        Assert.Equal((2f, 1f), (picture.WorldWidth, picture.WorldHeight));
    }
}
