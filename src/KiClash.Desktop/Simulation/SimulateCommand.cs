using System.Diagnostics;
using System.Globalization;
using KiClash.Desktop.CommandLine;
using KiClash.Desktop.Hosting;
using KiClash.Engine.Diagnostics;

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

        // The first match of a process pays for compiling the game's code; one untimed match
        // first keeps that out of the table, so its figures say how fast a match plays.
        Play(1, advance: false, hero, ssj: 20, seed);

        var total = Stopwatch.StartNew();
        var rows = new List<SweepRow>();
        var failures = 0;
        foreach (var advance in new[] { false, true })
        {
            var last = advance ? DEFINE.LEVELMAX2 : DEFINE.LEVELMAX;
            var from = 0;
            for (var level = 1; level <= last; level++)
            {
                var row = Sweep(level, advance, hero, seed, from);
                rows.Add(row);
                failures += row.Errors;
                if (row.ClearedAt is { } s)
                {
                    from = s;
                }
            }
        }

        total.Stop();
        var folder = Path.GetFullPath(options.OutDir ?? "docs");
        Directory.CreateDirectory(folder);
        var sweep = new SweepTotals(rows, total.Elapsed.TotalSeconds);
        File.WriteAllText(Path.Combine(folder, "simulation.md"), SweepReport.Markdown(rows, hero, seed, sweep));
        SweepChart.Save(rows, Path.Combine(folder, "simulation.png"), $"the built-in bot with {hero}; a level counts as cleared where most of seeds {seed} to {seed + SeedsPerTry - 1} win");
        Console.Error.WriteLine($"simulate: {rows.Count} levels, {sweep.Matches} matches, {Num(sweep.GameSeconds)} s of play in {Num(sweep.MatchWallSeconds)} s of matches ({sweep.SpeedUp:0}x), slowest level {sweep.SlowestLevelSpeedUp:0}x, whole sweep {Num(sweep.SweepWallSeconds)} s; wrote {folder}/simulation.md and simulation.png");
        return failures == 0 ? ExitCodes.Ok : ExitCodes.Failure;
    }

    /// <summary>Seeds each transformation level is tried with; it clears a level when most of them win.</summary>
    internal const int SeedsPerTry = 3;

    /// <summary>
    /// Finds the lowest transformation level that wins a level: from <paramref name="from"/> (the
    /// level before's answer) upward until a win, or, when the first try already wins, downward
    /// until a loss, so an easier level after a harder one is not reported too high. A try is
    /// won when most of its seeds win: one match alone is too much a matter of luck.
    /// </summary>
    private static SweepRow Sweep(int level, bool advance, string hero, int seed, int from)
    {
        var row = new SweepRow(level, advance);
        var first = Try(row, level, advance, hero, from, seed);
        if (first is null)
        {
            return row;
        }

        if (first.Value)
        {
            row.ClearedAt = from;
            for (var ssj = from - 1; ssj >= 0; ssj--)
            {
                if (Try(row, level, advance, hero, ssj, seed) is not true)
                {
                    break;
                }

                row.ClearedAt = ssj;
            }

            return row;
        }

        for (var ssj = from + 1; ssj <= 20; ssj++)
        {
            var won = Try(row, level, advance, hero, ssj, seed);
            if (won is null)
            {
                break;
            }

            if (won.Value)
            {
                row.ClearedAt = ssj;
                break;
            }
        }

        return row;
    }

    /// <summary>Plays one transformation level with every seed: true when most won, null on an error.</summary>
    private static bool? Try(SweepRow row, int level, bool advance, string hero, int ssj, int seed)
    {
        var wins = 0;
        for (var k = 0; k < SeedsPerTry; k++)
        {
            var r = Play(level, advance, hero, ssj, seed + k);
            Console.Out.WriteLine(r.ToJson());
            row.Add(r);
            if (r.Error is not null)
            {
                return null;
            }

            wins += r.Won ? 1 : 0;
        }

        return wins * 2 > SeedsPerTry;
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
