using System.Collections;
using KiClash.Engine.Timing;

namespace KiClash.Game.Battle;

public partial class PlayerNPC
{
    public const int MANA_PER_TICK = 25;
    public const float LOSE_AFTER = 3f;
    public const float LAUGH_AFTER = 1.5f;
    public const int HOME_HIT = 20000000;

    // Runs for the hero's whole life: between rounds and under the battle's hold flag too; only a
    // stopped game clock holds it.
    private IEnumerator recupMana()
    {
        while (true)
        {
            yield return Wait.Seconds(timeRecupMana);
            mana = Math.Min(mana + MANA_PER_TICK + (MANA_PER_TICK * lvRecupMana), mana_Start);
            hudMana(fraction(mana, mana_Start));
            getManaSkill();
        }
    }

    /// <summary>Reads the statistics of <see cref="namePlayer"/>: capacities, base damage and the skill table.</summary>
    public virtual void readData()
    {
        var record = new Player { name = namePlayer };
        record.init();
        hp = (int)(record.hp * GameSave.config_index_hero);
        mana = record.mana;
        hp_Start = hp;
        mana_Start = mana;
        manaSkill = mana / 10;
        damageSkill = record.damage;
        computeSkillTable();
    }

    /// <summary>Takes <paramref name="damage"/>; at 0 the hero falls and the match is lost 3 s later.</summary>
    public virtual void hit(int damage)
    {
        // A fallen hero is past hurting: a second blow (the home button during the fall, a
        // lingering beam) must not step the ladder down twice or hand the loss over again. Nor
        // is a match already won lost to a shot still in the air.
        if (hp <= 0 || GameSave.endGame)
        {
            return;
        }

        AudioRules.vibrate(World);

        hp = Math.Max(0, hp - damage);
        hudHp(fraction(hp, hp_Start));
        if (hp > 0)
        {
            playSound(sourceHero, clip_hit);
            return;
        }

        GameSave.decideMatch(won: false, stepLadderDown);
        playSound(sourceHero, clip_die);
        if (bodyCollider is not null)
        {
            bodyCollider.Enabled = false;
        }

        GameSave.pauseGame = true;
        GameSave.endGame = true;
        objChild?.SetActive(false);
        effectDie?.SetActive(true);
        runAudio(sourceHero, clip_smile, LAUGH_AFTER);
        Invoke(hudLoseGame, LOSE_AFTER);
    }

    private static void stepLadderDown()
    {
        var (from, to) = ladderAfterDefeat();
        if (from == to)
        {
            return;
        }

        if (GameSave.gameMode)
        {
            GameSave.setLevelPlayAdvance(to);
        }
        else
        {
            GameSave.setLevelPlayNormal(to);
        }
    }

    /// <summary>The level reached on the match's ladder now, and what a defeat leaves of it.</summary>
    public static (int from, int to) ladderAfterDefeat()
    {
        if (GameSave.gameMode)
        {
            var advance = GameSave.getLevelPlayAdvance();
            return (advance, advance > 1 ? advance - 1 : advance);
        }

        var normal = GameSave.getLevelPlayNormal();
        return GameSave.isMaxLevel() ? (normal, normal) : (normal, Math.Max(1, normal - 1));
    }

    /// <summary>The home button of the pause overlay: leaving is a defeat.</summary>
    public void destroyNow() => hit(HOME_HIT);

    public void useArmor()
    {
        isProtect = true;
        objProtect?.SetActive(true);
        Invoke(notUseArmor, timeArmor);
    }

    public void notUseArmor()
    {
        isProtect = false;
        objProtect?.SetActive(false);
    }

    /// <summary>A heal bean from the button: full hit points and mana, with its sound.</summary>
    public void use_peace_green()
    {
        playSound(sourceHero, clip_an_dau_than);
        fxBuffManaHP?.SetActive(true);
        hp = hp_Start;
        mana = mana_Start;
        hudHp(1f);
        hudMana(1f);
        getManaSkill();
    }

    /// <summary>A heal bean picked up in the arena.</summary>
    public void eat_peace_green()
    {
        fxBuffManaHP?.SetActive(true);
        hp = hp_Start;
        mana = mana_Start;
        hudHp(1f);
        hudMana(1f);
    }

    /// <summary>Dims the icons of the skills the hero cannot pay for now.</summary>
    public void getManaSkill()
    {
        for (var i = 0; i < listImgSkillHero.Count && i < LIST_INFO_SKILL.Length; i++)
        {
            listImgSkillHero[i].Color = isManaEnough(i) ? color1 : color2;
        }
    }

    public bool isManaEnough(int i) => mana >= LIST_INFO_SKILL[i].mana;

    protected static float fraction(int value, int full) => full <= 0 ? 0f : (float)value / full;
}
