/*
 * Turns one skill's data into the objects the enemy fires. The skill method picks a staged scene,
 * a beam or a list of shots, and calls shot for each copy of each entry. The shot method builds
 * one switched-off projectile with body, contact area, behaviour and effects; piece also calls it
 * for shots inside scenes, and it calls itself for follow-ups. Each shot is created under a home
 * object, which it also keeps as its _parent.
 */
using System.Numerics;
using KiClash.Engine.Audio;
using KiClash.Engine.Physics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle.Templates;

public static partial class EnemyTemplateBuilder
{
    private sealed partial class Parts
    {
        /// <summary>The pooled objects of skill <paramref name="n"/>, in firing order.</summary>
        public List<SceneObject> skill(int n, SceneObject point, EnemyTemplateSkill skill)
        {
            var list = new List<SceneObject>();
            // The first kind present wins: a scene hides a beam, and either one hides the shots.
            if (skill.scene is not null)
            {
                list.Add(scene(n, point, skill.scene));
                return list;
            }

            if (skill.beam is not null)
            {
                list.Add(beam(point, skill.beam));
                return list;
            }

            foreach (var shotData in skill.shots)
            {
                // The number of copies comes from angles, else delays, else count. Angles of [-10,
                // 0, 10] give three shots whatever count says, and an empty array gives none. If
                // both arrays are present, delays needs at least as many entries as angles, since
                // both are read at the same index.
                var copies = shotData.angles?.Length ?? shotData.delays?.Length ?? shotData.count;
                for (var c = 0; c < copies; c++)
                {
                    // The fallback number is the running length of the list, so it goes on across
                    // entries: skill1_0, skill1_1 and so on. Copies of an entry with a name share
                    // that name.
                    var name = shotData.name ?? $"skill{n}_{list.Count}";
                    var home = point;
                    if (shotData.position is not null)
                    {
                        // A shot with its own position gets a separate home there, one for each
                        // copy; the others use the launch point directly.
                        home = world.CreateObject($"home_{name}", point);
                        home.LocalPosition = new Vector3(vec(shotData.position), 0f);
                    }

                    list.Add(shot(shotData, n, home, name, shotData.angles?[c], shotData.delays?[c]));
                }
            }

            return list;
        }

