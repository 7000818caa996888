/*
 * Holds one shared instance of each enemy figure and finds it by name for callers such as the
 * portrait painter. The list position matches the number a figure gives Describe: ALPHA passes 18
 * and stands eighteenth.
 */
using System.Diagnostics.CodeAnalysis;
using KiClash.Assets.Pictures.Enemies.Figures;

namespace KiClash.Assets.Pictures.Enemies;

/// <summary>The twenty enemies in the order of the climb, weakest first.</summary>
public static class EnemyRoster
{
    /// <summary>
    /// Must stay above ByName and Looks, because static initialisers run in textual order and both
    /// read it.
    /// </summary>
    internal static readonly IReadOnlyList<EnemyFigure> Figures =
    [
        new GildoFigure(),
        new GynnuuFigure(),
        new KarbonFigure(),
        new FreezeeFigure(),
        new KingFigure(),
        new StorkFigure(),
        new WiteoutFigure(),
        new DeathsnailFigure(),
        new BuuFigure(),
        new KoolFigure(),
        new HatchikackkFigure(),
        new FrostFigure(),
        new CollFigure(),
        new KrolyFigure(),
        new Sup17Figure(),
        new SupersagaFigure(),
        new KanembarFigure(),
        new AlphaFigure(),
        new BeeoneFigure(),
        new ZatmatsuFigure(),
    ];

    /// <summary>
    /// Two figures with the same name would make ToDictionary throw while the type initialises.
    /// Lookups are case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, EnemyFigure> ByName = Figures.ToDictionary(f => f.Look.Name, StringComparer.Ordinal);

    public static IReadOnlyList<EnemyLook> Looks { get; } = Figures.Select(f => f.Look).ToArray();

    public static IEnumerable<string> Names => Looks.Select(l => l.Name);

    public static EnemyLook? Find(string name) => ByName.TryGetValue(name, out var figure) ? figure.Look : null;

    internal static bool TryFind(string name, [NotNullWhen(true)] out EnemyFigure? figure) => ByName.TryGetValue(name, out figure);
}
