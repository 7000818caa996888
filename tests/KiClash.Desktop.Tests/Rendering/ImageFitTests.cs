using KiClash.Desktop.Rendering;
using KiClash.Engine.UI;

namespace KiClash.Desktop.Tests.Rendering;

public class ImageFitTests
{
    [Theory]
    [InlineData(200, 100, 50, 50, 50, 0, 100, 100)]   // square picture in a wide box: pillarboxed
    [InlineData(100, 200, 100, 50, 0, 75, 100, 50)]   // wide picture in a tall box: letterboxed
    [InlineData(300, 150, 600, 300, 0, 0, 300, 150)]  // same shape: fills the box
    public void A_picture_keeps_its_shape_centred_in_the_box(float boxW, float boxH, float picW, float picH, float x, float y, float w, float h)
    {
        var fitted = ImageDrawer.FitInside(new RectF(0, 0, boxW, boxH), picW, picH);
        Assert.Equal(new RectF(x, y, w, h), fitted);
    }
}
