/*
 * Checks what follows an enemy's last hit: slow motion, the held battle, the stored kill, the
 * lists, the next round or the win, and the player's place on the level ladder. A test builds its
 * level by calling Create in order of appearance, switches on the opening enemy or pair, and hits
 * for the full hit points. The number of enemies left decides between a numbered round, the final
 * round and victory. A death slows the clock, so waits after it go through stepGameTime, which
 * counts game time, while Arena.Step counts real time.
 */
using System.Numerics;
using KiClash.Engine.Scene;
using EnemyFighter = KiClash.Game.Battle.Enemy;

namespace KiClash.Game.Tests.Battle.EnemySide;

public sealed class EnemyDeathTests : EnemyTest
{
    [Fact]
    public void a_death_slows_the_game_to_0_4_for_one_second_of_game_time()
    {
        var enemy = Arena.Spawn("GILDO");
        // A second enemy keeps this death from being the victory.
        Arena.Create("GYNNUU", 1);

        enemy.hit(enemy.hp);
        Assert.Equal(0.4f, Arena.World.Clock.TimeScale);

        // One second of game time at 0.4 lasts 1 / 0.4 = 2.5 s of real time, so 2.45 s is just
        // before the end and 2.55 s just after.
        Arena.Step(2.45);
        Assert.Equal(0.4f, Arena.World.Clock.TimeScale);
        Arena.Step(0.1);
        Assert.Equal(1f, Arena.World.Clock.TimeScale);
    }

    [Fact]
    public void a_death_in_normal_mode_holds_the_battle_shows_the_burst_and_counts_a_kill()
    {
        var enemy = Arena.Spawn("GILDO");
        Arena.Create("GYNNUU", 1);

        enemy.hit(enemy.hp);

        Assert.True(GameSave.pauseGame);
        Assert.False(enemy.objChild!.ActiveSelf);
        Assert.True(enemy.effectDie!.ActiveSelf);
        Assert.False(enemy.bg_HP!.ActiveSelf);
        Assert.Equal(1, StoredInt(DEFINE.KILL));
        // The fallen enemy leaves the lists in the same call as the hit, before any frame runs.
        Assert.Equal(["GYNNUU"], Arena.Controller.listEnemy);
        Assert.Single(Arena.Controller.listLevel);
        Assert.Contains(Arena.Host.Sounds, static s => s.Clip == "enemy/die");
    }

    [Fact]
    public void the_beam_arriving_after_another_shot_killed_the_enemy_does_not_kill_it_again()
    {
        var enemy = Arena.Spawn("GILDO");
        Arena.Create("GYNNUU", 1);
        var beam = HeroSide.beamHead(Arena, enemy.Object.Position + new Vector3(0, 1, 0), 50000);
        Arena.Frames(2);

        // The beam has touched but its damage is still waiting out the 0.15 s delay, so this hit
        // kills first and the beam's 50000 arrives on a dead enemy.
        enemy.hit(enemy.hp);
        Arena.Step(0.5);

        Assert.True(beam.isTrigger);
        Assert.Equal(0, enemy.hp);
        Assert.Equal(1, StoredInt(DEFINE.KILL));
        Assert.Single(Arena.Controller.listEnemy);
        // One enemy left means the final round comes next, and that does not raise numRound. A
        // second death would also show in the kill count and the list above.
        Assert.Equal(1, GameSave.numRound);
    }

