using System.Numerics;
using KiClash.Engine.Scene;

namespace KiClash.Game.Skills;

/// <summary>A stork ball: each use flies it to one of two points, alternating with the stork's use counter.</summary>
public class MovwWithObject : Behaviour
{
    public float speed = 0.25f;
    public SceneObject? targetNull;
    public SceneObject? targetNull2;
    public Vector3 destination;

    /// <summary>The stork skill's use counter (tests may read another).</summary>
    public static Func<int> storkUses = static () => SkillStork.ins?.num ?? 0;

    protected override void OnEnable()
    {
        var chosen = storkUses() % 2 == 0 ? targetNull : targetNull2;
        destination = chosen?.Position ?? Object.Position;
    }

    protected override void Update()
    {
        var here = Object.Position;
        var d = new Vector2(destination.X - here.X, destination.Y - here.Y);
        var length = d.Length();
        var step = length <= speed ? d : d / length * speed;
        Object.Position = new Vector3(here.X + step.X, here.Y + step.Y, here.Z);
    }
}
