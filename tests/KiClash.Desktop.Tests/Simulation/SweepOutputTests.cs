/*
 * Checks where a simulation sweep writes its files and what it prints while it runs. The folder
 * test hands in its own resolver to see when the data folder is asked for. The progress tests
 * print into a StringWriter, using rows built by one helper, once as a pipe and once as a
 * terminal. The last test starts the command itself and reads its help.
 */
using KiClash.Desktop.Simulation;
using KiClash.Desktop.Tests.Process;

namespace KiClash.Desktop.Tests.Simulation;

/// <summary>Where a sweep writes and how it shows its progress.</summary>
public class SweepOutputTests
{
    [Fact]
    public void Without_out_a_sweep_writes_into_the_data_folder_and_out_wins_when_given()
    {
        using var temp = new TempFolder();
        var data = temp.File("data");
        // A value the resolver is not given, so the check below proves that it ran and received
        // the data folder argument.
        string? asked = "unset";
        string resolve(string? dataDir)
        {
            asked = dataDir;
            Directory.CreateDirectory(data);
            return data;
        }

        var folder = SimulateCommand.OutputFolder(null, "/given/data-dir", resolve);
        Assert.Equal("/given/data-dir", asked);
        Assert.Equal(Path.Combine(data, SimulateCommand.DefaultFolderName), folder);
        Assert.True(Directory.Exists(folder));

        var chosen = temp.File("chosen/deeper");
        // This resolver throws, so the call succeeds only if a chosen folder is used without
        // resolving the data folder.
        Assert.Equal(chosen, SimulateCommand.OutputFolder(chosen, null, _ => throw new InvalidOperationException("the data folder is not needed")));
        Assert.True(Directory.Exists(chosen));
    }

    [Fact]
    public void Piped_progress_is_one_plain_line_per_level()
    {
        var output = new StringWriter();
        var progress = new SweepProgress(output, terminal: false, levels: 2);
        // The leading count is how many levels are done, not the level's number: level 3, reported
        // first, prints as 1/2.
        progress.LevelDone(Row(3, advance: false, clearedAt: 5, matches: 4), 1.5);
        progress.LevelDone(Row(1, advance: true, clearedAt: null, matches: 2), 2.5);

        Assert.Equal(
            ["simulate: 1/2 normal level 3 cleared at 5 (4 matches)", "simulate: 2/2 advance level 1 not cleared (2 matches)"],
            output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.DoesNotContain('\r', output.ToString());
    }

    [Fact]
    public void On_a_terminal_one_bar_is_redrawn_in_place_and_the_line_ends_with_the_last_level()
    {
        var output = new StringWriter();
        var progress = new SweepProgress(output, terminal: true, levels: 4);
        progress.LevelDone(Row(1, advance: false, clearedAt: 0, matches: 3), 1);
        Assert.DoesNotContain(Environment.NewLine, output.ToString(), StringComparison.Ordinal);
        // One level of four is 7.5 of the bar's 30 cells, and the half cell is left undrawn.
        Assert.StartsWith("\rsimulate [#######.......................] 1/4 levels, 3 matches", output.ToString(), StringComparison.Ordinal);

        for (var level = 2; level <= 4; level++)
        {
            progress.LevelDone(Row(level, advance: false, clearedAt: 1, matches: 3), level);
        }

        var text = output.ToString();
        // One carriage return for each of the four LevelDone calls, so each redraw starts again at
        // the head of the same line.
        Assert.Equal(4, text.Count(c => c == '\r'));
        Assert.EndsWith(Environment.NewLine, text, StringComparison.Ordinal);
        // Matches add up over the levels: 4 levels of 3 make 12.
        Assert.Contains("[##############################] 4/4 levels, 12 matches", text, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Simulate_help_shows_the_help_and_exits_0()
    {
        var (code, stdout, stderr) = await GameProcess.RunAsync("simulate", "--help");
        Assert.Equal(0, code);
        Assert.Empty(stderr);
        Assert.Contains("simulate", stdout, StringComparison.Ordinal);
        Assert.Contains("--all", stdout, StringComparison.Ordinal);
    }

    /// <summary>
    /// The printed match count comes from the results added here. A null clearedAt means the level
    /// was not cleared; the results need a plain number, so they take 20 instead.
    /// </summary>
    private static SweepRow Row(int level, bool advance, int? clearedAt, int matches)
    {
        var row = new SweepRow(level, advance) { ClearedAt = clearedAt };
        for (var i = 0; i < matches; i++)
        {
            row.Add(new SimulationResult(level, advance, DEFINE.SONGOKU, clearedAt ?? 20, i, "WIN", 10, 1, 100, 5));
        }

        return row;
    }
}
