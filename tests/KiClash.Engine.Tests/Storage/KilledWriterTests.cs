using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using KiClash.Engine.Storage;
using KiClash.Engine.Tests.Writer;

namespace KiClash.Engine.Tests.Storage;

/// <summary>
/// Runs the writer program against a folder again and again, killing it (SIGKILL) at a random
/// moment of its writes each time (a hundred kills over four folders), and checks that every
/// round it acknowledged is in the file, that the writes it made together are never torn, and
/// that each kill left the folder's lock free for the next writer.
/// </summary>
public sealed class KilledWriterTests
{
    private const int Folders = 4;
    private const int KillsPerFolder = 25;

    [Fact]
    public async Task A_hundred_kills_lose_no_acknowledged_write_and_tear_no_write_made_together()
    {
        await Task.WhenAll(Enumerable.Range(0, Folders).Select(seed => Task.Run(() => KillRepeatedly(seed))));
    }

    private static async Task KillRepeatedly(int seed)
    {
        using var folder = new TempFolder();
        var random = new Random(11 + seed);
        var next = 0;
        for (var run = 0; run < KillsPerFolder; run++)
        {
            var acknowledged = await RunAndKill(folder.Path, next, killAfter: random.Next(1, 300));
            Assert.Equal(Enumerable.Range(next, acknowledged.Count), acknowledged);
            next += acknowledged.Count;
        }

        var lastAcknowledged = next - 1;
        using var store = SqlitePreferenceStore.Open(folder.Path, line => Assert.Fail(line));
        for (var i = 0; i <= lastAcknowledged; i++)
        {
            Assert.Equal(WrittenKeys.NumberValue(i), store.GetInt(WrittenKeys.Number(i)));
            Assert.Equal(WrittenKeys.TextValue(i), store.GetString(WrittenKeys.Text(i)));
        }

        // The last run may have got part of one more round in before it died.
        var last = store.GetInt(WrittenKeys.Last);
        Assert.InRange(last, lastAcknowledged, lastAcknowledged + 1);
        var flipRounds = last == lastAcknowledged ? new[] { last } : [last, last - 1];
        Assert.Contains(flipRounds, round => round % 2 == 0
            ? store.GetInt(WrittenKeys.Flip) == round && store.GetString(WrittenKeys.Flip).Length == 0
            : store.GetInt(WrittenKeys.Flip) == 0 && store.GetString(WrittenKeys.Flip) == WrittenKeys.TextValue(round));

        var pair = store.GetInt(WrittenKeys.PairFirst);
        Assert.InRange(pair, lastAcknowledged, lastAcknowledged + 1);
        Assert.Equal(WrittenKeys.TextValue(pair), store.GetString(WrittenKeys.PairSecond));
    }

    private static async Task<List<int>> RunAndKill(string folder, int first, int killAfter)
    {
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        using var writer = Process.Start(new ProcessStartInfo(DotnetHost())
        {
            ArgumentList = { WriterDll(), folder, first.ToString(CultureInfo.InvariantCulture) },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        var errors = writer.StandardError.ReadToEndAsync(deadline.Token);

        var acknowledged = new List<int>();
        while (await writer.StandardOutput.ReadLineAsync(deadline.Token) is { } line)
        {
            // A line is an acknowledgement only when it arrived whole.
            if (line.EndsWith('.'))
            {
                acknowledged.Add(int.Parse(line.AsSpan(0, line.Length - 1), CultureInfo.InvariantCulture));
            }

            if (acknowledged.Count == killAfter)
            {
                // SIGKILL on Linux; lines already in the pipe are still read to the end.
                writer.Kill();
            }
        }

        await writer.WaitForExitAsync(deadline.Token);
        Assert.True(acknowledged.Count >= killAfter, $"the writer stopped by itself after {acknowledged.Count} rounds: {await errors}");
        Assert.Equal(string.Empty, await errors);
        return acknowledged;
    }

    private static string WriterDll() =>
        typeof(KilledWriterTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "WriterDll").Value!;

    // The SDK tells child processes which host runs them; outside it, "dotnet" on the PATH.
    private static string DotnetHost() => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
}
