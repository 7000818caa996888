namespace KiClash.Game.Battle.Templates;

/// <summary>One of an enemy's three skills in its data file.</summary>
public sealed class EnemyTemplateSkill
{
    /// <summary>True: every object is fired from the launch point. False: only the first object is switched on and runs by itself.</summary>
    public bool normal { get; set; } = true;

    /// <summary>A normal skill fires all objects at once instead of one after another.</summary>
    public bool allAtOnce { get; set; }

    /// <summary>Shows the wind-up marker 0.5 s into the attack.</summary>
    public bool ready { get; set; } = true;

    /// <summary>The skill's projectile objects, in firing order.</summary>
    public List<EnemyTemplateShot> shots { get; set; } = [];

    /// <summary>For a special skill: the enemy's beam is its first object.</summary>
    public EnemyTemplateBeam? beam { get; set; }

    /// <summary>For a special skill: a staged scene is its first object.</summary>
    public EnemyTemplateScene? scene { get; set; }
}
