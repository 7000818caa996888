/*
 * Holds the SQL for the prefs table and decides whether an opened database may serve as the store.
 * Ensure has to run before rows are loaded: it creates the table in a blank database, and
 * otherwise checks the table's presence, version, columns and options in turn, throwing at the
 * first mismatch.
 */
using Microsoft.Data.Sqlite;

namespace KiClash.Engine.Storage;

/// <summary>
/// The one table of the preferences file, and the check that a file we open is one of ours.
/// STRICT and the CHECKs make SQLite itself refuse a value outside the store's rules.
/// </summary>
internal static class PreferencesSchema
{
    /// <summary>
    /// Written to user_version on creation and compared exactly on opening, so changing it alone
    /// makes existing files count as unreadable.
    /// </summary>
    public const int Version = 1;

    public const string CreateTable =
        """
        CREATE TABLE prefs (
            key TEXT NOT NULL PRIMARY KEY,
            kind INTEGER NOT NULL CHECK (kind IN (0, 1)),
            int_value INTEGER NOT NULL CHECK (int_value BETWEEN -2147483648 AND 2147483647),
            text_value TEXT NOT NULL
        ) STRICT, WITHOUT ROWID
        """;

    /// <summary>
    /// Overwrites all three value columns, so a key changing from text to the integer 5 becomes
    /// kind 0, int_value 5 and an empty text_value, with no old text left.
    /// </summary>
    public const string Upsert =
        """
        INSERT INTO prefs (key, kind, int_value, text_value) VALUES ($key, $kind, $int, $text)
        ON CONFLICT (key) DO UPDATE SET
            kind = excluded.kind, int_value = excluded.int_value, text_value = excluded.text_value
        """;

    /// <summary>
    /// Load reads these columns by position, so their order matters.
    /// </summary>
    public const string SelectAll = "SELECT key, kind, int_value, text_value FROM prefs";

    public const long IntKind = 0;

    public const long TextKind = 1;

    /// <summary>
    /// Compared by position with the table's columns, so names, types and order must follow
    /// CreateTable.
    /// </summary>
    private static readonly (string Name, string Type, bool IsKey)[] Columns =
    [
        ("key", "TEXT", true),
        ("kind", "INTEGER", false),
        ("int_value", "INTEGER", false),
        ("text_value", "TEXT", false),
    ];

    /// <summary>Creates the table in an empty file, or throws <see cref="UnreadablePreferencesException"/> for a file that is not ours.</summary>
    public static void Ensure(SqliteConnection connection)
    {
        var tables = Convert.ToInt64(Scalar(connection, "SELECT count(*) FROM sqlite_schema"));
        var version = Convert.ToInt64(Scalar(connection, "PRAGMA user_version"));
        // A new or zero-length file reports 0 for both. One with no tables but a version already
        // set falls through and is refused.
        if (tables == 0 && version == 0)
        {
            // Table and version commit together; a table left with version 0 would be refused at
            // the next opening.
            using var create = connection.BeginTransaction();
            Execute(connection, CreateTable, create);
            Execute(connection, $"PRAGMA user_version = {Version}", create);
            create.Commit();
            return;
        }

        if (Convert.ToInt64(Scalar(connection, "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = 'prefs'")) == 0)
        {
            throw new UnreadablePreferencesException("no prefs table");
        }

        if (version != Version)
        {
            throw new UnreadablePreferencesException($"schema version {version}, expected {Version}");
        }

        CheckColumns(connection);

        // Without STRICT SQLite coerces what it is given ("12abc" into an INTEGER column reads 12),
        // so a look-alike table is not a store whose values can be trusted.
        using var shape = connection.CreateCommand();
        shape.CommandText = "SELECT strict, wr FROM pragma_table_list WHERE schema = 'main' AND name = 'prefs'";
        using var reader = shape.ExecuteReader();
        if (!reader.Read() || reader.GetInt64(0) != 1 || reader.GetInt64(1) != 1)
        {
            throw new UnreadablePreferencesException("the prefs table is not a STRICT, WITHOUT ROWID table as this game creates it");
        }
    }

    private static void CheckColumns(SqliteConnection connection)
    {
        using var info = connection.CreateCommand();
        info.CommandText = "SELECT name, type, pk FROM pragma_table_info('prefs') ORDER BY cid";
        using var reader = info.ExecuteReader();
        var index = 0;
        while (reader.Read())
        {
            // The bounds test comes first so that a fifth column is a mismatch, not an index
            // error. pk is 0 for columns outside the primary key.
            var matches = index < Columns.Length
                && reader.GetString(0) == Columns[index].Name
                && string.Equals(reader.GetString(1), Columns[index].Type, StringComparison.OrdinalIgnoreCase)
                && (reader.GetInt64(2) != 0) == Columns[index].IsKey;
            if (!matches)
            {
                throw new UnreadablePreferencesException("the prefs table has unexpected columns");
            }

            index++;
        }

        // Catches missing trailing columns: three matching rows end with index 3, not 4.
        if (index != Columns.Length)
        {
            throw new UnreadablePreferencesException("the prefs table has unexpected columns");
        }
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private static void Execute(SqliteConnection connection, string sql, SqliteTransaction transaction)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        // Microsoft.Data.Sqlite throws if a command runs without the connection's open transaction
        // assigned.
        command.Transaction = transaction;
        command.ExecuteNonQuery();
    }
}
