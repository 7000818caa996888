namespace KiClash.Desktop.CommandLine;

/// <summary>
/// One row of the command-line table. <see cref="ValueName"/> is null for a plain flag.
/// <see cref="Apply"/> throws <see cref="FormatException"/> with a readable reason for a bad value.
/// </summary>
internal sealed record OptionRow(string Name, string? ValueName, string Help, Func<LaunchOptions, string, LaunchOptions> Apply)
{
    public bool TakesValue => ValueName is not null;
}
