using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace KiClash.Desktop.Window;

/// <summary>
/// raylib's window layer carries on after it fails to reach the display or to make a window and
/// then crashes in its first GL call, before the game can say anything. While the window opens,
/// this listens to raylib's own log; on either failure it prints the game's line and ends the
/// process at once with the failure code, before that GL call. A busy virtual display refuses a
/// connection now and then even after the probe reached it, so this is the last word.
/// </summary>
internal static unsafe partial class WindowOpenGuard
{
    private static int s_level = (int)TraceLogLevel.Warning;

    public static void Run(TraceLogLevel level, Action open)
    {
        ArgumentNullException.ThrowIfNull(open);
        s_level = (int)level;
        Raylib.SetTraceLogCallback(&OnLog);
        try
        {
            open();
        }
        finally
        {
            Raylib.SetTraceLogCallback(null);
        }
    }

    /// <summary>True for raylib's messages after which it goes on to crash.</summary>
    public static bool IsFatal(string message) =>
        message.StartsWith("GLFW: Failed to initialize GLFW", StringComparison.Ordinal)
        || message.StartsWith("GLFW: Failed to initialize Window", StringComparison.Ordinal);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* format, sbyte* args)
    {
        var text = Format(format, args);
        if (IsFatal(text))
        {
            var line = $"kiclash: window: the window could not be opened ({text["GLFW: ".Length..]}); is the display running?\n";
            var bytes = System.Text.Encoding.UTF8.GetBytes(line);
            fixed (byte* p = bytes)
            {
                _ = write(2, p, bytes.Length);
            }

            _exit(KiClash.Desktop.Hosting.ExitCodes.DisplayRefused);
        }

        if (level >= s_level)
        {
            Console.Error.WriteLine(text);
        }
    }

    private static string Format(sbyte* format, sbyte* args)
    {
        var buffer = stackalloc byte[1024];
        var n = vsnprintf(buffer, 1024, format, args);
        return n < 0 ? new string(format) : Marshal.PtrToStringUTF8((IntPtr)buffer, Math.Min(n, 1023));
    }

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    private static partial int vsnprintf(byte* buffer, nuint size, sbyte* format, sbyte* args);

    [LibraryImport("libc", EntryPoint = "write")]
    private static partial nint write(int fd, byte* buffer, nint count);

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void _exit(int status);
}
