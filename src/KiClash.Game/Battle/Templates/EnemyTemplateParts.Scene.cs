/*
 * Builds staged skills and their pieces from data. The scene method creates the root, gives it
 * picture, contact area, sound and states, then adds the named behaviour, builds the pieces
 * through fill and piece, and finally calls wire with all of them. Pieces can hold child pieces,
 * lists and shots, so piece and fill call each other down the tree. Lengths are divided by the
 * shared _unit, which scene sets before building and puts back at the end, so the order of those
 * assignments matters.
 */
using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Audio;
using KiClash.Engine.Physics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle.Templates;

public static partial class EnemyTemplateBuilder
{
    private sealed partial class Parts
    {
        // Lengths of the scene being built: world units under the enemy's scale, or under the scale the scene plays at.
        private float _unit = 1f;

        /// <summary>
        /// Unlike len and vec, which go by the enemy's scale, sl and sv divide by the current
        /// _unit, so their result depends on when they are called.
        /// </summary>
        private float sl(float v) => v / _unit;

        private Vector2 sv(float[] v) => new(v[0] / _unit, v[1] / _unit);

        /// <summary>A staged skill: its object at home under the launch point, switched off, with its behaviour wired to its pieces.</summary>
        public SceneObject scene(int n, SceneObject point, EnemyTemplateScene s)
        {
            var o = world.CreateInactive($"scene{n}_{s.behaviour}", point);
            o.Layer = LAYER_ENEMY_SKILL;
            // The root's own position is measured under the enemy's scale, whatever scale the
            // scene plays at: with _s at 2, a position of [-3, 1] becomes local (-1.5, 0.5).
            _unit = _s;
            if (s.position is not null)
            {
                o.LocalPosition = new Vector3(sv(s.position), 0f);
            }

            // From here to the end of the build, lengths follow playScale if it is above zero.
            // With an enemy scale of 2 and a playScale of 1, a size of 3 stays 3 instead of
            // becoming 1.5.
            _unit = s.playScale > 0f ? s.playScale : _s;
            var own = look(o, s.sprite, s.size, s.spin, additive: true, order: 0);
            if (s.tag is not null)
            {
                o.Tag = s.tag;
            }

            if (s.radius > 0f)
            {
                contact(o, s.radius, null);
            }

            if (s.sound is not null)
            {
                sound(o, s.sound, s.soundDelay);
            }

            if (s.states is not null)
            {
                // The scene's own renderer is passed along so that its picture can change with the
                // state; pieces pass neither renderer nor state pictures.
                states(o, s.states, s.stateSprites, own);
            }

            var behaviour = Skills.Bosses.BossScenes.Add(o, s.behaviour);
            var parts = new Skills.Bosses.BossSceneParts { home = point, skill = n };
            foreach (var (k, v) in s.values)
            {
                parts.values[k] = v;
            }

            foreach (var (k, v) in s.texts)
            {
                parts.texts[k] = v;
            }

            foreach (var (k, v) in s.points)
            {
                // Points are copied as written, without the division by _unit that positions and
                // sizes get.
                parts.points[k] = new Vector2(v[0], v[1]);
            }

            fill(parts, s.lists, s.objects, o, point, n);
            foreach (var c in s.children)
            {
                piece(c, o, point, n, 0);
            }

            // Wiring comes last because the behaviour receives finished objects: the lists and
            // single objects must be in parts, and the children under the root, before it runs.
            behaviour.wire(parts);
            _unit = _s;
            return o;
        }

        /// <summary>
        /// Builds the pieces of each named entry and files them in parts under that name. Lists
        /// take count copies of a piece, numbered from 0, in data order; single objects are built
        /// once as copy 0, whatever their count says. A list whose pieces have a count of 0 is
        /// still stored, but empty.
        /// </summary>
        private void fill(Skills.Bosses.BossSceneParts parts, Dictionary<string, List<EnemyTemplatePiece>> lists, Dictionary<string, EnemyTemplatePiece>? objects, SceneObject owner, SceneObject point, int n)
        {
            foreach (var (field, pieces) in lists)
            {
                var list = new List<SceneObject>();
                foreach (var p in pieces)
                {
                    for (var i = 0; i < p.count; i++)
                    {
                        list.Add(piece(p, owner, point, n, i));
                    }
                }

                parts.lists[field] = list;
            }

            foreach (var (field, p) in objects ?? [])
            {
                parts.objects[field] = piece(p, owner, point, n, 0);
            }
        }

