/*
 * Runs the game for a set number of frames and checks the PNG it writes. ShotAsync is the common
 * path: it starts the process, demands a clean exit and a quiet stderr, and hands the decoded
 * picture to the test. The test card is checked at single points, each with an expected class of
 * colour that Matches translates into channel ranges. The window tests look at a capture of the
 * window itself, first for black bars around the picture, then for its mean difference from the
 * offscreen screenshot.
 */
using KiClash.Desktop.Audio;
using KiClash.Desktop.RenderCheck;
using SkiaSharp;

namespace KiClash.Desktop.Tests.Process;

/// <summary>
/// The real program in a real window (Xvfb in CI): screenshots of the title screen and of the
/// renderer's test card, checked pixel by pixel. One at a time, so they do not fight for the CPU.
/// </summary>
[Collection("window")]
public class WindowTests
{
    /// <summary>
    /// The clear colour of the test card, compared through Near and so with a small tolerance.
    /// </summary>
    private static readonly SKColor Background = new(12, 12, 20);

    /// <summary>
    /// The file is relative to the temporary folder and must name the same path that the caller
    /// passes in the arguments, as nothing links the two. The caller owns the returned bitmap.
    /// </summary>
    private static async Task<SKBitmap> ShotAsync(TempFolder temp, string file, params string[] args)
    {
        var (code, _, stderr) = await GameProcess.RunAsync([.. args, "--data-dir", temp.File("data")]);
        Assert.True(code == 0, $"exit {code}: {stderr}");

        // Nothing else may reach the player's terminal: at most the one line about a missing sound device.
        Assert.All(GameProcess.Lines(stderr), l => Assert.Equal(AudioSession.NoDeviceLine, l));
        var path = temp.File(file);
        Assert.True(File.Exists(path), $"no screenshot at {path}");
        return SKBitmap.Decode(path) ?? throw new InvalidDataException($"{path} is not a PNG");
    }

    [DisplayFact]
    public async Task The_title_screen_screenshot_is_a_1280x720_picture()
    {
        using var temp = new TempFolder();
        using var shot = await ShotAsync(temp, "shots/title.png", "--screenshot", temp.File("shots/title.png"), "--frames", "30");
        Assert.Equal((1280, 720), (shot.Width, shot.Height));
        var colours = new HashSet<SKColor>();
        // The grid takes 80 by 45 = 3,600 points. Counting distinct colours tells a drawn screen
        // from a blank one without tying the test to the artwork.
        for (var y = 0; y < shot.Height; y += 16)
        {
            for (var x = 0; x < shot.Width; x += 16)
            {
                colours.Add(shot.GetPixel(x, y));
            }
        }

        Assert.True(colours.Count > 20, $"only {colours.Count} colours: the screen is (nearly) blank");
        Assert.True(File.Exists(temp.File("data/kiclash.log")), "the debug log goes to the data folder");
    }

    /// <summary>
    /// Classes of colour rather than exact values; a new one needs its range in Matches, where an
    /// unlisted value never matches.
    /// </summary>
    public enum Expect
    {
        Background,
        Drawn,
        Green,
        Orange,
        Magenta,
        Pink,
        Red,
        Grey,
    }

    // Design points on the test card and what must be there.
    [DisplayFact]
    public async Task Every_kind_of_drawable_lands_where_the_test_card_puts_it()
    {
        using var temp = new TempFolder();
        using var shot = await ShotAsync(temp, "card.png", "--render-check", "--screenshot", temp.File("card.png"), "--frames", "40");
        var r = RenderCheckScene.RadialCentre;
        // A quarter of the size, taken from the centre in both directions, lands in the middle of
        // each quadrant, away from the edges of the fill.
        var q = RenderCheckScene.RadialSize / 4;
        var bar = RenderCheckScene.BarCentre;
        var col = RenderCheckScene.ColumnCentre;
        var view = RenderCheckScene.ViewportCentre;
        // Converts scene units to picture pixels: 72 pixels to the unit, the origin at the centre
        // (640, 360), and Y turned over because it grows upwards in the scene. A point (1, 1)
        // would land at (712, 288).
        var sort = (X: 640 + (RenderCheckScene.SortCheck.X * 72), Y: 360 - (RenderCheckScene.SortCheck.Y * 72));
        (string What, float X, float Y, Expect Expect)[] samples =
        [
            ("radial fill, empty last quarter (top left)", r.X - q, r.Y - q, Expect.Background),
            ("radial fill, top right", r.X + q, r.Y - q, Expect.Green),
            ("radial fill, bottom right", r.X + q, r.Y + q, Expect.Green),
            ("radial fill, bottom left", r.X - q, r.Y + q, Expect.Green),
            ("bar, filled left half", bar.X - 50, bar.Y, Expect.Orange),
            ("bar, empty right half", bar.X + 50, bar.Y, Expect.Background),
            ("column, filled bottom quarter", col.X, col.Y + 60, Expect.Magenta),
            ("column, empty top", col.X, col.Y - 40, Expect.Background),
            ("scroll content inside the viewport", view.X + 60, view.Y, Expect.Pink),
            ("scroll content beyond the viewport is clipped", view.X + 160, view.Y, Expect.Background),
            ("sorting: the higher layer is on top where they overlap", sort.X + 30, sort.Y - 30, Expect.Red),
            ("faded image at half alpha", RenderCheckScene.FadedCentre.X, RenderCheckScene.FadedCentre.Y, Expect.Grey),
            ("line renderer, first arm", 640, 360 + 144, Expect.Drawn),
            ("far corner stays clear", 20, 700, Expect.Background),
        ];

        // All misses are collected before the assertion, so one run names every drawable that is
        // out of place.
        var failures = samples.Where(s => !Matches(shot.GetPixel((int)s.X, (int)s.Y), s.Expect))
            .Select(s => $"{s.What} at ({s.X}, {s.Y}): {shot.GetPixel((int)s.X, (int)s.Y)}, expected {s.Expect}").ToList();
        Assert.True(failures.Count == 0, string.Join(Environment.NewLine, failures));
    }

