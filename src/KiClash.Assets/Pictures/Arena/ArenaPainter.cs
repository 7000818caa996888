/*
 * Turns an arena path into a set number and a layer name, then runs the matching scene's drawing
 * on a new canvas. The same parser serves the yes-or-no check and the painting, so the two agree
 * on which paths are valid. Sky and far layers are view-sized, panels narrower.
 */
using System.Globalization;
using KiClash.Assets.Painting;

namespace KiClash.Assets.Pictures.Arena;

/// <summary>
/// The four arenas: "Arena/s/sky", "Arena/s/far" and "Arena/s/panel0".."Arena/s/panel3" for s = 1..4.
/// 1 meadow at midday, 2 canyon at dusk, 3 city rooftop at night, 4 storm-struck summit.
/// </summary>
public sealed class ArenaPainter : IPainter
{
    public const string Prefix = "Arena/";

    /// <summary>
    /// Position is the set number minus one, so the order here decides which arena a path shows,
    /// and the length must match ArenaLayout.Sets.
    /// </summary>
    private static readonly IArenaScene[] Scenes = [new PlainsScene(), new CanyonScene(), new CityScene(), new StormScene()];

    public IEnumerable<string> KnownPaths =>
        Enumerable.Range(1, ArenaLayout.Sets).SelectMany(set =>
            new[] { SkyPath(set), FarPath(set) }.Concat(Enumerable.Range(0, ArenaLayout.PanelsPerSet).Select(i => PanelPath(set, i))));

    public static string SkyPath(int set) => $"Arena/{set}/sky";

    public static string FarPath(int set) => $"Arena/{set}/far";

    public static string PanelPath(int set, int index) => $"Arena/{set}/panel{index}";

    public bool CanPaint(string path) => TryParse(path, out _, out _);

    public Picture? Paint(string path)
    {
        if (!TryParse(path, out var set, out var layer))
        {
            return null;
        }

        var scene = Scenes[set - 1];
        // The parser has let through only sky, far or a panel digit, so the default arm can read
        // the last character: "panel3" gives 3.
        return layer switch
        {
            "sky" => PictureCanvas.Paint(ArenaLayout.ViewWidth, ArenaLayout.ViewHeight, scene.Sky),
            "far" => PictureCanvas.Paint(ArenaLayout.ViewWidth, ArenaLayout.ViewHeight, scene.Far),
            _ => PictureCanvas.Paint(ArenaLayout.PanelWidth, ArenaLayout.PanelHeight, c => scene.Panel(c, layer[^1] - '0')),
        };
    }

    private static bool TryParse(string path, out int set, out string layer)
    {
        set = 0;
        layer = "";
        var parts = path.Split('/');
        // Comparing with the number's own text refuses padded forms: "01" parses to 1 but differs
        // from "1", so one picture has one path.
        if (parts.Length != 3 || parts[0] != "Arena"
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out set)
            || set is < 1 or > ArenaLayout.Sets || parts[1] != set.ToString(CultureInfo.InvariantCulture))
        {
            return false;
        }

        layer = parts[2];
        return layer is "sky" or "far"
            || (layer.Length == 6 && layer.StartsWith("panel", StringComparison.Ordinal) && layer[5] is >= '0' and < (char)('0' + ArenaLayout.PanelsPerSet));
    }
}
