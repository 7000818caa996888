using System.Collections.Concurrent;

namespace KiClash.Assets.Sound;

/// <summary>
/// Resolves clip names ("click", "alert" ...) to synthesised clips, making each once. Safe to use
/// from a loader thread. An unknown name gives a short silence and is reported once.
/// </summary>
public sealed class SoundBank
{
    private readonly ConcurrentDictionary<string, Func<SoundClip>> _makers = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Lazy<SoundClip>> _cache = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, byte> _missing = new(StringComparer.Ordinal);
    private readonly Action<string>? _report;

    public SoundBank(Action<string>? report = null)
    {
        _report = report;
    }

    public IReadOnlyList<string> KnownNames => _makers.Keys.Order(StringComparer.Ordinal).ToArray();

    public IReadOnlyCollection<string> MissingNames => _missing.Keys.Order(StringComparer.Ordinal).ToArray();

    /// <summary>Registers how to make the clip <paramref name="name"/>; register before the first look-up.</summary>
    public void Register(string name, Func<SoundClip> make)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(make);
        _makers[name] = make;
    }

    public bool Has(string name) => _makers.ContainsKey(name);

    /// <summary>True once the clip has been made, so <see cref="Get"/> answers without waiting.</summary>
    public bool IsMade(string name) => _cache.TryGetValue(name, out var clip) && clip.IsValueCreated;

    public SoundClip Get(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return _cache.GetOrAdd(name, n => new Lazy<SoundClip>(() => Make(n), LazyThreadSafetyMode.ExecutionAndPublication)).Value;
    }

    private SoundClip Make(string name)
    {
        if (_makers.TryGetValue(name, out var make))
        {
            return make();
        }

        if (_missing.TryAdd(name, 0))
        {
            _report?.Invoke($"sound \"{name}\" missing");
        }

        // 10 ms of silence: the player can treat it like any clip.
        return new SoundClip(name, new short[SoundClip.SampleRate / 100]);
    }
}
