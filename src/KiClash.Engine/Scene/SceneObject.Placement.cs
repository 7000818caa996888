/*
 * Stores position, scale and z rotation relative to the parent and works out world values on
 * demand by walking up the parent chain. Nothing is cached, so moving a parent shows at once in
 * its descendants, and each world read costs time in proportion to depth. X and y go through 2D
 * matrices, while z is only added up along the chain.
 */
using System.Numerics;

namespace KiClash.Engine.Scene;

/// <summary>Placement: local values are stored, world values derived through the parents.</summary>
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private float _localRotation;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => _localPosition = value;
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => _localScale = value;
    }

    /// <summary>Rotation about z in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set => _localRotation = value;
    }

    /// <summary>The 2D matrix from this object's local space to world space.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            // Row vectors are used, so the leftmost matrix applies first: scale, rotate,
            // translate, then the parent. With scale 2, rotation 90 and position (5, 0), local
            // point (1, 0) becomes (2, 0), then (0, 2), then (5, 2).
            var local = Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
                        * Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f)
                        * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
            return Parent is null ? local : local * Parent.WorldMatrix;
        }
    }

    public Vector3 Position
    {
        get
        {
            if (Parent is null)
            {
                return _localPosition;
            }

            var p = Vector2.Transform(new Vector2(_localPosition.X, _localPosition.Y), Parent.WorldMatrix);
            // Depth is a plain offset that the parent's scale does not affect.
            return new Vector3(p, _localPosition.Z + Parent.Position.Z);
        }

        set
        {
            if (Parent is null)
            {
                _localPosition = value;
                return;
            }

            // Takes the world point back into the parent's space, since only the local position is
            // stored.
            Matrix3x2.Invert(Parent.WorldMatrix, out var inv);
            var p = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            _localPosition = new Vector3(p, value.Z - Parent.Position.Z);
        }
    }

    /// <summary>World rotation in degrees (the sum of the chain; the game never shears).</summary>
    public float Rotation
    {
        get => _localRotation + (Parent?.Rotation ?? 0f);
        // Under a parent rotated by 30, setting 90 stores 60.
        set => _localRotation = value - (Parent?.Rotation ?? 0f);
    }

    public Vector3 LossyScale
    {
        get
        {
            var s = _localScale;
            return Parent is null ? s : s * Parent.LossyScale;
        }
    }

    /// <summary>
    /// Applies this object's own scale and rotation to x and y, but only offsets z.
    /// </summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var p = Vector2.Transform(new Vector2(local.X, local.Y), WorldMatrix);
        return new Vector3(p, local.Z + Position.Z);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inv);
        var p = Vector2.Transform(new Vector2(world.X, world.Y), inv);
        return new Vector3(p, world.Z - Position.Z);
    }

    /// <summary>The object's local x axis in world space (its facing, for projectiles that fly "forward").</summary>
    public Vector2 Right
    {
        get
        {
            var r = Rotation * MathF.PI / 180f;
            return new Vector2(MathF.Cos(r), MathF.Sin(r));
        }
    }

    /// <summary>
    /// The delta is in world axes, so the object's own rotation does not turn it.
    /// </summary>
    public void Translate(Vector3 delta) => Position += delta;
}
