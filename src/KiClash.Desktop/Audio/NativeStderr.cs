using System.Runtime.InteropServices;

namespace KiClash.Desktop.Audio;

/// <summary>
/// Catches what native libraries write straight to file descriptor 2 while a block runs (the
/// sound system's probing prints a screen of errors on a machine without a device), so it can go
/// to the debug log instead of the player's terminal.
/// </summary>
internal static partial class NativeStderr
{
    private const int StderrFd = 2;

    public static string Capture(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            action();
            return string.Empty;
        }

        var file = Path.Combine(Path.GetTempPath(), $"kiclash-stderr-{Environment.ProcessId}.txt");
        int saved;
        try
        {
            using (var sink = new FileStream(file, FileMode.Create, FileAccess.Write))
            {
                saved = Dup(StderrFd);
                if (saved < 0 || Dup2((int)sink.SafeFileHandle.DangerousGetHandle(), StderrFd) < 0)
                {
                    if (saved >= 0)
                    {
                        _ = Close(saved);
                    }

                    action();
                    return string.Empty;
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            action();
            return string.Empty;
        }

        try
        {
            action();
        }
        finally
        {
            // If putting stderr back failed there is nowhere left to say so; the log file still works.
            _ = Dup2(saved, StderrFd);
            _ = Close(saved);
        }

        try
        {
            return File.ReadAllText(file);
        }
        catch (IOException)
        {
            return string.Empty;
        }
        finally
        {
            File.Delete(file);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int Dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int Dup2(int oldFd, int newFd);

    [LibraryImport("libc", EntryPoint = "close")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int Close(int fd);
}
