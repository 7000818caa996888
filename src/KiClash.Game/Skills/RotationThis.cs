using KiClash.Engine.Scene;

namespace KiClash.Game.Skills;

/// <summary>Spins its object about its own centre by <see cref="speed"/> degrees a frame, keeping it flat at depth 0.</summary>
public class RotationThis : Behaviour
{
    public float speed = 12f;

    protected override void Update()
    {
        Object.LocalRotation -= speed;
        var p = Object.LocalPosition;
        Object.LocalPosition = p with { Z = 0f };
    }
}
