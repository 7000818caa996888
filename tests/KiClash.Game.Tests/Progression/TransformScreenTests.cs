/*
 * Covers the transformation screen, where a circular wheel of twenty levels selects the one to
 * describe and buy. Open stores the unlocked level and the gold before tapping the home button,
 * since the wheel starts on the next level to buy. The tests then turn the wheel by key, drag or
 * flick, wait for it to rest, and buy through the confirmation panel. Results are read from the
 * screen's texts and panels, from GameSave and from the store. Wheel positions count from zero, so
 * level n rests at position n - 1.
 */
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.UI;
using KiClash.Game.Tests.Menus;

namespace KiClash.Game.Tests.Progression;

public sealed class TransformScreenTests : MenuSceneTest
{
    public TransformScreenTests() => Installed();

    private TransformController Screen => Ui.objTransform!.GetComponent<TransformController>()!;

    private CircularList Wheel => Screen.wheel!;

    /// <summary>
    /// The hero name only selects which level counter is written. The screen itself opens on the
    /// first hero, so a test about the second one must still tap its button.
    /// </summary>
    private void Open(int unlocked, int gold, string hero = "SONGOKU")
    {
        GameSave.WritePlayerPrefebsInt(hero == DEFINE.SONGOKU ? DEFINE.NUMBER_SSJ_SONGOKU : DEFINE.NUMBER_SSJ_VEGETA, unlocked);
        GameSave.addGoldRestore(gold);
        Host.Tap(HomeButton("btnTransform"));
        Host.StepSeconds(0.5);
    }

    // The catalogue's shared short-name rows ("SSJ4") are rewritten by every look-up; the rest is progress.
    private Dictionary<string, string> Stored() => Store.Values
        .Where(static kv => !kv.Key.StartsWith("SSJ", StringComparison.Ordinal))
        .ToDictionary(static kv => kv.Key, static kv => kv.Value.ToString() ?? string.Empty);

    /// <summary>
    /// The levels held by the boxes, in the order of the screen's list.
    /// </summary>
    private int[] BoxLevels() => Screen.listBoxes.Select(static b => b.id).ToArray();

    private Button ButtonUnder(string path) => ButtonAt(Ui.objTransform!, path);

    /// <summary>The wheel's level in the centre, brought there by the arrows, then bought through the confirmation.</summary>
    private void BuyCentred()
    {
        Host.Tap(ButtonUnder("Frame/objBox/btnUnlock"));
        Host.Step();
        Host.Tap(ButtonUnder("DialogConfirm/Box/btnConfirm"));
        Host.StepSeconds(0.6);
    }

    [Fact]
    public void Esc_closes_the_confirmation_and_then_leaves_the_screen()
    {
        Open(3, 20_000);
        Host.Tap(ButtonUnder("Frame/objBox/btnUnlock"));
        Host.StepSeconds(0.5);
        Assert.True(Shown(Screen.confirmPanel));
        // The first Escape must close only the confirmation; the second one leaves the screen.
        Host.PressKey(Key.Escape);
        Host.StepSeconds(0.5);
        Assert.False(Shown(Screen.confirmPanel));
        Assert.True(Shown(Ui.objTransform));
        Host.PressKey(Key.Escape);
        Host.StepSeconds(0.5);
        Assert.False(Shown(Ui.objTransform));
        Assert.True(Shown(Ui.objChild));
    }

    [Fact]
    public void Unlocking_the_next_level_charges_its_price_and_shows_it_everywhere_at_once()
    {
        Open(3, 20_000);
        // With three levels owned the fourth is offered at 12,000, which leaves 20,000 - 12,000 =
        // 8,000 after the purchase.
        Assert.Equal(4, Screen.id);
        Assert.Equal("12,000", TextOf(Screen.txtPrice));

        BuyCentred();

        Assert.Equal(8_000, GameSave.getGold());
        Assert.Equal(4, StoredInt(DEFINE.NUMBER_SSJ_SONGOKU));
        Assert.Equal(1, StoredInt(DEFINE.COLLECT_SSJ + "4"));
        Assert.True(Shown(Screen.unlockSuccessDialog));
        Assert.Equal("Unlock KOKU Level 4 success", TextOf(Screen.textUnlockSuccess));
        Assert.Equal("8,000", TextOf(Top.ins!.txtGold));
        Assert.False(Screen.btnUnlock!.ActiveSelf);
        Assert.True(Screen.btnActived!.ActiveSelf);
        Assert.False(Shown(Screen.listBoxes.Single(b => b.id == 4).objLock));
        // The other clips are filtered out, and the order matters: "alert" comes before "success",
        // with no "failure" among them.
        Assert.Equal(["alert", "success"], Host.Sounds.Select(static s => s.Clip).Where(static c => c is "alert" or "success" or "failure"));

        // The home behind the screen already wears the new level.
        Assert.Equal("SSJ_SONGOKU/SSJ4", HomeView.ins!.imgHero!.Sprite);

        Host.Tap(ButtonUnder("DialogUnlockSuccess/Box/btnOK"));
        Host.StepSeconds(0.5);
        Assert.False(Shown(Screen.unlockSuccessDialog));
        Assert.True(Shown(Screen.objChild));
    }

