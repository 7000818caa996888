/*
 * Drives level 3 battles through the pause overlay by sending focus changes and key presses, then
 * reads back the panels, the clock, the focused button and the stored ladder. A test opens a
 * match, keeps the returned start time t0, and steps the host to a moment counted from t0, because
 * a pause is accepted only once the fight has begun. Overlay and ButtonAt look up the scene
 * through Hud on every use, so they work only after Open. The ladder and the result text live in
 * GameSave, which the constructor primes before any match opens.
 */
using KiClash.Engine.Input;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Tests.Battle.Flow;

/// <summary>The pause overlay: opened by the player or by the window going away, labelled for what its buttons do, and driven by keys alone.</summary>
public sealed class PauseOverlayTests : BattleFlowTest
{
    public PauseOverlayTests()
    {
        // With enemy damage at zero the hero survives however long a test waits, so only the
        // test's own keys can end the match.
        GameSave.config_damage_enemy = 0;
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
        // Rung 5 leaves room to fall, so giving up shows as 5 to 4 and leaving shows as an
        // unchanged 5.
        GameSave.setLevelPlayNormal(5);
    }

    private SceneObject Overlay => Hud.objPauseGame!;

    private Button ButtonAt(string path) => Overlay.Find(path)!.GetComponent<Button>()!;

    private static string Caption(Button b) => b.Object.Find("Label")!.GetComponent<Text>()!.Value;

    /// <summary>
    /// Each row gives when focus goes and the window in which the panel must appear, in seconds
    /// after opening. At 7.5 the fight is already running, so the pause is immediate. At 2.0 the
    /// count-in is still on, so the request has to be held for five seconds until the fight starts
    /// at about 7.0.
    /// </summary>
    [Theory]
    [InlineData(7.5, 7.5, 7.55)]
    [InlineData(2.0, 7.0, 7.05)]
    public void Losing_the_window_focus_pauses_the_fight_behind_the_pause_panel(double awayAt, double from, double to)
    {
        var t0 = Open(3);
        StepUntil(t0, awayAt);
        GameBoot.windowFocus(false);

        // During the count-in nothing can pause yet: the fight pauses the moment it begins.
        StepUntil(() => Overlay.ActiveSelf, 10, "the pause panel");
        Assert.InRange(Host.Time - t0, from, to);
        Assert.True(GameController.isStartGame);
        Assert.Equal(0, World.Clock.TimeScale);
        // The enemy's position is the evidence of a frozen fight: it is taken after the pause and
        // must be identical a second later.
        var enemy = Controller.enemy!.Position;

        // Regaining focus must not resume by itself. Only the Esc press further down closes the
        // overlay and sets the time scale back to 1.
        GameBoot.windowFocus(true);
        Host.StepSeconds(1);
        Assert.True(Overlay.ActiveSelf);
        Assert.Equal(enemy, Controller.enemy!.Position);

        Host.PressKey(Key.Escape);
        Assert.False(Overlay.ActiveSelf);
        Assert.Equal(1, World.Clock.TimeScale);
    }

    [Fact]
    public void Focus_lost_under_an_item_offer_leaves_that_offer_in_front()
    {
        var t0 = Open(3);
        StepUntil(t0, 7.5);
        // The offer is put up by hand, with the clock stopped as well, so the focus loss meets a
        // match that is already held by another dialog.
        Hud.objAskDialog!.SetActive(true);
        World.Clock.TimeScale = 0;
        GameBoot.windowFocus(false);
        // A few frames are run so that an overlay opened late, rather than inside the focus call,
        // would still be caught.
        Host.Step(3);
        Assert.False(Overlay.ActiveSelf);
    }

