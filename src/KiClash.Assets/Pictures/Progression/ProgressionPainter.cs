using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using KiClash.Assets.Pictures.Hud;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Progression;

/// <summary>
/// The transformation and skill screens' own pieces: the power and level bar fills (the HUD's
/// track takes them), the gold plate of a skill at its maximum and the MAX badge.
/// </summary>
public static class ProgressionPainter
{
    public const string Prefix = "Progression/";

    public static readonly IReadOnlyDictionary<string, Func<Picture>> Pieces = new Dictionary<string, Func<Picture>>(StringComparer.Ordinal)
    {
        ["Progression/BarPower"] = () => HudBars.Fill(Ink.Hex("#ffb8f0"), Ink.Hex("#c84ce8"), Ink.Hex("#6a1ca8")),
        ["Progression/BarLevel"] = () => HudBars.Fill(Ink.Hex("#fff4a0"), Ink.Hex("#ffc22e"), Ink.Hex("#c06a0a")),
        ["Progression/Row"] = () => Row("#2d2458"),
        ["Progression/RowMax"] = () => Row("#9a5a10"),
        ["Progression/Max"] = Max,
    };

    private static Picture Row(string colour) => PictureCanvas.Paint(760, 96, canvas =>
        Panel.Draw(canvas, new SKRect(7, 5, 753, 85), 20f, Ink.Hex(colour), outline: 3.5f));

    /// <summary>A gold star with MAX across it: the badge a skill shows at its last level.</summary>
    private static Picture Max() => PictureCanvas.Paint(160, 96, canvas =>
    {
        var centre = new SKPoint(80, 46);
        using var star = Shapes.Star(centre, 44, 24);
        Glow.Around(canvas, star, Ink.WithAlpha(Ink.Hex("#ffd75a"), 0.7f), 8f);
        Cel.Draw(canvas, star, Tone.Of("#ffc22e").WithOutline(Ink.Hex("#5a2c06")), 3f, 0.25f);
        using var band = Shapes.RoundRect(new SKRect(20, 34, 140, 62), 12);
        Cel.Draw(canvas, band, Tone.Of("#d8301c").WithOutline(Ink.Hex("#3a0a06")), 3f, 0.2f);
        Lettering.Outlined(canvas, "MAX", new SKPoint(80, 49), 26, SKColors.White, Ink.Hex("#3a0a06"), 4f);
    });
}
