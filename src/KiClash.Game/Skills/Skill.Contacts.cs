/*
 * Decides what a hero shot does when its trigger touches something. A level 1 shot bounces off
 * armour, an enemy makes the shot burst, and meetings with other shots are settled by comparing
 * levelSkill. Bursts go through controlEffect, which stops the shot and schedules its reset, while
 * reflect leaves it flying the other way.
 */
using KiClash.Engine.Physics;

namespace KiClash.Game.Skills;

public partial class Skill
{
    public const string NAME_TARGET_KAIOKEN = "_target_kaioken";
    public const string NAME_KAIOKEN = "_skill_kaioken";
    public const int LAYER_HERO_SKILL = 9;
    public const int LAYER_ENEMY_SKILL = 11;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // Only level 1 bounces; a higher level touching armour falls through to the checks below.
        if (other.Tag == "Armor" && levelSkill == 1)
        {
            reflect();
            return;
        }

        if (other.Tag == "Enemy")
        {
            isTrigger = true;
            child?.SetActive(false);
            // The object stays in the scene until the reset a second later, so the collider goes
            // off now to prevent further contacts during the burst.
            setCollider(false);
            controlEffect();
            return;
        }

        if (other.Tag == TAG_RETURN)
        {
            var returned = other.Object.GetComponentInParent<Skill>();
            if (returned is not null)
            {
                isTrigger = true;
                // A weaker bounced shot bursts and this one flies on, as when level 3 meets a
                // returned level 1.
                if (returned.levelSkill < levelSkill)
                {
                    returned.controlEffect();
                    return;
                }

                if (returned.levelSkill == levelSkill)
                {
                    setCollider(false);
                    controlEffect();
                    returned.controlEffect();
                    return;
                }
            }
        }

        if (other.Tag == SkillEnemy.TAG && other.Object.Name != SkillEnemy.NAME_BEAM_FIRE)
        {
            var enemySkill = other.Object.GetComponentInParent<SkillEnemy>();
            // Both shots must be active, so one still waiting for its release does not clash.
            if (enemySkill is not null && enemySkill.isActive && isActive)
            {
                isTrigger = true;
                clashWith(enemySkill);
            }
        }

        if (other.Object.Name == NAME_TARGET_KAIOKEN && Object.Name == NAME_KAIOKEN && levelSkill == 3)
        {
            controlEffect();
            setCollider(false);
        }
    }

    private void clashWith(SkillEnemy enemySkill)
    {
        // For a level 2 hero shot: enemy level 1 bursts alone, level 2 ends both, and level 3 ends
        // only the hero shot.
        if (enemySkill.levelSkill < levelSkill)
        {
            enemySkill.controlEffect();
        }
        else if (enemySkill.levelSkill == levelSkill)
        {
            setCollider(false);
            enemySkill.controlEffect();
            controlEffect();
        }
        else
        {
            setCollider(false);
            controlEffect();
        }
    }

    /// <summary>
    /// Bounced off an enemy shield: the shot turns red and flies back. It changes to the enemy's
    /// projectile layer too, since the hero's own shots are kept from reaching the hero.
    /// </summary>
    private void reflect()
    {
        Object.Tag = TAG_RETURN;
        Object.Layer = LAYER_ENEMY_SKILL;
        if (_sp is not null)
        {
            _sp.Color = newColor;
        }

        // FixedUpdate multiplies speed by target, so this alone reverses the flight. isReturn
        // makes resetEffect restore the tag, layer, colour and direction.
        target = -1;
        isReturn = true;
    }
}
