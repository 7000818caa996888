/*
 * Checks colour parsing, the conversion to hue, saturation and value and back, and the brightness
 * order of a tone's derived colours.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Tests.Painting;

public sealed class InkTests
{
    [Theory]
    [InlineData("#ff8000", 255, 128, 0, 255)]
    [InlineData("1a2b3c", 0x1a, 0x2b, 0x3c, 255)]
    [InlineData("#11223380", 0x11, 0x22, 0x33, 0x80)]
    public void Hex_reads_rgb_and_rgba(string hex, byte r, byte g, byte b, byte a) =>
        Assert.Equal(new SKColor(r, g, b, a), Ink.Hex(hex));

    /// <summary>
    /// Five digits, letters outside the hex range and no digits must each give a FormatException,
    /// not a default colour.
    /// </summary>
    [Theory]
    [InlineData("#12345")]
    [InlineData("#gg0000")]
    [InlineData("")]
    public void Hex_rejects_what_is_not_a_colour(string hex) => Assert.Throws<FormatException>(() => Ink.Hex(hex));

    [Theory]
    [InlineData("#ff0000")]
    [InlineData("#20c0b0")]
    [InlineData("#4a1ed8")]
    public void Hsv_round_trips(string hex)
    {
        var colour = Ink.Hex(hex);
        var (h, s, v) = Ink.ToHsv(colour);
        var back = Ink.Hsv(h, s, v);
        // Up to two steps per channel are allowed for rounding on the way through HSV and back.
        Assert.InRange(Math.Abs(back.Red - colour.Red), 0, 2);
        Assert.InRange(Math.Abs(back.Green - colour.Green), 0, 2);
        Assert.InRange(Math.Abs(back.Blue - colour.Blue), 0, 2);
    }

    [Fact]
    public void Tone_shade_and_outline_are_darker_than_the_fill()
    {
        var tone = Tone.Of("#f0b98a");
        static float Value(SKColor c) => Ink.ToHsv(c).Value;

        Assert.True(Value(tone.Shade) < Value(tone.Fill));
        Assert.True(Value(tone.Outline) < Value(tone.Shade));
        // Light may equal the fill, because a fill already at full value cannot get brighter.
        Assert.True(Value(tone.Light) >= Value(tone.Fill));
    }
}
