using System.Numerics;
using KiClash.Desktop.CommandLine;
using KiClash.Desktop.Input;
using KiClash.Desktop.Tests.Process;
using KiClash.Engine.Input;

namespace KiClash.Desktop.Tests.Input;

public class InputScriptTests
{
    public static TheoryData<string, object> GoodLines => new()
    {
        { "wait 90", new WaitStep(1, 90) },
        { "wait 1.5s", new WaitStep(1, 90) },
        { "WAIT 0.02s   # one frame, rounded", new WaitStep(1, 1) },
        { "key Enter", new PressStep(1, Key.Enter) },
        { "key esc", new PressStep(1, Key.Escape) },
        { "key q", new PressStep(1, Key.Q) },
        { "key 7", new PressStep(1, Key.Digit7) },
        { "key F12", new PressStep(1, Key.F12) },
        { "\tkey   Down\r", new PressStep(1, Key.Down) },
        { "hold Left", new HoldStep(1, Key.Left) },
        { "release Left", new ReleaseStep(1, Key.Left) },
        { "tap 930 278", new TapStep(1, new Vector2(930, 278)) },
        { "click 0 720", new TapStep(1, new Vector2(0, 720)) },
        { "tap 12.5 0.5", new TapStep(1, new Vector2(12.5f, 0.5f)) },
        { "shot 1-home_screen", new ShotStep(1, "1-home_screen") },
        { "type Zoë测试", new TypeStep(1, "Zoë测试") },
        { "quit", new QuitStep(1) },
    };

    [Theory]
    [MemberData(nameof(GoodLines))]
    public void A_good_line_is_one_step(string line, object expected)
    {
        var step = Assert.Single(InputScript.Parse(line).Steps);
        Assert.Equal(expected, step);
    }

    [Fact]
    public void Until_takes_alternative_names_and_a_time_limit()
    {
        var step = Assert.IsType<UntilStep>(Assert.Single(InputScript.Parse("until PanelWin|PanelLose 120s").Steps));
        Assert.Equal(["PanelWin", "PanelLose"], step.Names);
        Assert.Equal(120 * 60, step.TimeoutFrames);
    }

    [Theory]
    [InlineData("jump 3", "line 1: 'jump 3': unknown step 'jump' (steps: wait, key, hold, release, tap, type, shot, until, focus, quit)")]
    [InlineData("type", "line 1: 'type': type takes the characters to type")]
    [InlineData("type abcdefghijklmnopqrstuvwxyz0123456789", "line 1: 'type abcdefghijklmnopqrstuvwxyz0123456789': type takes up to 32 printable characters")]
    [InlineData("wait", "line 1: 'wait': wait takes a time such as 90 or 1.5s")]
    [InlineData("wait 0", "line 1: 'wait 0': a time must be from one frame to an hour, got '0'")]
    [InlineData("wait -5", "line 1: 'wait -5': expected frames such as 90 or seconds such as 1.5s, got '-5'")]
    [InlineData("wait 1,5s", "line 1: 'wait 1,5s': expected seconds such as 1.5s, got '1,5s'")]
    [InlineData("wait 2h", "line 1: 'wait 2h': expected frames such as 90 or seconds such as 1.5s, got '2h'")]
    [InlineData("wait 3601s", "line 1: 'wait 3601s': a time must be from one frame to an hour, got '3601s'")]
    [InlineData("key", "line 1: 'key': key takes a key name")]
    [InlineData("key Enter Esc", "line 1: 'key Enter Esc': key takes a key name")]
    [InlineData("key Return", "line 1: 'key Return': unknown key 'Return' (Enter, Esc, Space, Tab, Backspace, Delete, Up, Down, Left, Right, Shift, Ctrl, A-Z, 0-9, F1-F12)")]
    [InlineData("key F13", "line 1: 'key F13': unknown key 'F13' (Enter, Esc, Space, Tab, Backspace, Delete, Up, Down, Left, Right, Shift, Ctrl, A-Z, 0-9, F1-F12)")]
    [InlineData("tap 100", "line 1: 'tap 100': tap takes x and y in the 1280x720 picture")]
    [InlineData("tap 1281 10", "line 1: 'tap 1281 10': x must be a number from 0 to 1280, got '1281'")]
    [InlineData("tap 10 -1", "line 1: 'tap 10 -1': y must be a number from 0 to 720, got '-1'")]
    [InlineData("tap 12.5 1280", "line 1: 'tap 12.5 1280': y must be a number from 0 to 720, got '1280'")]
    [InlineData("shot ../../etc/x", "line 1: 'shot ../../etc/x': a picture name is up to 64 letters, digits, '-' and '_', got '../../etc/x'")]
    [InlineData("shot", "line 1: 'shot': shot takes a picture name")]
    [InlineData("until PanelWin", "line 1: 'until PanelWin': until takes object names and a time limit, such as PanelHome 10s")]
    [InlineData("until Panel||Lose 5s", "line 1: 'until Panel||Lose 5s': expected scene object names such as PanelVictory|PanelLose, got 'Panel||Lose'")]
    [InlineData("quit now", "line 1: 'quit now': quit takes nothing")]
    [InlineData("tap NaN 5", "line 1: 'tap NaN 5': x must be a number from 0 to 1280, got 'NaN'")]
    [InlineData("click -Infinity 720", "line 1: 'click -Infinity 720': x must be a number from 0 to 1280, got '-Infinity'")]
    [InlineData("tap 5 Infinity", "line 1: 'tap 5 Infinity': y must be a number from 0 to 720, got 'Infinity'")]
    [InlineData("wait NaNs", "line 1: 'wait NaNs': expected seconds such as 1.5s, got 'NaNs'")]
    [InlineData("focus away", "line 1: 'focus away': focus takes out or in, got 'away'")]
    public void A_bad_line_is_named_with_what_was_wrong(string line, string message)
    {
        var e = Assert.Throws<FormatException>(() => InputScript.Parse(line));
        Assert.Equal(message, e.Message);
    }

