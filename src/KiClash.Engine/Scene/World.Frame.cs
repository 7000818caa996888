using KiClash.Engine.Timing;

namespace KiClash.Engine.Scene;

/// <summary>The frame loop, in the order behaviours rely on.</summary>
public sealed partial class World
{
    private readonly List<(SceneObject Target, double At)> _delayedDestroys = [];
    private readonly List<SceneObject> _destroyQueue = [];
    private readonly List<Component> _componentDestroyQueue = [];
    private readonly Dictionary<string, Action<World>> _scenes = new(StringComparer.Ordinal);
    private string? _pendingScene;

    /// <summary>Name of the scene last built by <see cref="LoadScene"/>.</summary>
    public string? SceneName { get; private set; }

    /// <summary>Raised once per frame after everything has moved: the renderer draws then.</summary>
    public event Action<World>? FrameEnded;

    /// <summary>
    /// One frame of <paramref name="unscaledDelta"/> seconds: starts, physics steps (fixed
    /// updates, contacts), updates, sequences, tweens and animators, late updates, then the
    /// removals and scene loads asked for during the frame.
    /// </summary>
    public void Step(float unscaledDelta)
    {
        Current = this;
        Input.BeginFrame();
        var steps = Clock.BeginFrame(unscaledDelta);
        Lifecycle.RunPendingStarts();

        for (var i = 0; i < steps; i++)
        {
            Clock.InFixedStep = true;
            Clock.AdvanceFixed();
            foreach (var b in Snapshot(FixedUpdaters))
            {
                if (b.IsLive && b.Stage == LifeStage.Started)
                {
                    b.CallFixedUpdate();
                }
            }

            Physics.Step(Timing.GameClock.FixedStep);
            foreach (var s in SnapshotSequences())
            {
                s.TickFixed(Clock);
            }

            Clock.InFixedStep = false;
            Lifecycle.RunPendingStarts();
        }

        UI.Process(Input);
        foreach (var b in Snapshot(Updaters))
        {
            if (b.IsLive && b.Stage == LifeStage.Started)
            {
                b.CallUpdate();
            }
        }

        foreach (var s in SnapshotSequences())
        {
            s.TickFrame(Clock);
        }

        Sequences.RemoveAll(static s => !s.IsRunning);
        Tweens.Tick();
        TickTickers();

        foreach (var b in Snapshot(LateUpdaters))
        {
            if (b.IsLive && b.Stage == LifeStage.Started)
            {
                b.CallLateUpdate();
            }
        }

        Audio.Tick();
        Camera.Tick(Clock.UnscaledDeltaTime);
        RunDueDestroys();
        FlushDestroys();
        ForgetDestroyedBehaviours();
        if (Clock.FrameCount % 60 == 0)
        {
            foreach (var b in Behaviours)
            {
                b.ForgetFinishedSequences();
            }
        }

        if (_pendingScene is not null)
        {
            var name = _pendingScene;
            _pendingScene = null;
            BuildScene(name);
        }

        FrameEnded?.Invoke(this);
        Input.EndFrame();
    }

    private Behaviour[] _behaviourScratch = [];
    private Sequence[] _sequenceScratch = [];
    private IFrameTicker[] _tickerScratch = [];

    /// <summary>
    /// The behaviours of one callback list as they stand now; ones added during the loop wait for
    /// the next one. Copied into one reused buffer, so a frame allocates nothing for it.
    /// </summary>
    private ReadOnlySpan<Behaviour> Snapshot(List<Behaviour> list) => Copy(list, ref _behaviourScratch);

    private ReadOnlySpan<Sequence> SnapshotSequences() => Copy(Sequences, ref _sequenceScratch);

    private static ReadOnlySpan<T> Copy<T>(List<T> list, ref T[] scratch)
    {
        if (scratch.Length < list.Count)
        {
            scratch = new T[list.Count * 2];
        }

        list.CopyTo(scratch);
        return scratch.AsSpan(0, list.Count);
    }

    /// <summary>
    /// Animators always advance (fighters' attacks depend on their states); particles and trails
    /// only show, so a world that draws nothing skips them.
    /// </summary>
    private void TickTickers()
    {
        var any = false;
        foreach (var t in Copy(Tickers, ref _tickerScratch))
        {
            if (!t.IsTickerAlive)
            {
                any = true;
                continue;
            }

            if (SkipVisualEffects && t.IsVisualOnly)
            {
                continue;
            }

            t.TickFrame(Clock.DeltaTime, Clock.UnscaledDeltaTime);
        }

        if (any)
        {
            Tickers.RemoveAll(static t => !t.IsTickerAlive);
        }
    }

