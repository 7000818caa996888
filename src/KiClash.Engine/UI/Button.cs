namespace KiClash.Engine.UI;

/// <summary>
/// Clickable: a pointer that goes down and comes up over it clicks it, as does its key or the
/// keyboard's confirm while it has focus. Needs a graphic (an image on its object) to be hit.
/// </summary>
public sealed class Button : Scene.Component
{
    public ClickEvent OnClick { get; } = new();

    public bool Interactable { get; set; } = true;

    public bool Enabled { get; set; } = true;

    /// <summary>Shown on the button and pressing it clicks the button (desktop binding).</summary>
    public Input.Key HotKey { get; set; }

    /// <summary>True while a pointer that went down on it is still down over it.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>False for a button the arrow keys should pass over (a full-screen click catcher).</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>
    /// True for a button of a bar over every screen (the name, the settings): the first arrow
    /// or Tab on a screen goes to that screen's own buttons, not to the bar, while Tab and the
    /// arrows still reach it after.
    /// </summary>
    public bool Peripheral { get; set; }

    /// <summary>True while it has keyboard or gamepad focus.</summary>
    public bool IsFocused { get; internal set; }

    /// <summary>Clicked from the frame loop or a test: runs the actions if the button can be clicked now.</summary>
    public bool Click()
    {
        if (!CanClick)
        {
            return false;
        }

        World.UI.AnyClick?.Invoke(this);
        OnClick.Invoke();
        return true;
    }

    public bool CanClick
    {
        get
        {
            if (!Interactable || !Enabled || IsDestroyed || !IsAttached || !Object.ActiveInHierarchy)
            {
                return false;
            }

            for (var o = Object; o is not null; o = o.Parent)
            {
                if (o.GetComponent<CanvasGroup>() is { Interactable: false })
                {
                    return false;
                }
            }

            return true;
        }
    }
}
