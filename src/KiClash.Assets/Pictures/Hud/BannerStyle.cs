/*
 * Holds the colour sets that BannerLettering paints with, one shared instance per kind of
 * announcement. Fill needs four colours, top to bottom, to match the gradient stops used there.
 * Copying a style copies only the reference to that array, so changing an element would recolour
 * each later banner of that set.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Hud;

/// <summary>The colours of one banner's lettering: fill from top to bottom, rim, glow and the block under it.</summary>
internal readonly record struct BannerStyle(SKColor[] Fill, SKColor Glow, SKColor Rim, SKColor Depth)
{
    public static readonly BannerStyle Gold = new(
        [Ink.Hex("#fffbe0"), Ink.Hex("#ffe46a"), Ink.Hex("#ffae2a"), Ink.Hex("#e0601a")], Ink.Hex("#ff9a1a"), Ink.Hex("#fff6de"), Ink.Hex("#4a1a0e"));

    public static readonly BannerStyle Fire = new(
        [Ink.Hex("#fff2e0"), Ink.Hex("#ffb84a"), Ink.Hex("#ff5a2a"), Ink.Hex("#c01a1e")], Ink.Hex("#ff3a1a"), Ink.Hex("#fff0d0"), Ink.Hex("#4a0a12"));

    public static readonly BannerStyle Fight = new(
        [Ink.Hex("#ffffff"), Ink.Hex("#ffe45a"), Ink.Hex("#ff8a1a"), Ink.Hex("#e02a1a")], Ink.Hex("#ff6a1a"), Ink.Hex("#ffffff"), Ink.Hex("#4a0a12"));

    public static readonly BannerStyle Victory = new(
        [Ink.Hex("#fffde8"), Ink.Hex("#ffe878"), Ink.Hex("#ffc02a"), Ink.Hex("#c8700e")], Ink.Hex("#ffd23a"), Ink.Hex("#ffffff"), Ink.Hex("#4a2606"));

    /// <summary>
    /// HudBanners.Defeat turns the streak off, so this glow colour shows only as the halo around
    /// the letters.
    /// </summary>
    public static readonly BannerStyle Defeat = new(
        [Ink.Hex("#f0f4ff"), Ink.Hex("#b4bede"), Ink.Hex("#6a74a8"), Ink.Hex("#3a3a6a")], Ink.Hex("#7a5ae0"), Ink.Hex("#dce2f6"), Ink.Hex("#12102a"));

    /// <summary>
    /// The glow is the same blue as the blurred ring in HudBanners.Count; change both together.
    /// </summary>
    public static readonly BannerStyle Count = new(
        [Ink.Hex("#ffffff"), Ink.Hex("#bff4ff"), Ink.Hex("#38b8ff"), Ink.Hex("#1a4ad0")], Ink.Hex("#38c8ff"), Ink.Hex("#ffffff"), Ink.Hex("#0a1440"));
}
