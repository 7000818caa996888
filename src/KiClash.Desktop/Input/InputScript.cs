using System.Globalization;
using System.Numerics;
using System.Text;
using KiClash.Desktop.Window;
using KiClash.Engine.Input;

namespace KiClash.Desktop.Input;

/// <summary>One step of an input script; <see cref="Line"/> is where it was written, for messages.</summary>
internal abstract record ScriptStep(int Line);

/// <summary>Time passes: this many frames of 1/60 s.</summary>
internal sealed record WaitStep(int Line, int Frames) : ScriptStep(Line);

/// <summary>A key goes down for one frame and is let go the next.</summary>
internal sealed record PressStep(int Line, Key Key) : ScriptStep(Line);

/// <summary>A key goes down and stays down until a <see cref="ReleaseStep"/> (steering the hero).</summary>
internal sealed record HoldStep(int Line, Key Key) : ScriptStep(Line);

internal sealed record ReleaseStep(int Line, Key Key) : ScriptStep(Line);

/// <summary>Text typed in one frame, as the keyboard's characters arrive (a name in any script).</summary>
internal sealed record TypeStep(int Line, string Text) : ScriptStep(Line);

/// <summary>The mouse button goes down at a point of the 1280x720 picture for one frame and comes up the next.</summary>
internal sealed record TapStep(int Line, Vector2 Point) : ScriptStep(Line);

/// <summary>The picture of this frame saved as NAME.png in the --out folder.</summary>
internal sealed record ShotStep(int Line, string Name) : ScriptStep(Line);

/// <summary>Waits until one of the named scene objects is showing; the run fails when it has not within the time.</summary>
internal sealed record UntilStep(int Line, IReadOnlyList<string> Names, int TimeoutFrames) : ScriptStep(Line);

/// <summary>The window loses (false) or regains (true) the focus, as far as the game can tell.</summary>
internal sealed record FocusStep(int Line, bool Focused) : ScriptStep(Line);

/// <summary>The game closes after this frame.</summary>
internal sealed record QuitStep(int Line) : ScriptStep(Line);

/// <summary>
/// A small text of timed input, played into the window through the same path as the real mouse
/// and keyboard. One step a line, '#' starts a comment:
/// <code>
/// wait 90 | wait 1.5s     frames, or seconds of 60 frames
/// key Enter               down one frame, up the next (Enter Esc Space Tab Backspace Delete Up Down Left Right A-Z 0-9 F1-F12)
/// hold Left / release Left
/// tap 930 278             a click at a point of the 1280x720 picture
/// type Zoë                these characters typed (up to 32, no spaces)
/// shot home               the picture saved as home.png in the --out folder
/// until PanelVictory|PanelLose 60s
/// focus out / focus in   the window loses or regains the focus
/// quit
/// </code>
/// </summary>
internal sealed class InputScript
{
    public const int FramesPerSecond = 60;

    /// <summary>An hour: a longer wait is a typing slip.</summary>
    private const int MaxFrames = 60 * 60 * FramesPerSecond;

    public const string StepNames = "wait, key, hold, release, tap, type, shot, until, focus, quit";

    private InputScript(IReadOnlyList<ScriptStep> steps) => Steps = steps;

    public IReadOnlyList<ScriptStep> Steps { get; }

    public bool TakesShots => Steps.Any(static s => s is ShotStep);

    /// <summary>Reads a script file; a missing file or a bad line is a <see cref="FormatException"/> naming it.</summary>
    public static InputScript Load(string file)
    {
        string text;
        try
        {
            text = ScriptFile.Read(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or DecoderFallbackException)
        {
            throw new FormatException($"cannot read {file}: {e.Message}");
        }

        return Parse(text, $"{file} line");
    }

    /// <summary>Steps on one command line, separated by ';'.</summary>
    public static InputScript Inline(string text) => Parse(text.Replace(';', '\n'), "step");

    /// <summary>Each line is a step or blank; where names the place in messages ("FILE line", "step").</summary>
    public static InputScript Parse(string text, string where = "line")
    {
        var steps = new List<ScriptStep>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            var hash = line.IndexOf('#', StringComparison.Ordinal);
            if (hash >= 0)
            {
                line = line[..hash];
            }

            var words = line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
            {
                continue;
            }

            try
            {
                steps.Add(ParseStep(i + 1, words));
            }
            catch (FormatException e)
            {
                throw new FormatException($"{where} {i + 1}: '{line.Trim()}': {e.Message}");
            }
        }

        return new InputScript(steps);
    }

