/*
 * Turns one enemy's data into a complete but inactive scene object. build creates the root and
 * adds physics, animator and voice, then the Enemy component, whose fields are filled from the
 * data and from the child objects made after it. A Parts helper, made for this world and this
 * data, supplies the pictures, converted lengths and skill objects. The launch point has to exist
 * before the wind-up markers and the skills' objects, since they are built under it. buildShot and
 * buildBeam use the same helper to make a single piece.
 */
using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Audio;
using KiClash.Engine.Physics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle.Templates;

/// <summary>
/// Builds an enemy template from its data: the body with its pose, the launch point, shield or
/// armour, wind-up markers, the small HP bar, and the pooled objects of its three skills. The
/// template comes back switched off; the match setup switches it on when its turn comes.
/// </summary>
public static partial class EnemyTemplateBuilder
{
    public const int LAYER_ENEMY = 10;
    public const int LAYER_ENEMY_SKILL = 11;
    public const int SORT_FIGHTERS = 10;
    public const int SORT_EFFECTS = 20;
    public const int SORT_BEAMS = 25;
    public const string TAG_ARMOR = "Armor";

    /// <summary>
    /// Throws on a null world or data. The three skills are used without a null test, so the data
    /// must already keep the rule in EnemyTemplateCheck that each of them is present; a missing one
    /// would fail here halfway, with the root already created in the world.
    /// </summary>
    public static SceneObject build(World world, EnemyTemplateData data, SceneObject? parent)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(data);
        var k = new Parts(world, data);
        // The root is inactive from the start, so the components are attached and the Enemy fields
        // filled before the object is first switched on.
        var root = world.CreateInactive(data.name, parent);
        root.Tag = Enemy.TAG_ENEMY;
        root.Layer = LAYER_ENEMY;
        root.LocalScale = new Vector3(data.scale, data.scale, 1f);

        // Kinematic and without gravity: the body takes part in collisions but does not fall.
        var body = root.AddComponent<Rigidbody2D>();
        body.IsKinematic = true;
        body.GravityScale = 0f;
        var hitArea = root.AddComponent<CircleCollider2D>();
        hitArea.Radius = k.len(data.hitRadius);
        hitArea.Offset = k.vec(data.hitOffset);

        var animator = root.AddComponent<Animator>();
        animator.AddState("idle", k.anim("idle", 1.2f), loop: true);
        // An attack's length is given as its delay plus a tail of 0.3 s, or 0.4 s for the third,
        // so a delay of 0.5 s gives 0.8 s and the pose outlasts the wind-up. Idle loops, and each
        // attack leads back to it.
        animator.AddState("attack_1", k.anim("attack_1", data.timeDelaySkill1 + 0.3f), next: "idle");
        animator.AddState("attack_2", k.anim("attack_2", data.timeDelaySkill2 + 0.3f), next: "idle");
        animator.AddState("attack_3", k.anim("attack_3", data.timeDelaySkill3 + 0.4f), next: "idle");
        animator.DefaultState = "idle";
        animator.Play("idle");
        var voice = root.AddComponent<AudioSource>();

        var enemy = root.AddComponent<Enemy>();
        enemy.namePlayer = data.name;
        // Current and start values are set together so that the enemy begins full: 10000 hp and
        // 5000 mana.
        enemy.hp = enemy.hp_Start = TEMPLATE_HP;
        enemy.mana = enemy.mana_Start = TEMPLATE_HP / 2;
        for (var i = 0; i < 3; i++)
        {
            // Names count from 1 while the slots count from 0, so slot 0 is skill_1 with damage
            // 100.
            enemy.LIST_INFO_SKILL[i].nameSkill = $"skill_{i + 1}";
            enemy.LIST_INFO_SKILL[i].damage = TEMPLATE_DAMAGE[i];
        }

        enemy.percent_Skill2 = data.percent_Skill2;
        enemy.percent_Skill3 = data.percent_Skill3;
        enemy.timeMove = data.timeMove;
        enemy.speedMove = data.speedMove;
        enemy.timeDelaySkill1 = data.timeDelaySkill1;
        enemy.timeDelaySkill2 = data.timeDelaySkill2;
        enemy.timeDelaySkill3 = data.timeDelaySkill3;
        enemy.timeCallAction1 = data.timeCallAction1;
        enemy.timeCallAction2 = data.timeCallAction2;
        enemy.timeCallAction3 = data.timeCallAction3;
        enemy.isNotMoveWhenAttack2 = data.isNotMoveWhenAttack2;
        enemy.isNotMoveWhenAttack3 = data.isNotMoveWhenAttack3;
        enemy.isBoss = data.isBoss;
        enemy.aimSkill3AtHero = data.aimSkill3AtHero;
        enemy.animator = animator;
        enemy.sourceHero = voice;
        enemy.clip_hit = "enemy/hit";
        enemy.clip_die = "enemy/die";
        enemy.bodyCollider = hitArea;

