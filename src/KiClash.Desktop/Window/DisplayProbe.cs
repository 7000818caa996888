using System.Runtime.InteropServices;

namespace KiClash.Desktop.Window;

/// <summary>
/// Whether an X display can be opened. raylib's window layer carries on after it fails to reach
/// the display and then crashes, so the host asks X itself first and can say what is wrong.
/// </summary>
internal static partial class DisplayProbe
{
    private const string X11 = "libX11.so.6";

    /// <summary>Null when a window can be opened, else the reason it cannot.</summary>
    public static string? WhyNot()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            return "no display: DISPLAY is not set (run headless under xvfb-run)";
        }

        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return $"cannot open display '{name}'";
            }

            _ = XCloseDisplay(display);
            return null;
        }
        catch (DllNotFoundException)
        {
            return $"{X11} is not installed";
        }
    }

    [LibraryImport(X11)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(X11)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static partial int XCloseDisplay(IntPtr display);
}
