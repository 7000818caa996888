/*
 * Ends an enemy shot and prepares it for reuse. controlEffect shows the burst, resetAll skips it,
 * and destroy handles a lifetime that ran out without a hit; each leads to resetEffect. That
 * method relies on the speed, scale and position OnEnable saved at the start of the firing.
 */
using System.Collections;
using System.Numerics;
using KiClash.Engine.Timing;

namespace KiClash.Game.Skills;

public partial class SkillEnemy
{
    /// <summary>Ends the projectile now: it bursts and goes home 0.5 s later.</summary>
    public void controlEffect()
    {
        if (animator2D is not null)
        {
            animator2D.Enabled = false;
        }

        _ended = true;
        if (rigid2D is not null)
        {
            rigid2D.GravityScale = 0f;
            rigid2D.Velocity = Vector2.Zero;
        }

        setCollider(false);
        // Update rebuilds the velocity from speed each frame, so clearing the velocity alone would
        // not hold a straight or angled shot.
        speed = 0f;
        // A shot that is already inactive is only stopped, with no burst and no scheduled reset.
        if (Object.ActiveInHierarchy)
        {
            child?.SetActive(false);
            effectEnd?.SetActive(true);
            StartSequence(resetAfter(0.5f));
        }
    }

    /// <summary>Ends without a burst and goes home after 0.15 s.</summary>
    public void resetAll()
    {
        setCollider(false);
        speed = 0f;
        StartSequence(resetAfter(0.15f));
    }

    /// <summary>The life-time end: a shot that met nothing goes home without a burst.</summary>
    public void destroy()
    {
        // After a hit isTrigger is set, and the reset scheduled by the burst does the work
        // instead.
        if (!isTrigger && Object.ActiveInHierarchy)
        {
            resetEffect();
        }
    }

    private IEnumerator resetAfter(float wait)
    {
        yield return Wait.Seconds(wait);
        resetEffect();
    }

    /// <summary>Puts the projectile back home, ready for the next firing.</summary>
    public void resetEffect()
    {
        isActive = false;
        target = -1;
        effectEnd?.SetActive(false);
        if (_parent is not null)
        {
            Object.SetParent(_parent, false);
        }

        if (Object.Name != NAME_HATCHIYACK_3)
        {
            Object.LocalPosition = new Vector3(0f, 0f, Object.LocalPosition.Z);
        }

        isTrigger = false;
        _ended = false;
        setCollider(true);
        if (rigid2D is not null)
        {
            rigid2D.Velocity = Vector2.Zero;
        }

        // This step, the objDisable step and the isresetNormal step can each set child, and the
        // last one that applies wins. With a delay, isChildActiveWhenReset true hides child, but
        // isresetNormal then shows it again.
        if (timeDelay > 0f)
        {
            isDelay = true;
            child?.SetActive(!isChildActiveWhenReset);
        }

        if (objDisable is not null)
        {
            objDisable.SetActive(true);
            child?.SetActive(isHaveChildStart);
        }

        if (isresetNormal)
        {
            child?.SetActive(true);
        }

        // Must follow the zeroing above, which would otherwise wipe out the saved position.
        if (isSavePosStart)
        {
            Object.LocalPosition = new Vector3(savePosition, Object.LocalPosition.Z);
        }

        foreach (var o in listGOEnable)
        {
            o.SetActive(true);
        }

        // Undoes the zero left by a burst and the 28 left by a portal.
        speed = speedStart;
        Object.LocalScale = new Vector3(scaleSave, scaleSave, Object.LocalScale.Z);
        if (isMoveWithRigid2D && rigid2D is not null)
        {
            rigid2D.GravityScale = speedRigid2D;
        }

        if (isResetStartGame)
        {
            resetNormal();
        }

        // Such a shot stays switched on with only its child hidden; others go inactive until the
        // next firing.
        if (isNotActive)
        {
            child?.SetActive(false);
        }
        else
        {
            Object.SetActive(false);
        }
    }
}
