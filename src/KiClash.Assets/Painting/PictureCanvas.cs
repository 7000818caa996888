using System.Runtime.InteropServices;
using SkiaSharp;

namespace KiClash.Assets.Painting;

/// <summary>Runs a drawing on a fresh transparent canvas and returns the result as a picture.</summary>
public static class PictureCanvas
{
    public static Picture Paint(int width, int height, Action<SKCanvas> draw, float pivotX = 0.5f, float pivotY = 0.5f,
        float pixelsPerUnit = Picture.DesignPixelsPerUnit)
    {
        ArgumentNullException.ThrowIfNull(draw);
        // Blending is done premultiplied (exact for soft glows over transparency); the read-back
        // converts to the straight alpha the host's textures use.
        var drawInfo = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(drawInfo) ?? throw new InvalidOperationException($"cannot make a {width}x{height} surface");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        canvas.Flush();

        var pixels = new byte[width * height * 4];
        var readInfo = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            if (!surface.ReadPixels(readInfo, handle.AddrOfPinnedObject(), readInfo.RowBytes, 0, 0))
            {
                throw new InvalidOperationException("reading the painted pixels failed");
            }
        }
        finally
        {
            handle.Free();
        }

        return new Picture(width, height, pixels, pivotX, pivotY, pixelsPerUnit);
    }
}
