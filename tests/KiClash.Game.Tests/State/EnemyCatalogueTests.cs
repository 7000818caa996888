/*
 * Checks how an enemy record gets its values from the built-in catalogue and how the preference
 * store takes over afterwards. Most tests go through fill, which sets a lookup key as the record's
 * name and calls init; init reads a stored copy if there is one, and otherwise takes the catalogue
 * row and stores it. Other tests walk the whole catalogue to check its keys, names and the growth
 * of its numbers.
 */
using KiClash.Engine.Json;
using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.State;

public sealed class EnemyCatalogueTests : GameTest
{
    private static EnemyAttribute fill(string key)
    {
        // The name doubles as the lookup key going in and is replaced by the row's own name:
        // "KING_1" goes in and "KINGZONE" comes out.
        var enemy = new EnemyAttribute { name = key };
        enemy.init();
        return enemy;
    }

    [Theory]
    [InlineData("GILDO_1", "GILDO", 15000, 100, 200, 350)]
    [InlineData("KING_1", "KINGZONE", 60000, 350, 550, 850)]
    [InlineData("KING_22", "KINGZONE", 120000, 1000, 1200, 1800)]
    [InlineData("STORK_3", "STORK", 96000, 700, 800, 1300)]
    [InlineData("BUU_21", "BUU", 300000, 600, 800, 1500)]
    [InlineData("ZATMATSU_4", "ZATMATSU", 8500000, 3000, 4100, 7000)]
    [InlineData("ZATMATSU_22", "ZATMATSU", 10000000, 6000, 9000, 15000)]
    public void a_key_fills_the_record_from_the_catalogue(string key, string name, int hp, int d1, int d2, int d3)
    {
        var enemy = fill(key);

        Assert.Equal((name, hp, d1, d2, d3), (enemy.name, enemy.hp, enemy.damage_skill_1, enemy.damage_skill_2, enemy.damage_skill_3));
    }

    [Fact]
    public void the_stored_copy_is_compact_and_keyed_by_the_lookup_key()
    {
        fill("GILDO_1");
        fill("KING_1");

        Assert.Equal("""{"name":"GILDO","hp":15000,"damage_skill_1":100,"damage_skill_2":200,"damage_skill_3":350}""", StoredText("GILDO_1"));
        Assert.Equal("""{"name":"KINGZONE","hp":60000,"damage_skill_1":350,"damage_skill_2":550,"damage_skill_3":850}""", StoredText("KING_1"));
        // The copy is stored under "KING_1" and not under the new name; otherwise levels 1, 2 and
        // 3 of one enemy would share a single record.
        Assert.False(Store.HasKey("KINGZONE"));
        Assert.Equal(2, Store.Values.Count);
    }

    [Fact]
    public void once_stored_the_store_wins_over_the_catalogue()
    {
        var first = fill("KOOL_2");
        // The first fill has already stored the catalogue row, so this write replaces it and the
        // second fill must return these numbers instead of 264000 hit points.
        GameSave.WritePlayerPrefebsString("KOOL_2", """{"name":"KOOL","hp":1,"damage_skill_1":2,"damage_skill_2":3,"damage_skill_3":4}""");

        var second = fill("KOOL_2");

        Assert.Equal(264000, first.hp);
        Assert.Equal((1, 2, 3, 4), (second.hp, second.damage_skill_1, second.damage_skill_2, second.damage_skill_3));
    }

    [Fact]
    public void filling_the_same_key_twice_gives_the_same_values()
    {
        var first = fill("FROST_21");
        var second = fill("FROST_21");

        Assert.Equal(JsonText.ToCompact(first), JsonText.ToCompact(second));
    }

    /// <summary>
    /// The rows try a level past the enemy's last, the wrong letter case, the display name in place
    /// of the key, and an empty key.
    /// </summary>
    [Theory]
    [InlineData("GILDO_4")]
    [InlineData("KING_4")]
    [InlineData("ZATMATSU_5")]
    [InlineData("gildo_1")]
    [InlineData("KINGZONE_1")]
    [InlineData("")]
    public void a_key_outside_the_catalogue_is_reported_by_name(string key)
    {
        var error = Assert.Throws<KeyNotFoundException>(() => fill(key));

        Assert.Contains("\"" + key + "\"", error.Message, StringComparison.Ordinal);
        // A failed lookup must leave nothing behind, since a stored record would be accepted by
        // the next read.
        Assert.Empty(Store.Values);
    }

