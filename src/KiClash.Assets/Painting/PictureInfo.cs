namespace KiClash.Assets.Painting;

/// <summary>What is known of a picture without its pixels: its size, and whether it is the missing placeholder.</summary>
public readonly record struct PictureInfo(int Width, int Height, bool IsMissing);
