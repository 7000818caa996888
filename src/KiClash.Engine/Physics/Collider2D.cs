using System.Numerics;
using KiClash.Engine.Scene;

namespace KiClash.Engine.Physics;

/// <summary>A trigger shape. Contacts are reported while both colliders are Enabled on active objects.</summary>
public abstract class Collider2D : Component
{
    private bool _enabled = true;

    public Vector2 Offset { get; set; }

    /// <summary>Every collider in the game is a trigger; the flag is kept for the behaviours that read it.</summary>
    public bool IsTrigger { get; set; } = true;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (IsAttached)
            {
                PhysicsWorld.Refresh(this);
            }
        }
    }

    /// <summary>True while the collider takes part in contacts.</summary>
    public bool IsSimulated => _enabled && !IsDestroyed && IsAttached && Object.ActiveInHierarchy;

    /// <summary>The rigid body this collider moves with: on its own object or the nearest parent.</summary>
    public Rigidbody2D? AttachedBody => Object.GetComponentInParent<Rigidbody2D>();

    public string Tag => Object.Tag;

    public Vector2 WorldCenter
    {
        get
        {
            var p = Object.TransformPoint(new Vector3(Offset, 0));
            return new Vector2(p.X, p.Y);
        }
    }

    internal abstract Bounds2D WorldBounds();

    /// <summary>The world-space box around the collider's shape.</summary>
    public Bounds2D Bounds => WorldBounds();

    internal abstract bool Overlaps(Collider2D other);

    internal override void OnHierarchyActiveChanged(bool active) => PhysicsWorld.Refresh(this);

    internal override void OnAttached() => World.Physics.Register(this);

    internal override void OnRemoved() => PhysicsWorld.Refresh(this);
}
