using System.Numerics;
using KiClash.Engine.Hosting;
using KiClash.Engine.Scene;
using KiClash.Game.Tests.TestSupport;
using EnemyFighter = KiClash.Game.Battle.Enemy;

namespace KiClash.Game.Tests.Battle.EnemySide;

/// <summary>
/// Enemy tests stand on the real battle panel: its arena, markers, move points and walls, its
/// contact matrix and HUD, the real hero made as a match makes it, and enemies created from the
/// real templates into the level's lists. The match controller only holds those lists: switched
/// on it would open a match.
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
        Ground = new BattleGround(GameTestSeed);
        PointMove = Ground.Part(EnemyFighter.TAG_POINT_MOVE);
        TargetSkill3 = Ground.Part(EnemyFighter.NAME_TARGET_SKILL3);
        TargetBeam = Ground.Part(SkillKamejokoEnemy.NAME_TARGET);
        EndWall = Ground.Part("EndLeft");
        Controller.loadHero();
        Hero = Controller.hero!;
        GameSave.numRound = 1;
    }

    /// <summary>The arena's move points, in child order.</summary>
    public static readonly Vector3[] MovePoints = [.. BattlePanelBuilder.movePoints.Select(p => new Vector3(p, 0))];

    public const int GameTestSeed = 7;

    public BattleGround Ground { get; }

    public HeadlessHost Host => Ground.Host;

    public World World => Ground.World;

    public SceneObject PointMove { get; }

    public SceneObject TargetSkill3 { get; }

    public SceneObject TargetBeam { get; }

    public SceneObject EndWall { get; }

    public SceneObject Hero { get; }

    public GameController Controller => Ground.Controller;

    public GUIINGAME Hud => Ground.Hud;

    /// <summary>Creates an enemy from its template as the match setup does (switched off), with its entry in the level's lists.</summary>
    public EnemyFighter Create(string name, int level, Vector3? at = null)
    {
        // The controller's own creation is a timed step, which its switched-off object does not
        // run; this is the same step done at once, at the same place in the arena.
        var o = World.Resources.Instantiate(World, Controller.namePath + name, Controller.pintInstanceEnemy!.Parent);
        o.Name = name;
        o.Position = at ?? GameController.enemyStart;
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
}
