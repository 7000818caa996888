namespace KiClash.Engine.UI;

/// <summary>A one-line text entry: focused by a click, takes typed characters, Backspace deletes, Enter ends the edit.</summary>
public sealed class InputField : Scene.Component
{
    private string _text = string.Empty;

    public string Value
    {
        get => _text;
        set
        {
            var v = value ?? string.Empty;
            // A limit of zero or less means no limit; at 16, a 20-character value keeps its first
            // 16.
            if (CharacterLimit > 0 && v.Length > CharacterLimit)
            {
                v = v[..CharacterLimit];
            }

            // Compared after the cut, so typing into a full field raises no change event.
            if (v == _text)
            {
                return;
            }

            _text = v;
            OnValueChanged?.Invoke(_text);
        }
    }

    public int CharacterLimit { get; set; } = 16;

    public bool Interactable { get; set; } = true;

    public bool IsFocused { get; internal set; }

    /// <summary>The text element that shows the value.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown while the value is empty.</summary>
    public Text? Placeholder { get; set; }

    public Action<string>? OnValueChanged { get; set; }

    /// <summary>
    /// Told when the typing ends. A field without one passes the Enter that ended it on to the
    /// panel's Enter button; a field with one answers that Enter itself.
    /// </summary>
    public Action<string>? OnEndEdit { get; set; }

    public void Focus() => IsFocused = Interactable;

    public void EndEdit()
    {
        if (!IsFocused)
        {
            return;
        }

        // Cleared before the callback, so a nested EndEdit call returns at once.
        IsFocused = false;
        OnEndEdit?.Invoke(_text);
    }

    internal void TakeTyping(string typed, bool backspace, bool enter)
    {
        if (!IsFocused)
        {
            return;
        }

        var t = _text;
        if (backspace && t.Length > 0)
        {
            // One character, even one written with two UTF-16 units.
            t = t[..^(t.Length > 1 && char.IsLowSurrogate(t[^1]) ? 2 : 1)];
        }

        foreach (var ch in typed)
        {
            if (!char.IsControl(ch))
            {
                t += ch;
            }
        }

        Value = t;
        if (enter)
        {
            EndEdit();
        }
    }
}