        var bodyObject = world.CreateObject("body", root);
        var sprite = bodyObject.AddComponent<SpriteRenderer>();
        sprite.Sprite = k.picture("idle");
        sprite.Size = k.vec(data.bodySize);
        sprite.SortingLayer = SORT_FIGHTERS;
        enemy.objChild = bodyObject;
        var pose = root.AddComponent<EnemyPose>();
        pose.body = sprite;
        pose.animator = animator;
        pose.idleSprite = k.picture("idle");
        pose.attackSprite = k.picture("attack");

        // Parent of the markers and skill objects below, so they move with the enemy and share its
        // launch position.
        var point = world.CreateObject("pointSkill", root);
        point.LocalPosition = new Vector3(k.vec(data.pointSkill), 0f);
        enemy.pointSkill = point;

        var centre = new Vector3(k.vec(data.hitOffset), 0f);
        // The death effect is a square around the longer side of the body: a body of 2 by 3 gives
        // 3 * 1.3 = 3.9 each way. It stays hidden until the enemy dies.
        var size = MathF.Max(data.bodySize[0], data.bodySize[1]);
        enemy.effectDie = k.sprite("effectDie", root, "EnemyFx/die", new Vector2(size * 1.3f), SORT_EFFECTS, active: false);
        enemy.effectDie.LocalPosition = centre;
        // Without a shield objProtect is left unset, and the same goes for isArmor20 without
        // armour, so code that uses them has to allow for null.
        if (data.shield)
        {
            enemy.objProtect = k.guard("objProtect", root, "EnemyFx/shield", data.shieldRadius, centre);
        }

        if (data.armor)
        {
            // The armour reaches a quarter beyond the hit circle: a hit radius of 0.8 gives 1.0.
            // The shield has a radius of its own in the data.
            enemy.isArmor20 = k.guard("isArmor20", root, "EnemyFx/armor", data.hitRadius * 1.25f, centre);
        }

        enemy.objReadySkill1 = k.ready(1, point, data.skill1!);
        enemy.objReadySkill2 = k.ready(2, point, data.skill2!);
        enemy.objReadySkill3 = k.ready(3, point, data.skill3!);
        k.hpBar(enemy, root);

        enemy.isSkill1Normal = data.skill1!.normal;
        enemy.isSkill2Normal = data.skill2!.normal;
        enemy.isSkill3Normal = data.skill3!.normal;
        enemy.isAllObjChild_1 = data.skill1.allAtOnce;
        enemy.isAllObjChild_2 = data.skill2.allAtOnce;
        enemy.isAllObjChild_3 = data.skill3.allAtOnce;
        // The lists come last because the objects in them are placed under the launch point; the
        // normal and allAtOnce flags above are copied from the same skill data.
        enemy.listObjSkill1 = k.skill(1, point, data.skill1);
        enemy.listObjSkill2 = k.skill(2, point, data.skill2);
        enemy.listObjSkill3 = k.skill(3, point, data.skill3);
        return root;
    }

    /// <summary>One projectile object of enemy <paramref name="enemyName"/>'s look, at home under <paramref name="home"/> (tests and tools).</summary>
    internal static SceneObject buildShot(World world, string enemyName, EnemyTemplateShot shotData, int skillNumber, SceneObject home) =>
        new Parts(world, new EnemyTemplateData { name = enemyName }).shot(shotData, skillNumber, home, shotData.name ?? "shot", shotData.angles?[0], shotData.delays?[0]);

    /// <summary>The beam of enemy <paramref name="enemyName"/>'s look, at home under <paramref name="home"/> (tests and tools).</summary>
    internal static SceneObject buildBeam(World world, string enemyName, EnemyTemplateBeam beamData, SceneObject home) =>
        new Parts(world, new EnemyTemplateData { name = enemyName }).beam(home, beamData);

    // Until the catalogue row is read, 0.75 s after the enemy appears, it holds these.
    public const int TEMPLATE_HP = 10000;
    /// <summary>
    /// One figure for each skill slot, read by index in build, so the array must keep at least
    /// three entries.
    /// </summary>
    private static readonly int[] TEMPLATE_DAMAGE = [100, 200, 300];
}
