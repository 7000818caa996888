using System.Numerics;

namespace KiClash.Engine.Resources;

/// <summary>What the engine may ask about pictures without drawing them (the desktop answers from the painters).</summary>
public interface IPictureCatalog
{
    bool Exists(string path);

    /// <summary>Names of the pictures in a folder ("ChangeSSJ/Sprites_VEGETA/ssj7" -> "hair", "torso" ...).</summary>
    IReadOnlyList<string> Folder(string path);

    /// <summary>Size in pixels at design resolution.</summary>
    Vector2 PixelSize(string path);
}
