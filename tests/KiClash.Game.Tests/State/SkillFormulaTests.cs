/*
 * Pins the whole-number results of SkillFormula for damage, mana cost and the share of each blast.
 * The formulas work from their arguments alone, so the class does without the GameTest base, and
 * many rows sit on a half to fix the rounding.
 */
namespace KiClash.Game.Tests.State;

public sealed class SkillFormulaTests
{
    /// <summary>
    /// The base B is D, D/2, 7D, 5D or 10D for slots 1 to 5, and the result is B + round(B × 0.05 ×
    /// L). Slot 2 with D 1200 and L 4 gives 600 + 120 = 720.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 0, 10)]
    [InlineData(1, 10, 1, 10)] // 10 + round(0.5): the half goes to even
    [InlineData(1, 30, 1, 32)] // 30 + round(1.5)
    [InlineData(1, 333, 10, 499)] // 333 + round(166.5)
    [InlineData(1, 190, 3, 219)] // 190 × 0.15f is 28.500002 in single precision, just over the half
    [InlineData(1, 90, 7, 122)] // 90 × 0.35f is exactly 31.5 in single precision, rounded to even 32
    [InlineData(2, 25, 0, 12)] // B = round(12.5)
    [InlineData(2, 27, 0, 14)] // B = round(13.5)
    [InlineData(2, 1200, 4, 720)]
    [InlineData(3, 10, 1, 74)] // 70 + round(3.5)
    [InlineData(4, 40, 3, 230)] // 200 + round(30)
    [InlineData(4, 2, 5, 12)] // 10 + round(2.5)
    [InlineData(5, 1, 1, 10)] // 10 + round(0.5)
    [InlineData(5, 168000, 10, 2520000)]
    public void damage_grows_five_percent_of_its_base_per_level(int slot, int D, int L, int expected)
    {
        Assert.Equal(expected, SkillFormula.damage(slot, D, L));
    }

    /// <summary>
    /// The tenth drops its fraction before the slot's factor applies: 259 gives 25, and slot 5
    /// takes five times that, 125, where rounding up first would give 130.
    /// </summary>
    [Theory]
    [InlineData(1, 2000, 100)]
    [InlineData(1, 250, 12)]
    [InlineData(2, 250, 25)]
    [InlineData(3, 250, 125)]
    [InlineData(4, 250, 100)]
    [InlineData(5, 259, 125)]
    [InlineData(1, 9, 0)]
    public void mana_cost_comes_from_a_tenth_of_the_mana(int slot, int M, int expected)
    {
        Assert.Equal(expected, SkillFormula.manaCost(slot, M));
    }

    /// <summary>
    /// SONGOKU keeps the full damage; VEGETA gets half, with ties going to even: 12.5 becomes 12
    /// and 13.5 becomes 14.
    /// </summary>
    [Theory]
    [InlineData(25, "SONGOKU", 25)]
    [InlineData(25, "VEGETA", 12)]
    [InlineData(27, "VEGETA", 14)]
    [InlineData(27, "", 14)]
    public void each_palm_or_homing_blast_carries_its_share(int slot2Damage, string hero, int expected)
    {
        Assert.Equal(expected, SkillFormula.dameManySkill(slot2Damage, hero));
    }

    /// <summary>
    /// The nearest values on either side of the valid range, tried on both methods.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void slots_outside_one_to_five_are_refused(int slot)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => SkillFormula.damage(slot, 100, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => SkillFormula.manaCost(slot, 100));
    }
}