    [DisplayFact]
    public async Task A_window_of_another_shape_shows_the_picture_letterboxed()
    {
        using var temp = new TempFolder();
        using var shot = await ShotAsync(temp, "window.png", "--size", "1000x700", "--window-shot", temp.File("window.png"), "--frames", "20");
        Assert.Equal((1000, 700), (shot.Width, shot.Height));

        // Scale 1000/1280: the picture is 562.5 px tall, leaving 68.75 px bars above and below.
        foreach (var y in new[] { 0, 30, 66, 634, 660, 699 })
        {
            // The picture covers rows 68.75 to 631.25, so rows 66 and 634 lie just outside it; the
            // points tested below, at rows 72 and 627, lie just inside.
            foreach (var x in new[] { 0, 500, 999 })
            {
                Assert.Equal(SKColors.Black, shot.GetPixel(x, y));
            }
        }

        foreach (var (x, y) in new[] { (1, 72), (500, 350), (998, 627) })
        {
            Assert.NotEqual(SKColors.Black, shot.GetPixel(x, y));
        }
    }

    // The frame is drawn once into the window; a screenshot draws it again offscreen. Both must
    // show the same picture, translucent plates included (the old copy through a render texture
    // darkened them in the window), at the design size and scaled into another window.
    [DisplayTheory]
    [InlineData(1280, 720, 1.0)]
    [InlineData(1000, 700, 3.0)]
    [InlineData(1200, 600, 3.0)]
    public async Task The_window_shows_the_same_picture_as_the_screenshot(int width, int height, double most)
    {
        using var temp = new TempFolder();
        using var window = await ShotAsync(temp, "window.png", "--size", $"{width}x{height}", "--window-shot", temp.File("window.png"),
            "--screenshot", temp.File("scene.png"), "--frames", "40", "--seed", "5");
        using var scene = SKBitmap.Decode(temp.File("scene.png"));
        // The smaller ratio makes the whole picture fit. For 1200x600 it is 600/720 = 0.833, which
        // gives a picture about 1,067 pixels wide with bars of about 67 at the left and right.
        var scale = Math.Min(width / 1280f, height / 720f);
        var picture = SKRectI.Round(SKRect.Create((width - (1280 * scale)) / 2, (height - (720 * scale)) / 2, 1280 * scale, 720 * scale));
        using var cut = new SKBitmap(picture.Width, picture.Height);
        // Cuts the bars away, so that only the picture is compared; the call returns false if the
        // rectangle misses the window.
        Assert.True(window.ExtractSubset(cut, picture));
        using var seen = cut.Resize(new SKImageInfo(1280, 720), new SKSamplingOptions(SKFilterMode.Linear));
        // The screenshot is scaled down to the window's picture size and up again, so it loses the
        // same kind of detail as the window did. Otherwise the loss of sharpness would count as a
        // difference.
        using var shown = scene.Resize(new SKImageInfo(picture.Width, picture.Height), new SKSamplingOptions(SKFilterMode.Linear))
            .Resize(new SKImageInfo(1280, 720), new SKSamplingOptions(SKFilterMode.Linear));

        double sum = 0;
        var count = 0;
        for (var y = 1; y < 719; y += 3)
        {
            for (var x = 1; x < 1279; x += 3)
            {
                var a = seen.GetPixel(x, y);
                // At the design size nothing was scaled, so the screenshot is used as it is.
                var b = (scale == 1f ? scene : shown).GetPixel(x, y);
                sum += (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)) / 3.0;
                // The screenshot must be opaque, or its colours could not be compared with what
                // the window shows.
                Assert.Equal(255, b.Alpha);
                count++;
            }
        }

        var mean = sum / count;
        // The mean lets a few edge pixels differ strongly but catches a shift over a whole area.
        // The limit is 1 at the design size and 3 for the scaled windows, where resampling adds
        // some difference.
        Assert.True(mean < most, $"the window differs from the screenshot by {mean:F2} of 255 on average");
    }

    /// <summary>
    /// The ranges are wide enough for blending and filtering but keep the card's colours apart. Red
    /// and Pink, for instance, are told apart by blue alone: below 40 against 100 to 200.
    /// </summary>
    private static bool Matches(SKColor c, Expect expect) => expect switch
    {
        Expect.Background => Near(c, Background),
        Expect.Drawn => !Near(c, Background),
        Expect.Green => c.Green > 180 && c.Red < 80 && c.Blue < 100,
        Expect.Orange => c.Red > 200 && c.Green is > 100 and < 180 && c.Blue < 60,
        Expect.Magenta => c.Red > 180 && c.Green < 90 && c.Blue > 160,
        Expect.Pink => c.Red > 200 && c.Green < 60 && c.Blue is > 100 and < 200,
        Expect.Red => c.Red > 200 && c.Blue < 40 && c.Green < 40,
        Expect.Grey => Math.Abs(c.Red - c.Blue) < 16 && c.Red is > 110 and < 150,
        _ => false,
    };

    /// <summary>
    /// Adds the differences of the three channels and ignores alpha. Against the background (12,
    /// 12, 20), the colour (15, 15, 25) sums to 11 and is near, while (16, 16, 24) sums to 12 and
    /// is not.
    /// </summary>
    private static bool Near(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 12;
}
