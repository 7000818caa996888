namespace KiClash.Engine.Timing;

/// <summary>A date source that says whatever it is told: for tests and the headless host.</summary>
public sealed class FixedDateSource(DateTime now) : IDateSource
{
    public DateTime Now { get; set; } = now;

    public void Advance(TimeSpan by) => Now += by;
}
