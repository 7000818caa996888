/*
 * Turns trigger contacts of a beam head into the end of one or both beams, branching on the head's
 * own tag. A hero head reacts only to its marker. An enemy head checks for its marker, then the
 * hero's head, then a hero shot. Beams are ended through collision() on the skills' static
 * instances, while stopHead freezes this head's MagicBeam.
 */
using System.Collections;
using KiClash.Engine.Physics;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Game.Skills;

/// <summary>
/// Sits on each beam head: drags its companion object along and decides the beam duel, the
/// beams meeting each other, a beam reaching its marker, and hero shots meeting the enemy's beam.
/// </summary>
public class MovePosition : Behaviour
{
    public const string TAG_HERO = "skillHero";
    public const string TAG_ENEMY = "skillEnemy";
    public const float ENEMY_BEAM_END_DELAY = 0.5f;

    public SceneObject? transObj;
    public MagicBeam? beamScripts;
    public int lvSkill = 2;

    protected override void Update()
    {
        if (transObj is not null)
        {
            transObj.Position = Object.Position;
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var own = Object.Tag;
        var otherName = other.Object.Name;
        if (own == TAG_HERO && otherName == SkillKamejoko.NAME_TARGET)
        {
            GameSave.isMove = true;
            SkillKamejoko.ins?.collision();
            return;
        }

        if (own != TAG_ENEMY)
        {
            return;
        }

        if (otherName == SkillKamejokoEnemy.NAME_TARGET)
        {
            StartSequence(endEnemyBeamLater());
            return;
        }

        // Only the enemy head handles this meeting, so the pair is settled once even if both heads
        // receive the contact.
        if (otherName == SkillKamejoko.NAME_HEAD)
        {
            SkillKamejoko.ins?.collision();
            SkillKamejokoEnemy.ins?.collision();
            stopHead();
            return;
        }

        if (other.Tag == Skill.TAG)
        {
            var shot = other.Object.GetComponentInParent<Skill>();
            if (shot is null || !shot.isActive)
            {
                return;
            }

            // With lvSkill 2, a level 1 shot gets controlEffect and the beam goes on. A level 2
            // shot gets it too, and the beam ends after the delay. A level 3 shot ends the beam at
            // once and is not touched here.
            if (shot.levelSkill < lvSkill)
            {
                shot.controlEffect();
            }
            else if (shot.levelSkill == lvSkill)
            {
                shot.controlEffect();
                StartSequence(endEnemyBeamLater());
            }
            else
            {
                SkillKamejokoEnemy.ins?.collision();
                stopHead();
            }
        }
    }

    private IEnumerator endEnemyBeamLater()
    {
        yield return Wait.Seconds(ENEMY_BEAM_END_DELAY);
        GameSave.isMove = true;
        SkillKamejokoEnemy.ins?.collision();
    }

    private void stopHead()
    {
        if (beamScripts is not null)
        {
            // MagicBeam.Update returns early from now on, until its next OnEnable sets the flag
            // again.
            beamScripts.isClick = false;
        }
    }
}
