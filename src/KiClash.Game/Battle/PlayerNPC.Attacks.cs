/*
 * Runs the hero's five attacks, each paying the mana of its own entry, 0 to 4, in LIST_INFO_SKILL.
 * A public attack method checks the conditions and the mana, starts the animation and then a
 * sequence; the sequence waits for the right moment, checks again, switches on a reused object and
 * only then takes the mana. The kaioken differs: it launches and pays at the press, and its
 * sequence only moves the aim point. Kaioken and kamejoko also clear GameSave.isMove, which
 * letMove sets again after a fixed delay.
 */
using System.Collections;
using System.Numerics;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Game.Battle;

public partial class PlayerNPC
{
    public const float MANY_SKILL_DELAY = 0.15f;
    /// <summary>
    /// Both kaioken delays count from the press: the aim point moves at 1.75 s and movement returns
    /// at 3 s.
    /// </summary>
    public const float KAIOKEN_AIM_AFTER = 1.75f;
    public const float KAIOKEN_MOVE_AFTER = 3f;
    public const float KAMEJOKO_FIRE_AFTER = 1.3f;
    public const float KAMEJOKO_MOVE_AFTER = 2.75f;
    public static readonly Vector3 kaiokenFallback = new(15f, 0f, 0f);
    public static readonly Vector3 chargeBallOffset = new(1f, 0.5f, 0f);

    // Every firing step looks again: a fall or a hold since the press cancels the shot unpaid.
    private bool mayFire() => !GameSave.pauseGame && hp > 0;

    public void attack_SkillDefault(int target)
    {
        if (!isAttackSkillDefault() || !checkAttack(LIST_INFO_SKILL[0].mana))
        {
            return;
        }

        animator?.Play("attack");
        StartSequence(fireDefault(target));
    }

    private IEnumerator fireDefault(int target)
    {
        yield return Wait.Seconds(timeDelaySkill1);
        // The empty-list test also protects the remainder below from a division by zero.
        if (!mayFire() || list_skill_default.Count == 0)
        {
            yield break;
        }

        // The index starts at -1, so the first shot is entry 0; with three entries the order is 0,
        // 1, 2, 0.
        numSkillDefault = (numSkillDefault + 1) % list_skill_default.Count;
        var shot = list_skill_default[numSkillDefault];
        shot.Object.SetActive(true);

        // The shot carries the default attack's damage with its SKILL 1 upgrade, so buying that
        // upgrade makes the shots stronger.
        shot.damage = defaultShotDamage();
        shot.target = target;
        CalculatorManaPerSkill(LIST_INFO_SKILL[0].mana);
    }

    public void attack_skill_nhieu_chuong()
    {
        if (!isAttackOkMany() || !checkAttack(LIST_INFO_SKILL[1].mana))
        {
            return;
        }

        animator?.Play("many_skill");
        StartSequence(fireManySkill());
    }

    private IEnumerator fireManySkill()
    {
        yield return Wait.Seconds(MANY_SKILL_DELAY);
        // This threshold is manaSkill, which readData sets to a tenth of full mana, while the
        // press tested and the end charges the cost in LIST_INFO_SKILL[1].
        if (mana < manaSkill || GameSave.pauseGame || hp < 1 || _list_many_skill.Count == 0)
        {
            yield break;
        }

        playSound(sourceHero, clip_many_skill);
        // Here the index names the entry to use next, so it is brought into range before the read,
        // in case the list has become shorter, and wrapped again after the step.
        if (numSkillNhieuChuong >= _list_many_skill.Count)
        {
            numSkillNhieuChuong = 0;
        }

        _list_many_skill[numSkillNhieuChuong].SetActive(true);
        numSkillNhieuChuong++;
        if (numSkillNhieuChuong >= _list_many_skill.Count)
        {
            numSkillNhieuChuong = 0;
        }

        CalculatorManaPerSkill(LIST_INFO_SKILL[1].mana);
    }

    public void attack_kaioken()
    {
        // The list is tested at the press because the fist is chosen in this same call; the test
        // comes before movement is stopped, so a refusal leaves the hero free to move.
        if (!isAttackOk() || !checkAttack(LIST_INFO_SKILL[2].mana) || list_skill_kaioken.Count == 0)
        {
            return;
        }

        playAudioObject(audioKaioken);
        GameSave.isMove = false;
        animator?.Play("kaioken");
        numSkillKaioKen = (numSkillKaioKen + 1) % list_skill_kaioken.Count;
        var fist = list_skill_kaioken[numSkillKaioKen];
        fist.Object.SetActive(true);
        StartSequence(aimKaioken());
        fist.damage = LIST_INFO_SKILL[2].damage;
        fist.target = 1;
        fist.objTarget = targetKaioken;
        // Paid at once, so a fall or a hold during the flight does not give the mana back.
        CalculatorManaPerSkill(LIST_INFO_SKILL[2].mana);
        Invoke(letMove, KAIOKEN_MOVE_AFTER);
    }

