using KiClash.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace KiClash.Desktop.Hosting;

/// <summary>
/// Everything about the data folder that can be known before the window opens, each problem told
/// in one sentence that names the path and what to do. Nothing here writes the save.
/// </summary>
internal static partial class DataFolderGuard
{
    private const int WriteAccess = 2;

    private const int ReadOnlyFileSystem = 30;
    private const int NoSpace = 28;

    private const string OtherFolder = "or pass --data-dir with another folder";

    /// <summary>Resolves and creates the folder; the sentence when it cannot be used.</summary>
    public static string? Resolve(string? dataDir, out string folder)
    {
        folder = string.Empty;
        string chosen;
        try
        {
            chosen = DataFolder.Locate(dataDir);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IOException)
        {
            return $"cannot choose a data folder: {e.Message}";
        }

        if (File.Exists(chosen))
        {
            return $"the data folder {chosen} is a file, not a folder: move the file away {OtherFolder}.";
        }

        try
        {
            DataFolder.Create(chosen);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the data folder {chosen} cannot be created ({Why(e)}): pass --data-dir with a folder you can write to.";
        }

        folder = chosen;
        return null;
    }

    /// <summary>
    /// Takes the folder's lock; null with the sentence to say when another copy of the game holds it
    /// or the folder cannot be written.
    /// </summary>
    public static DataFolderLock? Lock(string folder, out string? problem)
    {
        problem = null;
        try
        {
            // SQLite must be able to create its -wal and -shm beside the save, even when the lock
            // file is left from an earlier run and opens without creating anything.
            if (!OperatingSystem.IsWindows() && Access(folder, WriteAccess) != 0)
            {
                var errno = System.Runtime.InteropServices.Marshal.GetLastPInvokeError();
                throw errno == ReadOnlyFileSystem
                    ? new IOException("read-only file system", ReadOnlyFileSystem)
                    : new UnauthorizedAccessException("permission denied");
            }

            if (DataFolderLock.TryTake(folder) is { } taken)
            {
                return taken;
            }

            problem = $"the game is already running with the data folder {folder}: use that window, or close it first, {OtherFolder}.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"the data folder {folder} cannot be written ({Why(e)}): make it writable {OtherFolder}.";
        }

        return null;
    }

    /// <summary>The save and its companions must be writable before the game starts playing on them.</summary>
    public static string? SaveProblem(string folder)
    {
        var save = Path.Combine(folder, SqlitePreferenceStore.FileName);
        foreach (var file in new[] { save, save + "-wal", save + "-shm" }.Where(File.Exists))
        {
            try
            {
                using var probe = new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return $"the save {file} cannot be written ({Why(e)}): make it writable (chmod u+w) {OtherFolder}.";
            }
        }

        return null;
    }

    /// <summary>The sentence for a save SQLite would not open.</summary>
    public static string OpenProblem(string folder, SqliteException e)
    {
        var advice = (e.SqliteErrorCode & 0xFF) switch
        {
            13 => "free some space on that disk",
            8 => "make it writable",
            5 or 6 => "close the program that holds it",
            _ => "check that disk",
        };
        return $"cannot open the save {Path.Combine(folder, SqlitePreferenceStore.FileName)}: {SqlitePreferenceStore.WriteFailureReason(e.SqliteErrorCode)}; {advice} {OtherFolder}.";
    }

    private static string Why(Exception e) => e switch
    {
        UnauthorizedAccessException => "permission denied",
        IOException { HResult: ReadOnlyFileSystem } => "the file system is read-only",
        IOException { HResult: NoSpace } => "the disk is full",
        _ => e.Message.TrimEnd('.'),
    };

    [System.Runtime.InteropServices.LibraryImport("libc", EntryPoint = "access", SetLastError = true, StringMarshalling = System.Runtime.InteropServices.StringMarshalling.Utf8)]
    [System.Runtime.InteropServices.DefaultDllImportSearchPaths(System.Runtime.InteropServices.DllImportSearchPath.SafeDirectories)]
    private static partial int Access(string path, int mode);
}
