using System.Numerics;

namespace KiClash.Engine.Resources;

/// <summary>Until a host installs the painters' catalogue, every picture exists, 64x64, and folders are empty.</summary>
public sealed class AnyPictureCatalog : IPictureCatalog
{
    public bool Exists(string path) => !string.IsNullOrEmpty(path);

    public IReadOnlyList<string> Folder(string path) => [];

    public Vector2 PixelSize(string path) => new(64, 64);
}
