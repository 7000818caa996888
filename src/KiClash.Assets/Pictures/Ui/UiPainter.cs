using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Ui;

/// <summary>The first pieces of the interface kit: button plates, the counter pill, the gold coin.</summary>
public static class UiPainter
{
    public const string Prefix = "UI/";

    /// <summary>Every piece of the folder by its path.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Picture>> Pieces = new Dictionary<string, Func<Picture>>(StringComparer.Ordinal)
    {
        ["UI/Button"] = () => Plate(320, 96, Ink.Hex("#ff9a1e")),
        ["UI/ButtonBlue"] = () => Plate(320, 96, Ink.Hex("#2f8fe0")),
        ["UI/ButtonGreen"] = () => Plate(320, 96, Ink.Hex("#3cbf4a")),
        ["UI/Pill"] = () => Plate(240, 64, Ink.Hex("#2a2040"), radius: 30f),
        ["UI/IconGold"] = Coin,
    };

    /// <summary>A rounded plate with bevel and gloss; the label and icon are drawn over it by the host.</summary>
    public static Picture Plate(int width, int height, SKColor color, float radius = 22f) =>
        PictureCanvas.Paint(width, height, canvas =>
        {
            // Room around the plate for its drop shadow.
            var rect = new SKRect(8, 5, width - 8, height - 14);
            Panel.Draw(canvas, rect, radius, color, outline: 3.5f);
        });

    private static Picture Coin() => PictureCanvas.Paint(96, 96, canvas =>
    {
        var centre = new SKPoint(48, 46);
        const float r = 38f;
        var gold = Tone.Of("#ffc22e").WithOutline(Ink.Hex("#4a2406"));

        // The coin's edge shows below its face: a thick darker disc, offset down.
        using (var edge = Shapes.Circle(centre + new SKPoint(0, 5), r))
        {
            Cel.Draw(canvas, edge, new Tone(Ink.Hex("#c97a12"), Ink.Hex("#9a540a"), Ink.Hex("#e8a030"), gold.Outline), 3f, 0.2f);
        }

        using (var face = Shapes.Circle(centre, r))
        using (var shader = Gradients.Linear(new SKPoint(20, 10), new SKPoint(76, 86), [Ink.Hex("#fff1a0"), Ink.Hex("#ffc22e"), Ink.Hex("#f09a12")], [0f, 0.5f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(face, paint);
            Cel.Outline(canvas, face, gold.Outline, 3f);
        }

        // Inner ring and an embossed star.
        using (var ring = Paints.Stroke(Ink.Hex("#d4860e"), 3f))
        {
            canvas.DrawCircle(centre, r - 8, ring);
        }

        using (var ringLight = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#fff6c8"), 0.8f), 1.5f))
        {
            canvas.DrawCircle(centre + new SKPoint(0.8f, 1.2f), r - 6.5f, ringLight);
        }

        using var star = Shapes.Star(centre + new SKPoint(0, 1), 20f, 8.5f);
        using var starShade = Shapes.Moved(star, 1.5f, 2.5f);
        using (var shadow = Paints.Fill(Ink.Hex("#b86a08")))
        {
            canvas.DrawPath(starShade, shadow);
        }

        Cel.Draw(canvas, star, new Tone(Ink.Hex("#ffe680"), Ink.Hex("#f4b024"), Ink.Hex("#fffbe0"), Ink.Hex("#9a5206")), 2f, 0.3f, 0.15f);

        // Glint.
        using var glint = Shapes.Spark(new SKPoint(30, 26), 11f, 2f);
        using var white = Paints.Fill(SKColors.White);
        canvas.DrawPath(glint, white);
    });
}