    [Fact]
    public void normal_mode_with_three_enemies_leads_to_round_two_the_final_round_and_victory()
    {
        GameSave.setLevelPlayNormal(7);
        var first = Arena.Create("GILDO", 1);
        var second = Arena.Create("GYNNUU", 1);
        var third = Arena.Create("KARBON", 1);
        // Only the first enemy is switched on; the controller's lists bring in the others as their
        // rounds come.
        first.Object.SetActive(true);
        Arena.Step(2.1);

        first.hit(first.hp);
        // Two enemies are left, so the round number rises at once, while the banner and the next
        // enemy come 4 s of game time later.
        Assert.Equal(2, GameSave.numRound);
        stepGameTime(3.95);
        Assert.False(Arena.Hud.listRound[1].ActiveSelf);
        Assert.False(second.Object.ActiveSelf);
        Assert.True(first.Object.IsDestroyed);
        stepGameTime(0.1);
        Assert.True(Arena.Hud.listRound[1].ActiveSelf);
        Assert.True(second.Object.ActiveSelf);
        Arena.Step(2.5);
        Assert.False(GameSave.pauseGame);

        second.hit(second.hp);
        // With one enemy left the final round follows, so the number stays at 2.
        Assert.Equal(2, GameSave.numRound);
        stepGameTime(4.05);
        Assert.True(Arena.Hud.objRoundFinal!.ActiveSelf);
        Assert.True(third.Object.ActiveSelf);
        Arena.Step(3);

        third.hit(third.hp);
        // The end flag and the next level are set by the hit itself; the result follows 2 s of
        // game time later.
        Assert.True(GameSave.endGame);
        Assert.Equal(8, GameSave.getLevelPlayNormal());
        stepGameTime(1.95);
        Assert.NotEqual("WIN", GameSave.resultGame);
        stepGameTime(0.1);
        Assert.Equal("WIN", GameSave.resultGame);
        Assert.Equal(3, StoredInt(DEFINE.KILL));
    }

    [Fact]
    public void advance_mode_waits_for_both_of_a_pair_then_calls_the_final_round_then_wins()
    {
        GameSave.gameMode = true;
        GameSave.setLevelPlayAdvance(9);
        // List order is order of appearance, two at a time: the first two make the opening pair,
        // the next two the final round.
        var pair = new[] { Arena.Create("KARBON", 21), Arena.Create("FREEZEE", 21) };
        var last = new[] { Arena.Create("FREEZEE", 21, new Vector3(6, 2, 0)), Arena.Create("KING", 21) };
        pair[0].Object.SetActive(true);
        pair[1].Object.SetActive(true);
        Arena.Step(2.1);

        pair[1].hit(pair[1].hp);
        // Its partner still stands, so the battle goes on. The fallen enemy only loses its body
        // collider, and its object is removed between 4.1 and 5.1 s later.
        Assert.False(GameSave.pauseGame);
        Assert.False(pair[1].bodyCollider!.Enabled);
        stepGameTime(4.1);
        Assert.False(Arena.Hud.objRoundFinal!.ActiveSelf);
        Assert.False(Arena.Hud.listRound[1].ActiveSelf);
        Assert.False(pair[1].Object.IsDestroyed);
        stepGameTime(1);
        Assert.True(pair[1].Object.IsDestroyed);
        Assert.Equal(1, GameSave.numRound);

        pair[0].hit(pair[0].hp);
        stepGameTime(4.05);
        Assert.True(Arena.Hud.objRoundFinal.ActiveSelf);
        Assert.True(last[0].Object.ActiveSelf);
        Assert.True(last[1].Object.ActiveSelf);
        Arena.Step(3);

        last[0].hit(last[0].hp);
        Assert.False(GameSave.endGame);
        last[1].hit(last[1].hp);
        Assert.True(GameSave.endGame);
        Assert.Equal(10, GameSave.getLevelPlayAdvance());
        // Four enemies make two pairs, so the level went straight to the final round and numRound
        // never rose.
        Assert.Equal(1, GameSave.numRound);
        Assert.Equal(4, StoredInt(DEFINE.KILL));
    }

