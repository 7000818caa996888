using System.Numerics;
using KiClash.Engine.Physics;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle.Bot;

/// <summary>Where the bot wants its hero: out of the way of incoming shots, else level with its target.</summary>
internal sealed class AutoPlayerSteering
{
    private const float HeroColumn = -6f;

    /// <summary>Room kept between the hero's box and a threat it steps away from.</summary>
    private const float Margin = 0.9f;

    /// <summary>Height above an enemy's feet its body is shot at.</summary>
    private const float BodyHeight = 1.25f;

    /// <summary>How far forward the bot steps to meet gold.</summary>
    private const float GoldReach = -1.5f;

    /// <summary>Seconds between looks over the whole scene for enemy shots.</summary>
    private const double RescanSeconds = 2;

    // The enemy shots are pooled children of the enemies, made when a match opens; the bot
    // collects them once per round (and now and then in case of late ones) instead of walking
    // the whole scene every time it looks.
    private readonly List<(SceneObject Shot, Collider2D? Collider)> _shots = [];
    private SceneObject? _scannedEnemy;
    private SceneObject? _scannedEnemy1;
    private double _rescanAt = double.NegativeInfinity;

    public Vector2 Goal(World world, PlayerNPC hero, bool collectGold = false)
    {
        var at = new Vector2(hero.Object.Position.X, hero.Object.Position.Y);

        // The hero's own size and where it may fly: the same limits its movement keeps to.
        var half = hero.bodySize().Y / 2f;
        var centre = hero.bodyCentre().Y;
        var top = BattlePanelBuilder.playfieldTop(world) - half - centre;
        var bottom = world.Camera.Position.Y - world.Camera.OrthographicSize + half - centre;
        var body = at with { Y = at.Y + centre };
        var threat = nearestThreat(world, body, half);
        if (threat is { } t)
        {
            // Step off the threat's line, toward the side with more room; a long beam's band
            // is left by its whole half-height.
            var up = t.Y <= body.Y;
            var clear = t.HalfHeight + half + Margin;
            if (up && t.Y + clear - centre > top)
            {
                up = false;
            }
            else if (!up && t.Y - clear - centre < bottom)
            {
                up = true;
            }

            return new Vector2(HeroColumn, Math.Clamp(t.Y + (up ? clear : -clear) - centre, bottom, MathF.Max(bottom, top)));
        }

        // With nothing to dodge, a player steps forward to meet the gold drifting in: it fades
        // before it reaches the hero's usual column.
        if (collectGold && goldAt(at) is { } gold)
        {
            return new Vector2(Math.Clamp(gold.X - 1f, HeroColumn, GoldReach), Math.Clamp(gold.Y - centre, bottom, MathF.Max(bottom, top)));
        }

        // Level the launch point with the target's body.
        var muzzle = hero.pointSkill is { } point ? point.Position.Y - at.Y : 0f;
        var target = targetY(world) is { } y ? y - muzzle : 0f;
        return new Vector2(HeroColumn, Math.Clamp(target, bottom, MathF.Max(bottom, top)));
    }

    private static Vector2? goldAt(Vector2 hero)
    {
        var gold = Pickups.BonusController.ins?.objBonusGold;
        if (gold is not { IsDestroyed: false, ActiveInHierarchy: true })
        {
            return null;
        }

        var p = gold.Position;
        return p.X > hero.X - 0.5f ? new Vector2(p.X, p.Y) : null;
    }

    private static float? targetY(World world)
    {
        var gc = GameController.instance;
        return bodyY(gc?.enemy) ?? bodyY(gc?.enemy1);
    }

    private static float? bodyY(SceneObject? o) =>
        o is { IsDestroyed: false, ActiveInHierarchy: true } && o.GetComponent<PlayerNPC>() is { hp: > 0 }
            ? o.Position.Y + BodyHeight
            : null;

    private void rescanIfStale(World world)
    {
        var gc = GameController.instance;
        var now = world.Clock.UnscaledTime;
        if (gc?.enemy == _scannedEnemy && gc?.enemy1 == _scannedEnemy1 && now < _rescanAt)
        {
            return;
        }

        _scannedEnemy = gc?.enemy;
        _scannedEnemy1 = gc?.enemy1;
        _rescanAt = now + RescanSeconds;
        _shots.Clear();
        foreach (var o in world.AllObjects())
        {
            if (o.Tag is SkillEnemy.TAG or PlayerNPC.NAME_LASER)
            {
                _shots.Add((o, o.GetComponent<Collider2D>()));
            }
        }
    }

    /// <summary>The nearest live enemy shot, beam or laser ahead of the hero and near its row: its centre height and half-height.</summary>
    private (float Y, float HalfHeight)? nearestThreat(World world, Vector2 hero, float heroHalf)
    {
        rescanIfStale(world);
        (float, float)? best = null;
        var bestDx = float.MaxValue;
        foreach (var (o, collider) in _shots)
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy)
            {
                continue;
            }

            // A long beam reaches far from its object, so its box is what counts.
            var box = collider is { IsSimulated: true } ? collider.Bounds : new Bounds2D(new Vector2(o.Position.X, o.Position.Y), new Vector2(o.Position.X, o.Position.Y));
            var dx = Math.Max(0f, box.Min.X - hero.X);
            if (box.Max.X < hero.X - 0.8f || dx > 7f || box.Min.Y - heroHalf - 0.3f > hero.Y || box.Max.Y + heroHalf + 0.3f < hero.Y)
            {
                continue;
            }

            if (dx < bestDx)
            {
                bestDx = dx;
                best = (box.Center.Y, box.Size.Y / 2);
            }
        }

        return best;
    }
}
