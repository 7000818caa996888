using KiClash.Engine.Resources;

namespace KiClash.Desktop.Simulation;

/// <summary>A level's enemies as the table shows them: "GILDO 1, GYNNUU 1", pairs joined by "+" on the advance ladder.</summary>
internal static class SweepLevels
{
    private static readonly ResourceStore Content = new();

    public static string Describe(int level, bool advance)
    {
        var text = Content.LoadText(GameController.levelPath(advance, level));
        var names = new List<string>();
        var levels = new List<int>();
        // A non-null result from parseLevel counts as failure, so a missing or unparsable level
        // yields "?" instead of an exception.
        if (text is null || GameController.parseLevel(text, advance, names, levels) is not null)
        {
            return "?";
        }

        var entries = names.Select((n, i) => $"{n} {levels[i]}").ToList();
        if (!advance)
        {
            return string.Join(", ", entries);
        }

        // Consecutive entries form the pairs: A 1, B 1, C 2, D 2 becomes "A 1 + B 1, C 2 + D 2",
        // and an odd last entry stands alone.
        return string.Join(", ", entries.Chunk(2).Select(static pair => string.Join(" + ", pair)));
    }
}
