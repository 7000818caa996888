/*
 * Covers how skill levels and prices are kept in the preference store, as one JSON text under each
 * skill's name. The tests change records through GameSave or a SkillHero and compare the stored
 * text exactly, so the order of the properties and the lack of spaces are fixed here too. Each
 * case starts with the empty store that GameTest installs.
 */
using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.State;

public sealed class SkillCatalogueTests : GameTest
{
    [Theory]
    [InlineData("SKILL 1", 500)]
    [InlineData("SKILL 2", 1250)]
    [InlineData("SKILL 3", 1500)]
    [InlineData("SKILL 4", 1750)]
    [InlineData("SKILL 5", 2000)]
    public void first_use_stores_the_default(string name, int price)
    {
        // Reading the level is what writes the record: the store holds nothing before this call.
        Assert.Equal(0, GameSave.getLevelSkill(name));

        Assert.Equal($$"""{"name":"{{name}}","levelUpgrade":0,"price":{{price}}}""", StoredText(name));
    }

    [Fact]
    public void upgrades_are_stored_and_read_afresh()
    {
        var skill = GameSave.getSkill(DEFINE.SKILL_4);
        skill.addLevelUpgrade(1);
        skill.addLevelUpgrade(2);

        // The two increments add up, 1 + 2 = 3, and reach the store without an explicit saveData
        // in the test.
        Assert.Equal("""{"name":"SKILL 4","levelUpgrade":3,"price":1750}""", StoredText("SKILL 4"));
        Assert.Equal(3, GameSave.getLevelSkill(DEFINE.SKILL_4));
        Assert.Equal(0, GameSave.getLevelSkill(DEFINE.SKILL_3));
    }

    [Fact]
    public void a_restored_level_replaces_the_level_and_keeps_the_stored_price()
    {
        // 999 differs from the default price of 1250, so a record rebuilt from the catalogue would
        // show up. The level becomes 7, not 2 + 7 = 9.
        GameSave.WritePlayerPrefebsString(DEFINE.SKILL_2, """{"name":"SKILL 2","levelUpgrade":2,"price":999}""");

        GameSave.getSkill(DEFINE.SKILL_2).addLevelUpgradeConstant(7);

        Assert.Equal("""{"name":"SKILL 2","levelUpgrade":7,"price":999}""", StoredText("SKILL 2"));
        Assert.Equal(999, GameSave.getSkill(DEFINE.SKILL_2).price);
    }

    [Fact]
    public void a_record_made_directly_saves_in_the_same_form()
    {
        new SkillHero("SKILL 5", 10, 2000).saveData();

        Assert.Equal("""{"name":"SKILL 5","levelUpgrade":10,"price":2000}""", StoredText("SKILL 5"));
        Assert.Equal(10, GameSave.getLevelSkill(DEFINE.SKILL_5));
    }

    [Fact]
    public void an_unknown_skill_is_reported_by_name()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => GameSave.getSkill("SKILL 6"));

        Assert.Contains("SKILL 6", error.Message, StringComparison.Ordinal);
        // A failed lookup must not leave a default record behind.
        Assert.Empty(Store.Values);
    }
}
