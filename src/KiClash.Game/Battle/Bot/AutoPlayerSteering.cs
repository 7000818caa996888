using System.Numerics;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle.Bot;

/// <summary>Where the bot wants its hero: out of the way of incoming shots, else level with its target.</summary>
internal static class AutoPlayerSteering
{
    private const float HeroColumn = -6f;
    private const float Top = 3.6f;
    private const float Bottom = -3.6f;

    public static Vector2 Goal(World world, PlayerNPC hero)
    {
        var at = new Vector2(hero.Object.Position.X, hero.Object.Position.Y);
        var threat = nearestThreat(world, at);
        if (threat is { } t)
        {
            // Step off the threat's line, toward the side with more room.
            var up = t.Y <= at.Y;
            if (up && at.Y > Top - 1.5f)
            {
                up = false;
            }
            else if (!up && at.Y < Bottom + 1.5f)
            {
                up = true;
            }

            return new Vector2(HeroColumn, Math.Clamp(t.Y + (up ? 2.2f : -2.2f), Bottom, Top));
        }

        var target = targetY(world) ?? 0f;
        return new Vector2(HeroColumn, Math.Clamp(target, Bottom, Top));
    }

    private static float? targetY(World world)
    {
        var gc = GameController.instance;
        foreach (var o in new[] { gc?.enemy, gc?.enemy1 })
        {
            if (o is { IsDestroyed: false, ActiveInHierarchy: true } && o.GetComponent<PlayerNPC>() is { hp: > 0 })
            {
                // Aim a little above the feet, at the body.
                return o.Position.Y + 0.9f;
            }
        }

        return null;
    }

    private static Vector2? nearestThreat(World world, Vector2 hero)
    {
        Vector2? best = null;
        var bestDx = float.MaxValue;
        foreach (var o in world.FindAllWithTag("skill_enemy"))
        {
            var p = o.Position;
            var dx = p.X - hero.X;
            if (dx < -0.8f || dx > 7f || MathF.Abs(p.Y - hero.Y) > 1.6f)
            {
                continue;
            }

            if (dx < bestDx)
            {
                bestDx = dx;
                best = new Vector2(p.X, p.Y);
            }
        }

        return best;
    }
}