        /// <summary>Copy <paramref name="i"/> of a piece under <paramref name="owner"/> (or the launch point).</summary>
        private SceneObject piece(EnemyTemplatePiece p, SceneObject owner, SceneObject point, int n, int i)
        {
            var parent = p.atHome ? point : owner;
            var at = p.position is null ? Vector2.Zero : sv(p.position);
            if (p.step is not null)
            {
                // Copies are spaced by their number: at a _unit of 1, position [1, 0] with step
                // [0.5, 0] puts copy 0 at x 1 and copy 2 at x 2.
                at += sv(p.step) * i;
            }

            // The fallback name takes its number from the owner's child count, even if the piece
            // is placed under the launch point: in skill 3, an owner with two children gives
            // "piece3_2".
            var name = p.name ?? p.shot?.name ?? $"piece{n}_{owner.ChildCount}";
            SceneObject o;
            if (p.shot is { } shotData)
            {
                // Place and rotation go on a holder that serves as the shot's home, so the shot
                // itself rests at the holder's origin. The shot's sizes go by the enemy's scale
                // and not by _unit, and the piece's scale is applied on top. The piece's own tag,
                // picture and contact area are not read on this path.
                var holder = world.CreateObject($"home_{name}", parent);
                holder.LocalPosition = new Vector3(at, 0f);
                holder.LocalRotation = p.rotation;
                // Angles and delays repeat when there are more copies than entries: with three
                // angles, copy 4 takes the one at index 1. Without an array, null is passed and
                // the shot uses its own value.
                o = shot(shotData, n, holder, name, shotData.angles?[i % shotData.angles.Length], shotData.delays?[i % shotData.delays.Length]);
                if (p.scale != 1f)
                {
                    o.LocalScale = new Vector3(p.scale, p.scale, 1f);
                }

            }
            else
            {
                o = p.active ? world.CreateObject(name, parent) : world.CreateInactive(name, parent);
                o.Layer = LAYER_ENEMY_SKILL;
                o.LocalPosition = new Vector3(at, 0f);
                o.LocalRotation = p.rotation;
                // The piece's scale multiplies lengths already divided by _unit, for its own
                // picture and contact area and for its children: a size of 2 at scale 1.5 shows as
                // 3.
                o.LocalScale = new Vector3(p.scale, p.scale, 1f);
                if (p.tag is not null)
                {
                    o.Tag = p.tag;
                }

                look(o, p.sprite, p.size, p.spin, p.additive, p.order);
                if (p.radius > 0f || p.box is not null)
                {
                    contact(o, p.radius, p.box);
                }
            }

            if (p.sound is not null)
            {
                // A projectile's own source plays at its release; the piece's sound goes with its body showing.
                sound(o.GetComponent<SkillEnemy>()?.child ?? o, p.sound, p.soundDelay);
            }

            if (p.states is not null)
            {
                states(o, p.states, null, null);
            }

            foreach (var c in p.children)
            {
                // Children get this piece as owner but still the same launch point, so a nested
                // piece with atHome set lands under that point.
                piece(c, o, point, n, 0);
            }

            // MovwWithObject is set up directly from the piece's speed and targets; other
            // behaviour names go through BossScenes and receive only a home, the skill number and
            // lists.
            if (p.behaviour == nameof(MovwWithObject))
            {
                mover(o, p, point);
            }
            else if (p.behaviour is not null)
            {
                var b = Skills.Bosses.BossScenes.Add(o, p.behaviour);
                var parts = new Skills.Bosses.BossSceneParts { home = parent, skill = n };
                fill(parts, p.lists, null, o, point, n);
                b.wire(parts);
            }

            return o;
        }

        /// <summary>The piece's picture; a spinning one turns on a child of its own, so the piece's other children stay put.</summary>
        private SpriteRenderer? look(SceneObject o, string? sprite, float[] size, float spin, bool additive, int order)
        {
            if (sprite is null)
            {
                return null;
            }

            var holder = o;
            if (spin != 0f)
            {
                holder = world.CreateObject("look", o);
                // The data value is divided by 60 for RotationThis, so a spin of 360 gives a speed
                // of 6.
                holder.AddComponent<RotationThis>().speed = spin / 60f;
            }

            var r = holder.AddComponent<SpriteRenderer>();
            r.Sprite = fx(sprite);
            r.Size = sv(size);
            r.SortingLayer = SORT_EFFECTS;
            r.SortingOrder = order;
            r.Additive = additive;
            return r;
        }

        /// <summary>A contact area on a body of its own, so the enemy never hears what touches its scene.</summary>
        private void contact(SceneObject o, float radius, float[]? box)
        {
            var b = o.AddComponent<Rigidbody2D>();
            b.IsKinematic = true;
            b.GravityScale = 0f;
            // A box wins over a radius when both are given.
            if (box is not null)
            {
                o.AddComponent<BoxCollider2D>().Size = sv(box);
            }
            else
            {
                o.AddComponent<CircleCollider2D>().Radius = sl(radius);
            }
        }

        private static void sound(SceneObject o, string clip, float delay)
        {
            // An audio source already on the object is reused and its clip replaced; one is added
            // only if there is none.
            var source = o.GetComponent<AudioSource>() ?? o.AddComponent<AudioSource>();
            source.Clip = clip;
            var s = o.AddComponent<Skills.Bosses.SceneSound>();
            s.source = source;
            s.delay = delay;
        }

        private void states(SceneObject o, Dictionary<string, float> lengths, Dictionary<string, string>? sprites, SpriteRenderer? look)
        {
            var a = o.AddComponent<Animator>();
            foreach (var (state, length) in lengths)
            {
                a.AddState(state, length);
            }

            // Without state pictures the object gets an Animator with timed states only, and no
            // StateLook.
            if (sprites is null)
            {
                return;
            }

            var l = o.AddComponent<Skills.Bosses.StateLook>();
            l.animator = a;
            l.look = look;
            foreach (var (state, part) in sprites)
            {
                l.sprites[state] = fx(part);
            }
        }

        private void mover(SceneObject o, EnemyTemplatePiece p, SceneObject point)
        {
            var m = o.AddComponent<MovwWithObject>();
            m.speed = p.speed;
            // Unless there are exactly two targets, only the speed is set and no destination
            // objects are made.
            if (p.targets is not { Length: 2 })
            {
                return;
            }

            // The destinations are arena points: they belong to the enemy (and go with it) but stay where they are put.
            var owner = point.Parent ?? point;
            var points = new SceneObject[2];
            for (var k = 0; k < 2; k++)
            {
                points[k] = world.CreateObject($"{o.Name}_to{k}", owner);
                var at = new Vector3(p.targets[k][0], p.targets[k][1], 0f);
                // Targets are set as world positions, undivided by any scale, and the same value
                // goes to ArenaPoint: [-4, 2] means world (-4, 2).
                points[k].Position = at;
                points[k].AddComponent<Skills.Bosses.ArenaPoint>().at = at;
            }

            m.targetNull = points[0];
            m.targetNull2 = points[1];
        }
    }
}
