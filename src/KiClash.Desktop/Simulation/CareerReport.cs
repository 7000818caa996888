/*
 * Builds one markdown text from a list of careers, which CareerCommand saves next to the chart. A
 * fixed introduction is followed by a table with one row per career, then by two lines per career,
 * one for each ladder. The figures come ready from CareerSummary, and only the wall time is passed
 * beside it. Numbers are formatted with the invariant culture, so the machine's locale does not
 * change the text.
 */
using System.Globalization;
using System.Text;

namespace KiClash.Desktop.Simulation;

/// <summary>The careers as markdown: the totals of each, and the transformation level each ladder level was first won at.</summary>
internal static class CareerReport
{
    public static string Markdown(IReadOnlyList<(CareerSummary Summary, double Wall)> careers)
    {
        var inv = CultureInfo.InvariantCulture;
        var md = new StringBuilder();
        md.AppendLine("# A career, played through");
        md.AppendLine();
        md.AppendLine("The built-in bot plays a whole career from a fresh install with the real game: the next level of the normal");
        md.AppendLine("ladder until its level 40 is won, then the advance ladder until its level 36 is won. It keeps what the matches");
        md.AppendLine("pay (the result screen's 200 for a win or 100 for a loss and the gold picked up in the match), takes the");
        md.AppendLine("double-gold video after every match only where marked, and after every match spends its gold through the");
        md.AppendLine("real transformation and skill screens: it buys the cheapest offer it can pay for (the next transformation");
        md.AppendLine("level, or any skill upgrade whose row is open), again and again. Produced by");
        md.AppendLine("`dotnet run --project src/KiClash.Desktop -- simulate --career [--videos] --out docs`.");
        md.AppendLine();
        md.AppendLine("![Ladder level and transformation level against matches played](career.png)");
        md.AppendLine();
        md.AppendLine("| hero | videos | finished | matches | normal ladder cleared at match | wins | losses | gold earned | gold spent | transformation level at the end | game time (h) | wall time (s) |");
        md.AppendLine("|---|---|---|---:|---:|---:|---:|---:|---:|---:|---:|---:|");
        foreach (var (s, wall) in careers)
        {
            // SsjAfter already includes what was bought after the last match; a failed match
            // repeats the level it started with. A career without matches shows 0.
            var last = s.Matches.Count > 0 ? s.Matches[^1].SsjAfter : 0;
            // The match number needs its own inv because it is turned into a string before the
            // outer interpolation sees it. Game time is shown in hours: 5400 seconds give 1.5.
            md.AppendLine(inv, $"| {s.Hero} | {(s.Videos ? "yes" : "no")} | {(s.Finished ? "yes" : "no")} | {s.Matches.Count:N0} | {(s.NormalMatches is { } n ? n.ToString("N0", inv) : "not cleared")} | {s.Wins:N0} | {s.Losses:N0} | {s.GoldEarned:N0} | {s.GoldSpent:N0} | {last} | {s.GameSeconds / 3600:0.0} | {wall:0} |");
        }

        md.AppendLine();
        md.AppendLine("Transformation level the hero had when it first won each ladder level (- where it never did):");
        md.AppendLine();
        foreach (var (s, _) in careers)
        {
            md.AppendLine(inv, $"- {s.Hero}{(s.Videos ? ", videos" : string.Empty)}, normal 1-40: {row(s.NormalSsj)}");
            md.AppendLine(inv, $"- {s.Hero}{(s.Videos ? ", videos" : string.Empty)}, advance 1-36: {row(s.AdvanceSsj)}");
        }

        return md.ToString();
    }

    /// <summary>
    /// Entry 0 is ladder level 1, since CareerSimulator cuts off the unused index 0. A negative
    /// entry means never won, while 0 is a real level: 0, 2, -1 becomes "0 2 -".
    /// </summary>
    private static string row(int[] levels) => string.Join(" ", levels.Select(static l => l < 0 ? "-" : l.ToString(CultureInfo.InvariantCulture)));
}
