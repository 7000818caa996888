using System.Numerics;
using KiClash.Engine.Resources;

namespace KiClash.Desktop.Pictures;

/// <summary>Answers the engine's questions about pictures from the desktop's picture source.</summary>
internal sealed class PictureCatalog(IPictureSource source) : IPictureCatalog
{
    public bool Exists(string path) => !string.IsNullOrEmpty(path) && source.Has(path);

    public IReadOnlyList<string> Folder(string path) => source.FolderNames(path);

    public Vector2 PixelSize(string path)
    {
        var (w, h) = source.Size(path);
        return new Vector2(w, h);
    }
}
