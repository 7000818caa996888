using KiClash.Engine.Scene;

namespace KiClash.Engine.Animation;

/// <summary>
/// Plays states by name on the scaled clock. A state that ends goes to its next state (attacks
/// return to "idle"); painters read the current state and its normalised time to pose parts.
/// </summary>
public sealed class Animator : Component, IFrameTicker
{
    private readonly Dictionary<string, AnimationState> _states = new(StringComparer.Ordinal);
    private float _elapsed;
    private bool _registered;

    public float Speed { get; set; } = 1f;

    public bool Enabled { get; set; } = true;

    public AnimationState? Current { get; private set; }

    public string CurrentName => Current?.Name ?? string.Empty;

    /// <summary>0 at the state's start, 1 at its end; keeps growing past 1 while a looping state repeats.</summary>
    public float NormalizedTime => Current is null || Current.Length <= 0 ? 1f : _elapsed / Current.Length;

    /// <summary>Raised when a state is entered (by Play or by reaching the end of the previous one).</summary>
    public event Action<string>? StateEntered;

    public IReadOnlyDictionary<string, AnimationState> States => _states;

    public Animator AddState(string name, float length, bool loop = false, string? next = null)
    {
        _states[name] = new AnimationState(name, length, loop, next);
        return this;
    }

    public bool HasState(string name) => _states.ContainsKey(name);

    public float LengthOf(string name) => _states.TryGetValue(name, out var s) ? s.Length : 0f;

    /// <summary>Plays a state from its start (or from a normalised time); an unknown name is ignored.</summary>
    public void Play(string name, float normalizedTime = 0f)
    {
        if (!_states.TryGetValue(name, out var state))
        {
            return;
        }

        Current = state;
        _elapsed = normalizedTime * state.Length;
        StateEntered?.Invoke(name);
    }

    public bool IsInState(string name) => Current?.Name == name;

    bool IFrameTicker.IsTickerAlive => !IsDestroyed;

    bool IFrameTicker.IsVisualOnly => false;

    internal override void OnAttached()
    {
        if (!_registered)
        {
            _registered = true;
            World.Tickers.Add(this);
        }
    }

    void IFrameTicker.TickFrame(float deltaTime, float unscaledDeltaTime)
    {
        if (!Enabled || Current is null || !Object.ActiveInHierarchy)
        {
            return;
        }

        _elapsed += deltaTime * Speed;
        if (_elapsed < Current.Length || Current.Loop)
        {
            return;
        }

        if (Current.Next is not null && _states.ContainsKey(Current.Next))
        {
            var over = _elapsed - Current.Length;
            Play(Current.Next);
            _elapsed = Math.Min(over, Current.Length);
        }
        else
        {
            _elapsed = Current.Length;
        }
    }

    internal override void OnHierarchyActiveChanged(bool active)
    {
        // A pooled object switched back on starts from its default state, never mid-attack.
        if (active && _states.Count > 0 && DefaultState is not null)
        {
            Play(DefaultState);
        }
    }

    /// <summary>The state entered when the object is switched on.</summary>
    public string? DefaultState { get; set; }
}
