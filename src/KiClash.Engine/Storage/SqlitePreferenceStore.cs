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
    private readonly Action<string>? _report;
    private bool _disposed;

    // Inside WriteTogether: the open transaction, and each touched key's value before it (null
    // for a key that was absent), to put memory back if the writes throw.
    private SqliteTransaction? _together;
    private Dictionary<string, PreferenceValue?>? _before;

    private SqlitePreferenceStore(string filePath, SqliteConnection connection, MemoryPreferenceStore values, Action<string>? report)
    {
        FilePath = filePath;
        _report = report;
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

    /// <summary>
    /// Null while every write reaches the disk. After the first refused write (full disk, read-only
    /// file, vanished drive) the sentence that says so; from then on values live in memory only,
    /// so the file keeps the last state that was committed whole.
    /// </summary>
    public string? WriteFailure { get; private set; }

    /// <summary>The reason alone ("the disk is full") once a write was refused.</summary>
    public string? WhyNotSaving { get; private set; }

    public int GetInt(string key) => _values.GetInt(StoredText.Of(key));

    public string GetString(string key) => _values.GetString(StoredText.Of(key));

    public bool HasKey(string key) => _values.HasKey(StoredText.Of(key));

    /// <summary>Commits the value, then shows it to readers. A write the disk refuses is kept in memory and reported once (<see cref="WriteFailure"/>).</summary>
    public void SetInt(string key, int value) => Write(key, PreferenceValue.Of(value));

    /// <summary>Commits the text (null is stored as ""), then shows it to readers.</summary>
    public void SetString(string key, string value) => Write(key, PreferenceValue.Of(StoredText.Of(value ?? string.Empty)));

    public void WriteTogether(Action writes)
    {
        ArgumentNullException.ThrowIfNull(writes);
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (_together is not null || WriteFailure is not null)
        {
            // Nested calls join the outer commit; a store that stopped saving has none to make.
            writes();
            return;
        }

        SqliteTransaction transaction;
        try
        {
            transaction = _connection.BeginTransaction();
        }
        catch (SqliteException e)
        {
            Fail(e);
            writes();
            return;
        }

        _together = transaction;
        _upsert.Transaction = transaction;
        _before = new Dictionary<string, PreferenceValue?>(StringComparer.Ordinal);
        try
        {
            writes();
            if (WriteFailure is null)
            {
                transaction.Commit();
            }
        }
        catch (SqliteException e) when (WriteFailure is null)
        {
            // The commit itself was refused: SQLite has rolled the file back; memory keeps the writes.
            Fail(e);
        }
        catch
        {
            foreach (var (key, old) in _before)
            {
                if (old is { } value)
                {
                    _values.Load(key, value);
                }
                else
                {
                    _values.Unload(key);
                }
            }

            throw;
        }
        finally
        {
            _upsert.Transaction = null;
            _together = null;
            _before = null;
            try
            {
                transaction.Dispose();
            }
            catch (SqliteException)
            {
                // SQLite may have rolled back on its own after a full disk; nothing is left to undo.
            }
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _upsert.Dispose();
        try
        {
            _connection.Dispose();
        }
        catch (SqliteException e) when (WriteFailure is not null || (e.SqliteErrorCode & 0xFF) is 13 or 10)
        {
            // The closing checkpoint met the same full or failing disk; every commit is in the -wal,
            // which the next open replays.
        }
    }

    /// <summary>Everything the store holds, for tests that compare a whole store.</summary>
    internal IReadOnlyDictionary<string, PreferenceValue> Values => _values.Values;

    /// <summary>Runs one statement on the store's connection, for tests that make the disk refuse writes.</summary>
    internal void Run(string sql) => Execute(_connection, sql);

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
        if (WriteFailure is null)
        {
            try
            {
                _upsert.ExecuteNonQuery();
            }
            catch (SqliteException e)
            {
                Fail(e);
            }
        }

        if (_before is not null && !_before.ContainsKey(key))
        {
            _before[key] = _values.Values.TryGetValue(key, out var old) ? old : null;
        }

        _values.Load(key, value);
    }

    private void Fail(SqliteException e)
    {
        WhyNotSaving = WriteFailureReason(e.SqliteErrorCode);
        WriteFailure = $"Progress cannot be saved: {WhyNotSaving} ({FilePath}); the game goes on, but nothing from now on is kept.";
        _report?.Invoke(WriteFailure);
    }

    /// <summary>Why SQLite refused a write, in the player's words.</summary>
    public static string WriteFailureReason(int sqliteErrorCode) => (sqliteErrorCode & 0xFF) switch
    {
        13 => "the disk is full",
        8 => "the save file or its folder is read-only",
        10 => "the disk reported an error (was it removed?)",
        14 => "the save file can no longer be opened (was its folder removed?)",
        5 or 6 => "another program is holding the save file",
        11 or 26 => "the save file was damaged from outside the game",
        var code => $"SQLite refused the write (error {code})",
    };
}