    /// <summary>Drops removed behaviours from the callback lists, in one pass each, only after a removal.</summary>
    private void ForgetDestroyedBehaviours()
    {
        if (!_behaviourRemoved)
        {
            return;
        }

        _behaviourRemoved = false;
        Behaviours.RemoveAll(static b => b.IsDestroyed);
        Updaters.RemoveAll(static b => b.IsDestroyed);
        FixedUpdaters.RemoveAll(static b => b.IsDestroyed);
        LateUpdaters.RemoveAll(static b => b.IsDestroyed);
    }

    /// <summary>Steps whole frames of 1/60 s until <paramref name="seconds"/> of unscaled time have passed.</summary>
    public void StepSeconds(float seconds, float frame = 1f / 60f)
    {
        var frames = (int)Math.Round(seconds / frame);
        for (var i = 0; i < frames; i++)
        {
            Step(frame);
        }
    }

    /// <summary>Removes an object and its hierarchy at the end of this frame, or after <paramref name="delay"/> seconds of game time.</summary>
    public void Destroy(SceneObject? target, float delay = 0)
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }

        if (delay > 0)
        {
            _delayedDestroys.Add((target, Clock.Time + delay));
            return;
        }

        if (!target.IsDestroyPending)
        {
            target.IsDestroyPending = true;
            _destroyQueue.Add(target);
        }
    }

    public void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed)
        {
            return;
        }

        _componentDestroyQueue.Add(component);
    }

    /// <summary>Removes an object and its hierarchy now (scene teardown, tests).</summary>
    public void DestroyImmediate(SceneObject target)
    {
        if (target.IsDestroyed)
        {
            return;
        }

        target.IsDestroyed = true;
        target.RefreshActive();
        foreach (var o in Flatten(target))
        {
            o.IsDestroyed = true;
            foreach (var c in o.Components.ToArray())
            {
                DestroyComponentNow(c);
            }
        }

        target.DetachFromParentForDestroy();
    }

    public void RegisterScene(string name, Action<World> builder) => _scenes[name] = builder;

    /// <summary>Rebuilds the named scene at the end of the frame: every object goes, the builder runs again. Static state survives.</summary>
    public void LoadScene(string name)
    {
        if (!_scenes.ContainsKey(name))
        {
            throw new InvalidOperationException($"no scene named '{name}' is registered");
        }

        _pendingScene = name;
    }

    /// <summary>Builds a scene at once (used by hosts at start-up).</summary>
    public void LoadSceneNow(string name)
    {
        if (!_scenes.ContainsKey(name))
        {
            throw new InvalidOperationException($"no scene named '{name}' is registered");
        }

        BuildScene(name);
    }

    private void BuildScene(string name)
    {
        foreach (var root in _roots.ToArray())
        {
            DestroyImmediate(root);
        }

        foreach (var s in Sequences)
        {
            s.Cancel();
        }

        Sequences.Clear();
        _delayedDestroys.Clear();
        _destroyQueue.Clear();
        _componentDestroyQueue.Clear();
        Tweens.CancelAll();
        Physics.Clear();
        Audio.StopAll();
        _behaviourRemoved = true;
        ForgetDestroyedBehaviours();
        SceneName = name;
        _scenes[name](this);
    }

    private void RunDueDestroys()
    {
        if (_delayedDestroys.Count == 0)
        {
            return;
        }

        for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, at) = _delayedDestroys[i];
            if (Clock.Time + 1e-6 >= at)
            {
                _delayedDestroys.RemoveAt(i);
                Destroy(target);
            }
        }
    }

    private void FlushDestroys()
    {
        while (_destroyQueue.Count > 0 || _componentDestroyQueue.Count > 0)
        {
            var components = _componentDestroyQueue.ToArray();
            _componentDestroyQueue.Clear();
            foreach (var c in components)
            {
                if (!c.IsDestroyed)
                {
                    DestroyComponentNow(c);
                    if (c.IsAttached)
                    {
                        c.Object.RemoveComponent(c);
                    }
                }
            }

            var objects = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var o in objects)
            {
                DestroyImmediate(o);
            }
        }
    }

    private void DestroyComponentNow(Component c)
    {
        if (c is Behaviour b)
        {
            Lifecycle.Destroyed(b);
        }
        else
        {
            if (c.IsAttached && c.Object.ActiveInHierarchy)
            {
                c.OnHierarchyActiveChanged(false);
            }

            c.IsDestroyed = true;
        }

        c.OnRemoved();
    }

    private static List<SceneObject> Flatten(SceneObject root)
    {
        var list = new List<SceneObject>();
        var stack = new Stack<SceneObject>();
        stack.Push(root);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            list.Add(o);
            foreach (var c in o.Children)
            {
                stack.Push(c);
            }
        }

        return list;
    }
}
