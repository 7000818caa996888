/*
 * Measures where the HUD's controls lie and what a press at a given point reaches. The constructor
 * brings a battle into its fight for each test case, and the tests then compare canvas rectangles,
 * run hit tests and convert between world and screen positions. Canvas y grows downward while
 * world y grows upward, so "above" means a smaller y in one and a larger y in the other. The
 * closing tests tie the two spaces together: where fighters stand against where the buttons are.
 */
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.UI;

namespace KiClash.Game.Tests.Battle.Flow;

/// <summary>The HUD measured on the 1280x720 canvas during a fight.</summary>
public sealed class HudLayoutTests : BattleFlowTest
{
    public HudLayoutTests()
    {
        GameSave.config_damage_enemy = 0;
        // Level 9 has three enemies, so its fight starts at 7 s, after the round banner; 8 s is
        // safely inside the fight.
        var t0 = Open(9);
        StepUntil(t0, 8);
    }

    /// <summary>
    /// Searched afresh on each read and limited to buttons that can be clicked at that moment, so a
    /// disabled or hidden one drops out and fails the tests that expect it.
    /// </summary>
    private List<Button> Buttons => Ui.objMainPlay!.GetComponentsInChildren<Button>().Where(b => b.CanClick).ToList();

    [Theory]
    [InlineData("btnShot", Key.J)]
    [InlineData("btnPalms", Key.K)]
    [InlineData("btnSSJ", Key.L)]
    [InlineData("btnKaioken", Key.U)]
    [InlineData("btnBeam", Key.I)]
    [InlineData("btnDragon", Key.O)]
    [InlineData("btnPeaceGreen", Key.N)]
    [InlineData("btnArmor", Key.M)]
    [InlineData("btnPause", Key.Escape)]
    public void Every_battle_button_carries_its_key_and_shows_it(string name, Key key)
    {
        var button = Assert.Single(Buttons, b => b.Object.Name == name);
        Assert.Equal(key, button.HotKey);
        var label = button.Object.Find("KeyHint/Key")!.GetComponent<Text>()!.Value;
        Assert.Equal(key == Key.Escape ? "Esc" : key.ToString(), label);

        // The key reaches it: nothing covers the button's centre.
        var rect = button.Object.GetComponent<UIElement>()!.CanvasRect;
        // The hit can be a child of the button, such as its picture, so the owning button is found
        // by walking up the parents.
        Assert.Same(button, World.UI.HitTest(rect.Center)!.Object.GetComponentInParent<Button>());
    }

    [Fact]
    public void The_buttons_lie_on_the_canvas_and_never_overlap()
    {
        var rects = Buttons.Select(b => (b.Object.Name, Rect: b.Object.GetComponent<UIElement>()!.CanvasRect)).ToList();
        // Guards the loops below, which would pass without checking anything if the search came
        // back empty.
        Assert.Equal(9, rects.Count);
        foreach (var (name, r) in rects)
        {
            Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.Width <= 1280 && r.Y + r.Height <= 720, $"{name} leaves the canvas: {r}");
        }

