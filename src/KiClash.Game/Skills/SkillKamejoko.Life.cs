/*
 * Runs the hero beam from firing to reset. OnEnable detaches it and shows the variant chosen by
 * GameSave.numAttackSSJ; the beam then ends through collision, or through destroy when its
 * lifetime runs out first. Both lead to resetEffect, but only collision plays the ending, in which
 * endSkill tells Update to thin the line.
 */
using System.Collections;
using System.Numerics;
using KiClash.Engine.Timing;

namespace KiClash.Game.Skills;

public partial class SkillKamejoko
{
    public const float HIDE_VARIANT_AFTER = 0.25f;
    public const float RESET_AFTER = 1f;

    protected override void OnEnable()
    {
        isTrigger = false;
        Object.SetParent(null, true);
        variantInUse()?.SetActive(true);
        Invoke(destroy, timeAlive);
    }

    protected override void Update()
    {
        if (!endSkill || _line is null)
        {
            return;
        }

        _line.WidthMultiplier -= FADE_PER_SECOND * World.Clock.DeltaTime;
        // The last step can overshoot below zero, hence the comparison; clearing endSkill then
        // stops the fade.
        if (_line.WidthMultiplier <= 0f)
        {
            _line.Object.SetActive(false);
            endSkill = false;
        }
    }

    /// <summary>Ends the beam: flash, the line fades out, and a second later it goes home.</summary>
    public void collision()
    {
        // Keeps destroy from asking for a second reset if the lifetime runs out during the ending.
        isTrigger = true;
        StartSequence(ending());
        Invoke(resetEffect, RESET_AFTER);
    }

    private IEnumerator ending()
    {
        yield return Wait.Seconds(0f);
        effectEnd?.SetActive(true);
        endSkill = true;
        foreach (var scaler in listScaler)
        {
            scaler.isScale0 = true;
            scaler.startScale = true;
        }

        // Looked up before the wait, so the variant hidden is the one in use now even if
        // numAttackSSJ changes in the next 0.25 s.
        var variant = variantInUse();
        yield return Wait.Seconds(HIDE_VARIANT_AFTER);
        variant?.SetActive(false);
    }

    /// <summary>The lifetime end of a beam that reached nothing.</summary>
    public void destroy()
    {
        if (!isTrigger && Object.ActiveInHierarchy)
        {
            Invoke(resetEffect, 0f);
        }
    }

    public void resetEffect()
    {
        child?.SetActive(true);
        foreach (var variant in listChild2)
        {
            if (_parent is not null)
            {
                variant.SetParent(_parent, false);
            }

            // Comes after the change of parent, since a local position is relative to the parent
            // held at that moment.
            variant.LocalPosition = new Vector3(0f, 0f, variant.LocalPosition.Z);
        }

        variantInUse()?.SetActive(false);
        effectEnd?.SetActive(false);
        speed = 14f;
        if (child is not null)
        {
            child.LocalPosition = new Vector3(0f, 0f, child.LocalPosition.Z);
            child.LocalRotation = 0f;
        }

        if (_parent is not null)
        {
            Object.SetParent(_parent, false);
        }

        Object.LocalPosition = new Vector3(0f, 0f, Object.LocalPosition.Z);
        Object.SetActive(false);
        // The reset can come before the line has faded out; a flag left set would start thinning
        // the next beam as soon as it appears.
        endSkill = false;
        if (_line is not null)
        {
            _line.WidthMultiplier = LINE_WIDTH;
        }

        foreach (var scaler in listScaler)
        {
            scaler.reset();
        }

        var n = GameSave.numAttackSSJ;
        // The same number indexes this list and listChild2, whose lengths may differ, so each is
        // checked separately.
        if (n >= 0 && n < vongXoayHut.Count)
        {
            vongXoayHut[n].SetActive(true);
        }

        magicBeam?.reset();
    }

    private KiClash.Engine.Scene.SceneObject? variantInUse()
    {
        var n = GameSave.numAttackSSJ;
        // With three variants, 0 to 2 pick one and 3 or -1 gives null, which is why callers use a
        // null-conditional call.
        return n >= 0 && n < listChild2.Count ? listChild2[n] : null;
    }
}