    [Fact]
    public void the_catalogue_has_twenty_enemies_at_five_levels_and_ZATMATSU_at_level_4()
    {
        // Keys are cut at the last underscore, so "KING_21" becomes enemy "KING" and level 21.
        // Levels are sorted as numbers before they are joined.
        var levels = ENEMYDEFINE.ENEMY_INFO.Keys
            .GroupBy(key => key[..key.LastIndexOf('_')], StringComparer.Ordinal)
            .ToDictionary(g => g.Key, g => string.Join(",", g.Select(key => int.Parse(key[(key.LastIndexOf('_') + 1)..])).Order()), StringComparer.Ordinal);

        // Nineteen enemies with five rows each make 95, and the six of ZATMATSU bring the total to
        // 101.
        Assert.Equal(101, ENEMYDEFINE.ENEMY_INFO.Count);
        Assert.Equal(20, levels.Count);
        Assert.Equal("1,2,3,4,21,22", levels["ZATMATSU"]);
        Assert.All(levels.Where(entry => entry.Key != "ZATMATSU"), entry => Assert.Equal("1,2,3,21,22", entry.Value));
    }

    [Fact]
    public void every_key_fills_a_record_named_for_its_enemy_that_grows_with_the_level_and_hits_harder_with_each_skill()
    {
        Assert.All(ENEMYDEFINE.ENEMY_INFO.Keys, key =>
        {
            var record = fill(key);
            var prefix = key[..key.LastIndexOf('_')];
            // KING is the one prefix whose record carries a different name.
            Assert.Equal(prefix == "KING" ? "KINGZONE" : prefix, record.name);
            Assert.True(record.hp > 0 && record.damage_skill_1 > 0, key);

            // A higher skill costs the hero more when it lands.
            Assert.True(record.damage_skill_1 < record.damage_skill_2 && record.damage_skill_2 < record.damage_skill_3, key);
        });

        // Rows 1 to 4 serve the normal ladder and rows 21 and 22 the advance one; within each a
        // higher row is never the weaker enemy.
        static int levelOf(string key) => int.Parse(key[(key.LastIndexOf('_') + 1)..], System.Globalization.CultureInfo.InvariantCulture);
        // Splitting at level 20 compares KING_2 with KING_1 and KING_22 with KING_21, but never
        // KING_21 with KING_3.
        foreach (var series in ENEMYDEFINE.ENEMY_INFO.Keys.GroupBy(key => (key[..key.LastIndexOf('_')], levelOf(key) > 20)))
        {
            var byLevel = series.OrderBy(levelOf).ToList();
            for (var i = 1; i < byLevel.Count; i++)
            {
                // Equal hit points are allowed between neighbouring rows; only a drop fails.
                Assert.True(fill(byLevel[i]).hp >= fill(byLevel[i - 1]).hp, $"{byLevel[i]} has fewer hit points than {byLevel[i - 1]}");
            }
        }
    }

    [Fact]
    public void the_record_takes_name_hp_and_three_damages_in_order()
    {
        var enemy = new EnemyAttribute("GYNNUU", 25000, 200, 350, 500);

        Assert.Equal("""{"name":"GYNNUU","hp":25000,"damage_skill_1":200,"damage_skill_2":350,"damage_skill_3":500}""", JsonText.ToCompact(enemy));
    }

    [Fact]
    public void a_record_saved_without_init_goes_under_its_name()
    {
        // No init has run, so the name is still the only key available to save under. CUSTOM_1 has
        // no catalogue row, so the 10 read back can come only from the store.
        new EnemyAttribute("CUSTOM_1", 10, 1, 2, 3).saveData();

        var back = fill("CUSTOM_1");

        Assert.Equal(10, back.hp);
    }
}
