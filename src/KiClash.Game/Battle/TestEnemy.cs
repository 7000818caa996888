/*
 * Loses 200 hp whenever an object named dragon enters its trigger, and narrows its health bar to
 * match.
 */
using System.Numerics;
using KiClash.Engine.Physics;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle;

/// <summary>The practice target of the tutorial: the dragon wears it down, it never falls.</summary>
public class TestEnemy : Behaviour
{
    public const int DRAGON_DAMAGE = 200;

    public int hp = 1000;
    private int hpMax;
    public SceneObject? objSliderHP;

    protected override void OnEnable() => hpMax = hp;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "dragon")
        {
            return;
        }

        hp = Math.Max(hp - DRAGON_DAMAGE, 0);
        if (objSliderHP is not null)
        {
            // From 1000, the first hit leaves 800 and a width of 0.8; the fifth reaches 0. A full
            // value of 0 gives an empty bar instead of a division by zero.
            var width = hpMax > 0 ? (float)hp / hpMax : 0f;
            var s = objSliderHP.LocalScale;
            objSliderHP.LocalScale = new Vector3(width, s.Y, s.Z);
        }
    }
}
