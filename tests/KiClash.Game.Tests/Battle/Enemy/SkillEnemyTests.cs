/*
 * Fires single enemy projectiles from a bare owner and hand, without a whole enemy, and follows
 * each one through flight, burst and return. The private fire method builds a shot from a
 * template, hangs it under _hand and switches it on; the tests then step the arena and read the
 * shot's position, parent, body (child) and burst (effectEnd). A spent shot goes back to _hand, so
 * its parent tells whether it is out or home. Only the damage test spawns a real enemy.
 */
using System.Numerics;
using KiClash.Engine.Physics;
using KiClash.Engine.Scene;

namespace KiClash.Game.Tests.Battle.EnemySide;

public sealed class SkillEnemyTests : EnemyTest
{
    private readonly SceneObject _owner;
    private readonly SceneObject _hand;

    public SkillEnemyTests()
    {
        // The owner at (4, 0) and the hand's offset of (-1, 1) put the muzzle at (3, 1), the start
        // of the distances used in the tests.
        _owner = Arena.World.CreateObject("owner");
        _owner.Position = new Vector3(4, 0, 0);
        _hand = Arena.World.CreateObject("hand", _owner);
        _hand.LocalPosition = new Vector3(-1, 1, 0);
        // Keeps the hero below the line y = 1 along which level shots fly; tests that need a hit
        // move him onto it.
        Arena.Hero.Position = new Vector3(-7, -3, 0);
    }

    [Fact]
    public void a_straight_shot_flies_left_bursts_on_the_hero_and_goes_home_half_a_second_later()
    {
        Arena.Hero.Position = new Vector3(-3, 1, 0);
        var shot = fire(new EnemyTemplateShot { sprite = "shot1", speed = 8f, timeAlive = 3f });
        Assert.Null(shot.Object.Parent);

        Assert.True(Arena.Host.RunUntil(() => shot.isTrigger, 2));
        // The burst comes when the colliders meet, so the shot stops near the hero's x of -3 and
        // not exactly on it.
        Assert.InRange(shot.Object.Position.X, -3.6f, -1.5f);
        Arena.Step(0.05);
        Assert.True(shot.effectEnd!.ActiveSelf);
        Assert.False(shot.child!.ActiveSelf);

        // Together with the 0.05 already stepped this passes the half second between the burst and
        // the return.
        Arena.Step(0.5);
        Assert.False(shot.Object.ActiveSelf);
        Assert.Same(_hand, shot.Object.Parent);
        // Back at the hand's origin with body shown and burst hidden, the shot is ready to be
        // fired again.
        Assert.Equal(Vector3.Zero, shot.Object.LocalPosition);
        Assert.True(shot.child.ActiveSelf);
        Assert.False(shot.effectEnd.ActiveSelf);
    }

    [Fact]
    public void a_shot_that_meets_nothing_goes_home_at_its_life_time_without_a_burst()
    {
        // At 80 degrees the shot drops steeply and covers only 2 units in its one second of life,
        // so it stays far from the hero.
        var shot = fire(new EnemyTemplateShot { sprite = "shot1", speed = 2f, timeAlive = 1f, targetRotate = 80f });

        Arena.Step(0.95);
        Assert.True(shot.Object.ActiveSelf);
        Arena.Step(0.1);
        Assert.False(shot.Object.ActiveSelf);
        Assert.False(shot.effectEnd!.ActiveSelf);
    }

    [Fact]
    public void an_angled_shot_flies_at_its_angle()
    {
        var shot = fire(new EnemyTemplateShot { sprite = "shot1", speed = 5f, timeAlive = 3f, targetRotate = 30f });
        var start = shot.Object.Position;

        Arena.Step(0.5);

        var moved = shot.Object.Position - start;
        Assert.Equal(30f, shot.Object.LocalRotation);
        // The angle is measured from straight left and turns downwards: 30 degrees gives the
        // direction (-0.866, -0.5).
        Assert.Equal(-MathF.Cos(MathF.PI / 6), moved.X / moved.Length(), 2);
        Assert.Equal(-0.5f, moved.Y / moved.Length(), 2);
        // Zero decimals means both sides are rounded to whole numbers, which leaves room for the
        // frame in which the shot starts.
        Assert.Equal(5f, new Vector2(moved.X, moved.Y).Length() / 0.5f, 0);
    }