    [Fact]
    public void Each_button_says_what_it_does_and_giving_up_asks_first_naming_the_cost()
    {
        var t0 = Open(3);
        StepUntil(t0, 7.5);
        Host.PressKey(Key.Escape);
        Assert.True(Overlay.ActiveSelf);
        // Captions are compared in panel order, and each carries its shortcut key, so changing a
        // key binding or a label means changing this list too.
        Assert.Equal(
            ["Resume  [Esc]", "Leave match  [R]", "Give up  [Q]"],
            new[] { "Panel/btnResume", "Panel/btnReplay", "Panel/btnHome" }.Select(p => Caption(ButtonAt(p))));
        Assert.Contains("not counted", Overlay.Find("Panel/ReplayNote")!.GetComponent<Text>()!.Value, StringComparison.Ordinal);
        Assert.Contains("defeat", Overlay.Find("Panel/HomeNote")!.GetComponent<Text>()!.Value, StringComparison.Ordinal);

        Host.PressKey(Key.Q);
        Assert.True(Hud.objGiveUpAsk!.ActiveSelf);
        Assert.False(Hud.objPausePanel!.ActiveSelf);
        Assert.Equal("It counts as a defeat: your ladder drops from level 5 to 4.", Hud.txtGiveUpLine!.Value);
        Assert.Equal(0, World.Clock.TimeScale);
        // Asking costs nothing: the ladder is still 5 while the question is open, although its
        // text already names the drop to 4.
        Assert.Equal(5, GameSave.getLevelPlayNormal());

        // Esc steps back one panel, then resumes.
        Host.PressKey(Key.Escape);
        Assert.False(Hud.objGiveUpAsk.ActiveSelf);
        Assert.True(Hud.objPausePanel.ActiveSelf && Overlay.ActiveSelf);
        // The same key does two jobs: the first Q opens the question again and the second Q,
        // pressed inside it, confirms the defeat.
        Host.PressKey(Key.Q);
        Host.PressKey(Key.Q);
        // The stored text has to be caught while it still reads LOSE, because the lose screen
        // replaces it with HOME when it opens.
        StepUntil(() => StoredText(DEFINE.RESULT_ENDGAME) == "LOSE", 6, "the defeat");
        Assert.Equal(4, GameSave.getLevelPlayNormal());
    }

    [Fact]
    public void Leaving_goes_home_without_a_result_and_keeps_the_ladder()
    {
        var t0 = Open(3);
        StepUntil(t0, 7.5);
        Host.PressKey(Key.Escape);
        Host.PressKey(Key.R);
        // Four seconds is longer than the two a result screen needs after a hand-off, so a result
        // wrongly set going by R would have landed by now.
        Host.StepSeconds(4);
        Assert.False(Ui.objMainPlay!.ActiveSelf);
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal(5, GameSave.getLevelPlayNormal());
        Assert.Equal(string.Empty, StoredText(DEFINE.RESULT_ENDGAME));
    }

