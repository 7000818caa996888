/*
 * Takes the hero up one or more transformation levels. A press passes the gate in attack_ssj,
 * attack_ssj_tutorial starts the pose and sets isProtect, and the enableSet coroutine applies the
 * level 1.1 s later. From there reloadStats runs alongside it, re-reading the stats and refilling
 * hp and mana, while enableSet goes on to end the effects and the protection. The level is held in
 * numSSJ and copied to GameSave.numSSJ, and the presses to add are counted in
 * GameSave.numClickSSJRecal.
 */
using System.Collections;
using KiClash.Engine.Timing;

namespace KiClash.Game.Battle;

public partial class PlayerNPC
{
    public const float SSJ_LEAD = 0.75f;
    public const float SSJ_POWER_SHOWN = 0.5f;
    public const float SSJ_APPLIED_HOLD = 0.75f;
    public const float SSJ_DONE_SHOWN = 0.45f;
    public const float SSJ_RELOAD_AFTER = 0.1f;
    public const float SSJ_AURA_CLOSE_AFTER = 0.75f;
    public const float SSJ_EFFECT_COLOURS_AFTER = 0.5f;
    public const float PROMPT_AFTER = 2f;
    public const int MAX_SSJ = 20;

    /// <summary>The first press of a series: starts the transformation when the hero may take one now.</summary>
    public void attack_ssj()
    {
        if (isSSJ() && GameSave.isAttackSSJ)
        {
            GameSave.isAttackSSJ = false;
            attack_ssj_tutorial();
        }
    }

    public void attack_ssj_tutorial()
    {
        // At the highest unlocked level nothing starts: no pose, no protection, no coroutine.
        if (GameSave.numSSJ >= GameSave.getCurrentSJJ())
        {
            return;
        }

        objEffectSSJ_0?.SetActive(true);
        objArmorSSJ?.SetActive(true);
        runAudioSSJ();
        animator?.Play("ssj");
        hudRunAnimMaskSSJ();
        isProtect = true;
        StartSequence(enableSet(SSJ_LEAD));
    }

    /// <summary>The next of the two transformation shouts.</summary>
    public void runAudioSSJ()
    {
        if (_listAudioSSJ.Count == 0)
        {
            return;
        }

        // The index moves before the clip plays, so from 0 with two clips the order is 1, 0, 1.
        // The return above keeps an empty list away from the division by Count.
        numAudioSSJ = (numAudioSSJ + 1) % _listAudioSSJ.Count;
        playAudioObject(_listAudioSSJ[numAudioSSJ]);
    }

    // Presses counted up to the moment the level is applied (1.1 s after the first) all count.
    private IEnumerator enableSet(float times)
    {
        // 0.75 - 0.15 = 0.6 s here and 0.5 s with the power effect shown make up the 1.1 s.
        yield return Wait.Seconds(times - 0.15f);
        anim_power_ssj?.SetActive(true);
        yield return Wait.Seconds(SSJ_POWER_SHOWN);

        var unlocked = GameSave.getCurrentSJJ();
        GameSave.numClickSSJRecal = Math.Min(GameSave.numClickSSJRecal, unlocked);
        // With level 3, four presses and 5 unlocked, 3 + 4 = 7 is cut to 5; MAX_SSJ holds even if
        // more were unlocked.
        numSSJ = Math.Min(Math.Min(numSSJ + GameSave.numClickSSJRecal, MAX_SSJ), unlocked);
        lvRecupMana = numSSJ;
        GameSave.numSSJ = numSSJ;
        if (numSSJ == 4)
        {
            hudShowStepKaioken(PROMPT_AFTER);
        }
        else if (numSSJ == 6)
        {
            hudShowStepDragon(PROMPT_AFTER);
        }

        getColorAura();
        changeSprites();
        Invoke(getChangeSpriteForSkill, SSJ_EFFECT_COLOURS_AFTER);
        GameSave.isFlag = false;
        GameSave.checkSSJRecall = true;
        GameSave.numClickSSJRecal = 0;
        GameSave.isAttackSSJ = true;
        // Runs beside this coroutine: the stats change 0.1 s from now, while isProtect stays on
        // for another 0.75 + 0.45 = 1.2 s.
        StartSequence(reloadStats(SSJ_RELOAD_AFTER));
        yield return Wait.Seconds(SSJ_APPLIED_HOLD);

        anim_power_ssj?.SetActive(false);
        obj_done_SSJ?.SetActive(true);
        yield return Wait.Seconds(SSJ_DONE_SHOWN);

        obj_done_SSJ?.SetActive(false);
        isProtect = false;
        objArmorSSJ?.SetActive(false);
        animAura?.Play("close");
        GameSave.isAttackSSJ = true;
    }

    private IEnumerator reloadStats(float times)
    {
        yield return Wait.Seconds(times);
        namePlayer = "SSJ" + numSSJ + GameSave.getVal();
        Engine.Diagnostics.Log.Debug($"hero: fights at transformation level {numSSJ} of {GameSave.getCurrentSJJ()} unlocked");
        readData();
        // Both are set to their start values, which is why the two bars below are simply drawn
        // full.
        hp = hp_Start;
        mana = mana_Start;
        hudUpdateCurrentSSJ(numSSJ);
        hudHp(1f);
        hudMana(1f);
        Invoke(() => animAura?.Play("close"), SSJ_AURA_CLOSE_AFTER);
        if (numSSJ >= GameSave.getCurrentSJJ())
        {
            hudShowMaskSSJ();
        }

        getManaSkill();
    }
}
