/*
 * Searches fixed folders first and asks fc-match only when they fail, which saves starting a
 * process. The result for each weight is kept in its own Lazy, null included, so a font installed
 * later is not seen until a restart.
 */
namespace KiClash.Assets.Painting.Kit;

/// <summary>Finds the DejaVu Sans font files, which most desktop Linux systems carry.</summary>
public static class FontLocator
{
    /// <summary>
    /// Order matters: the first folder that holds the file wins.
    /// </summary>
    private static readonly string[] Folders =
    [
        "/usr/share/fonts/truetype/dejavu",
        "/usr/share/fonts/dejavu",
        "/usr/share/fonts/TTF",
        "/usr/share/fonts/dejavu-sans-fonts",
        "/usr/local/share/fonts",
    ];

    private static readonly Lazy<string?> Regular = new(() => Find(bold: false));
    private static readonly Lazy<string?> Bold = new(() => Find(bold: true));

    /// <summary>The path of DejaVuSans.ttf (or DejaVuSans-Bold.ttf), or null when the system has none.</summary>
    public static string? FindDejaVuSans(bool bold) => bold ? Bold.Value : Regular.Value;

    private static string? Find(bool bold)
    {
        var file = bold ? "DejaVuSans-Bold.ttf" : "DejaVuSans.ttf";
        foreach (var folder in Folders)
        {
            var candidate = Path.Combine(folder, file);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        var matched = AskFontconfig(bold ? "DejaVu Sans:bold" : "DejaVu Sans");
        // fc-match answers with the closest font when the wanted one is missing, so a different
        // file name means a substitute and is refused.
        return matched is not null && Path.GetFileName(matched).Equals(file, StringComparison.OrdinalIgnoreCase) && File.Exists(matched)
            ? matched
            : null;
    }

    private static string? AskFontconfig(string pattern) =>
        Fontconfig.Ask("fc-match", "-f", "%{file}", pattern) is { Length: > 0 } output ? output.Trim() : null;
}
