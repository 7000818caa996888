/*
 * Supplies the Duelist counterpart of the other hero's look, with constant clothing colours and
 * stage-indexed hair, eye and aura colours. HeroLook.For selects it by name.
 */
using KiClash.Assets.Painting.Kit;

namespace KiClash.Assets.Pictures.Heroes;

public sealed partial record HeroLook
{
    // VEGETA runs cool: steel blue, white and teal. His hair goes slate, ice lime, indigo, silver.
    private static readonly string[] VegetaHair = ["#26324e", "#dcff6a", "#5a48ff", "#eef0ff"];
    private static readonly string[] VegetaHairGlow = ["#00000000", "#f4ffb0", "#9a8cff", "#ff5068"];
    private static readonly string[] VegetaIris = ["#2a3a5a", "#20c0b0", "#8ab0ff", "#ff5060"];
    /// <summary>
    /// Entry 1 is the same colour as in the SONGOKU table, so at stage 1 the heroes' auras differ
    /// only in their core. The avatar backdrop skips entry 0 and uses colours of its own.
    /// </summary>
    private static readonly string[] VegetaAura = ["#a8ecff", "#e8ff11", "#3a18d0", "#ff1020"];
    private static readonly string[] VegetaAuraCore = ["#eafcff", "#f6ffc8", "#a0b4ff", "#ffb0b0"];

    private static HeroLook Vegeta(int level)
    {
        var stage = HeroStage.Of(level);
        // Tones go through Figure to get the shared dark outline, while glow, iris and aura are
        // plain colours used for light and fills.
        return new HeroLook
        {
            Hero = "VEGETA",
            Level = level,
            Build = HeroBuild.Duelist,
            Skin = Figure("#e9b896"),
            Top = Figure("#eef3f8"),
            Trim = Figure("#1fb2a4"),
            Coat = Figure("#4a76ae"),
            Trousers = Figure("#eef3f8"),
            Belt = Figure("#2c3c58"),
            Wraps = Figure("#1a9c90"),
            Boots = Figure("#3c5c8c"),
            Hair = Figure(VegetaHair[stage]),
            HairGlow = Ink.Hex(VegetaHairGlow[stage]),
            Iris = Ink.Hex(VegetaIris[stage]),
            Aura = Ink.Hex(VegetaAura[stage]),
            AuraCore = Ink.Hex(VegetaAuraCore[stage]),
        };
    }
}
