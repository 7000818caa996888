/*
 * Checks how GameSave finds a hero's level record and what the two hero tables contain. A full key
 * such as "SSJ4_SGK" selects a table row by its suffix, and the row is then stored under the short
 * name "SSJ4", which both heroes share. A short name is read from the store instead. The chosen
 * hero and that hero's level number decide which key getPlayer builds, so most tests write those
 * two values first. The last tests check the rows themselves, level by level and by sample.
 */
using KiClash.Engine.Json;
using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.State;

public sealed class HeroCatalogueTests : GameTest
{
    [Fact]
    public void getPlayer_gives_the_next_level_to_unlock_and_stores_it_under_the_short_name()
    {
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
        // The stored number is the level already reached, and getPlayer returns the one after it:
        // 3 leads to the SSJ4 record.
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, 3);

        var player = GameSave.getPlayer();

        Assert.Equal(
            ("SSJ4", 4, 4500, 12190, 2000, 900000, 12000),
            (player.name, player.level, player.damage, player.hp, player.mana, player.power, player.price));
        Assert.Equal(
            """{"name":"SSJ4","level":4,"damage":4500,"hp":12190,"mana":2000,"power":900000,"price":12000}""",
            StoredText("SSJ4"));
        Assert.False(Store.HasKey("SSJ4_SGK"));
    }

    [Fact]
    public void the_other_hero_overwrites_the_shared_short_record()
    {
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, 3);
        GameSave.getPlayer();

        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.VEGETA);
        var vegeta = GameSave.getPlayerWithName("SSJ4_VGT");

        Assert.Equal(5400, vegeta.damage);
        // SONGOKU's record with damage 4500 was stored under "SSJ4" a moment earlier. Looking up
        // VEGETA's row replaces it, so the short record belongs to whichever hero was looked up
        // last.
        Assert.Equal(5400, JsonText.Parse<Player>(StoredText("SSJ4")).damage);
    }

    [Fact]
    public void a_stored_short_name_is_read_without_the_table()
    {
        // The key has no suffix, so these made-up numbers must come back unchanged and not those
        // of a table row.
        GameSave.WritePlayerPrefebsString("SSJ7", """{"name":"SSJ7","level":7,"damage":1,"hp":2,"mana":3,"power":4,"price":5}""");

        var player = GameSave.getPlayerWithName("SSJ7");

        Assert.Equal((1, 2, 3, 4, 5), (player.damage, player.hp, player.mana, player.power, player.price));
    }

    [Fact]
    public void a_table_key_always_refreshes_the_stored_copy()
    {
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
        // A stale short record is planted on purpose: asking with the suffix goes to the table and
        // overwrites the copy, so damage 1 becomes 1200 and price 1 becomes 2000.
        GameSave.WritePlayerPrefebsString("SSJ2", """{"name":"SSJ2","level":2,"damage":1,"hp":1,"mana":1,"power":1,"price":1}""");

        var player = GameSave.getPlayerWithName("SSJ2_SGK");

        Assert.Equal(1200, player.damage);
        Assert.Equal(2000, JsonText.Parse<Player>(StoredText("SSJ2")).price);
    }

    [Fact]
    public void before_a_hero_is_chosen_the_vegeta_keys_apply()
    {
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, 9);
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_VEGETA, 2);

        // With no hero stored the type is empty and is treated as VEGETA, so the level is 2 and
        // the 9 written for SONGOKU is ignored. getPlayer then returns the row for level 3.
        Assert.Equal(string.Empty, GameSave.getTypeHero());
        Assert.Equal("_VGT", GameSave.getVal());
        Assert.Equal(2, GameSave.getCurrentSJJ());
        Assert.Equal(2880, GameSave.getPlayer().damage);
        Assert.Equal("VEGITA", GameSave.getNameCharacter());
    }

    [Fact]
    public void a_key_of_the_hero_not_chosen_still_finds_its_row()
    {
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);

        // The suffix alone picks the table, so VEGETA's row is found while SONGOKU is the chosen
        // hero.
        Assert.Equal(188000, GameSave.getPlayerWithName("SSJ5_VGT").hp);
    }

    [Fact]
    public void an_unknown_level_names_its_key()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => GameSave.getPlayerWithName("SSJ21_SGK"));

        Assert.Contains("SSJ21_SGK", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A null name leaves the key unwritten, and it gives the same default as an empty one. The
    /// chosen name applies to SONGOKU only; VEGETA keeps a fixed name.
    /// </summary>
    [Theory]
    [InlineData(DEFINE.NUMBER_SSJ_SONGOKU, "SONGOKU", null, "KOKU")]
    [InlineData(DEFINE.NUMBER_SSJ_SONGOKU, "SONGOKU", "", "KOKU")]
    [InlineData(DEFINE.NUMBER_SSJ_SONGOKU, "SONGOKU", "Rin", "Rin")]
    [InlineData(DEFINE.NUMBER_SSJ_VEGETA, "VEGETA", "Rin", "VEGITA")]
    public void the_hero_is_named_by_type_and_chosen_name(string levelKey, string hero, string? chosen, string expected)
    {
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, hero);
        GameSave.WritePlayerPrefebsInt(levelKey, 6);
        if (chosen is not null)
        {
            GameSave.WritePlayerPrefebsString(DEFINE.NAMEPLAYER, chosen);
        }

        Assert.Equal(expected, GameSave.getNameCharacter());
        Assert.Equal("SSJ_" + hero + "/SSJ6", GameSave.getImgHero());
        Assert.Equal(6, GameSave.getCurrentSJJ());
        Assert.Equal(0.3f, GameSave.getPerCentHero());
        Assert.Equal(hero == "SONGOKU" ? "_SGK" : "_VGT", GameSave.getVal());
    }

    public static TheoryData<string, string, int> everyLevel()
    {
        var data = new TheoryData<string, string, int>();
        // Levels 0 to 20 for two heroes give 42 cases.
        for (var level = 0; level <= 20; level++)
        {
            data.Add("SONGOKU", "_SGK", level);
            data.Add("VEGETA", "_VGT", level);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(everyLevel))]
    public void the_record_read_at_each_level_is_that_levels_row_and_a_step_up_in_damage_and_power(string hero, string suffix, int level)
    {
        var row = GameSave.getPlayerWithName("SSJ" + level + suffix);

        Assert.Equal(("SSJ" + level, level), (row.name, row.level));
        // Hit points are checked only for being positive, because they do not rise with each
        // level: the sampled rows give VEGETA 188000 at level 5 and 47250 at level 12.
        Assert.True(row.hp > 0 && row.mana > 0, $"{hero} level {level} has no hit points or ki");
        // Level 0 is the lowest row and has nothing below it to compare with.
        if (level > 0)
        {
            // Each level is bought to be stronger: a row swapped or keyed one off shows here.
            var below = GameSave.getPlayerWithName("SSJ" + (level - 1) + suffix);
            Assert.True(row.damage > below.damage, $"{hero} level {level} hits no harder than level {level - 1}");
            Assert.True(row.power > below.power, $"{hero} level {level} is no more powerful than level {level - 1}");
        }
    }

    /// <summary>
    /// The rows step past the top level, below the lowest one, and into a suffix that belongs to no
    /// table.
    /// </summary>
    [Theory]
    [InlineData("SSJ21_SGK")]
    [InlineData("SSJ-1_VGT")]
    [InlineData("SSJ3_XYZ")]
    public void a_level_outside_the_tables_is_refused_by_name(string key)
    {
        var error = Assert.Throws<KeyNotFoundException>(() => GameSave.getPlayerWithName(key));

        Assert.Contains(key, error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("SONGOKU", 0, 333, 2250, 250, 4000, 0)]
    [InlineData("SONGOKU", 2, 1200, 6560, 1000, 48000, 2000)]
    [InlineData("SONGOKU", 12, 58000, 39375, 6000, 100000000, 550000)]
    [InlineData("SONGOKU", 20, 140000, 70000, 10000, 1000000000, 2000000)]
    [InlineData("VEGETA", 1, 800, 4500, 600, 19000, 0)]
    [InlineData("VEGETA", 5, 8000, 188000, 3000, 2400000, 29000)]
    [InlineData("VEGETA", 12, 69500, 47250, 7200, 120000000, 660000)]
    [InlineData("VEGETA", 20, 168000, 84000, 12000, 1200000000, 2400000)]
    public void sampled_rows_hold_their_values(string hero, int level, int damage, int hp, int mana, int power, int price)
    {
        // The row is read straight from the table, so neither the store nor the chosen hero can
        // affect the numbers. The largest power, 1200000000, still fits in an int.
        var table = hero == "SONGOKU" ? HERODEFINE.INFO_HERO_SONGOKU : HERODEFINE.INFO_HERO_VEGETA;
        var row = JsonText.Parse<Player>(table["SSJ" + level + (hero == "SONGOKU" ? "_SGK" : "_VGT")]);

        Assert.Equal((level, damage, hp, mana, power, price), (row.level, row.damage, row.hp, row.mana, row.power, row.price));
    }

    [Fact]
    public void the_record_takes_its_seven_values_in_order()
    {
        // Five of the arguments are neighbouring ints that the compiler cannot tell apart, so
        // distinct values 1 to 5 show up any swap.
        var player = new Player("SSJ9", 9, 1, 2, 3, 4, 5);

        Assert.Equal("""{"name":"SSJ9","level":9,"damage":1,"hp":2,"mana":3,"power":4,"price":5}""", JsonText.ToCompact(player));
    }
}