    /// <summary>
    /// In the first case four levels are owned and one step right moves from level 5 to 6, which is
    /// refused despite the gold because 5 is missing. In the second the offered level 4 costs
    /// 12,000 and the gold is one short.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 1_000_000, "DialogPleaseUnlock", "Please unlock KOKU Level 5 first !")]
    [InlineData(3, 0, 11_999, "DialogNotEnoughGold", null)]
    public void A_refused_unlock_stores_nothing(int unlocked, int stepsRight, int gold, string panel, string? message)
    {
        Open(unlocked, gold);
        for (var i = 0; i < stepsRight; i++)
        {
            Host.PressKey(Key.Right);
        }

        // The wheel must come to rest first, so that the snapshot and the purchase both refer to
        // the level in the centre.
        Host.StepSeconds(1);
        var before = Stored();
        BuyCentred();

        Assert.True(Shown(Ui.objTransform!.Find(panel)));
        if (message is not null)
        {
            Assert.Equal(message, TextOf(Screen.txtPleaseDialog));
        }

        Assert.Equal(gold, GameSave.getGold());
        Assert.Equal(unlocked, StoredInt(DEFINE.NUMBER_SSJ_SONGOKU));
        // Compares the whole remaining store, so any other key written by a refused purchase is
        // caught too.
        Assert.Equal(before, Stored());
        Assert.Contains(Host.Sounds, static s => s.Clip == "failure");
    }

    [Fact]
    public void Level_one_is_free_and_figures_carry_commas()
    {
        Open(0, 0, "VEGETA");
        Host.Tap(ButtonUnder("Frame/btnVegeta"));
        Host.StepSeconds(0.5);

        Assert.Equal(1, Screen.id);
        Assert.Equal("FREE", TextOf(Screen.txtPrice));
        Assert.Equal("19,000", TextOf(Screen.txtPower));
        Assert.Equal("4500", TextOf(Screen.txtHp));
        // The bar is the power's share of 1,200,000,000, so it is almost empty here, about
        // 0.000016; the level bar is one of twenty, 0.05.
        Assert.Equal(19_000f / 1_200_000_000f, Screen.imgPower!.FillAmount, 6);
        Assert.Equal(1 / 20f, Screen.imgLevel!.FillAmount, 6);

        // The free first level is how the second hero is unlocked.
        BuyCentred();
        Assert.Equal(1, StoredInt(DEFINE.NUMBER_SSJ_VEGETA));
        Assert.Equal(0, GameSave.getGold());
    }

    /// <summary>
    /// Five boxes show the described level with two neighbours on each side, wrapping between 20
    /// and 1: owning level 1 describes 2 and shows 20, 1, 2, 3, 4. With all twenty owned there is
    /// no next level, so the wheel stays on 20 and the unlock button is hidden.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 20, 1, 2, 3, 4 }, 2)]
    [InlineData(10, new[] { 9, 10, 11, 12, 13 }, 11)]
    [InlineData(19, new[] { 18, 19, 20, 1, 2 }, 20)]
    [InlineData(20, new[] { 18, 19, 20, 1, 2 }, 20)]
    public void The_wheel_opens_on_the_next_level_to_buy(int unlocked, int[] boxes, int described)
    {
        Open(unlocked, 0);
        Assert.Equal(boxes, BoxLevels());
        Assert.Equal(described, Screen.id);
        Assert.Equal(unlocked < 20, Shown(Screen.btnUnlock));
    }

    [Fact]
    public void The_wheel_wraps_both_ways()
    {
        Open(0, 0);
        Assert.Equal(1, Screen.id);
        // Two steps left from level 1 pass 20 and end on 19; the three steps right further down go
        // 20, 1, 2.
        Host.PressKey(Key.Left);
        Host.PressKey(Key.Left);
        Host.StepSeconds(1);
        Assert.Equal(19, Screen.id);
        // Both sides are sorted because only the set of visible levels matters here, not which box
        // holds which.
        Assert.Equal(new[] { 17, 18, 19, 20, 1 }.Order(), BoxLevels().Order());

        for (var i = 0; i < 3; i++)
        {
            Host.PressKey(Key.Right);
        }

        Host.StepSeconds(1);
        Assert.Equal(2, Screen.id);
        Assert.True(Wheel.IsResting);
        Assert.Equal(new[] { 20, 1, 2, 3, 4 }.Order(), BoxLevels().Order());
    }

