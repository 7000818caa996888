namespace KiClash.Game.State;

/// <summary>
/// What a skill's upgrade level does to the battle values. Single precision and halves to the
/// even neighbour throughout, so every platform rounds the same hit the same way.
/// </summary>
public static class SkillFormula
{
    /// <summary>Damage of skill <paramref name="slot"/> (1..5) for level damage D and upgrade level L: +5 % of the base per level.</summary>
    public static int damage(int slot, int D, int L)
    {
        var baseDamage = slot switch
        {
            1 => D,
            2 => round(D * 0.5f),
            3 => 7 * D,
            4 => 5 * D,
            5 => 10 * D,
            _ => throw new ArgumentOutOfRangeException(nameof(slot), slot, "skills are numbered 1 to 5"),
        };
        var bonus = 5f * L / 100f;
        return baseDamage + round(baseDamage * bonus);
    }

    /// <summary>Mana cost of skill <paramref name="slot"/> (1..5) for level mana M; upgrades leave it alone.</summary>
    public static int manaCost(int slot, int M)
    {
        var m = M / 10;
        return slot switch
        {
            1 => m / 2,
            2 => m,
            3 => 5 * m,
            4 => 4 * m,
            5 => 5 * m,
            _ => throw new ArgumentOutOfRangeException(nameof(slot), slot, "skills are numbered 1 to 5"),
        };
    }

    /// <summary>Damage of one palm (SONGOKU) or one of the more numerous homing blasts (any other hero).</summary>
    public static int dameManySkill(int slot2Damage, string hero) =>
        hero == DEFINE.SONGOKU ? slot2Damage : round(slot2Damage * 0.5f);

    /// <summary>Nearest integer, halves to even, of a single-precision value.</summary>
    public static int round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
