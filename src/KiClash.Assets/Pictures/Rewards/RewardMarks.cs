using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Rewards;

/// <summary>The home tiles' badge, the new-day ribbon and the selected tile's glowing frame.</summary>
internal static class RewardMarks
{
    private static readonly SKColor Outline = Ink.Hex("#120c1e");

    /// <summary>A red dot with a white "!": something waits to be taken.</summary>
    public static Picture Badge() => PictureCanvas.Paint(64, 64, canvas =>
    {
        var c = new SKPoint(32, 31);
        using var disc = Shapes.Circle(c, 24);
        Glow.Around(canvas, disc, Ink.WithAlpha(Ink.Hex("#ff6040"), 0.7f), 6f);
        Cel.Draw(canvas, disc, Tone.Of("#e8302a").WithOutline(Outline), 3.5f, 0.25f);
        Lettering.Outlined(canvas, "!", c, 34, SKColors.White, Ink.Hex("#7a0c0c"), 2f);
    });

    /// <summary>A short gold ribbon for a label on top of it.</summary>
    public static Picture Ribbon() => PictureCanvas.Paint(200, 52, canvas =>
    {
        using var band = Shapes.Polygon(new SKPoint(4, 6), new SKPoint(196, 6), new SKPoint(184, 26), new SKPoint(196, 46), new SKPoint(4, 46), new SKPoint(16, 26));
        Cel.Draw(canvas, band, Tone.Of("#e8a020").WithOutline(Outline), 3f, 0.25f);
    });

    /// <summary>A glowing gold frame around the chosen day.</summary>
    public static Picture Selected() => PictureCanvas.Paint(150, 226, canvas =>
    {
        var rect = new SKRect(9, 9, 141, 217);
        using var frame = Shapes.RoundRect(rect, 20);

        // Only the outside glows: the tile inside stays as it is.
        canvas.Save();
        using (var inside = Shapes.RoundRect(Panel.Inset(rect, 2), 18))
        {
            canvas.ClipPath(inside, SKClipOperation.Difference, antialias: true);
        }

        Glow.Around(canvas, frame, Ink.WithAlpha(Ink.Hex("#ffe070"), 0.9f), 8f);
        canvas.Restore();
        using var line = Paints.Stroke(Ink.Hex("#ffe08a"), 5f);
        canvas.DrawRoundRect(rect, 20, 20, line);
    });
}
