using SkiaSharp;

namespace KiClash.Assets.Pictures.Arena;

/// <summary>One arena's three layers, each drawn onto a fresh transparent canvas of its size.</summary>
internal interface IArenaScene
{
    /// <summary>The static backdrop, 1280x720, opaque.</summary>
    void Sky(SKCanvas canvas);

    /// <summary>Distant silhouettes over the sky, 1280x720, clear above them; repeats every 1280 px.</summary>
    void Far(SKCanvas canvas);

    /// <summary>Floor and near scenery, 512x720; every panel shares its left and right edge.</summary>
    void Panel(SKCanvas canvas, int index);
}
