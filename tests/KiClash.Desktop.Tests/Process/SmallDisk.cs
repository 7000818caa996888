using System.Diagnostics;

namespace KiClash.Desktop.Tests.Process;

/// <summary>
/// A tiny tmpfs mounted for one test: a disk that really fills up, or really turns read-only
/// (which no file mode does for root). Mounting needs root; elsewhere such tests are skipped.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    public SmallDisk(TempFolder temp, int kilobytes)
    {
        Path = temp.File("disk");
        Directory.CreateDirectory(Path);
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=0755", "tmpfs", Path);
    }

    public string Path { get; }

    public static bool CanMount => Environment.UserName == "root" && File.Exists("/bin/mount");

    /// <summary>Takes every free byte.</summary>
    public void Fill()
    {
        using var filler = new FileStream(System.IO.Path.Combine(Path, "filler"), FileMode.Create);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                filler.Write(block);
                filler.Flush();
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void ReadOnly() => Run("mount", "-o", "remount,ro", Path);

    public void Dispose() => Run("umount", "-l", Path);

    private static void Run(string program, params string[] args)
    {
        using var process = System.Diagnostics.Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true, UseShellExecute = false })!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', args)}: {errors}");
    }
}

/// <summary>
/// A test that needs root: to mount a <see cref="SmallDisk"/>, or to run the game as another user
/// (root reads and writes through any file mode). Skipped, saying so, elsewhere.
/// </summary>
public sealed class RootFactAttribute : FactAttribute
{
    public RootFactAttribute()
    {
        if (!SmallDisk.CanMount)
        {
            Skip = "needs root (to mount a small tmpfs or to run the game as another user)";
        }
    }
}

/// <summary>The theory form of <see cref="RootFactAttribute"/>.</summary>
public sealed class RootTheoryAttribute : TheoryAttribute
{
    public RootTheoryAttribute()
    {
        if (!SmallDisk.CanMount)
        {
            Skip = "needs root (to run the game as another user)";
        }
    }
}
