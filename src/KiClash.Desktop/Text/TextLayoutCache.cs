namespace KiClash.Desktop.Text;

/// <summary>Laid-out lines per text, size and box, so a steady screen measures nothing per frame.</summary>
internal sealed class TextLayoutCache
{
    private const int Capacity = 2048;

    private readonly Dictionary<(FontStack Font, string Value, float Size, float MaxWidth), List<TextLine>> _layouts = [];

    public List<TextLine> Get(FontStack font, string value, float size, float maxWidth)
    {
        var key = (font, value, size, maxWidth);
        if (_layouts.TryGetValue(key, out var lines))
        {
            return lines;
        }

        // Counters and timers make new strings every frame; start over rather than grow without end.
        if (_layouts.Count >= Capacity)
        {
            _layouts.Clear();
        }

        lines = TextLayout.Lines(value, maxWidth, s => font.Measure(s, size));
        _layouts[key] = lines;
        return lines;
    }
}
