namespace KiClash.Game.State;

/// <summary>
/// The one source of chance in the game. Hosts and tests reseed it so a run can be replayed;
/// nothing in the game makes its own <see cref="Random"/>.
/// </summary>
public static class GameRandom
{
    private static Random source = new();

    public static void reseed(int seed) => source = new Random(seed);

    public static void use(Random random) => source = random ?? throw new ArgumentNullException(nameof(random));

    /// <summary>An integer from <paramref name="minInclusive"/> up to, not including, <paramref name="maxExclusive"/>.</summary>
    public static int range(int minInclusive, int maxExclusive) => source.Next(minInclusive, maxExclusive);

    /// <summary>A float between <paramref name="min"/> and <paramref name="max"/>.</summary>
    public static float range(float min, float max) => min + ((float)source.NextDouble() * (max - min));

    /// <summary>A float in [0, 1).</summary>
    public static float value => (float)source.NextDouble();
}
