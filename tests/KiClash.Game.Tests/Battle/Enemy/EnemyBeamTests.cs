/*
 * Follows the enemy's beam from its release at the hand, through its run to the marker, to its end
 * and its return to the launch point. Spawn steps past the data read and the hold, so each test
 * can start an attack, or switch the beam on itself, with its damage already scaled. The beam is
 * taken from the enemy's own skill list, and the tests then step the clock around each expected
 * moment.
 */
using System.Numerics;

namespace KiClash.Game.Tests.Battle.EnemySide;

public sealed class EnemyBeamTests : EnemyTest
{
    [Fact]
    public void the_beam_leaves_the_hand_with_the_skill_damage_and_its_head_runs_to_the_marker_on_the_hero()
    {
        var enemy = Arena.Spawn("KING");
        enemy.isMove = false;
        Arena.Hero.Position = new Vector3(-6, 1, 0);

        enemy.attack2();
        // Skill objects come on one frame after the wind-up, so 0.05 s (three frames) is enough to
        // see the beam out.
        Arena.Step(enemy.timeDelaySkill2 + 0.05);
        var beam = enemy.listObjSkill2[0].RequireComponent<SkillKamejokoEnemy>();

        Assert.True(beam.Object.ActiveSelf);
        Assert.Null(beam.Object.Parent);
        Assert.Same(beam, SkillKamejokoEnemy.ins);
        // KING's catalogue damage for skill 2 is 550, and 550 x 0.8 = 440.
        Assert.Equal(440, beam.damage);
        Assert.True(beam.child2!.ActiveSelf);
        Assert.Contains(Arena.Host.Sounds, static s => s.Clip == "enemy/beam");
        var head = beam.child!;
        Assert.Equal(SkillKamejokoEnemy.NAME_HEAD, head.Name);

        var before = head.Position;
        Arena.Frames(1);
        // The beam's speed is a distance per frame, not per second: one frame moves the head by
        // exactly that much.
        Assert.Equal(beam.magicBeam!.speed, Vector3.Distance(before, head.Position), 3);
        // The line reaches where the head stood when the frame began; the head then steps on.
        Assert.Equal(new Vector2(before.X, before.Y), beam._line!.Points[1]);

        // The hero steps out of the beam's way: at the marker the duel rule ends it half a second later.
        Arena.Hero.Position = new Vector3(-6, -3, 0);
        Assert.True(Arena.Host.RunUntil(() => Vector3.Distance(head.Position, Arena.TargetBeam.Position) < 0.01f, 2));
        Assert.False(beam.isTrigger);
        Assert.True(Arena.Host.RunUntil(() => beam.isTrigger, 0.6));
    }

    [Fact]
    public void an_ended_beam_flashes_fades_and_goes_home_a_second_later()
    {
        var enemy = Arena.Spawn("KING");
        enemy.attack2();
        Arena.Step(enemy.timeDelaySkill2 + 0.3);
        var beam = enemy.listObjSkill2[0].RequireComponent<SkillKamejokoEnemy>();

        // Ending the beam by hand keeps the timing below independent of when its head would touch
        // something.
        beam.collision();
        Assert.True(beam.effectEnd!.ActiveSelf);
        Arena.Step(0.1);
        Assert.Equal(SkillKamejokoEnemy.LINE_WIDTH - (12f * 0.1f), beam._line!.WidthMultiplier, 1);
        Arena.Step(0.2);
        Assert.False(beam._line.Object.ActiveSelf);
        Assert.False(beam.child2!.ActiveSelf);

        // That makes 1.05 s since the end. The same object is fired again by later attacks, so
        // parent, positions, line width and flash must all be back at their starting values.
        Arena.Step(0.75);
        Assert.False(beam.Object.ActiveSelf);
        Assert.Same(enemy.pointSkill, beam.Object.Parent);
        Assert.Equal(Vector3.Zero, beam.Object.LocalPosition);
        Assert.Equal(Vector3.Zero, beam.child!.LocalPosition);
        Assert.Equal(SkillKamejokoEnemy.LINE_WIDTH, beam._line.WidthMultiplier);
        Assert.False(beam.effectEnd.ActiveSelf);
    }

    [Fact]
    public void a_beam_that_reaches_nothing_goes_home_at_its_life_time()
    {
        var enemy = Arena.Spawn("KING");
        var beam = enemy.listObjSkill2[0].RequireComponent<SkillKamejokoEnemy>();
        beam.timeAlive = 0.3f;
        // With the marker this far off, the head cannot arrive within 0.3 s, so only the life time
        // can end the beam.
        Arena.TargetBeam.Position = new Vector3(-50, 0, 0);

        beam.Object.SetActive(true);
        Arena.Step(0.25);
        Assert.True(beam.Object.ActiveSelf);
        Arena.Step(0.1);

        Assert.False(beam.Object.ActiveSelf);
        Assert.False(beam.isTrigger);
    }

    [Theory]
    [InlineData("KOOL", 3)]
    [InlineData("KROLY", 2)]
    public void a_skill_three_beam_carries_the_skill_three_damage(string name, int skill)
    {
        var enemy = Arena.Spawn(name);
        var list = skill == 2 ? enemy.listObjSkill2 : enemy.listObjSkill3;

        // Switching the object on is enough for it to take its damage; no attack has run. KROLY
        // keeps its beam in the skill 2 list, KOOL in the skill 3 list.
        list[0].SetActive(true);

        var beam = list[0].RequireComponent<SkillKamejokoEnemy>();
        Assert.Equal(skill == 2 ? GameSave.dame2Enemy : GameSave.damae3Enemy, beam.damage);
        Assert.Equal(enemy.LIST_INFO_SKILL[skill - 1].damage, beam.damage);
    }
}
