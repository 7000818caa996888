using System.Numerics;
using EnemyFighter = KiClash.Game.Battle.Enemy;

namespace KiClash.Game.Tests.Battle.EnemySide;

/// <summary>
/// What the real arena's aim markers end on contact, with real fighters: a shot or beam that
/// misses the hero stops where it was aimed instead of flying on until its life time.
/// </summary>
public sealed class AimMarkerTests : EnemyTest
{
    private PlayerNPC Hero => Arena.Hero.RequireComponent<PlayerNPC>();

    [Fact]
    public void a_dodged_homing_shot_bursts_on_its_marker_and_goes_home_without_turning_back()
    {
        var enemy = Arena.Spawn("DEATHSNAIL");
        enemy.isMove = false;
        Arena.Hero.Position = new Vector3(-7, -3, 0);
        enemy.attack3();
        Arena.Step(enemy.timeDelaySkill3 + 0.05);
        var shot = enemy.listObjSkill3[0].RequireComponent<SkillEnemy>();
        Assert.True(shot.isMovetarGet);
        Assert.Same(Arena.TargetSkill3, shot.objTarget);
        var aimedAt = Arena.TargetSkill3.Position;
        Assert.Equal(new Vector3(-7, -3, 0), aimedAt);

        // The hero steps up and out of the way before the shot arrives.
        Arena.Hero.Position = new Vector3(-5, 2, 0);
        var hp = Hero.hp;
        Assert.True(Arena.Host.RunUntil(() => shot.effectEnd!.ActiveSelf, 3), "the shot never burst");
        var burstAt = shot.Object.Position;
        Assert.True(Vector2.Distance(new Vector2(burstAt.X, burstAt.Y), new Vector2(aimedAt.X, aimedAt.Y)) < 1f, $"burst at {burstAt}");

        // The marker goes back up at the end of the pause; the burst shot must not follow it.
        Arena.Step(0.45);
        Assert.Equal(burstAt, shot.Object.Position);
        Arena.Step(0.1);
        Assert.False(shot.Object.ActiveSelf);
        Assert.Same(enemy.listObjSkill3[0].Parent, shot.Object.Parent);
        Assert.Equal(hp, Hero.hp);
    }

    /// <summary>Every enemy whose template throws a beam, as the shipped enemy files have it.</summary>
    public static TheoryData<string> BeamEnemies()
    {
        var resources = new KiClash.Engine.Resources.ResourceStore();
        return [.. EnemyTemplates.NAMES.Where(name => EnemyTemplates.Load(name, resources) is var data
            && (data.skill2?.beam is not null || data.skill3?.beam is not null))];
    }

    [Theory]
    [MemberData(nameof(BeamEnemies))]
    public void a_beam_that_misses_ends_half_a_second_after_its_head_reaches_the_marker(string name)
    {
        var enemy = Arena.Spawn(name);
        enemy.isMove = false;
        Arena.Hero.Position = new Vector3(-6, 1, 0);
        var (skill, list) = beamSkill(enemy);
        if (skill == 2)
        {
            enemy.attack2();
        }
        else
        {
            enemy.attack3();
        }

        var beam = list[0].RequireComponent<SkillKamejokoEnemy>();
        Assert.True(Arena.Host.RunUntil(() => beam.Object.ActiveSelf, 3), "the beam never left the hand");
        Arena.Hero.Position = new Vector3(-2, -3.5f, 0);
        var hp = Hero.hp;
        var fired = Arena.Host.Time;
        var head = beam.child!;
        var marker = Arena.TargetBeam;

        Assert.True(Arena.Host.RunUntil(() => Vector3.Distance(head.Position, marker.Position) < 0.3f + 0.45f, beam.timeAlive), "the head never reached the marker");
        Assert.False(beam.isTrigger);
        Arena.Step(0.45);
        Assert.False(beam.isTrigger);
        Assert.True(Arena.Host.RunUntil(() => beam.isTrigger, 0.15), "the beam did not end at the marker");
        Assert.True(Arena.Host.Time - fired < beam.timeAlive, "ended only at its life time");
        Assert.Equal(hp, Hero.hp);

        Arena.Step(1.05);
        Assert.False(beam.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void the_heros_beam_ends_on_its_marker_on_the_enemy_frees_the_hero_and_hurts_unless_shielded(bool shielded)
    {
        var enemy = Arena.Spawn("GILDO");
        enemy.isMove = false;
        enemy.isProtect = shielded;
        Arena.Controller.enemy = enemy.Object;
        var hero = Hero;
        hero.mana = hero.mana_Start;

        var pressed = Arena.Host.Time;
        hero.attack_kamejoko();
        Assert.False(GameSave.isMove);
        Arena.Step(PlayerNPC.KAMEJOKO_FIRE_AFTER + 0.02);
        var beam = hero._skill_kamejoko_2!;
        Assert.True(beam.Object.ActiveSelf);
        Assert.True(beam.damage > 0);
        Assert.Equal(enemy.Object.Position.X, Arena.Ground.Part(SkillKamejoko.NAME_TARGET).Position.X);

        // A shield ignores the head, so then only the marker on the enemy ends the beam; either
        // way it lets the hero move well before the fallback that frees it after every beam.
        Assert.True(Arena.Host.RunUntil(() => beam.isTrigger, beam.timeAlive - 0.1), "the beam ran to its life time");
        Assert.True(GameSave.isMove);
        Assert.True(Arena.Host.Time - pressed < PlayerNPC.KAMEJOKO_MOVE_AFTER, $"ended {Arena.Host.Time - pressed} s after the press");

        // Ending on the marker must not cost the enemy the blow its body took.
        Arena.Step(0.3);
        Assert.Equal(shielded ? enemy.hp_Start : enemy.hp_Start - beam.damage, enemy.hp);
    }

    private static (int Skill, List<KiClash.Engine.Scene.SceneObject> List) beamSkill(EnemyFighter enemy)
    {
        foreach (var (skill, list) in new[] { (2, enemy.listObjSkill2), (3, enemy.listObjSkill3) })
        {
            if (list.Count > 0 && list[0].GetComponent<SkillKamejokoEnemy>() is not null)
            {
                return (skill, list);
            }
        }

        throw new InvalidOperationException($"{enemy.Object.Name} has no beam");
    }
}
