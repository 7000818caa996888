/*
 * Turns the argument words into one LaunchOptions record, or into a failure message for the first
 * word it cannot accept. Parse walks the words left to right, finds each option in the Options
 * table and passes its value to that row's Apply, which hands back a changed copy of the record.
 * Finish then applies the rules that involve more than one option, so they hold in whatever order
 * the options were written. HelpText prints the same two tables, so a new row is parsed and
 * documented together.
 */
using System.Text;

namespace KiClash.Desktop.CommandLine;

/// <summary>
/// Reads the command line against a table of options, so a new option is one row. Accepts
/// "--name value" and "--name=value"; a later occurrence of an option wins.
/// </summary>
internal static class CommandLineParser
{
    public const string ProgramName = "kiclash";

    /// <summary>Sub-commands; the first word that is not an option picks one, "play" when there is none.</summary>
    public static readonly IReadOnlyList<(string Name, string Help)> Commands =
    [
        (LaunchOptions.PlayCommand, "open the game window (the default)"),
        (LaunchOptions.SimulateCommand, "play matches headless with the bot and print one JSON line each"),
    ];

    /// <summary>
    /// Names are matched exactly, case included, and the first match is taken, so a second row with
    /// the same name would never be reached. A null value name makes a row a flag, whose Apply is
    /// given an empty string and ignores it. Apply runs while the line is still being read, so a
    /// row must not depend on options further right; such rules belong in Finish.
    /// </summary>
    public static readonly IReadOnlyList<OptionRow> Options =
    [
        new("--help", null, "show this help and exit", static (o, _) => o with { ShowHelp = true }),
        new("--data-dir", "DIR", "keep saves and logs in DIR (default $XDG_DATA_HOME/kiclash or ~/.local/share/kiclash)",
            static (o, v) => o with { DataDir = OptionValues.Path(v) }),
        new("--server", "URL", "online services at URL (http or https)", static (o, v) => o with { Server = OptionValues.HttpUrl(v) }),
        new("--store-url", "URL", "the page the rate button opens (http or https; default " + GameSave.defaultStoreLink + ")",
            static (o, v) => o with { StoreUrl = OptionValues.HttpUrl(v) }),
        new("--dev", null, "developer keys and verbose logging", static (o, _) => o with { Dev = true }),
        new("--windowed", null, "start in a window (the default)", static (o, _) => o with { WindowMode = WindowMode.Windowed }),
        new("--fullscreen", null, "start full screen", static (o, _) => o with { WindowMode = WindowMode.Fullscreen }),
        new("--size", "WxH", "window size in pixels (default 1280x720)", static (o, v) => o with { WindowSize = OptionValues.Size(v) }),
        new("--frames", "N", "run N frames at a fixed 1/60 s step, then exit", static (o, v) => o with { Frames = OptionValues.Int(v, min: 1) }),
        new("--screenshot", "FILE", "after the last frame save the 1280x720 picture as a PNG at FILE (30 frames unless --frames)",
            static (o, v) => o with { ScreenshotFile = OptionValues.Path(v) }),
        new("--window-shot", "FILE", "after the last frame save the whole window, bars included, as a PNG at FILE",
            static (o, v) => o with { WindowShotFile = OptionValues.Path(v) }),
        new("--autoplay", null, "let the game play itself", static (o, _) => o with { Autoplay = true }),
        new("--skip-practice", null, "do not open the practice on a first start (--level and --autoplay skip it too)", static (o, _) => o with { SkipPractice = true }),
        new("--seed", "N", "seed the game's random source with N", static (o, v) => o with { Seed = OptionValues.Int(v) }),
        new("--today", "YYYY-MM-DD", "take that day for today's date (daily gift, missions, wheel); the time of day stays the clock's",
            static (o, v) => o with { Today = OptionValues.Date(v) }),
        new("--frame-stats", "FILE", "write median and 99th-percentile frame times (JSON) to FILE at exit; also $KICLASH_FRAME_STATS",
            static (o, v) => o with { FrameStatsFile = OptionValues.Path(v) }),
        new("--record-draws", "DIR", "benchmarks: record every draw of the run and its textures into DIR, for the plain-raylib replay",
            static (o, v) => o with { RecordDrawsDir = OptionValues.Path(v) }),
        new("--render-check", null, "draw the renderer's test card instead of the game", static (o, _) => o with { RenderCheck = true }),
        new("--level", "N", "open ladder level N at once, on an in-memory copy of the save: nothing is written to disk (simulate: the level to play)", static (o, v) => o with { Level = OptionValues.Int(v, 1, 40) }),
        new("--mode", "MODE", "normal or advance ladder for --level (default normal)", static (o, v) => o with { Advance = OptionValues.Mode(v) }),
        new("--hero", "HERO", "SONGOKU or VEGETA for --level (default: the stored hero)", static (o, v) => o with { Hero = OptionValues.Hero(v) }),
        new("--ssj", "S", "transformation levels unlocked for --level's hero, 0 to 20, in that run only (simulate: default 1)", static (o, v) => o with { Ssj = OptionValues.Int(v, 0, 20) }),
        new("--all", null, "simulate: every level of both ladders, with progress on stderr; writes a table and a chart", static (o, _) => o with { All = true }),
        new("--career", null, "simulate: a whole career from a fresh install, spending gold as it comes (both heroes unless --hero)", static (o, _) => o with { Career = true }),
        new("--videos", null, "simulate --career: take the double-gold video after every match", static (o, _) => o with { Videos = true }),
        new("--matches", "N", "simulate --career: the most matches a career plays (default 5000)", static (o, v) => o with { MatchCap = OptionValues.Int(v, 1, 1_000_000) }),
        new("--out", "DIR", "simulate --all: folder for the table and chart (default: simulation in the data folder); --career: writes career.md and career.png there; a script's shot pictures",
            static (o, v) => o with { OutDir = OptionValues.Path(v) }),
        new("--input-script", "FILE", "play the timed input in FILE into the window (steps: " + Input.InputScript.StepNames + ")",
            static (o, v) => o with { InputScript = Input.InputScript.Load(OptionValues.Path(v)) }),
        new("--input", "STEPS", "like --input-script with the steps on the command line, separated by ';'",
            static (o, v) => o with { InputScript = Input.InputScript.Inline(v) }),
        new("--fps", "N", "frame-rate cap, 0 for none (default 60)", static (o, v) => o with { TargetFps = OptionValues.Int(v, 0, 1000) }),
    ];

