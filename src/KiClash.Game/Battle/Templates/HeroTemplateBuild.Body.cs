/*
 * Assembles the painted figure, the aura, the shields and the hit, heal and death effects under
 * the hero's root, and hands them to the hero's fields. bodyParts has to run before
 * auraAndTransformation, which fetches the HeroPoser that bodyParts adds to the root and gives it
 * the aura. HeroTemplate.Build calls these steps while the root is still switched off, so the
 * wiring is done before the hero goes live. The sorting orders of parts, hair and aura are set in
 * different places but depend on one another.
 */
using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle.Templates;

internal sealed partial class HeroTemplateBuild
{
    /// <summary>Painting order of the parts, back to front.</summary>
    public static readonly string[] PARTS = ["legBack", "armBack", "torso", "legFront", "head", "hair", "armFront"];

    /// <summary>
    /// Where each part's joint rests in the body, in units of the painted figure (72 px a unit,
    /// waist at the origin): SONGOKU's wide guard and VEGETA's upright stance.
    /// </summary>
    public static Dictionary<string, Vector3> joints(string type) => type == DEFINE.SONGOKU
        ? new()
        {
            ["torso"] = Vector3.Zero,
            ["head"] = new(0.028f, 1.306f, 0f),
            ["hair"] = Vector3.Zero,
            ["armFront"] = new(0.444f, 1.083f, 0f),
            ["armBack"] = new(-0.417f, 1.083f, 0f),
            ["legFront"] = new(0.222f, -0.333f, 0f),
            ["legBack"] = new(-0.222f, -0.333f, 0f),
        }
        : new()
        {
            ["torso"] = Vector3.Zero,
            ["head"] = new(0f, 1.472f, 0f),
            ["hair"] = Vector3.Zero,
            ["armFront"] = new(0.417f, 1.222f, 0f),
            ["armBack"] = new(-0.389f, 1.25f, 0f),
            ["legFront"] = new(0.194f, -0.306f, 0f),
            ["legBack"] = new(-0.167f, -0.306f, 0f),
        };

    /// <summary>
    /// Creates one sprite per name in PARTS. Each name needs an entry in joints(), since a missing
    /// one throws at the lookup, and a type other than SONGOKU gets VEGETA's stance.
    /// </summary>
    public void bodyParts()
    {
        var body = world.CreateObject("body", root);
        // The scale sits on the parent, so it shrinks the joint offsets along with the pictures:
        // SONGOKU's head at 1.306 ends up 1.306 x 0.6 x 1.8, about 1.41 units above the root.
        body.LocalScale = new Vector3(HeroTemplate.BODY_SCALE, HeroTemplate.BODY_SCALE, 1f);
        hero.objChild = body;

        var rest = joints(type);
        var folder = "ChangeSSJ/Sprites_" + type + "/ssj0";
        var objects = new Dictionary<string, SceneObject>();
        // The index sets the drawing order, from legBack at 1 to armFront at 7. PARTS must also
        // list the head before the hair, because the hair's parent is looked up among the objects
        // already made.
        for (var i = 0; i < PARTS.Length; i++)
        {
            var name = PARTS[i];
            // The hair turns with the head: it hangs from the same neck joint.
            var parent = name == "hair" ? objects["head"] : body;
            var ren = HeroTemplate.sprite(world, parent, name, folder + "/" + name, HeroTemplate.SORT_FIGHTERS, i + 1);
            // The hair's joint is zero because it is measured from the head, not from the waist.
            ren.Object.LocalPosition = rest[name];
            var change = ren.Object.AddComponent<ChangeSprites>();
            change._ren = ren;
            change.nameEquals = name;
            hero.listChangeSpites.Add(change);
            objects[name] = ren.Object;
        }

        if (!isSongoku)
        {
            // VEGETA's hair grows over the shoulder line at his higher forms.
            var sorting = objects["hair"].AddComponent<ChangeSortingSprites>();
            sorting.sprite = objects["hair"].GetComponent<SpriteRenderer>();
            // 6 is the hair's place from the loop (index 5 plus 1); 8 lifts it over armFront at 7
            // yet keeps it under auraFront at 9. Reordering PARTS means changing these too.
            sorting.order1 = 6;
            sorting.order2 = 8;
            sorting.listLevelDegreeLayer = [11, 12, 13, 14, 15, 16, 17, 18, 19, 20];
            hero.changeSorting = sorting;
        }

        // The figure's own extent, where the contact box is: the hero flies as far as its body
        // reaches the edges, not a box larger than what is drawn.
        var bounds = world.CreateObject("bounds", root);
        // Hangs from the root, not the body, because BODY_BOX is in the root's units: HERO_SCALE
        // makes it 1.8 by 3.51, and BODY_SCALE must not shrink it.
        bounds.LocalPosition = new Vector3(HeroTemplate.BODY_BOX_OFFSET, 0f);
        var proxy = bounds.AddComponent<SpriteRenderer>();
        // Disabled, so it draws nothing and just carries a size.
        proxy.Enabled = false;
        proxy.Size = HeroTemplate.BODY_BOX;
        hero._ren = bounds;

        var poser = root.AddComponent<HeroPoser>();
        // Already set at this point: Build gives the hero its animator before it calls bodyParts.
        poser.animator = hero.animator;
        poser.body = body;
        poser.hero = hero;
        poser.parts = objects;
        poser.rest = rest;
        posePointSkill();
    }

