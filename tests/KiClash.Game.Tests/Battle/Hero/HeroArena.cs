using System.Numerics;
using KiClash.Engine.Hosting;
using KiClash.Engine.Physics;
using KiClash.Engine.Scene;
using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.Battle.Hero;

/// <summary>
/// Hero tests stand on the real battle panel: its arena and aim markers, its contact matrix and
/// HUD, and the real hero made by the match controller as a match makes it. The controller is
/// switched off (it would open a match); it holds the enemy slots the tests fill.
/// </summary>
public sealed class HeroArena
{
    public const int LayerHero = BattlePanelBuilder.LayerHero;
    public const int LayerHeroSkill = BattlePanelBuilder.LayerHeroSkill;
    public const int LayerEnemy = BattlePanelBuilder.LayerEnemy;
    public const int LayerEnemySkill = BattlePanelBuilder.LayerEnemySkill;
    public const int LayerMarker = BattlePanelBuilder.LayerMarker;

    public HeroArena(string type = "SONGOKU")
    {
        Ground = new BattleGround(7);
        TargetKamejoko = Ground.Part(SkillKamejoko.NAME_TARGET);
        TargetKaioken = Ground.Part(Skill.NAME_TARGET_KAIOKEN);
        TargetBeamEnemy = Ground.Part(SkillKamejokoEnemy.NAME_TARGET);
        GameController.isStartGame = true;

        Assert.Equal(type, GameSave.getTypeHero());
        Controller.loadHero();
        HeroObject = Controller.hero!;
        Hero = HeroObject.RequireComponent<PlayerNPC>();
    }

    public BattleGround Ground { get; }

    public HeadlessHost Host => Ground.Host;

    public World World => Ground.World;

    public GameController Controller => Ground.Controller;

    public GUIINGAME Hud => Ground.Hud;

    public SceneObject HeroObject { get; }

    public PlayerNPC Hero { get; }

    public SceneObject TargetKamejoko { get; }

    public SceneObject TargetKaioken { get; }

    public SceneObject TargetBeamEnemy { get; }

    /// <summary>Steps past the hero's start (0.5 s) and its run-in, so it stands in "idle" with its statistics read.</summary>
    public void Ready()
    {
        Step(1.05);
        Assert.Equal("idle", Hero.animator!.CurrentName);
    }

    public void Step(double seconds) => Host.StepSeconds(seconds);

    public void Frames(int n) => Host.Step(n);

    /// <summary>A real enemy (GILDO, from its template) switched on at <paramref name="at"/>; it becomes the first enemy slot.</summary>
    public SceneObject EnemyBody(Vector3 at, bool asSlot = true)
    {
        var o = World.Resources.Instantiate(World, Controller.namePath + "GILDO", Controller.pintInstanceEnemy!.Parent);
        o.Name = "GILDO";
        o.Position = at;
        o.SetActive(true);
        if (asSlot)
        {
            Controller.enemy = o;
            Hud.enemy = o;
        }

        return o;
    }

    /// <summary>An enemy projectile of the given rank made by the enemy templates' shot builder, switched on at <paramref name="at"/> flying left.</summary>
    public SkillEnemy EnemyShot(Vector3 at, int rank, float speed = 0f, string name = "enemyShot")
    {
        var hand = World.CreateObject("enemyHand");
        hand.Position = at;
        var data = new EnemyTemplateShot { name = name, sprite = "shot1", speed = speed, timeAlive = 5f, levelSkill = rank };
        var o = EnemyTemplateBuilder.buildShot(World, "GILDO", data, rank, hand);
        o.SetActive(true);
        return o.RequireComponent<SkillEnemy>();
    }

    /// <summary>A trigger with a tag or a name that touches the hero's body where it stands.</summary>
    public SceneObject TouchHero(string name, string tag = "Untagged", int layer = LayerEnemySkill)
    {
        var o = World.CreateInactive(name);
        o.Tag = tag;
        o.Layer = layer;
        o.Position = HeroObject.Position;
        o.AddComponent<CircleCollider2D>().Radius = 0.3f;
        o.SetActive(true);
        return o;
    }
}
