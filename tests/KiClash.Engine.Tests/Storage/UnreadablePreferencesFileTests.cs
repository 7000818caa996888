/*
 * Checks what the preference store does with a save it cannot read, and that it leaves a good one
 * alone. Bad files are made on disk first, then either ReadCopy, which must change nothing in the
 * folder, or Open, which moves the bad file aside and starts a new one, is run on them. Reports
 * collect in one list, and a fixed clock makes the aside name predictable. Other tests cover
 * companion logs, name clashes and failures that must be thrown instead.
 */
using KiClash.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace KiClash.Engine.Tests.Storage;

public sealed class UnreadablePreferencesFileTests : IDisposable
{
    /// <summary>
    /// Handed to Open as its clock, so a file moved aside ends in ".unreadable-20250304-050607".
    /// </summary>
    private static readonly DateTime Stamp = new(2025, 3, 4, 5, 6, 7, DateTimeKind.Local);

    /// <summary>
    /// xUnit builds a new instance for each test case, so the folder and the report list start
    /// empty every time.
    /// </summary>
    private readonly TempFolder _folder = new();
    private readonly List<string> _reports = [];

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Each name must have a case in MakeBadFile, which throws on one it does not know.
    /// </summary>
    public static TheoryData<string> BadFiles => ["garbage", "short text", "other program's database", "wrong columns", "newer schema", "value outside the rules", "look-alike table", "damaged pages"];

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_copy_read_from_an_unreadable_file_is_empty_reported_once_and_leaves_the_folder_as_it_was(string kind)
    {
        var path = _folder.File("prefs.db");
        MakeBadFile(kind, path);
        // The bytes of every file are kept, not just the names, so a rewrite in place would be
        // noticed as well as a move or a new file.
        var before = Directory.GetFiles(_folder.Path).ToDictionary(static f => f, File.ReadAllBytes);

        var copy = SqlitePreferenceStore.ReadCopy(_folder.Path, _reports.Add);

        Assert.Empty(copy.Values);
        Assert.Contains(path, Assert.Single(_reports), StringComparison.Ordinal);
        Assert.Equal(before.Keys.Order(), Directory.GetFiles(_folder.Path).Order());
        Assert.All(before, f => Assert.Equal(f.Value, File.ReadAllBytes(f.Key)));
    }

