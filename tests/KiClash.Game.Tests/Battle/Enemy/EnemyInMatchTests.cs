/*
 * Plays enemies in an opened match, where the controller itself brings them in, starts the rounds
 * and declares the win. Open starts a level and returns the time from which StepUntil counts; its
 * other form waits for a condition, with a limit in seconds and a label for what is awaited. The
 * tests step in only to kill an enemy, strengthen the hero or force an attack, and read the rest
 * from the running match.
 */
using KiClash.Game.Tests.Battle.Flow;

namespace KiClash.Game.Tests.Battle.EnemySide;

/// <summary>Enemies in the real battle panel against the real hero.</summary>
public sealed class EnemyInMatchTests : BattleFlowTest
{
    [Fact]
    public void the_first_enemy_hurts_the_real_hero_with_its_published_damages()
    {
        Assert.True(RealHero);
        var t0 = Open(3);
        StepUntil(t0, 5.6);
        var hero = Controller.hero!.RequireComponent<PlayerNPC>();
        var enemy = Fighter(Controller.enemy);
        Assert.Equal((15000, 80, 160, 280), (enemy.hp, GameSave.dame1Enemy, GameSave.dame2Enemy, GameSave.damae3Enemy));
        var full = hero.hp;

        StepUntil(() => hero.hp < full, 30, "a hit on the hero");

        // The skill is drawn, so any of the three may land first, but the loss must be exactly one
        // of their damages.
        Assert.Contains(full - hero.hp, new[] { 80, 160, 280 });
        Assert.Empty(Errors);
    }

    [Fact]
    public void each_enemy_of_the_top_level_steps_in_attacks_and_falls_in_turn_until_the_win()
    {
        var t0 = Open(40);
        StepUntil(t0, 1);
        // A fresh hero falls to one blow of these; it only has to stand and watch here.
        var hero = Controller.hero!.RequireComponent<PlayerNPC>();
        hero.hp = hero.hp_Start = 100000000;
        StepUntil(t0, 7.1);
        var seen = new List<string>();
        for (var round = 0; round < 4; round++)
        {
            var enemy = Fighter(Controller.enemy);
            // Any object of any skill counts as firing, because the draw decides which skill comes
            // first.
            var objects = enemy.listObjSkill1.Concat(enemy.listObjSkill2).Concat(enemy.listObjSkill3).ToList();
            StepUntil(() => objects.Any(static o => o.ActiveSelf), 10, $"{enemy.namePlayer} firing");
            // Full hit points show that nothing but the hit below brings the enemy down.
            Assert.True(enemy.hp == enemy.hp_Start && enemy.hp_Start > 1000000, $"{enemy.namePlayer} at {enemy.hp}");
            seen.Add(enemy.namePlayer);

            enemy.hit(enemy.hp);
            if (round < 3)
            {
                // The controller can still point at the fallen enemy for a while, so the wait asks
                // for an active object other than that one.
                StepUntil(() => Controller.enemy is { ActiveSelf: true } next && next != enemy.Object, 10, "the next enemy");
                StepUntil(() => GameController.isStartGame && !GameSave.pauseGame, 5, "the next round");
            }
        }

        StepUntil(() => GameSave.resultGame == "WIN", 5, "the win");
        Assert.Equal(["KANEMBAR", "ALPHA", "BEEONE", "ZATMATSU"], seen);
        Assert.Equal(4, StoredInt(DEFINE.KILL));
        Assert.Empty(Errors);
    }

    [Fact]
    public void the_enemy_beam_reaches_the_real_hero_and_ends_on_it()
    {
        var t0 = Open(9);
        StepUntil(t0, 7.1);
        var enemy = Fighter(Controller.enemy);
        Assert.Equal("KARBON", enemy.namePlayer);
        // KING is the last of this level's three enemies, so the two before it have to fall first.
        Kill(Controller.enemy);
        StepUntil(() => Controller.enemy is { ActiveSelf: true } o && o.Name == "FREEZEE", 10, "FREEZEE");
        Kill(Controller.enemy);
        StepUntil(() => Controller.enemy is { ActiveSelf: true } o && o.Name == "KING", 10, "KING");
        // An attack begun while the battle is held would end at its wind-up without firing.
        StepUntil(() => GameController.isStartGame && !GameSave.pauseGame, 5, "the final round");
        var king = Fighter(Controller.enemy);
        var hero = Controller.hero!.RequireComponent<PlayerNPC>();
        var beam = king.listObjSkill2[0].RequireComponent<SkillKamejokoEnemy>();
        king.isMove = false;
        // Read only now, so that hits taken in the earlier rounds do not count.
        var before = hero.hp;

        king.attack2();
        StepUntil(() => beam.isTrigger, 5, "the beam ending");

        // GameSave holds the damages of the enemy read last, here KING's, and the hero must have
        // lost that amount once.
        Assert.Equal(before - GameSave.dame2Enemy, hero.hp);
    }
}
