using System.Numerics;
using KiClash.Engine.Physics;
using KiClash.Engine.Scene;

namespace KiClash.Game.Tests.Battle.EnemySide;

/// <summary>The hero's projectiles: its own default shots and beam, and palms built just far enough to touch an enemy.</summary>
internal static class HeroSide
{
    /// <summary>One of the real hero's own default shots (rank 1), fired from <paramref name="from"/> towards the enemy side.</summary>
    public static Skill shot(EnemyArena arena, Vector3 from, int damage, float speed = 12f)
    {
        var hero = arena.Hero.RequireComponent<PlayerNPC>();
        var skill = hero.list_skill_default.First(static s => !s.Object.ActiveSelf);
        skill.Object.Position = from;
        skill.speed = speed;
        skill.Object.SetActive(true);
        skill.damage = damage;
        return skill;
    }

    /// <summary>The real hero's beam switched on, its head held at <paramref name="at"/> (it advances no further).</summary>
    public static SkillKamejoko beamHead(EnemyArena arena, Vector3 at, int damage)
    {
        var hero = arena.Hero.RequireComponent<PlayerNPC>();
        var beam = hero._skill_kamejoko_2!;
        beam.Object.SetActive(true);
        beam.damage = damage;
        beam.magicBeam!.speed = 0f;
        beam.magicBeam.beamEnd!.Position = at;
        Assert.Same(beam, SkillKamejoko.ins);
        return beam;
    }

    /// <summary>One palm of the many-palms volley, or a homing blast (by tag), sitting at <paramref name="at"/>.</summary>
    public static SceneObject palm(World world, Vector3 at, string tag, int damage)
    {
        var holder = world.CreateObject("palms");
        holder.Position = at;
        var o = world.CreateInactive("palm", holder);
        o.Tag = tag;
        o.Layer = EnemyArena.LayerHeroSkill;
        o.AddComponent<CircleCollider2D>().Radius = 0.3f;
        if (tag == ManySkill.TAG)
        {
            o.AddComponent<ManySkill>();
        }

        o.SetActive(true);
        if (o.GetComponent<ManySkill>() is { } p)
        {
            p.damage = damage;
        }

        return o;
    }
}
