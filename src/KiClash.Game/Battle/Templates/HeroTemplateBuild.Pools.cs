/*
 * Builds the hero's projectiles before a fight and stores them in the hero's skill lists. pools()
 * drives the work: it makes one home object per kind, fills the default, kaioken and dragon lists
 * in index order, then adds palm or homing volleys by hero type and ends with the beam. Each
 * builder starts from projectile(), which returns an inactive object with the common parts, and
 * then sets its own speed, lifetime and extras. hero.pointSkill must be set before pools() runs,
 * since the shots and fists hang from it.
 */
using System.Numerics;
using KiClash.Engine.Audio;
using KiClash.Engine.Physics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle.Templates;

internal sealed partial class HeroTemplateBuild
{
    public const int DEFAULT_SHOTS = 15;
    public const int KAIOKEN_FISTS = 3;
    public const int DRAGONS = 2;

    public void pools()
    {
        var point = hero.pointSkill!;
        var shotHome = world.CreateObject("shotHome", point);
        for (var i = 0; i < DEFAULT_SHOTS; i++)
        {
            hero.list_skill_default.Add(defaultShot(shotHome, i));
        }

        var kaiokenHome = world.CreateObject("kaiokenHome", point);
        for (var i = 0; i < KAIOKEN_FISTS; i++)
        {
            hero.list_skill_kaioken.Add(kaiokenFist(kaiokenHome));
        }

        var dragonHome = world.CreateObject("dragonHome", root);
        // Dragons hang from the hero's root, not from pointSkill, so this offset is measured from
        // the root: 0.6 along x and 1.1 along y.
        dragonHome.LocalPosition = new Vector3(0.6f, 1.1f, 0f);
        for (var i = 0; i < DRAGONS; i++)
        {
            hero.list_skill_dragon.Add(dragon(dragonHome));
        }

        // Only DEFINE.SONGOKU gets palms; every other type string falls through to the homing
        // volleys.
        if (isSongoku)
        {
            palmVolleys();
        }
        else
        {
            homingVolleys();
        }

        beam();
    }

    /// <summary>
    /// The radius sizes both the collider and the trail, which is 1.4 times as wide: 0.28 gives a
    /// trail of 0.392, and 0.8 gives 1.12. The caller still has to set levelSkill, speed, timeAlive
    /// and scaleParent.
    /// </summary>
    private Skill projectile(SceneObject home, string name, string bodyPicture, float radius)
    {
        var o = world.CreateInactive(name, home);
        o.Tag = Skill.TAG;
        o.Layer = HeroTemplate.LAYER_HERO_SKILL;
        var skill = o.AddComponent<Skill>();
        skill.rigid2D = HeroTemplate.kinematic(o);
        var circle = o.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        skill.circle2D = circle;
        skill._parent = home;
        var body = HeroTemplate.sprite(world, o, "body", bodyPicture, HeroTemplate.SORT_EFFECTS, 4, additive: true);
        skill.child = body.Object;
        skill._sp = body;
        // The number f picks the impact picture and the spark family alike, so listChild[f] holds
        // the effect of family f. All five start hidden.
        for (var f = 0; f < 5; f++)
        {
            var impact = HeroTemplate.sprite(world, o, "impact" + f, "HeroFx/impact/" + f, HeroTemplate.SORT_EFFECTS, 6, additive: true, active: false);
            sparks(impact.Object, 0f, 2.5f, burst: 14, family: f);
            skill.listChild.Add(impact.Object);
        }

        // Needs the loop above to have run, because it takes the first impact as the starting end
        // effect.
        skill.effectEnd = skill.listChild[0];
        var trail = o.AddComponent<TrailRenderer>();
        trail.Width = radius * 1.4f;
        trail.Time = 0.18f;
        material(0).applyTo(trail);
        skill.mateTrail = trail;
        return skill;
    }

    private Skill defaultShot(SceneObject home, int i)
    {
        var shot = projectile(home, "skill_default_" + i, "HeroFx/shot/0", 0.28f);
        shot.levelSkill = 1;
        shot.speed = 14f;
        shot.timeAlive = 1.6f;
        shot.scaleParent = 1f;
        shot.isNullParentStart = true;
        shot._souce = shot.Object.AddComponent<AudioSource>();
        shot.clipNormal = "hero/shot";
        shot.clipWind = "hero/wind";
        // The spinner goes on the body child, not on the shot object that carries the collider and
        // the trail.
        var spin = shot.child!.AddComponent<RotationThis>();
        spin.speed = 12f;
        shot.roThis = spin;
        return shot;
    }

    private Skill kaiokenFist(SceneObject home)
    {
        // Named so it recognises its own aim marker.
        var fist = projectile(home, Skill.NAME_KAIOKEN, "HeroFx/kaioken/0", 0.45f);
        fist.levelSkill = 3;
        fist.speed = 16f;
        fist.timeAlive = 7f;
        fist.scaleParent = 1.2f;
        fist.isNullParentStart = true;
        fist.isKaioKen = true;
        fist.isDelay = true;
        fist.timeDelay = 0.6f;
        fist.isRotateWhenMoveWithTarget = true;
        var charge = follow(HeroTemplate.sprite(world, fist.Object, "charge", "HeroFx/chargeGlow/0", HeroTemplate.SORT_EFFECTS, 3, additive: true));
        fist.objDisable = charge.Object;
        fist.timeDisable = 0.55f;
        // Sprites are added in the same order as the fists in list_skill_kaioken, one for each
        // fist.
        hero.listSpriteKaioken.Add(fist._sp!);
        return fist;
    }

    private Skill dragon(SceneObject home)
    {
        var dragon = projectile(home, "dragon", "HeroFx/dragon/0", 0.8f);
        dragon.levelSkill = 4;
        dragon.speed = 9f;
        dragon.timeAlive = 2.6f;
        dragon.scaleParent = 1.4f;
        dragon.isNullParentStart = true;
        // Registers the body with the root's HeroPoser for colour changes; on a root without one,
        // follow() just hands the picture back.
        follow(dragon._sp!);
        sparks(dragon.child!, 30f, 1f);
        return dragon;
    }
}
