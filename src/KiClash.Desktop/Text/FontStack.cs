using System.Numerics;
using System.Text;
using RayColor = Raylib_cs.Color;

namespace KiClash.Desktop.Text;

/// <summary>
/// One weight of the game's face with the installed fonts behind it: a character the game's
/// face lacks is drawn from the font fontconfig names for it, baked on first use with just the
/// characters asked of it so far. A text is split into runs, one per font, drawn side by side.
/// </summary>
internal sealed class FontStack : IDisposable
{
    private const int RunCacheCapacity = 512;

    private readonly HashSet<int> _own;
    private readonly Func<int, string?> _findFile;
    private readonly Dictionary<string, Face> _faces = [];
    private readonly HashSet<string> _unreadable = [];
    private readonly Dictionary<string, List<(string Run, GameFont Font)>> _runs = [];

    public FontStack(GameFont primary, Func<int, string?> findFile)
    {
        Primary = primary;
        _findFile = findFile;
        _own = primary.IsBuiltIn ? [.. Enumerable.Range(32, 95)] : [.. GlyphSet.Codepoints];
    }

    public GameFont Primary { get; }

    public bool IsBuiltIn => Primary.IsBuiltIn;

    /// <summary>True when every character of <paramref name="text"/> has a font that draws it.</summary>
    public bool CanDraw(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!_own.Contains(rune.Value) && (Primary.IsBuiltIn || _findFile(rune.Value) is null))
            {
                return false;
            }
        }

        return true;
    }

    public float Measure(string text, float size)
    {
        if (IsOwn(text))
        {
            return Primary.Measure(text, size);
        }

        var width = 0f;
        foreach (var (run, font) in Runs(text))
        {
            width += font.Measure(run, size);
        }

        return width;
    }

    public void Draw(string text, Vector2 position, float size, RayColor color)
    {
        if (IsOwn(text))
        {
            Primary.Draw(text, position, size, color);
            return;
        }

        foreach (var (run, font) in Runs(text))
        {
            font.Draw(run, position, size, color);
            position.X += font.Measure(run, size);
        }
    }

    public void DrawOutline(string text, Vector2 position, float size, RayColor color)
    {
        if (IsOwn(text))
        {
            Primary.DrawOutline(text, position, size, color);
            return;
        }

        foreach (var (run, font) in Runs(text))
        {
            font.DrawOutline(run, position, size, color);
            position.X += font.Measure(run, size);
        }
    }

    public void Dispose()
    {
        foreach (var face in _faces.Values)
        {
            face.Font.Dispose();
        }

        _faces.Clear();
        Primary.Dispose();
    }

    // Nearly every text of the game is plain Latin: one pass over its characters and no lookups.
    private bool IsOwn(string text)
    {
        foreach (var c in text)
        {
            if (char.IsSurrogate(c) || !_own.Contains(c))
            {
                return false;
            }
        }

        return true;
    }

    private List<(string Run, GameFont Font)> Runs(string text)
    {
        if (_runs.TryGetValue(text, out var cached))
        {
            return cached;
        }

        // Every character's face is baked first, so no run below holds a bake that a later
        // character of the same text replaced.
        foreach (var rune in text.EnumerateRunes())
        {
            FontOf(rune.Value);
        }

        var runs = new List<(string Run, GameFont Font)>();
        var current = new StringBuilder();
        GameFont? font = null;
        foreach (var rune in text.EnumerateRunes())
        {
            var next = FontOf(rune.Value);
            if (font is not null && next != font && current.Length > 0)
            {
                runs.Add((current.ToString(), font));
                current.Clear();
            }

            font = next;
            current.Append(rune.ToString());
        }

        if (font is not null && current.Length > 0)
        {
            runs.Add((current.ToString(), font));
        }

        if (_runs.Count >= RunCacheCapacity)
        {
            _runs.Clear();
        }

        _runs[text] = runs;
        return runs;
    }

    private GameFont FontOf(int codepoint)
    {
        if (_own.Contains(codepoint) || Primary.IsBuiltIn || _findFile(codepoint) is not { } file || _unreadable.Contains(file))
        {
            return Primary;
        }

        if (_faces.TryGetValue(file, out var face) && face.Codepoints.Contains(codepoint))
        {
            return face.Font;
        }

        // Baked again with the new character: the runs laid out with the old bake go too.
        var codepoints = face is null ? new SortedSet<int>() : new SortedSet<int>(face.Codepoints);
        codepoints.Add(codepoint);

        // Baked with the printable ASCII range too: the atlas packer sizes its picture from the
        // glyphs it is given, and two or three wide glyphs alone do not fit the square it picks.
        var font = GameFont.Load(file, [.. codepoints.Union(Enumerable.Range(32, 95)).Order()]);
        if (font.IsBuiltIn)
        {
            _unreadable.Add(file);
            return Primary;
        }

        face?.Font.Dispose();
        _faces[file] = new Face(font, codepoints);
        _runs.Clear();
        return font;
    }

    private sealed record Face(GameFont Font, SortedSet<int> Codepoints);
}
