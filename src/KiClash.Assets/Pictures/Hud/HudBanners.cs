/*
 * Paints the announcement pictures, each on a fresh canvas whose size comes from HudLayout. The
 * word banners and the count put their own backdrop down first and then let BannerLettering draw
 * the text over it, while Splash is pure light without text. Where shapes are scattered, the
 * random generator has a fixed seed, so repeated calls draw the same layout.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Hud;

/// <summary>The announcements: rounds, the count-in, "FIGHT!", the result, and the light-streak splash behind them.</summary>
internal static class HudBanners
{
    /// <summary>Room left around the lettering so its glow fades out before the picture's edge.</summary>
    private const float Margin = 34f;

    /// <summary>
    /// The text box is 10 narrower than the margin on each side and 4 shorter at the bottom, where
    /// the block under the letters hangs down. Victory and Defeat repeat this box, so keep the
    /// three in step.
    /// </summary>
    public static Picture Banner(string text, BannerStyle style) => PictureCanvas.Paint(HudLayout.BannerWidth, HudLayout.BannerHeight, canvas =>
        BannerLettering.Draw(canvas, text, new SKRect(Margin + 10, Margin, HudLayout.BannerWidth - Margin - 10, HudLayout.BannerHeight - Margin - 4), style));

    public static Picture Victory() => PictureCanvas.Paint(HudLayout.BannerWidth, HudLayout.BannerHeight, canvas =>
    {
        // Rays of glory fanning out behind the word.
        var centre = new SKPoint(HudLayout.BannerWidth / 2f, HudLayout.BannerHeight / 2f);
        canvas.Save();
        // Squashes the round fan into a wide one around its own centre: rays of 330 still reach
        // 330 sideways but only 138.6 up and down.
        canvas.Scale(1f, 0.42f, centre.X, centre.Y);
        for (var i = 0; i < 16; i++)
        {
            // Sixteen steps of 22.5 degrees close the circle; each ray is 8 degrees wide, leaving
            // gaps of 14.5.
            var angle = i * 22.5f;
            using var ray = Shapes.Polygon(centre, Shapes.Polar(centre, 330, angle - 4), Shapes.Polar(centre, 330, angle + 4));
            using var shader = Gradients.Radial(centre, 330, [Ink.WithAlpha(Ink.Hex("#ffe68a"), 0.55f), Ink.WithAlpha(Ink.Hex("#ffe68a"), 0f)], [0.15f, 1f]);
            using var paint = Paints.Fill(shader);
            canvas.DrawPath(ray, paint);
        }

        // Undoes the squash, which would otherwise flatten the letters as well.
        canvas.Restore();
        BannerLettering.Draw(canvas, "VICTORY", new SKRect(Margin + 10, Margin, HudLayout.BannerWidth - Margin - 10, HudLayout.BannerHeight - Margin - 4), BannerStyle.Victory);
    });

    public static Picture Defeat() => PictureCanvas.Paint(HudLayout.BannerWidth, HudLayout.BannerHeight, canvas =>
    {
        // Smoke drifting down behind the word instead of a burst of light.
        var random = new Random(77);
        for (var i = 0; i < 9; i++)
        {
            // Puffs stand 60 apart from x 120 to 600, each shifted a little. Next excludes its
            // upper bound, so y runs from 88 to 109. Adding or reordering Next calls changes every
            // later puff.
            var at = new SKPoint(120 + (i * 60) + random.Next(-10, 10), 96 + random.Next(-8, 14));
            Glow.Halo(canvas, at, 44 + random.Next(0, 16), Ink.WithAlpha(Ink.Hex("#2a2440"), 0.55f), 0.3f);
        }

        BannerLettering.Draw(canvas, "DEFEAT", new SKRect(Margin + 10, Margin, HudLayout.BannerWidth - Margin - 10, HudLayout.BannerHeight - Margin - 4), BannerStyle.Defeat, streak: false);
    });

    public static Picture Count(int n) => PictureCanvas.Paint(HudLayout.CountSize, HudLayout.CountSize, canvas =>
    {
        var centre = new SKPoint(HudLayout.CountSize / 2f, HudLayout.CountSize / 2f);
        using (var ring = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#38c8ff"), 0.5f), 10f))
        {
            // The blur turns this wide ring into a soft glow under the sharp arc drawn next on the
            // same radius.
            ring.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5f);
            canvas.DrawCircle(centre, 104, ring);
        }

        using (var ring = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#dff8ff"), 0.85f), 3f))
        {
            // Starts at the top and sweeps clockwise by n thirds: 360 degrees for 3, 240 for 2,
            // 120 for 1. The division is done in floats, so nothing is truncated.
            canvas.DrawArc(new SKRect(centre.X - 104, centre.Y - 104, centre.X + 104, centre.Y + 104), -90, 360f * n / 3f, false, ring);
        }

        // This box is fixed and centred on 150, 150, whereas the ring follows CountSize; they
        // share a centre only while that size is 300.
        BannerLettering.Draw(canvas, n.ToString(System.Globalization.CultureInfo.InvariantCulture), new SKRect(70, 52, 230, 248), BannerStyle.Count, streak: false);
    });

    /// <summary>A quick diagonal sweep of light streaks across the screen, bright on clear, for the round and fight calls.</summary>
    public static Picture Splash() => PictureCanvas.Paint(HudLayout.SplashWidth, HudLayout.SplashHeight, canvas =>
    {
        var w = (float)HudLayout.SplashWidth;
        var h = (float)HudLayout.SplashHeight;
        var random = new Random(901);
        canvas.Save();
        // Everything until Restore is drawn level and comes out tilted. That is why band and
        // streaks start left of the canvas: the turn would otherwise bring their ends into view.
        canvas.RotateDegrees(-18, w / 2f, h / 2f);

        // The broad band of light the banner sits on.
        using (var shader = Gradients.Vertical((h / 2f) - 120, (h / 2f) + 120,
            [Ink.WithAlpha(Ink.Hex("#ffd27a"), 0f), Ink.WithAlpha(Ink.Hex("#ffb84a"), 0.45f), Ink.WithAlpha(Ink.Hex("#fff4d0"), 0.85f), Ink.WithAlpha(Ink.Hex("#ffb84a"), 0.45f), Ink.WithAlpha(Ink.Hex("#ffd27a"), 0f)],
            [0f, 0.35f, 0.5f, 0.65f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            // The rectangle has the same 240 height as the gradient, whose outer stops are clear,
            // so no hard edge shows.
            canvas.DrawRect(-300, (h / 2f) - 120, w + 600, 240, paint);
        }

        // Speed streaks, thin and sharp, brighter near the band.
        for (var i = 0; i < 70; i++)
        {
            // About 60% of the streaks fall within 130 of the middle line, the rest within 310.
            var y = (h / 2f) + (float)((random.NextDouble() - 0.5) * (random.NextDouble() < 0.6 ? 260 : 620));
            var x = -200 + ((float)random.NextDouble() * (w + 200));
            var length = 120 + ((float)random.NextDouble() * 460);
            var thick = 1.5f + ((float)random.NextDouble() * (Math.Abs(y - (h / 2f)) < 130 ? 7f : 3.5f));
            // 1 on the middle line, 0 from 320 away. At a distance of 160 it is 0.5, giving a peak
            // opacity of 0.35 + 0.3 = 0.65.
            var near = 1f - Math.Clamp(Math.Abs(y - (h / 2f)) / 320f, 0f, 1f);
            var colour = random.NextDouble() < 0.7 ? Ink.Hex("#fff8e0") : Ink.Hex("#8ae8ff");
            // A thin four-point sliver, thickest at 15% of its length, with a long tail to the
            // right.
            using var streak = Shapes.Polygon(new(x, y), new(x + (length * 0.15f), y - (thick / 2f)), new(x + length, y), new(x + (length * 0.15f), y + (thick / 2f)));
            using var shader = Gradients.Linear(new SKPoint(x, y), new SKPoint(x + length, y),
                [Ink.WithAlpha(colour, 0f), Ink.WithAlpha(colour, 0.35f + (0.6f * near)), Ink.WithAlpha(colour, 0f)], [0f, 0.3f, 1f]);
            using var paint = Paints.Fill(shader);
            canvas.DrawPath(streak, paint);
        }

        canvas.Restore();
        // Runs after Restore so that the fade follows the picture's straight edges and not the
        // tilted ones.
        Glow.FadeEdges(canvas, new SKRect(0, 0, w, h), 90f);
    });
}
