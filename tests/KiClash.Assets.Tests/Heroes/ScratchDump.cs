/*
 * Saves the pictures named in the comma-separated KICLASH_SCRATCH_PATHS as PNGs, and does nothing
 * unless KICLASH_SCRATCH names a folder.
 */
using KiClash.Assets.Painting;

namespace KiClash.Assets.Tests.Heroes;

public sealed class ScratchDump
{
    [Fact]
    public void Dump()
    {
        var folder = Environment.GetEnvironmentVariable("KICLASH_SCRATCH");
        if (string.IsNullOrEmpty(folder))
        {
            return;
        }

        var book = GamePictures.CreateBook();
        foreach (var path in Environment.GetEnvironmentVariable("KICLASH_SCRATCH_PATHS")!.Split(','))
        {
            // Slashes become underscores, so A/B is saved as the single file A_B.png.
            PictureFiles.SavePng(book.Get(path), Path.Combine(folder, path.Replace('/', '_') + ".png"));
        }
    }
}
