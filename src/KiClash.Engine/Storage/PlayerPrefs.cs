namespace KiClash.Engine.Storage;

/// <summary>
/// The process-wide preferences store the game talks to. The host installs the durable store at
/// start-up; until then (and in tests that do not care) values live in memory.
/// </summary>
public static class PlayerPrefs
{
    private static IPreferenceStore _store = new MemoryPreferenceStore();

    public static IPreferenceStore Store => _store;

    public static void Use(IPreferenceStore store) => _store = store ?? throw new ArgumentNullException(nameof(store));

    public static int GetInt(string key) => _store.GetInt(key);

    public static string GetString(string key) => _store.GetString(key);

    public static void SetInt(string key, int value) => _store.SetInt(key, value);

    public static void SetString(string key, string value) => _store.SetString(key, value);

    public static bool HasKey(string key) => _store.HasKey(key);

    /// <summary>All of <paramref name="writes"/> in one commit (see <see cref="IPreferenceStore.WriteTogether"/>).</summary>
    public static void WriteTogether(Action writes) => _store.WriteTogether(writes);
}
