using System.Numerics;

namespace KiClash.Engine.Input;

/// <summary>A finger (or the mouse) on the canvas, in design pixels (origin top-left, y down).</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase)
{
}
