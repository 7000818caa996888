using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Hud;

/// <summary>
/// The bars: a recessed dark track and glossy fills of the same size whose colour sits inside the
/// track's groove, so the game draws a fill over the track on one rectangle and cuts it by amount.
/// </summary>
internal static class HudBars
{
    private const float W = HudLayout.BarWidth;
    private const float H = HudLayout.BarHeight;

    public static Picture Track() => PictureCanvas.Paint(HudLayout.BarWidth, HudLayout.BarHeight, canvas =>
    {
        var outer = new SKRect(1, 1, W - 1, H - 1);
        using var shape = Shapes.RoundRect(outer, (H / 2f) - 1);
        using (var shader = Gradients.Vertical(outer.Top, outer.Bottom, [Ink.Hex("#07060f"), Ink.Hex("#1c1834"), Ink.Hex("#2a2646")], [0f, 0.55f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(shape, paint);
        }

        // A groove: shadow under the top lip, a faint light catching the bottom lip.
        Cel.Band(canvas, shape, Ink.WithAlpha(SKColors.Black, 0.6f), 0, 5);
        Cel.Band(canvas, shape, Ink.WithAlpha(Ink.Hex("#6a64a0"), 0.55f), 0, -2.5f);
        using var ticks = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#4a4470"), 0.55f), 1.5f, round: false);
        for (var i = 1; i < 10; i++)
        {
            var x = i * W / 10f;
            canvas.DrawLine(x, H * 0.32f, x, H * 0.68f, ticks);
        }

        Cel.Outline(canvas, shape, HudColours.Line, 2.5f);
    });

    public static Picture Fill(SKColor top, SKColor middle, SKColor bottom) => PictureCanvas.Paint(HudLayout.BarWidth, HudLayout.BarHeight, canvas =>
    {
        const float inset = HudLayout.BarInset;
        var rect = new SKRect(inset, inset, W - inset, H - inset);
        var radius = rect.Height / 2f;
        using var shape = Shapes.RoundRect(rect, radius);
        using (var shader = Gradients.Vertical(rect.Top, rect.Bottom, [Ink.Lighten(top, 0.2f), top, middle, bottom], [0f, 0.25f, 0.6f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(shape, paint);
        }

        // Slanted bands of lighter energy running along the bar.
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using (var stripe = Paints.Fill(Ink.WithAlpha(SKColors.White, 0.13f)))
        {
            for (var x = -20f; x < W + 20; x += 22f)
            {
                using var band = Shapes.Polygon(new(x, rect.Bottom), new(x + 8, rect.Bottom), new(x + 18, rect.Top), new(x + 10, rect.Top));
                canvas.DrawPath(band, stripe);
            }
        }

        using (var gloss = Gradients.Vertical(rect.Top, rect.MidY, [Ink.WithAlpha(SKColors.White, 0.6f), Ink.WithAlpha(SKColors.White, 0.08f)]))
        using (var glossPaint = Paints.Fill(gloss))
        {
            canvas.DrawRoundRect(new SKRect(rect.Left + 4, rect.Top + 1.5f, rect.Right - 4, rect.MidY), radius * 0.6f, radius * 0.6f, glossPaint);
        }

        Cel.Band(canvas, shape, Ink.WithAlpha(Ink.Darken(bottom, 0.35f), 0.7f), 0, -3);
        canvas.Restore();
        Cel.Outline(canvas, shape, Ink.WithAlpha(Ink.Darken(bottom, 0.55f), 0.9f), 1.5f);
    });
}
