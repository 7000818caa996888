/*
 * Runs the practice fighter's button actions. A press checks its gate and starts the animation;
 * except for Kaioken and the bean, the effect itself comes later from a timed sequence. A pause
 * found when an attack is due to fire drops it instead of delaying it. Damage and costs come from
 * LIST_INFO_SKILL, so readData must have run first. The counters rise only when the deed takes
 * effect, and PracticeGuide polls them to move to its next step.
 */
using System.Collections;
using KiClash.Engine.Timing;

namespace KiClash.Game.Tutorial;

// The practice fighter's five attacks, its transformation and the heal bean. Their gates are
// lighter than in a match: the practice teaches the buttons, it does not test the player.
public partial class PlayerNPCTutorial
{
    public const float PRACTICE_BEAM_AFTER = 1f;

    /// <summary>The practice transformation stops where the hero records do.</summary>
    public const int PRACTICE_MAX_SSJ = 20;

    private bool paused => GameSave.pauseGame;

    /// <summary>
    /// Declared new, so a call through a PlayerNPC reference runs the base version, not this one.
    /// There is no mana gate: pay stops at 0, so a shot still fires on an empty pool.
    /// </summary>
    public new void attack_SkillDefault(int target)
    {
        animator?.Play("attack");
        StartSequence(practiceShot(target));
    }

    private IEnumerator practiceShot(int target)
    {
        yield return Wait.Seconds(timeDelaySkill1);
        // The count test also protects the remainder below from dividing by zero.
        if (paused || list_skill_default.Count == 0)
        {
            yield break;
        }

        // Steps on before use: with three shots and the index at 0, the next presses use 1, 2,
        // then 0.
        numSkillDefault = (numSkillDefault + 1) % list_skill_default.Count;
        var shot = list_skill_default[numSkillDefault];
        shot.Object.SetActive(true);
        shot.damage = damageSkill;
        shot.target = target;
        pay(LIST_INFO_SKILL[0].mana);
        shots++;
    }

    public new void attack_skill_nhieu_chuong()
    {
        if (!isAttackOkMany() || mana < LIST_INFO_SKILL[0].mana)
        {
            return;
        }

        animator?.Play("many_skill");
        StartSequence(practicePalms());
    }

    private IEnumerator practicePalms()
    {
        yield return Wait.Seconds(MANY_SKILL_DELAY);
        // Mana is tested after the wait as well, because regeneration or another attack may have
        // changed it since the press.
        if (paused || mana < LIST_INFO_SKILL[1].mana || _list_many_skill.Count == 0)
        {
            yield break;
        }

        playSound(sourceHero, clip_many_skill);
        if (numSkillNhieuChuong >= _list_many_skill.Count)
        {
            numSkillNhieuChuong = 0;
        }

        // No damage is set on the palms here; readData publishes it in GameSave.dameManySkill.
        // Unlike the plain shots, the current index is used first and advanced afterwards.
        _list_many_skill[numSkillNhieuChuong].SetActive(true);
        numSkillNhieuChuong = (numSkillNhieuChuong + 1) % _list_many_skill.Count;
        pay(LIST_INFO_SKILL[1].mana);
        palms++;
    }

    public new void attack_kaioken()
    {
        if (mana < LIST_INFO_SKILL[2].mana || list_skill_kaioken.Count == 0)
        {
            return;
        }

        playAudioObject(audioKaioken);
        GameSave.isMove = false;
        animator?.Play("kaioken");
        numSkillKaioKen = (numSkillKaioKen + 1) % list_skill_kaioken.Count;
        if (paused)
        {
            return;
        }

        // The fist homes on the marker at the practice enemy; its own activation frees the hero.
        var fist = list_skill_kaioken[numSkillKaioKen];
        fist.Object.SetActive(true);
        fist.damage = LIST_INFO_SKILL[2].damage;
        fist.target = 1;
        fist.objTarget = targetKaioken;
        pay(LIST_INFO_SKILL[2].mana);
        kaiokens++;
    }

    public new void attack_kamejoko()
    {
        if (mana < LIST_INFO_SKILL[2].mana)
        {
            return;
        }

        // Update skips all movement while this is false, which holds the hero in place during the
        // charge.
        GameSave.isMove = false;
        playAudioObject(audioKamehaMeha);
        animator?.Play("kamehameha");
        itemAt(_list_kamejoko_1, 0)?.SetActive(true);
        StartSequence(practiceBeam());
    }

