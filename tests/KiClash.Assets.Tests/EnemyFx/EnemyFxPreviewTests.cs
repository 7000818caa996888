/*
 * Paints one sheet with a row per enemy and a column per entry of EnemyFxPainter.Parts, then a row
 * of effects that belong to no single enemy. Sizes are worked out from the roster and the part
 * list before painting, so new enemies or parts enlarge the sheet by themselves. The local Put
 * does the fetching, fitting and centring for both loops.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using KiClash.Assets.Pictures.Enemies;
using KiClash.Assets.Pictures.EnemyFx;
using SkiaSharp;

namespace KiClash.Assets.Tests.EnemyFx;

/// <summary>
/// Every enemy's effects in one row each, on an arena-like gradient so shots drawn with plain
/// alpha are judged where they fly; written to the preview folder (KICLASH_PREVIEW).
/// </summary>
public sealed class EnemyFxPreviewTests
{
    private const int Cell = 132;

    [PreviewFact]
    public void Writes_the_enemy_effect_sheet_when_asked()
    {
        var folder = PreviewFactAttribute.Folder();
        var book = GamePictures.CreateBook();
        var names = EnemyRoster.Names.ToList();
        var shared = new[] { "die", "shield", "armor", "ready", "hpBack", "hpFill" };
        // The first 90 pixels hold the enemy names. The width follows Parts, so a shared effect
        // with an index of Parts.Count or more would fall off the right edge.
        var width = 90 + (EnemyFxPainter.Parts.Count * Cell);
        var height = ((names.Count + 2) * Cell) + 20;
        var sheet = PictureCanvas.Paint(width, height, canvas =>
        {
            using (var sky = Gradients.Vertical(0, height, [Ink.Hex("#8ec8f0"), Ink.Hex("#f0d8a0"), Ink.Hex("#6a4a3a")]))
            using (var paint = Paints.Fill(sky))
            {
                canvas.DrawRect(0, 0, width, height, paint);
            }

            var sampling = new SKSamplingOptions(SKFilterMode.Linear);
            void Put(string path, float x, float y)
            {
                var picture = book.Get(path);
                using var image = PictureFiles.ToImage(picture);
                // Shrinks to fit with 4 pixels free on each side but never enlarges: a picture 248
                // wide and no taller gets 124 / 248 = 0.5, while a small one keeps its size.
                var scale = MathF.Min(1f, MathF.Min((Cell - 8f) / picture.Width, (Cell - 8f) / picture.Height));
                var w = picture.Width * scale;
                var h = picture.Height * scale;
                canvas.DrawImage(image, SKRect.Create(x + ((Cell - w) / 2f), y + ((Cell - h) / 2f), w, h), sampling);
            }

            for (var row = 0; row < names.Count; row++)
            {
                var y = 10 + (row * Cell);
                Lettering.Outlined(canvas, names[row], new SKPoint(45, y + (Cell / 2f)), 12, SKColors.White, Ink.Line, 2);
                for (var col = 0; col < EnemyFxPainter.Parts.Count; col++)
                {
                    Put($"EnemyFx/{names[row]}/{EnemyFxPainter.Parts[col]}", 90 + (col * Cell), y);
                }
            }

            for (var i = 0; i < shared.Length; i++)
            {
                // The shared row follows directly after the last enemy, and its paths carry no
                // enemy name.
                Put("EnemyFx/" + shared[i], 90 + (i * Cell), 10 + (names.Count * Cell));
            }
        });
        PictureFiles.SavePng(sheet, Path.Combine(folder, "enemyfx-sheet.png"));
    }
}