    [Fact]
    public void The_arrows_ring_the_overlay_buttons_and_enter_presses_them_and_the_ring_leaves_with_the_overlay()
    {
        var t0 = Open(3);
        StepUntil(t0, 7.5);
        // With no overlay open, Down belongs to steering the hero and must not give any button the
        // focus.
        Host.PressKey(Key.Down);
        Assert.Null(World.UI.FocusedButton);

        Host.PressKey(Key.Escape);
        Host.Step();
        Host.PressKey(Key.Down);
        Assert.Same(ButtonAt("Panel/btnResume"), World.UI.FocusedButton);
        // The first Down landed on Resume, so two more pass Leave match and stop on Give up, the
        // third button.
        Host.PressKey(Key.Down);
        Host.PressKey(Key.Down);
        Assert.Same(ButtonAt("Panel/btnHome"), World.UI.FocusedButton);
        Host.PressKey(Key.Enter);
        Assert.True(Hud.objGiveUpAsk!.ActiveSelf);

        // The question's ring starts on keeping on: a stray Enter never costs a level.
        Host.Step();
        Assert.Same(ButtonAt("GiveUpAsk/btnKeep"), World.UI.FocusedButton);
        Host.PressKey(Key.Enter);
        Assert.True(Hud.objPausePanel!.ActiveSelf);
        // Closing the question returns the focus to the button that opened it, not to the top of
        // the panel.
        Assert.Same(ButtonAt("Panel/btnHome"), World.UI.FocusedButton);
        Host.Step();
        // Two presses are enough to climb from Give up to Resume. The third shows that the ring
        // stops at the top, since wrapping round would land on Give up again.
        Host.PressKey(Key.Up);
        Host.PressKey(Key.Up);
        Host.PressKey(Key.Up);
        Assert.Same(ButtonAt("Panel/btnResume"), World.UI.FocusedButton);
        Host.PressKey(Key.Enter);
        Assert.False(Overlay.ActiveSelf);

        Host.Step();
        Assert.Null(World.UI.FocusedButton);
        var hero = Controller.hero!;
        var y = hero.Position.Y;
        // The key is held down rather than pressed once, because the hero needs several frames of
        // input to climb more than half a unit. This shows that the arrows steer again after the
        // overlay has closed.
        World.Input.KeyDown(Key.Up);
        Host.StepSeconds(0.3);
        World.Input.KeyUp(Key.Up);
        Assert.True(hero.Position.Y > y + 0.5f);
        Assert.Null(World.UI.FocusedButton);
    }

    [Fact]
    public void Esc_during_the_count_in_says_pause_comes_with_the_fight_and_get_ready_goes_with_fight()
    {
        var t0 = Open(3);
        var note = Hud.objPauseNote!;
        var ready = Hud.objFinalRound!;
        StepUntil(t0, 2);
        Host.PressKey(Key.Escape);
        Assert.True(note.ActiveSelf);
        Assert.False(Overlay.ActiveSelf);
        Assert.True(ready.ActiveSelf);
        // The note appeared at 2 s, so it must be gone one pauseNoteSeconds later; the extra 0.1 s
        // absorbs frame rounding.
        StepUntil(t0, 2 + GUIINGAME.pauseNoteSeconds + 0.1);
        Assert.False(note.ActiveSelf);

        // "FIGHT!" shows 4 s in; "GET READY" must not stand under it.
        StepUntil(t0, 4.05);
        Assert.Equal("HUD/fight", Hud.imgCountIn!.Sprite);
        Assert.False(ready.ActiveSelf);
    }

    [Theory]
    [InlineData("PauseOverlay/Panel")]
    [InlineData("PauseOverlay/GiveUpAsk")]
    [InlineData("AskDialog/Panel")]
    [InlineData("RewardDialog/Panel")]
    [InlineData("NetworkReady/Panel")]
    public void Dialog_buttons_sit_inside_their_panel_clear_of_its_frame(string path)
    {
        // The margin is in canvas units and applies to all four sides. For a panel at X 100 that
        // is 400 wide, a button may start no further left than 124 and end no further right than
        // 476.
        const float frame = 24;
        Open(3);
        var panel = Ui.objMainPlay!.Find("CanvasBattle/" + path)!;
        var outer = panel.GetComponent<Image>()!.CanvasRect;
        // The dialogs are measured without being opened, so inactive buttons have to be included
        // in the search.
        var buttons = panel.GetComponentsInChildren<Button>(includeInactive: true);
        // Without this check a path whose panel holds no buttons would pass, as the loop would
        // have nothing to test.
        Assert.NotEmpty(buttons);
        foreach (var b in buttons)
        {
            var r = b.Object.GetComponent<Image>()!.CanvasRect;
            Assert.True(
                r.X >= outer.X + frame && r.Y >= outer.Y + frame && r.X + r.Width <= outer.X + outer.Width - frame && r.Y + r.Height <= outer.Y + outer.Height - frame,
                $"{b.Object.Name} at {r} is on or past the frame of {path} at {outer}");
        }
    }
}
