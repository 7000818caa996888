/*
 * Carries each behaviour through its life stages and keeps its live state in step with activation.
 * Scene objects report attached components and activation changes here; the world's frame loop
 * runs the waiting starts and reports destroyed behaviours. Stage records which one-time callbacks
 * have run, while IsLive records whether OnEnable is in force. Both are written before the
 * matching callback, so a callback that re-enters this code sees the new state and cannot trigger
 * itself twice.
 */
namespace KiClash.Engine.Scene;

/// <summary>
/// Runs each behaviour's callbacks exactly once per transition, in the order the game expects:
/// Awake on first activation, OnEnable and OnDisable with activation, Start before the first
/// Update, OnDestroy when the object goes.
/// </summary>
public sealed class Lifecycle
{
    private readonly World _world;
    /// <summary>
    /// Behaviours that are live but not yet started, in the order they went live; RefreshBehaviour
    /// checks for duplicates before adding.
    /// </summary>
    private readonly List<Behaviour> _pendingStart = [];

    internal Lifecycle(World world) => _world = world;

    internal void OnComponentAdded(SceneObject owner, Component component)
    {
        if (component is Behaviour b)
        {
            _world.AddBehaviour(b);
            if (owner.ActiveInHierarchy)
            {
                // Wake must come first, because RefreshBehaviour leaves a behaviour alone while
                // its stage is still Created.
                Wake(b);
                RefreshBehaviour(b);
            }
        }
        else if (owner.ActiveInHierarchy)
        {
            component.OnHierarchyActiveChanged(true);
        }
    }

    internal void OnActiveChanged(SceneObject owner, bool active)
    {
        // Iterates over a copy because the callbacks may add or remove components on this same
        // object.
        foreach (var c in owner.Components.ToArray())
        {
            if (c.IsDestroyed)
            {
                continue;
            }

            if (c is Behaviour b)
            {
                if (active)
                {
                    Wake(b);
                    if (!owner.ActiveInHierarchy)
                    {
                        // Awake switched its own object off again.
                        return;
                    }

                    RefreshBehaviour(b);
                }
                else
                {
                    // Sequences are stopped before OnDisable runs. The disable path in
                    // RefreshBehaviour does not stop them.
                    b.StopAllSequences();
                    Disable(b);
                }
            }
            else
            {
                c.OnHierarchyActiveChanged(active);
            }
        }
    }

    /// <summary>Brings a behaviour's live state in line with its object's activation and its enabled flag.</summary>
    internal void RefreshBehaviour(Behaviour b)
    {
        var shouldLive = b.Enabled && !b.IsDestroyed && b.Object.ActiveInHierarchy && b.Stage != LifeStage.Created;
        if (shouldLive && !b.IsLive)
        {
            b.IsLive = true;
            if (b.Stage == LifeStage.Awoken && !_pendingStart.Contains(b))
            {
                // Queued ahead of OnEnable, so a behaviour that disables itself there is still in
                // the list and RunPendingStarts has to check it again.
                _pendingStart.Add(b);
            }

            b.CallOnEnable();
        }
        else if (!shouldLive && b.IsLive)
        {
            Disable(b);
        }
    }

    internal void RunPendingStarts()
    {
        // A Start may bring further behaviours to life; they land in the emptied list and start in
        // the next pass of this same call.
        while (_pendingStart.Count > 0)
        {
            var batch = _pendingStart.ToArray();
            _pendingStart.Clear();
            foreach (var b in batch)
            {
                if (b.IsLive && b.Stage == LifeStage.Awoken)
                {
                    b.Stage = LifeStage.Started;
                    b.CallStart();
                }
                else if (b.Stage == LifeStage.Awoken && !b.IsDestroyed)
                {
                    // Switched off before it could start: it starts when it is next live.
                    continue;
                }
            }
        }
    }

    internal void Destroyed(Behaviour b)
    {
        b.StopAllSequences();
        if (b.IsLive)
        {
            Disable(b);
        }

        // OnDestroy is paired with Awake: a behaviour whose object was never active gets neither,
        // yet still ends as Destroyed below.
        if (b.Stage != LifeStage.Created)
        {
            b.Stage = LifeStage.Destroyed;
            b.CallOnDestroy();
        }

        b.Stage = LifeStage.Destroyed;
        b.IsDestroyed = true;
        _pendingStart.Remove(b);
        _world.BehaviourRemoved();
    }

    private static void Wake(Behaviour b)
    {
        if (b.Stage != LifeStage.Created)
        {
            return;
        }

        b.Stage = LifeStage.Awoken;
        b.CallAwake();
    }

    private static void Disable(Behaviour b)
    {
        if (!b.IsLive)
        {
            return;
        }

        b.IsLive = false;
        b.CallOnDisable();
    }

    internal void Clear() => _pendingStart.Clear();
}
