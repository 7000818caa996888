/*
 * Walks the home menu by tap, arrow, Tab, Enter and Esc, and checks which screen is up and which
 * button holds the focus after each step. Every test starts from an installed store with the menu
 * loaded. Screens are told apart by the controller's panel objects: objChild holds the home
 * buttons and objTop the bar over them, so a button is looked up under the right one of the two.
 * Key presses build on one another within a test, so their order matters.
 */
using KiClash.Engine.Input;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Tests.Menus;

public sealed class HomeNavigationTests : MenuSceneTest
{
    public HomeNavigationTests() => Installed();

    /// <summary>
    /// Pairs each home button with the UIController field that holds its screen. The Tab test
    /// reuses the first column, so a row added here is checked there as well.
    /// </summary>
    public static TheoryData<string, string> Tiles() => new()
    {
        { "btnTransform", nameof(UIController.objTransform) },
        { "btnSkills", nameof(UIController.objSkill) },
        { "btnMission", nameof(UIController.objMission) },
        { "btnDailyGift", nameof(UIController.objDailyGift) },
        { "btnLuckyWheel", nameof(UIController.objLuckyWheel) },
        { "btnFreeCoin", nameof(UIController.objFreeCoin) },
        { "btnProfile", nameof(UIController.objProfile) },
    };

    /// <summary>
    /// Climbs the parent chain from o until it meets root or runs out. An object counts as being
    /// under itself.
    /// </summary>
    private static bool isUnder(SceneObject o, SceneObject root)
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            if (p == root)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Finds the panel by field name through reflection, because the theory rows carry strings.
    /// GetField sees public fields only: a field made private or turned into a property gives null,
    /// and the call throws.
    /// </summary>
    private SceneObject Panel(string field) => (SceneObject)typeof(UIController).GetField(field)!.GetValue(Ui)!;

    [Theory]
    [MemberData(nameof(Tiles))]
    public void Every_tile_opens_its_screen_and_esc_brings_the_home_buttons_back(string tile, string field)
    {
        Host.Tap(HomeButton(tile));
        var panel = Panel(field);
        Assert.True(Shown(panel));
        Assert.False(Shown(Ui.objChild));

        // A screen may greet with a popup (the wheel's free spin of the day): Esc closes that first.
        if (Shown(GeneralPopup.ins?.parrent))
        {
            Host.PressKey(Key.Escape);
            Host.StepSeconds(0.4);
            Assert.True(Shown(panel));
        }

        Host.PressKey(Key.Escape);
        Assert.False(Shown(panel));
        Assert.True(Shown(Ui.objChild) && Shown(Ui.objHome));

        // The Esc that went back is not also taken as a wish to quit.
        Host.StepSeconds(0.5);
        Assert.False(Shown(KiClash.Game.Menus.Dialogs.DialogController.ins!.dialogQuit));
        Assert.False(Shown(Ui.objTransform2));
    }

    [Theory]
    [InlineData(nameof(UIController.objProfile), nameof(UIController.objBackup))]
    [InlineData(nameof(UIController.objTransform), nameof(UIController.objSkill))]
    public void Esc_from_a_screen_opened_from_another_goes_back_to_that_one_then_home(string first, string second)
    {
        // The second screen is opened by a call that differs for each pair. A new InlineData row
        // needs a branch of its own here, or it falls into the transform case.
        if (first == nameof(UIController.objProfile))
        {
            Host.Tap(HomeButton("btnProfile"));
            Ui.openBackup();
        }
        else
        {
            Host.Tap(HomeButton("btnTransform"));
            Ui.openSkill();
        }

        Assert.True(Shown(Panel(second)));
        Host.PressKey(Key.Escape);
        Assert.False(Shown(Panel(second)));
        Assert.True(Shown(Panel(first)));
        Assert.False(Shown(Ui.objChild));

        Host.PressKey(Key.Escape);
        Assert.False(Shown(Panel(first)));
        Assert.True(Shown(Ui.objChild));

        // Opened from home the next time, the same screen goes straight home.
        if (first == nameof(UIController.objTransform))
        {
            // The way back belongs to one opening. If the earlier trail from transform to skills
            // were kept, Esc would bring objTransform up again here.
            Host.Tap(HomeButton("btnSkills"));
            Host.PressKey(Key.Escape);
            Assert.True(Shown(Ui.objChild));
            Assert.False(Shown(Ui.objTransform));
        }
    }

