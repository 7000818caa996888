using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Battle;

/// <summary>
/// Gives a HUD animator's "run" state its look: the engine's animator only keeps time, so this
/// turns the state's progress into the fade, rise or pulse of one canvas element.
/// </summary>
public sealed class HudAnimation : Behaviour
{
    public enum Look
    {
        /// <summary>Full at the start of "run", fading to nothing; unseen otherwise.</summary>
        Flash,

        /// <summary>Rises and fades during "run"; unseen otherwise.</summary>
        RiseFade,

        /// <summary>Swells and settles during "run"; always seen.</summary>
        Pulse,

        /// <summary>Flies in from <see cref="from"/> (relative to where it rests) during "run"; unseen otherwise.</summary>
        FlyIn,
    }

    public Animator? anim;

    public UIElement? target;

    public Look look;

    public float peakAlpha = 1;

    public float rise = 70;

    public Vector3 from;

    private Vector3 _home;
    private bool _homeSet;

    protected override void LateUpdate()
    {
        if (anim is null || target is null)
        {
            return;
        }

        if (!_homeSet)
        {
            _home = target.Object.LocalPosition;
            _homeSet = true;
        }

        var running = anim.CurrentName == "run" && anim.NormalizedTime < 1;
        var t = running ? Math.Clamp(anim.NormalizedTime, 0, 1) : 1;
        switch (look)
        {
            case Look.Flash:
                target.Color = target.Color.WithAlpha(running ? peakAlpha * (1 - t) : 0);
                break;
            case Look.RiseFade:
                target.Color = target.Color.WithAlpha(running ? peakAlpha * (1 - (t * t)) : 0);
                target.Object.LocalPosition = _home - new Vector3(0, rise * t, 0);
                break;
            case Look.FlyIn:
                var e = 1 - ((1 - t) * (1 - t));
                target.Color = target.Color.WithAlpha(running ? peakAlpha : 0);
                target.Object.LocalPosition = _home + (from * (1 - e));
                break;
            case Look.Pulse:
                var s = 1 + (0.25f * MathF.Sin(MathF.PI * t));
                target.Object.LocalScale = new Vector3(s, s, 1);
                break;
        }
    }
}
