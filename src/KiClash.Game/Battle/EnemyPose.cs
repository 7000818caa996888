using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle;

/// <summary>
/// Poses an enemy's body from its animation state: the attack picture while an attack plays,
/// a lean into the throw, and a slow breathing bob otherwise.
/// </summary>
public class EnemyPose : Behaviour
{
    public SpriteRenderer? body;
    public Animator? animator;
    public string idleSprite = string.Empty;
    public string attackSprite = string.Empty;
    public float bob = 0.04f;

    protected override void LateUpdate()
    {
        if (body is null)
        {
            return;
        }

        var state = animator?.CurrentName ?? string.Empty;
        var attacking = state.StartsWith("attack", StringComparison.Ordinal);
        body.Sprite = attacking ? attackSprite : idleSprite;
        var t = (float)World.Clock.Time;
        var o = body.Object;
        if (attacking)
        {
            // Lean forward (towards the hero, -x) over the first part of the attack, then back.
            var n = Math.Clamp(animator!.NormalizedTime, 0f, 1f);
            var lean = MathF.Sin(n * MathF.PI);
            o.LocalRotation = 6f * lean;
            o.LocalPosition = new Vector3(-0.08f * lean, 0f, o.LocalPosition.Z);
        }
        else
        {
            o.LocalRotation = 0f;
            o.LocalPosition = new Vector3(0f, bob * MathF.Sin(t * 2.4f), o.LocalPosition.Z);
        }
    }
}
