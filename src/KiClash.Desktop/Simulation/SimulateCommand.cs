using System.Diagnostics;
using System.Globalization;
using KiClash.Desktop.CommandLine;
using KiClash.Desktop.Hosting;
using KiClash.Engine.Diagnostics;
using KiClash.Game;
using KiClash.Game.Battle.Bot;

namespace KiClash.Desktop.Simulation;

/// <summary>
/// "simulate": matches played headless by the bot, one JSON line each on stdout. With --all,
/// every level of both ladders is played at rising transformation levels until the bot wins,
/// and the table and chart of the lowest level that clears each one are written.
/// </summary>
internal static class SimulateCommand
{
    public static int Run(LaunchOptions options)
    {
        var hero = options.Hero ?? DEFINE.SONGOKU;
        var seed = options.Seed ?? 1;
        if (!options.All)
        {
            var r = Play(options.Level!.Value, options.Advance, hero, options.Ssj ?? 1, seed);
            Console.Out.WriteLine(r.ToJson());
            return r.Error is null ? ExitCodes.Ok : ExitCodes.Failure;
        }

        var rows = new List<SweepRow>();
        var failures = 0;
        foreach (var advance in new[] { false, true })
        {
            var last = advance ? DEFINE.LEVELMAX2 : DEFINE.LEVELMAX;
            var from = 1;
            for (var level = 1; level <= last; level++)
            {
                var row = Sweep(level, advance, hero, seed, from);
                rows.Add(row);
                failures += row.Errors;
                if (row.ClearedAt is { } s)
                {
                    from = Math.Max(1, s - 1);
                }
            }
        }

        var folder = Path.GetFullPath(options.OutDir ?? "docs");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "simulation.md"), SweepReport.Markdown(rows, hero, seed));
        SweepChart.Save(rows, Path.Combine(folder, "simulation.png"));
        Console.Error.WriteLine($"simulate: {rows.Count} levels, {rows.Sum(static r => r.Matches)} matches, slowest speed-up {rows.Min(static r => r.SlowestSpeedUp):0}x; wrote {folder}/simulation.md and simulation.png");
        return failures == 0 ? ExitCodes.Ok : ExitCodes.Failure;
    }

    /// <summary>Plays a level at rising transformation levels, from <paramref name="from"/>, until the bot wins.</summary>
    private static SweepRow Sweep(int level, bool advance, string hero, int seed, int from)
    {
        var row = new SweepRow(level, advance);
        for (var ssj = from; ssj <= 20; ssj++)
        {
            var r = Play(level, advance, hero, ssj, seed);
            Console.Out.WriteLine(r.ToJson());
            row.Add(r);
            if (r.Error is not null || r.Won)
            {
                break;
            }
        }

        return row;
    }

    private static SimulationResult Play(int level, bool advance, string hero, int ssj, int seed)
    {
        try
        {
            var watch = Stopwatch.StartNew();
            return MatchSimulator.Run(level, advance, hero, ssj, seed, () => watch.Elapsed.TotalMilliseconds);
        }
        finally
        {
            // The simulator routes the log to itself; give it back to stderr.
            Log.Route(static line => Console.Error.WriteLine(line), static _ => { });
        }
    }

    internal static string Num(double v) => v.ToString("0.#", CultureInfo.InvariantCulture);
}
