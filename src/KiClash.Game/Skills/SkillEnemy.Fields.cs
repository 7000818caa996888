using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Audio;
using KiClash.Engine.Physics;
using KiClash.Engine.Scene;

namespace KiClash.Game.Skills;

/// <summary>
/// One pooled enemy projectile. Its switches pick the flight (straight, angled, returning,
/// homing, falling), whether it waits on the enemy before release, and whether it grows out of a
/// charging stage. It carries its damage; the hero subtracts it on contact.
/// </summary>
public partial class SkillEnemy : Behaviour
{
    public const string TAG = "skill_enemy";

    public string nameSkillEnemy = string.Empty;
    public Animator? animator2D;
    public int damage;
    public float speed;
    public float timeAlive = 3f;
    public int target = -1;
    public SceneObject? _parent;
    public SceneObject? child;
    public SceneObject? effectEnd;
    public int levelSkill = 1;
    public bool isActive;
    public bool isDelay;
    public bool isReturn;
    public bool isScale0WhenDelay;
    public float timeDelay;
    public float targetRotate;
    public bool isMovetarGet;
    public float spedMoveTarget;
    public SceneObject? objTarget;
    public bool isNotMove;
    public SceneObject? objDisable;
    public float timeDisable;
    public SceneObject? objEnable;
    public SkillEnemy? dameobjEnable;
    public bool isNotNullParent;
    public bool isChildActiveWhenReset;
    public bool isHaveChildStart;
    public bool isresetNormal;
    public float speedRigid2D;
    public bool isSavePosStart;
    public Vector2 savePosition;
    public AudioSource? _source;
    public float speedStart;
    public float scaleSave = 1f;
    public float scaleSaveNotParent = 1f;
    public List<SceneObject> listGOEnable = [];
    public bool isNotActive;
    public bool isMoveWithRigid2D;
    public bool isResetStartGame;

    public bool isTrigger;
    public Rigidbody2D? rigid2D;
    public Collider2D? circle2D;
    public SceneObject? thisTransform;

    // Set by the end and cleared by the reset: a falling shot stops where it burst instead of
    // carrying its explosion on down the screen.
    private bool _ended;

    protected override void Awake()
    {
        thisTransform = Object;
        rigid2D = GetComponent<Rigidbody2D>();
        circle2D = GetComponent<Collider2D>();
        _source ??= GetComponent<AudioSource>();
    }
}
