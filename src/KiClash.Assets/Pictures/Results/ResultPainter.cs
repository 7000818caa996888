using KiClash.Assets.Painting;

namespace KiClash.Assets.Pictures.Results;

/// <summary>The result screens' pieces under "Results/": backdrops, the hero's stage, the gold board and the video icon.</summary>
public static class ResultPainter
{
    public const string Prefix = "Results/";

    /// <summary>Every piece of the folder by its path.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Picture>> Pieces = new Dictionary<string, Func<Picture>>(StringComparer.Ordinal)
    {
        ["Results/backdropWin"] = () => ResultArt.Backdrop(win: true),
        ["Results/backdropLose"] = () => ResultArt.Backdrop(win: false),
        ["Results/stageWin"] = () => ResultArt.Stage(win: true),
        ["Results/stageLose"] = () => ResultArt.Stage(win: false),
        ["Results/board"] = ResultArt.Board,
        ["Results/divider"] = ResultArt.Divider,
        ["Results/iconVideo"] = ResultArt.VideoIcon,
    };
}
