/*
 * Plays full matches through a HeadlessHost: the constructor boots the game, open starts a fight
 * for the chosen hero type, and each test then presses a HUD skill handler and steps time until
 * the effect shows. The fight rests on static singletons such as GameController.instance and
 * GUIINGAME.ins, so they are cleared before boot and read only once open has returned. Expected
 * damage comes from the hero's own LIST_INFO_SKILL or GameSave.dameManySkill, not from fixed
 * numbers.
 */
using System.Numerics;
using KiClash.Engine.Diagnostics;
using KiClash.Engine.Hosting;
using KiClash.Engine.Scene;

namespace KiClash.Game.Tests.Battle.Hero;

/// <summary>The hero in the real scene: the battle panel, the real templates, the enemy of the test ladder's level 1 fighting back.</summary>
public sealed class HeroMatchTests : HeroTest, IDisposable
{
    /// <summary>
    /// Filled by the log route set in the constructor; open prints it when a match fails to open,
    /// so the cause shows in the assertion message.
    /// </summary>
    private readonly List<string> _errors = [];
    private readonly HeadlessHost _host;

    public HeroMatchTests()
    {
        // The route is set before boot, so that errors raised while the game starts are collected
        // too.
        Log.Route(_errors.Add, static _ => { });
        // HeroTest's constructor has already run and cleared its own statics; these two belong to
        // the battle panel and are cleared here, before the host exists.
        bgGameController.ins = null;
        BonusController.ins = null;
        _host = new HeadlessHost(Seed, Flow.TestLadder.Root);
        GameBoot.Start(_host.World);
        _host.Step();
    }

    private World world => _host.World;

    private (PlayerNPC Hero, Enemy Enemy) open(string type)
    {
        // The unlocked level is stored before the match opens. It does not raise the starting
        // statistics: with 3 unlocked, SONGOKU still begins with 2250 hit points.
        GameSave.WritePlayerPrefebsInt(type == DEFINE.SONGOKU ? DEFINE.NUMBER_SSJ_SONGOKU : DEFINE.NUMBER_SSJ_VEGETA, 3);
        Assert.True(GameBoot.OpenMatch(1, false, type), string.Join("\n", _errors));
        Assert.True(_host.RunUntil(() => GameController.isStartGame, 6.0), "the fight never started");
        var controller = GameController.instance!;
        var hero = controller.hero!.RequireComponent<PlayerNPC>();
        var enemy = controller.enemy!.RequireComponent<Enemy>();
        Assert.Same(hero, GUIINGAME.ins!.hero);
        Assert.Equal(DEFINE.SONGOKU == type ? 2250 : hero.hp_Start, hero.hp);
        return (hero, enemy);
    }

    [Fact]
    public void A_default_shot_from_the_button_takes_its_entry_damage_off_the_enemy()
    {
        var (hero, enemy) = open(DEFINE.SONGOKU);
        // Stopping the enemy's running sequences keeps them from disturbing the hit points
        // measured below.
        enemy.StopAllSequences();
        Assert.False(enemy.isProtect);
        var hp = enemy.hp;
        // The hero takes the enemy's height, so a level shot from x = -7 meets its body.
        hero.Object.Position = new Vector3(-7, enemy.Object.Position.Y, 0);
        GUIINGAME.ins!.handler_Skill_Default();

        Assert.True(_host.RunUntil(() => enemy.hp < hp, 2.0), "the shot never reached the enemy");
        Assert.Equal(hp - hero.LIST_INFO_SKILL[0].damage, enemy.hp);
    }

    [Fact]
    public void The_beam_lands_on_the_enemy_then_hurts_it_a_moment_later()
    {
        var (hero, enemy) = open(DEFINE.SONGOKU);
        enemy.StopAllSequences();
        enemy.isProtect = false;
        hero.mana = hero.mana_Start;
        var hp = enemy.hp;
        GUIINGAME.ins!.hanlder_Skill_Kamejoko();
        Assert.Equal("kamehameha", hero.animator!.CurrentName);

        var beam = hero._skill_kamejoko_2!;
        // The beam has stages: isTrigger turns true first, the damage follows within 0.5 s, and
        // the object switches off within a further 1.2 s.
        Assert.True(_host.RunUntil(() => beam.isTrigger, 3.0), "the beam never ended");
        Assert.True(_host.RunUntil(() => enemy.hp < hp, 0.5), "the beam did no damage");
        // Damage above the remaining hit points counts only as far as zero, hence the Math.Min.
        Assert.Equal(hp - Math.Min(hp, hero.LIST_INFO_SKILL[3].damage), enemy.hp);
        Assert.True(_host.RunUntil(() => !beam.Object.ActiveSelf, 1.2));
    }

    [Fact]
    public void The_beam_aims_at_the_middle_of_the_enemy_body_and_stays_where_it_was_fired()
    {
        var (hero, enemy) = open(DEFINE.SONGOKU);
        enemy.StopAllSequences();
        hero.mana = hero.mana_Start;
        GUIINGAME.ins!.hanlder_Skill_Kamejoko();
        _host.StepSeconds(1.35);

        var beam = hero._skill_kamejoko_2!;
        Assert.True(beam.Object.ActiveSelf);
        var body = enemy.bodyCollider!.WorldCenter;
        var marker = world.Find("_target_kamejoko")!.Position;
        Assert.Equal(body, new Vector2(marker.X, marker.Y));
        // The enemy's Position lies well below its collider's centre, so a marker at the feet
        // would fail this.
        Assert.True(marker.Y > enemy.Object.Position.Y + 0.5f, "the beam still aims at the feet");
        Assert.Equal(marker, beam.magicBeam!.destination);

        // Fired beams leave the hands: the hero stepping away does not drag the beam along.
        var origin = beam.Object.Position;
        hero.Object.Position += new Vector3(0, 2, 0);
        _host.Step();
        Assert.Equal(origin, beam.Object.Position);
    }

    [Fact]
    public void Vegeta_volley_blasts_home_on_the_enemy_and_each_entry_hurts()
    {
        var (hero, enemy) = open(DEFINE.VEGETA);
        enemy.StopAllSequences();
        enemy.isProtect = false;
        hero.mana = hero.mana_Start;
        var hp = enemy.hp;
        GUIINGAME.ins!.halder_Skill_NhieuChuong();

        _host.StepSeconds(2.6);
        var lost = hp - enemy.hp;
        Assert.True(lost > 0, "no blast reached the enemy");
        // How many blasts land is left open; a loss that divides evenly by the damage per blast
        // proves that each one took its full share.
        Assert.Equal(0, lost % GameSave.dameManySkill);
        _host.StepSeconds(0.2);
        Assert.All(hero.lstManySkillVegeta, b => Assert.False(b.Object.ActiveSelf));
    }

    public void Dispose()
    {
        // The clock and the log route are put back, since the route would otherwise keep feeding
        // this instance's error list.
        world.Clock.TimeScale = 1;
        Log.Route(static _ => { }, static _ => { });
    }
}
