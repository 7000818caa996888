using System.Numerics;

namespace KiClash.Game.Battle;

/// <summary>
/// One moment of the hero's body: the body's offset and lean, and each part's turn from its
/// painted rest, in degrees (counter-clockwise; the hero faces +x).
/// </summary>
public readonly record struct HeroPose(
    Vector2 Offset,
    float Lean,
    float Hair,
    float Head,
    float Torso,
    float ArmFront,
    float ArmBack,
    float LegFront,
    float LegBack)
{
    public static readonly HeroPose Rest = new(Vector2.Zero, 0, 0, 0, 0, 0, 0, 0, 0);
}
