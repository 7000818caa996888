/*
 * Checks the level ladders and the maximum level flag. Each hero has a normal and an advance
 * ladder under separate keys, and GameSave picks the keys from TYPEHERO at each call. The hero
 * must therefore be written before a level is set or read.
 */
using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.State;

public sealed class LadderTests : GameTest
{
    [Theory]
    [InlineData("SONGOKU", "GOKU_LEVEL_PLAY_NORMAL", "GOKU_LEVEL_PLAY_ADVANCE")]
    [InlineData("VEGETA", "VEGETA_LEVEL_PLAY_NORMAL", "VEGETA_LEVEL_PLAY_ADVANCE")]
    [InlineData(null, "VEGETA_LEVEL_PLAY_NORMAL", "VEGETA_LEVEL_PLAY_ADVANCE")]
    [InlineData("songoku", "VEGETA_LEVEL_PLAY_NORMAL", "VEGETA_LEVEL_PLAY_ADVANCE")]
    public void the_ladders_follow_the_chosen_hero(string? hero, string normalKey, string advanceKey)
    {
        if (hero is not null)
        {
            GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, hero);
        }

        GameSave.setLevelPlayNormal(12);
        GameSave.setLevelPlayAdvance(7);

        Assert.Equal(12, StoredInt(normalKey));
        Assert.Equal(7, StoredInt(advanceKey));
        Assert.Equal(12, GameSave.getLevelPlayNormal());
        Assert.Equal(7, GameSave.getLevelPlayAdvance());
        // Two levels plus the hero entry, when one was written, make 2 or 3 entries. More would
        // mean that the other hero's ladder was touched.
        Assert.Equal(hero is null ? 2 : 3, Store.Values.Count);
    }

    [Fact]
    public void each_hero_keeps_its_own_place()
    {
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
        GameSave.setLevelPlayNormal(30);
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.VEGETA);
        GameSave.setLevelPlayNormal(4);

        Assert.Equal(4, GameSave.getLevelPlayNormal());
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
        // The 4 went under the Vegeta key, so switching back finds the 30 again.
        Assert.Equal(30, GameSave.getLevelPlayNormal());
    }

    /// <summary>
    /// The setters neither clamp nor reject, so zero and negative levels read back as given.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(41)]
    [InlineData(-3)]
    public void setters_store_the_level_unchanged(int lv)
    {
        GameSave.setLevelPlayNormal(lv);

        Assert.Equal(lv, GameSave.getLevelPlayNormal());
    }

    /// <summary>
    /// Only the exact text YES counts; an absent key and lower-case yes both give false.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("YES", true)]
    [InlineData("yes", false)]
    [InlineData("NO", false)]
    public void isMaxLevel_only_for_YES(string? stored, bool expected)
    {
        if (stored is not null)
        {
            GameSave.WritePlayerPrefebsString(DEFINE.MAX_LEVEL, stored);
        }

        Assert.Equal(expected, GameSave.isMaxLevel());
    }
}
