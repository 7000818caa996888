using KiClash.Engine.Audio;
using KiClash.Engine.Physics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Skills;

/// <summary>
/// One pooled hero projectile (default shot, Kaioken fist, dragon). The launcher switches it on
/// and writes its damage; it flies, clashes or hits, bursts and goes back to its pool by itself.
/// The receiver subtracts the damage it carries.
/// </summary>
public partial class Skill : Behaviour
{
    public const string TAG = "skill_hero";
    public const string TAG_RETURN = "skill_return";

    public int levelSkill = 1;
    public int damage;
    public float speed = 12f;
    public float timeAlive = 2f;
    public int target = 1;
    public float scaleParent = 1f;
    public bool isNullParentStart = true;
    public SceneObject? _parent;
    public float yReset;
    public float zReset;
    public SceneObject? child;
    public List<SceneObject> listChild = [];
    public SceneObject? effectEnd;
    public bool isDelay;
    public float timeDelay;
    public SceneObject? objDisable;
    public float timeDisable;
    public bool isKaioKen;
    public bool isMoveWithTarget;
    public SceneObject? objTarget;
    public bool isRotateWhenMoveWithTarget;
    public bool isReturn;
    public SpriteRenderer? _sp;
    public Color newColor = Color.Bytes(233, 0, 0, 255);
    public Color oldColor = Color.Bytes(255, 255, 255, 255);
    public float speedSave;
    public AudioSource? _souce;
    public string? clipNormal;
    public string? clipWind;
    public RotationThis? roThis;
    public TrailRenderer? mateTrail;
    public bool isActive;
    public bool isTrigger;

    public Rigidbody2D? rigid2D;
    public Collider2D? circle2D;

    protected override void Awake()
    {
        rigid2D ??= GetComponent<Rigidbody2D>();
        circle2D ??= GetComponent<Collider2D>();
    }
}
