/*
 * Builds the hero's multi-shot skill in one of two forms, chosen by pools(): fans of palms or
 * groups of homing blasts. Both make three inactive groups under a "manyHome" object and add them
 * to hero._list_many_skill, so a group's index there is its volley number. Palms are created
 * active inside their inactive group, while blasts are created inactive themselves and handed to
 * the group's ControlObject through listEnable. The two forms also fill different hero lists:
 * lstManySkill gets one entry per volley, lstManySkillVegeta one per blast.
 */
using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Physics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle.Templates;

internal sealed partial class HeroTemplateBuild
{
    public const int VOLLEYS = 3;
    public const int PALMS_PER_VOLLEY = 5;
    public const int BLASTS_PER_VOLLEY = 4;

    /// <summary>SONGOKU: each press sends a fan of five palms across the arena.</summary>
    private void palmVolleys()
    {
        var home = world.CreateObject("manyHome", root);
        home.LocalPosition = muzzle;
        for (var v = 0; v < VOLLEYS; v++)
        {
            var group = world.CreateInactive("many_skill_" + v, home);
            var volley = group.AddComponent<many_skill_parent>();
            volley._pointSkill = hero.pointSkill;
            volley._parent = home;
            var anim = group.AddComponent<Animator>();
            // The same length is used for each palm's "fly" state, so the group's animation and
            // its palms' run equally long.
            anim.AddState("volley", many_skill_parent.STOP_ANIMATION_AFTER);
            volley.animator = anim;
            for (var p = 0; p < PALMS_PER_VOLLEY; p++)
            {
                // The "this." is required: the local variable has the method's name and would
                // otherwise hide it. listPalm and lstTrail are filled together, so the same index
                // means the same palm in both.
                var palm = this.palm(group, p);
                volley.listPalm.Add(palm);
                volley.lstTrail.Add(palm._ren!);
            }

            hero._list_many_skill.Add(group);
            hero.lstManySkill.Add(volley);
        }
    }

    private ManySkill palm(SceneObject group, int p)
    {
        var o = world.CreateObject("palm_" + p, group);
        o.Tag = ManySkill.TAG;
        o.Layer = HeroTemplate.LAYER_HERO_SKILL;
        HeroTemplate.kinematic(o);
        o.AddComponent<CircleCollider2D>().Radius = 0.35f;
        var palm = o.AddComponent<ManySkill>();
        // Centres the fan on zero: five palms give -2, -1, 0, 1, 2. Dividing by 2f keeps halves,
        // so an even count stays centred too; four would give -1.5 to 1.5.
        var spread = p - ((PALMS_PER_VOLLEY - 1) / 2f);
        // Outer palms aim a little shorter as well as higher or lower: p = 0 gives (11.2, -1.6), p
        // = 2 gives (12, 0) and p = 4 gives (11.2, 1.6).
        palm.flyTo = new Vector2(12f - (MathF.Abs(spread) * 0.4f), spread * 0.8f);
        palm.child = follow(HeroTemplate.sprite(world, o, "body", "HeroFx/palm/0", HeroTemplate.SORT_EFFECTS, 4, additive: true)).Object;
        palm.effectEnd = follow(HeroTemplate.sprite(world, o, "impact", "HeroFx/impact/0", HeroTemplate.SORT_EFFECTS, 6, additive: true, active: false)).Object;
        var anim = o.AddComponent<Animator>();
        anim.AddState("fly", many_skill_parent.STOP_ANIMATION_AFTER);
        palm.animator = anim;
        var trail = o.AddComponent<TrailRenderer>();
        trail.Width = 0.06f;
        trail.Time = 0.2f;
        material(0).applyTo(trail);
        palm._ren = trail;
        o.AddComponent<setWidthTrail>().trail = trail;
        return palm;
    }

    /// <summary>VEGETA: each press lets four homing blasts loose around the enemy.</summary>
    private void homingVolleys()
    {
        var home = world.CreateObject("manyHome", root);
        // The home sits 3 behind the muzzle, at x = -2.1, and each blast is placed 3 ahead of its
        // group, which brings it back to the muzzle. Change both offsets together or the blasts
        // start in the wrong place.
        home.LocalPosition = muzzle - new Vector3(3f, 0f, 0f);
        for (var v = 0; v < VOLLEYS; v++)
        {
            var group = world.CreateInactive("many_skill_" + v, home);
            var release = group.AddComponent<ControlObject>();

            // The volley object only lets the blasts go; it steps aside for the next press.
            group.AddComponent<Destroy>().time = 0.5f;
            for (var b = 0; b < BLASTS_PER_VOLLEY; b++)
            {
                var blast = this.blast(group, b);
                release.listEnable.Add(blast.Object);
                // One flat list across all volleys: blast b of volley v lands at v * 4 + b, so
                // volley 1 holds entries 4 to 7 of 12.
                hero.lstManySkillVegeta.Add(blast);
            }

            hero._list_many_skill.Add(group);
        }
    }

    private Kelvaro blast(SceneObject group, int b)
    {
        var o = world.CreateInactive("homing_" + b, group);
        o.Tag = Kelvaro.TAG;
        o.Layer = HeroTemplate.LAYER_HERO_SKILL;
        o.LocalPosition = new Vector3(3f, 0f, 0f);
        // Fans the blasts evenly around straight ahead: 24, 8, -8 and -24 degrees for b = 0 to 3.
        // The step of 16 suits four blasts; another count needs new numbers to stay symmetric.
        o.LocalRotation = 24f - (b * 16f);
        HeroTemplate.kinematic(o);
        o.AddComponent<CircleCollider2D>().Radius = 0.3f;
        var blast = o.AddComponent<Kelvaro>();
        blast._parent = group;
        blast.timeAlive = 2.4f;
        blast.flySpeed = 3f;
        blast.speed = 6f;
        blast._ren = HeroTemplate.sprite(world, o, "body", "HeroFx/homing/0", HeroTemplate.SORT_EFFECTS, 4, additive: true);
        blast.objEffect = HeroTemplate.flash(world, o, "hitFlash", "HeroFx/impact/0", 0.25f, Vector3.Zero);
        // Relies on flash() having put a SpriteRenderer on the object it returns.
        follow(blast.objEffect.GetComponent<SpriteRenderer>()!);
        var trail = o.AddComponent<TrailRenderer>();
        trail.Width = 0.25f;
        trail.Time = 0.3f;
        material(0).applyTo(trail);
        blast._trail = trail;
        return blast;
    }
}
