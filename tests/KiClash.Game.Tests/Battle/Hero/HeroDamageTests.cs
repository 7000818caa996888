/*
 * Checks how the hero loses hit points, what shields it, and what its defeat does to the match and
 * to the saved levels. Tests use the real hero of HeroArena after Ready, when it has 2250 hit
 * points, and hurt it by calling hit, by laying triggers on its body or by an enemy shot. The
 * damage amounts are static GameSave fields that a test sets for itself, so the expected totals
 * are plain subtraction.
 */
using KiClash.Engine.Input;

namespace KiClash.Game.Tests.Battle.Hero;

public sealed class HeroDamageTests : HeroTest
{
    /// <summary>
    /// Only the ladder of the current mode moves: normal goes 5 to 4, or advance 3 to 2. Level 1 is
    /// the floor, and a normal ladder marked as finished keeps its 40.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 3, false, 4, 3)]
    [InlineData(false, 1, 3, false, 1, 3)]
    [InlineData(false, 40, 3, true, 40, 3)]
    [InlineData(true, 5, 3, false, 5, 2)]
    [InlineData(true, 5, 1, false, 5, 1)]
    public void A_defeat_steps_the_ladder_down_once(bool advance, int normal, int adv, bool maxLevel, int normalAfter, int advAfter)
    {
        var arena = Arena();
        arena.Ready();
        GameSave.gameMode = advance;
        GameSave.setLevelPlayNormal(normal);
        GameSave.setLevelPlayAdvance(adv);
        GameSave.WritePlayerPrefebsString(DEFINE.MAX_LEVEL, maxLevel ? "YES" : "NO");

        arena.Hero.hit(arena.Hero.hp + 1);
        // Called after a hit that is already lethal, this must not step the ladder again: 5 has to
        // end at 4, not 3.
        arena.Hero.destroyNow();

        Assert.Equal(normalAfter, GameSave.getLevelPlayNormal());
        Assert.Equal(advAfter, GameSave.getLevelPlayAdvance());
    }

    [Fact]
    public void A_fallen_hero_hides_its_body_and_hands_the_loss_over_three_seconds_later()
    {
        var arena = Arena();
        arena.Ready();
        var hero = arena.Hero;
        arena.Host.World.Audio.ClearRecord();

        hero.hit(5000);
        Assert.Equal(0, hero.hp);
        Assert.True(GameSave.pauseGame);
        Assert.True(GameSave.endGame);
        Assert.False(hero.bodyCollider!.Enabled);
        Assert.False(hero.objChild!.ActiveSelf);
        Assert.True(hero.effectDie!.ActiveSelf);
        Assert.Contains(arena.Host.Sounds, s => s.Clip == "hero/die");

        arena.Step(1.55);
        Assert.Contains(arena.Host.Sounds, s => s.Clip == "hero/laugh");
        // 1.55 + 1.4 = 2.95 s after the fall there is no result yet; at 3.05 s the loss is in.
        arena.Step(1.4);
        Assert.Equal(string.Empty, GameSave.resultGame);
        arena.Step(0.1);
        Assert.Equal("LOSE", GameSave.resultGame);
    }

    [Fact]
    public void Damage_never_takes_hit_points_below_zero_and_the_bar_follows()
    {
        var arena = Arena();
        arena.Ready();
        arena.Hero.hit(1000);
        // The wait gives the bar time to reach the new value of 1250 / 2250.
        arena.Step(0.35);
        Assert.Equal(1250, arena.Hero.hp);
        Assert.Equal(1250f / 2250f, arena.Hud.img_hp_player!.FillAmount, 3);

        arena.Hero.hit(99999);
        arena.Step(0.35);
        Assert.Equal(0, arena.Hero.hp);
        Assert.Equal(0f, arena.Hud.img_hp_player.FillAmount, 3);
    }

