using System.Globalization;
using Microsoft.Data.Sqlite;

namespace KiClash.Engine.Storage;

public sealed partial class SqlitePreferenceStore
{
    /// <summary>Name of the database file inside the data folder.</summary>
    public const string FileName = "prefs.db";

    // SQLite primary result codes that mean the bytes on disk are not a usable database. Other
    // failures (permissions, a full disk, a lock held elsewhere) say nothing against the file, so
    // they are thrown to the host rather than answered by moving the player's data away.
    private const int SqliteCorrupt = 11;
    private const int SqliteFormat = 24;
    private const int SqliteNotADatabase = 26;

    private static ReadOnlySpan<byte> SqliteMagic => "SQLite format 3\0"u8;

    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    /// <summary>Files only the owner may read or write: the save may hold a sign-in token.</summary>
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// Opens (or creates) <c>prefs.db</c> in <paramref name="directory"/>, creating the directory
    /// (owner-only). A file that exists but cannot be read as our store (not a database, corrupt,
    /// another schema, an empty file beside a write-ahead log) is renamed, exactly as found, to
    /// <c>prefs.db.unreadable-yyyyMMdd-HHmmss</c> with its -wal/-shm files; one line naming both
    /// paths and the reason goes to <paramref name="report"/>, and a fresh store is opened in its
    /// place. <paramref name="clock"/> gives the local time for that name (defaults to the wall
    /// clock). Other failures (no permission, disk errors) are thrown. Writes the disk refuses
    /// later are reported to <paramref name="report"/> too (see <see cref="WriteFailure"/>).
    /// </summary>
    public static SqlitePreferenceStore Open(string directory, Action<string>? report = null, Func<DateTime>? clock = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(directory);
        var folder = Path.GetFullPath(directory);
        DataFolder.Create(folder);
        var path = Path.Combine(folder, FileName);
        if (MovedAsideReason(path) is { } reason)
        {
            var aside = MoveAside(path, (clock ?? LocalNow)());
            report?.Invoke($"Preferences file {path} could not be read ({reason}); moved it to {aside} and started with fresh preferences.");
            LastMovedAside = aside;
        }

        return OpenFile(path, report);
    }

    /// <summary>Where the last <see cref="Open"/> in this process moved an unreadable save to, for the host to say so in the window.</summary>
    public static string? LastMovedAside { get; private set; }

    /// <summary>
    /// Judges the file on a copy, so that nothing SQLite does while reading it (replaying and
    /// deleting a -wal on close, rebuilding the -shm) touches the files about to be moved aside.
    /// Null when the file is ours (or absent); the reason otherwise.
    /// </summary>
    private static string? MovedAsideReason(string path)
    {
        var present = Companions.Prepend(string.Empty).Where(suffix => File.Exists(path + suffix)).ToArray();
        if (!present.Contains(string.Empty))
        {
            return null;
        }

        // SQLite deletes the log of a zero-length database without reading it.
        var wal = new FileInfo(path + "-wal");
        if (new FileInfo(path).Length == 0 && wal.Exists && wal.Length > 0)
        {
            return $"the file is empty but a write-ahead log of {wal.Length} bytes lies beside it";
        }

        var check = Directory.CreateTempSubdirectory("kiclash-check-");
        try
        {
            var copy = Path.Combine(check.FullName, FileName);
            foreach (var suffix in present)
            {
                File.Copy(path + suffix, copy + suffix);
            }

            try
            {
                OpenFile(copy, null).Dispose();
                return null;
            }
            catch (Exception e) when (UnreadableReason(e) is { } reason)
            {
                return reason;
            }
        }
        finally
        {
            check.Delete(recursive: true);
        }
    }

