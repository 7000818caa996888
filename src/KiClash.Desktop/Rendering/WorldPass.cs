/*
 * Each Draw empties and refills one item list from the scene, has missing pictures painted, sorts
 * the list, then hands each item to the sprite, strip or particle drawer under its blend mode.
 * Painting comes before drawing because the drawers share one texture cache, whose Get would
 * otherwise paint the pictures one by one. The lists and the walk stack are fields reused from
 * frame to frame, so a Draw must finish before the next begins.
 */
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Desktop.Rendering;

/// <summary>
/// Draws the world-space renderers of active objects: gathered in one walk of the scene per
/// frame, sorted by layer, order and creation, drawn with the camera.
/// </summary>
internal sealed class WorldPass(TextureCache textures, BlendTracker blend)
{
    private readonly List<WorldDrawable> _items = [];
    private readonly Stack<SceneObject> _walk = new();
    private readonly SpriteDrawer _sprites = new(textures);
    private readonly StripDrawer _strips = new(textures);
    private readonly ParticleDrawer _particles = new(textures);
    private readonly List<string> _unpainted = [];

    /// <summary>
    /// The list is emptied only when the next Draw collects, so between frames this still gives the
    /// last frame's count.
    /// </summary>
    public int LastCount => _items.Count;

    public void Draw(World world)
    {
        Collect(world);
        foreach (var item in _items)
        {
            var path = item.Item switch
            {
                SpriteRenderer s => s.Sprite,
                LineRenderer l => l.Texture,
                ParticleEmitter p => p.Sprite,
                _ => null,
            };
            if (!string.IsNullOrEmpty(path) && !textures.CanGetAtOnce(path))
            {
                // A path shared by several items is added several times; PaintNow drops the
                // repeats and empties the list for the next frame.
                _unpainted.Add(path);
            }
        }

        textures.PaintNow(_unpainted);
        // List.Sort is not stable, so items with equal layer and order rely on object id and
        // component slot to keep their order between frames.
        _items.Sort();
        var view = new WorldView(world.Camera);
        foreach (var item in _items)
        {
            switch (item.Item)
            {
                case SpriteRenderer s:
                    blend.Use(s.Additive);
                    _sprites.Draw(s, view);
                    break;
                case LineRenderer l:
                    blend.Use(l.Additive);
                    _strips.Draw(l, view);
                    break;
                case TrailRenderer t:
                    blend.Use(false);
                    _strips.Draw(t, view);
                    break;
                case ParticleEmitter p:
                    blend.Use(p.Additive);
                    _particles.Draw(p, view);
                    break;
            }
        }

        // The last item may have been additive, so blending is set back before anything else
        // draws.
        blend.Use(false);
    }

    private void Collect(World world)
    {
        // A walk with our own stack: the frame allocates nothing for it.
        _items.Clear();
        _walk.Clear();
        var roots = world.Roots;
        for (var r = roots.Count - 1; r >= 0; r--)
        {
            _walk.Push(roots[r]);
        }

        while (_walk.Count > 0)
        {
            var o = _walk.Pop();
            if (o.IsDestroyed || !o.ActiveInHierarchy)
            {
                // Skipping here also leaves out the children, which are pushed only further down.
                continue;
            }

            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case SpriteRenderer s when s.IsVisible:
                        _items.Add(new WorldDrawable(s.SortingLayer, s.SortingOrder, o.Id, i, s));
                        break;
                    case LineRenderer l when l.IsVisible:
                        _items.Add(new WorldDrawable(l.SortingLayer, l.SortingOrder, o.Id, i, l));
                        break;
                    // A band needs at least two points to have a direction.
                    case TrailRenderer t when !t.IsDestroyed && t.Points.Count >= 2:
                        _items.Add(new WorldDrawable(t.SortingLayer, t.SortingOrder, o.Id, i, t));
                        break;
                    case ParticleEmitter p when !p.IsDestroyed && p.Particles.Count > 0:
                        _items.Add(new WorldDrawable(p.SortingLayer, p.SortingOrder, o.Id, i, p));
                        break;
                }
            }

            var children = o.Children;
            // Pushed last to first, so the first child is popped first.
            for (var c = children.Count - 1; c >= 0; c--)
            {
                _walk.Push(children[c]);
            }
        }
    }
}
