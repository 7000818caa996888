/*
 * Checks the hero's attacks inside a HeroArena: when a press is accepted, when the mana is taken,
 * what damage a fired skill carries and how shots fly. Each test builds an arena, calls Ready so
 * that the hero stands in "idle", then presses an attack or sets a state and reads the result. An
 * attack has a wind-up between press and firing, and the mana is paid at firing, so the tests step
 * the simulated clock to either side of that moment. Holds and movement locks are static flags on
 * GameSave.
 */
using System.Numerics;

namespace KiClash.Game.Tests.Battle.Hero;

public sealed class HeroAttackTests : HeroTest
{
    [Fact]
    public void The_default_shot_carries_the_upgraded_damage_of_its_entry_and_pays_on_firing()
    {
        // Stored before the arena is built, because the hero reads its statistics during the
        // start-up that Ready waits out.
        GameSave.getSkill("SKILL 1").addLevelUpgrade(2);
        var arena = Arena();
        arena.Ready();
        var hero = arena.Hero;
        var manaBefore = hero.mana;

        hero.attack_SkillDefault(1);
        Assert.Equal("attack", hero.animator!.CurrentName);
        arena.Frames(1);
        Assert.Equal(manaBefore, hero.mana);

        arena.Step(0.12);
        var shot = hero.list_skill_default[0];
        Assert.True(shot.Object.ActiveSelf);
        Assert.Equal(333 + 33, shot.damage); // 333 + round(33.3)
        // The plain damageSkill field does not show the upgrade, so the raised damage must reach
        // the shot through its skill entry.
        Assert.NotEqual(hero.damageSkill, shot.damage);
        // Integer division drops the half: 250 / 10 is 25, and 25 / 2 is 12.
        Assert.Equal(manaBefore - 12, hero.mana); // (250 / 10) / 2
    }

    [Fact]
    public void A_press_without_the_mana_or_in_a_busy_state_does_nothing()
    {
        var arena = Arena();
        arena.Ready();
        var hero = arena.Hero;
        hero.mana = 99; // the beam costs 100

        hero.attack_kamejoko();
        Assert.Equal("idle", hero.animator!.CurrentName);
        Assert.True(GameSave.isMove);

        hero.mana = 250;
        // Mana is ample now, so only the "attack" state can refuse the press.
        hero.animator.Play("attack");
        hero.attack_kamejoko();
        Assert.Equal("attack", hero.animator.CurrentName);
        // Longer than the beam's 1.3 s charge, so a wrongly accepted press would have fired and
        // been paid for by now.
        arena.Step(1.5);
        Assert.False(hero._skill_kamejoko_2!.Object.ActiveSelf);
        Assert.Equal(250, hero.mana);
    }

    [Fact]
    public void With_exactly_the_beam_cost_the_press_works_and_only_the_cost_is_taken_when_it_fires()
    {
        var arena = Arena();
        arena.Ready();
        var hero = arena.Hero;
        hero.mana = 100;

        hero.attack_kamejoko();
        Assert.Equal("kamehameha", hero.animator!.CurrentName);
        Assert.False(GameSave.isMove);

        // One regeneration tick (+25) falls inside the 1.3 s charge.
        arena.Step(1.25);
        Assert.False(hero._skill_kamejoko_2!.Object.ActiveSelf);
        Assert.Equal(125, hero.mana);
        arena.Step(0.1);
        Assert.True(hero._skill_kamejoko_2.Object.ActiveSelf);
        Assert.Equal(hero.LIST_INFO_SKILL[3].damage, hero._skill_kamejoko_2.damage);
        // 125 - 100 leaves 25: the mana regenerated during the charge is kept.
        Assert.Equal(25, hero.mana);

        // Movement was locked at the press and is back 2.7 s after it (1.25 + 0.1 + 1.35).
        arena.Step(1.35);
        Assert.True(GameSave.isMove);
    }

    [Theory]
    [InlineData("shot")]
    [InlineData("palms")]
    [InlineData("beam")]
    [InlineData("dragon")]
    public void A_hold_between_press_and_firing_cancels_the_attack_unpaid(string attack)
    {
        var arena = Arena(unlocked: 6);
        arena.Ready();
        var hero = arena.Hero;
        hero.numSSJ = 6;
        hero.mana = hero.mana_Start;
        var before = hero.mana;
        Action press = attack switch
        {
            "shot" => () => hero.attack_SkillDefault(1),
            "palms" => hero.attack_skill_nhieu_chuong,
            "beam" => hero.attack_kamejoko,
            _ => hero.attack_dragon,
        };

        press();
        // Raised after the press on purpose. isAttackOk is false under a hold, so raising it
        // earlier would test a refused press and not a cancelled wind-up.
        GameSave.pauseGame = true;
        hero.lvRecupMana = -1; // no regeneration, so any change is a payment
        arena.Step(1.5);

        Assert.Equal(before, hero.mana);
        Assert.False(hero.list_skill_default[0].Object.ActiveSelf);
        Assert.False(hero._list_many_skill[0].ActiveSelf);
        Assert.False(hero._skill_kamejoko_2!.Object.ActiveSelf);
        Assert.False(hero.list_skill_dragon[0].Object.ActiveSelf);
        Assert.False(hero._list_kamejoko_1[0].ActiveSelf);
    }

