/*
 * Checks who may use a data folder and who may read it. One test takes the folder lock twice in
 * the same process and again after release; the other reads the Unix modes of the folder and files
 * that a preference store creates. Both work in a temporary folder removed by Dispose.
 */
using KiClash.Engine.Storage;

namespace KiClash.Engine.Tests.Storage;

/// <summary>
/// Tells the platform analyzer that the Unix file mode calls are meant; it does not make the runner
/// skip the tests.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void One_holder_at_a_time_and_the_lock_is_free_again_once_released()
    {
        // flock belongs to an open file, so a second open in this process is refused like another process.
        using (var first = DataFolderLock.TryTake(_folder.Path))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryTake(_folder.Path));
        }

        using var again = DataFolderLock.TryTake(_folder.Path);
        Assert.NotNull(again);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(again.FilePath));
    }

    [Fact]
    public void The_folder_the_store_creates_is_owner_only_and_so_are_the_save_and_its_companions()
    {
        var folder = Path.Combine(_folder.Path, "new", "kiclash");
        using (var store = SqlitePreferenceStore.Open(folder))
        {
            store.SetString("token", "secret");
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
            // Listed while the store is still open, because the -wal file exists only then; the
            // check for it makes sure the companions are among the files whose modes are compared.
            var files = Directory.GetFiles(folder);
            Assert.Contains(files, f => f.EndsWith("-wal", StringComparison.Ordinal));
            Assert.All(files, f => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(f)));
        }

        // A save left readable by others from an older build is narrowed when it is opened.
        var save = Path.Combine(folder, SqlitePreferenceStore.FileName);
        File.SetUnixFileMode(save, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        SqlitePreferenceStore.Open(folder).Dispose();
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(save));
    }
}
