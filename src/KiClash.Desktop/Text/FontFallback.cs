using KiClash.Assets.Painting.Kit;
using System.Globalization;

namespace KiClash.Desktop.Text;

/// <summary>
/// Asks fontconfig which installed font file draws a character the game's own face lacks (a
/// name in Chinese, say). One answer per character, kept for the session; none when fontconfig
/// is missing or no installed font has the character.
/// </summary>
internal static class FontFallback
{
    private static readonly Dictionary<int, string?> Answers = [];

    public static string? FileFor(int codepoint)
    {
        lock (Answers)
        {
            if (!Answers.TryGetValue(codepoint, out var file))
            {
                file = Ask(codepoint);
                Answers[codepoint] = file;
            }

            return file;
        }
    }

    private static string? Ask(int codepoint)
    {
        var output = Fontconfig.Ask("fc-list", "--format", "%{file}\n", ":charset=" + codepoint.ToString("x", CultureInfo.InvariantCulture));

        // The same answer on every run: the first of the files in name order that the game can read.
        return output?.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(static f => f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase))
            .Where(File.Exists)
            .Order(StringComparer.Ordinal)
            .FirstOrDefault();
    }
}
