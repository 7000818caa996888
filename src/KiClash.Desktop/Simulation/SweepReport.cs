using System.Globalization;
using System.Text;

namespace KiClash.Desktop.Simulation;

/// <summary>The sweep as a Markdown table.</summary>
internal static class SweepReport
{
    public static string Markdown(IReadOnlyList<SweepRow> rows, string hero, int seed)
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.AppendLine("# Which transformation level clears which level").AppendLine();
        sb.AppendLine(inv, $"The bot played each level with {hero}, seed {seed}, at rising unlocked transformation levels until it won.");
        sb.AppendLine("\"clears at\" is the lowest level tried that won; \"-\" means none up to 20 did.").AppendLine();
        sb.AppendLine("| ladder | level | clears at | match time (s) | kills | hp left | wall (ms) | speed-up |");
        sb.AppendLine("|---|---:|---:|---:|---:|---:|---:|---:|");
        foreach (var row in rows)
        {
            var w = row.Winning ?? (row.Results.Count > 0 ? row.Results[^1] : null);
            var clears = row.ClearedAt?.ToString(inv) ?? "-";
            if (w is null)
            {
                continue;
            }

            sb.AppendLine(inv, $"| {(row.Advance ? "advance" : "normal")} | {row.Level} | {clears} | {SimulateCommand.Num(w.Seconds)} | {w.Kills} | {w.HeroHpLeft} | {SimulateCommand.Num(w.WallMilliseconds)} | {w.SpeedUp:0}x |");
        }

        var all = rows.SelectMany(static r => r.Results).ToList();
        if (all.Count > 0)
        {
            sb.AppendLine().AppendLine(inv, $"{all.Count} matches; simulated {SimulateCommand.Num(all.Sum(static r => r.Seconds))} s of play in {SimulateCommand.Num(all.Sum(static r => r.WallMilliseconds) / 1000)} s; slowest match {all.Min(static r => r.SpeedUp):0}x real time, median {Median(all.Select(static r => r.SpeedUp)):0}x.");
        }

        return sb.ToString();
    }

    private static double Median(IEnumerable<double> values)
    {
        var v = values.Order().ToArray();
        return v.Length == 0 ? 0 : v[v.Length / 2];
    }
}
