using System.Numerics;

namespace KiClash.Engine.Rendering;

/// <summary>One live particle of an emitter, in world space.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Rotation;

    public readonly float Progress => Lifetime <= 0 ? 1 : Age / Lifetime;
}