        for (var i = 0; i < rects.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no button with itself: 36 pairs for
            // nine buttons.
            for (var j = i + 1; j < rects.Count; j++)
            {
                var (a, b) = (rects[i].Rect, rects[j].Rect);
                // The comparisons are strict, so buttons that only share an edge do not count as
                // overlapping.
                var overlap = a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
                Assert.False(overlap, $"{rects[i].Name} overlaps {rects[j].Name}");
            }
        }
    }

    [Fact]
    public void The_left_half_below_the_plates_is_free_for_the_moving_finger()
    {
        // Probes a 30-pixel grid, x from 10 to 610 and y from 170 to 710. A null hit means no UI
        // element would swallow a touch there.
        for (var x = 10; x < 640; x += 30)
        {
            for (var y = 170; y < 720; y += 30)
            {
                Assert.Null(World.UI.HitTest(new Vector2(x, y)));
            }
        }
    }

    [Fact]
    public void The_skill_buttons_sit_in_the_lower_right_laid_out_like_their_keys()
    {
        // ToDictionary throws on a repeated key, so this also requires each button to have a hot
        // key of its own.
        var at = Buttons.ToDictionary(b => b.HotKey, b => b.Object.GetComponent<UIElement>()!.CanvasRect.Center);
        Assert.All(new[] { Key.J, Key.K, Key.L, Key.U, Key.I, Key.O }, k => Assert.True(at[k].X > 640 && at[k].Y > 400, $"{k} at {at[k]}"));
        Assert.True(at[Key.J].X < at[Key.K].X && at[Key.K].X < at[Key.L].X);
        Assert.True(at[Key.U].X < at[Key.I].X && at[Key.I].X < at[Key.O].X);
        Assert.True(at[Key.U].Y < at[Key.J].Y && at[Key.I].Y < at[Key.K].Y && at[Key.O].Y < at[Key.L].Y);
    }

    [Fact]
    public void The_bars_sit_inside_their_plates()
    {
        var hud = Hud;
        // The first entry of listObjDisable is the hero's plate.
        var heroPlate = hud.listObjDisable[0].GetComponent<Image>()!.CanvasRect;
        var enemyPlate = hud.UI_Enemy!.GetComponent<Image>()!.CanvasRect;
        foreach (var (bar, plate) in new[] { (hud.img_hp_player!, heroPlate), (hud.img_mana_player!, heroPlate), (hud.img_hp_enemy!, enemyPlate), (hud.img_mana_enemy!, enemyPlate) })
        {
            var r = bar.CanvasRect;
            Assert.True(r.X >= plate.X && r.X + r.Width <= plate.X + plate.Width && r.Y >= plate.Y && r.Y + r.Height <= plate.Y + plate.Height, $"{bar.Object} {r} outside {plate}");
            Assert.Equal(FillMethod.Horizontal, bar.FillMethod);
        }
    }

    [Fact]
    public void Every_move_point_is_on_the_right_half_of_the_view()
    {
        var points = World.FindWithTag("pointMove")!;
        Assert.InRange(points.ChildCount, 5, 8);
        for (var i = 0; i < points.ChildCount; i++)
        {
            var p = points.GetChild(i).Position;
            Assert.InRange(p.X, 0.5f, 8f);
            Assert.InRange(p.Y, -2.5f, 4f);
        }

        Assert.Equal(BattlePanelBuilder.movePoints.Length, points.ChildCount);
    }

    [Fact]
    public void Enemies_stand_above_the_button_cluster_where_they_step_in_and_wherever_they_wander()
    {
        // A fighter's pivot is its feet: every place an enemy can stand must leave them, and the
        // walk between two neighbouring points, clear of the buttons, their badges and key hints.
        var cluster = Buttons.Where(b => b.HotKey != Key.Escape).ToList();
        // Takes the topmost edge over each button and its descendants, since badges and key hints
        // can stick out above the button itself.
        var clusterTop = cluster
            .Select(b => b.Object.GetComponentsInChildren<UIElement>().Min(e => e.CanvasRect.Y))
            .Min();
        var stands = new List<Vector2> { new(GameController.enemyStart.X, GameController.enemyStart.Y) };
        stands.AddRange(BattlePanelBuilder.movePoints);
        // Checking the points also covers straight walks between them: a line whose two ends lie
        // above a horizontal edge stays above it.
        foreach (var p in stands)
        {
            var feet = World.Camera.WorldToScreen(p);
            Assert.True(feet.Y < clusterTop, $"feet at {feet} (world {p}) reach the buttons starting at y {clusterTop}");
        }

        foreach (var b in cluster)
        {
            Assert.True(b.Object.GetComponent<UIElement>()!.CanvasRect.Width >= 88, $"{b.Object.Name} is too small to hit");
        }
    }

    [Fact]
    public void The_cluster_turns_see_through_while_a_fighter_is_behind_it_and_still_takes_presses()
    {
        var look = World.Find("Controls")!.GetComponent<ButtonClusterSeeThrough>()!;
        var shot = Assert.Single(Buttons, b => b.HotKey == Key.J).Object.GetComponent<UIElement>()!;
        var enemy = Fighter(Controller.enemy);
        // Establishes the resting state first: nobody is behind the cluster and the buttons are
        // fully opaque.
        Host.StepSeconds(0.5);
        Assert.False(look.fighterBehind);
        Assert.Equal(1f, shot.EffectiveAlpha);

        // Without this the enemy's running sequences could walk it out of the corner before the
        // check.
        enemy.StopAllSequences();
        // A point near the lower right corner of the 1280x720 canvas, turned into a world position
        // so that the fighter lands behind the buttons.
        var corner = World.Camera.ScreenToWorld(new Vector2(1100, 690));
        enemy.Object.Position = new Vector3(corner, 0);
        // Allows time for the alpha to settle; it is compared to three decimals.
        Host.StepSeconds(0.3);
        Assert.True(look.fighterBehind);
        Assert.Equal(ButtonClusterSeeThrough.SEE_THROUGH_ALPHA, shot.EffectiveAlpha, 3);
        Assert.Same(shot.Object, World.UI.HitTest(shot.CanvasRect.Center)!.Object.GetComponentInParent<Button>()!.Object);

        enemy.Object.Position = GameController.enemyStart;
        Host.StepSeconds(0.3);
        Assert.False(look.fighterBehind);
        Assert.Equal(1f, shot.EffectiveAlpha);
    }
}
