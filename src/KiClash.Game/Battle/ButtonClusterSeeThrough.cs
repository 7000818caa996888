using System.Numerics;
using KiClash.Engine.Physics;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Battle;

/// <summary>
/// Lets the fight show through the button cluster in the lower-right corner: while a fighter's
/// body reaches behind the buttons (a boss's lunge, a knock-back, a hero steered that far), the
/// cluster fades to a see-through look, and comes back once the corner is clear. The buttons keep
/// working throughout; only their look changes.
/// </summary>
public sealed class ButtonClusterSeeThrough : Behaviour
{
    public const float SEE_THROUGH_ALPHA = 0.45f;

    /// <summary>Fade speed, in alpha per second of real time (the fade runs while the game is held too).</summary>
    public const float FADE_PER_SECOND = 4f;

    public readonly List<CanvasGroup> groups = [];

    /// <summary>The cluster's area on the canvas, in canvas pixels.</summary>
    public RectF area;

    public bool fighterBehind;

    protected override void Update()
    {
        fighterBehind = anyFighterBehind();
        var target = fighterBehind ? SEE_THROUGH_ALPHA : 1f;
        var step = FADE_PER_SECOND * World.Clock.UnscaledDeltaTime;
        foreach (var g in groups)
        {
            g.Alpha = g.Alpha < target ? MathF.Min(target, g.Alpha + step) : MathF.Max(target, g.Alpha - step);
        }
    }

    private bool anyFighterBehind()
    {
        var gc = GameController.instance;
        return gc is not null && (behind(gc.hero) || behind(gc.enemy) || behind(gc.enemy1));
    }

    private bool behind(SceneObject? fighter)
    {
        if (fighter is not { ActiveInHierarchy: true } || fighter.IsDestroyed)
        {
            return false;
        }

        var body = fighter.GetComponent<PlayerNPC>()?.bodyCollider;
        if (body is null)
        {
            return false;
        }

        var b = body.Bounds;
        var cam = World.Camera;
        var topLeft = cam.WorldToScreen(new Vector2(b.Min.X, b.Max.Y));
        var bottomRight = cam.WorldToScreen(new Vector2(b.Max.X, b.Min.Y));
        return topLeft.X <= area.X + area.Width && bottomRight.X >= area.X
            && topLeft.Y <= area.Y + area.Height && bottomRight.Y >= area.Y;
    }
}
