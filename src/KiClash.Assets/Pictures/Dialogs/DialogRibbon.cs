using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Dialogs;

/// <summary>The title ribbon that sits across the top rim of a dialog window: a warm banner with folded tails.</summary>
internal static class DialogRibbon
{
    public const int Width = 420;
    public const int Height = 96;

    public static Picture Paint() => PictureCanvas.Paint(Width, Height, canvas =>
    {
        var outline = Ink.Hex("#2a0e06");

        // The tails fold behind the band, darker, with a notch cut in each end.
        foreach (var side in new[] { -1f, 1f })
        {
            var cx = Width / 2f;
            var inner = cx + (side * 150);
            var outer = cx + (side * 204);
            using var tail = Shapes.Polygon(new(inner, 30), new(outer, 30), new(outer - (side * 18), 52), new(outer, 74), new(inner, 74));
            Cel.Draw(canvas, tail, new Tone(Ink.Hex("#b8461a"), Ink.Hex("#7e2810"), Ink.Hex("#e07030"), outline), 3f, 0.25f);
            using var fold = Shapes.Polygon(new(inner, 74), new(cx + (side * 168), 74), new(inner, 86));
            using var foldPaint = Paints.Fill(Ink.Hex("#5a1a08"));
            canvas.DrawPath(fold, foldPaint);
        }

        var band = new SKRect(40, 14, Width - 40, 76);
        using var shape = Shapes.RoundRect(band, 14);
        using (var drop = Paints.Blurred(Ink.WithAlpha(SKColors.Black, 0.45f), 5f))
        {
            using var moved = Shapes.Moved(shape, 0, 4);
            canvas.DrawPath(moved, drop);
        }

        using (var body = Gradients.Vertical(band.Top, band.Bottom, [Ink.Hex("#ffd36a"), Ink.Hex("#ff9a1e"), Ink.Hex("#e0541a")], [0f, 0.5f, 1f]))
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

        Cel.Band(canvas, shape, Ink.WithAlpha(Ink.Hex("#8a2a0a"), 0.55f), 0, -7);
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
