namespace KiClash.Desktop.Pictures;

/// <summary>
/// A picture's RGBA8888 straight-alpha pixels, rows top to bottom, with its pivot (x from the left,
/// y from the bottom, as fractions) and its pixels per world unit.
/// </summary>
internal readonly ref struct PicturePixels(int width, int height, ReadOnlySpan<byte> rgba, float pivotX = 0.5f, float pivotY = 0.5f, float pixelsPerUnit = 72f)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public ReadOnlySpan<byte> Rgba { get; } = rgba;

    public float PivotX { get; } = pivotX;

    public float PivotY { get; } = pivotY;

    public float PixelsPerUnit { get; } = pixelsPerUnit;
}
