using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace KiClash.Engine.Storage;

/// <summary>
/// One writer per data folder: an exclusive advisory lock (flock) on a file beside prefs.db, held
/// for as long as this object lives. The kernel drops it when the process ends however it ends,
/// so a killed game never leaves a stale lock behind. Two copies of the game on one folder would
/// each keep their own picture of the save and overwrite each other's progress.
/// </summary>
public sealed partial class DataFolderLock : IDisposable
{
    public const string FileName = "prefs.db.lock";

    private const int LockExclusive = 2;
    private const int LockNonBlocking = 4;
    private const int WouldBlock = 11;
    private const int AccessDenied = 13;
    private const int NotPermitted = 1;
    private const int ReadWrite = 2;
    private const int Create = 0x40;
    private const int CloseOnExec = 0x80000;
    private const int OwnerReadWrite = 0x180;

    private readonly IDisposable _file;

    private DataFolderLock(IDisposable file, string path)
    {
        _file = file;
        FilePath = path;
    }

    public string FilePath { get; }

    /// <summary>
    /// Takes the lock of <paramref name="folder"/> (which must exist), creating the lock file
    /// (owner-only) when it is missing. Null when another process holds it. Other failures (a
    /// read-only folder, no permission) are thrown.
    /// </summary>
    public static DataFolderLock? TryTake(string folder)
    {
        var path = Path.Combine(Path.GetFullPath(folder), FileName);
        if (OperatingSystem.IsWindows())
        {
            try
            {
                return new DataFolderLock(File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), path);
            }
            catch (IOException e) when (e.HResult == unchecked((int)0x80070020))
            {
                return null;
            }
        }

        // Opened by hand: the runtime's FileStream takes a flock of its own whose failure cannot
        // be told apart from other IO errors.
        var fd = Open(path, ReadWrite | Create | CloseOnExec, OwnerReadWrite);
        if (fd < 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            throw errno switch
            {
                AccessDenied or NotPermitted => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
                _ => new IOException($"cannot open {path}: {Marshal.GetPInvokeErrorMessage(errno)}", errno),
            };
        }

        var handle = new SafeFileHandle(fd, ownsHandle: true);
        if (Flock(handle, LockExclusive | LockNonBlocking) != 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            handle.Dispose();
            if (errno == WouldBlock)
            {
                return null;
            }

            throw new IOException($"cannot lock {path}: {Marshal.GetPInvokeErrorMessage(errno)}", errno);
        }

        return new DataFolderLock(handle, path);
    }

    public void Dispose() => _file.Dispose();

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int Open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int Flock(SafeFileHandle fd, int operation);
}
