using KiClash.Engine.Scene;

namespace KiClash.Engine.UI;

/// <summary>
/// The root of a UI tree on the 1280x720 design canvas. Below it, object positions are canvas
/// pixels (origin top-left, y down). Canvases draw above the world, lowest sort order first.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set; }

    /// <summary>Whether the arrow keys move a focus between its buttons (off for the battle's own controls).</summary>
    public bool Navigable { get; set; } = true;

    internal override void OnAttached() => World.UI.Register(this);
}
