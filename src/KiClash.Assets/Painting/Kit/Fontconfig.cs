using System.Diagnostics;

namespace KiClash.Assets.Painting.Kit;

/// <summary>
/// Runs one of fontconfig's tools (fc-match, fc-list) with an argument list and returns what it
/// printed, or null when fontconfig is missing, fails, or takes longer than two seconds.
/// </summary>
public static class Fontconfig
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(2);

    public static string? Ask(string tool, params string[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        try
        {
            var start = new ProcessStartInfo(tool)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            foreach (var a in args)
            {
                start.ArgumentList.Add(a);
            }

            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            // Read while waiting, so the limit holds even when the tool hangs with its output open.
            var output = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(Limit) || !output.Wait(Limit))
            {
                process.Kill(entireProcessTree: true);
                return null;
            }

            return process.ExitCode == 0 ? output.Result : null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // No fontconfig on this system: the caller falls back to what it has.
            return null;
        }
    }
}
