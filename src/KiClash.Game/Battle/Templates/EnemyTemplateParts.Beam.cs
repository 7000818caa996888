/*
 * Builds an enemy's beam skill as one tree of scene objects and returns its root switched off
 * under the launch point. The root carries both SkillKamejokoEnemy and MagicBeam; the start glow,
 * head, line and charge effects are created beneath it and handed to whichever of the two refers
 * to them. The skill method of Parts calls this when a skill's data has a beam and no scene. Sizes
 * pass through sprite and len, which divide by the enemy's scale, except for the line's width.
 */
using System.Numerics;
using KiClash.Engine.Audio;
using KiClash.Engine.Physics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle.Templates;

public static partial class EnemyTemplateBuilder
{
    public const string NAME_BEAM = "kamejoko_enemy";

    private sealed partial class Parts
    {
        /// <summary>The enemy's beam, at home on the launch point: charge at the hand, a head that runs to the beam marker, the line behind it.</summary>
        public SceneObject beam(SceneObject point, EnemyTemplateBeam b)
        {
            var o = world.CreateInactive(NAME_BEAM, point);
            o.Layer = LAYER_ENEMY_SKILL;
            o.AddComponent<AudioSource>().Clip = "enemy/beam";
            var beam = o.AddComponent<SkillKamejokoEnemy>();
            var mover = o.AddComponent<MagicBeam>();
            mover.isBeamHero = false;
            mover.speed = b.headSpeed;
            beam.timeAlive = b.timeAlive;
            beam.levelSkill = b.levelSkill;
            beam._parent = point;
            beam.saveX = 0f;
            beam.saveY = 0f;
            beam.magicBeam = mover;

            // The three glows share chargeSize: with 1 the start is 0.8 world units wide, the
            // charge 1 and the swirl 1.4. Under an enemy scale of 2 their local sizes are 0.4, 0.5
            // and 0.7.
            var start = sprite("beamStart", o, fx("charge"), new Vector2(b.chargeSize * 0.8f), SORT_BEAMS, active: true);
            start.GetComponent<SpriteRenderer>()!.Additive = true;
            mover.beamStart = start;

            var head = world.CreateObject(SkillKamejokoEnemy.NAME_HEAD, o);
            head.Tag = MovePosition.TAG_ENEMY;
            head.Layer = LAYER_ENEMY_SKILL;
            // The head has a kinematic body without gravity, so its contact circle is carried by
            // code and not by the physics step.
            var headBody = head.AddComponent<Rigidbody2D>();
            headBody.IsKinematic = true;
            headBody.GravityScale = 0f;
            head.AddComponent<CircleCollider2D>().Radius = len(b.headRadius);
            var duel = head.AddComponent<MovePosition>();
            duel.beamScripts = mover;
            duel.lvSkill = b.levelSkill;
            var headLook = sprite("headBody", head, fx("beamHead"), new Vector2(b.headSize), SORT_BEAMS, active: true);
            headLook.GetComponent<SpriteRenderer>()!.Additive = true;
            // The burst hangs under the head, so it appears wherever the head has got to; it
            // starts switched off.
            var burst = sprite("effectEnd", head, fx("impact"), new Vector2(b.headSize * 1.8f), SORT_BEAMS, active: false);
            burst.GetComponent<SpriteRenderer>()!.Additive = true;
            mover.beamEnd = head;
            beam.child = head;
            beam.effectEnd = burst;

            var lineObject = world.CreateInactive("beam", o);
            var line = lineObject.AddComponent<LineRenderer>();
            line.UseWorldSpace = true;
            // The line is drawn in world space, so its width stays undivided while the other sizes
            // go through the enemy's scale.
            line.Width = b.width;
            line.WidthMultiplier = SkillKamejokoEnemy.LINE_WIDTH;
            line.Texture = fx("beamBody");
            line.SortingLayer = SORT_BEAMS;
            // Both ends start on one point, which leaves the line without length until its ends
            // are set.
            line.SetPosition(0, Vector2.Zero);
            line.SetPosition(1, Vector2.Zero);
            mover.beam = lineObject;
            mover.line = line;
            beam._line = line;

            var charge = sprite("child2", o, fx("charge"), new Vector2(b.chargeSize), SORT_BEAMS, active: false);
            charge.GetComponent<SpriteRenderer>()!.Additive = true;
            beam.child2 = charge;
            var swirl = sprite("vongXoayHut", o, fx("charge"), new Vector2(b.chargeSize * 1.4f), SORT_EFFECTS, active: true);
            var swirlLook = swirl.GetComponent<SpriteRenderer>()!;
            swirlLook.Additive = true;
            swirlLook.Color = new Color(1f, 1f, 1f, 0.6f);
            swirl.AddComponent<RotationThis>().speed = 6f;
            beam.vongXoayHut = swirl;
            beam.listScaler.Add(charge.AddComponent<ParticleScaler>());
            beam.listScaler.Add(swirl.AddComponent<ParticleScaler>());
            return o;
        }
    }
}
