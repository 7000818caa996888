/*
 * Maps each picture path under "HUD/" to a function that paints it. The table is built once, when
 * the class is first used; nothing is drawn until Paint looks up a path and invokes its function,
 * and a repeated call paints again because no result is kept here. Numbered pieces are added by
 * loops after the fixed entries, so KnownPaths lists them as well.
 */
using System.Globalization;
using KiClash.Assets.Painting;

namespace KiClash.Assets.Pictures.Hud;

/// <summary>The battle HUD kit under "HUD/": bars, name plates, buttons and icons, banners and the splash.</summary>
public static class HudPainter
{
    public const string Prefix = "HUD/";

    private static readonly Dictionary<string, Func<Picture>> Pieces = Build();

    public static IEnumerable<string> KnownPaths => Pieces.Keys;

    /// <summary>
    /// The comparison is ordinal, so case counts: "HUD/win" is found, while "hud/win" gives null,
    /// as does a path outside the table.
    /// </summary>
    public static Picture? Paint(string path) => Pieces.TryGetValue(path, out var paint) ? paint() : null;

    private static Dictionary<string, Func<Picture>> Build()
    {
        var pieces = new Dictionary<string, Func<Picture>>(StringComparer.Ordinal)
        {
            ["HUD/barTrack"] = HudBars.Track,
            ["HUD/barHp"] = () => HudBars.Fill(Kit("#ffd36a"), Kit("#ff6a26"), Kit("#d0261c")),
            ["HUD/barMana"] = () => HudBars.Fill(Kit("#b8f8ff"), Kit("#2ebcff"), Kit("#1a5ad8")),
            ["HUD/barHpEnemy"] = () => HudBars.Fill(Kit("#ffa8d8"), Kit("#d8308a"), Kit("#7a1470")),
            ["HUD/plateHero"] = HudPlates.Hero,
            ["HUD/plateEnemy"] = HudPlates.Enemy,
            ["HUD/btnBase"] = HudButtons.Base,
            ["HUD/btnMask"] = HudButtons.Mask,
            ["HUD/lock"] = HudButtons.Lock,
            ["HUD/badge"] = HudButtons.Badge,
            ["HUD/iconShot"] = HudIcons.Shot,
            ["HUD/iconPalms"] = HudIcons.Palms,
            ["HUD/iconSsj"] = HudIcons.Ssj,
            ["HUD/iconKaioken"] = HudIcons.Kaioken,
            ["HUD/iconBeam"] = HudIcons.Beam,
            ["HUD/iconDragon"] = HudIcons.Dragon,
            ["HUD/iconBean"] = HudIcons.Bean,
            ["HUD/iconShield"] = HudIcons.Shield,
            ["HUD/iconPause"] = HudIcons.Pause,
            ["HUD/finalRound"] = () => HudBanners.Banner("FINAL ROUND", BannerStyle.Fire),
            ["HUD/fight"] = () => HudBanners.Banner("FIGHT!", BannerStyle.Fight),
            ["HUD/win"] = HudBanners.Victory,
            ["HUD/lose"] = HudBanners.Defeat,
            ["HUD/splash"] = HudBanners.Splash,
        };
        for (var round = 1; round <= 9; round++)
        {
            // The text is finished inside the loop body, so each function captures its own label.
            // The invariant culture keeps the digits in the keys and captions the same on every
            // system.
            var label = "ROUND " + round.ToString(CultureInfo.InvariantCulture);
            pieces["HUD/round" + round.ToString(CultureInfo.InvariantCulture)] = () => HudBanners.Banner(label, BannerStyle.Gold);
        }

        for (var n = 1; n <= 3; n++)
        {
            // The copy is needed because a for loop has a single n that all lambdas would share;
            // painted after the loop, each of them would see 4.
            var count = n;
            pieces["HUD/count" + n.ToString(CultureInfo.InvariantCulture)] = () => HudBanners.Count(count);
        }

        return pieces;
    }

    private static SkiaSharp.SKColor Kit(string hex) => Painting.Kit.Ink.Hex(hex);
}
