/*
 * Saves four sheets: heroes assembled from their parts, the loose parts of two chosen hero levels,
 * and the portraits. AssembledSheet sets the full-body picture beside the same hero put together
 * by RigAssembly, so a part that is out of place shows up by comparison. PartsSheet marks the
 * pivots on which that assembly depends. Nothing is asserted; the result is judged by eye.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using KiClash.Assets.Pictures.Heroes;
using SkiaSharp;

namespace KiClash.Assets.Tests.Heroes;

/// <summary>
/// Contact sheets of the battle parts and portraits, written to
/// KICLASH_PREVIEW to look at; skipped when it is unset.
/// </summary>
public sealed class HeroPreviewTests
{
    /// <summary>
    /// One column each in AssembledSheet, whose width follows the length of this array.
    /// </summary>
    private static readonly int[] SheetLevels = [1, 6, 11, 16, 20];

    [PreviewFact]
    public void Writes_hero_sheets_when_asked()
    {
        var folder = PreviewFactAttribute.Folder();
        var book = GamePictures.CreateBook();
        PictureFiles.SavePng(AssembledSheet(book), Path.Combine(folder, "hero-rig-sheet.png"));
        PictureFiles.SavePng(PartsSheet(book, "SONGOKU", 20), Path.Combine(folder, "hero-parts-SONGOKU-20.png"));
        PictureFiles.SavePng(PartsSheet(book, "VEGETA", 11), Path.Combine(folder, "hero-parts-VEGETA-11.png"));
        PictureFiles.SavePng(AvatarSheet(book), Path.Combine(folder, "hero-avatars.png"));
    }

    /// <summary>Per level: the full-body picture, the parts assembled at double size, and at battle size on a dark floor.</summary>
    private static Picture AssembledSheet(PictureBook book) => PictureCanvas.Paint(SheetLevels.Length * 460, 2 * 430, canvas =>
    {
        canvas.Clear(new SKColor(0x30, 0x2a, 0x3a));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        for (var row = 0; row < 2; row++)
        {
            // The canvas has two rows, so the first two heroes are shown and the list must hold at
            // least two.
            var hero = HeroPainter.Heroes[row];
            for (var col = 0; col < SheetLevels.Length; col++)
            {
                var level = SheetLevels[col];
                var x = col * 460f;
                var y = row * 430f;
                using (var full = PictureFiles.ToImage(book.Get(HeroPainter.PathOf(hero, level))))
                {
                    // The target is a fixed 150 by 210 whatever the picture's own size, and the
                    // offsets of the two assemblies below count on it.
                    canvas.DrawImage(full, SKRect.Create(x, y, 150, 210), sampling);
                }

                // The skeleton comes from the look of this hero and level, so the origin is worked
                // out again for each cell.
                var body = HeroSkeleton.For(HeroLook.For(hero, level));
                var origin = HeroRig.Origin(body);
                RigAssembly.Draw(canvas, book, hero, level, new SKPoint(x + 150 + origin.X, y + origin.Y), 2f);
                // The origin is used whole at zoom 2 and halved at zoom 1, so it shrinks with the
                // figure. The large assembly goes right of the 150 wide picture, the small one
                // beneath its 210 height.
                RigAssembly.Draw(canvas, book, hero, level, new SKPoint(x + (origin.X * 0.5f), y + 210 + (origin.Y * 0.5f)), 1f);
                using var pen = Paints.Stroke(new SKColor(255, 255, 255, 60), 1f);
                canvas.DrawRect(SKRect.Create(x + 2, y + 2, 456, 426), pen);
            }
        }
    });

    /// <summary>The seven parts of one level side by side at four times size, each with a cross on its pivot.</summary>
    private static Picture PartsSheet(PictureBook book, string hero, int level) => PictureCanvas.Paint(7 * 240, 520, canvas =>
    {
        canvas.Clear(new SKColor(0x48, 0x44, 0x50));
        var sampling = new SKSamplingOptions(SKFilterMode.Nearest);
        var i = 0;
        // Each name takes a column of 240 and the canvas has seven, so an eighth part would be
        // painted outside it.
        foreach (var name in HeroParts.Names)
        {
            var picture = book.Get(HeroPartsPainter.PathOf(hero, level, name));
            using var image = PictureFiles.ToImage(picture);
            // At most three times size, and less where the part would not fit 230 by 500: a part
            // 115 wide gets 230 / 115 = 2 if its height allows.
            var zoom = MathF.Min(3f, MathF.Min(230f / picture.Width, 500f / picture.Height));
            var rect = SKRect.Create((i * 240) + 5, 10, picture.Width * zoom, picture.Height * zoom);
            using var back = Paints.Fill(new SKColor(0x60, 0x5c, 0x6a));
            // The lighter backing shows the picture's full extent where its pixels are
            // transparent.
            canvas.DrawRect(rect, back);
            canvas.DrawImage(image, rect, sampling);
            // PivotY counts up from the bottom edge while canvas y grows downwards, hence the
            // subtraction from rect.Bottom.
            var pivot = new SKPoint(rect.Left + (picture.PivotX * rect.Width), rect.Bottom - (picture.PivotY * rect.Height));
            using var pen = Paints.Stroke(SKColors.Magenta, 2f);
            canvas.DrawLine(pivot.X - 8, pivot.Y, pivot.X + 8, pivot.Y, pen);
            canvas.DrawLine(pivot.X, pivot.Y - 8, pivot.X, pivot.Y + 8, pen);
            i++;
        }
    });

    /// <summary>
    /// Levels 0 to 20 are 21 portraits, so each hero takes two lines of 11 columns, which makes
    /// four lines for two heroes.
    /// </summary>
    private static Picture AvatarSheet(PictureBook book) => PictureCanvas.Paint(11 * 132, 4 * 132, canvas =>
    {
        canvas.Clear(new SKColor(0x22, 0x20, 0x2a));
        for (var row = 0; row < 2; row++)
        {
            for (var level = 0; level <= 20; level++)
            {
                using var image = PictureFiles.ToImage(book.Get(HeroAvatarPainter.PathOf(HeroPainter.Heroes[row], level)));
                canvas.DrawImage(image, (level % 11) * 132, ((row * 2) + (level / 11)) * 132, new SKSamplingOptions(SKFilterMode.Nearest));
            }
        }
    });
}
