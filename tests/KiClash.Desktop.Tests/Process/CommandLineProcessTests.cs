/*
 * Starts the game through GameProcess and checks its exit code and output streams: 2 for arguments
 * it cannot accept, 1 when there is no usable display, 0 for help. Errors must be a single line on
 * stderr, while help goes to stdout alone.
 */
namespace KiClash.Desktop.Tests.Process;

/// <summary>The real program's answers to its command line; none of these opens a window.</summary>
public class CommandLineProcessTests
{
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames", "zero")]
    [InlineData("--screenshot")]
    public async Task A_bad_command_line_exits_2_with_one_line_on_stderr(params string[] args)
    {
        var (code, stdout, stderr) = await GameProcess.RunAsync(args);
        Assert.Equal(2, code);
        Assert.Empty(stdout);
        // Lines drops blank lines, so the trailing newline does not count as a second one.
        var line = Assert.Single(GameProcess.Lines(stderr));
        Assert.StartsWith("kiclash: ", line, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(null, "window: no display: DISPLAY is not set")]
    [InlineData(":987", "window: cannot open display ':987'")]
    public async Task Without_a_display_the_game_says_so_in_one_line_and_exits_1(string? display, string expected)
    {
        using var temp = new TempFolder();
        // A null value removes DISPLAY from the child's environment and ":987" replaces it; the
        // test process keeps its own.
        var (code, _, stderr) = await GameProcess.RunAsync(new Dictionary<string, string?> { ["DISPLAY"] = display }, "--frames", "1", "--data-dir", temp.Path);
        Assert.Equal(1, code);
        // Only the start is compared, so the message may go on after the expected text.
        Assert.StartsWith(expected, Assert.Single(GameProcess.Lines(stderr)), StringComparison.Ordinal);
    }

    [Fact]
    public async Task Help_exits_0_and_lists_the_options()
    {
        var (code, stdout, stderr) = await GameProcess.RunAsync("--help");
        Assert.Equal(0, code);
        Assert.Empty(stderr);
        Assert.Contains("--screenshot FILE", stdout, StringComparison.Ordinal);
        Assert.Contains("--data-dir DIR", stdout, StringComparison.Ordinal);
    }
}