    [Fact]
    public void Comments_and_blank_lines_are_skipped_and_errors_count_real_lines()
    {
        var script = InputScript.Parse("# a loop\n\nkey Enter # play\n   \nwait 1s\n");
        Assert.Equal([new PressStep(3, Key.Enter), new WaitStep(5, 60)], script.Steps);

        var e = Assert.Throws<FormatException>(() => InputScript.Parse("# a loop\nkey Enter\n\ntap 10\n"));
        Assert.StartsWith("line 4: 'tap 10'", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Inline_steps_are_split_at_semicolons_and_counted_as_steps()
    {
        Assert.Equal([new PressStep(1, Key.Enter), new WaitStep(2, 30), new QuitStep(3)], InputScript.Inline("key Enter; wait 30 ;quit").Steps);
        var e = Assert.Throws<FormatException>(() => InputScript.Inline("key Enter; wiat 3"));
        Assert.StartsWith("step 2: 'wiat 3': unknown step", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_command_line_reports_a_bad_script_line_by_file_and_line_and_wants_a_folder_for_shots()
    {
        using var temp = new TempFolder();
        var file = temp.File("loop.txt");
        File.WriteAllText(file, "key Enter\nshot home\ntap 2000 5\n");
        var bad = CommandLineParser.Parse(["--input-script", file, "--out", temp.Path], static _ => null);
        Assert.Equal($"--input-script: {file} line 3: 'tap 2000 5': x must be a number from 0 to 1280, got '2000'", bad.Error);

        var missing = CommandLineParser.Parse(["--input-script", temp.File("none.txt")], static _ => null);
        Assert.StartsWith($"--input-script: cannot read {temp.File("none.txt")}", missing.Error, StringComparison.Ordinal);

        File.WriteAllText(file, "shot home\nquit\n");
        Assert.Equal("the input script takes shots: give --out DIR for the pictures", CommandLineParser.Parse(["--input-script", file], static _ => null).Error);
        var ok = CommandLineParser.Parse(["--input-script", file, "--out", temp.Path], static _ => null).Options;
        Assert.Equal(2, ok?.InputScript?.Steps.Count);
        Assert.Equal(3, CommandLineParser.Parse(["--input=key Esc;wait 2;quit"], static _ => null).Options?.InputScript?.Steps.Count);
    }

    [Fact]
    public void Only_an_ordinary_file_of_at_most_one_mebibyte_is_read_as_a_script()
    {
        using var temp = new TempFolder();
        var big = temp.File("big.txt");
        File.WriteAllText(big, string.Concat(Enumerable.Repeat("wait 1\n", (ScriptFile.MaxBytes / 7) + 1)));
        var fifo = temp.File("fifo");
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", fifo))
        {
            mkfifo.WaitForExit();
            Assert.Equal(0, mkfifo.ExitCode);
        }

        foreach (var (file, why) in new[] { (big, "larger than 1 MiB"), ("/dev/zero", "larger than 1 MiB"), (fifo, "not a regular file"), (temp.Path, "a folder") })
        {
            var error = CommandLineParser.Parse(["--input-script", file], static _ => null).Error;
            Assert.StartsWith($"--input-script: cannot read {file}: ", error, StringComparison.Ordinal);
            Assert.Contains(why, error, StringComparison.Ordinal);
        }

        File.WriteAllText(big, string.Concat(Enumerable.Repeat("wait 1\n", (ScriptFile.MaxBytes / 7) - 1)));
        Assert.NotNull(CommandLineParser.Parse(["--input-script", big], static _ => null).Options);
    }
}
