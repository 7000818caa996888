using Microsoft.Data.Sqlite;

namespace KiClash.Engine.Storage;

public sealed partial class SqlitePreferenceStore
{
    /// <summary>
    /// The values of <c>prefs.db</c> in <paramref name="directory"/> copied into memory, the file
    /// opened read-only and never created, changed or moved: a run on the copy (a trial match)
    /// leaves the player's progress exactly as it was. No file gives an empty copy; a file that
    /// cannot be read gives an empty copy too, with one line to <paramref name="report"/>, and
    /// stays where it is for the next ordinary start to deal with.
    /// </summary>
    public static MemoryPreferenceStore ReadCopy(string directory, Action<string>? report = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(directory);
        var path = Path.Combine(Path.GetFullPath(directory), FileName);
        if (!File.Exists(path))
        {
            return new MemoryPreferenceStore();
        }

        // SQLite opens even a read-only WAL database by making its shared-memory file beside it;
        // the copy is read from a private folder instead, the journal of an unclean exit with it.
        var scratch = Directory.CreateTempSubdirectory("kiclash-prefs-copy-").FullName;
        try
        {
            CheckHeader(path);
            var copy = Path.Combine(scratch, FileName);
            File.Copy(path, copy);
            if (File.Exists(path + "-wal"))
            {
                File.Copy(path + "-wal", copy + "-wal");
            }

            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = copy,
                Mode = SqliteOpenMode.ReadWrite,
                Pooling = false,
            }.ToString());
            connection.Open();
            CheckIntegrity(connection);
            PreferencesSchema.Ensure(connection);
            return Load(connection);
        }
        catch (Exception e) when (UnreadableReason(e) is not null || e is SqliteException)
        {
            report?.Invoke($"Preferences file {path} could not be read ({OneLine(e.Message)}); this run starts from fresh preferences and leaves the file as it is.");
            return new MemoryPreferenceStore();
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }
}
