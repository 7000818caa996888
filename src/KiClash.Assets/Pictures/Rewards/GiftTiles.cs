using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Rewards;

/// <summary>The gift week's tiles: warm for days that have come, cool for the days ahead; and a wrapped gift.</summary>
internal static class GiftTiles
{
    private static readonly SKColor Outline = Ink.Hex("#120c1e");

    public static Picture Tile(bool past) => PictureCanvas.Paint(130, 206, canvas =>
    {
        var rect = new SKRect(5, 4, 125, 198);
        Panel.Draw(canvas, rect, 18, Ink.Hex(past ? "#8a4a18" : "#2a3a70"), outline: 3f);

        // The day's name sits on a darker band at the top.
        using var band = Paints.Fill(Ink.WithAlpha(SKColors.Black, 0.28f));
        canvas.Save();
        using (var clip = Shapes.RoundRect(Panel.Inset(rect, 3), 15))
        {
            canvas.ClipPath(clip, antialias: true);
        }

        canvas.DrawRect(new SKRect(rect.Left, rect.Top, rect.Right, rect.Top + 40), band);
        canvas.Restore();
        if (!past)
        {
            // Days ahead carry a faint sparkle of what is coming.
            using var star = Shapes.Star(new SKPoint(104, 182), 8, 3, 4);
            using var paint = Paints.Fill(Ink.WithAlpha(Ink.Hex("#bcd0ff"), 0.5f));
            canvas.DrawPath(star, paint);
        }
    });

    /// <summary>A wrapped gift box with a bow.</summary>
    public static Picture Box() => PictureCanvas.Paint(160, 160, canvas =>
    {
        Glow.Halo(canvas, new SKPoint(80, 88), 76, Ink.WithAlpha(Ink.Hex("#ffe070"), 0.45f), 0.3f);
        using var body = Shapes.RoundRect(new SKRect(28, 70, 132, 142), 8);
        Cel.Draw(canvas, body, Tone.Of("#d0302a").WithOutline(Outline), 3.5f, 0.3f);
        using var lid = Shapes.RoundRect(new SKRect(20, 52, 140, 76), 6);
        Cel.Draw(canvas, lid, Tone.Of("#ff5a4a").WithOutline(Outline), 3.5f, 0.25f);
        using var ribbonV = Shapes.RoundRect(new SKRect(70, 52, 90, 142), 2);
        Cel.Draw(canvas, ribbonV, Tone.Of("#ffd23a").WithOutline(Outline), 3f, 0.2f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var loop = Shapes.Transformed(Shapes.Ellipse(new SKPoint(80 + (side * 22), 40), 22, 13), SKMatrix.CreateRotationDegrees(side * -25, 80 + (side * 22), 40));
            Cel.Draw(canvas, loop, Tone.Of("#ffd23a").WithOutline(Outline), 3f, 0.25f);
        }

        using var knot = Shapes.Circle(new SKPoint(80, 50), 9);
        Cel.Draw(canvas, knot, Tone.Of("#ffb020").WithOutline(Outline), 3f, 0.2f);
    });
}
