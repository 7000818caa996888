namespace KiClash.Desktop.Simulation;

/// <summary>
/// How far a sweep has got, on stderr: one bar redrawn in place on a terminal, one plain line
/// per level when the output goes to a file or a pipe (a log keeps every line).
/// </summary>
internal sealed class SweepProgress(TextWriter output, bool terminal, int levels)
{
    private const int BarWidth = 30;
    private int _done;
    private int _matches;

    public void LevelDone(SweepRow row, double wallSeconds)
    {
        _done++;
        _matches += row.Matches;
        var ladder = row.Advance ? "advance" : "normal";
        var outcome = row.ClearedAt is { } s ? $"cleared at {s}" : "not cleared";
        if (!terminal)
        {
            output.WriteLine($"simulate: {_done}/{levels} {ladder} level {row.Level} {outcome} ({row.Matches} matches)");
            return;
        }

        var filled = Math.Min(BarWidth, _done * BarWidth / Math.Max(1, levels));
        output.Write($"\rsimulate [{new string('#', filled)}{new string('.', BarWidth - filled)}] {_done}/{levels} levels, {_matches} matches, {SimulateCommand.Num(wallSeconds)} s  {ladder} {row.Level} {outcome}\x1b[K");
        if (_done == levels)
        {
            output.WriteLine();
        }
    }
}
