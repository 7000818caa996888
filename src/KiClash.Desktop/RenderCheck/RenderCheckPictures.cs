/*
 * Wraps another picture source and answers for paths under one prefix with a single card built in
 * memory, passing other paths through unchanged. The prefix test is ordinal, so case matters, and
 * requests to paint or release a card stop here because the inner source does not own it.
 */
using KiClash.Desktop.Pictures;

namespace KiClash.Desktop.RenderCheck;

/// <summary>
/// Pictures under "RenderCheck/" are plain white cards with a thin dark rim, so the test card's
/// tints give exact colours whatever the painters draw; everything else comes from the game's source.
/// </summary>
internal sealed class RenderCheckPictures(IPictureSource inner) : IPictureSource
{
    public const string Prefix = "RenderCheck/";
    private const int Size = 64;
    private const int Rim = 2;

    /// <summary>
    /// Built once and shared by each path under the prefix, so no caller may change it.
    /// </summary>
    private readonly byte[] _card = Card();

    public PicturePixels Get(string path) =>
        path.StartsWith(Prefix, StringComparison.Ordinal) ? new PicturePixels(Size, Size, _card) : inner.Get(path);

    public bool Has(string path) => path.StartsWith(Prefix, StringComparison.Ordinal) || inner.Has(path);

    public IReadOnlyList<string> FolderNames(string folderPath) => inner.FolderNames(folderPath);

    /// <summary>
    /// Cards exist from construction on, so they are ready without asking the inner source.
    /// </summary>
    public bool IsReady(string path) => path.StartsWith(Prefix, StringComparison.Ordinal) || inner.IsReady(path);

    (int Width, int Height) IPictureSource.Size(string path) => path.StartsWith(Prefix, StringComparison.Ordinal) ? (Size, Size) : inner.Size(path);

    public void PaintAhead(string path)
    {
        if (!path.StartsWith(Prefix, StringComparison.Ordinal))
        {
            inner.PaintAhead(path);
        }
    }

    public void Release(string path)
    {
        if (!path.StartsWith(Prefix, StringComparison.Ordinal))
        {
            inner.Release(path);
        }
    }

    private static byte[] Card()
    {
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // With a size of 64 and a rim of 2, columns and rows 0, 1, 62 and 63 are rim,
                // leaving 60x60 white pixels.
                var rim = x < Rim || y < Rim || x >= Size - Rim || y >= Size - Rim;
                var i = ((y * Size) + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = rim ? (byte)40 : (byte)255;
                pixels[i + 3] = 255;
            }
        }

        return pixels;
    }
}
