using System.Numerics;
using KiClash.Engine.Scene;

namespace KiClash.Game.Skills.Bosses;

/// <summary>
/// A boss's staged skill. Its object waits switched off under the enemy (its home); switching it
/// on plays the scene on its own timers, and at the end it goes back under the home and switches
/// itself off, ready for the next use. Its pieces come from the template through <see cref="wire"/>.
/// </summary>
public abstract class BossScene : Behaviour
{
    /// <summary>The enemy's time factor: the balance setting that quickens every boss's pauses.</summary>
    protected static float c => GameSave.config_timeControl_enemy;

    /// <summary>Objects the scene leaves in the arena (gates, destinations); they go with it when its enemy falls.</summary>
    protected readonly List<SceneObject> loose = [];

    private SceneObject? _home;

    // Projectiles switched on inside this scene's own start wake after it and take their level's damage: they get the scene's once awake.
    private readonly List<(SkillEnemy Shot, int Damage)> _pendingDamage = [];

    /// <summary>Takes the scene's pieces and values from the template.</summary>
    public abstract void wire(BossSceneParts parts);

    protected override void Awake() => _home = Object.Parent;

    /// <summary>A fallen enemy takes its scene with it, even while the scene plays out in the arena.</summary>
    protected override void Update()
    {
        if (_home is { IsDestroyed: true } or { IsDestroyPending: true })
        {
            foreach (var o in loose)
            {
                World.Destroy(o);
            }

            World.Destroy(Object);
            return;
        }

        for (var i = _pendingDamage.Count - 1; i >= 0; i--)
        {
            var (shot, damage) = _pendingDamage[i];
            if (shot.IsLive || shot.IsDestroyed)
            {
                shot.damage = damage;
                _pendingDamage.RemoveAt(i);
            }
        }

        Tick();
    }

    /// <summary>Gives a fired projectile the scene's damage instead of its level's.</summary>
    protected void give(SkillEnemy? shot, int damage)
    {
        if (shot is null)
        {
            return;
        }

        shot.damage = damage;
        if (!shot.IsLive)
        {
            _pendingDamage.Add((shot, damage));
        }
    }

    /// <summary>The scene's own per-frame work.</summary>
    protected virtual void Tick()
    {
    }

    protected void keepLoose(SceneObject o)
    {
        if (!loose.Contains(o))
        {
            loose.Add(o);
        }
    }

    /// <summary>Leaves the enemy so the scene stays where it is while the enemy walks on.</summary>
    protected void detach() => Object.SetParent(null, true);

    /// <summary>Back under <paramref name="home"/> at <paramref name="local"/>, switched off.</summary>
    protected void goHome(SceneObject? home, Vector2 local)
    {
        reattach(home, local);
        Object.SetActive(false);
    }

    protected void reattach(SceneObject? home, Vector2 local)
    {
        if (home is { IsDestroyed: false })
        {
            Object.SetParent(home, true);
            Object.LocalPosition = new Vector3(local, Object.LocalPosition.Z);
        }
    }

    /// <summary>Moves towards <paramref name="target"/> by at most <paramref name="step"/> units.</summary>
    protected void stepTowards(SceneObject? target, float step)
    {
        if (target is null)
        {
            return;
        }

        var here = Object.Position;
        var there = target.Position;
        var d = new Vector2(there.X - here.X, there.Y - here.Y);
        var length = d.Length();
        var move = length <= step ? d : d / length * step;
        Object.Position = new Vector3(here.X + move.X, here.Y + move.Y, here.Z);
    }

    /// <summary>The chasers' target: the object of that name, else the first of that tag (the hero is found by its tag).</summary>
    protected SceneObject? findTarget(string name) =>
        string.IsNullOrEmpty(name) ? null : World.Find(name) ?? World.FindWithTag(name);

    protected static void showAll(IEnumerable<SceneObject> list, bool on)
    {
        foreach (var o in list)
        {
            o.SetActive(on);
        }
    }

    /// <summary>Switches a projectile on; its own reset brings it home again.</summary>
    protected static SkillEnemy? fire(SkillEnemy? shot)
    {
        if (shot is null || shot.Object.IsDestroyed)
        {
            return null;
        }

        shot.Object.SetActive(true);
        return shot;
    }
}
