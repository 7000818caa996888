/*
 * Save draws two stacked plots over a shared match axis and writes them to a PNG. It first splits
 * the fixed canvas into the two plot areas, then defines local functions that turn match numbers
 * and levels into pixels, and everything plotted afterwards goes through them. Grid and labels are
 * drawn before the careers so that the lines lie on top.
 */
using System.Globalization;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Desktop.Simulation;

/// <summary>
/// Careers as a chart: the ladder level played at each match (normal 1..40, then advance on top
/// of it, 41..76), and beneath it the transformation level bought by then, one colour per hero.
/// </summary>
internal static class CareerChart
{
    private const int Width = 1200;
    private const int Height = 700;
    private const float Left = 70;
    private const float Right = 40;
    private const float Top = 100;
    private const float Gap = 50;
    private const float Bottom = 50;
    private static readonly SKColor[] Colours = [new(255, 170, 60), new(90, 200, 255), new(140, 230, 120), new(230, 110, 200)];

    public static void Save(IReadOnlyList<CareerSummary> careers, string file)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var c = surface.Canvas;
        c.Clear(new SKColor(24, 26, 38));
        using var font = new SKFont(Lettering.Typeface(bold: true), 18);
        using var small = new SKFont(Lettering.Typeface(bold: false), 14);
        using var text = new SKPaint { Color = new SKColor(230, 232, 240), IsAntialias = true };
        using var dim = new SKPaint { Color = new SKColor(160, 164, 184), IsAntialias = true };
        using var grid = new SKPaint { Color = new SKColor(60, 64, 84), StrokeWidth = 1, IsAntialias = true };
        c.DrawText("A career played by the bot: ladder level against matches played", Left, 30, SKTextAlign.Left, font, text);
        c.DrawText("top: ladder level played (normal 1-40, then advance 1-36 stacked above it); bottom: transformation level bought", Left, 52, SKTextAlign.Left, small, dim);

        // Max throws on an empty sequence, so there must be at least one career. The floor of 1
        // keeps X from dividing by zero when no career has a match.
        var matches = Math.Max(1, careers.Max(static k => k.Matches.Count));
        var plotW = Width - Left - Right;
        // 700 - 100 - 50 - 50 leaves 500 pixels: 310 for the ladder (y 100 to 410) and 190 for the
        // lower plot (y 460 to 650).
        var totalH = Height - Top - Bottom - Gap;
        var ladderH = totalH * 0.62f;
        var ssjTop = Top + ladderH + Gap;
        var ssjH = totalH - ladderH;
        float X(int match) => Left + (match / (float)matches * plotW);
        // Canvas y grows downwards, so levels are subtracted from the plot's bottom: rung 0 lies
        // at y 410 and rung 76 at y 100.
        float YL(int rung) => Top + ladderH - (rung / 76f * ladderH);
        float YS(int ssj) => ssjTop + ssjH - (ssj / 20f * ssjH);

        foreach (var rung in new[] { 0, 10, 20, 30, 40, 58, 76 })
        {
            c.DrawLine(Left, YL(rung), Width - Right, YL(rung), grid);
            // Rungs above 40 are labelled by their advance level, so 58 reads A18 and 76 reads
            // A36.
            var label = rung <= 40 ? rung.ToString(CultureInfo.InvariantCulture) : "A" + (rung - 40).ToString(CultureInfo.InvariantCulture);
            c.DrawText(label, Left - 10, YL(rung) + 5, SKTextAlign.Right, small, text);
        }

        foreach (var s in new[] { 0, 5, 10, 15, 20 })
        {
            c.DrawLine(Left, YS(s), Width - Right, YS(s), grid);
            c.DrawText(s.ToString(CultureInfo.InvariantCulture), Left - 10, YS(s) + 5, SKTextAlign.Right, small, text);
        }

        // Wider steps keep the labels apart on long careers: 2500 matches give a label every 500,
        // six in all.
        var step = matches <= 1000 ? 100 : matches <= 3000 ? 500 : 1000;
        for (var m = 0; m <= matches; m += step)
        {
            c.DrawText(m.ToString(CultureInfo.InvariantCulture), X(m), Height - Bottom + 20, SKTextAlign.Center, small, text);
        }

        c.DrawText("matches played", Left + (plotW / 2), Height - 10, SKTextAlign.Center, small, text);
        c.DrawText("transformation level", Left, ssjTop - 10, SKTextAlign.Left, small, dim);

        for (var k = 0; k < careers.Count; k++)
        {
            var career = careers[k];
            // Colours repeat from the fifth career on.
            var colour = Colours[k % Colours.Length];
            // An advance match at level 5 is plotted at rung 45. Points are joined in list order,
            // so the matches must already be in playing order.
            series(c, career.Matches.Select(m => new SKPoint(X(m.Match), YL(m.Advance ? 40 + m.Level : m.Level))).ToList(), colour, 2f);
            series(c, career.Matches.Select(m => new SKPoint(X(m.Match), YS(m.SsjAfter))).ToList(), colour, 2.5f);
            using var swatch = new SKPaint { Color = colour, IsAntialias = true };
            // Legend entries start at x 440 and are 180 apart, so four fill the row up to the
            // right margin.
            var x = Width - Right - 720 + (k * 180);
            var y = 72;
            c.DrawRect(x, y - 8, 18, 8, swatch);
            c.DrawText(career.Hero + (career.Videos ? " (videos)" : string.Empty), x + 24, y, SKTextAlign.Left, small, text);
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // File.Create replaces an existing file of that name.
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }

    private static void series(SKCanvas c, IReadOnlyList<SKPoint> points, SKColor colour, float width)
    {
        using var line = new SKPaint { Color = colour, StrokeWidth = width, IsAntialias = true, Style = SKPaintStyle.Stroke };
        // Starts at the second point, so a career with one match draws no line.
        for (var i = 1; i < points.Count; i++)
        {
            c.DrawLine(points[i - 1], points[i], line);
        }
    }
}
