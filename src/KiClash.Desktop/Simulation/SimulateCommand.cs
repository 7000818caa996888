using System.Diagnostics;
using System.Globalization;
using KiClash.Desktop.CommandLine;
using KiClash.Desktop.Hosting;
using KiClash.Engine.Diagnostics;
using KiClash.Engine.Storage;

namespace KiClash.Desktop.Simulation;

/// <summary>
/// "simulate": matches played headless by the bot, one JSON line each on stdout (with --all only
/// when stdout is a pipe or a file, so the progress bar stays readable). With --all,
/// every level of both ladders is played at rising transformation levels until the bot wins,
/// and the table and chart of the lowest level that clears each one are written.
/// </summary>
internal static class SimulateCommand
{
    public static int Run(LaunchOptions options)
    {
        if (options.Career)
        {
            return CareerCommand.Run(options);
        }

        var hero = options.Hero ?? DEFINE.SONGOKU;
        var seed = options.Seed ?? 1;
        if (!options.All)
        {
            var r = Play(options.Level!.Value, options.Advance, hero, options.Ssj ?? 1, seed);
            Console.Out.WriteLine(r.ToJson());
            return r.Error is null ? ExitCodes.Ok : ExitCodes.Failure;
        }

        string folder;
        try
        {
            folder = OutputFolder(options.OutDir, options.DataDir, DataFolder.Resolve);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            Console.Error.WriteLine($"{CommandLineParser.ProgramName}: simulate: cannot use the output folder: {e.Message}");
            return ExitCodes.Failure;
        }

        Console.Error.WriteLine($"simulate: the table and chart go to {folder}");

        // Every match is a JSON line for a pipe or a file; on a terminal they would only bury
        // the progress bar.
        var matchLines = Console.IsOutputRedirected;
        var progress = new SweepProgress(Console.Error, terminal: !Console.IsErrorRedirected, DEFINE.LEVELMAX + DEFINE.LEVELMAX2);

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
                var row = Sweep(level, advance, hero, seed, from, matchLines);
                rows.Add(row);
                progress.LevelDone(row, total.Elapsed.TotalSeconds);
                failures += row.Errors;
                if (row.ClearedAt is { } s)
                {
                    from = s;
                }
            }
        }

        total.Stop();
        var sweep = new SweepTotals(rows, total.Elapsed.TotalSeconds);
        File.WriteAllText(Path.Combine(folder, "simulation.md"), SweepReport.Markdown(rows, hero, seed, sweep));
        SweepChart.Save(rows, Path.Combine(folder, "simulation.png"), $"the built-in bot with {hero}; a level counts as cleared where most of seeds {seed} to {seed + SeedsPerTry - 1} win");
        Console.Error.WriteLine($"simulate: {rows.Count} levels, {sweep.Matches} matches, {Num(sweep.GameSeconds)} s of play in {Num(sweep.MatchWallSeconds)} s of matches ({sweep.SpeedUp:0}x), slowest level {sweep.SlowestLevelSpeedUp:0}x, whole sweep {Num(sweep.SweepWallSeconds)} s; wrote {folder}/simulation.md and simulation.png");
        return failures == 0 ? ExitCodes.Ok : ExitCodes.Failure;
    }

    /// <summary>Where a sweep writes: --out, else "simulation" in the data folder, never the tracked docs/ by itself.</summary>
    internal static string OutputFolder(string? outDir, string? dataDir, Func<string?, string> resolveDataFolder)
    {
        var folder = Path.GetFullPath(outDir ?? Path.Combine(resolveDataFolder(dataDir), DefaultFolderName));
        Directory.CreateDirectory(folder);
        return folder;
    }

    internal const string DefaultFolderName = "simulation";

    /// <summary>Seeds each transformation level is tried with; it clears a level when most of them win.</summary>
    internal const int SeedsPerTry = 3;

    /// <summary>
    /// Finds the lowest transformation level that wins a level: from <paramref name="from"/> (the
    /// level before's answer) upward until a win, or, when the first try already wins, downward
    /// until a loss, so an easier level after a harder one is not reported too high. A try is
    /// won when most of its seeds win: one match alone is too much a matter of luck.
    /// </summary>
    private static SweepRow Sweep(int level, bool advance, string hero, int seed, int from, bool matchLines)
    {
        var row = new SweepRow(level, advance);
        var first = Try(row, level, advance, hero, from, seed, matchLines);
        if (first is null)
        {
            return row;
        }

        if (first.Value)
        {
            row.ClearedAt = from;
            for (var ssj = from - 1; ssj >= 0; ssj--)
            {
                if (Try(row, level, advance, hero, ssj, seed, matchLines) is not true)
                {
                    break;
                }

                row.ClearedAt = ssj;
            }

            return row;
        }

        for (var ssj = from + 1; ssj <= 20; ssj++)
        {
            var won = Try(row, level, advance, hero, ssj, seed, matchLines);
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
    private static bool? Try(SweepRow row, int level, bool advance, string hero, int ssj, int seed, bool matchLines)
    {
        var wins = 0;
        for (var k = 0; k < SeedsPerTry; k++)
        {
            var r = Play(level, advance, hero, ssj, seed + k);
            if (matchLines)
            {
                Console.Out.WriteLine(r.ToJson());
            }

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