    [Fact]
    public void Under_the_shield_an_enemy_skill_does_nothing_but_lasers_and_balls_still_hurt()
    {
        // The amounts differ so that each loss below shows which one was used: 300 for the laser
        // and the ball, 200 for the yellow laser, 100 for a rank 1 shot.
        GameSave.dame1Enemy = 100;
        GameSave.dame2Enemy = 200;
        GameSave.damae3Enemy = 300;
        var arena = Arena();
        arena.Ready();
        var hero = arena.Hero;
        hero.useArmor();
        Assert.True(hero.objProtect!.ActiveSelf);

        arena.EnemyShot(arena.HeroObject.Position, rank: 1);
        arena.Frames(2);
        Assert.Equal(2250, hero.hp);

        arena.TouchHero("laser", tag: "Laser");
        arena.Frames(2);
        Assert.Equal(1950, hero.hp);
        Assert.True(hero._listHit[2].ActiveSelf);

        var ball = arena.TouchHero("ball", tag: "Ball");
        arena.Frames(2);
        Assert.Equal(1650, hero.hp);
        // A ball is used up by its hit, unlike the lasers, which the test leaves lying on the
        // hero.
        Assert.False(ball.ActiveSelf);

        arena.TouchHero("yellow", tag: "Laser_yellow");
        arena.Frames(2);
        Assert.Equal(1450, hero.hp);

        // The shield lasts timeArmor (5 s); then the enemy's skill hurts again.
        arena.Step(5.0);
        Assert.False(hero.isProtect);
        Assert.False(hero.objProtect.ActiveSelf);
        arena.EnemyShot(arena.HeroObject.Position, rank: 1);
        arena.Frames(2);
        // 1450 - 100 = 1350: the two tagged lasers left in place took nothing more during the five
        // seconds, so only the new shot counts.
        Assert.Equal(1350, hero.hp);
    }

    [Fact]
    public void A_laser_that_stays_hurts_again_each_time_its_flash_has_gone_out()
    {
        GameSave.damae3Enemy = 100;
        var arena = Arena();
        arena.Ready();
        var hero = arena.Hero;
        // Here the object's name is Laser and its tag stays Untagged, and this is the kind that
        // hurts repeatedly.
        arena.TouchHero("Laser");

        arena.Frames(2);
        Assert.Equal(2150, hero.hp);
        // The flash is still lit at this point, and while it is, the laser takes nothing further.
        arena.Step(0.3);
        Assert.Equal(2150, hero.hp);

        // The flash lives 0.4 s; the next physics step after it goes out hurts again.
        arena.Step(0.15);
        Assert.Equal(2050, hero.hp);
    }

    [Theory]
    [InlineData(false, 400)]
    [InlineData(true, 0)]
    public void The_enemy_beam_head_hurts_unless_shielded_and_ends_either_way(bool shielded, int damage)
    {
        GameSave.dame2Enemy = 400;
        var arena = Arena();
        arena.Ready();
        var hero = arena.Hero;
        // The beam itself starts far off at x = 20; the touch comes from a separate trigger
        // bearing the head's name, and the hero's reaction must still end the beam.
        var beam = EnemyBeam.Build(arena, new System.Numerics.Vector3(20, 0, 0));
        beam.Object.SetActive(true);
        if (shielded)
        {
            hero.useArmor();
        }

        // Cleared after the shield goes up, so a hitArmor sound found later belongs to the touch.
        arena.Host.World.Audio.ClearRecord();
        arena.TouchHero("circle_kamejoko_enemy");
        arena.Frames(2);

        Assert.Equal(2250 - damage, hero.hp);
        Assert.True(beam.isTrigger);
        Assert.Equal(shielded, arena.Host.Sounds.Any(s => s.Clip == "hero/hitArmor"));
    }

    [Theory]
    [InlineData(false, 2250)]
    [InlineData(true, 0)]
    public void The_developer_key_fells_the_hero_only_with_the_developer_switch(bool devKeys, int hpAfter)
    {
        var arena = Arena();
        arena.Ready();
        // The switch is static, so both cases set it explicitly; the same key press then costs
        // either nothing or all 2250 points.
        DevKeys.enabled = devKeys;
        arena.Host.PressKey(Key.S);
        Assert.Equal(hpAfter, arena.Hero.hp);
    }
}
