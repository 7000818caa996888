using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Audio;
using KiClash.Engine.Physics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle.Templates;

/// <summary>
/// The two hero templates, "Fighters/SONGOKU" and "Fighters/VEGETA": the body in parts, the
/// animation states the attack gates rely on, every effect pool and the hero's tuning.
/// </summary>
public static partial class HeroTemplate
{
    public const string PATH_SONGOKU = "Fighters/SONGOKU";
    public const string PATH_VEGETA = "Fighters/VEGETA";
    public const int LAYER_HERO = 8;
    public const int LAYER_HERO_SKILL = 9;
    public const int SORT_FIGHTERS = 10;
    public const int SORT_EFFECTS = 20;
    public const int SORT_BEAMS = 25;

    /// <summary>Body pictures are painted at 72 px a unit from a 420 px figure; this brings the figure to about 2 units tall.</summary>
    public const float BODY_SCALE = 0.6f;

    /// <summary>
    /// The whole hero (figure, aura, effects, body box and the launch point) is drawn this much
    /// larger, so the player's fighter stands as tall as the big enemies it faces; its shots leave
    /// at their own sizes.
    /// </summary>
    public const float HERO_SCALE = 1.8f;

    /// <summary>The contact box around the figure, in the hero's own units (before <see cref="HERO_SCALE"/>).</summary>
    public static readonly Vector2 BODY_BOX = new(1.0f, 1.95f);

    public static readonly Vector2 BODY_BOX_OFFSET = new(0f, 0.19f);

    // Tuning: how the hero feels.
    public const float SPEED = 1.6f;
    public const float TIME_RECUP_MANA = 1f;
    public const int TIME_ARMOR = 5;
    public const float TIME_DELAY_SKILL1 = 0.12f;
    public const float TIME_DELAY_SKILL2 = 0.15f;
    public const float TIME_DELAY_SKILL3 = 0f;
    public const float TIME_DELAY_SKILL4 = 1.3f;
    public const float TIME_DELAY_SKILL5 = 0.8f;

    /// <summary>Animation states: length, loop, next. Every attack returns to "idle".</summary>
    public static readonly (string Name, float Length, bool Loop, string? Next)[] STATES =
    [
        ("run", 1.0f, false, "idle"),
        ("idle", 1.6f, true, null),
        ("attack", 0.3f, false, "idle"),
        ("many_skill", 0.55f, false, "idle"),
        ("ssj", 2.3f, false, "idle"),
        ("kaioken", 1.2f, false, "idle"),
        ("kamehameha", 2.6f, false, "idle"),
        ("dragon", 1.4f, false, "idle"),
    ];

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Resources.RegisterTemplate(PATH_SONGOKU, (w, parent) => Build(w, DEFINE.SONGOKU, parent));
        world.Resources.RegisterTemplate(PATH_VEGETA, (w, parent) => Build(w, DEFINE.VEGETA, parent));
    }

    /// <summary>
    /// Builds a hero switched off, wires it, then switches it on, as creating a template does.
    /// The practice builds the same body and pools around the practice fighter instead.
    /// </summary>
    public static SceneObject Build(World world, string type, SceneObject? parent = null, bool tutorial = false)
    {
        ArgumentNullException.ThrowIfNull(world);
        var root = world.CreateInactive(type, parent);
        root.Tag = PlayerNPC.TAG_HERO;
        root.Layer = LAYER_HERO;
        root.LocalScale = new Vector3(HERO_SCALE, HERO_SCALE, 1f);
        var body = root.AddComponent<Rigidbody2D>();
        body.IsKinematic = true;
        body.GravityScale = 0f;
        // The contact box covers the painted figure, from the soles to the top of the hair: the
        // figure stands a little above the root, and shots passing under the feet miss.
        var box = root.AddComponent<BoxCollider2D>();
        box.Size = BODY_BOX;
        box.Offset = BODY_BOX_OFFSET;
        var animator = root.AddComponent<Animator>();
        foreach (var (name, length, loop, next) in STATES)
        {
            animator.AddState(name, length, loop, next);
        }

        var hero = tutorial ? root.AddComponent<Tutorial.PlayerNPCTutorial>() : root.AddComponent<PlayerNPC>();
        hero.animator = animator;
        hero.bodyCollider = box;
        tune(hero);
        infoSkills(hero);

        var build = new HeroTemplateBuild(world, root, hero, type);
        build.bodyParts();
        build.auraAndTransformation();
        build.fighterEffects();
        build.sounds();
        build.colors();
        build.pools();
        root.SetActive(true);
        return root;
    }

    private static void tune(PlayerNPC hero)
    {
        hero.speed = SPEED;
        hero.timeRecupMana = TIME_RECUP_MANA;
        hero.timeArmor = TIME_ARMOR;
        hero.timeDelaySkill1 = TIME_DELAY_SKILL1;
        hero.timeDelaySkill2 = TIME_DELAY_SKILL2;
        hero.timeDelaySkill3 = TIME_DELAY_SKILL3;
        hero.timeDelaySkill4 = TIME_DELAY_SKILL4;
        hero.timeDelaySkill5 = TIME_DELAY_SKILL5;
    }

    private static void infoSkills(PlayerNPC hero)
    {
        string[] names = ["Ki Shot", "Palm Storm", "Kaioken", "Kamejoko", "Dragon"];
        for (var i = 0; i < names.Length; i++)
        {
            hero.LIST_INFO_SKILL[i].nameSkill = names[i];
        }
    }

    internal static SpriteRenderer sprite(World world, SceneObject parent, string name, string? path, int layer, int order, bool additive = false, bool active = true)
    {
        var o = active ? world.CreateObject(name, parent) : world.CreateInactive(name, parent);
        var ren = o.AddComponent<SpriteRenderer>();
        ren.Sprite = path;
        ren.SortingLayer = layer;
        ren.SortingOrder = order;
        ren.Additive = additive;
        return ren;
    }

    /// <summary>A flash that switches itself off after <paramref name="seconds"/>.</summary>
    internal static SceneObject flash(World world, SceneObject parent, string name, string path, float seconds, Vector3 at, float scale = 1f)
    {
        var ren = sprite(world, parent, name, path, SORT_EFFECTS, 5, additive: true, active: false);
        ren.Object.LocalPosition = at;
        ren.Object.LocalScale = new Vector3(scale, scale, 1f);
        ren.Object.AddComponent<Skills.Destroy>().time = seconds;
        return ren.Object;
    }

    /// <summary>A sound object: switching it on plays its clip once.</summary>
    internal static SceneObject soundObject(World world, SceneObject parent, string name, string clip, float seconds)
    {
        var o = world.CreateInactive(name, parent);
        var source = o.AddComponent<AudioSource>();
        source.Clip = clip;
        source.PlayOnAwake = true;
        o.AddComponent<Skills.Destroy>().time = seconds;
        return o;
    }

    internal static Rigidbody2D kinematic(SceneObject o)
    {
        var rb = o.AddComponent<Rigidbody2D>();
        rb.IsKinematic = true;
        rb.GravityScale = 0f;
        return rb;
    }
}
