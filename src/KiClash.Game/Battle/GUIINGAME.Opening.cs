/*
 * Resets the battle panel whenever it is enabled and runs the timed count-in that opens the fight.
 * OnEnable reloads the prompt flags, restores the read-outs and starts countIn as a sequence.
 * Until that sequence sets GameController.isStartGame, the skill buttons, items and pause do
 * nothing, so the flag is the gate the rest of the panel depends on. The hero calls startGame
 * separately to bring up the skill bar.
 */
using System.Collections;
using KiClash.Engine.Rendering;
using KiClash.Engine.Timing;

namespace KiClash.Game.Battle;

// What happens when the battle panel is shown, and the count-in that starts the fight.
public sealed partial class GUIINGAME
{
    protected override void OnEnable()
    {
        numUseArmor = -1;
        numUsePeace = -1;

        // The prompts test these cached copies for "NO", not the store; doneTutorial updates both,
        // so they must be loaded before a prompt can be due.
        valSSJ = GameSave.ReadPlayerPrefebsString(DEFINE.DONE_TUT_SSJ);
        valKaioken = GameSave.ReadPlayerPrefebsString(DEFINE.DONE_TUT_KAIOKEN);
        valDragon = GameSave.ReadPlayerPrefebsString(DEFINE.DONE_TUT_DRAGON);

        resetFirstGame();

        if (!GameSave.hasKey(DEFINE.ISFIRST))
        {
            GameSave.WritePlayerPrefebsString(DEFINE.ISFIRST, "TRUE");
        }

        setText(txtGold, gold(GameSave.getGold()));
        setText(txtNumArmor, GameSave.getArmor().ToString(System.Globalization.CultureInfo.InvariantCulture));
        peaceController();
        armorController();

        // The sequence waits a second before its first step and reads numRound only at the banner,
        // so setting the round just below is early enough.
        StartSequence(countIn());

        GameSave.numRound = 1;
        setText(txtLevel, "Lv " + GameSave.levelSelect.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var o in listObjDisable)
        {
            o.SetActive(true);
        }

        // With gameMode on, the enemy plate and the enemy count are hidden.
        var normal = !GameSave.gameMode;
        UI_Enemy?.SetActive(normal);
        txtCountEnemy?.Object.SetActive(normal);
    }

    private void resetFirstGame()
    {
        setText(txtSSJ, "Lv 0");
        if (avatarHero is not null)
        {
            avatarHero.Sprite = pathLoadHEro + GameSave.getTypeHero() + "/0";
        }

        countEnemy = 0;
        // The mask covers the transformation button only while no level is unlocked.
        mask_SSJ?.SetActive(GameSave.getCurrentSJJ() == 0);
        txtSSJ2?.Object.SetActive(false);
        imgMaskKaioKen?.Object.SetActive(true);
        imgMaskDragon?.Object.SetActive(true);
        imgMaskWatchVideo?.Object.SetActive(false);
        foreach (var img in listImg)
        {
            img.Color = Color.White;
        }
    }

    /// <summary>Called by the hero half a second after it appears: the skill bar and the splash come up.</summary>
    public void startGame()
    {
        UIController.ins?.NavigateLoadingFake(false);
        objSkill?.SetActive(true);
        if (animSplash is not null)
        {
            animSplash.Object.SetActive(true);
            animSplash.Play("run");
        }
    }

    /// <summary>
    /// The fight opens 5.5 seconds in (four waits of 1 and one of 1.5) against a single listed
    /// enemy, or at 7 seconds when a round banner comes first.
    /// </summary>
    private IEnumerator countIn()
    {
        yield return Wait.Seconds(1);
        txtFirstGame?.SetActive(true);
        showCount("HUD/count3");
        runAudio(clip_3);
        yield return Wait.Seconds(1);
        showCount("HUD/count2");
        runAudio(clip_2);
        yield return Wait.Seconds(1);
        showCount("HUD/count1");
        runAudio(clip_1);
        yield return Wait.Seconds(1);
        showCount("HUD/fight");
        runAudio(clip_fight);

        // "GET READY" under "FIGHT!" would contradict it.
        objFinalRound?.SetActive(false);
        yield return Wait.Seconds(1.5f);
        GameSave.autoSSJ = false;

        var controller = GameController.instance;
        if (controller is not null && controller.listEnemy.Count == 1)
        {
            GameController.isStartGame = true;
            txtFirstGame?.SetActive(false);
            objFinalRound?.SetActive(false);
            enemiesBegin();
            BonusController.ins?.runCall();
            // Ends the sequence here; falling through would show the banner and start the enemies
            // and bonuses a second time.
            yield break;
        }

        txtFirstGame?.SetActive(false);
        // Kept in a local so that the banner hidden after the wait is the one shown, even if
        // numRound changes meanwhile.
        var banner = roundBanner(GameSave.numRound);
        banner?.SetActive(true);
        runAudio(clip_round1);
        yield return Wait.Seconds(1.5f);
        GameController.isStartGame = true;
        banner?.SetActive(false);
        objFinalRound?.SetActive(false);
        enemiesBegin();
        BonusController.ins?.runCall();
    }

    private void showCount(string picture)
    {
        if (imgCountIn is not null)
        {
            imgCountIn.Sprite = picture;
        }
    }
}
