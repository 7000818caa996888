using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Jobs;
using KiClash.Engine.Storage;

namespace KiClash.Bench;

/// <summary>
/// The durable preferences store in a temp folder on this machine's disk. Targets: a committed
/// write under 100 us (median), a read under 1 us.
/// </summary>
[SimpleJob(RuntimeMoniker.Net10_0, launchCount: 1, warmupCount: 3, iterationCount: 15)]
[MedianColumn]
[MemoryDiagnoser]
public class StoreBenchmarks
{
    private string _folder = string.Empty;
    private SqlitePreferenceStore _store = null!;
    private int _value;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "kiclash-bench", Guid.NewGuid().ToString("N"));
        _store = SqlitePreferenceStore.Open(_folder);

        // A store of a realistic size: the game keeps a few hundred keys.
        for (var i = 0; i < 300; i++)
        {
            _store.SetInt($"level{i}", i);
        }

        _store.SetString("playerName", "Kai");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _store.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>A new value every call, so each one is a real commit.</summary>
    [Benchmark]
    public void CommittedWrite() => _store.SetInt("gold", ++_value);

    [Benchmark]
    public int Read() => _store.GetInt("level150");

    [Benchmark]
    public string ReadText() => _store.GetString("playerName");
}
