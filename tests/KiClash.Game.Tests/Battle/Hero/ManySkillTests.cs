/*
 * These tests cover the attack that releases many projectiles: SONGOKU's palm volleys and VEGETA's
 * homing blasts. Projectiles leave their parent object when launched, so that they move on their
 * own, and are attached to it again when their time is over. The tests therefore follow the parent
 * and local position as well as the active state, and one uses the volleys in turn until the first
 * comes round again.
 */
using System.Numerics;

namespace KiClash.Game.Tests.Battle.Hero;

public sealed class ManySkillTests : HeroTest
{
    [Fact]
    public void A_palm_volley_fans_out_from_the_muzzle_carries_the_volley_damage_and_goes_home_after_two_seconds()
    {
        var arena = Arena();
        arena.Ready();
        var hero = arena.Hero;
        var group = hero.lstManySkill[0];
        // The parent is remembered before the attack, because it is null during the flight and
        // needed for the last check.
        var home = group.Object.Parent;

        hero.attack_skill_nhieu_chuong();
        Assert.Equal("many_skill", hero.animator!.CurrentName);
        // The volley leaves the muzzle between 0.1 s and 0.17 s after the press, not at once.
        arena.Step(0.1);
        Assert.False(group.Object.ActiveSelf);
        arena.Step(0.07);
        Assert.True(group.Object.ActiveSelf);
        Assert.Null(group.Object.Parent);
        var muzzle = hero.pointSkill!.Position;
        Assert.Equal(muzzle.X - 0.5f, group.Object.Position.X, 3);
        Assert.All(group.listPalm, p => Assert.Equal(GameSave.dameManySkill, p.damage));
        Assert.Equal(1, hero.numSkillNhieuChuong);
        // The starting 250 less the cost of 25; no regeneration tick has come yet.
        Assert.Equal(225, hero.mana);

        arena.Step(0.8);
        var spread = group.listPalm.Select(p => p.Object.LocalPosition).ToList();
        Assert.All(spread, p => Assert.True(p.X > 10f));
        arena.Step(0.3);
        // The palms have finished fanning out: 0.3 s later their positions inside the group are
        // unchanged.
        Assert.Equal(spread, group.listPalm.Select(p => p.Object.LocalPosition));

        // This brings the clock to 2.17 s after the press, two seconds after the volley appeared.
        arena.Step(0.9);
        Assert.False(group.Object.ActiveSelf);
        Assert.Same(home, group.Object.Parent);
    }

    [Fact]
    public void A_palm_that_meets_the_enemy_stops_there_bursts_and_switches_off()
    {
        var arena = Arena();
        arena.Ready();
        arena.EnemyBody(new Vector3(-3, -0.15f, 0));
        var hero = arena.Hero;
        hero.attack_skill_nhieu_chuong();
        var palm = hero.lstManySkill[0].listPalm[2];

        Assert.True(arena.Host.RunUntil(() => palm.isTrigger, 1.0));
        var stoppedAt = palm.Object.LocalPosition;
        Assert.False(palm.animator!.Enabled);
        // A few more frames must not move the palm, since the contact ends its flight while its
        // burst plays.
        arena.Frames(3);
        Assert.Equal(stoppedAt, palm.Object.LocalPosition);
        Assert.True(palm.effectEnd!.ActiveSelf);
        Assert.False(palm.child!.ActiveSelf);
        arena.Step(0.8);
        Assert.False(palm.Object.ActiveSelf);
        // The child hidden by the burst is shown again once the palm is off, which readies it for
        // its next use.
        Assert.True(palm.child.ActiveSelf);

        // The next use of that volley (after the other two) flies all its palms again.
        hero.animator!.Play("idle");
        // Two more uses go through the other two volleys, so the attack after the loop takes the
        // first one again. Each turn waits 2.1 s for its volley to finish and puts the animation
        // back to idle.
        for (var i = 0; i < 2; i++)
        {
            hero.mana = hero.mana_Start;
            hero.attack_skill_nhieu_chuong();
            arena.Step(2.1);
            hero.animator.Play("idle");
        }

        hero.mana = hero.mana_Start;
        hero.attack_skill_nhieu_chuong();
        arena.Step(0.2);
        // This needs both the palm and its group to be active, so a palm left switched off by its
        // earlier hit would fail here.
        Assert.True(palm.Object.ActiveInHierarchy);
    }

    [Fact]
    public void A_homing_blast_picks_its_first_enemy_and_goes_home_at_its_lifetime()
    {
        var arena = Arena(DEFINE.VEGETA);
        arena.Ready();
        var enemy = arena.EnemyBody(new Vector3(4, -2, 0));
        var hero = arena.Hero;
        hero.attack_skill_nhieu_chuong();
        arena.Step(0.35);
        var blast = hero.lstManySkillVegeta[0];
        Assert.True(blast.Object.ActiveSelf);
        Assert.Same(enemy, blast.objTarget);
        Assert.Null(blast.Object.Parent);

        arena.Step(1.0);
        var aim = new Vector2(blast.x, blast.y);
        // The allowed area is lopsided around the enemy at (4, -2): X from 1.74 to 6.5 and Y from
        // -5 to 0.
        Assert.InRange(aim.X, 4f - 2.26f, 4f + 2.5f);
        Assert.InRange(aim.Y, -2f - 3f, -2f + 2f);

        // The clock reaches 2.65 s after the press with the blast still flying, and 2.75 s with it
        // gone.
        arena.Step(1.3);
        Assert.True(blast.Object.ActiveSelf);
        arena.Step(0.1);
        Assert.False(blast.Object.ActiveSelf);
        Assert.Equal(new Vector3(3, 0, 0), blast.Object.LocalPosition);
        Assert.Same(blast._parent, blast.Object.Parent);
    }
}
