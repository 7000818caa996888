namespace KiClash.Assets.Pictures.Arena;

/// <summary>Where things sit in the arena pictures, in picture pixels from the top left.</summary>
public static class ArenaLayout
{
    public const int ViewWidth = 1280;
    public const int ViewHeight = 720;
    public const int PanelWidth = 512;
    public const int PanelHeight = 720;
    public const int Sets = 4;
    public const int PanelsPerSet = 4;

    /// <summary>
    /// The back edge of the battle floor on every panel. Fighters stand between about y = 400 and 520,
    /// so the floor starts a little above them.
    /// </summary>
    public const float FloorTop = 388f;

    /// <summary>How far from a panel's sides its own scenery stays, so only the shared profile meets at the seams.</summary>
    public const float SeamMargin = 40f;
}
