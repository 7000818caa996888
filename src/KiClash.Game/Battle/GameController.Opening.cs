using System.Collections;
using KiClash.Engine.Diagnostics;
using KiClash.Engine.Timing;

namespace KiClash.Game.Battle;

// Opening a match each time the battle panel is shown.
public sealed partial class GameController
{
    /// <summary>Seconds after opening at which the HUD learns how many enemies the level holds.</summary>
    public const float countDelay = 0.5f;

    /// <summary>Seconds after the enemies are created at which the first one (pair) steps in.</summary>
    public const float firstEnemyDelay = 0.1f;

    protected override void OnEnable()
    {
        GameSave.numSSJ = 0;
        GameSave.isFlag = false;
        GameSave.checkSSJRecall = true;
        GameSave.numClickSSJRecal = 0;
        GameSave.isWatchVideoOKPeace = true;
        GameSave.isWatchVideoOKArmor = true;
        GameSave.totalGoldEarn = 0;
        GameSave.pauseGame = false;
        GameSave.endGame = false;

        // The timers that set these back die with the last match's hero: a beam pressed just
        // before the end would leave the hero unable to move, a transformation the ground still.
        GameSave.isMove = true;
        GameSave.isPauMap = false;
        isStartGame = false;

        numLevel = GameSave.levelSelect;
        listEnemy.Clear();
        listLevel.Clear();
        var text = World.Resources.LoadText(levelPath(GameSave.gameMode, numLevel));
        var fault = text is null ? "the file is missing" : parseLevel(text, GameSave.gameMode, listEnemy, listLevel);
        if (fault is not null)
        {
            // The menu checks the level before it opens the panel; this is the last guard.
            Log.Error($"Level file \"{levelPath(GameSave.gameMode, numLevel)}\": {fault}; no fighters were created");
            listEnemy.Clear();
            listLevel.Clear();
            return;
        }

        dropLeftoverEnemies();
        listEnemyPreLoad = new List<Engine.Scene.SceneObject>(listEnemy.Count);

        StartSequence(preload());
        loadHero();
        StartSequence(countEnemies());
    }

    private IEnumerator preload()
    {
        yield return Wait.Seconds(0);
        for (var i = 0; i < listEnemy.Count; i++)
        {
            loadEnemy(i, listLevel[i], 0);
        }

        yield return Wait.Seconds(firstEnemyDelay);
        loadEnemyWithIndex();
    }

    private IEnumerator countEnemies()
    {
        yield return Wait.Seconds(countDelay);
        if (GUIINGAME.ins is not null)
        {
            GUIINGAME.ins.countTotalEnemy = listLevel.Count;
        }
    }

    // A match lost early leaves enemies that never got their turn; they go with the list they
    // were kept in, so matches do not pile up hidden fighters.
    private void dropLeftoverEnemies()
    {
        foreach (var old in listEnemyPreLoad)
        {
            if (!old.IsDestroyed && !old.ActiveSelf)
            {
                World.Destroy(old);
            }
        }
    }
}