    private IEnumerator practiceBeam()
    {
        yield return Wait.Seconds(PRACTICE_BEAM_AFTER);
        if (paused)
        {
            // Not fired: nothing may stay lit in the hands, and the hero may move again.
            itemAt(_list_kamejoko_1, 0)?.SetActive(false);
            GameSave.isMove = true;
            yield break;
        }

        itemAt(_list_kamejoko_1_1, 0)?.SetActive(false);
        // Without a beam object the cost is still paid and the beam still counted, so the guide's
        // step can complete.
        if (_skill_kamejoko_2 is not null)
        {
            _skill_kamejoko_2.Object.SetActive(true);
            _skill_kamejoko_2.damage = LIST_INFO_SKILL[3].damage;
        }

        pay(LIST_INFO_SKILL[3].mana);
        beams++;
    }

    public new void attack_dragon()
    {
        if (mana < LIST_INFO_SKILL[4].mana)
        {
            return;
        }

        playAudioObject(audioDragon);
        animator?.Play("dragon");
        StartSequence(practiceDragon());
    }

    private IEnumerator practiceDragon()
    {
        yield return Wait.Seconds(timeDelaySkill5);
        if (paused || list_skill_dragon.Count == 0)
        {
            yield break;
        }

        // A single dragon is reused for every call. Mana was checked only at the press; if it has
        // dropped since, pay stops at 0.
        var dragon = list_skill_dragon[0];
        dragon.Object.SetActive(true);
        dragon.damage = LIST_INFO_SKILL[4].damage;
        pay(LIST_INFO_SKILL[4].mana);
        dragons++;
    }

    /// <summary>One level up per press, on the practice's own timeline; nothing past level 20.</summary>
    public new void attack_ssj()
    {
        // The level rises only half a second after the press, so without the transforming test a
        // quick second press would start another sequence and could pass the limit.
        if (numSSJ >= PRACTICE_MAX_SSJ || transforming)
        {
            return;
        }

        transforming = true;
        StartSequence(practiceTransform());
    }

    /// <summary>True from a transformation's press until its shield is gone.</summary>
    public bool transforming { get; private set; }

    /// <summary>
    /// Lasts 4 seconds in waits: new figures at 0.5, new sprites at 1.25, shield off at 4.
    /// </summary>
    private IEnumerator practiceTransform()
    {
        objEffectSSJ_0?.SetActive(true);
        runAudioSSJ();
        animator?.Play("ssj");
        if (objProtect is { ActiveSelf: false } shield)
        {
            shield.SetActive(true);
        }

        yield return Wait.Seconds(0.5f);
        // The order matters: the name is built from the raised level, readData loads that record
        // and refills both pools, and only then are the bars drawn full. From level 3 with "_SGK"
        // it reads "SSJ4_SGK", damage 4500.
        numSSJ++;
        // Each level adds 45 mana per tick: 45 at 0, 90 at 1.
        lvRecupMana++;
        namePlayer = "SSJ" + numSSJ + heroSuffix;
        readData();
        fillBars();
        transformations++;

        yield return Wait.Seconds(0.25f);
        anim_power_ssj?.SetActive(true);
        yield return Wait.Seconds(0.5f);
        getColorAura();
        changeSprites();
        yield return Wait.Seconds(0.25f);
        objEffectSSJ_0?.SetActive(false);
        yield return Wait.Seconds(0.75f);
        anim_power_ssj?.SetActive(false);
        obj_done_SSJ?.SetActive(true);
        yield return Wait.Seconds(1.5f);
        obj_done_SSJ?.SetActive(false);
        yield return Wait.Seconds(0.25f);
        objProtect?.SetActive(false);
        transforming = false;
    }

    /// <summary>A heal bean: full hit points and mana, with its sound and glow.</summary>
    public new void use_peace_green()
    {
        playSound(sourceHero, clip_an_dau_than);
        fxBuffManaHP?.SetActive(true);
        // The maxima are those readData took from the current level's record, so a bean after a
        // transformation fills to the new level's figures.
        hp = hp_Start;
        mana = mana_Start;
        fillBars();
        beans++;
    }
}
