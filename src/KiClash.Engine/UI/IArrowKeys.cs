using System.Numerics;

namespace KiClash.Engine.UI;

/// <summary>
/// A focused control that uses some arrows itself (a wheel steps on Left and Right): an arrow it
/// takes does not move the focus away.
/// </summary>
public interface IArrowKeys
{
    /// <summary>True when the control used the arrow (x: -1 left, 1 right; y: -1 up, 1 down).</summary>
    bool TakeArrow(Vector2 direction);
}
