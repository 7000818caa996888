using System.Collections;
using System.Numerics;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Game.Battle;

// Creating, activating and removing the fighters of a match.
public sealed partial class GameController
{
    public static readonly Vector3 heroStart = new(-7, -0.5f, 0);
    public static readonly Vector3 enemyStart = new(4, -2, 0);
    public static readonly Vector3 enemy1Start = new(6, 2, 0);

    /// <summary>Seconds the fighters stay after a result before they are removed.</summary>
    public const float destroyDelay = 0.15f;

    public void loadHero()
    {
        var type = GameSave.getTypeHero();
        var created = World.Resources.Instantiate(World, namePath + type, fightersParent());
        created.Position = pintInstanceEnemy?.Position ?? Vector3.Zero;
        created.Position = heroStart;
        created.Name = type;
        hero = created;
    }

    /// <summary>Creates the enemy of entry <paramref name="index"/> after <paramref name="times"/> seconds, switched off until its turn.</summary>
    public Sequence loadEnemy(int index, int numLv, float times) => StartSequence(createEnemy(index, numLv, times));

    public void loadEnemy()
    {
    }

    private IEnumerator createEnemy(int index, int numLv, float times)
    {
        yield return Wait.Seconds(times);
        var name = listEnemy[index];
        var created = World.Resources.Instantiate(World, namePath + name, fightersParent());
        created.Position = pintInstanceEnemy?.Position ?? Vector3.Zero;
        created.Name = name;
        setEnemyEntry(created, numLv, index);
        created.SetActive(false);
        listEnemyPreLoad.Add(created);
    }

    /// <summary>Sends in the head of the list: one enemy in normal mode, the first pair in advance mode.</summary>
    public void loadEnemyWithIndex()
    {
        if (listEnemyPreLoad.Count == 0)
        {
            return;
        }

        enemy = listEnemyPreLoad[0];
        enemy.Position = enemyStart;
        enemy.SetActive(true);
        if (GameSave.gameMode && listEnemyPreLoad.Count > 1)
        {
            enemy1 = listEnemyPreLoad[1];
            enemy1.Position = enemy1Start;
            enemy1.SetActive(true);
        }
    }

    public void destroy()
    {
        reset();
        World.Destroy(hero, destroyDelay);
        World.Destroy(enemy, destroyDelay);
        if (GameSave.gameMode)
        {
            World.Destroy(enemy1, destroyDelay);
        }
    }

    public void destroyNow()
    {
        reset();
        World.Destroy(hero);
        World.Destroy(enemy);
        if (GameSave.gameMode)
        {
            World.Destroy(enemy1);
        }
    }

    public void reset()
    {
        numLevel = 0;
        listEnemy.Clear();
        listLevel.Clear();
    }

    /// <summary>
    /// Removes the entry of exactly this created enemy from the three parallel lists. A level
    /// may name one enemy twice, so the entry is found by the object, never by its name.
    /// </summary>
    public bool removeEntry(SceneObject enemyObject)
    {
        var i = listEnemyPreLoad.IndexOf(enemyObject);
        if (i < 0)
        {
            return false;
        }

        listEnemyPreLoad.RemoveAt(i);
        if (i < listEnemy.Count)
        {
            listEnemy.RemoveAt(i);
        }

        if (i < listLevel.Count)
        {
            listLevel.RemoveAt(i);
        }

        return true;
    }

    private SceneObject? fightersParent() => pintInstanceEnemy?.Parent;
}
