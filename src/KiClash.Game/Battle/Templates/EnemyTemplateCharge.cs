namespace KiClash.Game.Battle.Templates;

/// <summary>The charging stage of a projectile in a data file.</summary>
public sealed class EnemyTemplateCharge
{
    public string sprite { get; set; } = "charge";

    public float[] size { get; set; } = [1f, 1f];

    /// <summary>Seconds before the body replaces the charge (the projectile's timeDisable).</summary>
    public float time { get; set; } = 0.5f;
}
