using System.Diagnostics;
using System.Globalization;

namespace KiClash.Desktop.Text;

/// <summary>
/// Asks fontconfig which installed font file draws a character the game's own face lacks (a
/// name in Chinese, say). One answer per character, kept for the session; none when fontconfig
/// is missing or no installed font has the character.
/// </summary>
internal static class FontFallback
{
    private static readonly Dictionary<int, string?> Answers = [];

    public static string? FileFor(int codepoint)
    {
        lock (Answers)
        {
            if (!Answers.TryGetValue(codepoint, out var file))
            {
                file = Ask(codepoint);
                Answers[codepoint] = file;
            }

            return file;
        }
    }

    private static string? Ask(int codepoint)
    {
        try
        {
            var start = new ProcessStartInfo("fc-list")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("--format");
            start.ArgumentList.Add("%{file}\n");
            start.ArgumentList.Add(":charset=" + codepoint.ToString("x", CultureInfo.InvariantCulture));
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            var output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(2000))
            {
                process.Kill();
                return null;
            }

            // The same answer on every run: the first of the files in name order that the game can read.
            return process.ExitCode != 0 ? null : output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Where(static f => f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase))
                .Where(File.Exists)
                .Order(StringComparer.Ordinal)
                .FirstOrDefault();
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
