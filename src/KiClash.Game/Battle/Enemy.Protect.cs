using System.Collections;
using KiClash.Engine.Timing;

namespace KiClash.Game.Battle;

public partial class Enemy
{
    public const float SHIELD_WAIT = 20f;
    public const float SHIELD_TIME = 5f;
    public const float ARMOR_TIME = 10f;
    public const float ARMOR_WAIT = 15f;

    /// <summary>Lowers the HUD's enemy mana bar to <paramref name="percent"/> and fills it again 1 s later.</summary>
    public void updateManaSkill(float percent)
    {
        GUIINGAME.ins?.update_mana_enemy(percent);
        StartSequence(resetMana(1f));
    }

    private static IEnumerator resetMana(float times)
    {
        yield return Wait.Seconds(times);
        GUIINGAME.ins?.update_mana_enemy(1f);
    }

    /// <summary>Shield cycle of a non-boss: 20 s down, 5 s up, while above a fifth of its hit points.</summary>
    private IEnumerator showProtect()
    {
        while (true)
        {
            yield return Wait.Seconds(SHIELD_WAIT);
            if (GameSave.pauseGame || hp <= 0 || hp <= hp_Start / 5 || isBoss)
            {
                yield break;
            }

            isProtect = true;
            objProtect?.SetActive(true);
            yield return returnProtect(SHIELD_TIME);
        }
    }

    private IEnumerator returnProtect(float times)
    {
        yield return Wait.Seconds(times);
        isProtect = false;
        objProtect?.SetActive(false);
    }

    /// <summary>A boss's armour from a fifth of its hit points on: 10 s on, 15 s off.</summary>
    public void startArmor(float time) => StartSequence(showProtect20(time));

    private IEnumerator showProtect20(float time)
    {
        var wait = time;
        while (true)
        {
            yield return Wait.Seconds(wait);
            if (GameSave.pauseGame || hp <= 0 || !isBoss)
            {
                yield break;
            }

            isProtect = true;
            isArmor20?.SetActive(true);
            yield return returnProtectArmor(ARMOR_TIME);
            wait = ARMOR_WAIT;
        }
    }

    private IEnumerator returnProtectArmor(float time)
    {
        yield return Wait.Seconds(time);
        isProtect = false;
        isArmor20?.SetActive(false);
    }
}
