using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Online;

/// <summary>Shows a field's value (a password as stars), a blinking caret while it takes typing, and a hint while it is empty.</summary>
public sealed class OnlineFieldView : Behaviour
{
    public InputField? field;
    public Text? text;
    public string hint = string.Empty;
    public bool mask;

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
            text.Color = new Color(1, 1, 1, 0.45f);
            return;
        }

        text.Value = (mask ? new string('*', field.Value.Length) : field.Value) + (caret ?? string.Empty);
        text.Color = Color.White;
    }
}

/// <summary>Keeps a label saying what its button does as the sign-in state changes: SIGN IN, or ACCOUNT once signed in.</summary>
public sealed class AccountButtonLabel : Behaviour
{
    public Text? label;

    private bool? _shown;

    protected override void Update()
    {
        if (label is null || _shown == GameSave.isLoginFacebook)
        {
            return;
        }

        _shown = GameSave.isLoginFacebook;
        label.Value = GameSave.isLoginFacebook ? "ACCOUNT" : "SIGN IN";
    }
}
