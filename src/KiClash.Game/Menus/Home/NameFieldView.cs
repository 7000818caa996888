using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus;

/// <summary>Shows what is typed in a name field, a blinking caret while it takes typing, and a hint while it is empty.</summary>
public sealed class NameFieldView : Behaviour
{
    public InputField? field;

    public Text? text;

    public string hint = "Type your name";

    protected override void Update()
    {
        if (field is null || text is null)
        {
            return;
        }

        var caret = field.IsFocused && ((int)(World.Clock.UnscaledTime * 2) % 2 == 0) ? "|" : " ";
        if (field.Value.Length == 0)
        {
            text.Value = (field.IsFocused ? caret : " ") + hint;
            text.Color = new Engine.Rendering.Color(1, 1, 1, 0.5f);
            return;
        }

        text.Value = field.Value + (field.IsFocused ? caret : string.Empty);
        text.Color = Engine.Rendering.Color.White;
    }
}
