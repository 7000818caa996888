/*
 * Draws all pickup pieces into one grid for a person to look at and, on every normal run, checks
 * that five pickup kinds differ in more than a fifth of their pixels.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Pictures.Pickups;
using SkiaSharp;

namespace KiClash.Assets.Tests.Pictures;

/// <summary>Writes a sheet of every pickup to the preview folder (KICLASH_PREVIEW); skipped when it is unset.</summary>
public sealed class PickupPreviewTests
{
    [PreviewFact]
    public void Writes_the_pickup_sheet_when_asked()
    {
        var folder = PreviewFactAttribute.Folder();
        var book = GamePictures.CreateBook();
        var paths = PickupPainter.Pieces.Keys.ToArray();
        // Adding 7 rounds up to whole rows of eight: 9 pieces give (9 + 7) / 8 = 2 rows, 280 px
        // high.
        var sheet = PictureCanvas.Paint(8 * 140, ((paths.Length + 7) / 8) * 140, canvas =>
        {
            canvas.Clear(new SKColor(0x5a, 0x7a, 0xa0));
            for (var i = 0; i < paths.Length; i++)
            {
                using var image = PictureFiles.ToImage(book.Get(paths[i]));
                // Remainder gives the column and quotient the row, so index 9 is drawn at (146,
                // 146), 6 px inside its cell.
                canvas.DrawImage(image, (i % 8 * 140) + 6, (i / 8 * 140) + 6, new SKSamplingOptions(SKFilterMode.Linear));
            }
        });
        PictureFiles.SavePng(sheet, Path.Combine(folder, "pickups.png"));
    }

    [Fact]
    public void Every_kind_looks_different_from_the_others()
    {
        var book = GamePictures.CreateBook();
        string[] kinds = ["Pickups/bean", "Pickups/peaBlue", "Pickups/peaRed", "Pickups/shield", "Pickups/gold"];
        foreach (var a in kinds)
        {
            // Taking only names that sort after a compares each pair once and never a kind with
            // itself.
            foreach (var b in kinds.Where(k => string.CompareOrdinal(k, a) > 0))
            {
                var share = PictureStats.DifferentShare(book.Get(a), book.Get(b));
                Assert.True(share > 0.2, $"{a} and {b}: only {share:P1} of pixels differ");
            }
        }
    }
}
