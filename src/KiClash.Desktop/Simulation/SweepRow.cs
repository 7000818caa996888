
namespace KiClash.Desktop.Simulation;

/// <summary>One level's sweep: every match tried and the lowest transformation level that won.</summary>
internal sealed class SweepRow(int level, bool advance)
{
    private readonly List<SimulationResult> _results = [];

    public int Level { get; } = level;

    public bool Advance { get; } = advance;

    public IReadOnlyList<SimulationResult> Results => _results;

    /// <summary>The lowest transformation level at which most seeds won, or null when none did.</summary>
    public int? ClearedAt { get; set; }

    public int Matches => _results.Count;

    public int Errors => _results.Count(static r => r.Error is not null);

    /// <summary>A won match at the clearing level, the one the table shows.</summary>
    public SimulationResult? Winning => ClearedAt is { } s ? _results.FirstOrDefault(r => r.Won && r.Ssj == s) : null;

    /// <summary>How many seeds won at the clearing level.</summary>
    public int WinsAtClear => ClearedAt is { } s ? _results.Count(r => r.Won && r.Ssj == s) : 0;

    /// <summary>Game seconds played over wall seconds spent, over every match of the level.</summary>
    public double SpeedUp
    {
        get
        {
            var wall = _results.Sum(static r => r.WallMilliseconds);
            return wall <= 0 ? 0 : _results.Sum(static r => r.Seconds) * 1000 / wall;
        }
    }

    public void Add(SimulationResult r) => _results.Add(r);
}

/// <summary>The sweep's figures as a whole.</summary>
internal sealed class SweepTotals(IReadOnlyList<SweepRow> rows, double sweepWallSeconds)
{
    public int Matches { get; } = rows.Sum(static r => r.Matches);

    public double GameSeconds { get; } = rows.SelectMany(static r => r.Results).Sum(static r => r.Seconds);

    /// <summary>Wall time inside the matches (building each fresh scene is not counted).</summary>
    public double MatchWallSeconds { get; } = rows.SelectMany(static r => r.Results).Sum(static r => r.WallMilliseconds) / 1000;

    /// <summary>Wall time of the whole sweep, scene building and output included.</summary>
    public double SweepWallSeconds { get; } = sweepWallSeconds;

    public double SpeedUp => MatchWallSeconds <= 0 ? 0 : GameSeconds / MatchWallSeconds;

    public double SlowestLevelSpeedUp { get; } = rows.Count == 0 ? 0 : rows.Min(static r => r.SpeedUp);

    public double MedianLevelSpeedUp { get; } = Median(rows.Select(static r => r.SpeedUp));

    private static double Median(IEnumerable<double> values)
    {
        var v = values.Order().ToArray();
        return v.Length == 0 ? 0 : v.Length % 2 == 1 ? v[v.Length / 2] : (v[(v.Length / 2) - 1] + v[v.Length / 2]) / 2;
    }
}
