using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Dialogs;

/// <summary>
/// The title ribbon that sits across the top rim of a dialog window: a banner with folded tails,
/// in the colour of its news (gold for rewards, red for refusals, green for success, blue for notices).
/// </summary>
internal static class DialogRibbon
{
    public const int Width = 420;
    public const int Height = 96;

    /// <summary>The band's top, middle and bottom colours, the tails' and the fold's, and the outline.</summary>
    internal readonly record struct Colours(string Top, string Middle, string Bottom, string Tail, string TailShade, string Fold, string Outline);

    public static readonly Colours Gold = new("#ffd36a", "#ff9a1e", "#e0541a", "#b8461a", "#7e2810", "#5a1a08", "#2a0e06");
    public static readonly Colours Red = new("#ff8a7a", "#e83a30", "#a81a1e", "#8a1a1e", "#5a0c10", "#400810", "#24060a");
    public static readonly Colours Green = new("#9cf07a", "#3cbf4a", "#1e8a32", "#1e7030", "#0e4a1e", "#0a3414", "#06200c");
    public static readonly Colours Blue = new("#8ad0ff", "#2f8fe0", "#1a56b0", "#1a4a90", "#0e2e60", "#0a2048", "#06142c");

    public static Picture Paint() => Paint(Gold);

    public static Picture Paint(Colours c) => PictureCanvas.Paint(Width, Height, canvas =>
    {
        var outline = Ink.Hex(c.Outline);

        // The tails fold behind the band, darker, with a notch cut in each end.
        foreach (var side in new[] { -1f, 1f })
        {
            var cx = Width / 2f;
            var inner = cx + (side * 150);
            var outer = cx + (side * 204);
            using var tail = Shapes.Polygon(new(inner, 30), new(outer, 30), new(outer - (side * 18), 52), new(outer, 74), new(inner, 74));
            Cel.Draw(canvas, tail, new Tone(Ink.Hex(c.Tail), Ink.Hex(c.TailShade), Ink.Lighten(Ink.Hex(c.Tail), 0.3f), outline), 3f, 0.25f);
            using var fold = Shapes.Polygon(new(inner, 74), new(cx + (side * 168), 74), new(inner, 86));
            using var foldPaint = Paints.Fill(Ink.Hex(c.Fold));
            canvas.DrawPath(fold, foldPaint);
        }

        var band = new SKRect(40, 14, Width - 40, 76);
        using var shape = Shapes.RoundRect(band, 14);
        using (var drop = Paints.Blurred(Ink.WithAlpha(SKColors.Black, 0.45f), 5f))
        {
            using var moved = Shapes.Moved(shape, 0, 4);
            canvas.DrawPath(moved, drop);
        }

        using (var body = Gradients.Vertical(band.Top, band.Bottom, [Ink.Hex(c.Top), Ink.Hex(c.Middle), Ink.Hex(c.Bottom)], [0f, 0.5f, 1f]))
        using (var paint = Paints.Fill(body))
        {
            canvas.DrawPath(shape, paint);
        }

        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using (var gloss = Gradients.Vertical(band.Top, band.MidY, [Ink.WithAlpha(SKColors.White, 0.45f), Ink.WithAlpha(SKColors.White, 0.05f)]))
        using (var paint = Paints.Fill(gloss))
        {
            canvas.DrawRect(band.Left, band.Top, band.Width, band.Height / 2, paint);
        }

        Cel.Band(canvas, shape, Ink.WithAlpha(Ink.Darken(Ink.Hex(c.Bottom), 0.35f), 0.55f), 0, -7);
        canvas.Restore();

        // Stitching just inside the edge.
        using (var stitch = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#fff2c0"), 0.7f), 2f))
        {
            stitch.PathEffect = SKPathEffect.CreateDash([7f, 6f], 0);
            canvas.DrawRoundRect(Panel.Inset(band, 6), 9, 9, stitch);
        }

        Cel.Outline(canvas, shape, outline, 3.5f);
    });
}
