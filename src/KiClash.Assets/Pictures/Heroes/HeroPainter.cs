/*
 * Turns a picture path into a full-body hero picture. TryParse splits the path into hero and
 * level, from which Paint builds a look, then a skeleton, and hands both to HeroFigure.
 */
using System.Globalization;
using KiClash.Assets.Painting;

namespace KiClash.Assets.Pictures.Heroes;

/// <summary>The full-body level pictures "SSJ_&lt;HERO&gt;/SSJ&lt;level&gt;" of both heroes, levels 0 to 20.</summary>
public sealed class HeroPainter : IPainter
{
    public const int Width = 300;
    public const int Height = 420;
    /// <summary>
    /// The other hero painters and HeroRig read this list too, and a name added here also needs a
    /// case in HeroLook.For, which throws on unknown names.
    /// </summary>
    public static readonly IReadOnlyList<string> Heroes = ["SONGOKU", "VEGETA"];

    public IEnumerable<string> KnownPaths =>
        Heroes.SelectMany(hero => Enumerable.Range(0, HeroStage.MaxLevel + 1).Select(level => PathOf(hero, level)));

    public static string PathOf(string hero, int level) => $"SSJ_{hero}/SSJ{level}";

    public bool CanPaint(string path) => TryParse(path, out _, out _);

    public Picture? Paint(string path)
    {
        if (!TryParse(path, out var hero, out var level))
        {
            return null;
        }

        var look = HeroLook.For(hero, level);
        var body = HeroSkeleton.For(look);
        return PictureCanvas.Paint(Width, Height, canvas => HeroFigure.Draw(canvas, look, body));
    }

    private static bool TryParse(string path, out string hero, out int level)
    {
        hero = "";
        level = 0;
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        if (slash < 0 || !path.StartsWith("SSJ_", StringComparison.Ordinal))
        {
            return false;
        }

        // The prefix check puts the slash at index 4 or later, so this range is valid even when
        // the hero name is empty.
        hero = path[4..slash];
        var name = path[(slash + 1)..];
        // Comparing with the rebuilt name allows one spelling per level: "SSJ07" parses as 7 but
        // is not "SSJ7", so it is refused.
        return Heroes.Contains(hero)
            && name.StartsWith("SSJ", StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(3), NumberStyles.None, CultureInfo.InvariantCulture, out level)
            && level is >= 0 and <= HeroStage.MaxLevel
            && name == $"SSJ{level}";
    }
}