    [Fact]
    public void The_transformation_screen_leads_on_to_the_skills()
    {
        Ui.openShop();
        // The transformation screen is made of two objects that open together, so both have to be
        // gone once the skills are up.
        Assert.True(Shown(Ui.objTransform) && Shown(Ui.objTransform2));
        Host.Tap(ButtonAt(Ui.objTransform2!, "btnSkills"));
        Assert.True(Shown(Ui.objSkill));
        Assert.False(Shown(Ui.objTransform) || Shown(Ui.objTransform2));
    }

    [Fact]
    public void The_hero_opens_the_character_panels_where_a_card_chooses_the_hero()
    {
        Host.Tap(HomeButton("imgHero"));
        Assert.True(Shown(Ui.ocjCharacter1) && Shown(Ui.objCharacter2));

        // One tap on the card has three effects to check: the hero is stored under TYPEHERO, both
        // character panels close, and the home picture changes to the new hero.
        Host.Tap(ButtonAt(Ui.ocjCharacter1!, "Frame/btnVEGETA"));
        Assert.Equal(DEFINE.VEGETA, StoredText(DEFINE.TYPEHERO));
        Assert.False(Shown(Ui.ocjCharacter1) || Shown(Ui.objCharacter2));
        Assert.Equal("SSJ_VEGETA/SSJ1", HomeView.ins!.imgHero!.Sprite);
    }

    [Fact]
    public void The_backup_is_reached_from_the_profile()
    {
        Ui.openProfile();
        Host.Tap(ButtonAt(Ui.objProfile!, "Frame/btnBackup"));
        Assert.True(Shown(Ui.objBackup));
        Assert.False(Shown(Ui.objProfile));
    }

    [Fact]
    public void A_result_screen_returns_to_the_home_buttons()
    {
        // Builds by hand the state a finished match leaves: the result screen up and the home
        // objects off. The store is changed before openNormal, so the labels checked below can
        // only be right if that call reads it again.
        Ui.objVictory!.SetActive(true);
        Ui.objHome!.SetActive(false);
        Ui.objChild!.SetActive(false);
        GameSave.setLevelPlayNormal(5);
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, 2);
        Ui.openNormal();
        Assert.False(Shown(Ui.objVictory));
        Assert.True(Shown(Ui.objChild) && Shown(Ui.objHome));

