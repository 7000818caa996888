/*
 * Carries a beaten enemy from its last hit to the next opponent or the win. die takes it out of
 * the fight and off the controller's list and, in one storage write, counts the kill and calls
 * handOver with the number left. handOver chooses between victory, the next round and the final
 * round; the delayed sequences then tell the HUD and, between rounds, remove the object.
 * GameSave.gameMode separates the match fought one at a time from the one fought in pairs.
 */
using System.Collections;
using KiClash.Engine.Timing;

namespace KiClash.Game.Battle;

public partial class Enemy
{
    public const float SLOW_MOTION = 0.4f;
    public const float SLOW_MOTION_TIME = 1f;
    public const float HAND_OVER_DELAY = 2f;
    public const float ADVANCE_REMOVE_DELAY = 5f;

    private void die()
    {
        bg_HP?.SetActive(false);
        World.Clock.TimeScale = SLOW_MOTION;
        Invoke(returnTimeScale, SLOW_MOTION_TIME);
        playSound(sourceHero, clip_die);
        // One at a time, the match can pause here. In pairs the partner must go on fighting, so
        // there only this body's collider is turned off.
        if (!GameSave.gameMode)
        {
            GameSave.pauseGame = true;
        }

        objChild?.SetActive(false);
        effectDie?.SetActive(true);
        if (GameSave.gameMode)
        {
            if (bodyCollider is not null)
            {
                bodyCollider.Enabled = false;
            }

            StartSequence(destroyEnemy());
        }

        var controller = GameController.instance;
        controller?.removeEntry(Object);
        // Read after removeEntry, so that it counts the enemies still to beat. Without a
        // controller the count is 0, which handOver treats as a win.
        var left = controller?.listEnemy.Count ?? 0;

        // The last kill, the ladder step and the owed result land in one commit.
        Engine.Storage.PlayerPrefs.WriteTogether(() =>
        {
            GameSave.WritePlayerPrefebsInt(DEFINE.KILL, GameSave.ReadPlayerPrefebsInt(DEFINE.KILL) + 1);
            handOver(left);
        });
    }

    /// <summary>Normal speed again after a death's slow motion.</summary>
    public void returnTimeScale() => World.Clock.TimeScale = 1f;

    private void handOver(int c)
    {
        if (c == 0)
        {
            victory();
            return;
        }

        if (!GameSave.gameMode)
        {
            if (c >= 2)
            {
                GameSave.numRound++;
                StartSequence(delayLoadEnemy(HAND_OVER_DELAY));
            }
            else
            {
                StartSequence(delayLoadEnemyFinal(HAND_OVER_DELAY));
            }

            return;
        }

        // In pairs, with six enemies at the start: 5, 3 and 1 left load nothing, 4 loads the next
        // pair, 2 loads the final pair, and 0 has already gone to victory above.
        if (c % 2 == 1)
        {
            // The partner of this pair is still fighting.
            return;
        }

        if (c == 2)
        {
            StartSequence(delayLoadEnemyFinal(HAND_OVER_DELAY));
        }
        else
        {
            GameSave.numRound++;
            StartSequence(delayLoadEnemy(HAND_OVER_DELAY));
        }
    }

    private void victory()
    {
        // The hero fell first: the match is lost already and stays lost.
        if (GameSave.endGame)
        {
            return;
        }

        GameSave.decideMatch(won: true, stepLadderUp);
        GameSave.endGame = true;
        StartSequence(delayWIN(HAND_OVER_DELAY));
    }

    private static void stepLadderUp()
    {
        if (GameSave.gameMode)
        {
            var lv = GameSave.getLevelPlayAdvance();
            if (lv < DEFINE.LEVELMAX2)
            {
                GameSave.setLevelPlayAdvance(lv + 1);
            }
        }
        else if (!GameSave.isMaxLevel())
        {
            var lv = GameSave.getLevelPlayNormal();
            if (lv == 1 && GameSave.ReadPlayerPrefebsString(DEFINE.LEVEL_1_PASS_FIRST) == "NO")
            {
                GameSave.WritePlayerPrefebsString(DEFINE.LEVEL_1_PASS_FIRST, "YES");
            }

            // Capped at LEVELMAX: a win at LEVELMAX - 1 stores LEVELMAX and sets the MAX_LEVEL
            // mark in the same step.
            lv = Math.Min(lv + 1, DEFINE.LEVELMAX);
            GameSave.setLevelPlayNormal(lv);
            if (lv == DEFINE.LEVELMAX)
            {
                GameSave.WritePlayerPrefebsString(DEFINE.MAX_LEVEL, "YES");
            }
        }
    }

    private IEnumerator delayLoadEnemy(float times)
    {
        yield return Wait.Seconds(times);
        GUIINGAME.ins?.delayLoadEnemy(2f);
        World.Destroy(Object);
    }

    private IEnumerator delayLoadEnemyFinal(float times)
    {
        yield return Wait.Seconds(times);
        GUIINGAME.ins?.delayLoadEnemyFinal(2f);
        World.Destroy(Object);
    }

    private static IEnumerator delayWIN(float times)
    {
        yield return Wait.Seconds(times);
        GUIINGAME.ins?.WIN_GAME();
    }

    /// <summary>
    /// Needed in pairs when handOver starts no loading sequence, as when the partner still fights,
    /// since only those sequences would otherwise remove the body.
    /// </summary>
    private IEnumerator destroyEnemy()
    {
        yield return Wait.Seconds(ADVANCE_REMOVE_DELAY);
        World.Destroy(Object);
    }
}
