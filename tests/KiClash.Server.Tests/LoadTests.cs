/*
 * Runs 40 accounts against one in-process server, each doing 40 rounds of save then load over
 * HTTP. Accounts overlap, up to 32 at a time, but the rounds of one account run in order, so each
 * load must return the text saved just before it. Timings, mismatches and each account's last text
 * are gathered during the burst and judged once it has ended.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using Xunit.Abstractions;

namespace KiClash.Server.Tests;

/// <summary>
/// A bounded burst of backups and restores from many accounts at once. It asserts only that
/// nothing is lost or crossed; the rate and latency are printed, never judged.
/// </summary>
public class LoadTests(ITestOutputHelper output)
{
    private const int Accounts = 40;
    private const int RoundsPerAccount = 40;

    [Theory]
    [MemberData(nameof(RunningServer.Stores), MemberType = typeof(RunningServer))]
    public async Task Every_account_gets_back_exactly_its_own_last_backup(string store)
    {
        // The normal limits would refuse this burst from one address: they are raised here.
        await using var s = await RunningServer.StartAsync(store, "--Backup:PerAccountPerMinute=100000", "--Backup:PerAddressPerMinute=100000");
        var accounts = await Task.WhenAll(Enumerable.Range(0, Accounts).Select(_ => s.NewAccountAsync()));
        var latencies = new ConcurrentBag<double>();
        var failures = new ConcurrentBag<string>();
        var lastSaved = new string[Accounts];

        var clock = Stopwatch.StartNew();
        // Each body call owns one account and writes only its own slot of lastSaved, so a plain
        // array is enough there; the two shared collections must be concurrent.
        await Parallel.ForEachAsync(Enumerable.Range(0, Accounts), new ParallelOptions { MaxDegreeOfParallelism = 32 }, async (a, _) =>
        {
            var (id, token) = accounts[a];
            for (var round = 0; round < RoundsPerAccount; round++)
            {
                // The id and round make each text unique: account 3 in round 7 starts with "Gold:
                // 3007", so another account's text or a stale one cannot match.
                var text = $"Gold: {(a * 1000) + round}|SSJ: {a % 20}|account {id}|round {round}";
                var t0 = Stopwatch.GetTimestamp();
                var (saved, _) = await s.SaveAsync(token, id, text);
                latencies.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
                t0 = Stopwatch.GetTimestamp();
                var (loaded, body) = await s.LoadAsync(token, id);
                latencies.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
                if (saved != HttpStatusCode.OK || loaded != HttpStatusCode.OK || body != text)
                {
                    // Recorded rather than asserted, so the burst runs to its end and the report
                    // can list more than the first mismatch.
                    failures.Add($"account {a} round {round}: save {saved}, load {loaded} '{body}'");
                }

                lastSaved[a] = text;
            }
        });
        clock.Stop();

        Assert.Empty(failures);
        // A second read after all writers have finished catches a backup overwritten after its own
        // round had passed.
        for (var a = 0; a < Accounts; a++)
        {
            Assert.Equal((HttpStatusCode.OK, lastSaved[a]), await s.LoadAsync(accounts[a].Token, accounts[a].Id));
        }

        // 40 accounts × 40 rounds × 2 requests give 3200 samples, so the median is at index 1600
        // and p99 at 3168.
        var sorted = latencies.Order().ToArray();
        output.WriteLine($"{store}: {sorted.Length} requests from {Accounts} accounts in {clock.Elapsed.TotalSeconds:0.00} s = {sorted.Length / clock.Elapsed.TotalSeconds:0} req/s; " +
            $"median {sorted[sorted.Length / 2]:0.0} ms, p99 {sorted[(int)(sorted.Length * 0.99)]:0.0} ms; 0 lost, 0 crossed");
    }
}
