/*
 * Paints and times each HUD piece, then composes the cached pictures into a contact sheet, a mock
 * battle for each of sets 1 to 4 and a picture of the buttons. Sheet works in two passes: it
 * places the pieces in rows to learn the height, then paints a canvas of that size. Nothing is
 * asserted, so the test fails only when painting or writing throws.
 */
using System.Diagnostics;
using KiClash.Assets.Painting;
using KiClash.Assets.Pictures.Hud;
using SkiaSharp;

namespace KiClash.Assets.Tests.Pictures;

/// <summary>
/// Writes the HUD kit as a contact sheet and a mock battle frame per arena to
/// KICLASH_PREVIEW/arena, to look at them; skipped when it is unset.
/// </summary>
public sealed class HudPreviewTests
{
    [PreviewFact]
    public void Writes_hud_previews_when_asked()
    {
        var folder = PreviewFactAttribute.Folder("arena");
        var book = GamePictures.CreateBook();
        using (var log = new StreamWriter(Path.Combine(folder, "hud-timings.txt")))
        {
            // This loop must stay ahead of the sheet and the mocks: the first Get paints, and a
            // later one would time only the cache.
            foreach (var path in HudPainter.KnownPaths.Concat(["UI/Panel", "UI/Dim"]))
            {
                var clock = Stopwatch.StartNew();
                book.Get(path);
                log.WriteLine($"{path} {clock.Elapsed.TotalMilliseconds:F1} ms");
            }
        }

        // Of the paths that start with HUD/round, only HUD/round1 goes on the sheet.
        PictureFiles.SavePng(Sheet(book, HudPainter.KnownPaths.Where(p => !p.StartsWith("HUD/round", StringComparison.Ordinal) || p == "HUD/round1").Concat(["UI/Panel", "UI/Dim"]).ToArray()),
            Path.Combine(folder, "hud-sheet.png"));
        PictureFiles.SavePng(HudMock.Battle(book, 1), Path.Combine(folder, "mock.png"));
        PictureFiles.SavePng(HudMock.Buttons(book, 1.6f), Path.Combine(folder, "buttons.png"));
        for (var set = 2; set <= 4; set++)
        {
            PictureFiles.SavePng(HudMock.Battle(book, set), Path.Combine(folder, $"mock-{set}.png"));
        }
    }

    /// <summary>Every piece on a checker, so clear parts show, laid out in rows.</summary>
    private static Picture Sheet(PictureBook book, IReadOnlyList<string> paths)
    {
        const int width = 1600;
        var placed = new List<(string Path, SKRect Where)>();
        float x = 10, y = 10, rowHeight = 0;
        foreach (var path in paths)
        {
            var picture = book.Get(path);
            // Very wide pieces are drawn at half size: one of 800 px takes 400 px of the row.
            var scale = picture.Width > 760 ? 0.5f : 1f;
            var w = picture.Width * scale;
            var h = picture.Height * scale;
            // A piece that would cross the right margin starts a new row. The 26 px gap below the
            // tallest piece of the row leaves room for the labels, whose baseline is 14 px under
            // each piece.
            if (x + w > width - 10)
            {
                x = 10;
                y += rowHeight + 26;
                rowHeight = 0;
            }

            placed.Add((path, SKRect.Create(x, y, w, h)));
            x += w + 14;
            rowHeight = Math.Max(rowHeight, h);
        }

        var height = (int)(y + rowHeight + 36);
        return PictureCanvas.Paint(width, height, canvas =>
        {
            using var dark = new SKPaint { Color = new SKColor(0x3a, 0x3e, 0x4c) };
            using var light = new SKPaint { Color = new SKColor(0x4a, 0x4e, 0x5c) };
            for (var cy = 0; cy < height; cy += 16)
            {
                for (var cx = 0; cx < width; cx += 16)
                {
                    // Both coordinates are multiples of 16, so the sum divided by 16 grows by one
                    // per cell and its parity alternates: (0, 0) is dark, (16, 0) light, (16, 16)
                    // dark.
                    canvas.DrawRect(cx, cy, 16, 16, ((cx + cy) / 16) % 2 == 0 ? dark : light);
                }
            }

            using var font = new SKFont(KiClash.Assets.Painting.Kit.Lettering.Typeface(false), 12);
            using var label = new SKPaint { Color = SKColors.White, IsAntialias = true };
            foreach (var (path, where) in placed)
            {
                using var image = PictureFiles.ToImage(book.Get(path));
                canvas.DrawImage(image, where, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                canvas.DrawText(path, where.Left, where.Bottom + 14, SKTextAlign.Left, font, label);
            }
        });
    }
}
