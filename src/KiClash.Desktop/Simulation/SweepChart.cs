/*
 * Draws sweep rows as a PNG line chart, with the ladder level across and the clearing
 * transformation level upwards. Save does all the work on one in-memory surface: background,
 * titles, grid and axis labels first, then one Series call per ladder, then the legend, and
 * finally the encoded file. The two local mappings X and Y turn levels into pixels and are handed
 * to Series, so dots, grid and labels share one scale. Later drawing covers earlier drawing, so
 * the call order matters.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Desktop.Simulation;

/// <summary>The sweep as a chart: the transformation level that clears each level, one line per ladder.</summary>
internal static class SweepChart
{
    /// <summary>
    /// The plot area is what the margins leave: 1200 - 70 - 30 = 1100 wide and 560 - 72 - 60 = 428
    /// high.
    /// </summary>
    private const int Width = 1200;
    private const int Height = 560;
    private const float Left = 70;
    private const float Right = 30;
    private const float Top = 72;
    private const float Bottom = 60;

    public static void Save(IReadOnlyList<SweepRow> rows, string file, string subtitle)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var c = surface.Canvas;
        c.Clear(new SKColor(24, 26, 38));
        using var font = new SKFont(Lettering.Typeface(bold: true), 18);
        using var small = new SKFont(Lettering.Typeface(bold: false), 14);
        using var text = new SKPaint { Color = new SKColor(230, 232, 240), IsAntialias = true };
        using var grid = new SKPaint { Color = new SKColor(60, 64, 84), StrokeWidth = 1, IsAntialias = true };

        c.DrawText("Lowest transformation level that clears each level", Left, 30, SKTextAlign.Left, font, text);
        using (var dim = new SKPaint { Color = new SKColor(160, 164, 184), IsAntialias = true })
        {
            c.DrawText(subtitle, Left, 50, SKTextAlign.Left, small, dim);
        }

        var plotW = Width - Left - Right;
        var plotH = Height - Top - Bottom;
        // Level 1 lands on the left margin (70) and level 40 on the right edge (70 + 1100 = 1170),
        // hence 39 steps.
        float X(int level) => Left + ((level - 1) / 39f * plotW);
        // Pixel rows grow downwards, so the value is subtracted from the bottom: 0 gives 500 and
        // 21 gives 72.
        float Y(int ssj) => Top + plotH - (ssj / 21f * plotH);

        // Steps of 3 end exactly on 21, the extra row above level 20 that stands for "none".
        for (var s = 0; s <= 21; s += 3)
        {
            c.DrawLine(Left, Y(s), Width - Right, Y(s), grid);
            c.DrawText(s == 21 ? "none" : s.ToString(System.Globalization.CultureInfo.InvariantCulture), 18, Y(s) + 5, SKTextAlign.Left, small, text);
        }

        for (var l = 1; l <= 40; l += 3)
        {
            c.DrawText(l.ToString(System.Globalization.CultureInfo.InvariantCulture), X(l) - 6, Height - Bottom + 22, SKTextAlign.Left, small, text);
        }

        c.DrawText("ladder level", (Width / 2) - 40, Height - 14, SKTextAlign.Left, small, text);
        Series(c, rows.Where(static r => !r.Advance), new SKColor(255, 170, 60), X, Y);
        // Drawn second, so the advance line covers the normal one where they coincide.
        Series(c, rows.Where(static r => r.Advance), new SKColor(90, 200, 255), X, Y);
        Legend(c, small, new SKColor(255, 170, 60), "normal", Width - 240);
        Legend(c, small, new SKColor(90, 200, 255), "advance", Width - 130);

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // File.Create replaces an existing file; the folder must already exist.
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }

    private static void Series(SKCanvas c, IEnumerable<SweepRow> rows, SKColor colour, Func<int, float> x, Func<int, float> y)
    {
        using var line = new SKPaint { Color = colour, StrokeWidth = 3, IsAntialias = true, Style = SKPaintStyle.Stroke };
        using var dot = new SKPaint { Color = colour, IsAntialias = true };
        var points = new List<SKPoint>();
        foreach (var r in rows)
        {
            // A level without a clearing level is plotted at 21, which is the grid line labelled
            // "none".
            var p = new SKPoint(x(r.Level), y(r.ClearedAt ?? 21));
            points.Add(p);
            c.DrawCircle(p, 4, dot);
        }

        // Points are joined in the order the rows came, without sorting; a single row leaves only
        // its dot.
        for (var i = 1; i < points.Count; i++)
        {
            c.DrawLine(points[i - 1], points[i], line);
        }
    }

    private static void Legend(SKCanvas c, SKFont font, SKColor colour, string label, float at)
    {
        using var p = new SKPaint { Color = colour, IsAntialias = true };
        using var t = new SKPaint { Color = new SKColor(230, 232, 240), IsAntialias = true };
        c.DrawRect(at, 24, 18, 8, p);
        c.DrawText(label, at + 24, 34, SKTextAlign.Left, font, t);
    }
}
