namespace KiClash.Engine.Timing;

/// <summary>The date source the game reads; the host installs the real one.</summary>
public static class DeviceDate
{
    private static IDateSource _source = new FixedDateSource(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local));

    public static IDateSource Source => _source;

    public static DateTime Now => _source.Now;

    public static void Use(IDateSource source) => _source = source ?? throw new ArgumentNullException(nameof(source));
}
