/*
 * Damages the files of level 5 in a private copy of the content folder and tries to open that
 * level. The constructor hands the copy to the base class as its content root, the tests rewrite
 * files under Root, and AssertRefused checks the log, screens, settings and store after the
 * attempt. Cleanup, called from the base class's Dispose, deletes the copy.
 */
namespace KiClash.Game.Tests.Battle.Flow;

/// <summary>Broken content is refused before the battle opens: one logged line, nothing shown, nothing stored.</summary>
public sealed class BadLevelFileTests : BattleFlowTest
{
    public BadLevelFileTests()
        : base(CopyOfContent())
    {
    }

    private string Root => World.Resources.ContentRoot;

    /// <summary>
    /// A null text means the file stays deleted. Entries are name:level, each closed by a dash, so
    /// GILDO:-1- is cut at its first dash and reported as GILDO: with no level. In advance mode the
    /// entries must pair up, and three do not.
    /// </summary>
    [Theory]
    [InlineData(false, null, "is missing")]
    [InlineData(false, "GILDO;1-", "\"GILDO;1\"")]
    [InlineData(false, "GILDO:1-GYNNUU:one-", "\"GYNNUU:one\"")]
    [InlineData(false, "GILDO:1:2-", "\"GILDO:1:2\"")]
    [InlineData(false, ":1-", "\":1\"")]
    [InlineData(false, "GILDO:-1-", "\"GILDO:\"")]
    [InlineData(false, "-\n", "no entry")]
    [InlineData(false, "GILDO:1-NOBODY:1-", "\"NOBODY:1\" names no fighter template")]
    [InlineData(false, "GILDO:99-", "\"GILDO:99\" has no row in the enemy catalogue")]
    [InlineData(true, "GILDO:21-GILDO:21-GYNNUU:21-", "pairs")]
    public void A_bad_level_file_is_reported_in_one_line_and_the_match_does_not_open(bool advance, string? text, string fragment)
    {
        var folder = advance ? "Level2" : "Level";
        var file = Path.Combine(Root, folder, "5.txt");
        File.Delete(file);
        if (text is not null)
        {
            File.WriteAllText(file, text);
        }

        AssertRefused(advance, $"{folder}/5", fragment);
    }

    [Fact]
    public void A_broken_enemy_data_file_is_reported_before_the_match_opens()
    {
        // The level file itself is sound, so the cut-off JSON is the cause; the logged line must
        // name both the level and the JSON file.
        File.WriteAllText(Path.Combine(Root, "Level", "5.txt"), "GILDO:1-");
        File.WriteAllText(Path.Combine(Root, "Enemies", "GILDO.json"), "{ \"name\": ");
        AssertRefused(false, "Level/5", "GILDO.json");
    }

    [Fact]
    public void The_same_content_folder_opens_a_sound_level()
    {
        File.WriteAllText(Path.Combine(Root, "Level", "5.txt"), "GILDO:1-GYNNUU:2-");
        Assert.True(Ui.openBattle(5, false, DEFINE.SONGOKU));
        Assert.Empty(Errors);
        Assert.Equal(["GILDO", "GYNNUU"], Controller.listEnemy);
        Assert.Equal([1, 2], Controller.listLevel);
        Assert.Equal(1, StoredInt(DEFINE.NUM_MAP));
    }

    private void AssertRefused(bool advance, string path, string fragment)
    {
        // Hero, level and mode are set to differ from what openBattle is asked for, so an early
        // write by a refused open would show. The store is copied only after these writes.
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.VEGETA);
        GameSave.levelSelect = 3;
        GameSave.gameMode = !advance;
        var storedBefore = Store.Values.ToDictionary();

        Assert.False(Ui.openBattle(5, advance, DEFINE.SONGOKU));
        Host.StepSeconds(1);

        var line = Assert.Single(Errors);
        Assert.DoesNotContain('\n', line);
        Assert.Contains(path, line, StringComparison.Ordinal);
        Assert.Contains(fragment, line, StringComparison.Ordinal);
        Assert.True(Shown(Ui.objHome));
        Assert.False(Shown(Ui.objMainPlay));
        Assert.False(Shown(Ui.objLoadingFake));
        Assert.Equal(3, GameSave.levelSelect);
        Assert.Equal(!advance, GameSave.gameMode);
        Assert.Equal(storedBefore, Store.Values.ToDictionary());
    }

    /// <summary>
    /// Static because it runs as an argument to the base constructor, before the instance can be
    /// used. Folders are made first, since File.Copy does not create them.
    /// </summary>
    private static string CopyOfContent()
    {
        var root = Directory.CreateTempSubdirectory("kiclash-levels-").FullName;
        var source = Path.Combine(AppContext.BaseDirectory, "Content");
        foreach (var dir in Directory.GetDirectories(source, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(dir.Replace(source, root, StringComparison.Ordinal));
        }

        foreach (var f in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            File.Copy(f, f.Replace(source, root, StringComparison.Ordinal));
        }

        return root;
    }

    protected override void Cleanup() => Directory.Delete(Root, recursive: true);
}
