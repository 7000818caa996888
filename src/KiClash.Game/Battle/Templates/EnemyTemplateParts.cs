using System.Numerics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Physics;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle.Templates;

public static partial class EnemyTemplateBuilder
{
    /// <summary>
    /// The pieces of one template. Data sizes are world units; under a scaled root every local
    /// length is divided by the root's scale so the enemy looks the same at any scale.
    /// </summary>
    private sealed partial class Parts(World world, EnemyTemplateData data)
    {
        private readonly float _s = data.scale;

        public float len(float worldUnits) => worldUnits / _s;

        public Vector2 vec(float[] v) => new(v[0] / _s, v[1] / _s);

        public float anim(string state, float fallback) => data.animations.TryGetValue(state, out var t) ? t : fallback;

        public string picture(string pose) => $"Enemy/{data.name}/{pose}";

        public string fx(string part) => $"EnemyFx/{data.name}/{part}";

        public SceneObject sprite(string name, SceneObject parent, string path, Vector2 worldSize, int layer, bool active)
        {
            var o = active ? world.CreateObject(name, parent) : world.CreateInactive(name, parent);
            var r = o.AddComponent<SpriteRenderer>();
            r.Sprite = path;
            r.Size = worldSize / _s;
            r.SortingLayer = layer;
            return o;
        }

        /// <summary>Shield bubble or armour plates: tagged "Armor" so rank-1 hero shots bounce off, on a body of its own so the enemy never hears those contacts.</summary>
        public SceneObject guard(string name, SceneObject root, string path, float radius, Vector3 centre)
        {
            var o = sprite(name, root, path, new Vector2(radius * 2f), SORT_FIGHTERS, active: false);
            o.GetComponent<SpriteRenderer>()!.SortingOrder = 5;
            o.Tag = TAG_ARMOR;
            o.Layer = LAYER_ENEMY;
            o.LocalPosition = centre;
            var b = o.AddComponent<Rigidbody2D>();
            b.IsKinematic = true;
            b.GravityScale = 0f;
            o.AddComponent<CircleCollider2D>().Radius = len(radius);
            return o;
        }

        public SceneObject? ready(int n, SceneObject point, EnemyTemplateSkill skill)
        {
            if (!skill.ready)
            {
                return null;
            }

            var o = sprite($"objReadySkill{n}", point, "EnemyFx/ready", new Vector2(0.9f + (0.2f * n)), SORT_EFFECTS, active: false);
            o.GetComponent<SpriteRenderer>()!.Additive = true;
            o.AddComponent<Destroy>().time = 0.6f;
            return o;
        }

        public void hpBar(Enemy enemy, SceneObject root)
        {
            var top = data.bodySize[1] + 0.35f;
            var back = sprite("bg_HP", root, "EnemyFx/hpBack", new Vector2(1.5f, 0.2f), SORT_EFFECTS, active: true);
            back.LocalPosition = new Vector3(0f, len(top), 0f);
            var slider = world.CreateObject("sliderHP", back);
            slider.LocalPosition = new Vector3(len(-0.7f), 0f, 0f);
            // The fill sits to the right of the slider's origin, so scaling the slider empties it from the right.
            var fill = sprite("fill", slider, "EnemyFx/hpFill", new Vector2(1.4f, 0.13f), SORT_EFFECTS, active: true);
            fill.LocalPosition = new Vector3(len(0.7f), 0f, 0f);
            fill.GetComponent<SpriteRenderer>()!.SortingOrder = 1;
            enemy.bg_HP = back;
            enemy.sliderHP = slider;
        }
    }
}
