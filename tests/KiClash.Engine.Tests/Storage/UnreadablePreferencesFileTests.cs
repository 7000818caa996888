/*
 * Covers what happens when prefs.db cannot be used: it is renamed with a time stamp, one line is
 * reported, and a fresh store takes its place. MakeBadFile produces each kind of bad file, and
 * Open then runs the store with a fixed clock and a report callback that fills _reports, so names
 * and report counts can be checked exactly. The remaining tests mark the limits: a healthy or
 * empty file stays where it is, and a failure that does not condemn the file is thrown with
 * nothing moved.
 */
using KiClash.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace KiClash.Engine.Tests.Storage;

public sealed class UnreadablePreferencesFileTests : IDisposable
{
    /// <summary>
    /// The fixed time makes the aside name predictable: this value gives the suffix
    /// 20250304-050607.
    /// </summary>
    private static readonly DateTime Stamp = new(2025, 3, 4, 5, 6, 7, DateTimeKind.Local);

    private readonly TempFolder _folder = new();
    private readonly List<string> _reports = [];

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string> BadFiles => ["garbage", "short text", "other program's database", "wrong columns", "newer schema", "value outside the rules", "damaged pages"];

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void An_unreadable_file_is_moved_aside_intact_reported_once_and_replaced_by_a_working_store(string kind)
    {
        var path = _folder.File("prefs.db");
        MakeBadFile(kind, path);
        // The bytes are taken before the store opens the path, since afterwards a new database
        // lies there and only the aside copy can be compared.
        var original = File.ReadAllBytes(path);

        using (var store = Open())
        {
            store.SetInt("gold", 10);
            // The SQL-made files that have a prefs table hold a row with the key "old"; finding it
            // here would mean that content of the rejected file had leaked into the new store.
            Assert.False(store.HasKey("old"));
        }

        var aside = path + ".unreadable-20250304-050607";
        Assert.Equal(original, File.ReadAllBytes(aside));
        var line = Assert.Single(_reports);
        Assert.Contains(path, line, StringComparison.Ordinal);
        Assert.Contains(aside, line, StringComparison.Ordinal);
        // The report has to stay on one line even when the reason comes with an error text.
        Assert.DoesNotContain('\n', line);

        using var reopened = Open();
        Assert.Equal(10, reopened.GetInt("gold"));
        // Still one report after the second opening: the replacement file is healthy, so nothing
        // is moved or reported again.
        Assert.Single(_reports);
    }

    [Theory]
    [InlineData("garbage", "not an SQLite database")]
    [InlineData("wrong columns", "unexpected columns")]
    [InlineData("value outside the rules", "key 'old' holds a value outside")]
    [InlineData("newer schema", "schema version 7")]
    [InlineData("other program's database", "no prefs table")]
    public void The_report_says_why(string kind, string reason)
    {
        MakeBadFile(kind, _folder.File("prefs.db"));
        Open().Dispose();
        Assert.Contains(reason, Assert.Single(_reports), StringComparison.Ordinal);
    }

    [Fact]
    public void The_companion_files_move_with_it_and_an_earlier_aside_is_never_replaced()
    {
        var path = _folder.File("prefs.db");
        File.WriteAllText(path, "first bad file");
        // The -wal and -shm files belong to one particular database. Left behind, they would sit
        // beside the new prefs.db under the names SQLite uses for its own.
        File.WriteAllText(path + "-wal", "its wal");
        File.WriteAllText(path + "-shm", "its shm");
        Open().Dispose();

        // The clock has not moved, so this second bad file wants the same aside name as the first
        // and has to end up with "-2" after it.
        File.WriteAllText(path, "second bad file, same second");
        Open().Dispose();

        var first = path + ".unreadable-20250304-050607";
        Assert.Equal("first bad file", File.ReadAllText(first));
        Assert.Equal("its wal", File.ReadAllText(first + "-wal"));
        Assert.Equal("its shm", File.ReadAllText(first + "-shm"));
        Assert.Equal("second bad file, same second", File.ReadAllText(first + "-2"));
        Assert.Equal(2, _reports.Count);
    }

