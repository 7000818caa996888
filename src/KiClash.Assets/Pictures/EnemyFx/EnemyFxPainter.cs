using KiClash.Assets.Painting;
using KiClash.Assets.Pictures.Enemies;
using KiClash.Assets.Pictures.HeroFx;

namespace KiClash.Assets.Pictures.EnemyFx;

/// <summary>
/// Every "EnemyFx/..." picture. Per enemy ("EnemyFx/NAME/part"), in its own element's colours:
/// three shots (small, medium, heavy) shaped by its element and flying left, the charge ball,
/// the beam head and band, and the impact burst. Shared by all enemies: the defeat blast, the
/// shield bubble, the boss armour, the wind-up flare and the small HP bar over the head.
/// </summary>
public sealed class EnemyFxPainter : IPainter
{
    public const string Prefix = "EnemyFx/";

    /// <summary>The per-enemy parts, as the enemy data files name them.</summary>
    public static readonly IReadOnlyList<string> Parts = ["shot1", "shot2", "shot3", "charge", "beamHead", "beamBody", "impact"];

    /// <summary>The pieces of the boss scenes, painted for every enemy in its own colours.</summary>
    public static readonly IReadOnlyList<string> ScenePartNames = ["portal", "warning", "strike", "laser", "port", "gate", "ball", "burst", "crystal", "lane", "sweep"];

    private static readonly IReadOnlyDictionary<string, Func<Picture>> Catalogue = Build();

    public IEnumerable<string> KnownPaths => Catalogue.Keys;

    public bool CanPaint(string path) => Catalogue.ContainsKey(path);

    public Picture? Paint(string path) => Catalogue.TryGetValue(path, out var paint) ? paint() : null;

    /// <summary>The energy colours of an enemy, as its shots, beam and impacts wear them.</summary>
    internal static EnergyColors ColorsOf(EnemyLook look)
    {
        var p = FxPalette.Of(look);
        return new EnergyColors(p.Hot, p.Main, p.Deep);
    }

    private static Dictionary<string, Func<Picture>> Build()
    {
        var all = new Dictionary<string, Func<Picture>>(StringComparer.Ordinal);
        foreach (var look in EnemyRoster.Looks)
        {
            var colors = ColorsOf(look);
            var palette = FxPalette.Of(look);
            var (small, medium, heavy) = FxStyle.Of(look.Element);
            var glows = FxStyle.Glows(look.Element);
            var seed = look.Rank * 97;
            var name = Prefix + look.Name + "/";
            all[name + "shot1"] = () => EnemyShotArt.Shot(small, palette, glows, 0, seed + 1);
            all[name + "shot2"] = () => EnemyShotArt.Shot(medium, palette, glows, 1, seed + 2);
            all[name + "shot3"] = () => EnemyShotArt.Shot(heavy, palette, glows, 2, seed + 3);
            all[name + "charge"] = () => BeamArt.ChargeBall(colors, seed + 4);
            all[name + "beamHead"] = () => BeamArt.Head(colors, seed + 5);
            // A lasting beam is one picture stretched ten times longer than high: paint it long.
            all[name + "beamBody"] = () => BeamArt.Body(colors, 512, 72);
            all[name + "impact"] = () => ShotArt.Impact(colors, seed + 6);
            foreach (var part in ScenePartNames)
            {
                all[name + part] = () => SceneArt.Of(part, colors, seed + 7);
            }
        }

        all[Prefix + "die"] = () => BurstArt.Die(EnergyColors.Of("#fffdf0", "#ffd46a", "#ff5a1a"), 913);
        all[Prefix + "shield"] = () => StatusArt.Shield(EnergyColors.Of("#fff0ff", "#ff8ae6", "#b02cff"));
        all[Prefix + "armor"] = GuardArt.Armor;
        all[Prefix + "ready"] = GuardArt.Ready;
        all[Prefix + "hpBack"] = GuardArt.HpBack;
        all[Prefix + "hpFill"] = GuardArt.HpFill;
        return all;
    }
}
