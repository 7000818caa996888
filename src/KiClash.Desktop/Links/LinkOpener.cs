using System.Diagnostics;
using KiClash.Engine.Diagnostics;

namespace KiClash.Desktop.Links;

/// <summary>
/// Opens a checked link with the desktop's opener. The address is passed as a single argument,
/// never through a shell, so nothing in it can become a command.
/// </summary>
internal static class LinkOpener
{
    public const string Opener = "xdg-open";

    /// <summary>How the opener would be started for <paramref name="link"/>, or null when the link is refused.</summary>
    public static ProcessStartInfo? StartInfoFor(string link, out string reason)
    {
        var uri = LinkCheck.Check(link, out reason);
        if (uri is null)
        {
            return null;
        }

        var info = new ProcessStartInfo(Opener)
        {
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        info.ArgumentList.Add(uri.AbsoluteUri);
        return info;
    }

    /// <summary>How long the opener may take to say it found no program for the link.</summary>
    public static readonly TimeSpan Answer = TimeSpan.FromSeconds(1.5);

    /// <summary>
    /// True when the opener took the link. It hands the page to a browser and exits at once; an
    /// opener that exits with a failure (no browser, no handler) or cannot start means the page
    /// did not open. One still running after <see cref="Answer"/> is taken as having opened it.
    /// </summary>
    public static bool Open(string link)
    {
        var info = StartInfoFor(link, out var reason);
        if (info is null)
        {
            Log.Error($"link not opened: {reason}");
            return false;
        }

        try
        {
            using var process = Process.Start(info);
            if (process is null)
            {
                Log.Error($"link not opened: {Opener} did not start");
                return false;
            }

            if (process.WaitForExit(Answer) && process.ExitCode != 0)
            {
                Log.Error($"link not opened: {Opener} exited with {process.ExitCode}");
                return false;
            }

            Log.Debug($"link handed to {Opener}: {info.ArgumentList[0]}");
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Error($"link not opened: {e.Message}");
            return false;
        }
    }
}
