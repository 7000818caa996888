using System.Diagnostics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Desktop.Rendering;

/// <summary>
/// Uploads the textures of pictures the scene holds but has not shown yet (pooled shots, the next
/// enemy, explosions, banners), a few each frame within a small time budget, so the frame an effect
/// first appears in does not also pay for its upload. Looks through the scene once every
/// <see cref="ScanEvery"/> frames: switched-off objects included, but not the screens that are
/// closed (a switched-off object with a UI element), which would paint pictures nobody may open.
/// </summary>
internal sealed class TextureWarmer(TextureCache textures)
{
    public const int ScanEvery = 30;

    /// <summary>Upload time allowed per frame, in milliseconds.</summary>
    public const double BudgetMs = 2.0;

    private readonly HashSet<string> _seen = new(StringComparer.Ordinal);
    private readonly Queue<string> _waiting = new();
    private readonly Stack<SceneObject> _walk = new();
    private readonly Stopwatch _watch = new();
    private int _frame;

    public int Waiting => _waiting.Count;

    /// <summary>Forgets paths whose textures were freed, so a later scan warms them again.</summary>
    public void Forget(IReadOnlyList<string> paths)
    {
        foreach (var p in paths)
        {
            _seen.Remove(p);
        }
    }

    public void Frame(World world)
    {
        if (_frame++ % ScanEvery == 0)
        {
            Scan(world);
        }

        if (_waiting.Count == 0)
        {
            return;
        }

        // Pictures not painted yet are handed to the background painters and wait for a later
        // frame, so the frame never stalls on a painter; each path is tried once per frame at most.
        _watch.Restart();
        for (var tries = _waiting.Count; tries > 0 && _watch.Elapsed.TotalMilliseconds < BudgetMs; tries--)
        {
            var path = _waiting.Dequeue();
            if (textures.CanGetAtOnce(path))
            {
                textures.Get(path);
            }
            else
            {
                textures.PaintAhead(path);
                _waiting.Enqueue(path);
            }
        }
    }

    private void Scan(World world)
    {
        _walk.Clear();
        var roots = world.Roots;
        for (var r = roots.Count - 1; r >= 0; r--)
        {
            _walk.Push(roots[r]);
        }

        while (_walk.Count > 0)
        {
            var o = _walk.Pop();
            if (o.IsDestroyed)
            {
                continue;
            }

            // A closed screen waits until it opens: its pictures are painted then, side by side.
            // Pools under what is showing (shots, effects, the next enemy) are warmed ahead.
            if (!o.ActiveSelf && o.GetComponent<UIElement>() is not null)
            {
                continue;
            }

            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var path = components[i] switch
                {
                    SpriteRenderer s => s.Sprite,
                    Image image => image.Sprite,
                    ParticleEmitter p => p.Sprite,
                    LineRenderer l => l.Texture,
                    _ => null,
                };
                if (!string.IsNullOrEmpty(path) && _seen.Add(path))
                {
                    _waiting.Enqueue(path);
                }
            }

            var children = o.Children;
            for (var c = children.Count - 1; c >= 0; c--)
            {
                _walk.Push(children[c]);
            }
        }
    }
}
