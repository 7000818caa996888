using Raylib_cs;

namespace KiClash.Desktop.Rendering;

/// <summary>
/// A picture on the GPU with what drawing needs to place it. <see cref="Content"/> is the part of
/// the picture that is not fully clear (in picture pixels); world sprites draw only that part, so
/// a glow's empty corners or the open sky above a ground panel cost no fill.
/// </summary>
internal sealed record CachedTexture(Texture2D Texture, int Width, int Height, float PivotX, float PivotY, float PixelsPerUnit)
{
    public PixelBox Content { get; init; } = new(0, 0, Width, Height);
}

/// <summary>A rectangle of whole pixels of a picture, from its top-left corner.</summary>
internal readonly record struct PixelBox(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// The smallest box holding every pixel whose alpha is above zero; empty when all are clear.
    /// One pixel of margin is kept on each side so bilinear filtering fades the edge as before.
    /// </summary>
    public static PixelBox OfContent(ReadOnlySpan<byte> rgba, int width, int height)
    {
        int top = -1, bottom = -1, left = width, right = -1;
        for (var y = 0; y < height; y++)
        {
            var row = rgba.Slice(y * width * 4, width * 4);
            var first = -1;
            for (var x = 0; x < width; x++)
            {
                if (row[(x * 4) + 3] != 0)
                {
                    first = x;
                    break;
                }
            }

            if (first < 0)
            {
                continue;
            }

            var last = first;
            for (var x = width - 1; x > first; x--)
            {
                if (row[(x * 4) + 3] != 0)
                {
                    last = x;
                    break;
                }
            }

            if (top < 0)
            {
                top = y;
            }

            bottom = y;
            left = Math.Min(left, first);
            right = Math.Max(right, last);
        }

        if (top < 0)
        {
            return new PixelBox(0, 0, 0, 0);
        }

        left = Math.Max(0, left - 1);
        top = Math.Max(0, top - 1);
        right = Math.Min(width - 1, right + 1);
        bottom = Math.Min(height - 1, bottom + 1);
        return new PixelBox(left, top, right - left + 1, bottom - top + 1);
    }
}
