using Raylib_cs;

namespace KiClash.Desktop.Rendering;

/// <summary>A picture on the GPU with what drawing needs to place it.</summary>
internal sealed record CachedTexture(Texture2D Texture, int Width, int Height, float PivotX, float PivotY, float PixelsPerUnit);
