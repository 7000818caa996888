using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Tutorial;

/// <summary>
/// The practice's pointers: a bright ring that sits around the button to press, an arrow that
/// points down at it, and the practice enemy's target mark.
/// </summary>
public static class TutorialPainter
{
    public const string Prefix = "Tutorial/";

    public static readonly IReadOnlyDictionary<string, Func<Picture>> Pieces = new Dictionary<string, Func<Picture>>(StringComparer.Ordinal)
    {
        ["Tutorial/Ring"] = Ring,
        ["Tutorial/Arrow"] = Arrow,
    };

    // A thick gold ring with a soft glow inside and out; open in the middle so the button shows.
    private static Picture Ring() => PictureCanvas.Paint(160, 160, canvas =>
    {
        var c = new SKPoint(80, 80);
        using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 22, Color = Ink.WithAlpha(Ink.Hex("#ffe45a"), 0.45f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7) };
        canvas.DrawCircle(c, 62, glow);
        using var dark = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12, Color = Ink.Hex("#5a2c06") };
        canvas.DrawCircle(c, 62, dark);
        using var gold = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, Color = Ink.Hex("#ffd23a") };
        canvas.DrawCircle(c, 62, gold);
        using var shine = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = Ink.Hex("#fff8c8") };
        canvas.DrawArc(new SKRect(21, 21, 139, 139), 200, 80, false, shine);
    });

    // A fat arrow pointing down, gold with a dark outline, so it reads over any arena.
    private static Picture Arrow() => PictureCanvas.Paint(96, 120, canvas =>
    {
        using var path = Shapes.Polygon(new(30, 8), new(66, 8), new(66, 58), new(88, 58), new(48, 110), new(8, 58), new(30, 58));
        Glow.Around(canvas, path, Ink.WithAlpha(Ink.Hex("#ffe45a"), 0.6f), 6f);
        Cel.Draw(canvas, path, Tone.Of("#ffc22e").WithOutline(Ink.Hex("#5a2c06")), 4f, 0.3f);
    });
}
