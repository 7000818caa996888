using KiClash.Assets.Painting;

namespace KiClash.Assets.Pictures.Dialogs;

/// <summary>
/// The dialogs' own pieces under "Dialogs/": the title ribbon, the close mark, the gold heap and
/// its rays, the wheel-spin token, the claim plates and the notice icons. The window and the dim
/// are the interface kit's ("UI/Panel", "UI/Dim").
/// </summary>
public static class DialogArtPainter
{
    public const string Prefix = "Dialogs/";

    /// <summary>Every piece of the folder by its path.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Picture>> Pieces = new Dictionary<string, Func<Picture>>(StringComparer.Ordinal)
    {
        ["Dialogs/Ribbon"] = DialogRibbon.Paint,
        ["Dialogs/RibbonRed"] = () => DialogRibbon.Paint(DialogRibbon.Red),
        ["Dialogs/RibbonGreen"] = () => DialogRibbon.Paint(DialogRibbon.Green),
        ["Dialogs/RibbonBlue"] = () => DialogRibbon.Paint(DialogRibbon.Blue),
        ["Dialogs/Close"] = DialogMarks.Close,
        ["Dialogs/GoldPile"] = DialogGold.Pile,
        ["Dialogs/Rays"] = DialogGold.Rays,
        ["Dialogs/Spin"] = DialogMarks.Spin,
        ["Dialogs/ClaimReady"] = () => DialogMarks.Claim(ready: true),
        ["Dialogs/ClaimLocked"] = () => DialogMarks.Claim(ready: false),
        ["Dialogs/Stars"] = DialogIcons.Stars,
        ["Dialogs/IconStar"] = DialogIcons.Star,
        ["Dialogs/IconCheck"] = DialogIcons.Check,
        ["Dialogs/IconLock"] = DialogIcons.Lock,
        ["Dialogs/IconCloud"] = DialogIcons.Cloud,
        ["Dialogs/IconVideo"] = DialogIcons.Video,
    };
}
