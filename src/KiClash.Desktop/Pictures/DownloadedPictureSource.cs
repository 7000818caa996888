/*
 * Each question about a single path looks in DownloadedPictures anew and keeps no result, so the
 * answer for a path can switch from the wrapped source to the downloaded picture between two
 * calls.
 */
using KiClash.Engine.Resources;

namespace KiClash.Desktop.Pictures;

/// <summary>The pictures that arrived while the game runs (an advert's icon) first, then the painters'.</summary>
internal sealed class DownloadedPictureSource(IPictureSource painted) : IPictureSource
{
    public PicturePixels Get(string path) =>
        DownloadedPictures.TryGet(path, out var p)
            ? new PicturePixels(p.Width, p.Height, p.Rgba, 0.5f, 0.5f, 1f)
            : painted.Get(path);

    public bool Has(string path) => DownloadedPictures.Has(path) || painted.Has(path);

    /// <summary>
    /// A downloaded picture counts as ready once it is present, which is why PaintAhead skips it.
    /// </summary>
    public bool IsReady(string path) => DownloadedPictures.Has(path) || painted.IsReady(path);

    public (int Width, int Height) Size(string path) =>
        DownloadedPictures.TryGet(path, out var p) ? (p.Width, p.Height) : painted.Size(path);

    public void PaintAhead(string path)
    {
        if (!DownloadedPictures.Has(path))
        {
            painted.PaintAhead(path);
        }
    }

    /// <summary>
    /// Does nothing for a downloaded path, which Get goes on serving afterwards.
    /// </summary>
    public void Release(string path)
    {
        if (!DownloadedPictures.Has(path))
        {
            painted.Release(path);
        }
    }

    /// <summary>
    /// Downloaded pictures are not merged in, so Has can be true for a path missing from this list.
    /// </summary>
    public IReadOnlyList<string> FolderNames(string folderPath) => painted.FolderNames(folderPath);
}
