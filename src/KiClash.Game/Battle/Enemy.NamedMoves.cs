/*
 * Holds the special releases, used when a skill's flag for the normal shot list is off. Each one
 * aims if its rule asks for it and then switches on the first object of its list, except for the
 * KANEMBAR move, which vanishes, jumps to a move point and launches the whole list through
 * delayActive_Skill1. The calling sequence goes straight on to its own pause, so that longer move
 * runs beside it.
 */
using System.Collections;
using System.Numerics;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Game.Battle;

public partial class Enemy
{
    public const float KANEMBAR_REAPPEAR_SCALE = 0.35f;
    public const float BEAM_CLOSE_RANGE = 2f;
    public const float BEAM_CLOSE_X = -3f;

    private void fireSpecial1()
    {
        if (namePlayer == NAME_KANEMBAR)
        {
            if (listPoint.Count > 0)
            {
                StartSequence(delaySkill1_JanemBar(timeDelaySkill1, GameRandom.range(0, listPoint.Count)));
            }

            return;
        }

        activateFirst(listObjSkill1);
    }

    private void fireSpecial2()
    {
        if (Object.Name != NAME_OMEGA)
        {
            var hero = heroObject();
            if (target_kamejoko_Enemy is not null && hero is not null)
            {
                var h = hero.Position;
                // Beyond 2 units the target goes onto the hero; at 2 or less it goes to x = -3 at
                // the hero's height. With the enemy at (0, 1), a hero at (-5, 1) gives (-5, 1) and
                // one at (-1, 1) gives (-3, 1).
                var far = Vector2.Distance(new Vector2(h.X, h.Y), new Vector2(Object.Position.X, Object.Position.Y)) > BEAM_CLOSE_RANGE;
                var z = target_kamejoko_Enemy.Position.Z;
                target_kamejoko_Enemy.Position = far ? new Vector3(h.X, h.Y, z) : new Vector3(BEAM_CLOSE_X, h.Y, z);
            }
        }

        activateFirst(listObjSkill2);
    }

    private void fireSpecial3()
    {
        if (aimSkill3AtHero ?? Object.Name == NAME_BROLY)
        {
            var hero = heroObject();
            if (target_kamejoko_Enemy is not null && hero is not null)
            {
                var h = hero.Position;
                target_kamejoko_Enemy.Position = new Vector3(h.X, h.Y, target_kamejoko_Enemy.Position.Z);
            }
        }

        activateFirst(listObjSkill3);
    }

    /// <summary>
    /// Unlike launch, this leaves the object's position as it is and hands back no shot to aim.
    /// </summary>
    private static void activateFirst(List<SceneObject> list)
    {
        if (list.Count > 0 && !list[0].IsDestroyed)
        {
            list[0].SetActive(true);
        }
    }

    /// <summary>Vanishes, reappears on a move point and fires the whole skill-1 list from there.</summary>
    private IEnumerator delaySkill1_JanemBar(float times, int index)
    {
        var z = Object.LocalScale.Z;
        Object.LocalScale = new Vector3(0f, 0f, z);
        yield return Wait.Seconds(0.5f);
        Object.LocalScale = new Vector3(KANEMBAR_REAPPEAR_SCALE, KANEMBAR_REAPPEAR_SCALE, z);
        if (index < listPoint.Count && !listPoint[index].IsDestroyed)
        {
            var p = listPoint[index].Position;
            Object.Position = new Vector3(p.X, p.Y, Object.Position.Z);
        }

        animator?.Play("attack_1");
        // timeDelaySkill1 has already passed once in action_skill_1. If it is 1 s, the first shot
        // leaves about 1 + 0.5 + 1 = 2.5 s after attack1 and the next one 0.25 s later.
        yield return Wait.Seconds(times);
        for (var i = 0; i < listObjSkill1.Count; i++)
        {
            StartSequence(delayActive_Skill1(i, i * 0.25f));
        }
    }
}
