using System.Numerics;
using KiClash.Engine.Scene;

namespace KiClash.Desktop.RenderCheck;

/// <summary>Moves its object round a circle on the game clock, so the test card has a trail to draw.</summary>
internal sealed class Orbit : Behaviour
{
    public Vector2 Centre { get; set; }

    public float Radius { get; set; } = 1f;

    /// <summary>Turns per second.</summary>
    public float Speed { get; set; } = 0.5f;

    protected override void Update()
    {
        var a = (float)(World.Clock.Time * Speed * MathF.Tau);
        Object.Position = new Vector3(Centre + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * Radius), 0);
    }
}
