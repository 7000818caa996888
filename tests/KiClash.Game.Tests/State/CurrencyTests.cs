/*
 * Checks how gold and items are booked in the preference store. A call to addGold moves the
 * balance and the net collected total together, while the three day counters rise only on gains.
 * Restoring sets the balance alone, and the item methods each add to a key of their own.
 */
using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.State;

public sealed class CurrencyTests : GameTest
{
    /// <summary>
    /// The balance has no floor at zero: spending 500 from nothing gives -500, with the day
    /// counters at 0.
    /// </summary>
    [Theory]
    [InlineData(-500, -500, 0)]
    [InlineData(300, 300, 300)]
    [InlineData(0, 0, 0)]
    public void addGold_counts_net_gold_but_only_gains_for_the_day(int n, int expectedNet, int expectedDaily)
    {
        GameSave.addGold(n);

        Assert.Equal(expectedNet, GameSave.getGold());
        Assert.Equal(expectedNet, StoredInt(DEFINE.COLLECT_GOLD));
        Assert.Equal(expectedDaily, StoredInt(DEFINE.DAY_COLLECT_1000_GOLD));
        Assert.Equal(expectedDaily, StoredInt(DEFINE.DAY_COLLECT_5000_GOLD));
        Assert.Equal(expectedDaily, StoredInt(DEFINE.DAY_COLLECT_10000_GOLD));
    }

    [Fact]
    public void spending_after_earning_lowers_gold_and_leaves_the_day_counters()
    {
        GameSave.addGold(2000);
        GameSave.addGold(-1500);

        Assert.Equal(500, GameSave.getGold());
        Assert.Equal(500, StoredInt(DEFINE.COLLECT_GOLD));
        // The day counter keeps the 2000 earned, although 2000 - 1500 leaves a balance of 500.
        Assert.Equal(2000, StoredInt(DEFINE.DAY_COLLECT_5000_GOLD));
    }

    [Fact]
    public void restore_overwrites_gold_without_counting_it_as_collected()
    {
        GameSave.addGold(700);
        GameSave.addGoldRestore(2500);

        // The restored amount replaces the 700 and is not added to it, which would give 3200.
        Assert.Equal(2500, GameSave.getGold());
        Assert.Equal(700, StoredInt(DEFINE.COLLECT_GOLD));
        Assert.Equal(700, StoredInt(DEFINE.DAY_COLLECT_1000_GOLD));
    }

    [Fact]
    public void items_add_up_under_their_own_keys()
    {
        GameSave.addPeaceGreen(2);
        GameSave.addPeaceGreen(-1);
        GameSave.addArmor(3);
        GameSave.addPeaceBlue(4);
        GameSave.addPeaceRed(5);
        GameSave.addExp(60);

        Assert.Equal(1, GameSave.getPeaceGreen());
        Assert.Equal(3, GameSave.getArmor());
        Assert.Equal(4, StoredInt(DEFINE.PEACE_BLUE));
        Assert.Equal(5, StoredInt(DEFINE.PEACE_RED));
        Assert.Equal(60, StoredInt(DEFINE.EXP));
    }
}
