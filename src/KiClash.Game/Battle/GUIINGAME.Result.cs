using System.Collections;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Game.Battle;

// The end of a match: the short overlay, then the result screen.
public sealed partial class GUIINGAME
{
    /// <summary>Seconds the win or lose overlay shows before the bars reset.</summary>
    public const float popupSeconds = 1.5f;

    /// <summary>Seconds between the overlay going and the result screen opening.</summary>
    public const float resultDelay = 0.5f;

    public void WIN_GAME()
    {
        GameSave.resultGame = "WIN";
        GameSave.pauseGame = true;
        winPopup?.SetActive(true);
        GameController.instance?.destroy();
        hideBattleParts();
        GameSave.WritePlayerPrefebsString(DEFINE.RESULT_ENDGAME, "WIN");
        StartSequence(delayWin(popupSeconds, winPopup));
    }

    public void LOSE_GAME()
    {
        GameSave.resultGame = "LOSE";
        GameSave.pauseGame = true;
        GameController.instance?.destroy();
        losePopup?.SetActive(true);
        hideBattleParts();
        GameSave.WritePlayerPrefebsString(DEFINE.RESULT_ENDGAME, "LOSE");
        StartSequence(delayLose(popupSeconds, losePopup));
    }

    /// <summary>Sends the enemy, the hero's hit-point and mana bars back to full.</summary>
    public void reset()
    {
        update_hp_enemy(1);
        update_hp_player(1);
        update_mana_player(1);
    }

    private IEnumerator delayWin(float times, SceneObject? popup)
    {
        yield return Wait.Seconds(times);
        reset();
        popup?.SetActive(false);
        yield return Wait.Seconds(resultDelay);
        UIController.ins?.openWin();
    }

    private IEnumerator delayLose(float times, SceneObject? popup)
    {
        yield return Wait.Seconds(times);
        reset();
        popup?.SetActive(false);
        yield return Wait.Seconds(resultDelay);
        UIController.ins?.openLose();
    }

    private void hideBattleParts()
    {
        foreach (var o in listObjDisable)
        {
            o.SetActive(false);
        }

        objSkill?.SetActive(false);
    }
}
