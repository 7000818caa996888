/*
 * Runs the enemy's attack cycle: controlAction draws a number, chooseAttack maps it to one of
 * three attacks, and that attack starts two timed sequences side by side, one for the ready marker
 * and one for the release. The release sequence raises isAttack, fires either the plain shot list
 * or a special move, pauses, and ends in recover, which calls controlAction again. That closing
 * call keeps the cycle going, so a release that stops early on a pause or at 0 hit points also
 * ends the chain. isAttack and isMove are shared with the wandering code, whose loop ends when it
 * finds isAttack set.
 */
using System.Collections;
using System.Numerics;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Game.Battle;

public partial class Enemy
{
    public const float HERO_COLUMN_X = -7f;
    public const float READY_MARKER_DELAY = 0.5f;

    /// <summary>Picks the next attack: r in 1..9, x = r × 0.1 in single precision, against the two thresholds.</summary>
    public void controlAction()
    {
        if (GameSave.pauseGame || hp <= 0)
        {
            return;
        }

        var r = GameRandom.range(1, 10);
        chooseAttack(r)();
    }

    /// <summary>The attack that the draw <paramref name="r"/> (1..9) selects.</summary>
    public Action chooseAttack(int r)
    {
        // With the default thresholds 0.4 and 0.8, draws 1 to 4 give attack1, 5 to 8 give attack2
        // and 9 gives attack3. Both bounds are inclusive.
        var x = r * 0.1f;
        if (x <= percent_Skill2)
        {
            return attack1;
        }

        return x <= percent_Skill3 ? attack2 : attack3;
    }

    public void attack1()
    {
        // This one's body only shows its attack when it reappears from its vanishing move.
        if (namePlayer != NAME_KANEMBAR)
        {
            animator?.Play("attack_1");
        }

        StartSequence(delayReadySkill(objReadySkill1));
        StartSequence(action_skill_1(timeDelaySkill1));
    }

    public void attack2()
    {
        animator?.Play("attack_2");
        StartSequence(delayReadySkill(objReadySkill2));
        StartSequence(action_skill_2(timeDelaySkill2));
        // Holds the enemy in place until recover, or a wander step during the wind-up, sets isMove
        // again.
        if (isNotMoveWhenAttack2)
        {
            isMove = false;
        }
    }

    public void attack3()
    {
        animator?.Play("attack_3");
        StartSequence(delayReadySkill(objReadySkill3));
        StartSequence(action_skill_3(timeDelaySkill3));
        if (isNotMoveWhenAttack3)
        {
            isMove = false;
        }
    }

    private static IEnumerator delayReadySkill(SceneObject? marker)
    {
        yield return Wait.Seconds(READY_MARKER_DELAY);
        marker?.SetActive(true);
    }

    private IEnumerator action_skill_1(float times)
    {
        yield return Wait.Seconds(times);
        isAttack = true;
        updateManaSkill(0.7f);
        if (GameSave.pauseGame || hp <= 0)
        {
            yield break;
        }

        if (isSkill1Normal)
        {
            fireNormal(1, listObjSkill1, isAllObjChild_1);
        }
        else
        {
            fireSpecial1();
        }

        timesCall1 = timeCallAction1;
        yield return Wait.Seconds(timesCall1);
        recover(true);
    }

    private IEnumerator action_skill_2(float times)
    {
        yield return Wait.Seconds(times);
        isAttack = true;
        updateManaSkill(0.5f);
        if (GameSave.pauseGame || hp <= 0)
        {
            yield break;
        }

        if (isSkill2Normal)
        {
            fireNormal(2, listObjSkill2, isAllObjChild_2);
        }
        else
        {
            fireSpecial2();
        }

        timesCall2 = timeCallAction2;
        yield return Wait.Seconds(timesCall2);
        recover(false);
    }

    private IEnumerator action_skill_3(float times)
    {
        yield return Wait.Seconds(times);
        if (GameSave.pauseGame || hp <= 0)
        {
            yield break;
        }

        isAttack = true;
        updateManaSkill(0.3f);
        if (isSkill3Normal)
        {
            fireNormal(3, listObjSkill3, isAllObjChild_3);
        }
        else
        {
            fireSpecial3();
        }

        timesCall3 = timeCallAction3;
        yield return Wait.Seconds(timesCall3);
        recover(true);
    }

    /// <summary>
    /// Ends the pause after a release. The marker is sent back after skills 1 and 3 only, the two
    /// whose shots can move it. A new randomPosition starts with no wait, because the earlier loop
    /// quits if it wakes during an attack.
    /// </summary>
    private void recover(bool resetMarker)
    {
        isAttack = false;
        isMove = true;
        if (resetMarker)
        {
            reset_target_skill_3();
        }

        controlAction();
        StartSequence(randomPosition(0f));
    }

    private void fireNormal(int skill, List<SceneObject> list, bool allAtOnce)
    {
        // Each object gets its own sequence, so the waits overlap rather than add up: three
        // objects of skill 2 leave at 0, 0.45 and 0.9 s, those of skills 1 and 3 at 0, 0.25 and
        // 0.5 s. With allAtOnce each delay is 0.
        var spacing = skill == 2 ? 0.45f : 0.25f;
        for (var i = 0; i < list.Count; i++)
        {
            var d = allAtOnce ? 0f : i * spacing;
            StartSequence(skill switch
            {
                1 => delayActive_Skill1(i, d),
                2 => delayActive_Skill2(i, d),
                _ => delayActive_Skill3(i, d),
            });
        }
    }

    private IEnumerator delayActive_Skill1(int id, float timess)
    {
        yield return Wait.Seconds(timess);
        var shot = launch(listObjSkill1, id);
        if (shot is null)
        {
            yield break;
        }

        if (shot.isMovetarGet)
        {
            placeMarkerAtHeroRow();
        }

        shot.objTarget = targetSkill3;
    }

    private IEnumerator delayActive_Skill2(int id, float timess)
    {
        yield return Wait.Seconds(timess);
        launch(listObjSkill2, id);
    }

    private IEnumerator delayActive_Skill3(int id, float timess)
    {
        yield return Wait.Seconds(timess);
        var shot = launch(listObjSkill3, id);
        if (shot is null)
        {
            yield break;
        }

        placeMarkerAtHeroRow();
        // Written at each launch, so the shot carries the skill-3 damage that readEnemyData last
        // stored.
        shot.damage = LIST_INFO_SKILL[2].damage;
        shot.objTarget = targetSkill3;
    }

    /// <summary>Switches object <paramref name="id"/> on at the launch point.</summary>
    private SkillEnemy? launch(List<SceneObject> list, int id)
    {
        // This runs after a wait, so the object may be gone by now. Null also comes back when the
        // object has no SkillEnemy, but by then it has already been switched on and moved.
        if (id >= list.Count || list[id].IsDestroyed)
        {
            return null;
        }

        var o = list[id];
        o.SetActive(true);
        if (pointSkill is not null)
        {
            o.Position = pointSkill.Position;
        }

        return o.GetComponent<SkillEnemy>();
    }

    /// <summary>The aim marker goes to the hero's starting column at the hero's present height.</summary>
    private void placeMarkerAtHeroRow()
    {
        var hero = heroObject();
        if (targetSkill3 is null || hero is null)
        {
            return;
        }

        targetSkill3.Position = new Vector3(HERO_COLUMN_X, hero.Position.Y, targetSkill3.Position.Z);
    }

    public void reset_target_skill_3()
    {
        if (targetSkill3 is not null)
        {
            targetSkill3.LocalPosition = new Vector3(0f, 10f, targetSkill3.LocalPosition.Z);
        }
    }
}
