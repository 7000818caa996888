using System.Collections;
using KiClash.Engine.Physics;
using KiClash.Engine.Timing;

namespace KiClash.Engine.Scene;

/// <summary>
/// A game behaviour with the lifecycle the game relies on: Awake when its object is first
/// active, OnEnable/OnDisable with the object's activation, Start before its first Update,
/// Update every frame, FixedUpdate every physics step, trigger callbacks, OnDestroy.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    private readonly List<Sequence> _sequences = [];

    public LifeStage Stage { get; internal set; } = LifeStage.Created;

    /// <summary>True between OnEnable and OnDisable.</summary>
    public bool IsLive { get; internal set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (IsAttached && !IsDestroyed)
            {
                World.Lifecycle.RefreshBehaviour(this);
            }
        }
    }

    public bool IsActiveAndEnabled => IsLive;

    protected virtual void Awake()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnTriggerEnter2D(Collider2D other)
    {
    }

    protected virtual void OnTriggerStay2D(Collider2D other)
    {
    }

    protected virtual void OnTriggerExit2D(Collider2D other)
    {
    }

    internal void CallAwake() => Awake();

    internal void CallStart() => Start();

    internal void CallOnEnable() => OnEnable();

    internal void CallOnDisable() => OnDisable();

    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void CallFixedUpdate() => FixedUpdate();

    internal void CallOnDestroy() => OnDestroy();

    internal void CallOnTriggerEnter2D(Collider2D other) => OnTriggerEnter2D(other);

    internal void CallOnTriggerStay2D(Collider2D other) => OnTriggerStay2D(other);

    internal void CallOnTriggerExit2D(Collider2D other) => OnTriggerExit2D(other);

    /// <summary>
    /// Starts a timed sequence. Its first segment runs now; it stops when this behaviour's object
    /// is switched off or destroyed (switching only the behaviour off does not stop it). On an
    /// object that is off, nothing starts.
    /// </summary>
    public Sequence StartSequence(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var sequence = new Sequence(this, routine);
        if (!IsAttached || IsDestroyed || !Object.ActiveInHierarchy || Stage == LifeStage.Created)
        {
            sequence.Cancel();
            return sequence;
        }

        _sequences.Add(sequence);
        World.Sequences.Add(sequence);
        sequence.Begin(World.Clock);
        return sequence;
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="delay"/> seconds of game time, as a cancellable sequence.</summary>
    public Sequence Invoke(Action action, float delay) => StartSequence(InvokeAfter(action, delay));

    public void StopSequence(Sequence? sequence) => sequence?.Cancel();

    public void StopAllSequences()
    {
        foreach (var s in _sequences)
        {
            s.Cancel();
        }

        _sequences.Clear();
    }

    internal void ForgetFinishedSequences() => _sequences.RemoveAll(static s => !s.IsRunning);

    private static IEnumerator InvokeAfter(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }
}
