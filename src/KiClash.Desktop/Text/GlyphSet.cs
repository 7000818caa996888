namespace KiClash.Desktop.Text;

/// <summary>The characters baked into the font atlases: printable ASCII, Latin-1 and Latin Extended-A, and the punctuation and symbols the menus use.</summary>
internal static class GlyphSet
{
    private static readonly int[] Extras =
    [
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122,
        0x2190, 0x2191, 0x2192, 0x2193, 0x221E, 0x2605, 0x2606, 0x2713,
    ];

    public static int[] Codepoints { get; } = Build();

    private static int[] Build()
    {
        var list = new List<int>();
        for (var c = 32; c <= 126; c++)
        {
            list.Add(c);
        }

        for (var c = 160; c <= 383; c++)
        {
            list.Add(c);
        }

        list.AddRange(Extras);
        return [.. list];
    }
}
