namespace KiClash.Desktop.Text;

/// <summary>Where DejaVu Sans usually lives; stands in until the painters' own font lookup is wired in.</summary>
internal static class FontFiles
{
    private static readonly string[] Folders =
    [
        "/usr/share/fonts/truetype/dejavu",
        "/usr/share/fonts/dejavu",
        "/usr/share/fonts/TTF",
        "/usr/share/fonts/dejavu-sans-fonts",
        "/usr/local/share/fonts",
    ];

    public static string? FindDejaVuSans(bool bold)
    {
        var file = bold ? "DejaVuSans-Bold.ttf" : "DejaVuSans.ttf";
        return Folders.Select(f => Path.Combine(f, file)).FirstOrDefault(File.Exists);
    }
}
