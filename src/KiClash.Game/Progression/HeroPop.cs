/*
 * Turns the animator's state changes into a scale pop on this object; Start subscribes to
 * StateEntered and OnDestroy removes the same handler.
 */
using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Scene;
using KiClash.Engine.Tweening;

namespace KiClash.Game.Progression;

/// <summary>The hero-choice animation: the chosen hero's picture pops in; "normal" shows it at rest.</summary>
public sealed class HeroPop : Behaviour
{
    public const float Seconds = 0.3f;

    public Animator? animator;

    protected override void Start()
    {
        if (animator is not null)
        {
            animator.StateEntered += onState;
        }
    }

    protected override void OnDestroy()
    {
        if (animator is not null)
        {
            animator.StateEntered -= onState;
        }
    }

    private void onState(string state)
    {
        var o = Object;
        // A pop still running would keep writing its own scale over the one set below.
        World.Tweens.CancelFor(o);
        if (state == "normal")
        {
            o.LocalScale = Vector3.One;
            return;
        }

        // Grows from 82% and, with OutBack, passes full size briefly before settling at 1.
        World.Tweens.Value(0.82f, 1f, Seconds, v => o.LocalScale = new Vector3(v, v, 1), Ease.OutBack, owner: o);
    }
}
