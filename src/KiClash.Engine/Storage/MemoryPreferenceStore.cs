/*
 * Keeps preferences in one dictionary with case-sensitive keys. A set replaces the value and its
 * type together, so a key last written as text reads as 0 through GetInt.
 */
namespace KiClash.Engine.Storage;

/// <summary>The store rules held in memory only; used by tests and as the durable store's cache.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, PreferenceValue> Values => _values;

    public int GetInt(string key) => _values.TryGetValue(key, out var v) ? v.AsInt : 0;

    public string GetString(string key) => _values.TryGetValue(key, out var v) ? v.AsString : string.Empty;

    public void SetInt(string key, int value) => _values[key] = PreferenceValue.Of(value);

    public void SetString(string key, string value) => _values[key] = PreferenceValue.Of(value ?? string.Empty);

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// Stores a ready-made value; the durable store fills its mirror this way and, with Unload,
    /// restores earlier values when grouped writes throw.
    /// </summary>
    internal void Load(string key, PreferenceValue value) => _values[key] = value;

    internal void Unload(string key) => _values.Remove(key);
}
