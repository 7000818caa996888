using KiClash.Assets.Painting;

namespace KiClash.Desktop.Pictures;

/// <summary>The painters' picture book, as the renderer and the engine's catalogue ask for it.</summary>
internal sealed class PainterPictureSource(PictureBook book) : IPictureSource
{
    public PicturePixels Get(string path)
    {
        var p = book.Get(path);
        return new PicturePixels(p.Width, p.Height, p.Pixels, p.PivotX, p.PivotY, p.PixelsPerUnit);
    }

    public bool Has(string path) => book.Has(path);

    public bool IsReady(string path) => book.IsPainted(path);

    public IReadOnlyList<string> FolderNames(string folderPath) => book.Folder(folderPath).Keys.Order(StringComparer.Ordinal).ToList();
}
