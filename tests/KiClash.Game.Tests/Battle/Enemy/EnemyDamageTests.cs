/*
 * Checks what each kind of hero attack takes from an enemy, with and without the shield, and how
 * the hit points show on the bars. Most tests spawn a level 1 GILDO with 15000 hit points, place a
 * hero attack beside or on it through HeroSide, and let the stepped frames bring the contact.
 * Others call hit directly, where only the arithmetic and the bars matter.
 */
using System.Numerics;

namespace KiClash.Game.Tests.Battle.EnemySide;

public sealed class EnemyDamageTests : EnemyTest
{
    [Fact]
    public void a_hero_shot_takes_its_damage_and_ends_on_the_body()
    {
        var enemy = Arena.Spawn("GILDO");
        var shot = HeroSide.shot(Arena, enemy.Object.Position + new Vector3(-3, 1, 0), 1234);

        Arena.Step(0.5);

        Assert.Equal(15000 - 1234, enemy.hp);
        Assert.True(shot.isTrigger);
        Assert.Contains(Arena.Host.Sounds, static s => s.Clip == "enemy/hit");
    }

    [Fact]
    public void under_the_shield_a_shot_that_reaches_the_body_does_nothing_but_end()
    {
        var enemy = Arena.Spawn("GILDO");
        // The flag alone shields the body. The bubble stays off here, so the shot gets through to
        // the body instead of bouncing.
        enemy.isProtect = true;
        var shot = HeroSide.shot(Arena, enemy.Object.Position + new Vector3(-3, 1, 0), 1234);

        Arena.Step(0.5);

        Assert.Equal(15000, enemy.hp);
        Assert.Equal(0f, shot.speed);
    }

    [Fact]
    public void a_rank_one_shot_bounces_off_the_shield_bubble_back_towards_the_hero()
    {
        var enemy = Arena.Spawn("KARBON");
        enemy.isProtect = true;
        // The bubble is an object of its own and must be on for the shot to meet it before the
        // body.
        enemy.objProtect!.SetActive(true);
        var shot = HeroSide.shot(Arena, enemy.Object.Position + new Vector3(-4, 1.4f, 0), 500);

        Arena.Step(0.6);

        Assert.Equal(Skill.TAG_RETURN, shot.Object.Tag);
        Assert.Equal(-1, shot.target);
        Assert.Equal(enemy.hp_Start, enemy.hp);
    }

    /// <summary>
    /// A palm brings its own damage (700), while a homing blast takes the shared dameManySkill
    /// (333) whatever its palm damage says. GILDO is left with 14300 or 14667.
    /// </summary>
    [Theory]
    [InlineData(ManySkill.TAG, 700, 700)]
    [InlineData(KiClash.Game.Battle.Enemy.TAG_MULTI_SKILL, 0, 333)]
    public void palms_and_homing_blasts_hurt_unless_shielded(string tag, int palmDamage, int expected)
    {
        var enemy = Arena.Spawn("GILDO");

        // Set after the hero has read its own palm damage into the shared value.
        GameSave.dameManySkill = 333;
        HeroSide.palm(Arena.World, enemy.Object.Position + new Vector3(0, 1, 0), tag, palmDamage);
        Arena.Step(0.1);
        Assert.Equal(15000 - expected, enemy.hp);

        // The second, identical hit must change nothing, so the expected total is still that of
        // the first one.
        enemy.isProtect = true;
        HeroSide.palm(Arena.World, enemy.Object.Position + new Vector3(0, 1, 0), tag, palmDamage);
        Arena.Step(0.1);
        Assert.Equal(15000 - expected, enemy.hp);
    }

    [Fact]
    public void the_hero_beam_hurts_0_15_s_after_its_head_touches_and_ends()
    {
        var enemy = Arena.Spawn("GILDO");
        var beam = HeroSide.beamHead(Arena, enemy.Object.Position + new Vector3(0, 1, 0), 4000);
        // Two frames let the contact register. The checks at 0.12 s and 0.18 s after them then lie
        // on either side of the damage delay.
        Arena.Frames(2);

        Arena.Step(0.12);
        Assert.Equal(15000, enemy.hp);
        Arena.Step(0.06);
        Assert.Equal(11000, enemy.hp);
        Assert.True(beam.isTrigger);
    }

    [Fact]
    public void a_hit_larger_than_the_hit_points_leaves_zero_and_an_empty_bar()
    {
        var enemy = Arena.Spawn("GILDO");

        enemy.hit(999999);
        // A further hit on a fallen enemy must not take the hit points below zero.
        enemy.hit(5);
        // The death's slow motion stretches the bar's short tween too.
        Arena.Step(1);

        Assert.Equal(0, enemy.hp);
        Assert.Equal(0f, Arena.Hud.img_hp_enemy!.FillAmount);
        Assert.False(enemy.isAlive());
    }

    [Fact]
    public void the_small_bar_follows_the_hit_points_in_advance_mode()
    {
        GameSave.gameMode = true;
        var enemy = Arena.Spawn("GILDO", 21);
        Assert.True(enemy.bg_HP!.ActiveSelf);

        // A quarter lost leaves 0.75. The small bar is scaled along X within the hit itself, so no
        // step is needed before reading it.
        enemy.hit(enemy.hp_Start / 4);

        Assert.Equal(0.75f, enemy.HPPercent, 4);
        Assert.Equal(new Vector3(0.75f, 1, 1), enemy.sliderHP!.LocalScale);
    }

    [Fact]
    public void in_normal_mode_the_small_bar_is_hidden()
    {
        var enemy = Arena.Spawn("GILDO");

        Assert.False(enemy.bg_HP!.ActiveSelf);
    }
}
