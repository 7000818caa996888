using KiClash.Engine.Timing;

namespace KiClash.Desktop.Hosting;

/// <summary>The machine's local clock: the only place the game's date comes from the real world.</summary>
internal sealed class SystemDateSource : IDateSource
{
    private readonly TimeSpan _shift;

    /// <param name="today">A day to stand in for today's date (the command line's --today); the time of day still runs.</param>
    public SystemDateSource(DateOnly? today = null) =>
        _shift = today is { } day ? day.ToDateTime(TimeOnly.MinValue) - DateTime.Today : TimeSpan.Zero;

    public DateTime Now => DateTime.Now + _shift;
}