    [Fact]
    public void a_returning_shot_flies_left_for_a_second_then_back_right_mirrored()
    {
        var shot = fire(new EnemyTemplateShot { sprite = "shot3", speed = 6f, timeAlive = 3f, isReturn = true });
        var x0 = shot.Object.Position.X;

        // Just before the turn at one second: 0.95 s at speed 6 is 5.7 units to the left.
        Arena.Step(0.95);
        var x1 = shot.Object.Position.X;
        Assert.Equal(x0 - 5.7f, x1, 0);
        Assert.Equal(-1, shot.target);

        Arena.Step(0.1);
        Assert.Equal(1, shot.target);
        Assert.Equal(new Vector3(-1, 1, 1), shot.Object.LocalScale);
        var x2 = shot.Object.Position.X;
        Arena.Step(0.5);
        // Half a second at speed 6 is 3 units; asking for 2.5 leaves a margin for frame steps.
        Assert.True(shot.Object.Position.X > x2 + 2.5f);
    }

    [Fact]
    public void a_delayed_shot_rides_on_the_enemy_until_its_release()
    {
        var shot = fire(new EnemyTemplateShot { sprite = "shot1", speed = 8f, timeAlive = 3f, isDelay = true, timeDelay = 0.6f, isScale0WhenDelay = true });
        Assert.Equal(0f, shot.Object.LocalScale.X);

        // Moves the owner up by 1.5 units in all while the shot is still waiting; the shot has to
        // follow because it stays a child of the hand.
        for (var i = 0; i < 30; i++)
        {
            _owner.Position += new Vector3(0, 0.05f, 0);
            Arena.Frames(1);
        }

        Assert.Same(_hand, shot.Object.Parent);
        Assert.Equal(_hand.Position, shot.Object.Position);
        Assert.True(shot.isDelay);

        // Carries the time past the 0.6 second delay, when the shot leaves the hand and gets its
        // saved scale back in place of zero.
        Arena.Step(0.15);
        Assert.Null(shot.Object.Parent);
        Assert.False(shot.isDelay);
        Assert.True(shot.isActive);
        Assert.Equal(0f, shot.Object.LocalRotation);
        Assert.Equal(shot.scaleSaveNotParent, shot.Object.LocalScale.X);
        var x = shot.Object.Position.X;
        Arena.Step(0.25);
        Assert.True(shot.Object.Position.X < x - 1.5f);
    }

    [Fact]
    public void a_homing_shot_steps_towards_its_target_and_ends_on_the_aim_marker()
    {
        var shot = fire(new EnemyTemplateShot { sprite = "shot2", speed = 0f, timeAlive = 5f, isMovetarGet = true, spedMoveTarget = 0.1f, faceRight = true });
        Assert.Same(Arena.Hero, shot.objTarget);
        Arena.TargetSkill3.Position = new Vector3(-2, 1, 0);
        // The shot picks the hero as its target when it starts, so the marker has to be put in
        // after firing.
        shot.objTarget = Arena.TargetSkill3;

        var before = shot.Object.Position;
        Arena.Frames(1);
        // spedMoveTarget is a distance per frame, not per second, and works even though speed is
        // 0.
        Assert.Equal(0.1f, Vector3.Distance(before, shot.Object.Position), 4);
        // The marker lies straight to the left, so a shot with faceRight set needs a half turn to
        // point at it.
        Assert.Equal(180f, shot.Object.Rotation, 1);

        // It bursts where its circle meets the marker's and stays there.
        Assert.True(Arena.Host.RunUntil(() => shot.effectEnd!.ActiveSelf, 2));
        var at = shot.Object.Position;
        Assert.InRange(Vector3.Distance(at, Arena.TargetSkill3.Position), 0.3f, 0.3f + BattlePanelBuilder.aimMarkerRadius + 0.01f);
        Arena.Frames(10);
        Assert.Equal(at, shot.Object.Position);
    }

