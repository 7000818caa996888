namespace KiClash.Game.Battle;

public partial class PlayerNPC
{
    /// <summary>
    /// The five attacks from the level's base damage and mana and the upgrade levels; also the
    /// damage of each many-palms projectile.
    /// </summary>
    protected void computeSkillTable()
    {
        int[] upgrades = [levelSkill1, levelSkill2, levelSkill3, levelSkill4, levelSkill5];
        for (var i = 0; i < 5; i++)
        {
            LIST_INFO_SKILL[i].damage = SkillFormula.damage(i + 1, damageSkill, upgrades[i]);
            LIST_INFO_SKILL[i].mana = SkillFormula.manaCost(i + 1, mana_Start);
        }

        GameSave.dameManySkill = SkillFormula.dameManySkill(LIST_INFO_SKILL[1].damage, GameSave.getTypeHero());
    }

    /// <summary>The gates of an attack's mana: an enemy never runs short.</summary>
    public bool checkAttack(int cost) => !isHero || mana >= cost;

    public bool isAttackSkillDefault() => canAct() && stateIs("idle", "attack");

    public bool isAttackOkMany() => canAct() && stateIs("idle", "many_skill");

    public bool isAttackOk() => canAct() && stateIs("idle");

    public bool isSSJ() => (canAct() && stateIs("ssj")) || stateIs("idle");

    private bool canAct() => !GameSave.pauseGame && hp > 0;

    private bool stateIs(string a, string? b = null)
    {
        var state = animator?.CurrentName ?? string.Empty;
        return state == a || (b is not null && state == b);
    }

    /// <summary>Pays an attack when it fires; the first time mana runs low at level 0 the transformation prompt is asked for.</summary>
    public void CalculatorManaPerSkill(int cost)
    {
        mana = Math.Max(0, mana - cost);
        if (!isHero)
        {
            return;
        }

        hudMana(fraction(mana, mana_Start));
        if (!checkTut && numSSJ == 0 && mana * 2 <= mana_Start && doneTutSSJFirstly == "NO")
        {
            checkTut = true;
            hudCallTutTapHeare();
        }

        getManaSkill();
    }
}
