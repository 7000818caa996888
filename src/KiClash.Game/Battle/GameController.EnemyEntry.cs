using KiClash.Engine.Scene;

namespace KiClash.Game.Battle;

public sealed partial class GameController
{
    private static void setEnemyEntry(SceneObject created, int numLv, int index)
    {
        var fighter = created.GetComponent<Enemy>();
        if (fighter is not null)
        {
            fighter.level = numLv;
            fighter.index = index;
        }
    }

    /// <summary>The fighting enemies that are still there: the first slot, and the second in advance mode.</summary>
    public IEnumerable<Enemy> activeEnemies()
    {
        foreach (var slot in GameSave.gameMode ? new[] { enemy, enemy1 } : [enemy])
        {
            var fighter = slot is { IsDestroyed: false } ? slot.GetComponent<Enemy>() : null;
            if (fighter is not null)
            {
                yield return fighter;
            }
        }
    }
}
