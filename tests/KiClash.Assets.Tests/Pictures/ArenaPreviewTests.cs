using System.Diagnostics;
using KiClash.Assets.Painting;
using KiClash.Assets.Pictures.Arena;

namespace KiClash.Assets.Tests.Pictures;

/// <summary>
/// Writes the arenas as composed frames and seam strips to the preview folder (KICLASH_PREVIEW/arena),
/// to look at them; skipped when it is unset.
/// </summary>
public sealed class ArenaPreviewTests
{
    [PreviewFact]
    public void Writes_arena_previews_when_asked()
    {
        var folder = PreviewFactAttribute.Folder("arena");
        var book = GamePictures.CreateBook();
        using var log = new StreamWriter(Path.Combine(folder, "timings.txt"));
        foreach (var path in new ArenaPainter().KnownPaths)
        {
            var clock = Stopwatch.StartNew();
            book.Get(path);
            log.WriteLine($"{path} {clock.Elapsed.TotalMilliseconds:F1} ms");
        }

        for (var set = 1; set <= ArenaLayout.Sets; set++)
        {
            PictureFiles.SavePng(ArenaFrames.Frame(book, set), Path.Combine(folder, $"frame-{set}.png"));
            PictureFiles.SavePng(ArenaFrames.Strip(book, set, [0, 1, 2, 3, 2, 0]), Path.Combine(folder, $"strip-{set}.png"));
            PictureFiles.SavePng(book.Get(ArenaPainter.FarPath(set)), Path.Combine(folder, $"far-{set}.png"));
        }
    }
}
