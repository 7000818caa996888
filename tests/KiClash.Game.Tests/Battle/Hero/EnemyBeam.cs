using System.Numerics;
using KiClash.Engine.Physics;
using KiClash.Engine.Rendering;

namespace KiClash.Game.Tests.Battle.Hero;

/// <summary>An enemy beam as its template builds one: head named for the hero's contact table, its duel mover and line.</summary>
public static class EnemyBeam
{
    public static SkillKamejokoEnemy Build(HeroArena arena, Vector3 at)
    {
        var world = arena.World;
        var home = world.CreateObject("enemyHand");
        home.Position = at;
        var o = world.CreateInactive("enemyBeam", home);
        var beam = o.AddComponent<SkillKamejokoEnemy>();
        beam._parent = home;
        beam.timeAlive = 3f;
        var body = world.CreateObject("body", o);
        beam.child = body;
        var effect = body.AddComponent<MagicBeam>();
        effect.isBeamHero = false;
        effect.speed = 0.28f;
        beam.magicBeam = effect;
        effect.beamStart = world.CreateObject("start", body);
        var line = world.CreateInactive("line", body).AddComponent<LineRenderer>();
        effect.beam = line.Object;
        effect.line = line;
        beam._line = line;
        var head = world.CreateObject(SkillKamejokoEnemy.NAME_HEAD, body);
        head.Tag = MovePosition.TAG_ENEMY;
        head.Layer = HeroArena.LayerEnemySkill;
        head.AddComponent<Rigidbody2D>().IsKinematic = true;
        head.AddComponent<CircleCollider2D>().Radius = 0.45f;
        effect.beamEnd = head;
        var mover = head.AddComponent<MovePosition>();
        mover.beamScripts = effect;
        mover.lvSkill = 2;
        beam.effectEnd = world.CreateInactive("flash", o);
        return beam;
    }
}
