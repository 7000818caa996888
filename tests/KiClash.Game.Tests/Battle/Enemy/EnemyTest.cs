using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.Battle.EnemySide;

/// <summary>Base of the enemy tests: a fresh install, no singletons left from another test, and an arena.</summary>
public abstract class EnemyTest : GameTest
{
    protected EnemyTest()
    {
        GameController.instance = null;
        GameController.isStartGame = false;
        GUIINGAME.ins = null;
        SkillKamejoko.ins = null;
        SkillKamejokoEnemy.ins = null;
        DevKeys.enabled = false;
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
        Arena = new EnemyArena();
    }

    protected EnemyArena Arena { get; }
}
