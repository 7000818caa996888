using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Ui;

/// <summary>
/// Shows what is typed in a field (a password as stars), a blinking caret while it takes typing,
/// and a dimmed hint while it is empty: the name screen's field and the sign-in fields alike.
/// </summary>
public sealed class FieldView : Behaviour
{
    public InputField? field;
    public Text? text;
    public string hint = string.Empty;
    public bool mask;

    /// <summary>How strongly the hint shows while the field is empty.</summary>
    public float hintAlpha = 0.45f;

    // What the text was last built from, so it is rebuilt only when one of them changes.
    private string? _shownValue;
    private string? _shownCaret;

    protected override void Update()
    {
        if (field is null || text is null)
        {
            return;
        }

        var caret = field.IsFocused ? (((int)(World.Clock.UnscaledTime * 2) % 2 == 0) ? "|" : " ") : null;
        if (ReferenceEquals(field.Value, _shownValue) && caret == _shownCaret)
        {
            return;
        }

        _shownValue = field.Value;
        _shownCaret = caret;
        if (field.Value.Length == 0)
        {
            text.Value = (caret ?? " ") + hint;
            text.Color = new Color(1, 1, 1, hintAlpha);
            return;
        }

        text.Value = (mask ? new string('*', field.Value.Length) : field.Value) + (caret ?? string.Empty);
        text.Color = Color.White;
    }
}