    /// <summary>Frames run for a screenshot when --frames is not given.</summary>
    public const int DefaultScreenshotFrames = 30;

    /// <summary>
    /// Bad input comes back as a failed result, not an exception; only a null list throws, or an
    /// Apply that throws something other than FormatException. A null environment means the
    /// variables of the process, and a caller can pass its own lookup instead. Example: "simulate
    /// --level=5 --seed -5" gives the command simulate, level 5 and seed -5.
    /// </summary>
    public static ParseResult Parse(IReadOnlyList<string> args, Func<string, string?>? environment = null)
    {
        ArgumentNullException.ThrowIfNull(args);
        var options = new LaunchOptions();
        // Kept apart from the record, whose Command already starts as "play", so a second command
        // word can be told from the first.
        string? command = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Values written after an option are consumed further down, so a bare word that gets
            // here can only be a command, and it may stand before, between or after the options.
            // An empty word also lands here and is refused as an unknown command.
            if (!arg.StartsWith('-'))
            {
                if (command is not null)
                {
                    return ParseResult.Fail($"unexpected argument '{arg}'");
                }

                if (!Commands.Any(c => c.Name == arg))
                {
                    return ParseResult.Fail($"unknown command '{arg}'");
                }

                command = arg;
                continue;
            }

            // Only the first '=' splits, so a value may hold more of them: "--out=a=b" gives the
            // name --out and the value "a=b".
            var eq = arg.IndexOf('=', StringComparison.Ordinal);
            var name = eq >= 0 ? arg[..eq] : arg;
            var row = Options.FirstOrDefault(o => o.Name == name);
            if (row is null)
            {
                return ParseResult.Fail($"unknown option '{name}'");
            }

            string value;
            if (!row.TakesValue)
            {
                // Even an empty value is refused for a flag: both "--dev=true" and "--dev=" stop
                // here.
                if (eq >= 0)
                {
                    return ParseResult.Fail($"{name} takes no value");
                }

                value = string.Empty;
            }
            else if (eq >= 0)
            {
                // This form takes whatever follows, so it can carry a value that starts with
                // dashes, which the two-word form would take for the next option. The value may be
                // empty here; the row's reader decides whether that is allowed.
                value = arg[(eq + 1)..];
            }
            else if (i + 1 < args.Count && !LooksLikeOption(args[i + 1]))
            {
                // Moving i past the value keeps the loop from reading it again as a command.
                value = args[++i];
            }
            else
            {
                // Reached when the option is the last word or another option follows: "--seed
                // --dev" is reported as a missing value instead of swallowing --dev.
                return ParseResult.Fail($"{name} needs a value ({row.ValueName})");
            }

            try
            {
                // Each Apply overwrites its property, so the last writer wins between different
                // options too: --windowed against --fullscreen, or --input against --input-script.
                options = row.Apply(options, value);
            }
            catch (FormatException e)
            {
                return ParseResult.Fail($"{name}: {e.Message}");
            }
        }

