using KiClash.Engine.Animation;
using KiClash.Engine.Audio;
using KiClash.Engine.Physics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Battle;

/// <summary>
/// The hero in battle: statistics of its transformation level, movement, mana, damage taken,
/// shield, heal and pickups, its five attacks and the transformation. <c>Enemy</c> derives from
/// it and keeps its data fields, replacing the per-frame step, the enter contacts, the hit and
/// the data read with its own.
/// </summary>
public partial class PlayerNPC : Behaviour
{
    public const string TAG_HERO = "Hero";

    public int numSSJ;
    public string namePlayer = string.Empty;
    public int level;
    public int hp;
    public int mana;
    public int hp_Start;
    public int mana_Start;
    public float speed = 1f;
    public float timeRecupMana = 1f;
    public int lvRecupMana;
    public int manaSkill;
    public int damageSkill;
    public float timeDelaySkill1;
    public float timeDelaySkill2;
    public float timeDelaySkill3;
    public float timeDelaySkill4;
    public float timeDelaySkill5;
    public int timeArmor = 5;
    public int numSkillDefault = -1;
    public int numSkillNhieuChuong;
    public int numSkillKaioKen = -1;
    public int numSkillDragon = -1;
    public int numAudioSSJ = -1;
    public int numAttackSSJ = -1;
    public Animator? animator;
    public InfoSkill[] LIST_INFO_SKILL = [new(), new(), new(), new(), new()];
    public bool isProtect;
    public SceneObject? _ren;
    public SceneObject? objProtect;
    public SceneObject? effectDie;
    public SceneObject? objChild;
    public List<SceneObject> _listHit = [];
    public SceneObject? fxBuffHP;
    public SceneObject? fxBuffMana;
    public SceneObject? fxBuffManaHP;
    public SceneObject? fxEatItem;
    public SceneObject? fxHitFire;
    public AudioSource? sourceForce;
    public AudioSource? sourceHero;
    public string? clip_an_dau_than;
    public string? clip_eatItem;
    public string? clip_hit;
    public string? clip_hit_armor;
    public string? clip_die;
    public string? clip_smile;
    public List<Image> listImgSkillHero = [];
    public bool checkTut;
    public string doneTutSSJFirstly = string.Empty;
    public Color color1 = Color.Bytes(255, 255, 255, 255);
    public Color color2 = Color.Bytes(255, 255, 255, 120);

    /// <summary>Launch point of the fighter's projectiles (the enemy fires from it; the hero's palms leave from it).</summary>
    public SceneObject? pointSkill;

    /// <summary>The fighter's own contact area, switched off when it falls.</summary>
    public Collider2D? bodyCollider;
}
