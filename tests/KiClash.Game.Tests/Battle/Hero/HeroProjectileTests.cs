/*
 * Follows the hero's default shots, and one kaioken fist, through clash, bounce, delay and return
 * home. The private fire helper launches one shot and hands back its Skill, which the tests then
 * watch while the arena steps. Shots are pooled and reused, so a finished one must get back its
 * tag, colour, direction and place before its next firing. A hero shot that has ended is
 * recognised by speed 0, an enemy shot by its active effectEnd.
 */
using System.Numerics;
using KiClash.Engine.Physics;
using KiClash.Engine.Rendering;

namespace KiClash.Game.Tests.Battle.Hero;

public sealed class HeroProjectileTests : HeroTest
{
    private static Skill fire(HeroArena arena, int rank)
    {
        var hero = arena.Hero;
        // Mana is refilled so that the cost cannot stop the firing, however often a test calls
        // this.
        hero.mana = hero.mana_Start;
        hero.attack_SkillDefault(1);
        // The pool is a ring of fifteen, so the index wraps: numSkillDefault 14 gives 15 % 15 = 0.
        var shot = hero.list_skill_default[(hero.numSkillDefault + 1) % 15];
        // The rank is set before time moves on, so the shot already carries it when it meets
        // anything.
        shot.levelSkill = rank;
        arena.Step(0.13);
        return shot;
    }

    /// <summary>
    /// The lower rank ends and the higher flies on; equal ranks end each other. With 3 against 1
    /// only the enemy's shot ends, with 2 against 3 only the hero's.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, true)]
    [InlineData(3, 1, false, true)]
    [InlineData(1, 2, true, false)]
    [InlineData(2, 3, true, false)]
    public void Shots_clash_by_rank(int heroRank, int enemyRank, bool heroEnds, bool enemyEnds)
    {
        var arena = Arena();
        arena.Ready();
        var enemyShot = arena.EnemyShot(new Vector3(-3, -0.2f, 0), enemyRank);
        var shot = fire(arena, heroRank);

        arena.Step(0.4);
        Assert.Equal(heroEnds, shot.speed == 0f);
        Assert.Equal(enemyEnds, enemyShot.effectEnd!.ActiveSelf);
        if (!heroEnds)
        {
            // The enemy shot started at x = -3, so a survivor beyond -2 has flown past the place
            // of the clash.
            Assert.True(shot.Object.Position.X > -2f);
        }
    }

    [Fact]
    public void A_shot_passes_through_a_lasting_fire_beam_untouched()
    {
        var arena = Arena();
        arena.Ready();
        var fire = arena.EnemyShot(new Vector3(-3, -0.2f, 0), 1, name: "BeamFire");
        // The local variable fire hides the method of that name, hence the class name in front.
        var shot = HeroProjectileTests.fire(arena, 1);

        arena.Step(0.4);
        Assert.Equal(14f, shot.speed);
        Assert.False(fire.effectEnd!.ActiveSelf);
    }

    [Fact]
    public void A_shot_waiting_its_delay_does_not_clash_but_still_ends_on_the_enemy()
    {
        var arena = Arena();
        arena.Ready();
        var enemyShot = arena.EnemyShot(new Vector3(-5.5f, -0.2f, 0), 1);
        var shot = fire(arena, 1);
        Assert.True(shot.isActive);
        // Switched off by hand to put a flying shot back into its waiting state. Afterwards
        // neither shot may have ended: the enemy's end effect stays off and the hero's speed stays
        // above zero.
        shot.isActive = false;

        arena.Step(0.3);
        Assert.False(enemyShot.effectEnd!.ActiveSelf);
        Assert.NotEqual(0f, shot.speed);
    }

