namespace KiClash.Desktop.Text;

/// <summary>
/// Breaks a text into lines: at every line break, and when wrapping, between words so that no
/// line is wider than the box (a single word wider than the box keeps a line of its own).
/// </summary>
internal static class TextLayout
{
    public static List<TextLine> Lines(string value, float maxWidth, Func<string, float> measure)
    {
        ArgumentNullException.ThrowIfNull(value);
        ArgumentNullException.ThrowIfNull(measure);
        var lines = new List<TextLine>();
        foreach (var paragraph in value.ReplaceLineEndings("\n").Split('\n'))
        {
            if (float.IsPositiveInfinity(maxWidth) || paragraph.Length == 0)
            {
                lines.Add(new TextLine(paragraph, paragraph.Length == 0 ? 0f : measure(paragraph)));
                continue;
            }

            Wrap(paragraph, maxWidth, measure, lines);
        }

        return lines;
    }

    private static void Wrap(string paragraph, float maxWidth, Func<string, float> measure, List<TextLine> lines)
    {
        var whole = measure(paragraph);
        if (whole <= maxWidth)
        {
            lines.Add(new TextLine(paragraph, whole));
            return;
        }

        var current = string.Empty;
        var currentWidth = 0f;
        foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = current.Length == 0 ? word : current + " " + word;
            var width = measure(candidate);
            if (width <= maxWidth || current.Length == 0)
            {
                current = candidate;
                currentWidth = width;
                continue;
            }

            lines.Add(new TextLine(current, currentWidth));
            current = word;
            currentWidth = measure(word);
        }

        lines.Add(new TextLine(current, currentWidth));
    }
}
