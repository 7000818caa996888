using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Home;

/// <summary>Shows what is typed in a name field, a blinking caret while it takes typing, and a hint while it is empty.</summary>
public sealed class NameFieldView : Behaviour
{
    public InputField? field;

    public Text? text;

    public string hint = "Type your name";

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
            text.Color = new Engine.Rendering.Color(1, 1, 1, 0.5f);
            return;
        }

        text.Value = field.Value + (caret ?? string.Empty);
        text.Color = Engine.Rendering.Color.White;
    }
}
