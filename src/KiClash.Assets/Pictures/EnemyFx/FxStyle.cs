/*
 * Decides, from an enemy's element alone, which motif each of its three shots takes and whether
 * they get a halo. EnemyFxPainter asks both questions once per look while building its catalogue,
 * then hands the answers to EnemyShotArt.Shot with tiers 0 to 2. Colours are not chosen here; they
 * come from FxPalette.
 */
using KiClash.Assets.Pictures.Enemies;

namespace KiClash.Assets.Pictures.EnemyFx;

/// <summary>Which shapes an element's small, medium and heavy shots take.</summary>
internal static class FxStyle
{
    /// <summary>
    /// The painter unpacks the tuple by position, so the order small, medium, heavy must hold.
    /// Repeating a motif still gives three sizes, because the tier scales it: Gamma's two Orbs have
    /// radius 22 and 34. An element without an arm gets Orbs, not an error.
    /// </summary>
    public static (FxMotif Small, FxMotif Medium, FxMotif Heavy) Of(EnemyElement element) => element switch
    {
        EnemyElement.Fire => (FxMotif.Flame, FxMotif.Flame, FxMotif.Flame),
        EnemyElement.Wind => (FxMotif.Crescent, FxMotif.Crescent, FxMotif.Crescent),
        EnemyElement.Magma => (FxMotif.Rock, FxMotif.Rock, FxMotif.Rock),
        EnemyElement.Ice => (FxMotif.Shard, FxMotif.Shard, FxMotif.Shard),
        EnemyElement.Gold => (FxMotif.Star, FxMotif.Star, FxMotif.Star),
        EnemyElement.Storm => (FxMotif.Bolt, FxMotif.Bolt, FxMotif.Bolt),
        EnemyElement.Spirit => (FxMotif.Wisp, FxMotif.Wisp, FxMotif.Wisp),
        EnemyElement.Poison => (FxMotif.Blob, FxMotif.Blob, FxMotif.Blob),
        EnemyElement.Water => (FxMotif.Droplet, FxMotif.Droplet, FxMotif.Droplet),
        EnemyElement.Plasma => (FxMotif.Ring, FxMotif.Ring, FxMotif.Ring),
        EnemyElement.Venom => (FxMotif.Needle, FxMotif.Needle, FxMotif.Blob),
        EnemyElement.Blizzard => (FxMotif.Shard, FxMotif.Snowflake, FxMotif.Snowflake),
        EnemyElement.Shadow => (FxMotif.DarkOrb, FxMotif.DarkOrb, FxMotif.DarkOrb),
        EnemyElement.Stone => (FxMotif.Rock, FxMotif.Rock, FxMotif.Rock),
        EnemyElement.Laser => (FxMotif.Laser, FxMotif.Laser, FxMotif.Laser),
        EnemyElement.Astral => (FxMotif.Star, FxMotif.Star, FxMotif.Star),
        EnemyElement.Warp => (FxMotif.Portal, FxMotif.Portal, FxMotif.Portal),
        EnemyElement.Gamma => (FxMotif.Orb, FxMotif.Bolt, FxMotif.Orb),
        EnemyElement.Sting => (FxMotif.Needle, FxMotif.Needle, FxMotif.Needle),
        EnemyElement.Eclipse => (FxMotif.Eclipse, FxMotif.Eclipse, FxMotif.Eclipse),
        _ => (FxMotif.Orb, FxMotif.Orb, FxMotif.Orb),
    };

    /// <summary>Stone is the one element that does not glow: its rocks are plain and dusty.</summary>
    public static bool Glows(EnemyElement element) => element != EnemyElement.Stone;
}
