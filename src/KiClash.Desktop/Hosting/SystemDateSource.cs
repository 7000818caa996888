using KiClash.Engine.Timing;

namespace KiClash.Desktop.Hosting;

/// <summary>The machine's local clock: the only place the game's date comes from the real world.</summary>
internal sealed class SystemDateSource : IDateSource
{
    public DateTime Now => DateTime.Now;
}