    [Fact]
    public void Fifteen_shots_take_turns_and_the_sixteenth_reuses_the_first()
    {
        var arena = Arena();
        arena.Ready();
        var hero = arena.Hero;
        var fired = new List<int>();
        for (var i = 0; i < 16; i++)
        {
            // Refilled every round so that mana never decides whether a shot is accepted.
            hero.mana = hero.mana_Start;
            hero.attack_SkillDefault(1);
            arena.Step(0.15);
            fired.Add(hero.numSkillDefault);
            // Reset by hand, so each round begins in the same state however long the "attack"
            // animation runs.
            hero.animator!.Play("idle");
        }

        // Read after firing, numSkillDefault is the index of the shot just used: 0 to 14, then 0
        // again.
        Assert.Equal(Enumerable.Range(0, 15).Append(0), fired);
    }

    [Fact]
    public void Shots_chain_from_the_attack_state_but_the_big_attacks_wait_for_idle()
    {
        var arena = Arena();
        arena.Ready();
        var hero = arena.Hero;

        hero.animator!.Play("attack");
        Assert.True(hero.isAttackSkillDefault());
        Assert.False(hero.isAttackOk());
        Assert.False(hero.isAttackOkMany());
        hero.animator.Play("many_skill");
        Assert.True(hero.isAttackOkMany());
        Assert.False(hero.isAttackSkillDefault());
        hero.animator.Play("ssj");
        Assert.True(hero.isSSJ());
        // A hold blocks isSSJ in the "ssj" state but not in "idle", whereas isAttackOk is refused
        // in "idle" as well.
        GameSave.pauseGame = true;
        Assert.False(hero.isSSJ());
        hero.animator.Play("idle");
        Assert.True(hero.isSSJ());
        Assert.False(hero.isAttackOk());
    }

    [Fact]
    public void A_fired_shot_flies_right_and_bursts_on_the_enemy_then_goes_home()
    {
        var arena = Arena();
        arena.Ready();
        var hero = arena.Hero;
        arena.EnemyBody(new Vector3(-2, -0.2f, 0));

        hero.attack_SkillDefault(1);
        arena.Step(0.15);
        var shot = hero.list_skill_default[0];
        // Firing detaches the shot from the hero, so from here its position is its own.
        Assert.Null(shot.Object.Parent);
        var x0 = shot.Object.Position.X;
        arena.Step(0.1);
        Assert.True(shot.Object.Position.X > x0 + 1f);

        Assert.True(arena.Host.RunUntil(() => shot.isTrigger, 1.0));
        Assert.False(shot.child!.ActiveSelf);
        arena.Frames(2);
        Assert.True(shot.effectEnd!.ActiveSelf);
        arena.Step(1.0);
        Assert.False(shot.Object.ActiveSelf);
        // The shot returns under "shotHome" with its body on and its burst off, which is the
        // condition the next firing needs.
        Assert.Equal(hero.pointSkill!.Find("shotHome"), shot.Object.Parent);
        Assert.True(shot.child.ActiveSelf);
        Assert.False(shot.effectEnd.ActiveSelf);
    }

    [Fact]
    public void The_kaioken_fist_waits_then_homes_on_its_marker_then_flies_straight()
    {
        var arena = Arena(unlocked: 4);
        arena.Ready();
        var hero = arena.Hero;
        hero.numSSJ = 4;
        hero.mana = hero.mana_Start;
        arena.TargetKaioken.Position = new Vector3(3, 3, 0);

        hero.attack_kaioken();
        var fist = hero.list_skill_kaioken[0];
        Assert.Same(arena.TargetKaioken, fist.objTarget);
        Assert.False(GameSave.isMove);
        var start = fist.Object.Position;
        arena.Step(0.5);
        Assert.Equal(start, fist.Object.Position);

        // The fist has stood still for 0.5 s; homing must begin within the next 0.3 s, and the
        // hero may move again from then on.
        Assert.True(arena.Host.RunUntil(() => fist.isMoveWithTarget, 0.3));
        Assert.True(GameSave.isMove);
        var p0 = fist.Object.Position;
        // Steps the world directly by 0.02 s to measure the travel of one short step, about 0.35
        // units.
        arena.Host.World.Step(0.02f);
        Assert.InRange(Vector3.Distance(p0, fist.Object.Position), 0.34f, 0.36f);

        Assert.True(arena.Host.RunUntil(() => !fist.isMoveWithTarget, 2));
        // Measured in the plane only, leaving out Z. Homing ends once the fist is within 3 units
        // of the marker, and it then keeps flying right.
        var left = Vector2.Distance(new Vector2(fist.Object.Position.X, fist.Object.Position.Y), new Vector2(3, 3));
        Assert.True(left <= 3f);
        var x = fist.Object.Position.X;
        arena.Step(0.1);
        Assert.True(fist.Object.Position.X > x);
    }
}