    [Fact]
    public void A_drag_turns_the_wheel_live_and_snaps_to_a_box_when_let_go()
    {
        Open(4, 0);
        var centre = Wheel.Object.GetComponent<UIElement>()!.CanvasRect.Center;
        var spacing = TransformBuilder.WheelSpacing;

        // Slowly, one box and a bit to the left: the level on the right comes to the centre.
        Host.TouchDown(0, centre);
        Host.Step();
        // The wheel starts at position 4, level 5. Dragging left by 1.3 spacings takes it to about
        // 5.3, whose nearest box is level 6. The 26 small moves with four frames each keep the
        // finger slow, so the release should snap and not glide on.
        for (var i = 1; i <= 26; i++)
        {
            Host.TouchMove(0, centre - new Vector2(spacing * 1.3f * i / 26, 0));
            Host.Step(4);
        }

        Assert.True(Wheel.IsDragging);
        Assert.Equal(6, Screen.id);
        Host.TouchUp(0, centre - new Vector2(spacing * 1.3f, 0));
        Host.Step();
        // Checked right after the release and again 0.1 seconds later, so the snap has to be a
        // visible movement and not a jump.
        Assert.False(Wheel.IsResting);
        Host.StepSeconds(0.1);
        Assert.False(Wheel.IsResting);
        Host.StepSeconds(1.2);
        Assert.True(Wheel.IsResting);
        Assert.Equal(5f, Wheel.RingPosition);
        Assert.Equal(6, Screen.id);
        // Letting go after a drag must not open the purchase confirmation.
        Assert.False(Shown(Screen.confirmPanel));
    }

    [Fact]
    public void A_flick_glides_on_past_where_the_finger_stopped_then_rests_on_a_box()
    {
        Open(1, 0);
        var centre = Wheel.Object.GetComponent<UIElement>()!.CanvasRect.Center;
        Host.TouchDown(0, centre + new Vector2(200, 0));
        Host.Step();
        // Four moves of 100 in successive frames, from 200 right of the centre to 200 left, so the
        // finger is still fast when it lifts.
        for (var i = 1; i <= 4; i++)
        {
            Host.TouchMove(0, centre + new Vector2(200 - (100 * i), 0));
            Host.Step();
        }

        Host.TouchUp(0, centre - new Vector2(200, 0));
        Host.Step();
        var released = Wheel.RingPosition;
        Host.StepSeconds(3);

        Assert.True(Wheel.IsResting);
        // More than one whole box beyond the release point, which merely snapping to the nearest
        // box could not produce.
        Assert.True(Wheel.RingPosition > released + 1, $"glided from {released} to {Wheel.RingPosition}");
        Assert.Equal(MathF.Round(Wheel.RingPosition), Wheel.RingPosition);
        // The remainder brings a position past the last box back to a level: position 19 is level
        // 20, and position 20 is level 1 again.
        Assert.Equal(((int)Wheel.RingPosition % 20) + 1, Screen.id);
    }

    [Fact]
    public void The_keyboard_alone_buys_a_level()
    {
        Open(1, 5_000);
        // Right and then Left cancel out, so the wheel has answered the keys and is back on level
        // 2.
        Host.PressKey(Key.Right);
        Host.PressKey(Key.Left);
        Host.StepSeconds(1);
        Assert.Equal(2, Screen.id);
        Assert.Same(Wheel.Object.GetComponent<UIElement>(), World.UI.FocusedGraphic);

        // The first Enter goes to the focused wheel and opens the confirmation; the second
        // confirms it. Level 2 costs 2,000, which leaves 3,000 of the 5,000.
        Host.PressKey(Key.Enter);
        Host.StepSeconds(0.5);
        Assert.True(Shown(Screen.confirmPanel));
        Host.PressKey(Key.Enter);
        Host.StepSeconds(0.6);

        Assert.Equal(2, StoredInt(DEFINE.NUMBER_SSJ_SONGOKU));
        Assert.Equal(3_000, GameSave.getGold());
    }

    [Fact]
    public void Opening_the_screen_chooses_the_first_hero_again()
    {
        // The second hero is chosen beforehand, so the stored type can be the first hero only if
        // opening the screen changed it back.
        Ui.chooseHero(DEFINE.VEGETA);
        Open(2, 0);
        Assert.Equal(DEFINE.SONGOKU, StoredText(DEFINE.TYPEHERO));
        Assert.True(Shown(Screen.imgSongoku!.Object));
        Assert.False(Shown(Screen.imgVetage!.Object));
        Assert.True(Shown(Screen.listSelected[0]));
        Assert.False(Shown(Screen.listSelected[1]));
    }

    [Theory]
    [InlineData(5, 3)]
    [InlineData(20, 20)]
    public void Confirming_a_level_already_owned_sells_nothing_and_never_lowers_the_level(int unlocked, int level)
    {
        Open(unlocked, 50_000);
        // ScrollTo takes the zero-based position, so level 3 is at 2.
        Wheel.ScrollTo(level - 1);
        Host.StepSeconds(1);
        Assert.Equal(level, Screen.id);
        Assert.False(Shown(Screen.btnUnlock));

        // Called directly because the unlock button is hidden for an owned level. The method must
        // itself leave the counter alone: confirming level 3 with five owned keeps 5, and the last
        // level is covered by the second case.
        Screen.confirmUnlock();
        Host.StepSeconds(0.6);

        Assert.Equal(unlocked, StoredInt(DEFINE.NUMBER_SSJ_SONGOKU));
        Assert.Equal(50_000, GameSave.getGold());
        Assert.True(Shown(Screen.objChild));
        Assert.Empty(Errors);
    }
}
