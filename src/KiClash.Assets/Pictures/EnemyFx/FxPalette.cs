using KiClash.Assets.Painting.Kit;
using KiClash.Assets.Pictures.Enemies;
using SkiaSharp;

namespace KiClash.Assets.Pictures.EnemyFx;

/// <summary>The colours of one enemy's energy: the main glow, the hot core, and a deep edge tone.</summary>
internal readonly record struct FxPalette(SKColor Main, SKColor Core, SKColor Deep, bool DarkCore)
{
    public static FxPalette Of(EnemyLook look)
    {
        ArgumentNullException.ThrowIfNull(look);
        var (_, _, v) = Ink.ToHsv(look.EnergyCore);
        // Elements whose heart is darkness (eclipse) keep the dark core and glow with the main colour round it.
        var dark = v < 0.4f;
        return new FxPalette(look.Energy, look.EnergyCore, Ink.Darken(Ink.ShiftHue(look.Energy, -12f), 0.35f), dark);
    }

    /// <summary>The brightest tone, for the white-hot middle of shots and beams.</summary>
    public SKColor Hot => DarkCore ? Ink.Lighten(Main, 0.6f) : Core;
}
