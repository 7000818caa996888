namespace KiClash.Game.Tests.TestSupport;

/// <summary>
/// The game keeps its state in statics, so game tests share one collection and never run beside
/// each other.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameCollection
{
    public const string Name = "game";
}
