using SkiaSharp;

namespace KiClash.Assets.Pictures.Heroes;

/// <summary>
/// The battle figure's rest pose. Each part picture has its pivot at its joint, so placing the
/// part at its offset from the hero's origin rebuilds the full-body figure at battle size.
/// The origin is the body centre: on the waist line, <see cref="CentreHeight"/> units above the soles.
/// </summary>
public static class HeroRig
{
    /// <summary>Battle pixels per full-body picture pixel: a figure of about 2.2 units at 72 px per unit.</summary>
    public const float FigureScale = 0.5f;

    /// <summary>Height of the origin above the soles, in world units (half of a 2.2-unit hero).</summary>
    public const float CentreHeight = 1.1f;

    private static readonly Dictionary<string, IReadOnlyList<RigPart>> Rigs = HeroPainter.Heroes.ToDictionary(
        hero => hero, hero => (IReadOnlyList<RigPart>)Build(HeroSkeleton.For(HeroLook.For(hero, 0).Build)), StringComparer.Ordinal);

    /// <summary>The seven parts of <paramref name="hero"/>, back to front.</summary>
    public static IReadOnlyList<RigPart> For(string hero) => Rigs.TryGetValue(hero, out var rig)
        ? rig
        : throw new ArgumentException($"no rig for hero \"{hero}\"", nameof(hero));

    public static RigPart Part(string hero, string part) => For(hero).First(p => p.Name == part);

    /// <summary>The hero's origin in full-body picture pixels.</summary>
    public static SKPoint Origin(HeroSkeleton body)
    {
        ArgumentNullException.ThrowIfNull(body);
        return new SKPoint(body.Waist.X, body.Ground - (CentreHeight * Painting.Picture.DesignPixelsPerUnit / FigureScale));
    }

    /// <summary>A full-body picture point as world units from the origin, rounded as the table states them.</summary>
    public static (float X, float Y) ToWorld(SKPoint point, HeroSkeleton body)
    {
        var origin = Origin(body);
        var perUnit = Painting.Picture.DesignPixelsPerUnit / FigureScale;
        return (MathF.Round((point.X - origin.X) / perUnit, 3), MathF.Round((origin.Y - point.Y) / perUnit, 3));
    }

    private static RigPart[] Build(HeroSkeleton body) => HeroParts.Names.Select((name, order) =>
    {
        var (x, y) = ToWorld(HeroParts.Joint(name, body), body);
        return new RigPart(name, x, y, order);
    }).ToArray();
}
