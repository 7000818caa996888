/*
 * Checks the level select by showing it at a known time and reading the strip's position,
 * Play.contentY, at set moments after that. The stored levels and flags must be written before
 * ShowLadder, because the panel takes its start from them when it is activated; the time it
 * returns is the zero that StepUntil counts from. The positions given as numbers put level 1 at
 * 290 and neighbouring levels 400 apart. A moving strip waits one second, travels, and opens the
 * ready panel by itself; with MAX_LEVEL set to YES the normal ladder waits for the player instead.
 */
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.UI;

namespace KiClash.Game.Tests.Menus.Play;

public sealed class LevelSelectTests : LadderTest
{
    /// <summary>
    /// The strip rests for 1 s and then climbs 300 units a second. From 1890 to 2290 that takes 400
    /// / 300 = 1.33 s, so it arrives at about 2.33 s, between the two samples at 2.30 and 2.36. The
    /// confirm follows at 3 s.
    /// </summary>
    [Fact]
    public void After_winning_level_5_the_strip_climbs_to_6_and_the_automatic_confirm_opens_it_at_3_s()
    {
        StoreNormal(6);
        var t0 = ShowLadder();
        Assert.Equal(1890, Play.contentY);
        Assert.Equal("NORMAL", Play.txtMode!.Value);

        StepUntil(t0, 0.98);
        Assert.Equal(1890, Play.contentY);
        StepUntil(t0, 1.5);
        Assert.InRange(Play.contentY, 1890 + (300 * 0.45), 1890 + (300 * 0.52));

        StepUntil(t0, 2.30);
        Assert.True(Play.contentY < 2290);
        StepUntil(t0, 2.36);
        Assert.Equal(2290, Play.contentY);
        Assert.False(Shown(Ui.objReady));

        StepUntil(t0, 2.98);
        Assert.False(Shown(Ui.objReady));
        StepUntil(t0, 3.02);
        Assert.True(Shown(Ui.objReady));
        Assert.False(Shown(Ui.objPlay));
        Assert.Equal(6, GameSave.levelSelect);
        // Opening the level only selects it; the level to play stays at 6 until a match changes
        // it.
        Assert.Equal(6, GameSave.getLevelPlayNormal());
        Assert.True(GameSave.isSelectLevelOk);
    }

    /// <summary>
    /// After a loss the strip falls at 200 units a second, again after 1 s of rest. Level 1 goes
    /// from 640 to 290, 350 / 200 = 1.75 s, and arrives at 2.75 s; level 4 needs 400 / 200 = 2 s
    /// and arrives at 3 s, just as the confirm is due.
    /// </summary>
    [Theory]
    [InlineData(1, 640, 290, 2.75)]
    [InlineData(4, 1890, 1490, 3.0)]
    public void After_a_loss_the_strip_drops_onto_the_level_to_play_and_confirms_it(int stored, float from, float to, double arrives)
    {
        StoreNormal(stored);
        var t0 = ShowLadder("LOSE");
        Assert.Equal(from, Play.contentY);

        StepUntil(t0, 1.5);
        Assert.InRange(Play.contentY, from - (200 * 0.52), from - (200 * 0.45));
        StepUntil(t0, arrives - 0.05);
        Assert.True(Play.contentY > to);
        // Capped at 2.98 because the second case arrives at 3.0, and 3.05 would already be past
        // the confirm that the next line says has not come.
        StepUntil(t0, Math.Min(arrives + 0.05, 2.98));
        Assert.False(Shown(Ui.objReady));
        StepUntil(t0, 3.02);
        Assert.Equal(to, Play.contentY);
        Assert.True(Shown(Ui.objReady));
        Assert.Equal(stored, GameSave.levelSelect);
        Assert.Equal(stored, GameSave.getLevelPlayNormal());
    }

    [Fact]
    public void After_losing_level_5_in_play_the_rebuilt_menu_drops_the_strip_onto_4()
    {
        StoreNormal(5);
        var t0 = Open(5);
        StepUntil(t0, 6);
        // Far more damage than a hero can survive, yet half the int range, so even a doubled hit
        // would not overflow.
        Controller.hero!.GetComponent<PlayerNPC>()!.hit(int.MaxValue / 2);
        StepUntil(() => Shown(Ui.objLose), 10, "the lose screen");
        Assert.Equal(4, GameSave.getLevelPlayNormal());

        // CONTINUE builds the menu afresh; a later showing of it starts from a win again.
        Assert.True(Ui.objLose!.GetComponent<Lose>()!.btnContinue!.Click());
        Host.Step();
        Host.Step();
        Ui.playNormal();
        Assert.True(Shown(Ui.objPlay));
        Assert.Equal(1890, Play.contentY);
        // A new zero for the times, since t0 belongs to the battle and the strip starts with this
        // showing.
        var shown = Host.Time;
        StepUntil(shown, 1.5);
        Assert.True(Play.contentY < 1890);
        StepUntil(shown, 3.02);
        Assert.Equal(1490, Play.contentY);

        World.LoadSceneNow(GameBoot.MenuScene);
        Host.Step();
        Assert.Equal("WIN", GameSave.resultGame);
    }

