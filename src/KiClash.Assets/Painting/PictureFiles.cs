/*
 * Hands a picture's straight-alpha RGBA bytes to Skia, either to encode them as PNG or to wrap
 * them as an image. Encoding uses a pinned temporary array, while the wrapped image gets native
 * memory of its own.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace KiClash.Assets.Painting;

/// <summary>PNG export, for previews and for looking at what a painter made.</summary>
public static class PictureFiles
{
    public static byte[] EncodePng(Picture picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = picture.Pixels.ToArray();
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            // Skia reads through the raw address, so the array must stay pinned while the image
            // lives; the image is disposed on leaving the try block, before the finally unpins.
            using var image = SKImage.FromPixels(info, handle.AddrOfPinnedObject(), info.RowBytes)
                ?? throw new InvalidOperationException("cannot wrap the pixels");
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            return data.ToArray();
        }
        finally
        {
            handle.Free();
        }
    }

    public static void SavePng(Picture picture, string file) => File.WriteAllBytes(file, EncodePng(picture));

    /// <summary>Wraps a picture as a Skia image, e.g. to compose pictures into a mock-up.</summary>
    public static SKImage ToImage(Picture picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // The native copy lets the image outlive this call; the image holds its own reference to
        // the data. The caller disposes the image.
        using var data = SKData.CreateCopy(picture.Pixels);
        return SKImage.FromPixels(info, data, info.RowBytes) ?? throw new InvalidOperationException("cannot wrap the pixels");
    }
}
