using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Rewards;

/// <summary>
/// The reward screens' pieces under "Rewards/": mission rows, tabs and progress bars, the gift
/// week's tiles, the home badges and the lucky wheel with its pointer.
/// </summary>
public static class RewardPainter
{
    public const string Prefix = "Rewards/";

    public static readonly IReadOnlyDictionary<string, Func<Picture>> Pieces = new Dictionary<string, Func<Picture>>(StringComparer.Ordinal)
    {
        ["Rewards/Row"] = () => Plate(900, 88, "#2d2458", 18f),
        ["Rewards/Tab"] = () => Plate(250, 64, "#2a2050", 22f),
        ["Rewards/TabOn"] = () => Plate(250, 64, "#c07a18", 22f),
        ["Rewards/BarBack"] = RewardBars.Back,
        ["Rewards/BarFill"] = RewardBars.Fill,
        ["Rewards/ScrollTrack"] = RewardBars.Track,
        ["Rewards/ScrollThumb"] = RewardBars.Thumb,
        ["Rewards/Badge"] = RewardMarks.Badge,
        ["Rewards/Ribbon"] = RewardMarks.Ribbon,
        ["Rewards/Selected"] = RewardMarks.Selected,
        ["Rewards/GiftPast"] = () => GiftTiles.Tile(past: true),
        ["Rewards/GiftNext"] = () => GiftTiles.Tile(past: false),
        ["Rewards/GiftBox"] = GiftTiles.Box,
        ["Rewards/Wheel"] = WheelArt.Wheel,
        ["Rewards/WheelPointer"] = WheelArt.Pointer,
        ["Rewards/WheelEmpty"] = WheelArt.Empty,
        ["Rewards/WheelBlur"] = WheelArt.Blur,
        ["Rewards/Video"] = WheelArt.Video,
    };

    /// <summary>The wheel's sectors as painted: stop angle, prize picture ("gold", "bean", "shield", "none") and the amount written on it.</summary>
    public static IReadOnlyList<(int Stop, string Kind, string Label)> WheelSectors => WheelArt.Sectors;

    internal static Picture Plate(int width, int height, string colour, float radius) =>
        PictureCanvas.Paint(width, height, canvas => Panel.Draw(canvas, new SKRect(5, 4, width - 5, height - 8), radius, Ink.Hex(colour), outline: 3f));

    /// <summary>A painted picture as a Skia image, to place inside another painting.</summary>
    internal static SKImage ImageOf(Picture picture)
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var data = SKData.CreateCopy(picture.Pixels.ToArray());
        return SKImage.FromPixels(info, data, info.RowBytes) ?? throw new InvalidOperationException("cannot wrap the picture");
    }
}
