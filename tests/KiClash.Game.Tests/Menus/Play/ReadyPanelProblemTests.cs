/*
 * Puts unplayable level files into a private copy of the content and checks how the ready panel
 * answers. The constructor hands the base class a copy from ContentCopy.Make and sends the
 * engine's errors to _errors. A test writes the file, clears the text cache, sets the level and
 * only then activates the panel, because the panel reads the level when it is shown. Cleanup
 * deletes the copy.
 */
using KiClash.Engine.Input;

namespace KiClash.Game.Tests.Menus.Play;

/// <summary>
/// A level file that cannot be played says why on the ready panel itself, naming the file and the
/// entry, and FIGHT does nothing; the same words go to the log.
/// </summary>
public sealed class ReadyPanelProblemTests : LadderTest
{
    private readonly List<string> _errors = [];

    public ReadyPanelProblemTests()
        : base(ContentCopy.Make())
    {
        // Runs after the base constructor, so messages from building the scene are not collected.
        // The second handler drops what it gets.
        KiClash.Engine.Diagnostics.Log.Route(_errors.Add, static _ => { });
    }

    /// <summary>
    /// Pairs a file text with the words the panel must show. Entries are parted by '-' and counted
    /// from 1, and blank ones are skipped, so "-  -" holds none. 99999999999 does not fit an int
    /// but must still be reported as out of range. Invisible characters are written out as
    /// &lt;U+200B&gt; so that the reader can see them.
    /// </summary>
    public static TheoryData<string, string> BadLevels => new()
    {
        { "GILDO:1-GOKUX:1", "entry 2 \"GOKUX:1\" names no fighter template" },
        { "GILDO:7", "entry 1 \"GILDO:7\" has no row in the enemy catalogue" },
        { "GILDO:99999999999", "entry 1 \"GILDO:99999999999\" has level 99999999999, out of range (0 to 99)" },
        { "GILDO:abc", "entry 1 \"GILDO:abc\" has no decimal level after ':'" },
        { "GILDO", "entry 1 \"GILDO\" is not NAME:LEVEL" },
        { "GIL\u200BDO:1", "entry 1 \"GIL<U+200B>DO:1\" holds an invisible character (U+200B)" },
        { "GILDO:1-\u2066KING:1", "entry 2 \"<U+2066>KING:1\" holds an invisible character (U+2066)" },
        { "-  -", "it holds no entry" },
    };

    [Theory]
    [MemberData(nameof(BadLevels))]
    public void The_panel_says_the_level_cannot_be_played_and_fight_does_nothing(string text, string why)
    {
        var file = Path.Combine(World.Resources.ContentRoot, "Level", "1.txt");
        File.WriteAllText(file, text);
        World.Resources.ClearTextCache();
        GameSave.levelSelect = 1;
        GameSave.gameMode = false;

        Ui.objReady!.SetActive(true);
        Host.Step();

        Assert.True(Shown(Ready.objProblem));
        var shown = Ready.txtProblem!.Value;
        Assert.StartsWith("THIS LEVEL CANNOT BE PLAYED", shown, StringComparison.Ordinal);
        Assert.Contains($"Level file \"Level/1\" ({file})", shown, StringComparison.Ordinal);
        Assert.Contains(why, shown, StringComparison.Ordinal);
        Assert.All(Ready.listGO, g => Assert.False(g.ActiveSelf));
        Assert.Contains(_errors, e => e.Contains(why, StringComparison.Ordinal));
        Assert.False(Shown(Ready.btnPlay!.Object));

        var played = GameSave.ReadPlayerPrefebsInt(DEFINE.PLAY_MATCH);
        // Enter is the key of FIGHT, and a hidden button must not answer to it; the unchanged
        // match count proves that no match began.
        Host.PressKey(Key.Enter);
        Host.Step();
        Assert.Equal(played, GameSave.ReadPlayerPrefebsInt(DEFINE.PLAY_MATCH));
        Assert.False(Shown(Ui.objMainPlay));
        Assert.True(Shown(Ui.objReady));
    }

    [Fact]
    public void A_playable_level_shows_no_problem_and_fight_is_open()
    {
        GameSave.levelSelect = 1;
        Ui.objReady!.SetActive(true);
        Host.Step();
        Assert.False(Shown(Ready.objProblem));
        Assert.True(Ready.btnPlay!.CanClick);

        // A bad level shown before must not leave FIGHT hidden for a good one.
        File.WriteAllText(Path.Combine(World.Resources.ContentRoot, "Level", "2.txt"), "GOKUX:1");
        World.Resources.ClearTextCache();
        // Switching the panel off and on makes it read the newly selected level.
        Ui.objReady.SetActive(false);
        GameSave.levelSelect = 2;
        Ui.objReady.SetActive(true);
        Assert.False(Shown(Ready.btnPlay.Object));
        Ui.objReady.SetActive(false);
        GameSave.levelSelect = 1;
        Ui.objReady.SetActive(true);
        Assert.True(Ready.btnPlay.CanClick);
        Assert.Null(Ready.problem);
    }

    protected override void Cleanup() => Directory.Delete(World.Resources.ContentRoot, recursive: true);
}
