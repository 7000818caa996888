/*
 * Builds the hero's beam as a small object tree below the hands and passes its parts to the
 * scripts that run it. The charge balls and the beam object are created switched off, while the
 * glows, the beam body and its head are switched on inside them and so appear with their parent.
 * The line and the closing flash start switched off as well. The finished beam is given to the
 * hero last.
 */
using System.Numerics;
using KiClash.Engine.Physics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle.Templates;

internal sealed partial class HeroTemplateBuild
{
    public const int CHARGE_BALLS = 2;

    /// <summary>
    /// The beam: two charge balls in the hands (the beam's variants, used in turn), each with its
    /// glow, and the beam itself whose head runs to the marker dragging the line behind it.
    /// </summary>
    private void beam()
    {
        var hands = world.CreateObject("beamHands", root);
        hands.LocalPosition = beamHands;
        for (var i = 0; i < CHARGE_BALLS; i++)
        {
            var ball = follow(HeroTemplate.sprite(world, hands, "kamejoko_ball_" + i, "HeroFx/chargeBall/0", HeroTemplate.SORT_EFFECTS, 8, additive: true, active: false));
            sparks(ball.Object, 35f, -1.5f);
            var glow = follow(HeroTemplate.sprite(world, ball.Object, "kamejoko_glow_" + i, "HeroFx/chargeGlow/0", HeroTemplate.SORT_EFFECTS, 7, additive: true));
            glow.Object.LocalScale = new Vector3(1.6f, 1.6f, 1f);
            // Both lists grow in step, so the glow at index i belongs to the ball at index i.
            hero._list_kamejoko_1.Add(ball.Object);
            hero._list_kamejoko_1_1.Add(glow.Object);
        }

        var o = world.CreateInactive("Kamejoko", hands);
        var beam = o.AddComponent<SkillKamejoko>();
        beam._parent = hands;
        beam.timeAlive = 2f;
        // The spread copies the entries as they stand now, so the loop above has to come first; an
        // object added to the hero's lists later would not reach the beam.
        beam.listChild2 = [.. hero._list_kamejoko_1];
        beam.vongXoayHut = [.. hero._list_kamejoko_1_1];

        var body = world.CreateObject("beamBody", o);
        beam.child = body;
        var effect = body.AddComponent<MagicBeam>();
        effect.isBeamHero = true;
        effect.speed = 0.28f;
        beam.magicBeam = effect;

        var start = follow(HeroTemplate.sprite(world, body, "beamStart", "HeroFx/beamStart/0", HeroTemplate.SORT_BEAMS, 3, additive: true));
        effect.beamStart = start.Object;

        var lineObject = world.CreateInactive("line", body);
        var line = lineObject.AddComponent<LineRenderer>();
        line.Width = 0.2f;
        line.WidthMultiplier = SkillKamejoko.LINE_WIDTH;
        line.SortingLayer = HeroTemplate.SORT_BEAMS;
        line.SortingOrder = 1;
        // Same values as entry 0 of listMaterialKamejoko in colors(): white first, then the family
        // colour, with the family number in the picture path.
        new EffectMaterial(0, Color.White, familyColor(0), "HeroFx/beamBody/0").applyTo(line);
        effect.beam = lineObject;
        // The effect, the beam script and the hero all hold this same line renderer, so a
        // replacement has to be set in all three.
        effect.line = line;
        beam._line = line;
        hero.lineKamejoko = line;

        var head = world.CreateObject(SkillKamejoko.NAME_HEAD, body);
        head.Tag = MovePosition.TAG_HERO;
        head.Layer = HeroTemplate.LAYER_HERO_SKILL;
        HeroTemplate.kinematic(head);
        head.AddComponent<CircleCollider2D>().Radius = 0.45f;
        follow(HeroTemplate.sprite(world, head, "headPicture", "HeroFx/beamHead/0", HeroTemplate.SORT_BEAMS, 4, additive: true));
        effect.beamEnd = head;
        var sparkles = world.CreateObject("headSparks", head);
        sparks(sparkles, 60f, 2f);
        var scaler = sparkles.AddComponent<ParticleScaler>();
        beam.listScaler.Add(scaler);

        // A sibling of the beam body, so switching the body off does not take the flash with it.
        var flashObject = world.CreateInactive("beamFlash", o);
        var flashRen = flashObject.AddComponent<SpriteRenderer>();
        flashRen.Sprite = "HeroFx/glow";
        flashRen.Additive = true;
        flashRen.SortingLayer = HeroTemplate.SORT_BEAMS;
        flashRen.SortingOrder = 6;
        flashObject.LocalScale = new Vector3(2.2f, 2.2f, 1f);
        // The rate of 0 is overwritten because a burst is given: 400 a second for 0.1 s, about 40
        // sparks.
        sparks(flashObject, 0f, 4f, burst: 40);
        beam.effectEnd = flashObject;

        var mover = head.AddComponent<MovePosition>();
        mover.transObj = flashObject;
        mover.beamScripts = effect;
        hero._skill_kamejoko_2 = beam;
    }
}