    /// <summary>
    /// The launch point is a child of the root rather than of an arm, so it grows with HERO_SCALE
    /// but does not swing with a part.
    /// </summary>
    private void posePointSkill()
    {
        var point = world.CreateObject("pointSkill", root);
        point.LocalPosition = muzzle;
        hero.pointSkill = point;
    }

    /// <summary>
    /// Call after bodyParts: without the HeroPoser on the root, the lookup below returns null and
    /// the line after it throws.
    /// </summary>
    public void auraAndTransformation()
    {
        var auraRoot = world.CreateObject("aura", root);
        var animAura = auraRoot.AddComponent<Animator>();
        // "open" runs 0.3 s and passes to "loop"; "close" runs 0.4 s and passes to "hidden". Those
        // two repeat until another state is played, so opening and closing the aura takes one Play
        // each.
        animAura.AddState("hidden", 1f, loop: true);
        animAura.AddState("open", 0.3f, loop: false, next: "loop");
        animAura.AddState("loop", 0.6f, loop: true);
        animAura.AddState("close", 0.4f, loop: false, next: "hidden");
        animAura.DefaultState = "hidden";
        animAura.Play("hidden");
        hero.animAura = animAura;
        // Orders 0 and 9 enclose the body, whose parts use 1 to 7 and VEGETA's raised hair 8.
        var back = HeroTemplate.sprite(world, auraRoot, "auraBack", "HeroFx/aura/0", HeroTemplate.SORT_FIGHTERS, 0, additive: true);
        back.Object.LocalScale = new Vector3(1.1f, 1.1f, 1f);
        var front = HeroTemplate.sprite(world, auraRoot, "auraFront", "HeroFx/aura/0", HeroTemplate.SORT_FIGHTERS, 9, additive: true);
        // Both halves are switched on but start at alpha 0, so the aura stays unseen until its
        // colour is changed.
        front.Color = new Color(1f, 1f, 1f, 0f);
        back.Color = new Color(1f, 1f, 1f, 0f);
        hero.aura = [back, front];
        var poser = root.GetComponent<HeroPoser>()!;
        poser.animAura = animAura;
        poser.auraSprites = hero.aura;

        hero.objEffectSSJ_0 = HeroTemplate.flash(world, root, "objEffectSSJ_0", "HeroFx/ssjCharge", 1.1f, Vector3.Zero, 1.2f);
        sparks(hero.objEffectSSJ_0, 40f, 1.2f);
        // Unlike the flash above, this shield and the two pictures after it get no timer here, so
        // they stay on until something switches them off.
        var armor = HeroTemplate.sprite(world, root, "objArmorSSJ", "HeroFx/shield", HeroTemplate.SORT_EFFECTS, 2, additive: true, active: false);
        armor.Color = new Color(1f, 0.9f, 0.45f, 0.75f);
        armor.Object.LocalScale = new Vector3(1.15f, 1.15f, 1f);
        hero.objArmorSSJ = armor.Object;
        var power = HeroTemplate.sprite(world, root, "anim_power_ssj", "HeroFx/ssjBurst", HeroTemplate.SORT_EFFECTS, 6, additive: true, active: false);
        power.Object.LocalScale = new Vector3(1.4f, 1.4f, 1f);
        sparks(power.Object, 90f, 2.5f);
        hero.anim_power_ssj = power.Object;
        var done = HeroTemplate.sprite(world, root, "obj_done_SSJ", "HeroFx/ssjDone", HeroTemplate.SORT_EFFECTS, 7, additive: true, active: false);
        done.Object.LocalScale = new Vector3(1.6f, 1.6f, 1f);
        hero.obj_done_SSJ = done.Object;
    }

