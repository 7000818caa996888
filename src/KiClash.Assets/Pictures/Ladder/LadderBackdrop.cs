/*
 * Paints the full-screen scenery behind the level select, in a day version and a storm version
 * chosen by one flag. Paint stacks the layers from the farthest to the nearest: sky, lightning for
 * the storm only, clouds, two mountain ridges, rock platforms and a darkened border. One seeded
 * random generator is handed down through the layers, so the picture comes out the same each time,
 * but the order of the calls and the number of values each takes are part of the result.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Ladder;

/// <summary>
/// The level select's backdrops: a tower of floating rock platforms climbing into the sky. The
/// normal ladder under a clear morning sky, the advance ladder in a violet storm with lightning.
/// </summary>
internal static class LadderBackdrop
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Picture Paint(bool advance) => PictureCanvas.Paint(Width, Height, canvas =>
    {
        // Each mode has its own fixed seed. The generator is shared, so any value Lightning takes
        // from it shifts the clouds and ridges that come after; adding or removing a draw in one
        // layer rearranges the later random ones.
        var random = new Random(advance ? 7311 : 5107);
        Sky(canvas, advance);
        if (advance)
        {
            Lightning(canvas, random);
        }

        Clouds(canvas, random, advance);
        Peaks(canvas, random, advance);
        Platforms(canvas, random, advance);
        Vignette(canvas);
    });

    private static void Sky(SKCanvas canvas, bool advance)
    {
        SKColor[] colours = advance
            ? [Ink.Hex("#0c0620"), Ink.Hex("#2a0f44"), Ink.Hex("#5a1850"), Ink.Hex("#8a2a4a")]
            : [Ink.Hex("#1a3a8a"), Ink.Hex("#3a78c8"), Ink.Hex("#8cc4ee"), Ink.Hex("#ffe2a8")];
        // The four stops pair up by position with the four colours, so both palettes must keep
        // four entries.
        using var shader = Gradients.Vertical(0, Height, colours, [0f, 0.4f, 0.78f, 1f]);
        using var paint = Paints.Fill(shader);
        canvas.DrawRect(0, 0, Width, Height, paint);
        Glow.Halo(canvas, new SKPoint(640, 120), 420, Ink.WithAlpha(advance ? Ink.Hex("#ff5a8a") : Ink.Hex("#fff6d0"), 0.35f), 0.1f);
    }

    private static void Clouds(SKCanvas canvas, Random random, bool advance)
    {
        var colour = advance ? Ink.WithAlpha(Ink.Hex("#3a1a50"), 0.8f) : Ink.WithAlpha(Ink.Hex("#ffffff"), 0.55f);
        for (var band = 0; band < 3; band++)
        {
            // The bands sit at y 150, 320 and 490, with seven ovals in each.
            var y = 150 + (band * 170);
            using var paint = Paints.Blurred(colour, 14f);
            for (var i = 0; i < 7; i++)
            {
                var x = (float)(random.NextDouble() * Width);
                // This is half the width, so a cloud is 240 to 640 px wide and may run off either
                // side. The position is drawn before the width; swapping the two lines would
                // change the picture.
                var w = 120 + (float)(random.NextDouble() * 200);
                canvas.DrawOval(new SKRect(x - w, y - 26, x + w, y + 26), paint);
            }
        }
    }

    private static void Peaks(SKCanvas canvas, Random random, bool advance)
    {
        var far = advance ? Ink.Hex("#22123a") : Ink.Hex("#6a8ac0");
        var near = advance ? Ink.Hex("#160a26") : Ink.Hex("#3a5a90");
        // The far ridge is painted first, because the near one is lower and has to cover its foot.
        Ridge(canvas, random, 560, 120, far);
        Ridge(canvas, random, 640, 90, near);
    }

    /// <summary>
    /// Builds a jagged silhouette from alternating summits and dips and fills it down to the bottom
    /// of the picture. For the far ridge, with base 560 and height 120, summits fall between y 440
    /// and 560 and dips between 512 and 560.
    /// </summary>
    private static void Ridge(SKCanvas canvas, Random random, float baseY, float height, SKColor colour)
    {
        var points = new List<SKPoint> { new(0, Height), new(0, baseY) };
        // The last step, at x 1280, adds points at 1320 and 1360. The outline therefore ends
        // outside the picture, and the closing corner at Width + 80 drops straight down from the
        // last point.
        for (var x = 0f; x <= Width; x += 80)
        {
            points.Add(new SKPoint(x + 40, baseY - (float)(random.NextDouble() * height)));
            points.Add(new SKPoint(x + 80, baseY - (float)(random.NextDouble() * height * 0.4)));
        }

        points.Add(new SKPoint(Width + 80, Height));
        using var path = Shapes.Polygon([.. points]);
        using var paint = Paints.Fill(colour);
        canvas.DrawPath(path, paint);
    }

    // Floating rocks left and right of the strip, smaller and hazier the higher they are.
    private static void Platforms(SKCanvas canvas, Random random, bool advance)
    {
        var rock = advance ? Tone.Of("#4a3060").WithOutline(Ink.Line) : Tone.Of("#8a7060").WithOutline(Ink.Line);
        var grass = advance ? Ink.Hex("#8a2a6a") : Ink.Hex("#5ab04a");
        (float X, float Y, float W)[] spots = [(170, 560, 150), (1110, 520, 140), (300, 330, 90), (990, 290, 84), (200, 150, 56), (1080, 120, 50)];
        // In each spot x and y mark the middle of the rock's flat top and w is half its width. The
        // first, (170, 560, 150), spans x 20 to 320 and its lowest point is at y 702.5.
        foreach (var (x, y, w) in spots)
        {
            using var body = Shapes.Polygon(new SKPoint(x - w, y), new SKPoint(x + w, y), new SKPoint(x + (w * 0.5f), y + (w * 0.55f)),
                new SKPoint(x + (w * 0.1f), y + (w * 0.95f)), new SKPoint(x - (w * 0.35f), y + (w * 0.6f)));
            Cel.Draw(canvas, body, rock, 3f, 0.35f);
            // The grass slab overhangs the rock by 6 px on each side and reaches 8 px below its
            // top edge, so it hides that edge only when drawn after the body.
            using var top = Shapes.RoundRect(new SKRect(x - w - 6, y - 12, x + w + 6, y + 8), 8);
            Cel.Draw(canvas, top, Tone.Of(grass).WithOutline(Ink.Line), 3f, 0.3f);
            if (advance)
            {
                Glow.Halo(canvas, new SKPoint(x, y + (w * 0.5f)), w * 0.9f, Ink.WithAlpha(Ink.Hex("#ff4a8a"), 0.18f), 0.2f);
            }
        }
    }

    private static void Lightning(SKCanvas canvas, Random random)
    {
        foreach (var (from, to) in new[] { (new SKPoint(220, 0), new SKPoint(320, 300)), (new SKPoint(1040, 0), new SKPoint(930, 260)) })
        {
            using var bolt = Shapes.Bolt(from, to, 6, 26, 5, random);
            Glow.Around(canvas, bolt, Ink.WithAlpha(Ink.Hex("#c08aff"), 0.9f), 12f);
            using var core = Paints.Fill(Ink.Hex("#f4e8ff"));
            canvas.DrawPath(bolt, core);
        }
    }

    private static void Vignette(SKCanvas canvas)
    {
        // Stays clear up to 0.6 of the gradient and reaches half black at its end. Paint calls
        // this last so that the corners of all layers darken together.
        using var shader = Gradients.Elliptic(new SKPoint(640, 360), 820, 520, [SKColors.Transparent, Ink.WithAlpha(SKColors.Black, 0.5f)], [0.6f, 1f]);
        using var paint = Paints.Fill(shader);
        canvas.DrawRect(0, 0, Width, Height, paint);
    }
}
