using KiClash.Desktop.CommandLine;

namespace KiClash.Desktop.Tests.CommandLine;

public class CommandLineParserTests
{
    private static readonly Func<string, string?> NoEnvironment = _ => null;

    private static LaunchOptions Ok(params string[] args)
    {
        var result = CommandLineParser.Parse(args, NoEnvironment);
        Assert.Null(result.Error);
        return Assert.IsType<LaunchOptions>(result.Options);
    }

    [Fact]
    public void No_arguments_play_windowed_at_1280x720_capped_at_60()
    {
        var o = Ok();
        Assert.Equal(LaunchOptions.PlayCommand, o.Command);
        Assert.Equal(WindowMode.Windowed, o.WindowMode);
        Assert.Equal(new WindowSize(1280, 720), o.WindowSize);
        Assert.Equal(60, o.TargetFps);
        Assert.Null(o.Frames);
        Assert.Null(o.Seed);
        Assert.False(o.Dev || o.Autoplay || o.ShowHelp || o.RenderCheck);
    }

    [Fact]
    public void Every_option_is_read_in_both_spellings()
    {
        var spaced = Ok("--data-dir", "/tmp/kc", "--server", "https://play.example.org/api", "--dev", "--fullscreen", "--size", "1000x700",
            "--screenshot", "/tmp/out/a.png", "--window-shot", "w.png", "--frames", "12", "--autoplay", "--seed", "-42",
            "--frame-stats", "s.json", "--fps", "0", "--render-check", "--today", "2027-01-05");
        var joined = Ok("--data-dir=/tmp/kc", "--server=https://play.example.org/api", "--dev", "--fullscreen", "--size=1000x700",
            "--screenshot=/tmp/out/a.png", "--window-shot=w.png", "--frames=12", "--autoplay", "--seed=-42",
            "--frame-stats=s.json", "--fps=0", "--render-check", "--today=2027-01-05");
        Assert.Equal(spaced, joined);
        Assert.Equal("/tmp/kc", spaced.DataDir);
        Assert.Equal(new Uri("https://play.example.org/api"), spaced.Server);
        Assert.True(spaced.Dev && spaced.Autoplay && spaced.RenderCheck);
        Assert.Equal(WindowMode.Fullscreen, spaced.WindowMode);
        Assert.Equal(new WindowSize(1000, 700), spaced.WindowSize);
        Assert.Equal("/tmp/out/a.png", spaced.ScreenshotFile);
        Assert.Equal("w.png", spaced.WindowShotFile);
        Assert.Equal(12, spaced.Frames);
        Assert.Equal(-42, spaced.Seed);
        Assert.Equal("s.json", spaced.FrameStatsFile);
        Assert.Equal(0, spaced.TargetFps);
        Assert.Equal(new DateOnly(2027, 1, 5), spaced.Today);
    }

    [Theory]
    [InlineData(new[] { "--fullscreen", "--windowed" }, false)]
    [InlineData(new[] { "--windowed", "--fullscreen" }, true)]
    public void The_later_window_mode_wins(string[] args, bool fullscreen) =>
        Assert.Equal(fullscreen ? WindowMode.Fullscreen : WindowMode.Windowed, Ok(args).WindowMode);

    [Fact]
    public void A_screenshot_without_a_frame_count_runs_the_default_frames()
    {
        Assert.Equal(CommandLineParser.DefaultScreenshotFrames, Ok("--screenshot", "x.png").Frames);
        Assert.Equal(5, Ok("--frames", "5", "--screenshot", "x.png").Frames);
        Assert.Equal(CommandLineParser.DefaultScreenshotFrames, Ok("--window-shot", "x.png").Frames);
    }

    [Fact]
    public void Frame_stats_come_from_the_environment_unless_given()
    {
        var env = new Func<string, string?>(name => name == "KICLASH_FRAME_STATS" ? "/tmp/env.json" : null);
        Assert.Equal("/tmp/env.json", CommandLineParser.Parse([], env).Options!.FrameStatsFile);
        Assert.Equal("flag.json", CommandLineParser.Parse(["--frame-stats", "flag.json"], env).Options!.FrameStatsFile);
    }

    [Fact]
    public void The_command_word_may_come_anywhere() => Assert.Equal("play", Ok("--dev", "play", "--seed", "3").Command);

    [Theory]
    [InlineData(new[] { "--bogus" }, "unknown option '--bogus'")]
    [InlineData(new[] { "-x" }, "unknown option '-x'")]
    [InlineData(new[] { "fly" }, "unknown command 'fly'")]
    [InlineData(new[] { "play", "play" }, "unexpected argument 'play'")]
    [InlineData(new[] { "--seed" }, "--seed needs a value (N)")]
    [InlineData(new[] { "--seed", "--dev" }, "--seed needs a value (N)")]
    [InlineData(new[] { "--seed", "12abc" }, "--seed: expected a whole number, got '12abc'")]
    [InlineData(new[] { "--seed", "99999999999" }, "--seed: expected a whole number")]
    [InlineData(new[] { "--frames", "0" }, "--frames: expected a number of at least 1, got 0")]
    [InlineData(new[] { "--frames", "-3" }, "--frames: expected a number of at least 1")]
    [InlineData(new[] { "--fps", "5000" }, "--fps: expected a number from 0 to 1000")]
    [InlineData(new[] { "--dev=yes" }, "--dev takes no value")]
    [InlineData(new[] { "--server", "ftp://example.org" }, "--server: expected an http:// or https:// address")]
    [InlineData(new[] { "--server", "example.org" }, "--server: expected an http:// or https:// address")]
    [InlineData(new[] { "--server", "https://user:pw@example.org" }, "must not carry a user name or password")]
    [InlineData(new[] { "--size", "1000" }, "--size: expected WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "100x100" }, "--size: a window must be from 320x180")]
    [InlineData(new[] { "--data-dir=" }, "--data-dir: expected a path")]
    [InlineData(new[] { "--today", "05/01/2027" }, "--today: a date must be YYYY-MM-DD, got '05/01/2027'")]
    [InlineData(new[] { "--today", "2027-02-30" }, "--today: a date must be YYYY-MM-DD")]
    public void Bad_input_gives_one_line_naming_the_fault(string[] args, string expected)
    {
        var result = CommandLineParser.Parse(args, NoEnvironment);
        Assert.Null(result.Options);
        Assert.NotNull(result.Error);
        Assert.Contains(expected, result.Error, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', result.Error);
    }

    [Fact]
    public void Help_lists_every_option_and_command()
    {
        var help = CommandLineParser.HelpText();
        foreach (var option in CommandLineParser.Options)
        {
            Assert.Contains(option.Name, help, StringComparison.Ordinal);
        }

        foreach (var (name, _) in CommandLineParser.Commands)
        {
            Assert.Contains(name, help, StringComparison.Ordinal);
        }

        Assert.True(Ok("--help").ShowHelp);
    }

    [Fact]
    public void Option_names_are_unique()
    {
        var names = CommandLineParser.Options.Select(o => o.Name).ToList();
        Assert.Equal(names.Count, names.Distinct(StringComparer.Ordinal).Count());
    }
}
