/*
 * Checks the cycle of an enemy's turn: a draw picks the skill, a wind-up runs, the skill's objects
 * are switched on, and a pause leads to the next draw, while a separate timer walks the enemy
 * between move points. Tests either start the whole schedule with attackFirstGame or call one
 * attack directly and step to just before and just after the expected moment. GameSave.pauseGame
 * is the shared switch that stops both chains. The percent_Skill fields are thresholds and are set
 * where a test needs a certain skill drawn.
 */
using System.Numerics;
using EnemyFighter = KiClash.Game.Battle.Enemy;

namespace KiClash.Game.Tests.Battle.EnemySide;

public sealed class EnemyScheduleTests : EnemyTest
{
    /// <summary>
    /// The draw r becomes x = r / 10. Up to the first threshold it is skill 1, up to the second
    /// skill 2, above that skill 3: with 0.3 and 0.7, r = 3 gives skill 1, r = 7 skill 2 and r = 8
    /// skill 3.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.7f, 1, 1)]
    [InlineData(0.3f, 0.7f, 3, 1)]
    [InlineData(0.3f, 0.7f, 4, 2)]
    [InlineData(0.3f, 0.7f, 7, 2)]
    [InlineData(0.3f, 0.7f, 8, 3)]
    [InlineData(0.3f, 0.7f, 9, 3)]
    // r = 9 gives x a hair above 0.9 in single precision.
    [InlineData(0.9f, 0.9f, 9, 3)]
    [InlineData(0.05f, 1f, 1, 2)]
    [InlineData(0.05f, 1f, 9, 2)]
    public void the_draw_picks_the_skill_by_the_two_thresholds(float p2, float p3, int r, int skill)
    {
        var enemy = Arena.Spawn("GILDO");
        enemy.percent_Skill2 = p2;
        enemy.percent_Skill3 = p3;

        Action expected = skill switch
        {
            1 => enemy.attack1,
            2 => enemy.attack2,
            _ => enemy.attack3,
        };
        // Delegates are equal when target and method match, so this tells which attack was chosen
        // without running it.
        Assert.Equal(expected, enemy.chooseAttack(r));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void holding_the_battle_during_a_wind_up_ends_the_schedule(int skill)
    {
        var enemy = Arena.Spawn("GILDO");
        var attacks = 0;
        // Counts animation starts, so a second attack would show even if it fired nothing.
        enemy.animator!.StateEntered += s => attacks += s.StartsWith("attack", StringComparison.Ordinal) ? 1 : 0;
        attack(enemy, skill);
        Arena.Step(0.3);

        // The hold covers the end of the wind-up. The schedule finds it there and does not set up
        // another turn, so the 10 s after the release stay quiet.
        GameSave.pauseGame = true;
        Arena.Step(3);
        GameSave.pauseGame = false;
        Arena.Step(10);

        Assert.Equal(1, attacks);
        Assert.All(list(enemy, skill), static o => Assert.False(o.ActiveSelf));
        // Skills 1 and 2 mark the attack before they look at the hold; skill 3 looks first.
        Assert.Equal(skill != 3, enemy.isAttack);
    }

    [Theory]
    [InlineData("HATCHIKACKK", 1, 0.25f)]
    [InlineData("KOOL", 2, 0.45f)]
    [InlineData("COLL", 3, 0.25f)]
    public void a_normal_skill_fires_its_objects_one_after_another_from_the_launch_point(string name, int skill, float spacing)
    {
        var enemy = Arena.Spawn(name);
        var objects = list(enemy, skill);
        // These flags force the one-after-another way of firing, whatever the template chose for
        // the enemy.
        enemy.isSkill1Normal = enemy.isSkill2Normal = enemy.isSkill3Normal = true;
        enemy.isAllObjChild_1 = enemy.isAllObjChild_2 = enemy.isAllObjChild_3 = false;
        attack(enemy, skill);

        // isAttack marks the end of the wind-up; the first object follows one frame later.
        Assert.True(Arena.Host.RunUntil(() => enemy.isAttack, 5));
        Assert.Equal(0, objects.Count(static o => o.ActiveSelf));
        Arena.Frames(1);
        Assert.True(objects[0].ActiveSelf);
        Assert.Equal(enemy.pointSkill!.Position, objects[0].Position);
        // A spacing of 0.25 s is 15 frames, counted from the frame that set isAttack. One has
        // passed already, so after 13 more the second object is still off, and the next frame
        // brings it.
        var frames = (int)Math.Round(spacing * 60);
        Arena.Frames(frames - 2);
        Assert.False(objects[1].ActiveSelf);
        Arena.Frames(1);
        Assert.True(objects[1].ActiveSelf);
    }

    [Fact]
    public void all_at_once_fires_every_object_on_the_next_frame()
    {
        var enemy = Arena.Spawn("ALPHA");
        attack(enemy, 1);

        // 0.04 s is a little over two frames, too short for objects fired one by one to be all on.
        Arena.Step(enemy.timeDelaySkill1 + 0.04);

        Assert.Equal(7, enemy.listObjSkill1.Count);
        Assert.All(enemy.listObjSkill1, static o => Assert.True(o.ActiveSelf));
    }

    [Fact]
    public void the_ready_marker_shows_half_a_second_in_and_hides_itself()
    {
        var enemy = Arena.Spawn("GILDO");
        attack(enemy, 2);

        // Checks fall at 0.48 s, 0.53 s and 1.23 s after the attack began.
        Arena.Step(0.48);
        Assert.False(enemy.objReadySkill2!.ActiveSelf);
        Arena.Step(0.05);
        Assert.True(enemy.objReadySkill2.ActiveSelf);
        Arena.Step(0.7);
        Assert.False(enemy.objReadySkill2.ActiveSelf);
    }

    [Fact]
    public void the_enemy_mana_bar_dips_at_the_release_and_fills_a_second_later()
    {
        var enemy = Arena.Spawn("GILDO");
        attack(enemy, 3);

        // The bar drops to 0.3 of its length; the 0.3 s waited here after the wind-up is a
        // separate number.
        Arena.Step(enemy.timeDelaySkill3 + 0.3);
        Assert.Equal(0.3f, Arena.Hud.img_mana_enemy!.FillAmount, 4);
        Arena.Step(1);
        Assert.Equal(1f, Arena.Hud.img_mana_enemy.FillAmount, 4);
    }

    [Fact]
    public void skill_three_aims_at_the_heros_row_carries_its_own_damage_and_the_marker_goes_back_after_the_pause()
    {
        var enemy = Arena.Spawn("GILDO");
        Arena.Hero.Position = new Vector3(-6, 2.5f, 0);
        attack(enemy, 3);

        Arena.Step(enemy.timeDelaySkill3 + 0.05);
        var shot = enemy.listObjSkill3[0].RequireComponent<SkillEnemy>();
        // The marker takes only the hero's height: Y is 2.5, while X stays at -7 and not at the
        // hero's -6.
        Assert.Equal(new Vector3(-7, 2.5f, 0), Arena.TargetSkill3.Position);
        Assert.Equal(enemy.LIST_INFO_SKILL[2].damage, shot.damage);
        Assert.Same(Arena.TargetSkill3, shot.objTarget);

        // Once the pause is over the marker returns to its resting place, given here relative to
        // its parent.
        Arena.Step(enemy.timeCallAction3);
        Assert.Equal(new Vector3(0, 10, 0), Arena.TargetSkill3.LocalPosition);
        Assert.False(enemy.isAttack);
    }

    [Fact]
    public void the_enemy_walks_to_move_points_and_stands_still_while_winding_up_a_skill_that_says_so()
    {
        var enemy = Arena.Spawn("GILDO");
        // Thresholds of 0 and 1 make each draw skill 2, which lets GILDO walk during its wind-up.
        // Skill 3 would keep it standing.
        enemy.percent_Skill2 = 0f;
        enemy.percent_Skill3 = 1f;
        Assert.False(enemy.isNotMoveWhenAttack2);
        var start = enemy.Object.Position;

        enemy.attackFirstGame();
        Arena.Step(2.1);
        Assert.True(enemy.isMove);
        Assert.Contains(enemy.targettt, Arena.PointMove.Children);
        Assert.NotEqual(start, enemy.Object.Position);

        Assert.True(enemy.isNotMoveWhenAttack3);
        enemy.attack3();
        // Read right after the call, so the enemy must stop at once and not at its next step.
        var still = enemy.Object.Position;
        Arena.Step(0.5);
        Assert.False(enemy.isMove);
        Assert.Equal(still, enemy.Object.Position);
    }

    [Fact]
    public void a_walking_enemy_moves_at_its_speed_and_stops_on_the_point()
    {
        // Straight above the point, as high as its body fits below the plates.
        var point = Arena.PointMove.GetChild(0);
        var enemy = Arena.Spawn("GILDO", at: point.Position with { Y = 0.4f });
        enemy.targettt = point;
        enemy.isMove = true;

        Arena.Step(1);
        // The point lies below, so one second lowers Y by speedMove: the speed is in units per
        // second.
        Assert.Equal(0.4f - enemy.speedMove, enemy.Object.Position.Y, 1);
        Arena.Step(6);
        // An exact match: the enemy ends on the point itself and neither passes it nor circles it.
        Assert.Equal(point.Position, enemy.Object.Position);
    }

    [Fact]
    public void the_movement_timer_stops_for_good_once_it_finds_the_battle_held()
    {
        var enemy = Arena.Spawn("GILDO");
        enemy.percent_Skill2 = 0f;
        enemy.percent_Skill3 = 0f;
        // The hold is set before the schedule starts, so the movement timer meets it on its first
        // look. Three more periods after the release show that it does not start again.
        GameSave.pauseGame = true;

        enemy.attackFirstGame();
        Arena.Step(3);
        GameSave.pauseGame = false;
        Arena.Step(enemy.timeMove * 3);

        Assert.False(enemy.isMove);
        Assert.Null(enemy.targettt);
    }

    [Fact]
    public void the_vanishing_enemy_plays_no_attack_at_the_start_and_reappears_small_on_a_move_point()
    {
        var enemy = Arena.Spawn("KANEMBAR");
        var states = new List<string>();
        enemy.animator!.StateEntered += states.Add;

        enemy.attack1();
        Assert.DoesNotContain("attack_1", states);
        // At the end of this first wind-up the enemy shrinks to nothing instead of firing.
        Arena.Step(enemy.timeDelaySkill1 + 0.05);
        Assert.Equal(0f, enemy.Object.LocalScale.X);
        Assert.DoesNotContain("attack_1", states);

        // Back on a move point, it now plays the attack animation and begins a second wind-up, so
        // nothing has been fired yet.
        Arena.Step(0.5);
        Assert.Equal(EnemyFighter.KANEMBAR_REAPPEAR_SCALE, enemy.Object.LocalScale.X);
        Assert.Contains(enemy.Object.Position, EnemyArena.MovePoints);
        Assert.Contains("attack_1", states);
        Assert.All(enemy.listObjSkill1, static o => Assert.False(o.ActiveSelf));

        // The second wind-up has the same length. The first object follows it and the second comes
        // 0.25 s later.
        Arena.Step(enemy.timeDelaySkill1 + 0.05);
        Assert.True(enemy.listObjSkill1[0].ActiveSelf);
        Assert.False(enemy.listObjSkill1[1].ActiveSelf);
        Arena.Step(0.25);
        Assert.True(enemy.listObjSkill1[1].ActiveSelf);
    }

    /// <summary>
    /// At (-6, 1) the hero is far from the enemy at (4, -2), so the marker lands on it. At (3, -1)
    /// it is one unit away on each axis, and the marker goes to X = -3 in the same row.
    /// </summary>
    [Theory]
    [InlineData(-6f, 1f, -6f, 1f)]
    [InlineData(3f, -1f, -3f, -1f)]
    public void the_beam_marker_goes_on_the_hero_unless_it_stands_within_two_units(float heroX, float heroY, float markerX, float markerY)
    {
        var enemy = Arena.Spawn("KING", at: new Vector3(4, -2, 0));
        enemy.isMove = false;
        Arena.Hero.Position = new Vector3(heroX, heroY, 0);

        enemy.attack2();
        Arena.Step(enemy.timeDelaySkill2 + 0.02);

        Assert.Equal(new Vector3(markerX, markerY, 0), Arena.TargetBeam.Position);
        Assert.True(enemy.listObjSkill2[0].ActiveSelf);
    }

    [Fact]
    public void developer_keys_answer_only_when_switched_on()
    {
        var enemy = Arena.Spawn("GILDO");
        // The same key is pressed before and after the switch: first it changes nothing, later it
        // takes all the hit points.
        Arena.Host.PressKey(KiClash.Engine.Input.Key.H);
        Assert.Equal(15000, enemy.hp);

        KiClash.Game.Battle.DevKeys.enabled = true;
        Arena.Host.PressKey(KiClash.Engine.Input.Key.Digit8);
        Assert.Equal("attack_2", enemy.animator!.CurrentName);
        Arena.Host.PressKey(KiClash.Engine.Input.Key.H);
        Assert.Equal(0, enemy.hp);
    }

    /// <summary>
    /// Turns the skill number of a test row into the matching call; any number but 1 and 2 means
    /// skill 3, as in the list helper below.
    /// </summary>
    private static void attack(EnemyFighter enemy, int skill)
    {
        switch (skill)
        {
            case 1: enemy.attack1(); break;
            case 2: enemy.attack2(); break;
            default: enemy.attack3(); break;
        }
    }

    private static List<KiClash.Engine.Scene.SceneObject> list(EnemyFighter enemy, int skill) => skill switch
    {
        1 => enemy.listObjSkill1,
        2 => enemy.listObjSkill2,
        _ => enemy.listObjSkill3,
    };
}
