/*
 * Checks how TextLayout.Lines splits text at line breaks and wraps it between words, using a
 * measuring function that the caller supplies. The tests pass Mono for that, so each expected
 * width is the character count times ten.
 */
using KiClash.Desktop.Text;

namespace KiClash.Desktop.Tests.Text;

public class TextLayoutTests
{
    // Every character 10 px wide: widths are easy to reason about.
    private static float Mono(string s) => s.Length * 10f;

    private static string[] Lines(string value, float maxWidth) => TextLayout.Lines(value, maxWidth, Mono).Select(l => l.Value).ToArray();

    /// <summary>
    /// The limit is inclusive: "one two" measures 70, so it fits in 70 and breaks at 69. Spaces at
    /// a wrap are dropped, "\r\n" counts as one break, and an empty line is kept.
    /// </summary>
    [Theory]
    [InlineData("one two three", 1000, new[] { "one two three" })]
    [InlineData("one two three", 70, new[] { "one two", "three" })]
    [InlineData("one two three", 69, new[] { "one", "two", "three" })]
    [InlineData("extraordinarily long", 50, new[] { "extraordinarily", "long" })] // a word wider than the box keeps its own line
    [InlineData("a\nb c", 1000, new[] { "a", "b c" })]
    [InlineData("a\r\nb", 1000, new[] { "a", "b" })]
    [InlineData("first\n\nthird", 1000, new[] { "first", "", "third" })]
    [InlineData("spaced   out words", 80, new[] { "spaced", "out", "words" })]
    public void Wrapping_breaks_between_words_and_at_line_breaks(string value, float maxWidth, string[] expected) =>
        Assert.Equal(expected, Lines(value, maxWidth));

    [Fact]
    public void Without_wrapping_only_line_breaks_split()
    {
        // An infinite width switches wrapping off; the first line has 27 characters, hence 270.
        var lines = TextLayout.Lines("a long line that would wrap\nsecond", float.PositiveInfinity, Mono);
        Assert.Equal([("a long line that would wrap", 270f), ("second", 60f)], lines.Select(l => (l.Value, l.Width)));
    }

    [Fact]
    public void Line_widths_are_the_measured_widths()
    {
        // Neither "one two three" (130) nor "three four" (100) fits in 90, so this text wraps
        // twice, and no width may include the space lost at a break.
        Assert.All(TextLayout.Lines("one two three four", 90, Mono), l => Assert.Equal(Mono(l.Value), l.Width));
    }
}
