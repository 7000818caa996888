using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace KiClash.Desktop.Input;

/// <summary>
/// Reads a script file that must be an ordinary file of at most <see cref="MaxBytes"/>: a device
/// such as /dev/zero would grow without end, and a named pipe would wait for a writer forever.
/// </summary>
internal static partial class ScriptFile
{
    public const int MaxBytes = 1 << 20;

    private const int ReadOnly = 0;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;

    public static string Read(string file)
    {
        using var stream = Open(file);
        if (!stream.CanSeek)
        {
            throw new IOException("not a regular file (a pipe, socket or device)");
        }

        var buffer = new byte[MaxBytes + 1];
        var length = stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        if (length > MaxBytes)
        {
            throw new IOException($"larger than {MaxBytes / (1 << 20)} MiB");
        }

        return new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true).GetString(buffer, 0, length).TrimStart('\uFEFF');
    }

    private static FileStream Open(string file)
    {
        if (!OperatingSystem.IsLinux())
        {
            return new FileStream(file, FileMode.Open, FileAccess.Read);
        }

        if (Directory.Exists(file))
        {
            throw new IOException("a folder, not a file");
        }

        // Opened without blocking, so a named pipe with no writer is refused instead of waited on.
        var fd = OpenFile(file, ReadOnly | NonBlocking | CloseOnExec);
        if (fd < 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            throw new IOException(Marshal.GetPInvokeErrorMessage(errno), errno);
        }

        return new FileStream(new SafeFileHandle(fd, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int OpenFile(string path, int flags);
}
