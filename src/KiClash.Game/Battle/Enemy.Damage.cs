/*
 * Turns contacts into lost hit points: OnTriggerEnter2D sorts a touch by tag or object name, tests
 * the shield and passes the damage to hit, which updates the bars and calls die at 0. The beam
 * goes through delayTriggerKamejoko first, so its damage lands 0.15 s after contact.
 */
using System.Collections;
using System.Numerics;
using KiClash.Engine.Physics;
using KiClash.Engine.Timing;

namespace KiClash.Game.Battle;

public partial class Enemy
{
    public const string TAG_MULTI_SKILL = "multilskill";
    public const float BEAM_HIT_DELAY = 0.15f;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (hp <= 0)
        {
            return;
        }

        if (other.Tag == Skill.TAG)
        {
            var shot = other.Object.GetComponentInParent<Skill>();
            if (shot is not null)
            {
                if (!isProtect)
                {
                    hit(shot.damage);
                }

                // Runs under a shield too: only the damage is withheld.
                shot.controlEffect();
            }
        }

        if (other.Object.Name == SkillKamejoko.NAME_HEAD && !isProtect)
        {
            StartSequence(delayTriggerKamejoko());
        }

        if (other.Tag == ManySkill.TAG && !isProtect && hp > 0)
        {
            var palm = other.Object.GetComponentInParent<ManySkill>();
            if (palm is not null)
            {
                hit(palm.damage);
            }
        }

        if (other.Tag == TAG_MULTI_SKILL && !isProtect && hp > 0)
        {
            hit(GameSave.dameManySkill);
        }
    }

    private IEnumerator delayTriggerKamejoko()
    {
        yield return Wait.Seconds(BEAM_HIT_DELAY);
        // Looked up after the wait, because the beam may have ended by then; without one there is
        // no damage. The shield was tested at contact and is not tested again here.
        var beam = SkillKamejoko.ins;
        if (beam is not null)
        {
            beam.collision();
            hit(beam.damage);
        }
    }

    /// <summary>Takes <paramref name="damage"/> hit points, never below 0; the only way an enemy loses them.</summary>
    public override void hit(int damage)
    {
        if (hp <= 0)
        {
            return;
        }

        hp = Math.Max(hp - damage, 0);
        // The fifth is a whole number: with hp_Start 1000 and 250 left, a hit of 60 leaves 190,
        // which is within 200, so armour starts at once. is20HP keeps later hits from starting a
        // second armour cycle.
        if (isBoss && !is20HP && hp <= hp_Start / 5)
        {
            is20HP = true;
            startArmor(0f);
        }

        var fraction = hp_Start > 0 ? (float)hp / hp_Start : 0f;
        if (GameSave.gameMode)
        {
            HPPercent = fraction;
            if (sliderHP is not null)
            {
                sliderHP.LocalScale = new Vector3(HPPercent, 1f, 1f);
            }
        }

        GUIINGAME.ins?.update_hp_enemy(fraction);
        if (hp > 0)
        {
            playSound(sourceHero, clip_hit);
            return;
        }

        die();
    }
}
