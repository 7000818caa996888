using System.Numerics;
using KiClash.Engine.Scene;

namespace KiClash.Game.Skills;

/// <summary>Keeps its object pinned to another at a fixed offset.</summary>
public class MoveWithTarget : Behaviour
{
    public SceneObject? objTarget;
    public float x;
    public float y;

    protected override void Update()
    {
        if (objTarget is null || objTarget.IsDestroyed)
        {
            return;
        }

        var p = objTarget.Position;
        Object.Position = new Vector3(p.X + x, p.Y + y, p.Z);
    }
}