    [Fact]
    public void advance_mode_with_six_enemies_goes_to_round_two_after_the_first_pair()
    {
        GameSave.gameMode = true;
        var enemies = Enumerable.Range(0, 6).Select(_ => Arena.Create("GILDO", 21)).ToList();
        enemies[0].Object.SetActive(true);
        enemies[1].Object.SetActive(true);
        Arena.Step(2.1);

        enemies[0].hit(enemies[0].hp);
        enemies[1].hit(enemies[1].hp);

        // Four enemies are left after the first pair, more than a final pair, so this is round
        // two.
        Assert.Equal(2, GameSave.numRound);
        stepGameTime(4.05);
        Assert.True(Arena.Hud.listRound[1].ActiveSelf);
        Assert.True(enemies[2].Object.ActiveSelf && enemies[3].Object.ActiveSelf);
    }

    [Fact]
    public void a_level_naming_one_enemy_twice_loses_the_entry_of_the_enemy_that_fell()
    {
        GameSave.gameMode = true;
        var a = Arena.Create("GILDO", 21);
        var b = Arena.Create("GILDO", 21, new Vector3(6, 2, 0));
        a.Object.SetActive(true);
        b.Object.SetActive(true);
        Arena.Step(2.1);

        // The second of two enemies with the same name falls. Removal by the first matching name
        // would drop the survivor's entry instead.
        b.hit(b.hp);

        Assert.Equal([a.Object], Arena.Controller.listEnemyPreLoad);
        a.hit(a.hp);
        Assert.Empty(Arena.Controller.listEnemyPreLoad);
        Assert.True(GameSave.endGame);
    }

    /// <summary>
    /// Columns are level, first-pass flag and top flag, before and after the win. A win raises the
    /// level by one up to 40, and arriving at 40 sets the top flag. Once that flag is set the level
    /// stays put, as the row at 12 shows.
    /// </summary>
    [Theory]
    [InlineData(1, "NO", "", 2, "YES", "")]
    [InlineData(5, "YES", "", 6, "YES", "")]
    [InlineData(39, "YES", "", 40, "YES", "YES")]
    [InlineData(40, "YES", "", 40, "YES", "YES")]
    [InlineData(40, "YES", "YES", 40, "YES", "YES")]
    [InlineData(12, "YES", "YES", 12, "YES", "YES")]
    public void a_normal_victory_climbs_the_ladder_to_its_top_once(int lv, string passFirst, string maxLevel, int expectedLv, string expectedPass, string expectedMax)
    {
        GameSave.setLevelPlayNormal(lv);
        GameSave.WritePlayerPrefebsString(DEFINE.LEVEL_1_PASS_FIRST, passFirst);
        GameSave.WritePlayerPrefebsString(DEFINE.MAX_LEVEL, maxLevel);
        var enemy = Arena.Spawn("GILDO");

        // It is the only enemy in the lists, so its death is the victory.
        enemy.hit(enemy.hp);

        Assert.Equal(expectedLv, GameSave.getLevelPlayNormal());
        Assert.Equal(expectedPass, StoredText(DEFINE.LEVEL_1_PASS_FIRST));
        Assert.Equal(expectedMax, StoredText(DEFINE.MAX_LEVEL));
    }

    /// <summary>
    /// The advance ladder ends at 36: 35 climbs to it and 36 stays.
    /// </summary>
    [Theory]
    [InlineData(35, 36)]
    [InlineData(36, 36)]
    public void an_advance_victory_climbs_to_the_top_of_its_ladder(int lv, int expected)
    {
        GameSave.gameMode = true;
        GameSave.setLevelPlayAdvance(lv);
        var enemy = Arena.Spawn("GILDO", 21);

        enemy.hit(enemy.hp);

        Assert.Equal(expected, GameSave.getLevelPlayAdvance());
    }

    private void stepGameTime(double seconds)
    {
        // Game time is measured on the world clock, since slow motion makes it lag behind real
        // time. The real-time limit of three times the wait plus a second is enough even if all of
        // it ran at 0.4, which needs 2.5 times; running out fails the test.
        var until = Arena.World.Clock.Time + seconds;
        Assert.True(Arena.Host.RunUntil(() => Arena.World.Clock.Time >= until, seconds * 3 + 1));
    }
}