    public void fighterEffects()
    {
        // Same picture as the armour, but slightly smaller (1.1 against 1.15) and one order lower,
        // so the armour lies over it when both show.
        var shield = HeroTemplate.sprite(world, root, "objProtect", "HeroFx/shield", HeroTemplate.SORT_EFFECTS, 1, additive: true, active: false);
        shield.Object.LocalScale = new Vector3(1.1f, 1.1f, 1f);
        hero.objProtect = shield.Object;

        var die = world.CreateInactive("effectDie", root);
        var dieRen = die.AddComponent<SpriteRenderer>();
        dieRen.Sprite = "HeroFx/die";
        dieRen.SortingLayer = HeroTemplate.SORT_EFFECTS;
        dieRen.Additive = true;
        sparks(die, 0f, 3f, burst: 60);
        hero.effectDie = die;

        hero._listHit =
        [
            HeroTemplate.flash(world, root, "hit_king", "HeroFx/hit/0", 0.35f, new Vector3(0f, 0.3f, 0f)),
            HeroTemplate.flash(world, root, "hit_ball", "HeroFx/hit/1", 0.3f, new Vector3(0.2f, 0.3f, 0f)),
            HeroTemplate.flash(world, root, "hit_laser", "HeroFx/hit/2", 0.4f, new Vector3(0.1f, 0.2f, 0f)),
        ];
        hero.fxBuffHP = HeroTemplate.flash(world, root, "fxBuffHP", "HeroFx/buffHp", 1f, Vector3.Zero, 1.3f);
        hero.fxBuffMana = HeroTemplate.flash(world, root, "fxBuffMana", "HeroFx/buffMana", 1f, Vector3.Zero, 1.3f);
        hero.fxBuffManaHP = HeroTemplate.flash(world, root, "fxBuffManaHP", "HeroFx/heal", 1.2f, Vector3.Zero, 1.4f);
        hero.fxEatItem = HeroTemplate.flash(world, root, "fxEatItem", "HeroFx/eatItem", 0.5f, new Vector3(0f, 0.5f, 0f));

        // A lasting fire beam hurts again each time this flash has gone out: every half second.
        hero.fxHitFire = HeroTemplate.flash(world, root, "fxHitFire", "HeroFx/fireHit", 0.5f, new Vector3(0.2f, 0.2f, 0f), 1.2f);
    }

    /// <summary>Glitter around an effect, with an optional burst when it appears.</summary>
    internal void sparks(SceneObject o, float rate, float speed, int burst = 0, int family = 0)
    {
        var fx = o.AddComponent<ParticleEmitter>();
        fx.Sprite = "HeroFx/spark";
        fx.Rate = rate;
        fx.Speed = speed;
        // Keeps the sign of the speed: the charge balls' -1.5 gives -0.6.
        fx.SpeedJitter = speed * 0.4f;
        // With half a second of life, a steady rate of 40 keeps about 20 sparks alive at once.
        fx.Lifetime = 0.5f;
        fx.StartSize = 0.22f;
        fx.EmitRadius = 0.4f;
        fx.StartColor = familyColor(family);
        fx.EndColor = familyColor(family).WithAlpha(0f);
        fx.SortingLayer = HeroTemplate.SORT_EFFECTS;
        if (burst > 0)
        {
            // A burst replaces the given rate: 60 becomes 600 a second for 0.1 s without looping,
            // about 60 sparks in all.
            fx.Rate = burst * 10f;
            fx.Looping = false;
            fx.Duration = 0.1f;
        }
    }
}
