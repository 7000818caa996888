using SkiaSharp;

namespace KiClash.Assets;

/// <summary>Decodes a downloaded PNG or JPEG with SkiaSharp into straight-alpha RGBA, rows top to bottom, the form the renderer uploads.</summary>
public static class DownloadedPictureDecoder
{
    /// <summary>Width, height and pixels, or null when the bytes are not a PNG or JPEG that decodes.</summary>
    public static (int Width, int Height, byte[] Rgba)? Decode(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        using var codec = SKCodec.Create(new SKMemoryStream(data));
        if (codec is null || codec.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg))
        {
            return null;
        }

        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        return result is SKCodecResult.Success or SKCodecResult.IncompleteInput ? (info.Width, info.Height, bitmap.Bytes) : null;
    }
}
