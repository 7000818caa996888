using System.Numerics;
using KiClash.Desktop.Text;
using Raylib_cs;

namespace KiClash.Desktop.Hosting;

/// <summary>
/// A sentence the host must tell the player in the window (the save was moved aside, progress can
/// no longer be saved): a dark red band across the top of the picture for a quarter of a minute,
/// then, for a state that lasts, a thin strip that stays as long as it does.
/// </summary>
internal sealed class NoticeBanner
{
    public const float ShowSeconds = 15f;

    private const float TextSize = 22f;
    private const float StripSize = 15f;
    private const float Margin = 16f;
    private const float Width = 1280f;

    private readonly List<string> _lines = [];
    private string? _text;
    private string? _lasting;
    private float _left;

    /// <summary>The sentence on show, or null.</summary>
    public string? Text => _left > 0 ? _text : null;

    /// <summary>Shows <paramref name="sentence"/> from now on; <paramref name="lasting"/> is the short line left once the band has gone.</summary>
    public void Show(string sentence, string? lasting = null)
    {
        _text = sentence;
        _lasting = lasting;
        _left = ShowSeconds;
        _lines.Clear();
    }

    public void Advance(float seconds) => _left = MathF.Max(0f, _left - seconds);

    /// <summary>Draws into the 1280x720 design picture.</summary>
    public void Draw(FontSet fonts)
    {
        var font = fonts.Bold;
        if (Text is not { } text)
        {
            if (_lasting is { } line)
            {
                Raylib.DrawRectangle(0, 0, (int)Width, (int)(StripSize + 6), new Color(120, 16, 16, 235));
                font.Draw(line, new Vector2((Width - font.Measure(line, StripSize)) / 2, 3), StripSize, Color.White);
            }

            return;
        }

        if (_lines.Count == 0)
        {
            Wrap(text, words => font.Measure(words, TextSize) <= Width - (2 * Margin));
        }

        var height = (_lines.Count * TextSize * TextDrawer.LineSpacing) + Margin;
        Raylib.DrawRectangle(0, 0, (int)Width, (int)MathF.Ceiling(height), new Color(120, 16, 16, 235));
        for (var i = 0; i < _lines.Count; i++)
        {
            font.Draw(_lines[i], new Vector2(Margin, (Margin / 2) + (i * TextSize * TextDrawer.LineSpacing)), TextSize, Color.White);
        }
    }

    private void Wrap(string text, Func<string, bool> fits)
    {
        var line = string.Empty;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var longer = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && !fits(longer))
            {
                _lines.Add(line);
                line = word;
            }
            else
            {
                line = longer;
            }
        }

        if (line.Length > 0)
        {
            _lines.Add(line);
        }
    }
}
