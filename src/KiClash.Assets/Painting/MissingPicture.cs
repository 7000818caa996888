/*
 * Fills a 64 by 64 picture with a checker once, at type initialisation, and hands out that single
 * instance, so the placeholder is recognised by reference.
 */
namespace KiClash.Assets.Painting;

/// <summary>The magenta checker shown wherever a picture is missing, so the gap is seen, not hidden.</summary>
public static class MissingPicture
{
    private const int Size = 64;
    private const int Cell = 8;

    public static Picture Instance { get; } = Create();

    /// <summary>
    /// Equal pixels in another object do not count.
    /// </summary>
    public static bool Is(Picture picture) => ReferenceEquals(picture, Instance);

    private static Picture Create()
    {
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // Cell indices add up: x = 8, y = 0 gives 1, dark; x = 8, y = 8 gives 2, magenta.
                var magenta = ((x / Cell) + (y / Cell)) % 2 == 0;
                var i = ((y * Size) + x) * 4;
                pixels[i] = magenta ? (byte)255 : (byte)20;
                pixels[i + 1] = 0;
                pixels[i + 2] = magenta ? (byte)255 : (byte)20;
                pixels[i + 3] = 255;
            }
        }

        return new Picture(Size, Size, pixels);
    }
}
