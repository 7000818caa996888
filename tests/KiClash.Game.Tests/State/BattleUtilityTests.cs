/*
 * Checks the small battle helpers of GameSave: the mapping from level to colour family, the random
 * pickup draw, the pickup ids and two ratio helpers. Two of these helpers take no arguments and
 * read static state, so a test assigns numSSJ or numPearlStar first and then calls the helper.
 */
using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.State;

public sealed class BattleUtilityTests : GameTest
{
    /// <summary>
    /// Levels outside 0 to 20, down to int.MinValue, fall into family 4 rather than throwing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(18, 0)]
    [InlineData(19, 0)]
    [InlineData(1, 1)]
    [InlineData(12, 1)]
    [InlineData(16, 1)]
    [InlineData(3, 2)]
    [InlineData(9, 2)]
    [InlineData(20, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 3)]
    [InlineData(10, 3)]
    [InlineData(11, 3)]
    [InlineData(17, 3)]
    [InlineData(2, 4)]
    [InlineData(6, 4)]
    [InlineData(7, 4)]
    [InlineData(8, 4)]
    [InlineData(13, 4)]
    [InlineData(14, 4)]
    [InlineData(15, 4)]
    [InlineData(-1, 4)]
    [InlineData(21, 4)]
    [InlineData(int.MinValue, 4)]
    public void returnChildEnd_maps_levels_to_colour_families(int numSSJ, int expected)
    {
        GameSave.numSSJ = numSSJ;

        Assert.Equal(expected, GameSave.returnChildEnd());
    }

    [Fact]
    public void randomItem_draws_every_kind_but_gold()
    {
        var counts = new int[6];
        for (var i = 0; i < 4000; i++)
        {
            // The drawn id is used as an index, so an id outside 0 to 5 stops the test with an
            // exception.
            counts[GameSave.BonusDefine.randomItem()]++;
        }

        Assert.Equal(0, counts[0]);
        Assert.Equal(0, counts[GameSave.BonusDefine.bonusGold]);
        // The slice holds ids 1 to 4. An even draw gives 4000 / 4 = 1000 each, and the margin of
        // 150 allows for chance.
        Assert.All(counts[1..5], count => Assert.InRange(count, 850, 1150));
    }

    [Fact]
    public void the_pickup_kinds_keep_their_ids()
    {
        Assert.Equal(
            [1, 2, 3, 4, 5],
            [
                GameSave.BonusDefine.bonusPeaGreen, GameSave.BonusDefine.bonusPeaBlue, GameSave.BonusDefine.bonusPeaRed,
                GameSave.BonusDefine.bonusArmor, GameSave.BonusDefine.bonusGold,
            ]);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(7, 1f)]
    [InlineData(3, 3f / 7f)]
    public void getPercentBall_is_the_share_of_seven_pearls(int pearls, float expected)
    {
        GameSave.numPearlStar = pearls;

        Assert.Equal(expected, GameSave.getPercentBall());
    }

    [Fact]
    public void getPercent_divides_in_floats()
    {
        // Integer division would turn 1 / 4 into 0.
        Assert.Equal(0.25f, GameSave.getPercent(1, 4));
    }
}