    /// <summary>
    /// Below level 1 there is nothing to climb from, so the strip already stands at 290 and the
    /// confirm comes after 1 s and not after 3 s.
    /// </summary>
    [Fact]
    public void The_first_level_after_a_win_is_confirmed_a_second_after_showing()
    {
        StoreNormal(1);
        var t0 = ShowLadder();
        Assert.Equal(290, Play.contentY);
        StepUntil(t0, 0.98);
        Assert.False(Shown(Ui.objReady));
        StepUntil(t0, 1.02);
        Assert.True(Shown(Ui.objReady));
        Assert.Equal(1, GameSave.levelSelect);
    }

    [Fact]
    public void Levels_above_the_one_to_play_are_locked_and_dimmed_those_below_starred_and_the_current_one_glows()
    {
        StoreNormal(6);
        var t0 = ShowLadder();
        // Late enough for the strip to have arrived (about 2.33 s) and early enough that the
        // confirm at 3 s has not hidden the panel. The check of the centre below depends on both.
        StepUntil(t0, 2.4);
        var buttons = Play.listSelectNormal;
        Assert.Equal(Enumerable.Range(1, 40), buttons.Select(b => b.id));
        Assert.All(buttons, b => Assert.Equal(b.id > 6, b.objLock!.ActiveSelf && b.objMask!.ActiveSelf));
        Assert.All(buttons, b => Assert.Equal(b.id < 6, b.objDone!.ActiveSelf));
        Assert.Equal([6], buttons.Where(b => b.objCurrent!.ActiveSelf).Select(b => b.id));
        // The list counts from 0 and the ids from 1, so level 6 is at index 5.
        Assert.Equal("6", buttons[5].txtLevel!.Value);

        // The current level sits at the strip's centre on screen.
        var face = buttons[5].Object.Find("Face")!.GetComponent<Image>()!;
        Assert.Equal(PlayPanelBuilder.StripCentre, face.CanvasRect.Center);
    }

    [Fact]
    public void Advance_mode_uses_its_own_strip_and_always_plays_the_stored_advance_level()
    {
        GameSave.setLevelPlayAdvance(8);
        var t0 = ShowLadder(advance: true);
        Assert.Equal("ADVANCE", Play.txtMode!.Value);
        Assert.True(Shown(Play.objAdvance));
        Assert.False(Shown(Play.objNormal));
        Assert.Equal(36, Play.listSelectAdvance.Count);
        // ShowLadder reports a win unless told otherwise, so with level 8 stored the strip starts
        // one level lower, at 7.
        Assert.Equal(PlayController.positionOf(7), Play.contentY);
        Assert.Equal(Ui.listBg[1], Play.imgBackgroundMode!.Sprite);

        StepUntil(t0, 3.02);
        Assert.True(Shown(Ui.objReady));
        Assert.Equal(8, GameSave.levelSelect);
        Assert.Equal("ADVANCE", Ready.txtTitle!.Value);
    }

    /// <summary>
    /// MAX_LEVEL stops only the normal ladder. The advance one still starts a level lower, locks
    /// what lies above 5 and confirms by itself.
    /// </summary>
    [Fact]
    public void The_advance_ladder_keeps_climbing_by_itself_after_the_normal_ladder_is_finished()
    {
        GameSave.WritePlayerPrefebsString(DEFINE.MAX_LEVEL, "YES");
        GameSave.WritePlayerPrefebsInt(DEFINE.LV_SELECT_MAXLV, 30);
        GameSave.setLevelPlayAdvance(5);
        var t0 = ShowLadder(advance: true);
        Assert.Equal(PlayController.positionOf(4), Play.contentY);
        Assert.All(Play.listSelectAdvance, b => Assert.Equal(b.id > 5, b.objLock!.ActiveSelf));

        StepUntil(t0, 3.02);
        Assert.True(Shown(Ui.objReady));
        Assert.Equal(5, GameSave.levelSelect);
        Assert.Equal(5, GameSave.getLevelPlayAdvance());
        // This key keeps the last pick on the finished normal ladder, and confirming an advance
        // level must not overwrite it.
        Assert.Equal(30, GameSave.ReadPlayerPrefebsInt(DEFINE.LV_SELECT_MAXLV));
    }

