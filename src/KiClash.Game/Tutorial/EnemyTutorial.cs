namespace KiClash.Game.Tutorial;

/// <summary>
/// The practice enemy: the practice fighter's behaviour on an enemy's body. It stands still,
/// regenerates, and cannot be hurt; the hero's shots end on it with their impact, by their own
/// contact rule with the "Enemy" tag.
/// </summary>
public sealed class EnemyTutorial : PlayerNPCTutorial
{
    /// <summary>The practice enemy never moves, whatever the keys say.</summary>
    protected override void Update()
    {
    }
}
