using KiClash.Engine.Scene;

namespace KiClash.Game.Battle;

/// <summary>
/// Every opponent of a match. It reads its strength from the catalogue, wanders between the
/// arena's move points, and on its own schedule winds up one of its three skills, releases it,
/// pauses and picks again; a shield or, for bosses, armour comes and goes beside that. The
/// hero's data fields are reused; the per-frame step, contacts, hit and data read are its own.
/// </summary>
public partial class Enemy : PlayerNPC
{
    public const string TAG_ENEMY = "Enemy";
    public const string TAG_POINT_MOVE = "pointMove";
    public const string NAME_KANEMBAR = "KANEMBAR";
    public const string NAME_OMEGA = "omega";
    public const string NAME_BROLY = "broly";

    public float percent_Skill2 = 0.4f;
    public float percent_Skill3 = 0.8f;
    public float timeMove = 3f;
    public float speedMove = 1f;
    public List<SceneObject> listPoint = [];
    public List<SceneObject> listObjSkill1 = [];
    public List<SceneObject> listObjSkill2 = [];
    public List<SceneObject> listObjSkill3 = [];
    public SceneObject? objReadySkill1;
    public SceneObject? objReadySkill2;
    public SceneObject? objReadySkill3;
    public SceneObject? thisTransform;
    public SceneObject? targettt;
    public bool isMove;
    public SceneObject? _transMove;
    public SceneObject? targetSkill3;
    public bool isSkill1Normal = true;
    public bool isSkill2Normal = true;
    public bool isSkill3Normal = true;
    public SceneObject? target_kamejoko_Enemy;

    /// <summary>The template's word on aiming the skill-3 beam; null keeps the rule by name.</summary>
    public bool? aimSkill3AtHero;
    public bool isBoss;
    public SceneObject? isArmor20;
    public bool isAttack;
    public float timeCallAction1 = 2f;
    public float timeCallAction2 = 2f;
    public float timeCallAction3 = 2f;
    public float timesCall1;
    public float timesCall2;
    public float timesCall3;
    public bool isNotMoveWhenAttack2;
    public bool isNotMoveWhenAttack3;
    public bool isAllObjChild_1;
    public bool isAllObjChild_2;
    public bool isAllObjChild_3;
    public bool is20HP;
    public int index;
    public SceneObject? bg_HP;
    public SceneObject? sliderHP;
    public float HPPercent = 1f;

    // The timings are scaled by the balance factor once, however often the data is read.
    private bool _configured;

    public bool isAlive() => hp > 0;

    /// <summary>At or below a fifth of the starting hit points.</summary>
    public bool checkIs20HP() => hp_Start / 5 >= hp;

    /// <summary>No enemy of the level is left to beat.</summary>
    public bool checkWIN() => GameController.instance is null || GameController.instance.listEnemy.Count == 0;
}
