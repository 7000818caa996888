/*
 * Checks the ready panel and the way from it into the battle or back home. The constructor writes
 * known levels into a private copy of the content and replaces the picture catalogue, so the
 * expected enemies and portraits are fixed here. Most tests call OpenReady, which selects a level
 * and activates the panel; two come from the ladder and wait for its confirm. ContentCopy makes
 * the folder and Cleanup deletes it after the test.
 */
using KiClash.Engine.Input;
using KiClash.Engine.Scene;
using KiClash.Game.Tests.Battle.Hero;

namespace KiClash.Game.Tests.Menus.Play;

/// <summary>The ready panel over a copy of the content whose normal levels 1 to 5 hold one to five enemies.</summary>
public sealed class ReadyPanelTests : LadderTest
{
    /// <summary>
    /// The order matters: level n holds the first n names, and the tests expect them listed in this
    /// order.
    /// </summary>
    private static readonly string[] Names = ["GILDO", "GYNNUU", "KARBON", "FREEZEE", "KING"];

    public ReadyPanelTests()
        : base(ContentCopy.Make())
    {
        for (var n = 1; n <= 5; n++)
        {
            // For n = 2 this writes "GILDO:1-GYNNUU:1-". The dash at the end leaves a blank last
            // entry, which the level reader skips.
            File.WriteAllText(Path.Combine(World.Resources.ContentRoot, "Level", n + ".txt"), string.Concat(Names.Take(n).Select(e => e + ":1-")));
        }

        World.Resources.ClearTextCache();
        World.Resources.Pictures = new FolderCatalog(new() { ["AvatarEnemy"] = ["FREEZEE", "GILDO", "GYNNUU", "KARBON", "KING"] });
    }

