using System.Numerics;

namespace KiClash.Engine.Scene;

/// <summary>
/// Placement: local values are stored, world values derived through the parents. The world
/// matrix is cached: each object remembers the stamp of its parent's matrix it was built from,
/// so a read walks the chain comparing stamps and multiplies only where something moved (the
/// overlap search reads it for every collider every physics step).
/// </summary>
public sealed partial class SceneObject
{
    private static long s_stamps;

    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private float _localRotation;

    private bool _localDirty = true;
    private Matrix3x2 _world;
    private long _worldStamp;
    private SceneObject? _worldParent;
    private long _worldParentStamp;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            _localDirty = true;
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            _localDirty = true;
        }
    }

    /// <summary>Rotation about z in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            _localDirty = true;
        }
    }

    /// <summary>The 2D matrix from this object's local space to world space.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            RefreshWorld();
            return _world;
        }
    }

    // Returns the stamp of the world matrix now cached, rebuilding it first if this object or any
    // parent moved, or the object changed parents, since it was built.
    private long RefreshWorld()
    {
        var parent = Parent;
        var parentStamp = parent?.RefreshWorld() ?? 0;
        if (_localDirty || _worldStamp == 0 || !ReferenceEquals(parent, _worldParent) || parentStamp != _worldParentStamp)
        {
            var local = Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
                        * Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f)
                        * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
            _world = parent is null ? local : local * parent._world;
            _worldParent = parent;
            _worldParentStamp = parentStamp;
            _localDirty = false;
            _worldStamp = Interlocked.Increment(ref s_stamps);
        }

        return _worldStamp;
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
                LocalPosition = value;
                return;
            }

            Matrix3x2.Invert(Parent.WorldMatrix, out var inv);
            var p = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            LocalPosition = new Vector3(p, value.Z - Parent.Position.Z);
        }
    }

    /// <summary>World rotation in degrees (the sum of the chain; the game never shears).</summary>
    public float Rotation
    {
        get => _localRotation + (Parent?.Rotation ?? 0f);
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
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
