/*
 * Checks how Letterbox.Fit places a 1280 by 720 design picture inside a window of another shape.
 * Fit yields the scale, picture size and bar offsets; ToDesign and Contains then use that result
 * to map window points and to tell the picture from the bars.
 */
using System.Numerics;
using KiClash.Desktop.Window;

namespace KiClash.Desktop.Tests.Window;

public class LetterboxTests
{
    /// <summary>
    /// For 1000 by 700 the ratios are 1000/1280 = 0.78125 and 700/720 = 0.972. The smaller wins,
    /// the picture is 562.5 high, and the 137.5 left over makes two bars of 68.75.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1.0, 0, 0)]
    [InlineData(1920, 1080, 1.5, 0, 0)]
    [InlineData(640, 360, 0.5, 0, 0)]
    [InlineData(1000, 700, 0.78125, 0, 68.75)] // too tall: bars above and below
    [InlineData(2560, 1080, 1.5, 320, 0)]      // too wide: bars left and right
    [InlineData(1280, 1024, 1.0, 0, 152)]
    [InlineData(800, 1280, 0.625, 0, 415)]
    public void The_picture_is_scaled_by_the_smaller_ratio_and_centred(int w, int h, double scale, double offsetX, double offsetY)
    {
        var box = Letterbox.Fit(w, h);
        Assert.Equal(scale, box.Scale, 5);
        Assert.Equal(offsetX, box.OffsetX, 3);
        Assert.Equal(offsetY, box.OffsetY, 3);
        // Picture and both bars must add up to the window, which ties Width and Height to the
        // offsets.
        Assert.Equal(w, box.Width + (2 * box.OffsetX), 3);
        Assert.Equal(h, box.Height + (2 * box.OffsetY), 3);
    }

    /// <summary>
    /// The mapping takes off the offset and divides by the scale: (350 - 68.75) / 0.78125 = 360.
    /// </summary>
    [Theory]
    [InlineData(1000, 700, 0, 68.75, 0, 0)]
    [InlineData(1000, 700, 500, 350, 640, 360)]
    [InlineData(1000, 700, 1000, 631.25, 1280, 720)]
    [InlineData(2560, 1080, 320, 0, 0, 0)]
    [InlineData(2560, 1080, 1280, 540, 640, 360)]
    [InlineData(1920, 1080, 960, 270, 640, 180)]
    public void Window_points_map_back_to_design_points(int w, int h, float mx, float my, float dx, float dy)
    {
        var design = Letterbox.Fit(w, h).ToDesign(new Vector2(mx, my));
        Assert.Equal(dx, design.X, 3);
        Assert.Equal(dy, design.Y, 3);
    }

    /// <summary>
    /// Unclamped, a y of 10 would map to (10 - 68.75) * 1.28 = -75.2, and 690 to 795.2.
    /// </summary>
    [Theory]
    [InlineData(500, 10, false, 500 * 1.28, 0)]      // on the top bar: clamped to the top edge
    [InlineData(500, 690, false, 500 * 1.28, 720)]   // on the bottom bar
    [InlineData(500, 350, true, 640, 360)]
    public void Points_on_the_bars_are_off_the_picture_and_clamp_to_its_edge(float mx, float my, bool onPicture, float dx, float dy)
    {
        var box = Letterbox.Fit(1000, 700);
        Assert.Equal(onPicture, box.Contains(new Vector2(mx, my)));
        var design = box.ToDesign(new Vector2(mx, my));
        Assert.Equal(dx, design.X, 3);
        Assert.Equal(dy, design.Y, 3);
    }

    /// <summary>
    /// A zero or negative size in either direction falls back to scale 1, because ToDesign could
    /// not divide by a scale of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 720)]
    [InlineData(-5, 100)]
    public void A_minimised_window_still_maps_without_dividing_by_zero(int w, int h)
    {
        var box = Letterbox.Fit(w, h);
        Assert.Equal(1f, box.Scale);
        var p = box.ToDesign(new Vector2(10, 10));
        Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y));
    }
}