    /// <summary>
    /// Level and mode are set before the panel is activated, because it loads its enemies at that
    /// moment. The panel is returned so that a test can hide and show it again.
    /// </summary>
    private SceneObject OpenReady(int level, bool advance = false)
    {
        GameSave.levelSelect = level;
        GameSave.gameMode = advance;
        var panel = Ui.objReady!;
        panel.SetActive(true);
        return panel;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_enemy_count_shows_its_own_layout_with_one_portrait_per_enemy(int n)
    {
        OpenReady(n);
        var ready = Ready;
        Assert.Equal(Names.Take(n), ready.listEnemy);
        // Just the layout for n is on: for n = 2 the four read off, on, off, off.
        Assert.Equal(Enumerable.Range(1, 4).Select(i => i == n), ready.listGO.Select(g => g.ActiveSelf));
        var slots = ready.slots(n);
        Assert.Equal(n, slots.Count);
        Assert.Equal(Names.Take(n).Select(e => "AvatarEnemy/" + e), slots.Select(s => s.Sprite));
        Assert.All(slots, s => Assert.True(s.Object.ActiveInHierarchy));
        Assert.Equal("NORMAL", ready.txtTitle!.Value);
        Assert.Equal("LEVEL " + n, ready.txtLevel!.Value);
    }

    [Fact]
    public void Five_enemies_show_no_layout_but_are_all_listed()
    {
        OpenReady(5);
        Assert.Equal(Names, Ready.listEnemy);
        Assert.All(Ready.listGO, g => Assert.False(g.ActiveSelf));

        // Named in fight order instead, so the panel is not left empty.
        Assert.True(Shown(Ready.objNames));
        Assert.Equal(string.Join("\n", Names.Select((e, i) => (i + 1) + ".  " + e)), Ready.txtNames!.Value);
    }

    /// <summary>
    /// Two neighbouring names share a round, so six names give three lines. Two enemies have a
    /// portrait layout, and the list of names then stays hidden.
    /// </summary>
    [Fact]
    public void The_advance_ladder_names_its_pairs_round_by_round()
    {
        Assert.Equal("1.  A  &  B\n2.  C  &  D\n3.  E  &  F", ReadyController.fightOrder(["A", "B", "C", "D", "E", "F"], advance: true));
        OpenReady(2);
        Assert.False(Shown(Ready.objNames));
    }

    /// <summary>
    /// The panel is shown three times; if the list were not emptied in between, it would hold nine
    /// names and not three.
    /// </summary>
    [Fact]
    public void Showing_the_panel_again_lists_the_names_once()
    {
        var panel = OpenReady(3);
        panel.SetActive(false);
        panel.SetActive(true);
        panel.SetActive(false);
        panel.SetActive(true);
        Assert.Equal(Names.Take(3), Ready.listEnemy);
        Assert.True(Ready.listGO[2].ActiveSelf);
    }

    [Fact]
    public void A_portrait_missing_from_the_folder_leaves_its_slot_empty()
    {
        // Must come before OpenReady, since the portraits are chosen when the panel is shown.
        // GYNNUU is now missing, so the second slot is switched off.
        World.Resources.Pictures = new FolderCatalog(new() { ["AvatarEnemy"] = ["GILDO"] });
        OpenReady(2);
        var slots = Ready.slots(2);
        Assert.Equal("AvatarEnemy/GILDO", slots[0].Sprite);
        Assert.False(slots[1].Object.ActiveSelf);
    }

    [Fact]
    public void Starting_counts_a_match_and_opens_the_battle_behind_the_loading_cover()
    {
        OpenReady(2);
        Host.Step();
        var played = GameSave.ReadPlayerPrefebsInt(DEFINE.PLAY_MATCH);
        Host.PressKey(Key.Enter);
        // Starting hides the panel and raises the cover at once, while the battle opens only after
        // openDelay. The time is taken here to measure that delay.
        var t0 = Host.Time;
        Assert.Equal(played + 1, GameSave.ReadPlayerPrefebsInt(DEFINE.PLAY_MATCH));
        Assert.Empty(Ready.listEnemy);
        Assert.False(Shown(Ui.objReady));
        Assert.True(Shown(Ui.objLoadingFake));
        Assert.False(Shown(Ui.objMainPlay));
        var label = Ui.objLoadingFake!.GetComponent<LoadingCover>()!.txtLoading!;
        // A single digit: right after the start the cover must still read below 10%.
        Assert.Matches(@"^Loading \d%$", label.Value);

        StepUntil(() => Shown(Ui.objMainPlay), 0.3, "the battle");
        Assert.InRange(Host.Time - t0, ReadyController.openDelay - 0.05, ReadyController.openDelay + 0.05);
        var percent = (int)MathF.Round(LoadingCover.progress((float)(Host.Time - t0)) * 100, MidpointRounding.ToEven);
        // Cuts the number out of the label, so "Loading 37%" gives 37. The 3 points either way
        // allow for the label being drawn at a slightly different time than the one measured.
        Assert.InRange(int.Parse(label.Value["Loading ".Length..^1], System.Globalization.CultureInfo.InvariantCulture), percent - 3, percent + 3);
        Assert.Equal(2, Controller.numLevel);
        Assert.Equal(["GILDO", "GYNNUU"], Controller.listEnemy);

        // The cover lifts once the hero is in.
        StepUntil(() => !Shown(Ui.objLoadingFake), 2, "the cover lifting");
    }

    [Fact]
    public void In_advance_mode_the_panel_reads_advance_and_loads_the_advance_level_file()
    {
        GameSave.setLevelPlayAdvance(3);
        OpenReady(3, advance: true);
        Assert.Equal("ADVANCE", Ready.txtTitle!.Value);
        var expected = new List<string>();
        // The expected names come from the game's own parser, because the constructor rewrites
        // only the files in Level and leaves Level2 as copied. The last list is needed for the
        // call but not looked at.
        GameController.parseLevel(World.Resources.LoadText("Level2/3")!, true, expected, []);
        Assert.Equal(expected, Ready.listEnemy);
    }

    [Fact]
    public void The_whole_way_from_the_ladder_to_the_fight()
    {
        GameSave.setLevelPlayNormal(4);
        var t0 = ShowLadder();
        // The ladder confirms by itself at 3 s, so the panel is open just after that.
        StepUntil(t0, 3.1);
        Assert.True(Shown(Ui.objReady));
        Assert.Equal(Names.Take(4), Ready.listEnemy);
        Host.Tap(Ui.objReady!.Find("btnPlay")!.GetComponent<KiClash.Engine.UI.Button>()!);
        StepUntil(() => Shown(Ui.objMainPlay), 0.5, "the battle");
        Assert.Equal(4, Controller.numLevel);
    }

    [Fact]
    public void The_arrows_move_the_focus_ring_between_fight_and_back_and_enter_presses_the_focused_one()
    {
        GameSave.setLevelPlayNormal(2);
        var t0 = ShowLadder();
        StepUntil(t0, 3.1);
        Assert.True(Shown(Ui.objReady));
        var fight = Ui.objReady!.Find("btnPlay")!.GetComponent<KiClash.Engine.UI.Button>()!;
        var back = Ui.objReady.Find("btnBack")!.GetComponent<KiClash.Engine.UI.Button>()!;
        Assert.Null(World.UI.FocusedButton);

        // The first arrow lands on the default action; the ring stays on the panel's two buttons.
        Host.PressKey(Key.Up);
        Assert.Equal(fight, World.UI.FocusedButton);
        Host.PressKey(Key.Left);
        Assert.Equal(back, World.UI.FocusedButton);
        // Down has nowhere to go from BACK, so the ring stays where it is.
        Host.PressKey(Key.Down);
        Assert.Equal(back, World.UI.FocusedButton);
        Host.PressKey(Key.Right);
        Assert.Equal(fight, World.UI.FocusedButton);
        Host.PressKey(Key.Left);

        // Enter presses the focused BACK, not the FIGHT! its hot key names.
        var played = GameSave.ReadPlayerPrefebsInt(DEFINE.PLAY_MATCH);
        Host.PressKey(Key.Enter);
        // An unchanged count shows that no match was started, although Enter is also the key of
        // FIGHT.
        Assert.Equal(played, GameSave.ReadPlayerPrefebsInt(DEFINE.PLAY_MATCH));
        Assert.False(Shown(Ui.objReady));
        Assert.True(Shown(Ui.objHome));
    }

    [Fact]
    public void Back_clears_the_list_and_returns_home()
    {
        OpenReady(3);
        Host.Step();
        Host.PressKey(Key.Escape);
        Assert.Empty(Ready.listEnemy);
        Assert.False(Shown(Ui.objReady));
        Assert.True(Shown(Ui.objHome));
    }

    /// <summary>
    /// Deletes the whole content root, which is right only because the constructor passed a copy of
    /// it to the base class.
    /// </summary>
    protected override void Cleanup() => Directory.Delete(World.Resources.ContentRoot, recursive: true);
}

internal static class ContentCopy
{
    /// <summary>
    /// Copies the content beside the test program into a new temporary folder and returns its path.
    /// The folder is new for each call, so tests can rewrite levels without touching one another;
    /// the caller has to delete it.
    /// </summary>
    public static string Make()
    {
        var root = Directory.CreateTempSubdirectory("kiclash-ready-").FullName;
        var source = Path.Combine(AppContext.BaseDirectory, "Content");
        foreach (var f in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            // Swaps the leading folder and keeps the rest, so Level/1.txt under the source lands
            // as Level/1.txt under the root.
            var target = f.Replace(source, root, StringComparison.Ordinal);
            // File.Copy does not create folders, so the target's folder must exist first; creating
            // one that is already there does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(f, target);
        }

        return root;
    }
}
