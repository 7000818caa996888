namespace KiClash.Engine.Timing;

/// <summary>The device's local date and time. The desktop host reads the system clock; tests set any date.</summary>
public interface IDateSource
{
    DateTime Now { get; }
}