    [Fact]
    public void A_copy_holds_every_value_even_one_still_in_the_journal_and_changes_nothing_on_disk()
    {
        // The store left open: its last writes sit in the -wal file, as after a killed game.
        using var store = Open();
        store.SetInt("gold", 10);
        store.SetString("name", "Zoë");
        var before = Directory.GetFiles(_folder.Path).ToDictionary(static f => f, File.ReadAllBytes);

        var copy = SqlitePreferenceStore.ReadCopy(_folder.Path, _reports.Add);
        copy.SetInt("gold", 99);

        // The change to 99 was made in the first copy only. A fresh copy still reads 10, which
        // shows that setting a value on a copy does not reach the disk.
        Assert.Equal((10, "Zoë"), (SqlitePreferenceStore.ReadCopy(_folder.Path).GetInt("gold"), copy.GetString("name")));
        Assert.Empty(_reports);
        Assert.Equal(before.Keys.Order(), Directory.GetFiles(_folder.Path).Order());
        Assert.All(before, f => Assert.Equal(f.Value, File.ReadAllBytes(f.Key)));
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void An_unreadable_file_is_moved_aside_intact_reported_once_and_replaced_by_a_working_store(string kind)
    {
        var path = _folder.File("prefs.db");
        MakeBadFile(kind, path);
        // Must be read before Open, which puts a new store at this path.
        var original = File.ReadAllBytes(path);

        using (var store = Open())
        {
            store.SetInt("gold", 10);
            // The files built with SQL hold a row named 'old', so finding no such key shows that
            // nothing was carried over from them.
            Assert.False(store.HasKey("old"));
        }

        var aside = path + ".unreadable-20250304-050607";
        Assert.Equal(original, File.ReadAllBytes(aside));
        var line = Assert.Single(_reports);
        Assert.Contains(path, line, StringComparison.Ordinal);
        Assert.Contains(aside, line, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', line);

        using var reopened = Open();
        Assert.Equal(10, reopened.GetInt("gold"));
        // Still one report after the second Open: the replacement is itself a readable store and
        // is not moved aside.
        Assert.Single(_reports);
    }

    [Theory]
    [InlineData("garbage", "not an SQLite database")]
    [InlineData("wrong columns", "unexpected columns")]
    [InlineData("value outside the rules", "not a STRICT, WITHOUT ROWID table")]
    [InlineData("look-alike table", "not a STRICT, WITHOUT ROWID table")]
    [InlineData("damaged pages", "integrity check failed")]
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
        File.WriteAllText(path + "-wal", "its wal");
        File.WriteAllText(path + "-shm", "its shm");
        Open().Dispose();

        // Overwrites the new store that the first Open left. The clock has not moved, so the
        // second aside would get the same name and takes "-2" instead of replacing the first.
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
    public void A_damaged_save_beside_the_log_of_a_killed_game_moves_aside_with_its_log_byte_for_byte()
    {
        var path = _folder.File("prefs.db");
        MakeHealthyFile(path);
        // The copy has to be taken before the damage, since the log below is written on a healthy
        // database.
        File.Copy(path, _folder.File("clean"));
        Damage(path);

        // A killed game leaves its last commits in the -wal (and the -shm): make that log on a
        // healthy copy, then lay it beside the damaged file, as a crash during play would.
        using (var writer = new SqliteConnection($"Data Source={_folder.File("clean")};Pooling=False"))
        {
            writer.Open();
            // With automatic checkpoints off, the commits stay in the -wal file instead of being
            // folded into the database.
            Execute(writer, "PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0;");
            for (var i = 0; i < 50; i++)
            {
                Execute(writer, $"INSERT OR REPLACE INTO prefs VALUES ('zz{i}', 1, 0, '{new string('x', 500)}')");
            }

            // Copied while the writer is still open: closing the last connection checkpoints the
            // log and deletes it.
            File.Copy(_folder.File("clean-wal"), path + "-wal");
            File.Copy(_folder.File("clean-shm"), path + "-shm");
        }

        File.Delete(_folder.File("clean"));
        var originals = new[] { "", "-wal", "-shm" }.ToDictionary(s => s, s => File.ReadAllBytes(path + s));
        // Guards the setup. Each of the 50 inserts is its own commit and logs at least one whole
        // page, so a shorter log would mean the copy missed them.
        Assert.True(originals["-wal"].Length > 20_000);

        Open().Dispose();
        Assert.Single(_reports);

        var aside = path + ".unreadable-20250304-050607";
        foreach (var (suffix, bytes) in originals)
        {
            Assert.Equal(bytes, File.ReadAllBytes(aside + suffix));
        }

        Assert.Contains("integrity check failed", Assert.Single(_reports), StringComparison.Ordinal);
    }

    [Fact]
    public void An_empty_save_beside_a_non_empty_log_is_kept_not_replaced()
    {
        var path = _folder.File("prefs.db");
        File.WriteAllBytes(path, []);
        // An empty save on its own is opened in place, as the next test shows; here the bytes in
        // the log are what make it worth keeping, and the report gives their number.
        var log = new byte[4128];
        new Random(5).NextBytes(log);
        File.WriteAllBytes(path + "-wal", log);

        using (var store = Open())
        {
            Assert.False(store.HasKey("old"));
        }

        var aside = path + ".unreadable-20250304-050607";
        Assert.Empty(File.ReadAllBytes(aside));
        Assert.Equal(log, File.ReadAllBytes(aside + "-wal"));
        Assert.Contains("4128 bytes", Assert.Single(_reports), StringComparison.Ordinal);
    }

    [Fact]
    public void A_healthy_or_empty_file_is_opened_in_place_without_a_report()
    {
        var path = _folder.File("prefs.db");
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
        // Closing the store removes the -wal and -shm files, so the save alone remains, with no
        // aside beside it.
        Assert.Equal([_folder.File("prefs.db")], Directory.GetFiles(_folder.Path));
    }

    [Fact]
    public void A_failure_that_says_nothing_against_the_file_is_thrown_and_moves_nothing()
    {
        // A folder in the place of the save makes SQLite fail to open it. That gives no evidence
        // of a bad file, so the exception reaches the caller and nothing is renamed.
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
                // The fixed seed gives the same bytes on every run.
                new Random(7).NextBytes(bytes);
                File.WriteAllBytes(path, bytes);
                break;
            case "short text":
                File.WriteAllText(path, "gold=100\n");
                break;
            case "other program's database":
                Sql(path, "CREATE TABLE scores (name TEXT, points INTEGER); INSERT INTO scores VALUES ('old', 1);");
                break;
            case "wrong columns":
                Sql(path, "CREATE TABLE prefs (key TEXT PRIMARY KEY, value TEXT); INSERT INTO prefs VALUES ('old', '1'); PRAGMA user_version = 1;");
                break;
            case "newer schema":
                // Uses the store's own table definition, so only the version number sets this file
                // apart from a good one.
                Sql(path, $"{PreferencesSchema.CreateTable}; INSERT INTO prefs VALUES ('old', 0, 1, ''); PRAGMA user_version = 7;");
                break;
            case "value outside the rules":
                Sql(path, "CREATE TABLE prefs (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, int_value INTEGER NOT NULL, text_value TEXT NOT NULL);"
                    + "INSERT INTO prefs VALUES ('old', 0, 4294967296, ''); PRAGMA user_version = 1;");
                break;
            case "look-alike table":
                // The right columns without STRICT: SQLite would read "12abc" gold back as 12.
                Sql(path, "CREATE TABLE prefs (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, int_value INTEGER NOT NULL, text_value TEXT NOT NULL) WITHOUT ROWID;"
                    + "INSERT INTO prefs VALUES ('old', 0, '12abc', ''); PRAGMA user_version = 1;");
                break;
            case "damaged pages":
                MakeHealthyFile(path);
                Damage(path);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    /// <summary>
    /// Open takes a folder, so the path must end in the store's own file name, prefs.db. The 300
    /// values of 100 characters make the file longer than the stretch that Damage overwrites.
    /// </summary>
    private static void MakeHealthyFile(string path)
    {
        using var store = SqlitePreferenceStore.Open(Path.GetDirectoryName(path)!);
        for (var i = 0; i < 300; i++)
        {
            store.SetString($"old{i}", new string('v', 100));
        }
    }

    /// <summary>Keeps the header (page 1) so SQLite opens the file, and wrecks the pages after.</summary>
    private static void Damage(string path)
    {
        // Overwrites bytes 4096 to 12287 in place. The file made by MakeHealthyFile is longer than
        // that, so its length does not change.
        using var file = new FileStream(path, FileMode.Open);
        file.Position = 4096;
        var noise = new byte[8192];
        new Random(3).NextBytes(noise);
        file.Write(noise);
    }

    /// <summary>
    /// Works on a connection the caller keeps open, which the log test needs so that the -wal file
    /// survives between statements.
    /// </summary>
    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Opens and closes its own connection. Pooling is off so that disposing it really closes the
    /// file before the store under test opens it.
    /// </summary>
    private static void Sql(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