        public SceneObject shot(EnemyTemplateShot s, int skillNumber, SceneObject home, string name, float? angle, float? delay)
        {
            var o = world.CreateInactive(name, home);
            o.Tag = SkillEnemy.TAG;
            o.Layer = LAYER_ENEMY_SKILL;
            var body = o.AddComponent<Rigidbody2D>();
            // Only shots moved through their rigid body get a dynamic one; the rest are kinematic,
            // and gravity is off for both.
            body.IsKinematic = !s.isMoveWithRigid2D;
            body.GravityScale = 0f;
            if (!s.hitOnBody)
            {
                hitArea(o, s);
            }

            if (s.sound)
            {
                o.AddComponent<AudioSource>().Clip = s.charge is null ? "enemy/shot" : "enemy/charge";
            }

            var p = o.AddComponent<SkillEnemy>();
            p.nameSkillEnemy = s.nameSkillEnemy;
            p.speed = s.speed;
            p.timeAlive = s.timeAlive;
            // A levelSkill of 0 means the number of the skill the shot belongs to, so an unset
            // shot in skill 2 gets level 2.
            p.levelSkill = s.levelSkill == 0 ? skillNumber : s.levelSkill;
            p.timeDelay = delay ?? s.timeDelay;
            // A shot with a release delay is a delayed shot from its first firing on, as every reset makes it.
            p.isDelay = s.isDelay || p.timeDelay > 0f;
            p.isReturn = s.isReturn;
            p.isScale0WhenDelay = s.isScale0WhenDelay;
            p.targetRotate = angle ?? s.targetRotate;
            p.isMovetarGet = s.isMovetarGet;
            p.spedMoveTarget = s.spedMoveTarget;
            p.isNotMove = s.isNotMove;
            p.isNotNullParent = s.isNotNullParent;
            p.isChildActiveWhenReset = s.isChildActiveWhenReset;
            p.isHaveChildStart = s.isHaveChildStart;
            p.isresetNormal = s.isresetNormal;
            p.speedRigid2D = s.speedRigid2D;
            p.isSavePosStart = s.isSavePosStart;
            // Without a value above zero, the enemy's own scale is used.
            p.scaleSaveNotParent = s.scaleSaveNotParent > 0f ? s.scaleSaveNotParent : _s;
            p.isNotActive = s.isNotActive;
            p.isMoveWithRigid2D = s.isMoveWithRigid2D;
            p.isResetStartGame = s.isResetStartGame;
            p._parent = home;

            // The object's name decides the look here: a shot called NAME_BEAM_FIRE is drawn
            // additively on the beam layer, others normally on the effects layer.
            var lasting = o.Name == SkillEnemy.NAME_BEAM_FIRE;
            var size = new Vector2(s.size[0], s.size[1]);
            // bodyShownAtHome reads the flags and the delay from p, so this must stay below the
            // assignments above.
            var child = sprite("child", o, fx(s.sprite!), size, lasting ? SORT_BEAMS : SORT_EFFECTS, active: bodyShownAtHome(p, s.charge is not null));
            var look = child.GetComponent<SpriteRenderer>()!;
            look.FlipX = s.faceRight;
            look.Additive = lasting;
            if (s.spin != 0f)
            {
                child.AddComponent<RotationThis>().speed = s.spin / 60f;
            }

            p.child = child;
            if (s.hitOnBody)
            {
                // With hitOnBody the tag, layer and contact area go on the picture object, so the
                // area turns with a spinning body; the rigid body stays on the root.
                child.Tag = SkillEnemy.TAG;
                child.Layer = LAYER_ENEMY_SKILL;
                hitArea(child, s);
            }

            // The burst is 1.5 times the longer side, which is capped at 3: a size of [1, 2] gives
            // 3, and [5, 2] gives 4.5.
            var burst = sprite("effectEnd", o, fx("impact"), new Vector2(MathF.Min(MathF.Max(size.X, size.Y), 3f) * 1.5f), SORT_EFFECTS, active: false);
            burst.GetComponent<SpriteRenderer>()!.Additive = true;
            p.effectEnd = burst;
            if (s.charge is { } c)
            {
                var charge = sprite("charge", o, fx(c.sprite), new Vector2(c.size[0], c.size[1]), SORT_EFFECTS, active: true);
                charge.GetComponent<SpriteRenderer>()!.Additive = true;
                p.objDisable = charge;
                p.timeDisable = c.time;
            }

            if (s.followUp is not null)
            {
                // The follow-up has this shot as its home and is built the same way, so follow-ups
                // can be chained. It inherits the skill number but not this copy's angle or delay,
                // and its name is always built from this one's.
                var next = shot(s.followUp, skillNumber, o, name + "_followUp", null, null);
                p.objEnable = next;
                p.dameobjEnable = next.GetComponent<SkillEnemy>();
            }

            return o;
        }

        private void hitArea(SceneObject o, EnemyTemplateShot s)
        {
            if (s.box is not null)
            {
                o.AddComponent<BoxCollider2D>().Size = vec(s.box);
            }
            else
            {
                o.AddComponent<CircleCollider2D>().Radius = len(s.radius);
            }
        }

        /// <summary>Whether the body shows while the shot waits at home: the same rules its reset applies.</summary>
        private static bool bodyShownAtHome(SkillEnemy p, bool charging)
        {
            var shown = true;
            // Later rules override earlier ones. A delay of 0.5 with isChildActiveWhenReset set
            // hides the body, a charge then shows it only if isHaveChildStart is set,
            // isresetNormal shows it regardless, and isNotActive hides it in the end whatever came
            // before.
            if (p.timeDelay > 0f)
            {
                shown = !p.isChildActiveWhenReset;
            }

            if (charging)
            {
                shown = p.isHaveChildStart;
            }

            if (p.isresetNormal)
            {
                shown = true;
            }

            return shown && !p.isNotActive;
        }
    }
}
