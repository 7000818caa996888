/*
 * Arms the shot each time its object is switched on: OnEnable clears the flags of the last flight,
 * schedules the sounds and the end of life, then makes the shot active at once or after its delay.
 * The lifetime ends in destroy, which leads to resetEffect; that restores the speed saved here and
 * switches the object off for the next firing.
 */
using System.Collections;
using System.Numerics;
using KiClash.Engine.Timing;

namespace KiClash.Game.Skills;

public partial class Skill
{
    protected override void OnEnable()
    {
        target = 1;
        isActive = false;
        if (_souce is not null)
        {
            StartSequence(playClip(clipNormal, 0f));
            if (levelSkill == 1)
            {
                StartSequence(playClip(clipWind, 0.3f));
            }
        }

        isTrigger = false;
        // Must precede the boost at the end of this method: a speed of 12 is saved, flies as 22
        // and is reset to 12, so the +10 does not pile up over firings.
        speedSave = speed;
        if (isNullParentStart)
        {
            Object.SetParent(null, true);
        }

        Object.LocalScale = new Vector3(scaleParent, scaleParent, Object.LocalScale.Z);
        Invoke(destroy, timeAlive);
        setCollider(true);
        if (isDelay)
        {
            StartSequence(delayActive(timeDelay));
        }
        else
        {
            isActive = true;
        }

        if (objDisable is not null)
        {
            // The local keeps the callback on this object even if the field is reassigned before
            // timeDisable runs out.
            var charge = objDisable;
            Invoke(() => charge.SetActive(false), timeDisable);
        }

        if (isRotate() && roThis is not null)
        {
            roThis.Enabled = true;
        }

        // Tuned after the waits above were scheduled, so each firing of this object starts
        // sooner and lives shorter than the one before it.
        if (timeDelay > 0f)
        {
            speed += 10f;
            timeDelay *= GameSave.config_timeControl_enemy;
            timeAlive *= GameSave.config_timeControl_enemy;
        }
    }

    private IEnumerator delayActive(float wait)
    {
        // The wait was passed by value, so scaling timeDelay later in OnEnable affects the next
        // firing, not this one.
        yield return Wait.Seconds(wait);
        isDelay = false;
        isActive = true;
        if (isKaioKen)
        {
            isMoveWithTarget = true;
            GameSave.isMove = true;
        }
    }

    private IEnumerator playClip(string? clip, float wait)
    {
        yield return Wait.Seconds(wait);
        TimedClip.play(_souce, clip);
    }

    /// <summary>Forms 15 to 17 fire their shots unspun.</summary>
    public bool isRotate() => GameSave.numSSJ is not (15 or 16 or 17);

    private void setCollider(bool on)
    {
        if (circle2D is not null)
        {
            circle2D.Enabled = on;
        }
    }
}
