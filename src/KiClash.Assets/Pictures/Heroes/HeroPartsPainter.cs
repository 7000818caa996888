using System.Globalization;
using KiClash.Assets.Painting;

namespace KiClash.Assets.Pictures.Heroes;

/// <summary>
/// The battle body parts, one folder per hero and level: "ChangeSSJ/Sprites_&lt;HERO&gt;/ssj&lt;level&gt;/&lt;part&gt;".
/// Each part is the full-body figure's own part at <see cref="HeroRig.FigureScale"/>, painted alone,
/// facing right, with its pivot on its joint.
/// </summary>
public sealed class HeroPartsPainter : IPainter
{
    public const string Prefix = "ChangeSSJ/Sprites_";

    // Room round the full-body frame, so glowing hair or a swinging scarf is never cut before cropping.
    private const float Margin = 40f;

    public IEnumerable<string> KnownPaths =>
        from hero in HeroPainter.Heroes
        from level in Enumerable.Range(0, HeroStage.MaxLevel + 1)
        from part in HeroParts.Names
        select PathOf(hero, level, part);

    public static string FolderOf(string hero, int level) => $"{Prefix}{hero}/ssj{level}";

    public static string PathOf(string hero, int level, string part) => $"{FolderOf(hero, level)}/{part}";

    public bool CanPaint(string path) => TryParse(path, out _, out _, out _);

    public Picture? Paint(string path)
    {
        if (!TryParse(path, out var hero, out var level, out var part))
        {
            return null;
        }

        var look = HeroLook.For(hero, level);
        var body = HeroSkeleton.For(look);
        const float s = HeroRig.FigureScale;
        var width = (int)MathF.Ceiling((HeroPainter.Width + (2 * Margin)) * s);
        var height = (int)MathF.Ceiling((HeroPainter.Height + (2 * Margin)) * s);
        var painted = PictureCanvas.Paint(width, height, canvas =>
        {
            canvas.Scale(s);
            canvas.Translate(Margin, Margin);
            HeroParts.DrawLit(canvas, part, look, body);
        });
        var joint = HeroParts.Joint(part, body);
        return PartCrop.Around(painted, (joint.X + Margin) * s, (joint.Y + Margin) * s);
    }

    private static bool TryParse(string path, out string hero, out int level, out string part)
    {
        hero = "";
        level = 0;
        part = "";
        if (!path.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return false;
        }

        var pieces = path[Prefix.Length..].Split('/');
        if (pieces.Length != 3 || !HeroPainter.Heroes.Contains(pieces[0]) || !HeroParts.Names.Contains(pieces[2])
            || !pieces[1].StartsWith("ssj", StringComparison.Ordinal)
            || !int.TryParse(pieces[1].AsSpan(3), NumberStyles.None, CultureInfo.InvariantCulture, out level)
            || level > HeroStage.MaxLevel || pieces[1] != $"ssj{level}")
        {
            return false;
        }

        hero = pieces[0];
        part = pieces[2];
        return true;
    }
}
