/*
 * Measures the canvas rectangles of the loaded menu's elements and checks that texts, rows and
 * hints stay inside their panels and off one another. Rect, Inside, Overlap and Named do the
 * geometry and the lookup, and the tests add the margins. Some tests measure panels that are not
 * open, so their lookups include inactive objects. Others open or choose something first, because
 * the state shown is what they check.
 */
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Tests.Menus;

/// <summary>Where the menus' pieces sit on the real scene: inside their panels, clear of one another.</summary>
public sealed class LayoutTests : MenuSceneTest
{
    public LayoutTests() => Installed();

    private static RectF Rect(SceneObject o) => o.GetComponent<UIElement>()!.CanvasRect;

    /// <summary>
    /// Touching edges still count as inside, so an element may fill its panel exactly.
    /// </summary>
    private static bool Inside(RectF inner, RectF outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.X + inner.Width <= outer.X + outer.Width && inner.Y + inner.Height <= outer.Y + outer.Height;

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: spans 0 to
    /// 10 and 10 to 20 fail on 10 &lt; 10.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// Includes hidden children. Distinct keeps an object with several UIElement components from
    /// being counted more than once.
    /// </summary>
    private static IEnumerable<SceneObject> Named(SceneObject root, string prefix) =>
        root.GetComponentsInChildren<UIElement>(includeInactive: true).Select(e => e.Object).Where(o => o.Name.StartsWith(prefix, StringComparison.Ordinal)).Distinct();

    [Fact]
    public void The_profile_figures_stay_inside_the_frames_field()
    {
        Ui.openProfile();
        var frame = Rect(Ui.objProfile!.Find("Frame")!);

        // The field is the frame's inner panel, 36 px in from the frame picture's sides.
        var field = new RectF(frame.X + 36, frame.Y, frame.Width - 72, frame.Height);
        var rows = Named(Ui.objProfile, "Row").ToList();
        // The exact count keeps the checks below from passing on an empty or shortened list. A row
        // added to the profile has to be counted here too.
        Assert.Equal(11, rows.Count);
        Assert.All(rows, r => Assert.True(Inside(Rect(r), field), $"{r.Name} at {Rect(r)} leaves {field}"));
        Assert.All(rows, r => Assert.False(Overlap(Rect(r), Rect(Ui.objProfile.Find("Frame/imgHero")!)), $"{r.Name} covers the hero"));
    }

    [Fact]
    public void Every_home_tile_label_has_one_size_and_room_inside_its_tile()
    {
        var labels = new[] { "btnTransform", "btnSkills", "btnMission", "btnDailyGift", "btnLuckyWheel", "btnFreeCoin", "btnProfile", "btnRate" }
            .Select(n => (Tile: HomeButton(n).Object, Label: HomeButton(n).Object.Find("Label")!.GetComponent<Text>()!)).ToList();
        Assert.Single(labels.Select(l => l.Label.FontSize).Distinct());
        // The label's box must be at least 12 narrower than the tile. ShrinkToFit is asked for as
        // well, because the box alone does not show that a long word fits in it.
        Assert.All(labels, l => Assert.True(l.Label.ShrinkToFit && l.Label.CanvasRect.Width <= Rect(l.Tile).Width - 12, $"{l.Label.Value} runs to its tile's edges"));
    }

    // The plate pictures leave about 8 px of shadow under the visible plate; a key hint lower
    // than that sits on the plate's rim.
    [Fact]
    public void Every_key_hint_on_a_plate_button_keeps_clear_of_the_plates_lower_rim()
    {
        var hints = World.AllObjects()
            .Where(o => o.Name == "Key" && o.Parent?.GetComponent<Button>() is not null && o.Parent.GetComponent<Image>()?.Sprite?.StartsWith("UI/Button", StringComparison.Ordinal) == true)
            .ToList();
        // Two known buttons must be among the hints, since the check over the whole list would
        // pass on an empty one.
        Assert.Contains(hints, h => h.Parent!.Name == "btnGet");
        Assert.Contains(hints, h => h.Parent!.Name == "btnSpin");
        Assert.All(hints, h =>
        {
            // In the plate's own pixels: a popup may be caught mid-way through its pop-in scale.
            var plate = Rect(h.Parent!);
            var hint = Rect(h);
            // Drawn height over the element's own height gives the current scale. A plate 80 high
            // caught at half size is drawn 40 high, so a drawn gap of 4 counts as 8.
            var scale = plate.Height / h.Parent!.GetComponent<UIElement>()!.Size.Y;
            var gap = (plate.Y + plate.Height - (hint.Y + hint.Height)) / scale;
            // The limit is a little under 8 to leave room for float rounding.
            Assert.True(gap >= 7.9f, $"{h.Parent.Name}'s key hint ends {gap} px above its plate's lower side");
        });
    }

    // The board picture's gold inner frame runs about 10 px in from its sides; the lines keep
    // clear of it, and the first-time tip, longer than most, shrinks to its box.
    [Theory]
    [InlineData(nameof(UIController.objVictory))]
    [InlineData(nameof(UIController.objLose))]
    public void The_result_boards_lines_stay_clear_of_its_inner_frame(string field)
    {
        var board = ((SceneObject)typeof(UIController).GetField(field)!.GetValue(Ui)!).Find("Board")!;
        var outer = Rect(board);
        // The width and height lose the margin twice, once for each side: a 600 by 400 board at
        // the origin leaves 24 to 576 across and 20 to 380 down.
        var inner = new RectF(outer.X + 24, outer.Y + 20, outer.Width - 48, outer.Height - 40);
        var lines = board.GetComponentsInChildren<Text>(includeInactive: true).ToList();
        Assert.Contains(lines, t => t.Object.Name == "TutTip" && t.ShrinkToFit);
        Assert.All(lines, t => Assert.True(Inside(t.CanvasRect, inner), $"{t.Object.Name} at {t.CanvasRect} leaves {inner}"));
    }

    [Fact]
    public void The_heros_name_sits_clear_of_the_focus_ring_round_the_hero()
    {
        var name = Rect(Ui.objChild!.Find("txtHeroName")!);
        var hero = Rect(HomeButton("imgHero").Object);
        // Y grows downwards, so the name's lower edge must end at least 6 above the hero's top:
        // with the hero at 200, the name may reach 194.
        Assert.True(name.Y + name.Height <= hero.Y - 6, $"the name ends at {name.Y + name.Height}, the hero's ring starts at {hero.Y}");
    }

    [Theory]
    [InlineData("SONGOKU", "VEGETA")]
    [InlineData("VEGETA", "SONGOKU")]
    public void The_character_panel_marks_the_chosen_hero_and_the_mark_follows_a_new_choice(string first, string then)
    {
        // Both orders are run, so a mark that is fixed on one hero fails in one of them.
        Ui.chooseHero(first);
        Host.Tap(HomeButton("imgHero"));
        bool marked(string hero) => Shown(Ui.ocjCharacter1!.Find("Frame/btn" + hero + "/Chosen"));
        Assert.True(marked(first));
        Assert.False(marked(then));

        Host.Tap(ButtonAt(Ui.ocjCharacter1!, "Frame/btn" + then));
        // Choosing a card closed the panel, so it is opened again to see where the mark is now.
        Host.Tap(HomeButton("imgHero"));
        Assert.True(marked(then));
        Assert.False(marked(first));
    }

    [Fact]
    public void The_character_panel_hides_the_home_buttons_and_gives_them_back()
    {
        Host.Tap(HomeButton("imgHero"));
        Assert.True(Shown(Ui.ocjCharacter1));
        Assert.False(Shown(Ui.objChild));
        Host.PressKey(Engine.Input.Key.Escape);
        Assert.False(Shown(Ui.ocjCharacter1));
        Assert.True(Shown(Ui.objChild));
    }

    [Fact]
    public void The_settings_drop_down_has_an_opaque_backing_under_its_switches()
    {
        var drop = Ui.objTop!.Find("DropDown")!;
        var backing = drop.Find("Backing")!.GetComponent<Image>()!;
        Assert.Equal(1f, backing.Color.A);
        // Siblings are drawn in index order, so the lower index puts the backing behind the
        // switches.
        Assert.True(backing.Object.SiblingIndex < drop.Find("Box")!.SiblingIndex, "the backing is drawn first");

        Ui.setController!.clickSetting();
        Host.StepSeconds(0.3);
        // The rows are measured 0.3 s after the click, when the drop-down has had time to open.
        foreach (var row in new[] { "btnMusic", "btnSound", "btnVibrate" })
        {
            Assert.True(Inside(Rect(drop.Find("Box/" + row)!), backing.CanvasRect), $"{row} is not over the backing");
        }
    }

    [Fact]
    public void The_ladders_hint_lines_are_large_and_on_dark_plates()
    {
        var play = Ui.objPlay!.GetComponent<PlayController>()!;
        var plates = Named(Ui.objPlay, "HintPlate").Select(p => p.GetComponent<Image>()!).ToList();
        foreach (var line in new[] { play.txtHint!, play.txtKeys! })
        {
            Assert.True(line.FontSize >= 22, $"{line.Object.Name} is {line.FontSize} px");
            // A single plate must meet all three conditions: alpha of at least 0.6, the line's
            // centre on it, and colour channels that add up to less than 0.6. A colour of 0.1,
            // 0.1, 0.2 adds up to 0.4 and passes as dark.
            Assert.Contains(plates, p => p.Color.A >= 0.6f && p.CanvasRect.Contains(line.CanvasRect.Center) && p.Color.R + p.Color.G + p.Color.B < 0.6f);
        }
    }

    [Fact]
    public void The_transform_buttons_level_stays_clear_of_its_key_badge_and_levels_read_alike()
    {
        var ssj = Ui.objMainPlay!.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Object.Name == "btnSSJ").Object;
        var level = ssj.Find("txtSSJ2")!.GetComponent<Text>()!;
        var badge = Rect(ssj.Find("KeyHint")!);
        Assert.False(Overlap(level.CanvasRect, badge), $"the level at {level.CanvasRect} runs into the key badge at {badge}");
        Assert.True(level.ShrinkToFit);

        // "Lv 0" at the start and "Lv 1" after: the same spacing.
        var hud = Ui.objMainPlay.GetComponentsInChildren<GUIINGAME>(includeInactive: true).Single();
        Assert.Equal("Lv 0", hud.txtSSJ!.Value);
        hud.updateCurrentSSJ(1);
        Assert.Equal("Lv 1", hud.txtSSJ.Value);
        // The same call also writes the label on the transform button, which reads MAX at 20
        // instead of a level.
        hud.updateCurrentSSJ(20);
        Assert.Equal("MAX", level.Value);
    }
}