        options = options with { Command = command ?? LaunchOptions.PlayCommand };
        return Finish(options, environment ?? Environment.GetEnvironmentVariable);
    }

    public static string HelpText()
    {
        var sb = new StringBuilder();
        sb.Append("usage: ").Append(ProgramName).AppendLine(" [command] [options]").AppendLine().AppendLine("commands:");
        foreach (var (name, help) in Commands)
        {
            sb.Append("  ").Append(name.PadRight(22)).AppendLine(help);
        }

        sb.AppendLine().AppendLine("options:");
        foreach (var o in Options)
        {
            // The column is 22 characters wide and PadRight does not cut, so a label of 22 or more
            // would run straight into its help text.
            var left = o.TakesValue ? $"{o.Name} {o.ValueName}" : o.Name;
            sb.Append("  ").Append(left.PadRight(22)).AppendLine(o.Help);
        }

        sb.AppendLine().AppendLine("keys: F11 or Alt+Enter toggles full screen; the mouse is the touch; a gamepad drives the buttons.");
        return sb.ToString();
    }

    // Negative numbers are values, not options: "--seed -5".
    private static bool LooksLikeOption(string s) => s.StartsWith("--", StringComparison.Ordinal) || (s.StartsWith('-') && s.Length > 1 && !char.IsAsciiDigit(s[1]));

    /// <summary>
    /// Runs once, after the last word is read. The order matters: help returns before any check can
    /// fail, and defaults are filled in only where the line left a gap.
    /// </summary>
    private static ParseResult Finish(LaunchOptions options, Func<string, string?> environment)
    {
        // Asking for help is never a mistake, whatever else the line lacks.
        if (options.ShowHelp)
        {
            return ParseResult.Ok(options);
        }

        // Both pictures are taken after the last frame, so the run needs an end. An explicit
        // --frames is kept: "--frames 5" still stops after 5.
        if ((options.ScreenshotFile is not null || options.WindowShotFile is not null) && options.Frames is null)
        {
            options = options with { Frames = DefaultScreenshotFrames };
        }

        // The --level row accepts 1 to 40 without knowing the ladder, since --mode may come later.
        // Level 37 passes on the normal ladder and fails here on the advance one; a missing level
        // does not match the pattern.
        if (options is { Level: > 36, Advance: true })
        {
            return ParseResult.Fail($"--level: the advance ladder has 36 levels, got {options.Level}");
        }

        // Any one of the three is enough to tell the simulator what to play.
        if (options.Command == LaunchOptions.SimulateCommand && !options.All && !options.Career && options.Level is null)
        {
            return ParseResult.Fail("simulate needs --level N, --all or --career");
        }

        if (options.InputScript is { TakesShots: true } && options.OutDir is null)
        {
            return ParseResult.Fail("the input script takes shots: give --out DIR for the pictures");
        }

        // The option beats the variable, and a variable that is unset or empty counts as not
        // given.
        if (options.FrameStatsFile is null && environment("KICLASH_FRAME_STATS") is { Length: > 0 } statsFile)
        {
            options = options with { FrameStatsFile = statsFile };
        }

        return ParseResult.Ok(options);
    }
}
