/*
 * Checks what GameSave.firstRunInit puts into an empty preference store: fixed text and number
 * defaults, plus one randomly drawn mission set. The first tests check single keys and the total
 * count, so a default that is added or dropped shows up. The later ones reseed GameRandom and swap
 * in a new store between runs, because the draw depends on the seed and some values are added to
 * what is already stored.
 */
using KiClash.Engine.Storage;
using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.State;

public sealed class FirstRunTests : GameTest
{
    [Theory]
    [InlineData("LEVEL_1_PASS_FIRST", "NO")]
    [InlineData("ISNEWMISSION", "NO")]
    [InlineData("NAME_MAP", "SPECIAL")]
    [InlineData("DONE_TUT_SETNAME", "NO")]
    [InlineData("DONE_TUT_UPGRADESKILL", "NO")]
    [InlineData("DONE_TUT_PLAY", "YES")]
    [InlineData("DONE_TUT_HERO", "NO")]
    [InlineData("DONE_TUT_SSJ", "NO")]
    [InlineData("DONE_TUT_KAIOKEN", "NO")]
    [InlineData("DONE_TUT_ADVANCE", "NO")]
    [InlineData("DONE_TUT_DRAGON", "NO")]
    [InlineData("ISFIRST", "TRUE")]
    [InlineData("CONTROL_MUSIC", "ON")]
    [InlineData("CONTROL_SOUND", "ON")]
    [InlineData("CONTROL_VIBRATE", "ON")]
    [InlineData("FIRSTPLAY", "NO")]
    [InlineData("LIKE_PAGE", "NO")]
    [InlineData("RATEUS", "NO")]
    [InlineData("RESULTGAME", "WIN")]
    [InlineData("TYPEHERO", "SONGOKU")]
    [InlineData("SHOW_UNLOCK_VEGETA", "NO")]
    public void writes_the_text_defaults(string key, string expected)
    {
        GameSave.firstRunInit();

        // The kind is checked as well as the value, because the store keeps text and numbers
        // apart.
        Assert.True(Store.Values[key].IsText);
        Assert.Equal(expected, StoredText(key));
    }

    [Theory]
    [InlineData("NUM_MAP", 0)]
    [InlineData("NUMBER_SSJ_SONGOKU", 1)]
    [InlineData("NUMBER_SSJ_VEGETA", 1)]
    [InlineData("LV_SELECT_MAXLV", 1)]
    [InlineData("GOKU_LEVEL_PLAY_NORMAL", 1)]
    [InlineData("GOKU_LEVEL_PLAY_ADVANCE", 1)]
    [InlineData("VEGETA_LEVEL_PLAY_NORMAL", 1)]
    [InlineData("VEGETA_LEVEL_PLAY_ADVANCE", 1)]
    [InlineData("NUM_DONE_RATE", 1)]
    [InlineData("PEACE_GREEN", 1)]
    [InlineData("ARMOR", 1)]
    public void writes_the_number_defaults(string key, int expected)
    {
        GameSave.firstRunInit();

        Assert.False(Store.Values[key].IsText);
        Assert.Equal(expected, StoredInt(key));
    }

    [Fact]
    public void writes_nothing_beyond_its_list()
    {
        GameSave.firstRunInit();

        // The total is the 21 text defaults and 11 number defaults listed above, plus the drawn
        // mission set. A new default must raise this number and get its own row.
        Assert.Equal(33, Store.Values.Count);
        Assert.False(Store.HasKey(DEFINE.GOLD));
    }

    [Fact]
    public void leaves_the_gift_to_the_caller()
    {
        GameSave.firstRunInit();

        // Setup neither opens a dialog nor grants gold, so whoever calls it has to present the
        // gift.
        Assert.Empty(Dialogs.Calls);
        Assert.Equal(0, GameSave.getGold());
    }

    [Fact]
    public void the_daily_mission_set_is_drawn_from_one_to_four()
    {
        var seen = new HashSet<int>();
        // Two hundred seeds are enough for each of the four sets to turn up, and a draw of 0 or 5
        // would fail the comparison too.
        for (var seed = 0; seed < 200; seed++)
        {
            PlayerPrefsFresh();
            GameRandom.reseed(seed);
            GameSave.firstRunInit();
            seen.Add(GameSave.ReadPlayerPrefebsInt(DEFINE.NUM_MISSIONDAILY));
        }

        Assert.Equal([1, 2, 3, 4], seen.Order());
    }

    [Fact]
    public void the_same_seed_draws_the_same_mission_set()
    {
        GameRandom.reseed(77);
        GameSave.firstRunInit();
        var first = StoredInt(DEFINE.NUM_MISSIONDAILY);

        PlayerPrefsFresh();
        // Reseeding has to come directly before the setup, since any draw in between would shift
        // the sequence.
        GameRandom.reseed(77);
        GameSave.firstRunInit();

        Assert.Equal(first, GameSave.ReadPlayerPrefebsInt(DEFINE.NUM_MISSIONDAILY));
    }

    [Fact]
    public void running_again_adds_another_bean_and_shield()
    {
        // The menu guards the initialisation by the absence of "ISFIRST"; the items are additions.
        GameSave.firstRunInit();
        // Each run adds 1 to both items, so two runs leave 2 where a plain write would leave 1.
        GameSave.firstRunInit();

        Assert.Equal(2, GameSave.getPeaceGreen());
        Assert.Equal(2, GameSave.getArmor());
    }

    /// <summary>
    /// Installs an empty in-memory store as the current one, so the next setup starts without
    /// values from the run before.
    /// </summary>
    private static void PlayerPrefsFresh() => PlayerPrefs.Use(new MemoryPreferenceStore());
}
