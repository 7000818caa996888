/*
 * Parses, blends and adjusts colours as pure functions without shared mutable state. Lighten and
 * Darken go through Mix, and ShiftHue goes through ToHsv and Hsv. Fractions are clamped to 0..1
 * and hues wrap, so out-of-range input gives a boundary colour instead of overflowing a byte.
 */
using System.Globalization;
using SkiaSharp;

namespace KiClash.Assets.Painting.Kit;

/// <summary>Colour helpers every painter shares.</summary>
public static class Ink
{
    /// <summary>The near-black, slightly purple line of every outline that has no colour of its own.</summary>
    public static readonly SKColor Line = new(0x1c, 0x12, 0x24);

    /// <summary>"#rrggbb", "rrggbb" or "#rrggbbaa".</summary>
    public static SKColor Hex(string hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        var digits = hex.StartsWith('#') ? hex[1..] : hex;
        // The length check comes with the parse because TryParse alone would accept shorter
        // numbers; eight hex digits still fit a uint.
        if ((digits.Length != 6 && digits.Length != 8) || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
        {
            throw new FormatException($"not a colour: \"{hex}\"");
        }

        // Alpha sits in the lowest byte of the eight-digit form: "#11223380" gives red 0x11, green
        // 0x22, blue 0x33 and alpha 0x80.
        return digits.Length == 6
            ? new SKColor((byte)(value >> 16), (byte)(value >> 8), (byte)value)
            : new SKColor((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    /// <summary>
    /// Alpha is blended like the other channels, which is why Lighten and Darken give their target
    /// the alpha of the source.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(Lerp(a.Red, b.Red, t), Lerp(a.Green, b.Green, t), Lerp(a.Blue, b.Blue, t), Lerp(a.Alpha, b.Alpha, t));
    }

    /// <summary>Towards white by <paramref name="amount"/> (0..1), keeping alpha.</summary>
    public static SKColor Lighten(SKColor c, float amount) => Mix(c, new SKColor(255, 255, 255, c.Alpha), amount);

    /// <summary>Towards black by <paramref name="amount"/> (0..1), keeping alpha.</summary>
    public static SKColor Darken(SKColor c, float amount) => Mix(c, new SKColor(0, 0, 0, c.Alpha), amount);

    /// <summary>
    /// Replaces the alpha instead of multiplying it, so 0.5 gives 128 whatever the colour had
    /// before.
    /// </summary>
    public static SKColor WithAlpha(SKColor c, float alpha) => c.WithAlpha((byte)Math.Round(Math.Clamp(alpha, 0f, 1f) * 255));

    /// <summary>Hue in degrees, saturation and value 0..1.</summary>
    public static SKColor Hsv(float hue, float saturation, float value, float alpha = 1f)
    {
        // The remainder keeps the sign of a negative hue, so a full turn is added and reduced
        // again: -30 becomes 330.
        hue = ((hue % 360f) + 360f) % 360f;
        saturation = Math.Clamp(saturation, 0f, 1f);
        value = Math.Clamp(value, 0f, 1f);
        var c = value * saturation;
        // Each 60-degree sector has one full channel (c), one partial (x) and one at zero; m then
        // lifts all three to the wanted value. Hue 330 at full saturation and value gives c 1, x
        // 0.5 and m 0 in sector 5, hence (255, 0, 128).
        var x = c * (1 - Math.Abs((hue / 60f % 2) - 1));
        var m = value - c;
        var (r, g, b) = (int)(hue / 60f) switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return new SKColor(ToByte(r + m), ToByte(g + m), ToByte(b + m), ToByte(alpha));
    }

    public static (float Hue, float Saturation, float Value) ToHsv(SKColor c)
    {
        // Skia reports saturation and value as 0..100, while Hsv takes 0..1.
        c.ToHsv(out var h, out var s, out var v);
        return (h, s / 100f, v / 100f);
    }

    /// <summary>
    /// Alpha is carried across separately because the HSV triple has none. Greys have zero
    /// saturation, so they do not change.
    /// </summary>
    public static SKColor ShiftHue(SKColor c, float degrees)
    {
        var (h, s, v) = ToHsv(c);
        return Hsv(h + degrees, s, v, c.Alpha / 255f);
    }

    private static byte Lerp(byte a, byte b, float t) => (byte)Math.Round(a + ((b - a) * t));

    private static byte ToByte(float v) => (byte)Math.Round(Math.Clamp(v, 0f, 1f) * 255);
}
