/*
 * Passes picture questions on to the painters' book and repacks its answers for the renderer,
 * while requests to paint ahead go to the background queue.
 */
using KiClash.Assets.Painting;

namespace KiClash.Desktop.Pictures;

/// <summary>The painters' picture book, as the renderer and the engine's catalogue ask for it.</summary>
internal sealed class PainterPictureSource(PictureBook book, PaintAhead? ahead = null) : IPictureSource
{
    /// <summary>
    /// Without a queue the request is dropped, and the picture is painted when it is first asked
    /// for.
    /// </summary>
    public void PaintAhead(string path) => ahead?.Ask(path);

    public PicturePixels Get(string path)
    {
        var p = book.Get(path);
        return new PicturePixels(p.Width, p.Height, p.Pixels, p.PivotX, p.PivotY, p.PixelsPerUnit);
    }

    public bool Has(string path) => book.Has(path);

    public bool IsReady(string path) => book.IsPainted(path);

    public (int Width, int Height) Size(string path)
    {
        var info = book.Info(path);
        return (info.Width, info.Height);
    }

    public void Release(string path) => book.Release(path);

    public IReadOnlyList<string> FolderNames(string folderPath) => book.FolderNames(folderPath);
}