    [Fact]
    public void a_falling_shot_drops_under_its_gravity_scale()
    {
        var shot = fire(new EnemyTemplateShot { sprite = "shot3", speed = 0f, timeAlive = 3f, isMoveWithRigid2D = true, speedRigid2D = 0.5f });
        var start = shot.Object.Position;

        Arena.Step(1);

        var body = shot.Object.RequireComponent<Rigidbody2D>();
        // speedRigid2D ends up as the body's gravity scale, not as a velocity.
        Assert.Equal(0.5f, body.GravityScale);
        Assert.Equal(start.X, shot.Object.Position.X, 3);
        // Half of g t² at half gravity, give or take the physics step.
        Assert.InRange(start.Y - shot.Object.Position.Y, 2.35f, 2.6f);
    }

    [Fact]
    public void a_charging_shot_shows_its_body_only_after_the_charge()
    {
        // The charge lasts as long as the delay, so the body appears at the moment the shot
        // becomes active.
        var shot = fire(new EnemyTemplateShot
        {
            sprite = "shot3",
            speed = 5f,
            timeAlive = 3f,
            isresetNormal = false,
            isDelay = true,
            timeDelay = 0.5f,
            charge = new EnemyTemplateCharge { time = 0.5f },
        });
        Assert.False(shot.child!.ActiveSelf);
        Assert.True(shot.objDisable!.ActiveSelf);

        Arena.Step(0.55);
        Assert.True(shot.child.ActiveSelf);
        Assert.False(shot.objDisable.ActiveSelf);
        Assert.True(shot.isActive);

        // Ends the shot by hand, without a collision. With a charge and isresetNormal off it must
        // come home in its charging state, body hidden and delay set again, unlike the plain shot
        // that returns with its body shown.
        shot.controlEffect();
        Arena.Step(0.55);
        Assert.False(shot.Object.ActiveSelf);
        Assert.False(shot.child.ActiveSelf);
        Assert.True(shot.objDisable.ActiveSelf);
        Assert.True(shot.isDelay);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void the_heros_beam_head_stops_enemy_shots_and_only_a_skill_three_shot_stops_the_beam(int level, bool beamEnds)
    {
        // The beam head is held at (0, 1), right on the shot's path; 3 units at speed 8 take less
        // than 0.4 s, so the 0.6 s step covers the meeting.
        var beam = HeroSide.beamHead(Arena, new Vector3(0, 1, 0), 1000);
        var shot = fire(new EnemyTemplateShot { sprite = "shot1", speed = 8f, timeAlive = 3f, levelSkill = level });

        Arena.Step(0.6);

        Assert.Equal(0f, shot.speed);
        Assert.True(shot.effectEnd!.ActiveSelf);
        Assert.Equal(beamEnds, beam.isTrigger);
    }

    [Fact]
    public void a_lasting_fire_beam_keeps_touching_the_hero_until_its_life_time()
    {
        Arena.Hero.Position = new Vector3(0, 1, 0);
        var beam = fire(new EnemyTemplateShot
        {
            name = SkillEnemy.NAME_BEAM_FIRE,
            sprite = "beamBody",
            size = [8f, 1f],
            box = [8f, 0.6f],
            speed = 0f,
            timeAlive = 1.5f,
            isNotMove = true,
            isNotNullParent = true,
        });

        // Still inside the 1.5 second life: the beam touches the hero all this time and yet must
        // not count as spent.
        Arena.Step(1.2);
        Assert.False(beam.isTrigger);
        Assert.True(beam.child!.ActiveSelf);
        Assert.True(Arena.World.Physics.AreTouching(beam.circle2D!, Arena.Hero.RequireComponent<Collider2D>()));
        Assert.Same(_hand, beam.Object.Parent);

        // 1.6 s in all, past the life time.
        Arena.Step(0.4);
        Assert.False(beam.Object.ActiveSelf);
    }

    [Fact]
    public void portals_swallow_and_spit_out_shots_at_their_own_size_and_speed()
    {
        var shot = fire(new EnemyTemplateShot { sprite = "shot1", speed = 4f, timeAlive = 3f, scaleSaveNotParent = 0.8f });
        var port = Arena.World.CreateObject("port");
        port.Tag = "Port";
        port.Layer = EnemyArena.LayerMarker;
        port.Position = new Vector3(1.5f, 1, 0);
        port.AddComponent<CircleCollider2D>().Radius = 0.2f;

        // A scale of zero marks the moment the portal has taken the shot in.
        Assert.True(Arena.Host.RunUntil(() => shot.Object.LocalScale.X == 0f, 2));
        Arena.Step(0.12);
        // The shot went in at speed 4 with a saved scale of 0.8; neither value survives the portal
        // unchanged.
        Assert.Equal(1.1f, shot.Object.LocalScale.X, 4);
        Assert.Equal(28f, shot.speed);
    }

    [Fact]
    public void the_follow_up_of_the_hatching_shot_opens_after_the_charge_with_its_damage()
    {
        // Set before the shot is built, with a value easily told apart, so that the follow-up's
        // damage can be traced to this field.
        GameSave.damae3Enemy = 777;
        var shot = fire(new EnemyTemplateShot
        {
            sprite = "shot3",
            speed = 1f,
            timeAlive = 3f,
            nameSkillEnemy = SkillEnemy.NAME_HATCHIYACK,
            isresetNormal = false,
            charge = new EnemyTemplateCharge { time = 0.4f },
            followUp = new EnemyTemplateShot { sprite = "shot2", speed = 5f, timeAlive = 2f },
        }, level: 3);
        Assert.False(shot.objEnable!.ActiveSelf);

        Arena.Step(0.45);

        Assert.True(shot.objEnable.ActiveSelf);
        Assert.False(shot.objDisable!.ActiveSelf);
        Assert.Equal(777, shot.dameobjEnable!.damage);
    }

    [Fact]
    public void the_disc_of_skill_three_named_for_it_flies_with_its_body_mirrored()
    {
        var shot = fire(new EnemyTemplateShot { sprite = "shot3", speed = 5f, timeAlive = 3f, nameSkillEnemy = SkillEnemy.NAME_FRIEZA }, level: 3);

        // Only the body is mirrored here, whereas a returning shot flips its whole object.
        Assert.Equal(new Vector3(-1, 1, 1), shot.child!.LocalScale);
    }

    [Fact]
    public void a_projectile_takes_the_published_damage_of_its_skill_level()
    {
        var enemy = Arena.Spawn("GILDO");

        enemy.attack2();
        // The damage is read once the skill's delay has passed and the projectile is out.
        Arena.Step(enemy.timeDelaySkill2 + 0.05);

        Assert.Equal(160, enemy.listObjSkill2[0].RequireComponent<SkillEnemy>().damage);
    }

    /// <summary>
    /// Activation is what launches the shot, so fields that matter at launch belong in the
    /// template, not in the returned component. The beam test sets levelSkill in the template and
    /// leaves the level argument at 1.
    /// </summary>
    private SkillEnemy fire(EnemyTemplateShot shot, int level = 1)
    {
        var o = EnemyTemplateBuilder.buildShot(Arena.World, "GILDO", shot, level, _hand);
        o.SetActive(true);
        return o.RequireComponent<SkillEnemy>();
    }
}
