namespace KiClash.Assets.Pictures.EnemyFx;

/// <summary>The shape a projectile takes; each element picks one for each of its three shots.</summary>
internal enum FxMotif
{
    Orb,
    Flame,
    Rock,
    Shard,
    Crescent,
    Bolt,
    Wisp,
    Blob,
    Droplet,
    Ring,
    Needle,
    Star,
    Snowflake,
    DarkOrb,
    Laser,
    Portal,
    Eclipse,
}
