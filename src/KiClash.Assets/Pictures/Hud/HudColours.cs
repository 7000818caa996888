using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Hud;

/// <summary>The HUD's palette: dark navy bodies, a warm trim on the hero's side and a violet one on the enemy's.</summary>
internal static class HudColours
{
    public static readonly SKColor Line = Ink.Hex("#120c1e");
    public static readonly SKColor Body = Ink.Hex("#26224a");
    public static readonly SKColor BodyDeep = Ink.Hex("#141230");
    public static readonly SKColor HeroTrim = Ink.Hex("#ffae2e");
    public static readonly SKColor EnemyTrim = Ink.Hex("#c64ad8");
    public static readonly SKColor Steel = Ink.Hex("#a8b2d6");
    public static readonly SKColor Groove = Ink.Hex("#0c0a1c");
}
