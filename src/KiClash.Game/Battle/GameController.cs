using KiClash.Engine.Scene;

namespace KiClash.Game.Battle;

/// <summary>
/// Turns the chosen level into a running match: reads the level file, creates the hero and every
/// enemy of the level up front (inactive), and hands the enemies out round by round.
/// </summary>
public sealed partial class GameController : Behaviour
{
    public static GameController? instance;

    public int numLevel;

    public List<string> listEnemy = [];

    public List<int> listLevel = [];

    public List<SceneObject> listEnemyPreLoad = [];

    public string namePath = "Fighters/";

    public SceneObject? hero;

    public SceneObject? enemy;

    public SceneObject? enemy1;

    public SceneObject? pintInstanceEnemy;

    public static bool isStartGame;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