    [Fact]
    public void With_the_ladder_finished_nothing_moves_until_a_level_is_picked_and_double_tapped()
    {
        GameSave.WritePlayerPrefebsString(DEFINE.MAX_LEVEL, "YES");
        GameSave.WritePlayerPrefebsInt(DEFINE.LV_SELECT_MAXLV, 12);
        StoreNormal(40);
        var t0 = ShowLadder();
        // A finished ladder opens at the last pick, 12, and not at the stored level 40.
        Assert.Equal(PlayController.positionOf(12), Play.contentY);
        Assert.All(Play.listSelectNormal, b => Assert.False(b.objLock!.ActiveSelf));

        // Well past the 3 s at which an unfinished ladder would have confirmed.
        StepUntil(t0, 5);
        Assert.Equal(PlayController.positionOf(12), Play.contentY);
        Assert.False(Shown(Ui.objReady));

        // Level 13 shows one step above the centre; two quick taps on it pick and confirm it.
        var face = Play.listSelectNormal[12].Object.Find("Face")!.GetComponent<Image>()!;
        Host.Tap(face.CanvasRect.Center);
        Assert.Equal(13, Play.lvSave);
        Assert.True(Play.isPause);
        Host.Tap(face.CanvasRect.Center);
        // Taken after the second tap, which ends the pause and starts the one second to the
        // confirm; the samples at 0.95 and 1.05 lie on either side of it.
        var tapped = Host.Time;
        Assert.False(Play.isPause);
        StepUntil(tapped, 0.95);
        Assert.False(Shown(Ui.objReady));
        StepUntil(tapped, 1.05);
        Assert.True(Shown(Ui.objReady));
        Assert.Equal(13, GameSave.levelSelect);
        Assert.Equal(13, GameSave.ReadPlayerPrefebsInt(DEFINE.LV_SELECT_MAXLV));
        Assert.Equal(40, GameSave.getLevelPlayNormal());
    }

    [Fact]
    public void Two_taps_further_apart_than_the_catch_time_only_pause()
    {
        GameSave.WritePlayerPrefebsString(DEFINE.MAX_LEVEL, "YES");
        ShowLadder();
        Host.Step();
        var centre = PlayPanelBuilder.StripCentre;
        Host.Tap(centre);
        Host.StepSeconds(0.3);
        Host.Tap(centre);
        // Two seconds are longer than the confirm delay, so a pair wrongly taken as a double tap
        // would show the ready panel by now.
        StepUntil(Host.Time, 2);
        Assert.True(Play.isPause);
        Assert.False(Shown(Ui.objReady));
    }

    [Fact]
    public void In_free_choice_the_arrows_pick_and_bring_the_level_to_the_centre_and_enter_fights_it()
    {
        GameSave.WritePlayerPrefebsString(DEFINE.MAX_LEVEL, "YES");
        GameSave.WritePlayerPrefebsInt(DEFINE.LV_SELECT_MAXLV, 20);
        ShowLadder();
        Host.Step();
        // Up, Up and Down take the pick from 20 to 21, 22 and back to 21; Left and Right together
        // leave it there.
        Host.PressKey(Key.Up);
        Host.PressKey(Key.Up);
        Host.PressKey(Key.Down);
        Host.PressKey(Key.Left);
        Host.PressKey(Key.Right);
        Assert.Equal(21, Play.lvSave);

        // The arrows are the ladder's here: no button takes the focus ring.
        Assert.Null(World.UI.FocusedButton);
        Host.StepSeconds(0.5);
        Assert.Equal(PlayController.positionOf(21), Play.contentY);

        Host.PressKey(Key.Enter);
        StepUntil(Host.Time, 1.1);
        Assert.True(Shown(Ui.objReady));
        Assert.Equal(21, GameSave.levelSelect);
    }

    [Fact]
    public void Dragging_a_free_ladder_by_hand_stays_between_the_first_and_the_last_level()
    {
        GameSave.WritePlayerPrefebsString(DEFINE.MAX_LEVEL, "YES");
        GameSave.WritePlayerPrefebsInt(DEFINE.LV_SELECT_MAXLV, 2);
        ShowLadder();
        Host.Step();
        var p = PlayPanelBuilder.StripCentre;
        Host.TouchDown(0, p);
        // A step after each touch event lets the ladder see the drag as ten moves of 40 units and
        // not as one jump.
        Host.Step();
        for (var i = 1; i <= 10; i++)
        {
            Host.TouchMove(0, p - new Vector2(0, i * 40));
            Host.Step();
        }

        Host.TouchUp(0, p - new Vector2(0, 400));
        StepUntil(Host.Time, 1);
        Assert.Equal(PlayController.lowestPosition, Play.contentY);
    }

    [Fact]
    public void Back_pauses_so_a_pending_confirm_does_nothing_and_the_home_screen_returns()
    {
        StoreNormal(3);
        var t0 = ShowLadder();
        StepUntil(t0, 0.5);
        Host.PressKey(Key.Escape);
        // Runs past the 3 s confirm that was pending when Escape was pressed at 0.5 s; without the
        // pause the ready panel would open over the home screen.
        StepUntil(t0, 4);
        Assert.False(Shown(Ui.objReady));
        Assert.False(Shown(Ui.objPlay));
        Assert.True(Shown(Ui.objHome));
        Assert.Equal(3, GameSave.getLevelPlayNormal());
    }
}