    [Fact]
    public void A_healthy_or_empty_file_is_opened_in_place_without_a_report()
    {
        var path = _folder.File("prefs.db");
        // SQLite treats a file of zero bytes as a new, empty database, so this must not count as
        // unreadable.
        File.WriteAllBytes(path, []);
        Open().Dispose();
        using (var store = Open())
        {
            store.SetString("hero", "kept");
        }

        using (var reopened = Open())
        {
            Assert.Equal("kept", reopened.GetString("hero"));
        }

        Assert.Empty(_reports);
        // The exact list also shows that no aside file was made and that no -wal or -shm file is
        // left once the store is closed.
        Assert.Equal([_folder.File("prefs.db")], Directory.GetFiles(_folder.Path));
    }

    [Fact]
    public void A_failure_that_says_nothing_against_the_file_is_thrown_and_moves_nothing()
    {
        // A directory in the file's place makes opening fail without any evidence of bad content,
        // so the SqliteException must reach the caller.
        Directory.CreateDirectory(_folder.File("prefs.db"));
        Assert.Throws<SqliteException>(Open);
        Assert.True(Directory.Exists(_folder.File("prefs.db")));
        Assert.Empty(_reports);
    }

    private SqlitePreferenceStore Open() => SqlitePreferenceStore.Open(_folder.Path, _reports.Add, () => Stamp);

    private static void MakeBadFile(string kind, string path)
    {
        switch (kind)
        {
            case "garbage":
                var bytes = new byte[5000];
                new Random(7).NextBytes(bytes);
                File.WriteAllBytes(path, bytes);
                break;
            case "short text":
                File.WriteAllText(path, "gold=100\n");
                break;
            case "other program's database":
                // Perfectly valid SQLite, but without a prefs table; user_version is not set and
                // so stays 0.
                Sql(path, "CREATE TABLE scores (name TEXT, points INTEGER); INSERT INTO scores VALUES ('old', 1);");
                break;
            case "wrong columns":
                Sql(path, "CREATE TABLE prefs (key TEXT PRIMARY KEY, value TEXT); INSERT INTO prefs VALUES ('old', '1'); PRAGMA user_version = 1;");
                break;
            case "newer schema":
                // The table comes from the program's own schema and the row is ordinary, which
                // leaves the version number as the only reason to reject the file.
                Sql(path, $"{PreferencesSchema.CreateTable}; INSERT INTO prefs VALUES ('old', 0, 1, ''); PRAGMA user_version = 7;");
                break;
            case "value outside the rules":
                // The columns are those the store expects, but 4294967296 is 2 to the power of 32.
                // An SQLite INTEGER can hold it and a C# int cannot, so only a check of the values
                // finds it.
                Sql(path, "CREATE TABLE prefs (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, int_value INTEGER NOT NULL, text_value TEXT NOT NULL);"
                    + "INSERT INTO prefs VALUES ('old', 0, 4294967296, ''); PRAGMA user_version = 1;");
                break;
            case "damaged pages":
                // A real store writes the file, and it must be closed before the damage is done so
                // that the rows are in prefs.db itself. The 300 texts of 100 characters need over
                // 30,000 bytes, so the 8192 bytes of noise from offset 4096 land wholly inside the
                // file.
                using (var store = SqlitePreferenceStore.Open(Path.GetDirectoryName(path)!))
                {
                    for (var i = 0; i < 300; i++)
                    {
                        store.SetString($"old{i}", new string('v', 100));
                    }
                }

                using (var file = new FileStream(path, FileMode.Open))
                {
                    // Keep the header (page 1) so SQLite opens it, and wreck the pages after.
                    file.Position = 4096;
                    var noise = new byte[8192];
                    new Random(3).NextBytes(noise);
                    file.Write(noise);
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    private static void Sql(string path, string sql)
    {
        // Without pooling, closing the connection really releases the file. A pooled one could
        // keep a handle on it while the test reads the file and the store moves it.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
