using KiClash.Assets.Painting;

namespace KiClash.Assets.Pictures.Results;

/// <summary>The result screens' pieces under "Results/": backdrops, the hero's stage, the gold board and the video icon.</summary>
public static class ResultPainter
{
    public const string Prefix = "Results/";

    private static readonly Dictionary<string, Func<Picture>> Pieces = new(StringComparer.Ordinal)
    {
        ["Results/backdropWin"] = () => ResultArt.Backdrop(win: true),
        ["Results/backdropLose"] = () => ResultArt.Backdrop(win: false),
        ["Results/stageWin"] = () => ResultArt.Stage(win: true),
        ["Results/stageLose"] = () => ResultArt.Stage(win: false),
        ["Results/board"] = ResultArt.Board,
        ["Results/divider"] = ResultArt.Divider,
        ["Results/iconVideo"] = ResultArt.VideoIcon,
    };

    public static IEnumerable<string> KnownPaths => Pieces.Keys;

    public static Picture? Paint(string path) => Pieces.TryGetValue(path, out var paint) ? paint() : null;
}
