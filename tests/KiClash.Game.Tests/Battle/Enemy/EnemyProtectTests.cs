/*
 * Checks the two guards an enemy can wear: a shield that comes and goes on a timer, and a boss's
 * armour that begins at a fifth of its hit points. Tests step the arena to just before and just
 * after an expected change and read isProtect and the guard object. Enemies from Arena.Create
 * start inactive, so flags can be set first and the shield's time runs from SetActive. Holding the
 * battle through GameSave.pauseGame ends the shield cycle.
 */
namespace KiClash.Game.Tests.Battle.EnemySide;

public sealed class EnemyProtectTests : EnemyTest
{
    /// <summary>
    /// The shield is down for 20 s and up for 5 s, so it stands from 20 to 25 s and rises again at
    /// 45 s. The steps land at 19.9, 20.1, 24.9, 25.1, 44.9 and 45.1 s, a tenth on either side of a
    /// change.
    /// </summary>
    [Fact]
    public void a_shielded_enemy_raises_its_shield_for_5_s_in_every_25_s()
    {
        var enemy = Arena.Create("KARBON", 1);
        enemy.Object.SetActive(true);
        Arena.Frames(1);

        Arena.Step(19.9);
        Assert.False(enemy.isProtect);
        Arena.Step(0.2);
        Assert.True(enemy.isProtect);
        Assert.True(enemy.objProtect!.ActiveSelf);
        Assert.Equal("Armor", enemy.objProtect.Tag);
        Arena.Step(4.8);
        Assert.True(enemy.isProtect);
        Arena.Step(0.2);
        Assert.False(enemy.isProtect);
        Assert.False(enemy.objProtect.ActiveSelf);
        Arena.Step(19.8);
        Assert.False(enemy.isProtect);
        Arena.Step(0.2);
        Assert.True(enemy.isProtect);
    }

    [Fact]
    public void the_shield_stops_for_good_at_a_fifth_of_the_hit_points()
    {
        var enemy = Arena.Create("KARBON", 1);
        enemy.Object.SetActive(true);
        Arena.Step(21);
        Assert.True(enemy.isProtect);
        // At 26 s the first shield has come down, so the hit lands between two shields and leaves
        // exactly a fifth.
        Arena.Step(5);

        enemy.hit(enemy.hp - (enemy.hp_Start / 5));
        Arena.Step(60);

        Assert.Equal(enemy.hp_Start / 5, enemy.hp);
        Assert.False(enemy.isProtect);
        Assert.False(enemy.objProtect!.ActiveSelf);
    }

    [Fact]
    public void a_boss_never_raises_the_timed_shield_even_with_one_on_its_template()
    {
        var enemy = Arena.Create("KARBON", 1);
        // The flag is set before activation, so the enemy is already a boss when its time starts
        // to run.
        enemy.isBoss = true;
        enemy.Object.SetActive(true);

        Arena.Step(50);

        Assert.False(enemy.isProtect);
    }

    /// <summary>
    /// With 5000 hit points the limit is 1000. A hit of 3999 leaves 1001 and changes nothing; one
    /// more point reaches 1000, which sets is20HP at once and raises the armour on the next frame.
    /// </summary>
    [Fact]
    public void a_boss_puts_its_armour_on_once_at_a_fifth_and_wears_it_10_s_in_every_25_s()
    {
        var enemy = Arena.Spawn("BUU");
        enemy.hp = enemy.hp_Start = 5000;

        enemy.hit(3999);
        Arena.Step(0.1);
        Assert.False(enemy.is20HP);
        Assert.False(enemy.isProtect);

        enemy.hit(1);
        Assert.Equal(1000, enemy.hp);
        Assert.True(enemy.is20HP);
        Arena.Frames(1);
        Assert.True(enemy.isProtect);
        Assert.True(enemy.isArmor20!.ActiveSelf);
        Assert.Equal("Armor", enemy.isArmor20.Tag);

        Arena.Step(9.9);
        Assert.True(enemy.isProtect);
        Arena.Step(0.2);
        Assert.False(enemy.isProtect);
        Assert.False(enemy.isArmor20.ActiveSelf);

        // A further hit below the limit must not restart the cycle. The armour went on at 0 s and
        // off at 10 s, so it is still off at 24.8 s and back on at 25 s.
        enemy.hit(100);
        Arena.Step(14.7);
        Assert.False(enemy.isProtect);
        Arena.Step(0.2);
        Assert.True(enemy.isProtect);
        Arena.Step(10);
        Assert.False(enemy.isProtect);
    }

    /// <summary>
    /// The hit passes the fifth on its way to zero, but a dead enemy must not put armour on.
    /// </summary>
    [Fact]
    public void a_boss_killed_from_above_a_fifth_by_one_hit_gets_no_armour()
    {
        var enemy = Arena.Spawn("BUU");

        enemy.hit(enemy.hp_Start);
        Arena.Step(1);

        Assert.Equal(0, enemy.hp);
        Assert.False(enemy.isProtect);
        Assert.False(enemy.isArmor20!.ActiveSelf);
    }

    [Fact]
    public void held_battle_ends_the_shield_cycle()
    {
        var enemy = Arena.Create("KARBON", 1);
        enemy.Object.SetActive(true);
        Arena.Step(3);
        // The hold lasts from 3 s to 21 s and so covers the 20 s mark where the shield would first
        // rise. Releasing it does not start the cycle again.
        GameSave.pauseGame = true;
        Arena.Step(18);
        GameSave.pauseGame = false;

        Arena.Step(60);

        Assert.False(enemy.isProtect);
    }
}
