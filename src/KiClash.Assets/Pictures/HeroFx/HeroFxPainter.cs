using System.Globalization;
using KiClash.Assets.Painting;
using KiClash.Assets.Pictures.Heroes;

namespace KiClash.Assets.Pictures.HeroFx;

/// <summary>
/// Every "HeroFx/..." picture: the default shot per level, the skill effects per colour family
/// (0 white-blue, 1 red, 2 violet, 3 gold, 4 green), the aura per stage and the one-off effects.
/// Energy pictures are bright colour on clear with straight alpha, made for additive blending;
/// only the flaming fist is a solid, outlined shape.
/// </summary>
public sealed class HeroFxPainter : IPainter
{
    public const string Prefix = "HeroFx/";

    private static readonly IReadOnlyDictionary<string, (int Width, int Height, Func<Picture> Paint)> Catalogue = Build();

    public IEnumerable<string> KnownPaths => Catalogue.Keys;

    /// <summary>The pixel size each path is painted at (for checks and layout); null for paths not painted here.</summary>
    public static (int Width, int Height)? SizeOf(string path) => Catalogue.TryGetValue(path, out var entry) ? (entry.Width, entry.Height) : null;

    /// <summary>True for the one picture here that is a solid shape with an outline rather than light.</summary>
    public static bool IsSolid(string path) => path.StartsWith(Prefix + "kaioken/", StringComparison.Ordinal);

    public bool CanPaint(string path) => Catalogue.ContainsKey(path);

    public Picture? Paint(string path) => Catalogue.TryGetValue(path, out var entry) ? entry.Paint() : null;

    private static Dictionary<string, (int Width, int Height, Func<Picture> Paint)> Build()
    {
        var all = new Dictionary<string, (int Width, int Height, Func<Picture> Paint)>(StringComparer.Ordinal);
        void Add(string name, int width, int height, Func<Picture> paint) => all.Add(Prefix + name, (width, height, paint));

        for (var level = 0; level <= HeroStage.MaxLevel; level++)
        {
            var n = level;
            Add($"shot/{n}", ShotArt.ShotSize, ShotArt.ShotSize, () => ShotArt.Shot(n));
        }

        for (var family = 0; family < EnergyColors.FamilyCount; family++)
        {
            var colors = EnergyColors.Family(family);
            var f = family.ToString(CultureInfo.InvariantCulture);
            var seed = 1000 + (family * 37);
            Add($"impact/{f}", 128, 128, () => ShotArt.Impact(colors, seed));
            Add($"palm/{f}", 96, 64, () => ShotArt.Palm(colors));
            Add($"homing/{f}", 72, 40, () => ShotArt.Homing(colors));
            Add($"kaioken/{f}", FistArt.Width, FistArt.Height, () => FistArt.Kaioken(colors, seed));
            Add($"dragon/{f}", DragonArt.Width, DragonArt.Height, () => DragonArt.Dragon(colors));
            Add($"beamBody/{f}", BeamArt.BodyWidth, BeamArt.BodyHeight, () => BeamArt.Body(colors));
            Add($"beamHead/{f}", 144, 144, () => BeamArt.Head(colors, seed));
            Add($"beamStart/{f}", 128, 128, () => BeamArt.Start(colors));
            Add($"chargeBall/{f}", 96, 96, () => BeamArt.ChargeBall(colors, seed));
            Add($"chargeGlow/{f}", 192, 192, () => BeamArt.ChargeGlow(colors, seed));
        }

        for (var stage = 0; stage < EnergyColors.StageCount; stage++)
        {
            var s = stage;
            Add($"aura/{s}", AuraArt.Width, AuraArt.Height, () => AuraArt.Aura(s));
        }

        Add("shield", 208, 208, StatusArt.Shield);
        Add("heal", 144, 192, StatusArt.Heal);
        Add("buffMana", 144, 192, StatusArt.BuffMana);
        Add("buffHp", 144, 192, StatusArt.BuffHp);
        Add("eatItem", 128, 128, StatusArt.EatItem);
        Add("fireHit", 128, 128, StatusArt.FireHit);
        Add("ssjCharge", 224, 224, TransformArt.Charge);
        Add("ssjBurst", 256, 256, TransformArt.Burst);
        Add("ssjDone", 224, 224, TransformArt.Done);
        Add("die", 224, 224, BurstArt.Die);
        for (var kind = 0; kind < BurstArt.HitKinds; kind++)
        {
            var k = kind;
            Add($"hit/{k}", BurstArt.HitSize(k), BurstArt.HitSize(k), () => BurstArt.Hit(k));
        }

        Add("spark", 32, 32, BurstArt.Spark);
        Add("glow", 64, 64, BurstArt.Glow);
        return all;
    }
}
