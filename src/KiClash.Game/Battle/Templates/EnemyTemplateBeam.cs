namespace KiClash.Game.Battle.Templates;

/// <summary>The enemy's beam in a data file.</summary>
public sealed class EnemyTemplateBeam
{
    public float timeAlive { get; set; } = 3f;

    /// <summary>Units the head advances per frame.</summary>
    public float headSpeed { get; set; } = 0.25f;

    /// <summary>Line width in world units at width multiplier 1.</summary>
    public float width { get; set; } = 0.35f;

    public float headSize { get; set; } = 1.2f;

    public float headRadius { get; set; } = 0.45f;

    public float chargeSize { get; set; } = 1.4f;

    /// <summary>2 or 3: which published damage the beam carries.</summary>
    public int levelSkill { get; set; } = 2;
}
