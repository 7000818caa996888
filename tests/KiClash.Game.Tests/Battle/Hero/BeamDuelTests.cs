/*
 * Follows the hero's beam from firing to its return, and its meetings with a marker, an enemy beam
 * and a plain shot. Tests make an arena, call Ready so the hero stands idle, place the aim markers
 * that decide where a beam ends, and fire through fireBeam. The beam object is reused, so several
 * checks are about what must be put back before the next shot. isTrigger tells that a beam has
 * ended, while Object.ActiveSelf tells whether it has gone home.
 */
using System.Numerics;

namespace KiClash.Game.Tests.Battle.Hero;

public sealed class BeamDuelTests : HeroTest
{
    /// <summary>
    /// Fills the mana, starts the attack and steps 1.32 s, by which time the beam is out. Call it
    /// with the hero ready in idle and the marker already placed.
    /// </summary>
    private static SkillKamejoko fireBeam(HeroArena arena)
    {
        var hero = arena.Hero;
        hero.mana = hero.mana_Start;
        hero.attack_kamejoko();
        arena.Step(1.32);
        var beam = hero._skill_kamejoko_2!;
        Assert.True(beam.Object.ActiveSelf);
        Assert.Same(beam, SkillKamejoko.ins);
        return beam;
    }

    [Fact]
    public void The_beam_reaching_its_marker_ends_fades_lets_the_hero_move_and_goes_home_a_second_later()
    {
        var arena = Arena();
        arena.Ready();
        // The enemy is switched off and its slot emptied, so the marker alone can end this beam.
        arena.EnemyBody(new Vector3(1, -0.5f, 0), asSlot: true).SetActive(false);
        arena.Controller.enemy = null;
        arena.TargetKamejoko.Position = new Vector3(0, -0.5f, 0);
        var beam = fireBeam(arena);
        var line = beam._line!;
        // Cleared by hand so that the true seen after the hit must come from the beam.
        GameSave.isMove = false;

        Assert.True(arena.Host.RunUntil(() => beam.isTrigger, 1.5));
        Assert.True(GameSave.isMove);
        arena.Frames(2);
        Assert.True(beam.effectEnd!.ActiveSelf);
        Assert.True(beam.endSkill);
        arena.Step(0.25);
        Assert.False(line.Object.ActiveSelf);
        Assert.False(beam.listChild2[GameSave.numAttackSSJ].ActiveSelf);

        // After the two frames, 0.25 + 0.68 = 0.93 s have passed and the beam is still on; 0.05 s
        // more takes it past its second.
        arena.Step(0.68);
        Assert.True(beam.Object.ActiveSelf);
        arena.Step(0.05);
        Assert.False(beam.Object.ActiveSelf);
        // Going home also undoes the fade: line width, charge ring and head position are back for
        // the next shot.
        Assert.Equal(SkillKamejoko.LINE_WIDTH, line.WidthMultiplier);
        Assert.True(beam.vongXoayHut[GameSave.numAttackSSJ].ActiveSelf);
        Assert.Equal(Vector3.Zero, beam.magicBeam!.beamEnd!.LocalPosition);
    }

    [Fact]
    public void The_hero_line_ends_two_units_ahead_of_the_head_and_the_enemy_line_at_its_head()
    {
        var arena = Arena();
        arena.Ready();
        // Markers at x = 50 are out of reach within ten frames, and the differing heights of -0.5
        // and 3.5 keep the two beams from meeting.
        arena.TargetKamejoko.Position = new Vector3(50, -0.5f, 0);
        var enemyBeam = EnemyBeam.Build(arena, new Vector3(9, 3.5f, 0));
        arena.TargetBeamEnemy.Position = new Vector3(50, 3.5f, 0);
        var beam = fireBeam(arena);
        enemyBeam.Object.SetActive(true);
        arena.Frames(10);

        // The line is drawn to where the head stood before this frame's step.
        var head = beam.magicBeam!.beamEnd!.Position;
        // Subtracting the speed undoes the head's latest step. With a speed of 0.28, a head at
        // 11.80 gives a line end of 11.52 for the enemy and 13.52 for the hero, whose line runs
        // two units further.
        Assert.Equal(head.X - beam.magicBeam.speed + 2f, beam._line!.Points[1].X, 2);
        var enemyHead = enemyBeam.magicBeam!.beamEnd!.Position;
        Assert.Equal(enemyHead.X - enemyBeam.magicBeam.speed, enemyBeam._line!.Points[1].X, 2);
    }

