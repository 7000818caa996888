namespace KiClash.Assets.Pictures.Heroes;

/// <summary>
/// The four stages of a hero's climb. The game recolours the aura at levels 6, 11 and 16,
/// so the pictures change hair and aura at the same steps.
/// </summary>
public static class HeroStage
{
    public const int MaxLevel = 20;

    /// <summary>0 for levels 0-5, 1 for 6-10, 2 for 11-15, 3 for 16-20.</summary>
    public static int Of(int level) => Math.Clamp(level, 0, MaxLevel) switch
    {
        <= 5 => 0,
        <= 10 => 1,
        <= 15 => 2,
        _ => 3,
    };

    /// <summary>How far into its stage a level is, 0 at the stage's first level to 1 at its last.</summary>
    public static float Progress(int level)
    {
        level = Math.Clamp(level, 0, MaxLevel);
        return Of(level) switch
        {
            0 => level / 5f,
            1 => (level - 6) / 4f,
            2 => (level - 11) / 4f,
            _ => (level - 16) / 4f,
        };
    }
}
