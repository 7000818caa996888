using SkiaSharp;

namespace KiClash.Assets.Painting.Kit;

/// <summary>Anti-aliased paints; the caller disposes them (use <c>using var</c>).</summary>
public static class Paints
{
    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    public static SKPaint Fill(SKShader shader) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Shader = shader };

    public static SKPaint Stroke(SKColor color, float width, bool round = true) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = color,
        StrokeWidth = width,
        StrokeJoin = round ? SKStrokeJoin.Round : SKStrokeJoin.Miter,
        StrokeCap = round ? SKStrokeCap.Round : SKStrokeCap.Butt,
    };

    /// <summary>A fill blurred by <paramref name="radius"/> px: the soft edge of glows and shadows.</summary>
    public static SKPaint Blurred(SKColor color, float radius, SKBlendMode blend = SKBlendMode.SrcOver) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Fill,
        Color = color,
        BlendMode = blend,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.1f, radius * 0.5f)),
    };
}
