using System.Numerics;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle.Pickups;

/// <summary>Makes a pickup's glow breathe and turn slowly, so a drifting item catches the eye.</summary>
public sealed class GlowPulse : Behaviour
{
    public float beatsPerSecond = 2.2f;
    public float depth = 0.14f;
    public float degreesPerSecond = 40f;

    private float _t;

    protected override void OnEnable() => _t = 0;

    protected override void Update()
    {
        _t += World.Clock.DeltaTime;
        var s = 1f + (depth * MathF.Sin(_t * beatsPerSecond * MathF.Tau));
        Object.LocalScale = new Vector3(s, s, 1);
        Object.LocalRotation = _t * degreesPerSecond;
    }
}
