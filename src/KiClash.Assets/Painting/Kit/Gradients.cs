/*
 * Thin wrappers over Skia's gradient factories that fix the tile mode to Clamp, so the end colours
 * carry on beyond the gradient. The caller owns the returned shader and disposes it.
 */
using SkiaSharp;

namespace KiClash.Assets.Painting.Kit;

/// <summary>Gradient shaders; evenly spaced stops unless positions are given.</summary>
public static class Gradients
{
    public static SKShader Linear(SKPoint from, SKPoint to, SKColor[] colors, float[]? positions = null) =>
        SKShader.CreateLinearGradient(from, to, colors, positions, SKShaderTileMode.Clamp);

    public static SKShader Vertical(float top, float bottom, SKColor[] colors, float[]? positions = null) =>
        Linear(new SKPoint(0, top), new SKPoint(0, bottom), colors, positions);

    /// <summary>
    /// The radius is held to at least 0.1, so a shape shrunk to nothing still gets a valid
    /// gradient.
    /// </summary>
    public static SKShader Radial(SKPoint centre, float radius, SKColor[] colors, float[]? positions = null) =>
        SKShader.CreateRadialGradient(centre, Math.Max(0.1f, radius), colors, positions, SKShaderTileMode.Clamp);

    /// <summary>A radial gradient squashed into an ellipse of radii (rx, ry).</summary>
    public static SKShader Elliptic(SKPoint centre, float rx, float ry, SKColor[] colors, float[]? positions = null)
    {
        // Scales only y, about the centre so that it stays put: rx 20 and ry 10 give a factor of
        // 0.5. The division means rx must not be zero.
        var matrix = SKMatrix.CreateScale(1f, ry / rx, centre.X, centre.Y);
        return SKShader.CreateRadialGradient(centre, Math.Max(0.1f, rx), colors, positions, SKShaderTileMode.Clamp, matrix);
    }
}
