using KiClash.Engine.Scene;

namespace KiClash.Game.State;

/// <summary>
/// The balance multipliers of the battle, set when the app starts by this component of the
/// first scene. Fixed in the game; nothing fetches them.
/// </summary>
public sealed partial class GameConfig : Behaviour
{
    public const float damageEnemyDefault = 0.8f;
    public const float timeControlEnemyDefault = 0.8f;
    public const float indexHeroDefault = 1.0f;

    public static void configDefault()
    {
        GameSave.config_damage_enemy = damageEnemyDefault;
        GameSave.config_timeControl_enemy = timeControlEnemyDefault;
        GameSave.config_index_hero = indexHeroDefault;
    }

    protected override void Start() => configDefault();
}
