/*
 * Builds the sweep's Markdown report as one string: an explanatory heading, one table line per
 * played level, and a closing summary from the totals. The rows supply the match results,
 * SweepLevels supplies the enemy names, and SimulateCommand supplies the number of seeds per try
 * and the number format. Nothing is written to disk here; the caller receives the text.
 */
using System.Globalization;
using System.Text;

namespace KiClash.Desktop.Simulation;

/// <summary>The sweep as a Markdown table.</summary>
internal static class SweepReport
{
    public static string Markdown(IReadOnlyList<SweepRow> rows, string hero, int seed, SweepTotals totals)
    {
        // Passed to the interpolated lines so that numbers look the same whatever the machine's
        // locale.
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.AppendLine("# Which transformation level clears which level").AppendLine();
        // The last seed is inclusive, hence the - 1: starting at 10 with 5 seeds would read "10 to
        // 14".
        sb.AppendLine(inv, $"The bot played each level with {hero}, unlocked to one transformation level after another, {SimulateCommand.SeedsPerTry} matches at each (seeds {seed} to {seed + SimulateCommand.SeedsPerTry - 1}),");
        sb.AppendLine("until it found the lowest at which most of them win: \"clears at\" (with how many won there); \"-\" means no level up to 20 did.");
        sb.AppendLine("The match columns are one won match at that level (or the last match tried);");
        sb.AppendLine("\"speed-up\" is game seconds over wall seconds for every match played on that level; the clock runs from the");
        sb.AppendLine("match's first frame to its result (building each fresh scene is not counted), after one untimed warm-up match.").AppendLine();
        sb.AppendLine("| ladder | level | enemies | clears at | match time (s) | kills | hp left | matches | speed-up |");
        sb.AppendLine("|---|---:|---|---:|---:|---:|---:|---:|---:|");
        foreach (var row in rows)
        {
            // Prefers a win at the clearing level and otherwise takes the last match tried; a row
            // with no results gives null and is left out of the table.
            var w = row.Winning ?? (row.Results.Count > 0 ? row.Results[^1] : null);
            if (w is null)
            {
                continue;
            }

            // Shows the level with its wins out of the seeds tried, so 7 with 3 wins of 5 would
            // read "7 (3/5)".
            var clears = row.ClearedAt is { } c ? $"{c} ({row.WinsAtClear}/{SimulateCommand.SeedsPerTry})" : "-";
            sb.AppendLine(inv, $"| {(row.Advance ? "advance" : "normal")} | {row.Level} | {Enemies(row)} | {clears} | {SimulateCommand.Num(w.Seconds)} | {w.Kills} | {w.HeroHpLeft} | {row.Matches} | {row.SpeedUp:0}x |");
        }

        sb.AppendLine().AppendLine(inv, $"{totals.Matches} matches; {SimulateCommand.Num(totals.GameSeconds)} s of play in {SimulateCommand.Num(totals.MatchWallSeconds)} s of wall time inside the matches, {totals.SpeedUp:0}x real time; per level slowest {totals.SlowestLevelSpeedUp:0}x, median {totals.MedianLevelSpeedUp:0}x. The whole sweep, building every match's scene included, took {SimulateCommand.Num(totals.SweepWallSeconds)} s.");
        return sb.ToString();
    }

    private static string Enemies(SweepRow row) => SweepLevels.Describe(row.Level, row.Advance);
}
