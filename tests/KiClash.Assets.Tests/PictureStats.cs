/*
 * Pixel measurements the picture tests use to judge a painting without a stored reference image.
 * They read the pixels as four bytes each, with alpha last.
 */
using KiClash.Assets.Painting;

namespace KiClash.Assets.Tests;

internal static class PictureStats
{
    public static int TransparentPixels(Picture picture)
    {
        var count = 0;
        var pixels = picture.Pixels;
        // Starts at 3 and steps by 4 to visit just the alpha bytes.
        for (var i = 3; i < pixels.Length; i += 4)
        {
            if (pixels[i] == 0)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>The most opaque pixel on the picture's outermost rows and columns.</summary>
    public static int MaxBorderAlpha(Picture picture)
    {
        var max = 0;
        for (var x = 0; x < picture.Width; x++)
        {
            max = Math.Max(max, Math.Max(picture.GetPixel(x, 0).A, picture.GetPixel(x, picture.Height - 1).A));
        }

        for (var y = 0; y < picture.Height; y++)
        {
            max = Math.Max(max, Math.Max(picture.GetPixel(0, y).A, picture.GetPixel(picture.Width - 1, y).A));
        }

        return max;
    }

    /// <summary>
    /// Counting ends at stopAt, so the result means "at least 64" once it reaches the default
    /// limit. Alpha is part of the key: the same colour at two opacities counts twice.
    /// </summary>
    public static int DistinctColours(Picture picture, int stopAt = 64)
    {
        var seen = new HashSet<uint>();
        var pixels = picture.Pixels;
        for (var i = 0; i < pixels.Length && seen.Count < stopAt; i += 4)
        {
            seen.Add(BitConverter.ToUInt32(pixels.Slice(i, 4)));
        }

        return seen.Count;
    }

    /// <summary>Share of pixels whose colour or alpha differs by more than <paramref name="threshold"/> in some channel.</summary>
    public static double DifferentShare(Picture a, Picture b, int threshold = 40)
    {
        // Pixels are paired by index, so pictures of different sizes would compare unrelated
        // places.
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        var pa = a.Pixels;
        var pb = b.Pixels;
        var different = 0;
        for (var i = 0; i < pa.Length; i += 4)
        {
            for (var c = 0; c < 4; c++)
            {
                if (Math.Abs(pa[i + c] - pb[i + c]) > threshold)
                {
                    different++;
                    // Leaving at the first differing channel counts a pixel once, however many
                    // channels differ.
                    break;
                }
            }
        }

        return different / (double)(a.Width * a.Height);
    }
}
