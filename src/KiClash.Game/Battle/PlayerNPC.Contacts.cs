/*
 * Turns trigger contacts into damage, pickups and pearls for the hero. On entry a row of
 * independent tests compares the other object's tag or name, and damage goes through hit, which
 * itself ignores blows after a fall or a decided match. While contact lasts, a flash object
 * doubles as the timer: as long as it is lit no further damage is dealt. Pickups are read, applied
 * and then reset.
 */
using KiClash.Engine.Physics;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle;

public partial class PlayerNPC
{
    public const string NAME_KING_SKILL = "SkillEnemy2_King";
    public const string NAME_BEAM_FIRE2 = "BeamFire2";
    public const string NAME_LASER = "Laser";

    /// <summary>Everything that can touch the hero; every rule that matches applies, in this order.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // Also keeps a fallen hero from eating a bean, which would lift its hp from 0 again.
        if (hp <= 0)
        {
            return;
        }

        var tag = other.Tag;
        var name = other.Object.Name;
        if (tag == "Ball")
        {
            showHit(1);
            hit(GameSave.damae3Enemy);
            other.Object.SetActive(false);
        }

        if (tag == "Laser_yellow")
        {
            showHit(1);
            hit(GameSave.dame2Enemy);
        }

        if (name == NAME_KING_SKILL)
        {
            showHit(0);
            hit(kingDamage());
            kingHitDone();
        }

        // Lights the flash only; for NAME_BEAM_FIRE, OnTriggerStay2D deals the repeated damage
        // once this flash has gone out.
        if (name == SkillEnemy.NAME_BEAM_FIRE || name == NAME_BEAM_FIRE2)
        {
            fxHitFire?.SetActive(true);
        }

        if (tag == NAME_LASER)
        {
            showHit(2);
            hit(GameSave.damae3Enemy);
        }

        if (tag == "Bonus")
        {
            eatPickup(other.Object);
        }

        // The shield is tested here and for the beam's head; the other damage rules do not look at
        // it.
        if (tag == SkillEnemy.TAG && !isProtect)
        {
            var skill = other.Object.GetComponentInParent<SkillEnemy>();
            if (skill is not null)
            {
                hit(skill.damage);
            }
        }

        if (tag == "PearlStar")
        {
            playSound(sourceForce, clip_eatItem);
            touchPearl(other.Object);
            // Counted at the touch, not on arrival, so the next pearl to be enabled already takes
            // the following number.
            GameSave.numPearlStar++;
        }

        if (name == SkillKamejokoEnemy.NAME_HEAD)
        {
            var beam = SkillKamejokoEnemy.ins;
            if (isProtect)
            {
                playSound(sourceHero, clip_hit_armor);
            }
            else if (beam is not null)
            {
                hit(beam.damage);
            }

            // The beam is told of the contact whether or not the shield took the blow.
            beam?.collision();
        }

        if (tag == Skill.TAG_RETURN)
        {
            var returned = other.Object.GetComponentInParent<Skill>();
            if (returned is not null)
            {
                hit(returned.damage);
                returned.controlEffect();
            }
        }
    }

    /// <summary>Lasting beams and lasers hurt again each time their flash has gone out while they still touch.</summary>
    protected override void OnTriggerStay2D(Collider2D other)
    {
        var name = other.Object.Name;
        if (name == SkillEnemy.NAME_BEAM_FIRE && fxHitFire is not null && !fxHitFire.ActiveSelf)
        {
            fxHitFire.SetActive(true);
            var beam = other.Object.GetComponentInParent<SkillEnemy>();
            // With no SkillEnemy above the collider the damage is 0: hp stays as it is, though hit
            // still vibrates and plays its sound.
            hit(beam?.damage ?? 0);
        }

        // Here the laser is known by its object's name, on entry by its tag, so one that should
        // hurt both ways needs both.
        if (name == NAME_LASER && _listHit.Count > 2 && !_listHit[2].ActiveSelf)
        {
            _listHit[2].SetActive(true);
            hit(GameSave.damae3Enemy);
        }
    }

    private void eatPickup(SceneObject pickup)
    {
        fxEatItem?.SetActive(true);
        playSound(sourceForce, clip_eatItem);
        // The kind is read before the pickup is reset; a pickup without a Bonus gives 0, which
        // matches no case and changes nothing.
        applyPickup(pickupId(pickup));
        resetPickup(pickup);
    }

    /// <summary>What a pickup of kind <paramref name="id"/> (1 bean, 2 blue pea, 3 red pea, 4 shield, 5 gold) does to the hero.</summary>
    internal void applyPickup(int id)
    {
        switch (id)
        {
            case 1:
                eat_peace_green();
                // eat_peace_green fills the mana without refreshing the skill icons, so that is
                // done here.
                getManaSkill();
                break;
            case 2:
                fxBuffMana?.SetActive(true);
                mana = mana_Start;
                hudMana(1f);
                boostDefaultShot();
                getManaSkill();
                break;
            case 3:
                fxBuffHP?.SetActive(true);
                hp = hp_Start;
                hudHp(1f);
                getManaSkill();
                break;
            case 4:
                isProtect = true;
                objProtect?.SetActive(true);
                Invoke(() => isProtect = false, timeArmor);
                break;
            case 5:
                // The coin adds 100 to the gold owned and to the earned total; the display shows
                // the amount owned.
                GameSave.addGold(100);
                GameSave.totalGoldEarn += 100;
                hudGold(GameSave.getGold());
                break;
        }
    }

    private void showHit(int i)
    {
        // A missing flash is skipped, and the caller still deals the damage.
        if (i < _listHit.Count)
        {
            _listHit[i].SetActive(true);
        }
    }
}
