using KiClash.Engine.Audio;
using KiClash.Engine.Input;
using KiClash.Engine.Physics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Resources;
using KiClash.Engine.Timing;
using KiClash.Engine.Tweening;
using KiClash.Engine.UI;

namespace KiClash.Engine.Scene;

/// <summary>
/// The running game: the scene's objects and the services behaviours expect (clock, sequences,
/// physics, input, audio, resources, tweens, camera). One frame is one call of <see cref="Step"/>.
/// </summary>
public sealed partial class World
{
    private readonly List<SceneObject> _roots = [];
    private long _nextId;

    public World(int seed = 1, ResourceStore? resources = null)
    {
        Random = new Random(seed);
        Lifecycle = new Lifecycle(this);
        Physics = new PhysicsWorld(this);
        Resources = resources ?? new ResourceStore();
        Audio = new AudioSystem(this);
        Tweens = new TweenRunner(this);
        Camera = new Camera2D();
        UI = new UISystem(this);
        Current = this;
    }

    /// <summary>The world the game's static code talks to (the last one created).</summary>
    public static World? Current { get; private set; }

    public GameClock Clock { get; } = new();

    public Random Random { get; set; }

    public Lifecycle Lifecycle { get; }

    public PhysicsWorld Physics { get; }

    public InputState Input { get; } = new();

    public AudioSystem Audio { get; }

    public ResourceStore Resources { get; }

    public TweenRunner Tweens { get; }

    public Camera2D Camera { get; }

    public UISystem UI { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    internal List<Behaviour> Behaviours { get; } = [];

    /// <summary>The behaviours that have an Update, FixedUpdate or LateUpdate of their own, in creation order.</summary>
    internal List<Behaviour> Updaters { get; } = [];

    internal List<Behaviour> FixedUpdaters { get; } = [];

    internal List<Behaviour> LateUpdaters { get; } = [];

    private bool _behaviourRemoved;

    /// <summary>
    /// When set, particle emitters and trails are not advanced: nothing reads them but the
    /// drawing, so a world that is never drawn (the match simulator) saves their work.
    /// </summary>
    public bool SkipVisualEffects { get; set; }

    internal void AddBehaviour(Behaviour b)
    {
        Behaviours.Add(b);
        var calls = BehaviourCallbacksCache.Of(b.GetType());
        if ((calls & BehaviourCallbacks.Update) != 0)
        {
            Updaters.Add(b);
        }

        if ((calls & BehaviourCallbacks.FixedUpdate) != 0)
        {
            FixedUpdaters.Add(b);
        }

        if ((calls & BehaviourCallbacks.LateUpdate) != 0)
        {
            LateUpdaters.Add(b);
        }
    }

    internal void BehaviourRemoved() => _behaviourRemoved = true;

    internal List<Sequence> Sequences { get; } = [];

    internal List<IFrameTicker> Tickers { get; } = [];

    /// <summary>Creates an object at the scene root (or under <paramref name="parent"/>), active.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(this, name, ++_nextId);
        if (parent is null)
        {
            _roots.Add(o);
        }
        else
        {
            o.AttachInitialParent(parent);
        }

        o.RefreshActive();
        return o;
    }

    /// <summary>Creates an object that starts switched off, so its behaviours wake only when it is first switched on.</summary>
    public SceneObject CreateInactive(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(this, name, ++_nextId);
        o.SetActiveSelfSilently(false);
        if (parent is null)
        {
            _roots.Add(o);
        }
        else
        {
            o.AttachInitialParent(parent);
        }

        return o;
    }

    /// <summary>The first active object with this name, or an "a/b/c" path of active objects.</summary>
    public SceneObject? Find(string nameOrPath)
    {
        var parts = nameOrPath.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0)
        {
            return null;
        }

        foreach (var o in AllObjects(activeOnly: true))
        {
            if (o.Name != parts[0])
            {
                continue;
            }

            var node = o;
            for (var i = 1; i < parts.Length && node is not null; i++)
            {
                node = node.Find(parts[i]);
                if (node is not null && !node.ActiveInHierarchy)
                {
                    node = null;
                }
            }

            if (node is not null)
            {
                return node;
            }
        }

        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in AllObjects(activeOnly: true))
        {
            if (o.Tag == tag)
            {
                return o;
            }
        }

        return null;
    }

    public List<SceneObject> FindAllWithTag(string tag)
    {
        var list = new List<SceneObject>();
        foreach (var o in AllObjects(activeOnly: true))
        {
            if (o.Tag == tag)
            {
                list.Add(o);
            }
        }

        return list;
    }

    /// <summary>Depth-first over the scene in hierarchy order.</summary>
    public IEnumerable<SceneObject> AllObjects(bool activeOnly = false)
    {
        var stack = new Stack<SceneObject>();
        for (var i = _roots.Count - 1; i >= 0; i--)
        {
            stack.Push(_roots[i]);
        }

        while (stack.Count > 0)
        {
            var o = stack.Pop();
            if (o.IsDestroyed || (activeOnly && !o.ActiveInHierarchy))
            {
                continue;
            }

            yield return o;
            for (var i = o.Children.Count - 1; i >= 0; i--)
            {
                stack.Push(o.Children[i]);
            }
        }
    }

    public IEnumerable<T> FindObjectsOfType<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var o in AllObjects(!includeInactive))
        {
            foreach (var c in o.GetComponents<T>())
            {
                yield return c;
            }
        }
    }

    internal void AddRoot(SceneObject o) => _roots.Add(o);

    internal void RemoveRoot(SceneObject o) => _roots.Remove(o);

    internal int RootIndexOf(SceneObject o) => _roots.IndexOf(o);

    internal void SetRootIndex(SceneObject o, int index)
    {
        _roots.Remove(o);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), o);
    }
}
