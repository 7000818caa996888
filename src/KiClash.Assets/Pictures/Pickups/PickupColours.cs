using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Pickups;

/// <summary>One bright hue per kind, so a player tells the items apart at a glance while they move.</summary>
internal static class PickupColours
{
    public static readonly SKColor Green = Ink.Hex("#6ee84e");
    public static readonly SKColor Blue = Ink.Hex("#3aa6ff");
    public static readonly SKColor Red = Ink.Hex("#ff4a5a");
    public static readonly SKColor Cyan = Ink.Hex("#5cf0ff");
    public static readonly SKColor Gold = Ink.Hex("#ffc93a");
    public static readonly SKColor Pearl = Ink.Hex("#f4e8ff");
    public static readonly SKColor Line = Ink.Hex("#141024");
}