    private IEnumerator aimKaioken()
    {
        yield return Wait.Seconds(KAIOKEN_AIM_AFTER);
        if (targetKaioken is null)
        {
            yield break;
        }

        // Outside gameMode the only candidate is the display's enemy, and without one the aim
        // point stays where it was. In gameMode the first slot wins over the second, and with
        // neither present the point goes to kaiokenFallback.
        if (!GameSave.gameMode)
        {
            var enemy = hudEnemy();
            if (isPresent(enemy))
            {
                targetKaioken.Position = enemy!.Position;
            }

            yield break;
        }

        var first = enemySlot(0);
        var second = enemySlot(1);
        targetKaioken.Position = isPresent(first) ? first!.Position : isPresent(second) ? second!.Position : kaiokenFallback;
    }

    public void attack_kamejoko()
    {
        if (!isAttackOk() || !checkAttack(LIST_INFO_SKILL[3].mana))
        {
            return;
        }

        GameSave.isMove = false;
        playAudioObject(audioKamehaMeha);
        animator?.Play("kamehameha");
        // Starts at -1, so the uses run 0, 1, 0, 1. The value is handed to the sequence as n, so
        // the ball fired is the one lit here even if the field changes during the wait.
        numAttackSSJ = numAttackSSJ == 0 ? 1 : 0;
        GameSave.numAttackSSJ = numAttackSSJ;
        itemAt(_list_kamejoko_1, numAttackSSJ)?.SetActive(true);
        StartSequence(fireKamejoko(numAttackSSJ));
        // Scheduled apart from the firing sequence, so movement comes back even when the shot is
        // cancelled.
        Invoke(letMove, KAMEJOKO_MOVE_AFTER);
    }

    private IEnumerator fireKamejoko(int n)
    {
        yield return Wait.Seconds(KAMEJOKO_FIRE_AFTER);
        var ball = itemAt(_list_kamejoko_1, n);
        if (!mayFire())
        {
            // Not fired: the charge must not stay lit in the hands.
            ball?.SetActive(false);
            yield break;
        }

        var first = enemySlot(0);
        var second = enemySlot(1);
        // Chosen at firing time, not at the press, so an enemy that vanished during the charge is
        // passed over; with none left the beam keeps its last aim point.
        var aim = isPresent(first) ? first : isPresent(second) ? second : null;
        if (targetKamejoko is not null && aim is not null)
        {
            targetKamejoko.Position = beamAimOn(aim);
        }

        itemAt(_list_kamejoko_1_1, n)?.SetActive(false);
        if (ball is not null)
        {
            // Detached first, so the ball stays at the spot set on the next line instead of
            // following its former parent.
            ball.SetParent(null, true);
            ball.Position = Object.Position + chargeBallOffset;
        }

        if (_skill_kamejoko_2 is not null)
        {
            _skill_kamejoko_2.Object.SetActive(true);
            _skill_kamejoko_2.damage = LIST_INFO_SKILL[3].damage;
        }

        CalculatorManaPerSkill(LIST_INFO_SKILL[3].mana);
    }

    /// <summary>
    /// Where the beam lands on an enemy: the middle of its body. A fighter's own position is the
    /// point it stands on, so a beam sent there would slant down into the ground at its feet.
    /// </summary>
    private static Vector3 beamAimOn(SceneObject enemy)
    {
        // Enemy derives from PlayerNPC, so this lookup is meant to reach its collider too; without
        // one the enemy's own position serves.
        var body = enemy.GetComponent<PlayerNPC>()?.bodyCollider;
        if (body is null)
        {
            return enemy.Position;
        }

        var centre = body.WorldCenter;
        // Only X and Y come from the collider; Z stays the enemy's, so the aim point keeps its
        // depth.
        return new Vector3(centre.X, centre.Y, enemy.Position.Z);
    }

    /// <summary>
    /// Leaves GameSave.isMove alone, so the hero can keep moving during this attack.
    /// </summary>
    public void attack_dragon()
    {
        if (!isAttackOk() || !checkAttack(LIST_INFO_SKILL[4].mana))
        {
            return;
        }

        playAudioObject(audioDragon);
        animator?.Play("dragon");
        StartSequence(fireDragon());
    }

    private IEnumerator fireDragon()
    {
        yield return Wait.Seconds(timeDelaySkill5);
        if (!mayFire() || list_skill_dragon.Count == 0)
        {
            yield break;
        }

        numSkillDragon = (numSkillDragon + 1) % list_skill_dragon.Count;
        var dragon = list_skill_dragon[numSkillDragon];
        dragon.Object.SetActive(true);
        dragon.damage = LIST_INFO_SKILL[4].damage;
        CalculatorManaPerSkill(LIST_INFO_SKILL[4].mana);
    }

    private void letMove() => GameSave.isMove = true;

    /// <summary>A one-shot sound object sounds by being switched on; off first, so a quick repeat sounds again.</summary>
    protected static void playAudioObject(SceneObject? audio)
    {
        if (audio is null)
        {
            return;
        }

        audio.SetActive(false);
        audio.SetActive(true);
    }

    /// <summary>
    /// Gives null for an index outside the list, including the -1 that the counters start from.
    /// </summary>
    protected static SceneObject? itemAt(List<SceneObject> list, int i) => i >= 0 && i < list.Count ? list[i] : null;

    /// <summary>
    /// Tests the whole hierarchy, so an enemy that is active itself but sits under a hidden parent
    /// counts as absent.
    /// </summary>
    protected static bool isPresent(SceneObject? o) => o is not null && !o.IsDestroyed && o.ActiveInHierarchy;
}
