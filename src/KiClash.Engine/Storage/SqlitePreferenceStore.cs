using Microsoft.Data.Sqlite;

namespace KiClash.Engine.Storage;

/// <summary>
/// The preferences store on disk: one SQLite file in the user data folder, mirrored in memory.
/// Reads are served from memory; every write is its own committed transaction before it returns,
/// so killing the process never loses a write that was made. Open it with <see cref="Open"/>.
/// Like the rest of the engine it is used from the game's thread only.
/// </summary>
public sealed partial class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    private readonly MemoryPreferenceStore _values;
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteParameter _key;
    private readonly SqliteParameter _kind;
    private readonly SqliteParameter _number;
    private readonly SqliteParameter _text;
    private bool _disposed;

    private SqlitePreferenceStore(string filePath, SqliteConnection connection, MemoryPreferenceStore values)
    {
        FilePath = filePath;
        _connection = connection;
        _values = values;
        _upsert = connection.CreateCommand();
        _upsert.CommandText = PreferencesSchema.Upsert;
        _key = _upsert.Parameters.Add("$key", SqliteType.Text);
        _kind = _upsert.Parameters.Add("$kind", SqliteType.Integer);
        _number = _upsert.Parameters.Add("$int", SqliteType.Integer);
        _text = _upsert.Parameters.Add("$text", SqliteType.Text);
        _upsert.Prepare();
    }

    /// <summary>Full path of the database file.</summary>
    public string FilePath { get; }

    public int GetInt(string key) => _values.GetInt(StoredText.Of(key));

    public string GetString(string key) => _values.GetString(StoredText.Of(key));

    public bool HasKey(string key) => _values.HasKey(StoredText.Of(key));

    /// <summary>Commits the value, then shows it to readers. Throws (and changes nothing) if the disk refuses the write.</summary>
    public void SetInt(string key, int value) => Write(key, PreferenceValue.Of(value));

    /// <summary>Commits the text (null is stored as ""), then shows it to readers.</summary>
    public void SetString(string key, string value) => Write(key, PreferenceValue.Of(StoredText.Of(value ?? string.Empty)));

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _upsert.Dispose();
        _connection.Dispose();
    }

    /// <summary>Everything the store holds, for tests that compare a whole store.</summary>
    internal IReadOnlyDictionary<string, PreferenceValue> Values => _values.Values;

    /// <summary>A pragma's current value on the store's own connection, for checking how it was opened.</summary>
    internal string Pragma(string name)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = $"PRAGMA {name}";
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) ?? string.Empty;
    }

    private void Write(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
        key = StoredText.Of(key);

        // Games tend to save the same value every frame; what is already on disk needs no commit.
        if (_values.Values.TryGetValue(key, out var current) && current == value)
        {
            return;
        }

        _key.Value = key;
        _kind.Value = value.IsText ? PreferencesSchema.TextKind : PreferencesSchema.IntKind;
        _number.Value = value.Number;
        _text.Value = value.Text;
        _upsert.ExecuteNonQuery();
        _values.Load(key, value);
    }
}
