using System.Numerics;
using KiClash.Engine.Hosting;
using KiClash.Engine.Physics;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Tests.Battle.Hero;

/// <summary>
/// A small arena around the real hero template: the battle's contact matrix, the aim markers
/// with their contact areas, the match controller holding the enemy slots (switched off, so it
/// opens no match), and the battle display with the parts the hero talks to.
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
        Host = new HeadlessHost(7);
        World = Host.World;
        BattlePanelBuilder.setContactMatrix(World);

        TargetKamejoko = marker(SkillKamejoko.NAME_TARGET, new Vector3(4, -2, 0));
        TargetKaioken = marker(Skill.NAME_TARGET_KAIOKEN, new Vector3(4, -2, 0));
        marker("_target_manySkill", new Vector3(6, 0, 0));
        TargetBeamEnemy = marker(SkillKamejokoEnemy.NAME_TARGET, new Vector3(-7, -0.5f, 0));

        var controllerObject = World.CreateInactive("GameController");
        Controller = controllerObject.AddComponent<GameController>();
        GameController.instance = Controller;
        GameController.isStartGame = true;

        var canvas = World.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var hudObject = World.CreateInactive("GUIINGAME", canvas);
        Hud = hudObject.AddComponent<GUIINGAME>();
        Hud.img_hp_player = image(hudObject, "hp");
        Hud.img_mana_player = image(hudObject, "mana");
        Hud.txtSSJ = text(hudObject, "txtSSJ");
        Hud.txtSSJ2 = text(hudObject, "txtSSJ2");
        Hud.mask_SSJ = World.CreateInactive("maskSSJ", hudObject);
        Hud.maskTutorial = World.CreateInactive("maskTutorial", hudObject);
        Hud.step_kaioken = World.CreateInactive("stepKaioken", hudObject);
        Hud.step_dragon = World.CreateInactive("stepDragon", hudObject);
        for (var i = 0; i < 5; i++)
        {
            Hud.listImg.Add(image(hudObject, "icon" + i));
        }

        hudObject.SetActive(true);

        // Its count-in belongs to a real opening; these tests start the fight themselves.
        Hud.StopAllSequences();
        GameController.isStartGame = true;

        HeroObject = HeroTemplate.Build(World, type);
        HeroObject.Position = GameController.heroStart;
        Controller.hero = HeroObject;
        Hero = HeroObject.RequireComponent<PlayerNPC>();
    }

    public HeadlessHost Host { get; }

    public World World { get; }

    public GameController Controller { get; }

    public GUIINGAME Hud { get; }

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

    /// <summary>A body tagged "Enemy" that hero shots meet; it becomes the first enemy slot.</summary>
    public SceneObject EnemyBody(Vector3 at, bool asSlot = true)
    {
        var o = World.CreateObject("enemy");
        o.Tag = "Enemy";
        o.Layer = LayerEnemy;
        o.Position = at;
        o.AddComponent<Rigidbody2D>().IsKinematic = true;
        o.AddComponent<BoxCollider2D>().Size = new Vector2(1.2f, 2.4f);
        if (asSlot)
        {
            Controller.enemy = o;
            Hud.enemy = o;
        }

        return o;
    }

    /// <summary>An enemy projectile of the given rank, switched on at <paramref name="at"/> flying left.</summary>
    public SkillEnemy EnemyShot(Vector3 at, int rank, float speed = 0f, string name = "enemyShot")
    {
        var o = World.CreateInactive(name);
        o.Tag = SkillEnemy.TAG;
        o.Layer = LayerEnemySkill;
        o.Position = at;
        o.AddComponent<Rigidbody2D>().IsKinematic = true;
        o.AddComponent<CircleCollider2D>().Radius = 0.3f;
        var shot = o.AddComponent<SkillEnemy>();
        shot.levelSkill = rank;
        shot.speed = speed;
        shot.timeAlive = 5f;
        shot.isNotNullParent = true;
        shot.child = World.CreateObject("body", o);
        shot.effectEnd = World.CreateInactive("burst", o);
        o.SetActive(true);
        return shot;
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

    private SceneObject marker(string name, Vector3 at)
    {
        var o = World.CreateObject(name);
        o.Layer = LayerMarker;
        o.Position = at;
        o.AddComponent<CircleCollider2D>().Radius = 0.3f;
        return o;
    }

    private Image image(SceneObject parent, string name)
    {
        var image = World.CreateObject(name, parent).AddComponent<Image>();
        image.FillAmount = 1f;
        return image;
    }

    private Text text(SceneObject parent, string name) => World.CreateObject(name, parent).AddComponent<Text>();
}
