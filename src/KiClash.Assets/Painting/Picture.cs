namespace KiClash.Assets.Painting;

/// <summary>
/// A painted picture: RGBA8888 pixels with straight (unpremultiplied) alpha, rows top to bottom,
/// which is what the desktop host's textures expect as they stand.
/// </summary>
public sealed class Picture
{
    /// <summary>The battle view is 10 units tall at 720 px, so design-size art is 72 px per unit.</summary>
    public const float DesignPixelsPerUnit = 72f;

    private readonly byte[] _pixels;

    public Picture(int width, int height, byte[] pixels, float pivotX = 0.5f, float pivotY = 0.5f,
        float pixelsPerUnit = DesignPixelsPerUnit)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentNullException.ThrowIfNull(pixels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelsPerUnit);
        if (pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"{width}x{height} needs {width * height * 4} bytes, got {pixels.Length}", nameof(pixels));
        }

        Width = width;
        Height = height;
        _pixels = pixels;
        PivotX = pivotX;
        PivotY = pivotY;
        PixelsPerUnit = pixelsPerUnit;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>R, G, B, A per pixel; never written after painting, as every user shares one copy.</summary>
    public ReadOnlySpan<byte> Pixels => _pixels;

    /// <summary>Pivot as a fraction of the width, from the left edge.</summary>
    public float PivotX { get; }

    /// <summary>Pivot as a fraction of the height, from the bottom edge (world y points up).</summary>
    public float PivotY { get; }

    public float PixelsPerUnit { get; }

    public float WorldWidth => Width / PixelsPerUnit;

    public float WorldHeight => Height / PixelsPerUnit;

    public Rgba GetPixel(int x, int y)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(x);
        ArgumentOutOfRangeException.ThrowIfNegative(y);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(x, Width);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(y, Height);
        var i = ((y * Width) + x) * 4;
        return new Rgba(_pixels[i], _pixels[i + 1], _pixels[i + 2], _pixels[i + 3]);
    }
}
