namespace KiClash.Assets.Painting;

/// <summary>One straight-alpha pixel.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A);
