/*
 * Builds the look of one hero at a given level, reached through HeroLook.For. Skin and clothes are
 * the same at every level, while hair, eyes and aura come from tables indexed by stage.
 */
using KiClash.Assets.Painting.Kit;

namespace KiClash.Assets.Pictures.Heroes;

public sealed partial record HeroLook
{
    // SONGOKU burns warm: amber, red and cream. His hair goes chestnut, flame orange, violet, deep crimson.
    private static readonly string[] SongokuHair = ["#4a2618", "#ff8a1c", "#b43ad6", "#b8102e"];
    /// <summary>
    /// Entry 0 is the transparent one that HairGlow promises below stage 1.
    /// </summary>
    private static readonly string[] SongokuHairGlow = ["#00000000", "#ffe84a", "#d88aff", "#ffb02a"];
    private static readonly string[] SongokuIris = ["#4a2a1a", "#2fa86a", "#e070ff", "#ffd040"];
    private static readonly string[] SongokuAura = ["#ffd28a", "#e8ff11", "#4a1ed8", "#ff1a0a"];
    private static readonly string[] SongokuAuraCore = ["#fff4d8", "#fbffc0", "#b49aff", "#ffd070"];

    private static HeroLook Songoku(int level)
    {
        // The stage indexes all five tables, so each needs an entry for every stage, or the lookup
        // throws.
        var stage = HeroStage.Of(level);
        // Colours are fixed here from the level, so copying a look with another Level would change
        // its Stage but keep the old colours.
        return new HeroLook
        {
            Hero = "SONGOKU",
            Level = level,
            Build = HeroBuild.Brawler,
            Skin = Figure("#f0b98a"),
            Top = Figure("#c62c26"),
            Trim = Figure("#f4a623"),
            Coat = Figure("#c62c26"),
            Trousers = Figure("#f3e3c0"),
            Belt = Figure("#f09a1e"),
            Wraps = Figure("#f4a623"),
            Boots = Figure("#5e3426"),
            Hair = Figure(SongokuHair[stage]),
            HairGlow = Ink.Hex(SongokuHairGlow[stage]),
            Iris = Ink.Hex(SongokuIris[stage]),
            Aura = Ink.Hex(SongokuAura[stage]),
            AuraCore = Ink.Hex(SongokuAuraCore[stage]),
        };
    }
}
