using KiClash.Engine.Scene;

namespace KiClash.Game.Battle;

// Operations the round flow and the fighters call; bodies follow.
public sealed partial class GameController
{
    public void loadHero()
    {
    }

    public void loadEnemy()
    {
    }

    public void loadEnemyWithIndex()
    {
    }

    public void destroy()
    {
    }

    public void destroyNow()
    {
    }

    public void reset()
    {
    }

    /// <summary>Removes the entry of exactly this created enemy from the three parallel lists.</summary>
    public bool removeEntry(SceneObject enemyObject) => false;
}
