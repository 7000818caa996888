namespace KiClash.Engine.UI;

/// <summary>A line or block of text on the canvas. Text does not catch pointers unless asked.</summary>
public sealed class Text : UIElement
{
    public Text() => RaycastTarget = false;

    public string Value { get; set; } = string.Empty;

    public float FontSize { get; set; } = 28f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Bold { get; set; } = true;

    /// <summary>A dark outline keeps text readable over busy pictures.</summary>
    public bool Outline { get; set; } = true;

    public Rendering.Color OutlineColor { get; set; } = new(0.05f, 0.05f, 0.1f, 0.9f);

    public bool Wrap { get; set; }

    /// <summary>A line wider than its box is drawn smaller until it fits (a player's name, which can be anything).</summary>
    public bool ShrinkToFit { get; set; }
}
