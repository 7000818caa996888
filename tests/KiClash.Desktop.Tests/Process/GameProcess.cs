using System.Diagnostics;

namespace KiClash.Desktop.Tests.Process;

/// <summary>Runs the built game (KiClash.dll, copied beside the tests by the project reference) as its own process.</summary>
internal static class GameProcess
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public static string ProgramPath
    {
        get
        {
            var path = Path.Combine(AppContext.BaseDirectory, "KiClash.dll");
            Assert.True(File.Exists(path), $"the game is not built next to the tests: {path}");
            return path;
        }
    }

    public static Task<(int ExitCode, string StdOut, string StdErr)> RunAsync(params string[] args) => RunAsync(new Dictionary<string, string?>(), args);

    /// <summary>
    /// Runs with some environment variables changed (null removes one). Mesa's software GL on a
    /// starved Xvfb sometimes hands raylib a context whose entry points are still null, and the
    /// process dies with SIGSEGV inside InitWindow before the game has run a line of its own
    /// (measured: old and new builds alike, up to half the starts with every core busy, none
    /// when idle). A display that refuses the window while it opens ends the game with 75 and its
    /// own line. Such a start is tried again, a few times; any other exit code stands.
    /// </summary>
    public static Task<(int ExitCode, string StdOut, string StdErr)> RunAsync(IReadOnlyDictionary<string, string?> environment, params string[] args) =>
        RunAsync(environment, static () => { }, args);

    /// <summary>As above, with <paramref name="beforeEachStart"/> run before each try (to lay out again what a failed start used up).</summary>
    public static async Task<(int ExitCode, string StdOut, string StdErr)> RunAsync(IReadOnlyDictionary<string, string?> environment, Action beforeEachStart, params string[] args)
    {
        ArgumentNullException.ThrowIfNull(beforeEachStart);
        const int segfault = 139;
        const int displayRefused = 75;
        beforeEachStart();
        var result = await RunOnceAsync(environment, args);
        for (var again = 0; again < 4 && result.ExitCode is segfault or displayRefused; again++)
        {
            beforeEachStart();
            result = await RunOnceAsync(environment, args);
        }

        return result;
    }

    /// <summary>
    /// Window tests of other screens start past the practice, which a fresh data folder would
    /// open first; a test of the practice itself says <see cref="WithPractice"/>. Every test game
    /// is pointed at a closed port unless its test names a server.
    /// </summary>
    public const string WithPractice = "--with-practice-in-test";

    private static string[] PastThePractice(string[] args)
    {
        if (args.Contains(WithPractice))
        {
            return [.. args.Where(a => a != WithPractice)];
        }

        var playing = !args.Contains("simulate") && !args.Contains("--help") && !args.Contains("-h");
        if (!playing)
        {
            return args;
        }

        // Nor does a test game talk to whatever listens on this machine's default port: only
        // to a server its test started and named.
        string[] server = args.Contains("--server") ? [] : ["--server", "http://127.0.0.1:1"];
        return args.Contains("--skip-practice") ? [.. args, .. server] : [.. args, "--skip-practice", .. server];
    }

    private static async Task<(int ExitCode, string StdOut, string StdErr)> RunOnceAsync(IReadOnlyDictionary<string, string?> environment, string[] args)
    {
        args = PastThePractice(args);
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var (name, value) in environment)
        {
            if (value is null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }

        start.ArgumentList.Add(ProgramPath);
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        using var process = System.Diagnostics.Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(Limit);
        try
        {
            await process.WaitForExitAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not exit within {Limit.TotalSeconds} s: {string.Join(' ', args)}");
        }

        return (process.ExitCode, await stdout, await stderr);
    }

    public static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
