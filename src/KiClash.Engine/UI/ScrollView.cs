using System.Numerics;
using KiClash.Engine.Scene;

namespace KiClash.Engine.UI;

/// <summary>
/// Scrolls a content object inside a viewport by dragging, with inertia; the desktop clips to
/// the viewport (the element's rectangle on this object).
/// </summary>
public sealed class ScrollView : Behaviour, IPointerDrag
{
    public SceneObject? Content { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; }

    /// <summary>Content positions the scroll may reach (content local position), per axis.</summary>
    public Vector2 MinOffset { get; set; }

    public Vector2 MaxOffset { get; set; }

    public float Deceleration { get; set; } = 0.135f;

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; internal set; }

    public Action<Vector2>? OnValueChanged { get; set; }

    public Vector2 Offset
    {
        get => Content is null ? Vector2.Zero : new Vector2(Content.LocalPosition.X, Content.LocalPosition.Y);
        set
        {
            if (Content is null)
            {
                return;
            }

            var v = Vector2.Clamp(value, Vector2.Min(MinOffset, MaxOffset), Vector2.Max(MinOffset, MaxOffset));
            Content.LocalPosition = new Vector3(Horizontal ? v.X : Content.LocalPosition.X, Vertical ? v.Y : Content.LocalPosition.Y, Content.LocalPosition.Z);
            OnValueChanged?.Invoke(Offset);
        }
    }

    void IPointerDrag.Hold() => Velocity = Vector2.Zero;

    void IPointerDrag.BeginDrag() => IsDragging = true;

    void IPointerDrag.EndDrag() => IsDragging = false;

    void IPointerDrag.Drag(Vector2 delta, float dt) => Drag(delta, dt);

    internal void Drag(Vector2 delta, float dt)
    {
        // The content follows the finger even when it sits under a scaled parent.
        var scale = Content?.Parent?.LossyScale ?? Vector3.One;
        var d = new Vector2(Horizontal && scale.X != 0 ? delta.X / scale.X : 0, Vertical && scale.Y != 0 ? delta.Y / scale.Y : 0);
        Offset += d;
        if (dt > 0)
        {
            Velocity = Vector2.Lerp(Velocity, d / dt, 0.5f);
        }
    }

    protected override void LateUpdate()
    {
        if (IsDragging || Velocity == Vector2.Zero)
        {
            return;
        }

        var dt = World.Clock.UnscaledDeltaTime;
        Offset += Velocity * dt;
        Velocity *= MathF.Pow(Deceleration, dt);
        if (Velocity.LengthSquared() < 1f)
        {
            Velocity = Vector2.Zero;
        }
    }
}
