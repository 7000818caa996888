namespace KiClash.Engine.Storage;

/// <summary>
/// Key-value store of 32-bit integers and texts. A key holds one kind at a time: an integer
/// read of a key that holds text yields 0, a text read of a key that holds an integer yields "".
/// Absent keys read 0 or "". Keys are case-sensitive. Writes are visible at once and durable
/// once the call returns.
/// </summary>
public interface IPreferenceStore
{
    int GetInt(string key);

    string GetString(string key);

    void SetInt(string key, int value);

    void SetString(string key, string value);

    bool HasKey(string key);

    /// <summary>
    /// Runs <paramref name="writes"/> so that the store keeps all of them or none: after a crash
    /// or a failed write the file holds the state before or after, never half. Reads inside see
    /// the writes made so far. A store held in memory only has nothing to tear.
    /// </summary>
    void WriteTogether(Action writes) => writes();
}