    private static SqlitePreferenceStore OpenFile(string path, Action<string>? report)
    {
        CheckHeader(path);
        CreateOwnerOnly(path);
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,

            // A pooled connection would keep the file open after Dispose, and the file must be
            // closed before it can be moved aside or reopened by a test.
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            CheckIntegrity(connection);
            PreferencesSchema.Ensure(connection);
            var values = Load(connection);
            Execute(connection, "PRAGMA journal_mode = WAL");

            // In WAL mode NORMAL still survives a killed process: a commit is in the OS before
            // the call returns. Only a power cut can take back the last commits.
            Execute(connection, "PRAGMA synchronous = NORMAL");
            return new SqlitePreferenceStore(path, connection, values, report);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// SQLite gives its -wal, -shm and -journal files the mode of the database file, so a save
    /// made owner-only here keeps all of them owner-only. An older save is narrowed the same way.
    /// </summary>
    private static void CreateOwnerOnly(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        if (Directory.Exists(path))
        {
            // Not a file at all: SQLite's own refusal says so.
            return;
        }

        if (!File.Exists(path))
        {
            using var created = new FileStream(path, new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = OwnerOnly });
            return;
        }

        foreach (var file in Companions.Prepend(string.Empty).Select(suffix => path + suffix).Where(File.Exists))
        {
            try
            {
                if ((File.GetUnixFileMode(file) & ~OwnerOnly) != 0)
                {
                    File.SetUnixFileMode(file, File.GetUnixFileMode(file) & OwnerOnly);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Someone else's file: it is opened as it is, or refused by SQLite with its own reason.
            }
        }
    }

    /// <summary>Refuses a file that does not start like a database before SQLite opens it.</summary>
    private static void CheckHeader(string path)
    {
        if (!File.Exists(path))
        {
            return;
        }

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (file.Length == 0)
        {
            return;
        }

        Span<byte> header = stackalloc byte[SqliteMagic.Length];
        if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) != header.Length || !header.SequenceEqual(SqliteMagic))
        {
            throw new UnreadablePreferencesException("not an SQLite database");
        }
    }

    private static void CheckIntegrity(SqliteConnection connection)
    {
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA quick_check";
        var verdict = Convert.ToString(check.ExecuteScalar(), CultureInfo.InvariantCulture);
        if (verdict != "ok")
        {
            throw new UnreadablePreferencesException($"integrity check failed: {verdict}");
        }
    }

    private static MemoryPreferenceStore Load(SqliteConnection connection)
    {
        var values = new MemoryPreferenceStore();
        using var select = connection.CreateCommand();
        select.CommandText = PreferencesSchema.SelectAll;
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            var kind = reader.GetInt64(1);
            var number = reader.GetInt64(2);
            if (number is < int.MinValue or > int.MaxValue || kind is not (PreferencesSchema.IntKind or PreferencesSchema.TextKind))
            {
                throw new UnreadablePreferencesException($"key '{key}' holds a value outside the store's rules");
            }

            values.Load(key, kind == PreferencesSchema.TextKind ? PreferenceValue.Of(reader.GetString(3)) : PreferenceValue.Of((int)number));
        }

        return values;
    }

    private static string? UnreadableReason(Exception e) => e switch
    {
        UnreadablePreferencesException => OneLine(e.Message),
        SqliteException { SqliteErrorCode: var code } when (code & 0xFF) is SqliteCorrupt or SqliteFormat or SqliteNotADatabase
            => OneLine(e.Message),
        _ => null,
    };

    private static string OneLine(string reason)
    {
        const int Longest = 200;
        var line = string.Join(' ', reason.Split((char[])['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        return line.Length <= Longest ? line : string.Concat(line.AsSpan(0, Longest), "...");
    }

    /// <summary>Renames the file and its companions to a name not taken yet; never replaces anything.</summary>
    private static string MoveAside(string path, DateTime now)
    {
        var stamp = string.Create(CultureInfo.InvariantCulture, $"{path}.unreadable-{now:yyyyMMdd-HHmmss}");
        var aside = stamp;
        for (var n = 2; Taken(aside); n++)
        {
            aside = $"{stamp}-{n}";
        }

        File.Move(path, aside);
        foreach (var suffix in Companions)
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, aside + suffix);
            }
        }

        return aside;
    }

    private static bool Taken(string aside) => Companions.Prepend(string.Empty).Any(suffix => Path.Exists(aside + suffix));

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    // The aside file's name is read by people, so it carries local wall time. It names a file and
    // never reaches game logic, which is what the wall-clock ban protects.
#pragma warning disable RS0030
    private static DateTime LocalNow() => DateTime.Now;
#pragma warning restore RS0030
}
