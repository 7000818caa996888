/*
 * Starts a firing of an enemy shot when it is switched on. OnEnable picks the damage, saves the
 * values resetEffect needs, then starts a sequence for each stage in use: sound, charging, turning
 * back, delayed release or follow-up. These run side by side and share isActive, isDelay and
 * child. Update holds the body-driven straight and angled flights until release clears isDelay.
 */
using System.Collections;
using System.Numerics;
using KiClash.Engine.Timing;

namespace KiClash.Game.Skills;

public partial class SkillEnemy
{
    public const string NAME_HATCHIYACK_3 = "Skill_hatchiyack_3";
    public const string NAME_HATCHIYACK = "hatchiyack";
    public const string NAME_FRIEZA = "frieza";
    public const string NAME_BEAM_FIRE = "BeamFire";
    public const string NAME_KING_SKILL_2 = "SkillEnemy2_King";

    protected override void OnEnable()
    {
        // Levels 1 to 3 take their damage from GameSave; another level keeps what was last written
        // to the field.
        damage = levelSkill switch
        {
            1 => GameSave.dame1Enemy,
            2 => GameSave.dame2Enemy,
            3 => GameSave.damae3Enemy,
            _ => damage,
        };
        if (_source is not null)
        {
            StartSequence(playSound(timeDelay));
        }

        isTrigger = false;
        _ended = false;
        Invoke(destroy, timeAlive);
        setCollider(true);
        // Speed, scale and position are saved before the steps below shrink or detach the shot;
        // saved later, a scale of 0 could become the size it is reset to.
        speedStart = speed;
        scaleSave = Object.LocalScale.X;
        savePosition = new Vector2(Object.LocalPosition.X, Object.LocalPosition.Y);
        if (isResetStartGame)
        {
            resetNormal();
        }

        if (animator2D is not null)
        {
            animator2D.Enabled = true;
        }

        if (isScale0WhenDelay)
        {
            setScale(0f);
        }

        // When isResetStartGame is set, resetNormal has just cleared this flag, so the shot does
        // not start out homing.
        if (isMovetarGet)
        {
            objTarget = World.FindWithTag("Hero");
            faceTarget();
        }

        if (objDisable is not null)
        {
            StartSequence(chargeStage());
        }
        else
        {
            isActive = true;
        }

        if (isNotActive)
        {
            child?.SetActive(true);
        }

        if (isReturn)
        {
            StartSequence(turnBack());
        }

        // A delayed shot keeps its parent until release, so it moves along with it; otherwise it
        // detaches here unless isNotNullParent is set.
        if (isDelay)
        {
            StartSequence(release());
        }
        else
        {
            isActive = true;
            if (!isNotNullParent)
            {
                Object.SetParent(null, true);
            }

            if (levelSkill == 3 && nameSkillEnemy == NAME_HATCHIYACK)
            {
                StartSequence(openFollowUp());
            }
        }

        if (nameSkillEnemy == NAME_FRIEZA && levelSkill == 3 && child is not null)
        {
            child.LocalScale = new Vector3(-1, 1, child.LocalScale.Z);
        }
    }

    private IEnumerator playSound(float delay)
    {
        // Waits as long as release does, so the sound falls together with the launch.
        yield return Wait.Seconds(delay);
        _source?.Play();
    }

    private IEnumerator chargeStage()
    {
        yield return Wait.Seconds(timeDisable);
        child?.SetActive(true);
        objDisable?.SetActive(false);
        isActive = true;
    }

    private IEnumerator turnBack()
    {
        yield return Wait.Seconds(1f);
        target = 1;
        var x = Object.LocalScale.X;
        // Mirrors the shot to match its new direction: a scale of 0.8 becomes (-0.8, 0.8).
        // resetEffect restores both target and scale.
        Object.LocalScale = new Vector3(-x, x, Object.LocalScale.Z);
    }

    private IEnumerator release()
    {
        yield return Wait.Seconds(timeDelay);
        // This one is not launched: it keeps its parent and isDelay stays set, so the effect shows
        // in place until the reset.
        if (nameSkillEnemy == NAME_HATCHIYACK_3)
        {
            child?.SetActive(false);
            effectEnd?.SetActive(true);
            yield return Wait.Seconds(timeAlive);
            resetEffect();
            yield break;
        }

        isDelay = false;
        Object.SetParent(null, true);
        Object.LocalRotation = 0f;
        isActive = true;
        if (isScale0WhenDelay)
        {
            // scaleSave was measured under the parent, so the detached shot takes its own size
            // instead.
            setScale(scaleSaveNotParent);
        }
    }

    private IEnumerator openFollowUp()
    {
        yield return Wait.Seconds(timeDisable);
        objEnable?.SetActive(true);
        objDisable?.SetActive(false);
        if (dameobjEnable is not null)
        {
            // Written after the switch-on above, because an OnEnable run by it sets damage by
            // level and could replace this value.
            dameobjEnable.damage = damage;
        }

        isActive = true;
    }

    private void setScale(float s) => Object.LocalScale = new Vector3(s, s, Object.LocalScale.Z);

    private void setCollider(bool on)
    {
        if (circle2D is not null)
        {
            circle2D.Enabled = on;
        }
    }
}