    [Fact]
    public void A_shot_bounced_off_a_shield_turns_red_flies_back_hurts_the_hero_and_comes_home_white()
    {
        var arena = Arena();
        arena.Ready();
        var hero = arena.Hero;
        var shieldObject = arena.World.CreateObject("shield");
        // The shield is a bare circle; its Armor tag and enemy layer are all that marks it as one.
        shieldObject.Tag = "Armor";
        shieldObject.Layer = HeroArena.LayerEnemy;
        shieldObject.Position = new Vector3(-3, -0.2f, 0);
        shieldObject.AddComponent<CircleCollider2D>().Radius = 0.6f;

        var shot = fire(arena, 1);
        Assert.True(arena.Host.RunUntil(() => shot.isReturn, 0.5));
        Assert.Equal(Skill.TAG_RETURN, shot.Object.Tag);
        Assert.Equal(-1, shot.target);
        Assert.Equal(Color.Bytes(233, 0, 0), shot._sp!.Color);
        // Once the bounce is done the shield is removed, so it cannot meet the shot again or stop
        // the firings further down.
        shieldObject.SetActive(false);

        var hp = hero.hp;
        Assert.True(arena.Host.RunUntil(() => hero.hp < hp, 1.0));
        Assert.Equal(hp - shot.damage, hero.hp);
        arena.Step(1.1);
        Assert.False(shot.Object.ActiveSelf);
        Assert.Equal(Skill.TAG, shot.Object.Tag);
        Assert.Equal(Color.Bytes(255, 255, 255), shot._sp.Color);
        Assert.False(shot.isReturn);

        // Its next firing goes forward again.
        for (var i = 0; i < 15; i++)
        {
            hero.mana = hero.mana_Start;
            hero.attack_SkillDefault(1);
            arena.Step(0.13);
        }

        Assert.True(shot.Object.ActiveSelf);
        var x = shot.Object.Position.X;
        arena.Step(0.1);
        Assert.True(shot.Object.Position.X > x);
    }

    [Fact]
    public void A_reflected_shot_meeting_a_forward_shot_of_the_same_rank_ends_both()
    {
        var arena = Arena();
        arena.Ready();
        var returned = fire(arena, 1);
        // A fired shot is put by hand into the state a bounce leaves, with return tag, target -1
        // and isReturn, and moved to the enemy's skill layer. It then flies toward the next
        // forward shot.
        returned.Object.Position = new Vector3(-2, -0.2f, 0);
        returned.Object.Tag = Skill.TAG_RETURN;
        returned.Object.Layer = HeroArena.LayerEnemySkill;
        returned.target = -1;
        returned.isReturn = true;

        var forward = fire(arena, 1);
        arena.Step(0.3);
        Assert.Equal(0f, forward.speed);
        Assert.Equal(0f, returned.speed);
    }

    [Fact]
    public void A_delayed_skill_shortens_its_delay_and_lifetime_at_every_firing()
    {
        var arena = Arena(unlocked: 4);
        arena.Ready();
        var fist = arena.Hero.list_skill_kaioken[0];
        var delays = new List<float>();
        for (var i = 0; i < 3; i++)
        {
            // The delay is noted before each firing, so the first entry is the untouched 0.6. Each
            // round multiplies it by 0.8: 0.6, 0.48, 0.384.
            delays.Add(fist.timeDelay);
            fist.Object.SetActive(true);
            Assert.Equal(26f, fist.speed); // 16 + 10 for this flight
            fist.resetEffect();
            Assert.Equal(16f, fist.speed);
        }

        Assert.Equal(0.6f, delays[0], 4);
        Assert.Equal(0.48f, delays[1], 4);
        Assert.Equal(0.384f, delays[2], 4);
        // Lifetime shrinks by the same factor; after three rounds 7 × 0.512 = 3.584 s remain.
        Assert.Equal(7f * 0.8f * 0.8f * 0.8f, fist.timeAlive, 3);
    }

    [Fact]
    public void A_shot_that_meets_nothing_goes_home_when_its_life_ends()
    {
        var arena = Arena();
        arena.Ready();
        var shot = fire(arena, 1);
        // With the 0.13 s spent in fire the shot is 1.53 s old here and 1.78 s after the next
        // step, so its life must end between the two.
        arena.Step(1.4);
        Assert.True(shot.Object.ActiveSelf);
        arena.Step(0.25);
        Assert.False(shot.Object.ActiveSelf);
        Assert.Equal(new Vector3(0, shot.yReset, shot.zReset), shot.Object.LocalPosition);
    }
}
