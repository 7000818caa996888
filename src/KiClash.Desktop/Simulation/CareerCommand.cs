using KiClash.Desktop.CommandLine;
using KiClash.Desktop.Hosting;
using System.Diagnostics;

namespace KiClash.Desktop.Simulation;

/// <summary>
/// "simulate --career": a whole career per hero, one JSON line per match and a summary line
/// last. With --out every hero plays twice, with the double-gold videos and without, and the
/// report and chart of the four careers go to that folder.
/// </summary>
internal static class CareerCommand
{
    public const int DefaultMatchCap = 5000;

    public static int Run(LaunchOptions options)
    {
        var heroes = options.Hero is { } h ? [h] : new[] { DEFINE.SONGOKU, DEFINE.VEGETA };
        var seed = options.Seed ?? 1;
        var cap = options.MatchCap ?? DefaultMatchCap;
        var careers = new List<(CareerSummary Summary, double Wall)>();
        var failed = false;
        var modes = options.OutDir is null ? [options.Videos] : new[] { true, false };
        foreach (var (hero, videos) in heroes.SelectMany(h => modes.Select(v => (h, v))))
        {
            var watch = Stopwatch.StartNew();
            var summary = new CareerSimulator(hero, seed, videos, cap, m => Console.Out.WriteLine(m.ToJson())).Run();
            watch.Stop();
            Console.Out.WriteLine(summary.ToJson(watch.Elapsed.TotalSeconds));
            careers.Add((summary, watch.Elapsed.TotalSeconds));
            failed |= summary.Matches.Any(static m => m.Error is not null);
        }

        if (options.OutDir is { } dir)
        {
            var folder = Path.GetFullPath(dir);
            Directory.CreateDirectory(folder);
            CareerChart.Save(careers.Select(static c => c.Summary).ToList(), Path.Combine(folder, "career.png"));
            File.WriteAllText(Path.Combine(folder, "career.md"), CareerReport.Markdown(careers));
            Console.Error.WriteLine($"simulate: wrote {folder}/career.md and career.png");
        }

        return failed ? ExitCodes.Failure : ExitCodes.Ok;
    }
}
