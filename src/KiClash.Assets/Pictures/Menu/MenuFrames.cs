/*
 * Paints the large menu pieces: the panel frame, the on/off switch and the scenery behind the
 * menu. Each method returns a finished picture and keeps no state, and a flag selects the variant.
 * The frame works out its inner areas from one outer rectangle, while the backdrop stacks sky,
 * rays, glow, lightning, stars and ground haze in that order. Its random parts use fixed seeds, so
 * a variant looks the same each time it is painted.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Menu;

/// <summary>The larger menu pieces: the panel frame, the switch and the mode backdrops.</summary>
internal static class MenuFrames
{
    public const int FrameWidth = 1000;
    public const int FrameHeight = 600;

    public static Picture Frame() => PictureCanvas.Paint(FrameWidth, FrameHeight, canvas =>
    {
        // The other areas follow from this rectangle, which is (14, 12) to (986, 582): the title
        // band becomes (24, 22) to (976, 98) and the content field (36, 114) to (964, 560). A
        // taller band makes the field shorter, since the field starts 16 px below it.
        var rect = new SKRect(14, 12, FrameWidth - 14, FrameHeight - 18);
        Panel.Draw(canvas, rect, 34f, Ink.Hex("#2b2158"), outline: 4f);

        // A title band across the top and a lighter inner field for the content.
        var band = new SKRect(rect.Left + 10, rect.Top + 10, rect.Right - 10, rect.Top + 86);
        using (var bandShader = Gradients.Vertical(band.Top, band.Bottom, [Ink.Hex("#ff9a1e"), Ink.Hex("#d2561a")]))
        using (var bandPaint = Paints.Fill(bandShader))
        {
            canvas.DrawRoundRect(band, 24, 24, bandPaint);
        }

        using (var bandLine = Paints.Stroke(Ink.Hex("#4a1c0a"), 3f))
        {
            canvas.DrawRoundRect(band, 24, 24, bandLine);
        }

        var field = new SKRect(rect.Left + 22, band.Bottom + 16, rect.Right - 22, rect.Bottom - 22);
        using (var fieldPaint = Paints.Fill(Ink.WithAlpha(Ink.Hex("#120c2c"), 0.55f)))
        {
            canvas.DrawRoundRect(field, 20, 20, fieldPaint);
        }

        using var fieldLine = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#8f7ae0"), 0.6f), 2f);
        canvas.DrawRoundRect(field, 20, 20, fieldLine);
    });

    public static Picture Switch(bool on) => PictureCanvas.Paint(128, 64, canvas =>
    {
        var track = new SKRect(6, 8, 122, 56);
        var colour = on ? Ink.Hex("#3cbf4a") : Ink.Hex("#5a5470");
        Panel.Draw(canvas, track, 24f, colour, outline: 3f, shadow: false);
        // The knob covers x 79 to 117 when on and 11 to 49 when off; the word is placed at 46 or
        // 80 accordingly, on the side the knob leaves free.
        var knobCentre = new SKPoint(on ? 98 : 30, 31);
        using var knob = Shapes.Circle(knobCentre, 19f);
        Cel.Draw(canvas, knob, Tone.Of("#f4f0ff"), 3f);
        var word = on ? "ON" : "OFF";
        Lettering.Outlined(canvas, word, new SKPoint(on ? 46 : 80, 32), 20f, SKColors.White, Ink.Hex("#1c1230"), 3f);
    });

    /// <summary>Normal: a warm sunrise of rays; advance: a stormy violet with lightning.</summary>
    public static Picture Backdrop(bool advance) => PictureCanvas.Paint(1280, 720, canvas =>
    {
        var top = advance ? Ink.Hex("#12082e") : Ink.Hex("#1b1446");
        var mid = advance ? Ink.Hex("#4a1670") : Ink.Hex("#8a2f6e");
        var low = advance ? Ink.Hex("#c2305a") : Ink.Hex("#f49a45");
        using (var sky = Gradients.Vertical(0, 720, [top, mid, low], [0f, 0.55f, 1f]))
        using (var paint = Paints.Fill(sky))
        {
            canvas.DrawRect(new SKRect(0, 0, 1280, 720), paint);
        }

        // Lies 40 px below the bottom edge, so the point where the rays meet is never seen.
        var centre = new SKPoint(640, 760);
        using (var rays = Paints.Fill(Ink.WithAlpha(SKColors.White, advance ? 0.05f : 0.07f)))
        {
            for (var i = 0; i < 18; i++)
            {
                // Rays start every 10 degrees from the left (180) over the top and are 4 degrees
                // wide, which leaves gaps of 6; the last covers 350 to 354. Their length of 1600
                // exceeds the distance of about 994 to the top corners, so their ends stay out of
                // view.
                var a = 180f + (i * 10f);
                using var ray = Shapes.Polygon(centre, Shapes.Polar(centre, 1600, a), Shapes.Polar(centre, 1600, a + 4f));
                canvas.DrawPath(ray, rays);
            }
        }

        Glow.Halo(canvas, new SKPoint(640, 700), 420, Ink.WithAlpha(advance ? Ink.Hex("#ff5a8a") : Ink.Hex("#ffd27a"), 0.55f));
        if (advance)
        {
            // Both bolts are given this one generator. The stars have another of their own, so
            // changing the bolts does not move them.
            var random = new Random(77);
            using var bolt = Paints.Fill(Ink.WithAlpha(Ink.Hex("#d8c8ff"), 0.5f));
            foreach (var x in new[] { 180f, 1060f })
            {
                using var path = Shapes.Bolt(new SKPoint(x, 0), new SKPoint(x + 60, 330), 6, 26f, 5f, random);
                canvas.DrawPath(path, bolt);
            }
        }

        var stars = new Random(advance ? 11 : 5);
        using (var star = Paints.Fill(Ink.WithAlpha(SKColors.White, 0.7f)))
        {
            for (var i = 0; i < 60; i++)
            {
                // Takes three values per star in the order x, y, radius. Stars keep to the top 300
                // px and have radii from 1 to 2.5.
                canvas.DrawCircle((float)stars.NextDouble() * 1280, (float)stars.NextDouble() * 300, 1f + ((float)stars.NextDouble() * 1.5f), star);
            }
        }

        // Goes last so that the lower 160 px of rays and glow sink into the dark. It begins at
        // zero opacity, so no edge shows at y 560.
        using var ground = Gradients.Vertical(560, 720, [Ink.WithAlpha(Ink.Hex("#0c0620"), 0f), Ink.WithAlpha(Ink.Hex("#0c0620"), 0.85f)]);
        using var groundPaint = Paints.Fill(ground);
        canvas.DrawRect(new SKRect(0, 560, 1280, 720), groundPaint);
    });
}
