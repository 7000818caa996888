using KiClash.Engine.Scene;

namespace KiClash.Engine.UI;

/// <summary>
/// The root of a UI tree on the 1280x720 design canvas. Below it, object positions are canvas
/// pixels (origin top-left, y down). Canvases draw above the world, lowest sort order first.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set; }

    internal override void OnAttached() => World.UI.Register(this);
}
