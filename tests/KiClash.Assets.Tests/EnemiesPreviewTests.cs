/*
 * Renders the enemy roster to PNG files for a person to judge; nothing is asserted, so the test
 * fails only when something throws. The test method fetches pictures from the book by path and
 * hands them to one of three layouts. Lineup compares sizes on a ground line, Grid centres
 * pictures in equal cells, and Pair sets the two poses of one enemy next to each other. Each
 * layout returns a new picture, which is saved in the enemies folder.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using KiClash.Assets.Pictures.Enemies;
using SkiaSharp;

namespace KiClash.Assets.Tests;

/// <summary>
/// Contact sheets of the enemies and their effects, written to KICLASH_PREVIEW/enemies to
/// look at; skipped when the variable is unset.
/// </summary>
public sealed class EnemiesPreviewTests
{
    /// <summary>
    /// Pixels between neighbouring pictures, also used as the outer margin in Lineup and Pair.
    /// </summary>
    private const int Gap = 12;

    [PreviewFact]
    public void Writes_enemy_sheets_when_asked()
    {
        var root = PreviewFactAttribute.Folder();
        var folder = Path.Combine(root, "enemies");
        Directory.CreateDirectory(folder);
        var book = GamePictures.CreateBook();
        var looks = EnemyRoster.Looks;
        foreach (var pose in new[] { "idle", "attack" })
        {
            // Two rows of ten standing on one ground line each, at their true relative sizes.
            var pictures = looks.Select(l => book.Get($"Enemy/{l.Name}/{pose}")).ToArray();
            // Names and pictures both come from looks in the same order, because Lineup pairs them
            // by index.
            PictureFiles.SavePng(Lineup(pictures, looks.Select(l => l.Name).ToArray(), 10), Path.Combine(folder, $"{pose}-sheet.png"));
        }

        PictureFiles.SavePng(Grid(looks.Select(l => book.Get($"AvatarEnemy/{l.Name}")).ToArray(), 10, 1f), Path.Combine(folder, "portraits.png"));
        string[] fx = ["shot1", "shot2", "shot3", "beamBody", "beamHead", "impact", "charge"];
        // The effects are listed enemy by enemy, so using fx.Length as the column count gives one
        // row per enemy and one column per effect.
        var fxPictures = looks.SelectMany(l => fx.Select(f => book.Get($"EnemyFx/{l.Name}/{f}"))).ToArray();
        PictureFiles.SavePng(Grid(fxPictures, fx.Length, 1f), Path.Combine(folder, "effects.png"));
        string[] shared = ["shield", "armor", "ready", "die", "hpBack", "hpFill"];
        PictureFiles.SavePng(Grid(shared.Select(f => book.Get($"EnemyFx/{f}")).ToArray(), shared.Length, 1f), Path.Combine(folder, "shared-effects.png"));
        foreach (var look in looks)
        {
            PictureFiles.SavePng(Pair(book.Get($"Enemy/{look.Name}/idle"), book.Get($"Enemy/{look.Name}/attack"), 2f), Path.Combine(folder, $"{look.Name}.png"));
        }
    }

    /// <summary>Pictures standing on a common ground line (their pivots), so sizes compare truly.</summary>
    private static Picture Lineup(Picture[] pictures, string[] names, int perRow)
    {
        // Division rounded up: 20 pictures at 10 per row give 29 / 10 = 2 rows, and 21 would give
        // 3.
        var rows = (pictures.Length + perRow - 1) / perRow;
        // PivotY is a fraction counted from the bottom edge, so this is the tallest part above the
        // ground line plus 40 pixels of headroom. A picture 200 high with its pivot at 0.25 needs
        // 150 + 40 = 190. An empty array throws here.
        var rowHeight = (int)pictures.Max(p => p.Height * (1 - p.PivotY)) + 40;
        // The widest row sets the width. Each picture brings a gap on its right, and the last Gap
        // is the left margin.
        var width = Enumerable.Range(0, rows).Max(r => pictures.Skip(r * perRow).Take(perRow).Sum(p => p.Width + Gap)) + Gap;
        return PictureCanvas.Paint(width, (rows * (rowHeight + 24)) + Gap, canvas =>
        {
            canvas.Clear(new SKColor(0x4a, 0x52, 0x6a));
            for (var r = 0; r < rows; r++)
            {
                // Each row is rowHeight plus a 24 pixel floor band for the names. With a rowHeight
                // of 190, the second ground line lies at 214 + 190 = 404.
                var ground = (r * (rowHeight + 24)) + rowHeight;
                using (var floor = Paints.Fill(new SKColor(0x3a, 0x40, 0x52)))
                {
                    canvas.DrawRect(0, ground, width, 24, floor);
                }

                float x = Gap;
                // The smaller bound ends a last row that is not full.
                for (var i = r * perRow; i < Math.Min(pictures.Length, (r + 1) * perRow); i++)
                {
                    var p = pictures[i];
                    using var image = PictureFiles.ToImage(p);
                    // Puts the pivot on the ground line; whatever lies below the pivot hangs into
                    // the floor band.
                    var top = ground - (p.Height * (1 - p.PivotY));
                    canvas.DrawImage(image, x, top, new SKSamplingOptions(SKFilterMode.Linear));
                    Lettering.Outlined(canvas, names[i], new SKPoint(x + (p.Width / 2f), ground + 12), 12, SKColors.White, Ink.Line, 2);
                    x += p.Width + Gap;
                }
            }
        });
    }

    private static Picture Grid(Picture[] pictures, int columns, float zoom)
    {
        // Square cells sized by the longest side of any picture, so nothing overlaps: 100 pixels
        // at zoom 1 make a cell of 112.
        var cell = (int)(pictures.Max(p => Math.Max(p.Width, p.Height)) * zoom) + Gap;
        var rows = (pictures.Length + columns - 1) / columns;
        return PictureCanvas.Paint(columns * cell, rows * cell, canvas =>
        {
            canvas.Clear(new SKColor(0x2a, 0x26, 0x34));
            for (var i = 0; i < pictures.Length; i++)
            {
                using var image = PictureFiles.ToImage(pictures[i]);
                var w = pictures[i].Width * zoom;
                var h = pictures[i].Height * zoom;
                // Remainder and quotient give column and row, so with 7 columns index 9 lands in
                // column 2 of row 1. The second term centres the picture in its cell.
                var x = ((i % columns) * cell) + ((cell - w) / 2f);
                var y = ((i / columns) * cell) + ((cell - h) / 2f);
                canvas.DrawImage(image, SKRect.Create(x, y, w, h), new SKSamplingOptions(SKFilterMode.Linear));
            }
        });
    }

    private static Picture Pair(Picture idle, Picture attack, float zoom)
    {
        // The idle picture sets the size of both boxes, and the attack picture is scaled into the
        // same one.
        var w = (int)(idle.Width * zoom);
        var h = (int)(idle.Height * zoom);
        // Three gaps across: left, middle and right.
        return PictureCanvas.Paint((w * 2) + (Gap * 3), h + (Gap * 2), canvas =>
        {
            canvas.Clear(new SKColor(0x56, 0x5e, 0x78));
            using var a = PictureFiles.ToImage(idle);
            using var b = PictureFiles.ToImage(attack);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear);
            canvas.DrawImage(a, SKRect.Create(Gap, Gap, w, h), sampling);
            canvas.DrawImage(b, SKRect.Create((Gap * 2) + w, Gap, w, h), sampling);
        });
    }
}
