using System.Numerics;
using KiClash.Engine.Hosting;
using KiClash.Engine.Physics;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using EnemyFighter = KiClash.Game.Battle.Enemy;

namespace KiClash.Game.Tests.Battle.EnemySide;

/// <summary>
/// A small arena for enemy tests: the contact matrix of the battle, three move points, the two
/// aim markers, an end wall on the left, a stand-in hero body, the match controller holding the
/// level's lists and the battle display with its bars and round banners. Enemies come from the
/// real templates.
/// </summary>
public sealed class EnemyArena
{
    public const int LayerHero = BattlePanelBuilder.LayerHero;
    public const int LayerHeroSkill = BattlePanelBuilder.LayerHeroSkill;
    public const int LayerEnemy = BattlePanelBuilder.LayerEnemy;
    public const int LayerEnemySkill = BattlePanelBuilder.LayerEnemySkill;
    public const int LayerMarker = BattlePanelBuilder.LayerMarker;
    public const int LayerArena = BattlePanelBuilder.LayerArena;

    public EnemyArena()
    {
        Host = new HeadlessHost(GameTestSeed);
        World = Host.World;
        EnemyTemplates.Register(World);
        BattlePanelBuilder.setContactMatrix(World);

        PointMove = World.CreateObject("pointMove");
        PointMove.Tag = EnemyFighter.TAG_POINT_MOVE;
        foreach (var p in MovePoints)
        {
            World.CreateObject("point", PointMove).Position = p;
        }

        var markers = World.CreateObject("markers");
        TargetSkill3 = marker(markers, EnemyFighter.NAME_TARGET_SKILL3, new Vector3(0, 10, 0));
        TargetBeam = marker(markers, SkillKamejokoEnemy.NAME_TARGET, new Vector3(-7, 0, 0));

        EndWall = World.CreateObject("endLeft");
        EndWall.Tag = "End";
        EndWall.Layer = LayerMarker;
        EndWall.Position = new Vector3(-9.6f, 0, 0);
        EndWall.AddComponent<BoxCollider2D>().Size = new Vector2(0.4f, 12f);

        Hero = World.CreateObject("hero");
        Hero.Tag = PlayerNPC.TAG_HERO;
        Hero.Layer = LayerHero;
        Hero.Position = new Vector3(-7, -0.5f, 0);
        Hero.AddComponent<Rigidbody2D>().IsKinematic = true;
        Hero.AddComponent<CircleCollider2D>().Radius = 0.6f;

        // The controller only holds the level's lists here: switched on it would open a match.
        var controllerObject = World.CreateInactive("GameController");
        Controller = controllerObject.AddComponent<GameController>();
        GameController.instance = Controller;
        Controller.hero = Hero;

        var canvas = World.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var hudObject = World.CreateObject("GUIINGAME", canvas);
        Hud = hudObject.AddComponent<GUIINGAME>();
        // Its count-in belongs to a real opening; these tests call the enemies in themselves.
        Hud.StopAllSequences();
        Hud.img_hp_enemy = bar(hudObject, "hpEnemy");
        Hud.img_mana_enemy = bar(hudObject, "manaEnemy");
        for (var i = 1; i <= 4; i++)
        {
            Hud.listRound.Add(World.CreateInactive($"round{i}", hudObject));
        }

        Hud.objRoundFinal = World.CreateInactive("finalRound", hudObject);
        GameSave.numRound = 1;
    }

    public static readonly Vector3[] MovePoints = [new(3, -2, 0), new(5, 1, 0), new(6, -3, 0)];

    public const int GameTestSeed = 7;

    public HeadlessHost Host { get; }

    public World World { get; }

    public SceneObject PointMove { get; }

    public SceneObject TargetSkill3 { get; }

    public SceneObject TargetBeam { get; }

    public SceneObject EndWall { get; }

    public SceneObject Hero { get; }

    public GameController Controller { get; }

    public GUIINGAME Hud { get; }

    /// <summary>Creates an enemy from its template as the match setup does (switched off), with its entry in the level's lists.</summary>
    public EnemyFighter Create(string name, int level, Vector3? at = null)
    {
        var o = World.Resources.Instantiate(World, EnemyTemplates.NAME_PATH + name);
        o.Name = name;
        o.Position = at ?? new Vector3(4, -2, 0);
        var enemy = o.RequireComponent<EnemyFighter>();
        enemy.level = level;
        enemy.index = Controller.listEnemyPreLoad.Count;
        Controller.listEnemy.Add(name);
        Controller.listLevel.Add(level);
        Controller.listEnemyPreLoad.Add(o);
        return enemy;
    }

    /// <summary>Creates and switches on an enemy, then steps past its data read (0.75 s) and the release of the hold (2 s).</summary>
    public EnemyFighter Spawn(string name, int level = 1, Vector3? at = null)
    {
        var enemy = Create(name, level, at);
        enemy.Object.SetActive(true);
        Step(2.05);
        return enemy;
    }

    public void Step(double seconds) => Host.StepSeconds(seconds);

    public void Frames(int n) => Host.Step(n);

    private SceneObject marker(SceneObject parent, string name, Vector3 local)
    {
        var o = World.CreateObject(name, parent);
        o.Layer = LayerMarker;
        o.LocalPosition = local;
        o.AddComponent<CircleCollider2D>().Radius = 0.3f;
        return o;
    }

    private Image bar(SceneObject parent, string name)
    {
        var o = World.CreateObject(name, parent);
        var image = o.AddComponent<Image>();
        image.FillAmount = 1f;
        return image;
    }
}