    [Fact]
    public void Two_beams_that_meet_both_end_at_once_and_the_enemy_head_stops()
    {
        var arena = Arena();
        arena.Ready();
        arena.TargetKamejoko.Position = new Vector3(8, 0.1f, 0);
        var enemyBeam = EnemyBeam.Build(arena, new Vector3(8, 0.1f, 0));
        var beam = fireBeam(arena);
        enemyBeam.Object.SetActive(true);

        Assert.True(arena.Host.RunUntil(() => beam.isTrigger, 1.5));
        Assert.True(enemyBeam.isTrigger);
        // isClick parts the two beams: the enemy's is cleared and its head stands still through
        // the next frames, while the hero's stays set.
        Assert.False(enemyBeam.magicBeam!.isClick);
        Assert.True(beam.magicBeam!.isClick);
        var stopped = enemyBeam.magicBeam.beamEnd!.Position;
        arena.Frames(5);
        Assert.Equal(stopped, enemyBeam.magicBeam.beamEnd.Position);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void A_hero_shot_meeting_the_enemy_beam_is_judged_by_rank(int rank, bool beamEnds)
    {
        var arena = Arena();
        arena.Ready();
        // A head held in place, its marker far away: only the shot can end it.
        var enemyBeam = EnemyBeam.Build(arena, new Vector3(-3, -0.15f, 0));
        enemyBeam.magicBeam!.speed = 0f;
        arena.TargetBeamEnemy.Position = new Vector3(-50, -0.15f, 0);
        enemyBeam.Object.SetActive(true);
        var hero = arena.Hero;
        hero.attack_SkillDefault(1);
        var shot = hero.list_skill_default[0];
        // The rank is written on the shot itself, to be judged against the 2 that EnemyBeam.Build
        // gives the beam.
        shot.levelSkill = rank;
        arena.Step(0.13);

        // Stops when the shot is halted or has passed x = -2, beyond the head held at -3. Rank 1
        // is halted and the beam lives, rank 2 ends both, and rank 3 ends the beam and flies on.
        Assert.True(arena.Host.RunUntil(() => shot.speed == 0f || shot.Object.Position.X > -2f, 0.5));
        Assert.Equal(rank <= 2, shot.speed == 0f);
        if (rank == 2)
        {
            // Between equal ranks the beam ends late: not yet after 0.45 s, but by 0.55 s.
            arena.Step(0.45);
            Assert.False(enemyBeam.isTrigger);
            arena.Step(0.1);
        }

        Assert.Equal(beamEnds, enemyBeam.isTrigger);
        Assert.Equal(rank != 3, enemyBeam.magicBeam!.isClick);
    }

    [Fact]
    public void A_beam_that_reaches_nothing_goes_home_at_its_lifetime_also_after_one_that_hit()
    {
        var arena = Arena();
        arena.Ready();
        arena.TargetKamejoko.Position = new Vector3(-2, -0.5f, 0);
        var beam = fireBeam(arena);
        Assert.True(arena.Host.RunUntil(() => beam.isTrigger, 1.0));
        arena.Step(1.5);
        Assert.False(beam.Object.ActiveSelf);
        arena.Hero.animator!.Play("idle");

        arena.TargetKamejoko.Position = new Vector3(200, -0.5f, 0);
        fireBeam(arena);
        // The earlier hit left isTrigger set on this same object; were it not cleared on firing,
        // the second beam would count as ended already.
        Assert.False(beam.isTrigger);
        // Counted from the end of fireBeam, the beam is on at 1.9 s and gone at 2.05 s.
        arena.Step(1.9);
        Assert.True(beam.Object.ActiveSelf);
        arena.Step(0.15);
        Assert.False(beam.Object.ActiveSelf);
    }

    [Fact]
    public void The_charge_ball_leaves_the_hands_when_the_beam_fires_and_comes_back_at_the_reset()
    {
        var arena = Arena();
        arena.Ready();
        arena.TargetKamejoko.Position = new Vector3(200, -0.5f, 0);
        var hero = arena.Hero;
        var ball = hero._list_kamejoko_1[0];
        var hands = ball.Parent;
        hero.attack_kamejoko();
        Assert.True(ball.ActiveSelf);
        Assert.True(hero._list_kamejoko_1_1[0].ActiveSelf);

        arena.Step(1.32);
        // The ball is detached as the beam fires, so it stays where it was let go instead of
        // following the hands.
        Assert.Null(ball.Parent);
        Assert.Equal(arena.HeroObject.Position + new Vector3(1f, 0.5f, 0f), ball.Position);
        Assert.False(hero._list_kamejoko_1_1[0].ActiveSelf);

        // 2.1 s outlasts a beam that hits nothing, so the reset has run and the ball is back under
        // its old parent, hidden.
        arena.Step(2.1);
        Assert.Same(hands, ball.Parent);
        Assert.False(ball.ActiveSelf);

        hero.animator!.Play("idle");
        hero.mana = hero.mana_Start;
        hero.attack_kamejoko();
        // The second attack moves on to index 1, so it charges with the next ball in the list.
        Assert.Equal(1, GameSave.numAttackSSJ);
        Assert.True(hero._list_kamejoko_1[1].ActiveSelf);
    }
}