    private static ScriptStep ParseStep(int line, string[] words)
    {
        var verb = words[0].ToLowerInvariant();
        return verb switch
        {
            "wait" => new WaitStep(line, Duration(Args(words, 1, "a time such as 90 or 1.5s")[0])),
            "key" => new PressStep(line, KeyName(Args(words, 1, "a key name")[0])),
            "hold" => new HoldStep(line, KeyName(Args(words, 1, "a key name")[0])),
            "release" => new ReleaseStep(line, KeyName(Args(words, 1, "a key name")[0])),
            "tap" or "click" => new TapStep(line, Point(Args(words, 2, "x and y in the 1280x720 picture"))),
            "type" => new TypeStep(line, Typed(Args(words, 1, "the characters to type")[0])),
            "shot" => new ShotStep(line, ShotName(Args(words, 1, "a picture name")[0])),
            "until" => Until(line, Args(words, 2, "object names and a time limit, such as PanelHome 10s")),
            "focus" => Args(words, 1, "out or in")[0].ToLowerInvariant() switch
            {
                "out" => new FocusStep(line, false),
                "in" => new FocusStep(line, true),
                var other => throw new FormatException($"focus takes out or in, got '{other}'"),
            },
            "quit" => Args(words, 0, "nothing") is [] ? new QuitStep(line) : throw new FormatException("quit takes nothing"),
            _ => throw new FormatException($"unknown step '{words[0]}' (steps: {StepNames})"),
        };
    }

    private static string[] Args(string[] words, int count, string wanted)
    {
        if (words.Length - 1 != count)
        {
            throw new FormatException($"{words[0]} takes {wanted}");
        }

        return words[1..];
    }

    /// <summary>"90" frames or "1.5s" seconds, more than nothing and at most an hour.</summary>
    internal static int Duration(string word)
    {
        var seconds = word.EndsWith('s');
        var number = seconds ? word[..^1] : word;
        int frames;
        if (seconds)
        {
            if (!double.TryParse(number, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var s) || !double.IsFinite(s) || s < 0 || s > MaxFrames)
            {
                throw new FormatException($"expected seconds such as 1.5s, got '{word}'");
            }

            frames = (int)Math.Round(s * FramesPerSecond);
        }
        else if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out frames))
        {
            throw new FormatException($"expected frames such as 90 or seconds such as 1.5s, got '{word}'");
        }

        if (frames is < 1 or > MaxFrames)
        {
            throw new FormatException($"a time must be from one frame to an hour, got '{word}'");
        }

        return frames;
    }

    private static readonly Dictionary<string, Key> NamedKeys = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Enter"] = Key.Enter,
        ["Esc"] = Key.Escape,
        ["Escape"] = Key.Escape,
        ["Space"] = Key.Space,
        ["Tab"] = Key.Tab,
        ["Backspace"] = Key.Backspace,
        ["Delete"] = Key.Delete,
        ["Up"] = Key.Up,
        ["Down"] = Key.Down,
        ["Left"] = Key.Left,
        ["Right"] = Key.Right,
        ["Shift"] = Key.LeftShift,
        ["Ctrl"] = Key.LeftControl,
    };

    internal static Key KeyName(string word)
    {
        if (NamedKeys.TryGetValue(word, out var named))
        {
            return named;
        }

        if (word.Length == 1 && char.IsAsciiLetter(word[0]))
        {
            return Key.A + (char.ToUpperInvariant(word[0]) - 'A');
        }

        if (word.Length == 1 && char.IsAsciiDigit(word[0]))
        {
            return Key.Digit0 + (word[0] - '0');
        }

        if (word.Length is 2 or 3 && word[0] is 'F' or 'f'
            && int.TryParse(word[1..], NumberStyles.None, CultureInfo.InvariantCulture, out var f) && f is >= 1 and <= 12)
        {
            return Key.F1 + (f - 1);
        }

        throw new FormatException($"unknown key '{word}' (Enter, Esc, Space, Tab, Backspace, Delete, Up, Down, Left, Right, Shift, Ctrl, A-Z, 0-9, F1-F12)");
    }

    private static Vector2 Point(string[] xy)
    {
        static float Coordinate(string word, float max, string axis)
        {
            // "NaN" and "-Infinity" parse as numbers whatever the styles say.
            if (!float.TryParse(word, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v) || v < 0 || v > max)
            {
                throw new FormatException($"{axis} must be a number from 0 to {max}, got '{word}'");
            }

            return v;
        }

        return new Vector2(Coordinate(xy[0], Letterbox.DesignWidth, "x"), Coordinate(xy[1], Letterbox.DesignHeight, "y"));
    }

    /// <summary>Letters, digits, '-' and '_': the name becomes a file name in the --out folder and must stay there.</summary>
    private static string Typed(string word)
    {
        if (word.EnumerateRunes().Count() > 32 || word.EnumerateRunes().Any(static r => Rune.IsControl(r)))
        {
            throw new FormatException("type takes up to 32 printable characters");
        }

        return word;
    }

    internal static string ShotName(string word)
    {
        if (word.Length > 64 || !word.All(static c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_'))
        {
            throw new FormatException($"a picture name is up to 64 letters, digits, '-' and '_', got '{word}'");
        }

        return word;
    }

    private static UntilStep Until(int line, string[] args)
    {
        var names = args[0].Split('|');
        if (names.Any(static n => n.Length == 0 || !n.All(static c => char.IsAsciiLetterOrDigit(c) || c is '_' or '/' or '-')))
        {
            throw new FormatException($"expected scene object names such as PanelVictory|PanelLose, got '{args[0]}'");
        }

        return new UntilStep(line, names, Duration(args[1]));
    }
}
