/*
 * Plants one damaged or extreme record in the preference store, lets the game read it, and checks
 * both what was read and what is stored afterwards. Plant routes error lines into a list, runs the
 * first-run setup and only then writes the bad value, so the setup cannot come after it. The match
 * tests then call PlayLevelOne, which steps a headless game until the result is paid, while the
 * remaining tests read the record directly. Expected works out the text that a repaired record
 * must have.
 */
using KiClash.Engine.Diagnostics;
using KiClash.Engine.Hosting;
using KiClash.Engine.Json;
using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.State;

/// <summary>
/// Whatever sits under a skill's or an enemy's key, a match on level 1 (GILDO 1) is played to its
/// end through the real scene and paid: a record that cannot be read becomes the built-in one
/// again, is written back and is named once in the log; values out of range read clamped.
/// </summary>
public class BadStoredRecordTests : GameTest
{
    /// <summary>
    /// The rows cover different ways to fail: a number where text belongs, empty text, JSON of the
    /// wrong shape, cut-off JSON, a word in a number field, text after a complete object, and
    /// 99999999999, which exceeds the int maximum of 2147483647.
    /// </summary>
    public static TheoryData<string, object> Unreadable => new()
    {
        { DEFINE.SKILL_1, 5 },
        { DEFINE.SKILL_2, "" },
        { DEFINE.SKILL_3, "null" },
        { DEFINE.SKILL_4, "[1,2,3]" },
        { DEFINE.SKILL_5, "{\"name\":\"SKILL 5\",\"levelUp" },
        { DEFINE.SKILL_1, "{\"name\":\"SKILL 1\",\"levelUpgrade\":\"abc\",\"price\":500}" },
        { DEFINE.SKILL_2, "{\"name\":\"SKILL 2\",\"levelUpgrade\":99999999999,\"price\":1250}" },
        { DEFINE.SKILL_3, "{\"name\":\"SKILL 3\",\"levelUpgrade\":1,\"price\":1500} trailing" },
        { "GILDO_1", 1 },
        { "GILDO_1", "" },
        { "GILDO_1", "null" },
        { "GILDO_1", "[1,2,3]" },
        { "GILDO_1", "{\"name\":\"GILDO\",\"hp\":150" },
        { "GILDO_1", "{\"name\":\"GILDO\",\"hp\":\"abc\",\"damage_skill_1\":1,\"damage_skill_2\":1,\"damage_skill_3\":1}" },
        { "GILDO_1", "{\"name\":\"GILDO\",\"hp\":99999999999,\"damage_skill_1\":1,\"damage_skill_2\":1,\"damage_skill_3\":1}" },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_record_is_replaced_by_the_built_in_one_and_the_match_is_played_and_paid(string key, object stored)
    {
        var errors = Plant(key, stored);

        var result = PlayLevelOne();

        // Either result is accepted, because the record under test does not settle who wins;
        // "unfinished" from PlayLevelOne fails here.
        Assert.Contains(result, new[] { "WIN", "LOSE" });
        Assert.Equal(Expected(key), StoredText(key));
        // Exactly one line is allowed for the whole match: once the built-in record is written
        // back, later reads of the key succeed and log nothing.
        var line = Assert.Single(errors);
        Assert.Contains($"\"{key}\"", line, StringComparison.Ordinal);
        Assert.Null(GameSave.owedMatch());
        // A count of 1 shows that the match was booked once; a second payment would make it 2.
        Assert.Equal(1, StoredInt(result == "WIN" ? DEFINE.WIN : DEFINE.LOSE));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void An_enemy_stored_without_hit_points_still_falls_and_the_level_is_won(int hp)
    {
        // This record parses, so it is not replaced and no error is logged. The enemy must still
        // be beatable with 0 or -5 hit points and a negative first damage.
        var errors = Plant("GILDO_1", $"{{\"name\":\"GILDO\",\"hp\":{hp},\"damage_skill_1\":-100,\"damage_skill_2\":100,\"damage_skill_3\":100}}");

        Assert.Equal("WIN", PlayLevelOne());
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData(1_000_000_000, SKILLDEFINE.LEVEL_MAX)]
    [InlineData(-3, 0)]
    [InlineData(7, 7)]
    public void A_stored_skill_level_reads_inside_0_to_10(int stored, int read)
    {
        Plant(DEFINE.SKILL_1, $"{{\"name\":\"SKILL 1\",\"levelUpgrade\":{stored},\"price\":-9}}");

        var skill = GameSave.getSkill(DEFINE.SKILL_1);

        Assert.Equal(read, skill.levelUpgrade);
        // The planted price of -9 is also clamped, and reads as 1.
        Assert.Equal(1, skill.price);
        Assert.True(SkillFormula.damage(1, 1000, skill.levelUpgrade) is >= 1000 and <= 1500);
    }

    [Fact]
    public void An_unreadable_hero_level_is_read_as_the_chosen_heros_table_row()
    {
        var errors = Plant("SSJ1", "{\"name\":\"SSJ1\",\"hp\":[]}");
        // The short key "SSJ1" does not say which hero it belongs to, so the chosen hero decides
        // that the SSJ1_SGK row replaces the bad record.
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
        var level = new Player { name = "SSJ1" };

        level.getData();

        var row = JsonText.Parse<Player>(HERODEFINE.INFO_HERO_SONGOKU["SSJ1_SGK"]);
        Assert.Equal((row.name, row.hp, row.damage), (level.name, level.hp, level.damage));
        Assert.Equal(JsonText.ToCompact(row), StoredText("SSJ1"));
        Assert.Contains("\"SSJ1\"", Assert.Single(errors), StringComparison.Ordinal);
    }

    private List<string> Plant(string key, object stored)
    {
        var errors = new List<string>();
        // The list itself is the error sink, so lines logged after this method returns still reach
        // the caller's copy; the second sink drops what it gets.
        Log.Route(errors.Add, static _ => { });
        GameSave.firstRunInit();
        // The first-run setup writes "NO" for these three tutorials, so they can be marked done
        // only after it has run.
        foreach (var tutorial in new[] { DEFINE.DONE_TUT_SSJ, DEFINE.DONE_TUT_KAIOKEN, DEFINE.DONE_TUT_DRAGON })
        {
            GameSave.WritePlayerPrefebsString(tutorial, "YES");
        }

        if (stored is int number)
        {
            Store.SetInt(key, number);
        }
        else
        {
            Store.SetString(key, (string)stored);
        }

        return errors;
    }

    /// <summary>The built-in record as the game writes it.</summary>
    private static string Expected(string key)
    {
        if (SKILLDEFINE.INFO_SKILL.TryGetValue(key, out var skill))
        {
            // Parsing and writing the table text again gives the compact form that the game
            // stores, so layout differences in the table do not matter.
            return JsonText.ToCompact(JsonText.Parse<SkillHero>(skill));
        }

        return JsonText.ToCompact(JsonText.Parse<EnemyAttribute>(ENEMYDEFINE.ENEMY_INFO[key]));
    }

    /// <summary>Level 1 with the bot, through the real scene, until the result screen has paid.</summary>
    private string PlayLevelOne()
    {
        var host = new HeadlessHost(Seed);
        host.World.SkipVisualEffects = true;
        GameBoot.Start(host.World);
        Assert.True(GameBoot.OpenMatch(1, false, DEFINE.SONGOKU));
        host.World.CreateObject("AutoPlayer").AddComponent<AutoPlayer>();
        var decided = string.Empty;
        // The limit of 54000 steps turns a match that never ends into a failed test instead of an
        // endless loop.
        for (var frame = 0; frame < 900 * 60; frame++)
        {
            host.Step();
            var ended = StoredText(DEFINE.RESULT_ENDGAME);
            if (ended is "WIN" or "LOSE")
            {
                // The result is remembered because the stored text later changes to "HOME", the
                // sign that payment is done; "HOME" before any result is ignored.
                decided = ended;
            }
            else if (ended == "HOME" && decided.Length > 0)
            {
                return decided;
            }
        }

        return "unfinished";
    }
}
