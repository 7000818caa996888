/*
 * Paints a horizontal progress bar and a vertical scroll bar, each as two separate pictures to be
 * layered. RewardPainter maps a path to each method, and every call paints afresh. The two
 * pictures of a pair share a canvas width, so their insets have to be changed together.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Rewards;

/// <summary>Progress bars and the trophy list's scroll track.</summary>
internal static class RewardBars
{
    private static readonly SKColor Outline = Ink.Hex("#120c1e");

    public static Picture Back() => PictureCanvas.Paint(440, 26, canvas =>
    {
        var rect = new SKRect(2, 2, 438, 24);
        using var fill = Paints.Fill(Ink.Hex("#140e28"));
        canvas.DrawRoundRect(rect, 11, 11, fill);
        // The stroke is centred on the rect's edge, so it covers 1 to 3 pixels in from the canvas
        // side and is not cut off.
        using var edge = Paints.Stroke(Ink.Hex("#5a4a8a"), 2f);
        canvas.DrawRoundRect(rect, 11, 11, edge);
    });

    // Drawn over the back at the same size and cut by the fill amount.
    public static Picture Fill() => PictureCanvas.Paint(440, 26, canvas =>
    {
        // Starts at 4 where the back's border ends at 3, leaving a one-pixel dark gap around the
        // fill.
        var rect = new SKRect(4, 4, 436, 22);
        using (var shader = Gradients.Vertical(rect.Top, rect.Bottom, [Ink.Hex("#b8ff7a"), Ink.Hex("#4ccf3a"), Ink.Hex("#2a8a2a")], [0f, 0.5f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawRoundRect(rect, 9, 9, paint);
        }

        using var shine = Paints.Fill(Ink.WithAlpha(SKColors.White, 0.35f));
        canvas.DrawRoundRect(new SKRect(10, 6, 430, 10), 2, 2, shine);
    });

    public static Picture Track() => PictureCanvas.Paint(16, 400, canvas =>
    {
        using var fill = Paints.Fill(Ink.WithAlpha(Ink.Hex("#140e28"), 0.8f));
        canvas.DrawRoundRect(new SKRect(3, 2, 13, 398), 5, 5, fill);
    });

    public static Picture Thumb() => PictureCanvas.Paint(16, 80, canvas =>
    {
        // Twelve wide against the track's ten, both centred on x = 8, so the thumb overlaps the
        // track on both sides.
        var rect = new SKRect(2, 2, 14, 78);
        using (var shader = Gradients.Linear(new SKPoint(2, 0), new SKPoint(14, 0), [Ink.Hex("#ffe08a"), Ink.Hex("#d08a20")]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawRoundRect(rect, 6, 6, paint);
        }

        using var edge = Paints.Stroke(Outline, 2f);
        canvas.DrawRoundRect(rect, 6, 6, edge);
    });
}
