using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Scene;

namespace KiClash.Game.Menus.Home;

/// <summary>
/// Poses the settings drop-down from its animation: "open" unfolds it downwards, "close" folds
/// it back to nothing. It only moves the drop-down while a state plays, so closing it by
/// scale elsewhere sticks.
/// </summary>
public sealed class DropDownFold : Behaviour
{
    public const float Width = 1.1f;

    public Animator? animator;

    private string _posed = string.Empty;

    protected override void Update()
    {
        if (animator?.Current is null)
        {
            return;
        }

        var state = animator.CurrentName;
        var t = Math.Clamp(animator.NormalizedTime, 0f, 1f);
        if (state == _posed && t >= 1f)
        {
            return;
        }

        var open = state == "open" ? t : 1f - t;
        open = 1f - ((1f - open) * (1f - open));
        Object.LocalScale = new Vector3(Width, open, 1);
        _posed = t >= 1f ? state : string.Empty;
    }
}
