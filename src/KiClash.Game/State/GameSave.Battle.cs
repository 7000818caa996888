namespace KiClash.Game.State;

public static partial class GameSave
{
    public static float getPercentBall() => numPearlStar / 7f;

    public static float getPercent(float a, float b) => a / b;

    /// <summary>The colour family (0..4) of effects and sprites at the battle's transformation level.</summary>
    public static int returnChildEnd() => numSSJ switch
    {
        0 or 18 or 19 => 0,
        1 or 12 or 16 => 1,
        3 or 9 or 20 => 2,
        4 or 5 or 10 or 11 or 17 => 3,
        _ => 4,
    };
}
