/*
 * Handles what an enemy shot touches. Targets make it burst through controlEffect, while portals
 * shrink it to nothing and may let it out again through outOfPort. The checks run one after
 * another, and a beam fire skips the bursts but still reaches the portal switch.
 */
using System.Collections;
using KiClash.Engine.Physics;
using KiClash.Engine.Timing;

namespace KiClash.Game.Skills;

public partial class SkillEnemy
{
    public const string NAME_HERO_BEAM_HEAD = "circle_kamejoko";
    public const string NAME_TARGET_SKILL3 = "_target_skill3";

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var otherName = other.Object.Name;
        var isBeamFire = Object.Name == NAME_BEAM_FIRE;
        if ((other.Tag == "Hero" || other.Tag == "End") && !isBeamFire)
        {
            // Set before the delayed burst, so that destroy leaves the shot alone if its lifetime
            // ends meanwhile.
            isTrigger = true;
            setCollider(false);
            Invoke(controlEffect, 0.01f);
        }

        if (otherName == NAME_HERO_BEAM_HEAD && !isBeamFire)
        {
            controlEffect();
            // From level 3 up the enemy shot also ends the hero's beam; below that it bursts
            // alone.
            if (levelSkill > 2)
            {
                SkillKamejoko.ins?.collision();
            }
        }

        if (otherName == NAME_TARGET_SKILL3 && !isBeamFire && Object.Name != NAME_KING_SKILL_2)
        {
            setCollider(false);
            controlEffect();
        }

        switch (other.Tag)
        {
            case "Port":
                setScale(0f);
                // Speed is kept here, so the shot travels on unseen for 0.1 s; a
                // scaleSaveNotParent of 1 brings it out at 1.3.
                StartSequence(outOfPort(0.1f, scaleSaveNotParent + 0.3f));
                break;
            case "Port2":
                setScale(0f);
                speed = 0f;
                StartSequence(outOfPort(0.25f, scaleSaveNotParent));
                break;
            case "Port3":
                setScale(0f);
                speed = 0f;
                break;
        }
    }

    private IEnumerator outOfPort(float wait, float scale)
    {
        yield return Wait.Seconds(wait);
        setScale(scale);
        speed = 28f;
    }
}
