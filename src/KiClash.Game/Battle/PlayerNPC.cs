/*
 * Starts the hero's side of a fight and drives its frames; for a fighter without the hero tag both
 * OnEnable and Update return at once. Enabling resets the transformation state, reads the upgrade
 * levels and starts coroutines that wait half a second before they find the skill targets and read
 * the stats. After that Update moves the hero while the game allows it.
 */
using System.Collections;
using KiClash.Engine.Audio;
using KiClash.Engine.Input;
using KiClash.Engine.Timing;

namespace KiClash.Game.Battle;

public partial class PlayerNPC
{
    public const float START_DELAY = 0.5f;
    public const int DEV_HIT = 2000000;
    public const string NAME_TARGET_KAMEJOKO = "_target_kamejoko";
    public const string NAME_TARGET_KAIOKEN = "_target_kaioken";
    public const string NAME_TARGET_MANY_SKILL = "_target_manySkill";

    public bool isHero => Object.Tag == TAG_HERO;

    protected override void OnEnable()
    {
        if (!isHero)
        {
            return;
        }

        GameSave.isAttackSSJ = true;
        StartSequence(startGame());
        animator?.Play("run");
        lvRecupMana = 0;
        StartSequence(recupMana());
        // These are read at once, half a second before firstRead calls readData, because
        // computeSkillTable takes its upgrades from these fields.
        levelSkill1 = GameSave.getLevelSkill("SKILL 1");
        levelSkill2 = GameSave.getLevelSkill("SKILL 2");
        levelSkill3 = GameSave.getLevelSkill("SKILL 3");
        levelSkill4 = GameSave.getLevelSkill("SKILL 4");
        levelSkill5 = GameSave.getLevelSkill("SKILL 5");
        StartSequence(firstRead());
        doneTutSSJFirstly = GameSave.ReadPlayerPrefebsString(DEFINE.DONE_TUT_SSJ);
    }

    private IEnumerator startGame()
    {
        yield return Wait.Seconds(START_DELAY);
        hudStartGame();
        targetKamejoko = World.Find(NAME_TARGET_KAMEJOKO);
        targetKaioken = World.Find(NAME_TARGET_KAIOKEN);
        targetManySkill = World.Find(NAME_TARGET_MANY_SKILL);
        listImgSkillHero = hudSkillIcons();
    }

    private IEnumerator firstRead()
    {
        yield return Wait.Seconds(START_DELAY);
        // The name joins the current level and GameSave.getVal(), in the same form reloadStats
        // uses after a transformation.
        namePlayer = "SSJ" + numSSJ + GameSave.getVal();
        readData();
    }

    /// <summary>The hero's frame: follow the finger (or the arrow keys) and the developer key.</summary>
    protected override void Update()
    {
        if (!isHero)
        {
            return;
        }

        if (GameSave.isMove && GameController.isStartGame)
        {
            // Both run in the same frame, so a finger and the arrows can add up; each one clamps
            // the hero to the view after its own step.
            playerMovement();
            keyboardMovement();
        }

        // This stands outside the movement gate, so the developer key also works while the hero
        // may not move.
        if (DevKeys.enabled && World.Input.GetKeyDown(Key.S))
        {
            hit(DEV_HIT);
        }
    }

    /// <summary>Plays <paramref name="clip"/> on <paramref name="source"/> after <paramref name="times"/> s, if sound is on then.</summary>
    public void runAudio(AudioSource? source, string? clip, float times) => StartSequence(TimedClip.after(source, clip, times));

    protected static void playSound(AudioSource? source, string? clip) => TimedClip.play(source, clip);
}