        // The home shows where the ladders stand now.
        Assert.Equal("LEVEL 5", HomeView.ins!.txtNormalLevel!.Value);
        Assert.Equal("LEVEL 1", HomeView.ins.txtAdvanceLevel!.Value);
        // The picture's number follows the stored transformation count: the 2 written above gives
        // SSJ2.
        Assert.Equal("SSJ_SONGOKU/SSJ2", HomeView.ins.imgHero!.Sprite);
    }

    // From PLAY NORMAL, which has nothing to its right on the home screen: the arrows keep to the
    // buttons next to it rather than crossing to the settings gear in the far corner, which Up
    // still reaches.
    [Theory]
    [InlineData("Right", "btnMission")]
    [InlineData("Right Right", "btnDailyGift")]
    [InlineData("Down Right", "btnMission")]
    [InlineData("Right Up", "btnPlayAdvance")]
    [InlineData("Up", "top/btnSetting")]
    public void The_arrows_from_play_normal_keep_to_its_neighbours(string keys, string expected)
    {
        // The first arrow only places the focus on btnPlayNormal; the listed keys move on from
        // there. For "Right Up", Right goes to btnMission and Up then goes to btnPlayAdvance.
        Host.PressKey(Key.Right);
        Assert.Equal(HomeButton("btnPlayNormal"), World.UI.FocusedButton);
        foreach (var key in keys.Split(' '))
        {
            // The words in the row must be spelled exactly as the Key members, or the parse
            // throws.
            Host.PressKey(Enum.Parse<Key>(key));
        }

        // A "top/" prefix picks the bar as the root instead of the home buttons: "top/btnSetting"
        // looks up btnSetting under objTop.
        var want = expected.StartsWith("top/", StringComparison.Ordinal) ? ButtonAt(Ui.objTop!, expected["top/".Length..]) : HomeButton(expected);
        Assert.Equal(want, World.UI.FocusedButton);
    }

    [Theory]
    [InlineData("btnProfile", nameof(UIController.objProfile))]
    [InlineData("imgHero", nameof(UIController.ocjCharacter1))]
    public void The_first_tab_on_a_screen_goes_to_its_own_buttons_not_to_the_bar_over_it(string tile, string field)
    {
        Host.Tap(HomeButton(tile));
        Host.PressKey(Key.Tab);
        Assert.True(isUnder(World.UI.FocusedButton!.Object, Panel(field)), $"the first Tab went to {World.UI.FocusedButton.Object.Name}");

        // The bar is still on the way round.
        var seen = new HashSet<Button>();
        // The bar's button may turn up anywhere in the round, so the presses are collected in a
        // set and only its presence is checked. Thirty must stay at least as many as the stops in
        // a full round.
        for (var i = 0; i < 30; i++)
        {
            Host.PressKey(Key.Tab);
            seen.Add(World.UI.FocusedButton!);
        }

        Assert.Contains(ButtonAt(Ui.objTop!, "btnName"), seen);
    }

    [Fact]
    public void The_ring_follows_the_keyboard_into_the_name_field_it_opened()
    {
        Host.PressKey(Key.Right);
        // Tabs until the name button has the focus. The bound of thirty ends the loop if it is
        // never reached, and the checks after Enter then fail instead of the test hanging.
        for (var i = 0; i < 30 && World.UI.FocusedButton != ButtonAt(Ui.objTop!, "btnName"); i++)
        {
            Host.PressKey(Key.Tab);
        }

        Host.PressKey(Key.Enter);
        Host.Step();
        var field = World.UI.FocusedField;
        Assert.NotNull(field);
        // Enter clicked the name button, which gave the keyboard to a text field. The focused
        // graphic must now be the element of that field and no longer the button.
        Assert.Equal(field.Object.GetComponent<UIElement>(), World.UI.FocusedGraphic);
    }

    [Fact]
    public void Down_from_the_gear_lands_on_play_normal_and_down_from_the_bottom_row_stays()
    {
        Host.PressKey(Key.Right);
        Host.PressKey(Key.Up);
        Assert.Equal(ButtonAt(Ui.objTop!, "btnSetting"), World.UI.FocusedButton);
        // Down must undo the Up that led to the gear, even though the gear sits in the far corner
        // and not straight above the play button.
        Host.PressKey(Key.Down);
        Assert.Equal(HomeButton("btnPlayNormal"), World.UI.FocusedButton);

        for (var i = 0; i < 30 && World.UI.FocusedButton != HomeButton("btnRate"); i++)
        {
            Host.PressKey(Key.Tab);
        }

        Assert.Equal(HomeButton("btnRate"), World.UI.FocusedButton);
        // Nothing lies below this row, so Down has to leave the focus alone and not wrap round to
        // the top.
        Host.PressKey(Key.Down);
        Assert.Equal(HomeButton("btnRate"), World.UI.FocusedButton);
    }

    [Fact]
    public void Tab_walks_every_home_button_in_reading_order_and_shift_tab_walks_back()
    {
        Host.PressKey(Key.Tab);
        // The first Tab need not land on the top left button. The round is therefore recorded from
        // wherever it starts and turned into reading order further down.
        var start = World.UI.FocusedButton!;
        var seen = new List<Button> { start };
        // Stops when the focus is back at the start. If forty presses are not enough for a full
        // round, the equality check after the loop fails.
        for (var i = 0; i < 40; i++)
        {
            Host.PressKey(Key.Tab);
            if (World.UI.FocusedButton == start)
            {
                break;
            }

            seen.Add(World.UI.FocusedButton!);
        }

        Assert.Equal(start, World.UI.FocusedButton);
        // A button met twice would mean that Tab had fallen into a smaller circle that leaves out
        // the start.
        Assert.Equal(seen.Count, seen.Distinct().Count());
        foreach (var tile in Tiles().Select(t => (string)t[0]).Append("btnRate").Append("btnPlayNormal").Append("btnPlayAdvance"))
        {
            Assert.Contains(HomeButton(tile), seen);
        }

        // Reading order: each row left to right, the rows from the top (from the first one on).
        var from = seen.IndexOf(seen.OrderBy(b => Centre(b).Y).ThenBy(b => Centre(b).X).First());
        // Turns the round so that it begins at the topmost button, the leftmost one on a tie. With
        // from at 2, [C, D, A, B] becomes [A, B, C, D].
        var ordered = seen.Skip(from).Concat(seen.Take(from)).ToList();
        for (var i = 1; i < ordered.Count; i++)
        {
            var (a, b) = (Centre(ordered[i - 1]), Centre(ordered[i]));
            // Centres no more than 20 apart in height count as one row and must run to the right;
            // otherwise the next one must lie lower. From (100, 300) to (250, 310) stays in the
            // row, and from there to (80, 340) starts a new one.
            Assert.True(b.Y > a.Y + 20 || (MathF.Abs(b.Y - a.Y) <= 20 && b.X > a.X), $"{ordered[i]} comes after {ordered[i - 1]}");
        }

        // Shift is held down by separate key events around the Tab press and released before the
        // check. The focus stood on the start again, so one step back must give the last button
        // recorded.
        World.Input.KeyDown(Key.LeftShift);
        Host.PressKey(Key.Tab);
        World.Input.KeyUp(Key.LeftShift);
        Host.Step();
        Assert.Equal(seen[^1], World.UI.FocusedButton);
    }

    [Fact]
    public void A_window_over_the_focus_takes_it_on_its_enter_button()
    {
        // The focus has to be on a home button first, or the test could not show that the window
        // takes it away.
        Host.PressKey(Key.Right);
        Assert.Equal(HomeButton("btnPlayNormal"), World.UI.FocusedButton);
        Host.PressKey(Key.Escape);
        var quit = KiClash.Game.Menus.Dialogs.DialogController.ins!.dialogQuit!;
        Host.StepSeconds(0.5);
        Assert.True(Shown(quit));
        Assert.Equal(ButtonAt(quit, "Box/btnQuit"), World.UI.FocusedButton);
        Assert.Equal(Key.Enter, World.UI.FocusedButton!.HotKey);
    }

    /// <summary>
    /// Canvas Y grows downwards, so sorting by a smaller Y puts higher buttons first.
    /// </summary>
    private static System.Numerics.Vector2 Centre(Button b) => b.Object.GetComponent<UIElement>()!.CanvasRect.Center;

    [Fact]
    public void The_arrows_walk_the_home_buttons_enter_clicks_and_esc_goes_back()
    {
        // Nothing has the focus until a key is pressed; the first arrow sets it instead of moving
        // it.
        Assert.Null(World.UI.FocusedButton);
        Host.PressKey(Key.Right);
        Assert.NotNull(World.UI.FocusedButton);

        // The first focus is the home's default action; the arrows go by what lies that way.
        Assert.Equal(HomeButton("btnPlayNormal"), World.UI.FocusedButton);
        Host.PressKey(Key.Down);
        Assert.Equal(HomeButton("btnPlayAdvance"), World.UI.FocusedButton);
        Host.PressKey(Key.Left);
        Assert.Equal(HomeButton("imgHero"), World.UI.FocusedButton);
        Host.PressKey(Key.Up);
        Assert.Equal(ButtonAt(Ui.objTop!, "btnName"), World.UI.FocusedButton);
        Host.PressKey(Key.Down);
        Assert.Equal(HomeButton("imgHero"), World.UI.FocusedButton);
        // Moves are not always reversible: Left from btnPlayAdvance reaches the hero, but Right
        // from the hero goes to btnTransform.
        Host.PressKey(Key.Right);
        var transform = HomeButton("btnTransform");
        Assert.Equal(transform, World.UI.FocusedButton);
        Host.PressKey(Key.Up);
        Assert.Equal(HomeButton("btnPlayAdvance"), World.UI.FocusedButton);
        Host.PressKey(Key.Up);
        Assert.Equal(HomeButton("btnPlayNormal"), World.UI.FocusedButton);
        Host.PressKey(Key.Down);
        Assert.Equal(HomeButton("btnPlayAdvance"), World.UI.FocusedButton);
        // Reaches the hero again, this time without the detour through the bar, so the step to
        // btnTransform is shown not to depend on where the focus was before.
        Host.PressKey(Key.Left);
        Assert.Equal(HomeButton("imgHero"), World.UI.FocusedButton);
        Host.PressKey(Key.Right);
        Assert.Equal(transform, World.UI.FocusedButton);

        Host.PressKey(Key.Enter);
        Assert.True(Shown(Ui.objTransform));
        // Enter belongs to the focused button here; objMainPlay being up would mean that the key
        // had started a match.
        Assert.False(Shown(Ui.objMainPlay));

        // The focus moved onto the screen that opened; Esc returns.
        Assert.NotNull(World.UI.FocusedButton);
        Assert.True(World.UI.FocusedButton!.Object.ActiveInHierarchy);
        // The focus must have left the home buttons, which are hidden while the screen is open.
        Assert.False(isUnder(World.UI.FocusedButton.Object, Ui.objChild!));
        Host.PressKey(Key.Escape);
        Assert.True(Shown(Ui.objChild));

        // A click hands control back to the mouse.
        Host.Tap(new System.Numerics.Vector2(640, 700));
        Assert.Null(World.UI.FocusedButton);
    }
}
