using KiClash.Game.Battle.Bot;

namespace KiClash.Desktop.Simulation;

/// <summary>One level's sweep: every match tried and the lowest transformation level that won.</summary>
internal sealed class SweepRow(int level, bool advance)
{
    private readonly List<SimulationResult> _results = [];

    public int Level { get; } = level;

    public bool Advance { get; } = advance;

    public IReadOnlyList<SimulationResult> Results => _results;

    public int? ClearedAt => _results.FirstOrDefault(static r => r.Won)?.Ssj;

    public int Matches => _results.Count;

    public int Errors => _results.Count(static r => r.Error is not null);

    public double SlowestSpeedUp => _results.Count == 0 ? 0 : _results.Min(static r => r.SpeedUp);

    public SimulationResult? Winning => _results.FirstOrDefault(static r => r.Won);

    public void Add(SimulationResult r) => _results.Add(r);
}
