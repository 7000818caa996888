using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using KiClash.Assets.Pictures.Hud;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Ui;

/// <summary>
/// The dialog pieces of the interface kit: "UI/Panel", the window behind pause, result and shop
/// dialogs, and "UI/Dim", the black the game stretches and fades over the screen behind a dialog.
/// </summary>
public sealed class DialogPiecesPainter : IPainter
{
    public const string PanelPath = "UI/Panel";
    public const string DimPath = "UI/Dim";
    public const int PanelWidth = 640;
    public const int PanelHeight = 420;

    /// <summary>A few pixels rather than one, so texture filtering at its edges never pulls in anything but black.</summary>
    public const int DimSize = 4;

    public IEnumerable<string> KnownPaths => [PanelPath, DimPath];

    public bool CanPaint(string path) => path is PanelPath or DimPath;

    public Picture? Paint(string path) => path switch
    {
        PanelPath => PictureCanvas.Paint(PanelWidth, PanelHeight, DrawPanel),
        DimPath => PictureCanvas.Paint(DimSize, DimSize, canvas => canvas.Clear(SKColors.Black)),
        _ => null,
    };

    private static void DrawPanel(SKCanvas canvas)
    {
        var rect = new SKRect(12, 10, PanelWidth - 12, PanelHeight - 16);
        const float radius = 30f;
        using var shape = Shapes.RoundRect(rect, radius);
        using (var drop = Paints.Blurred(Ink.WithAlpha(SKColors.Black, 0.5f), 10f))
        {
            using var moved = Shapes.Moved(shape, 0, 6);
            canvas.DrawPath(moved, drop);
        }

        // A dark see-through body, lighter towards the top, with faint diagonal bands.
        using (var shader = Gradients.Vertical(rect.Top, rect.Bottom, [Ink.WithAlpha(Ink.Hex("#3a3470"), 0.92f), Ink.WithAlpha(Ink.Hex("#1c1840"), 0.9f), Ink.WithAlpha(Ink.Hex("#0e0c26"), 0.92f)],
            [0f, 0.45f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(shape, paint);
        }

        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using (var band = Paints.Fill(Ink.WithAlpha(SKColors.White, 0.035f)))
        {
            for (var x = -PanelHeight; x < PanelWidth; x += 56)
            {
                using var stripe = Shapes.Polygon(new(x, rect.Bottom), new(x + 24, rect.Bottom), new(x + 24 + PanelHeight, rect.Top), new(x + PanelHeight, rect.Top));
                canvas.DrawPath(stripe, band);
            }
        }

        using (var gloss = Gradients.Vertical(rect.Top, rect.Top + 110, [Ink.WithAlpha(SKColors.White, 0.16f), Ink.WithAlpha(SKColors.White, 0f)]))
        using (var paint = Paints.Fill(gloss))
        {
            canvas.DrawRect(rect.Left, rect.Top, rect.Width, 110, paint);
        }

        Cel.Band(canvas, shape, Ink.WithAlpha(SKColors.Black, 0.45f), 0, -6);
        canvas.Restore();

        // The bright rim: a warm bevelled band between two dark lines.
        using (var outer = Paints.Stroke(Ink.Hex("#120c1e"), 9f))
        {
            canvas.DrawPath(shape, outer);
        }

        using (var rim = Gradients.Vertical(rect.Top, rect.Bottom, [Ink.Hex("#fff0b0"), Ink.Hex("#ffae2e"), Ink.Hex("#d0641a")]))
        using (var paint = Paints.Stroke(SKColors.White, 4.5f))
        {
            paint.Shader = rim;
            canvas.DrawPath(shape, paint);
        }

        var inner = Panel.Inset(rect, 6.5f);
        using (var innerLine = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#120c1e"), 0.9f), 2f))
        {
            canvas.DrawRoundRect(inner, radius - 6.5f, radius - 6.5f, innerLine);
        }

        using (var lip = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#8a82d8"), 0.55f), 1.5f))
        {
            var lipRect = Panel.Inset(rect, 9f);
            canvas.Save();
            canvas.ClipRect(new SKRect(0, 0, PanelWidth, rect.MidY));
            canvas.DrawRoundRect(lipRect, radius - 9, radius - 9, lip);
            canvas.Restore();
        }

        // Gems set in the rim at the top corners.
        foreach (var x in new[] { rect.Left + 46, rect.Right - 46 })
        {
            var at = new SKPoint(x, rect.Top);
            using var gem = Shapes.Polygon(at + new SKPoint(0, -9), at + new SKPoint(9, 0), at + new SKPoint(0, 9), at + new SKPoint(-9, 0));
            Glow.Around(canvas, gem, Ink.WithAlpha(HudColours.HeroTrim, 0.6f), 8f);
            Cel.Draw(canvas, gem, new Tone(Ink.Hex("#ffe08a"), Ink.Hex("#ff9a1e"), SKColors.White, Ink.Hex("#120c1e")), 2.5f, 0.4f, 0.2f);
        }
    }
}
