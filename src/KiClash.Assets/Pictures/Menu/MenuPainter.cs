/*
 * Turns paths that start with "Menu/" into pictures. Paint first looks for the whole path in a
 * fixed table, then takes what follows "Menu/Icon/" as a name for MenuIcons.Draw, and returns null
 * if neither knows it. The table holds functions rather than pictures, so nothing is drawn until
 * Paint runs one.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Menu;

/// <summary>
/// The home screen's kit: an icon for every menu button, the tile plate they sit on, the panel
/// frame of the small screens, the ON/OFF switch and the two mode backdrops.
/// </summary>
public sealed class MenuPainter : IPainter
{
    public const string Prefix = "Menu/";
    public const string IconPrefix = "Menu/Icon/";
    public const int IconSize = 96;

    private static readonly Dictionary<string, Func<Picture>> Pieces = new(StringComparer.Ordinal)
    {
        ["Menu/Tile"] = () => Plate(150, 150, "#3b2a6e", 24f),
        ["Menu/TileGold"] = () => Plate(150, 150, "#8a4a12", 24f),
        ["Menu/Chip"] = () => Plate(360, 76, "#2a2050", 32f),
        ["Menu/Frame"] = MenuFrames.Frame,
        ["Menu/Row"] = () => Plate(560, 84, "#2d2458", 20f),
        ["Menu/SwitchOn"] = () => MenuFrames.Switch(true),
        ["Menu/SwitchOff"] = () => MenuFrames.Switch(false),
        ["Menu/BgNormal"] = () => MenuFrames.Backdrop(false),
        ["Menu/BgAdvance"] = () => MenuFrames.Backdrop(true),
    };

    public IEnumerable<string> KnownPaths => Pieces.Keys.Concat(MenuIcons.Names.Select(static n => IconPrefix + n));

    /// <summary>
    /// Only the prefix is tested, so a path such as "Menu/Other" passes here and still gets null
    /// from Paint.
    /// </summary>
    public bool CanPaint(string path) => path.StartsWith(Prefix, StringComparison.Ordinal);

    public Picture? Paint(string path)
    {
        if (Pieces.TryGetValue(path, out var paint))
        {
            return paint();
        }

        if (path.StartsWith(IconPrefix, StringComparison.Ordinal) && MenuIcons.Draw(path[IconPrefix.Length..]) is { } draw)
        {
            return PictureCanvas.Paint(IconSize, IconSize, draw);
        }

        return null;
    }

    /// <summary>
    /// The margins are uneven, with 5 above and 11 below. A 150 by 150 tile puts the panel from (7,
    /// 5) to (143, 139).
    /// </summary>
    private static Picture Plate(int width, int height, string colour, float radius) =>
        PictureCanvas.Paint(width, height, canvas => Panel.Draw(canvas, new SKRect(7, 5, width - 7, height - 11), radius, Ink.Hex(colour), outline: 3.5f));
}
