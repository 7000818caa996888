/*
 * Exports the title art, hero pictures, a mock title screen and every game sound with its waveform
 * as files to inspect. The title pieces and heroes come straight from their painters, while the
 * icon, button, flyer and mock go through a book. Sheet, Waveform and TitleMock each paint one
 * composed canvas. Nothing is asserted, so only an exception makes the test fail.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;
using KiClash.Assets.Pictures.Heroes;
using KiClash.Assets.Pictures.Title;

namespace KiClash.Assets.Tests;

/// <summary>
/// Writes the title pieces as PNGs to the preview folder (KICLASH_PREVIEW), to look at them;
/// skipped when it is unset.
/// </summary>
public sealed class PreviewTests
{
    [PreviewFact]
    public void Writes_previews_when_asked()
    {
        var folder = PreviewFactAttribute.Folder();
        PictureFiles.SavePng(TitleBackdropPainter.Paint(), Path.Combine(folder, "backdrop.png"));
        PictureFiles.SavePng(LogoPainter.Paint(), Path.Combine(folder, "logo.png"));
        var heroes = new HeroPainter();
        foreach (var level in new[] { 0, 1, 5, 6, 10, 11, 15, 16, 20 })
        {
            foreach (var hero in HeroPainter.Heroes)
            {
                // Paint may return null for a path it does not know; the ! relies on PathOf
                // building one that it does.
                PictureFiles.SavePng(heroes.Paint(HeroPainter.PathOf(hero, level))!, Path.Combine(folder, $"{hero}-{level}.png"));
            }
        }

        var book = GamePictures.CreateBook();
        PictureFiles.SavePng(book.Get("UI/IconGold"), Path.Combine(folder, "icon-gold.png"));
        PictureFiles.SavePng(book.Get("UI/Button"), Path.Combine(folder, "button.png"));
        PictureFiles.SavePng(book.Get("Video/Flyer"), Path.Combine(folder, "video-flyer.png"));
        PictureFiles.SavePng(TitleMock(book), Path.Combine(folder, "title-mock.png"));

        var sounds = KiClash.Assets.Sound.GameSounds.CreateBank();
        foreach (var name in sounds.KnownNames)
        {
            var clip = sounds.Get(name);
            // Clip names may have folders ("announcer/3"): one flat file name each.
            var file = name.Replace('/', '-');
            // The sound and its waveform share a base name, so announcer/3 gives announcer-3.wav
            // and announcer-3-wave.png next to each other.
            File.WriteAllBytes(Path.Combine(folder, $"{file}.wav"), KiClash.Assets.Sound.SoundFiles.EncodeWav(clip));
            PictureFiles.SavePng(Waveform(clip), Path.Combine(folder, $"{file}-wave.png"));
        }

        int[] sheetLevels = [1, 6, 11, 16, 20];
        // One column per level and one row per hero. The row count is fixed at 2, so the sheet
        // takes the first two entries of Heroes.
        Sheet(Path.Combine(folder, "heroes-sheet.png"), sheetLevels.Length, 2, (col, row) => heroes.Paint(HeroPainter.PathOf(HeroPainter.Heroes[row], sheetLevels[col]))!);
    }

    /// <summary>The clip's samples drawn as a column per slice (min to max), to see its envelope.</summary>
    private static Picture Waveform(KiClash.Assets.Sound.SoundClip clip) => PictureCanvas.Paint(800, 200, canvas =>
    {
        canvas.Clear(new SKColor(20, 20, 30));
        var samples = clip.Samples.ToArray();
        using var paint = new SKPaint { Color = new SKColor(120, 220, 255), StrokeWidth = 1 };
        for (var x = 0; x < 800; x++)
        {
            // Integer division splits the clip into 800 slices: 8,000 samples give 10 per column.
            // In a clip shorter than 800 samples neighbouring bounds can coincide, and from + 1
            // still leaves one sample: with 400, column 0 has both bounds at 0 and takes sample 0.
            // The clip must not be empty, as Max needs a value.
            var from = x * samples.Length / 800;
            var to = Math.Max(from + 1, (x + 1) * samples.Length / 800);
            var slice = samples[from..Math.Min(to, samples.Length)];
            // Silence lies at y = 100 and 330 units make one pixel, so a peak of 32,767 rises
            // about 99 px and stays on the 200 px canvas.
            canvas.DrawLine(x, 100 - (slice.Max() / 330f), x, 100 - (slice.Min() / 330f), paint);
        }
    });

    /// <summary>Roughly how the title screen will put the pieces together.</summary>
    private static Picture TitleMock(PictureBook book) => PictureCanvas.Paint(1280, 720, canvas =>
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        // Stretches a picture from the book to fill the given rectangle. Later calls cover earlier
        // ones, so the pieces are put from back to front, starting with the backdrop.
        void Put(string path, SKRect where, bool mirror = false)
        {
            using var image = PictureFiles.ToImage(book.Get(path));
            canvas.Save();
            if (mirror)
            {
                // Flipping about the middle of the target turns the picture round without moving
                // it. Save and Restore keep the flip away from the next piece.
                canvas.Scale(-1, 1, where.MidX, 0);
            }

            canvas.DrawImage(image, where, sampling);
            canvas.Restore();
        }

        Put("Title/Backdrop", new SKRect(0, 0, 1280, 720));
        Put("SSJ_SONGOKU/SSJ1", SKRect.Create(40, 190, 360, 504));
        Put("SSJ_VEGETA/SSJ1", SKRect.Create(880, 190, 360, 504), mirror: true);
        // Half of the 774 px width is 387, so the logo spans 253 to 1027 and is centred on x =
        // 640; the button below is centred the same way.
        Put("Title/Logo", SKRect.Create(640 - 387, 40, 774, 288));
        Put("UI/Pill", SKRect.Create(24, 20, 240, 64));
        Put("UI/IconGold", SKRect.Create(22, 14, 72, 72));
        Lettering.Outlined(canvas, "2000", new SKPoint(160, 48), 34, SKColors.White, Ink.Line, 3);
        Put("UI/Button", SKRect.Create(640 - 160, 560, 320, 96));
        Lettering.Outlined(canvas, "PLAY", new SKPoint(640, 599), 44, SKColors.White, Ink.Hex("#6a2a06"), 4);
    });

    /// <summary>
    /// Calls cell with the column first, then the row, and draws each picture unscaled at the
    /// corner of a 300 x 420 cell. A larger picture runs into its neighbours, and the cells that
    /// come later are drawn over it.
    /// </summary>
    private static void Sheet(string file, int columns, int rows, Func<int, int, Picture> cell)
    {
        var sheet = PictureCanvas.Paint(columns * 300, rows * 420, canvas =>
        {
            canvas.Clear(new SKColor(0x30, 0x2a, 0x3a));
            for (var row = 0; row < rows; row++)
            {
                for (var col = 0; col < columns; col++)
                {
                    using var image = PictureFiles.ToImage(cell(col, row));
                    canvas.DrawImage(image, col * 300, row * 420, new SKSamplingOptions(SKFilterMode.Linear));
                }
            }
        });
        PictureFiles.SavePng(sheet, file);
    }
}
