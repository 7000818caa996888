using System.Numerics;
using KiClash.Engine.Scene;

namespace KiClash.Engine.Physics;

/// <summary>
/// Moves its object by velocity each physics step (with gravity times <see cref="GravityScale"/>);
/// a kinematic body only carries its colliders' contacts. Contacts need a body on at least one side.
/// </summary>
public sealed class Rigidbody2D : Component
{
    public Vector2 Velocity { get; set; }

    public float GravityScale { get; set; } = 1f;

    public bool IsKinematic { get; set; }

    /// <summary>A body that is not simulated neither moves nor makes contacts.</summary>
    public bool Simulated { get; set; } = true;

    public float AngularVelocity { get; set; }


    internal override void OnAttached() => World.Physics.RegisterBody(this);

    internal void Integrate(float dt, Vector2 gravity)
    {
        if (!Simulated || IsDestroyed || !Object.ActiveInHierarchy)
        {
            return;
        }

        if (!IsKinematic)
        {
            Velocity += gravity * GravityScale * dt;
        }

        if (Velocity != Vector2.Zero)
        {
            Object.Position += new Vector3(Velocity * dt, 0);
        }

        if (AngularVelocity != 0)
        {
            Object.LocalRotation += AngularVelocity * dt;
        }
    }
}
