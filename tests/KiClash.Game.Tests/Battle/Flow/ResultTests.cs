
/*
 * Follows a match from the deciding blow to its result screen and checks what it leaves in
 * GameSave: the ladder, the stored result and the flags. Tests set the ladder first, open a match,
 * end it by a kill, a hit, a button or a direct Hud call, and then step until the screen shows.
 * The stored result moves from WIN or LOSE at the hand-off to HOME once the screen is up, so the
 * moment of reading matters. The normal and advance ladders are separate values, and setLadder and
 * ladder choose between them by the same flag.
 */
namespace KiClash.Game.Tests.Battle.Flow;

public sealed class ResultTests : BattleFlowTest
{
    public ResultTests()
    {
        GameSave.config_damage_enemy = 0;
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
        GameSave.WritePlayerPrefebsString(DEFINE.LEVEL_1_PASS_FIRST, "NO");
    }

    /// <summary>
    /// The normal ladder stops at 40 and the advance ladder at 36. Going from 39 to 40 also turns
    /// MAX_LEVEL to YES, while an advance win leaves it at NO.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "NO", 2, "NO")]
    [InlineData(false, 20, "NO", 21, "NO")]
    [InlineData(false, 39, "NO", 40, "YES")]
    [InlineData(false, 40, "YES", 40, "YES")]
    [InlineData(true, 35, "NO", 36, "NO")]
    [InlineData(true, 36, "NO", 36, "NO")]
    public void A_victory_moves_the_ladder_up_within_its_bounds(bool advance, int before, string maxBefore, int after, string maxAfter)
    {
        setLadder(advance, before);
        GameSave.WritePlayerPrefebsString(DEFINE.MAX_LEVEL, maxBefore);

        // The level played is always 1 here, whatever the ladder says: with the ladder at 20,
        // beating level 1 gives 21. The step is taken from the stored ladder and not from the
        // match.
        Open(1, advance);
        beatEveryone(advance);
        StepUntil(() => Shown(Ui.objVictory), 10, "the win screen");

        Assert.Equal(after, ladder(advance));
        Assert.Equal(maxAfter, StoredText(DEFINE.MAX_LEVEL));
        // The win screen, once up, marks the result as seen.
        Assert.Equal("HOME", StoredText(DEFINE.RESULT_ENDGAME));
        // The constructor stored NO for this flag, so YES can only come from this win.
        if (!advance && before == 1)
        {
            Assert.Equal("YES", StoredText(DEFINE.LEVEL_1_PASS_FIRST));
        }
    }

    /// <summary>
    /// A loss takes one rung but never goes below 1. A normal ladder at 40 with MAX_LEVEL at YES is
    /// kept, so 40 stays 40.
    /// </summary>
    [Theory]
    [InlineData(false, 5, "NO", 4)]
    [InlineData(false, 1, "NO", 1)]
    [InlineData(false, 40, "YES", 40)]
    [InlineData(true, 3, "NO", 2)]
    [InlineData(true, 1, "NO", 1)]
    public void A_defeat_moves_the_ladder_down_within_its_bounds(bool advance, int before, string maxLevel, int after)
    {
        setLadder(advance, before);
        GameSave.WritePlayerPrefebsString(DEFINE.MAX_LEVEL, maxLevel);
        var t0 = advance ? Open(1, advance: true) : Open(3);

        StepUntil(t0, 6);
        // Half of int.MaxValue is far beyond any health the hero has, yet leaves headroom:
        // doubled, it still fits in an int.
        hero().hit(int.MaxValue / 2);
        StepUntil(() => Shown(Ui.objLose), 10, "the lose screen");

        Assert.Equal(after, ladder(advance));
        Assert.Equal("LOSE", GameSave.resultGame);
        Assert.Equal("HOME", StoredText(DEFINE.RESULT_ENDGAME));
    }

    [Fact]
    public void Giving_up_costs_a_level_and_ends_on_the_lose_screen()
    {
        setLadder(false, 7);
        var t0 = Open(3);
        StepUntil(t0, 8);

        Hud.pauseGame();
        Host.StepSeconds(1);
        Ui.objMainPlay!.Find("CanvasBattle/PauseOverlay/Panel/btnHome")!.GetComponent<Engine.UI.Button>()!.Click();
        // The first button only opens the question, so the ladder must still be 7. The drop to 6
        // comes with the second click, at once and before the lose screen.
        Assert.Equal(7, ladder(false));
        Ui.objMainPlay!.Find("CanvasBattle/PauseOverlay/GiveUpAsk/btnGiveUp")!.GetComponent<Engine.UI.Button>()!.Click();
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal(6, ladder(false));
        StepUntil(() => GameSave.resultGame == "LOSE", 10, "the lose hand-off");
        Assert.Equal("LOSE", StoredText(DEFINE.RESULT_ENDGAME));
        StepUntil(() => Shown(Ui.objLose), 10, "the lose screen");
        // Read again after the screen has opened, to show that the defeat is charged once and not
        // a second time by the hand-off.
        Assert.Equal(6, ladder(false));
    }

    [Fact]
    public void Replay_rebuilds_the_scene_running_and_costs_nothing()
    {
        setLadder(false, 7);
        var t0 = Open(3);
        StepUntil(t0, 8);
        // The old Hud is held in a local because the rebuild replaces GUIINGAME.ins, and the test
        // needs both objects to compare them.
        var oldHud = Hud;
        Hud.pauseGame();
        Ui.objMainPlay!.Find("CanvasBattle/PauseOverlay/Panel/btnReplay")!.GetComponent<Engine.UI.Button>()!.Click();
        Host.Step(2);

        Assert.NotSame(oldHud, GUIINGAME.ins);
        Assert.True(oldHud.IsDestroyed);
        Assert.True(Shown(Ui.objHome));
        Assert.False(Shown(Ui.objMainPlay));
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.False(GameSave.pauseGame);
        Assert.Equal(7, ladder(false));
        // A new battle must open from the rebuilt scene, which shows that nothing from the
        // abandoned match blocks it.
        Assert.True(Ui.openBattle(3, false, DEFINE.SONGOKU));
    }

    [Fact]
    public void Home_once_the_match_is_decided_does_not_cost_a_second_level()
    {
        setLadder(false, 7);
        var t0 = Open(1);
        StepUntil(t0, 6);
        beatEveryone(false);
        // The win is credited at the kill, before any screen appears. If Home were then taken as
        // giving up, the 8 would fall back to 7.
        Assert.Equal(8, ladder(false));

        Hud.pauseGame();
        Hud.btnHome();
        StepUntil(() => Shown(Ui.objVictory), 10, "the win screen");
        Assert.Equal(8, ladder(false));
        Assert.False(Shown(Ui.objLose));
    }

    /// <summary>
    /// Times are counted from the hand-off: the fighters are gone by 0.2 s, the popup closes at
    /// about 1.5 s and the screens change at about 2 s. Each change is bracketed by a check 0.05 s
    /// before and after it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_result_is_stored_at_the_hand_off_and_its_screen_opens_two_seconds_later(bool win)
    {
        var t0 = Open(3);
        StepUntil(t0, 8);
        var popup = win ? Hud.winPopup : Hud.losePopup;
        // The references are taken before the match ends, so their IsDestroyed flag can still be
        // read once the fighters have been removed.
        var fighters = new[] { Controller.hero!, Controller.enemy! };
        if (win)
        {
            Hud.WIN_GAME();
        }
        else
        {
            Hud.LOSE_GAME();
        }

        var handOff = Host.Time;
        var key = win ? "WIN" : "LOSE";
        // No frame has been stepped since the call, so the result, the pause flag and the popup
        // must all be set inside it.
        Assert.Equal(key, StoredText(DEFINE.RESULT_ENDGAME));
        Assert.True(GameSave.pauseGame);
        Assert.True(Shown(popup));
        Assert.All(Hud.listObjDisable, o => Assert.False(o.ActiveSelf));
        Assert.False(Shown(Hud.objSkill));

        StepUntil(handOff, 0.2);
        Assert.All(fighters, f => Assert.True(f.IsDestroyed));
        StepUntil(handOff, 1.45);
        Assert.True(Shown(popup));
        StepUntil(handOff, 1.55);
        Assert.False(Shown(popup));
        StepUntil(handOff, 1.95);
        Assert.True(Shown(Ui.objMainPlay));
        StepUntil(handOff, 2.05);
        Assert.False(Shown(Ui.objMainPlay));
        Assert.True(Shown(win ? Ui.objVictory : Ui.objLose));
        Assert.Equal(1, Hud.img_hp_player!.FillAmount);
        Assert.Equal(1, Hud.img_hp_enemy!.FillAmount);
    }

    [Fact]
    public void A_second_match_starts_from_nothing_but_the_stored_progress()
    {
        var t0 = Open(9);
        StepUntil(t0, 8);
        var oldHero = Controller.hero!;
        // ToList copies the references, so the check further down still covers every enemy of the
        // first match even if the live list changes.
        var oldEnemies = Controller.listEnemyPreLoad.ToList();
        hero().hit(int.MaxValue / 2);
        StepUntil(() => Shown(Ui.objLose), 10, "the lose screen");
        Ui.goHome();
        Assert.True(Shown(Ui.objHome));

        // t0 is taken afresh because the later times count from the opening of the second match.
        t0 = Open(3);
        Host.Step();
        Assert.True(oldHero.IsDestroyed);
        Assert.All(oldEnemies, e => Assert.True(e.IsDestroyed));
        // Only the two names of level 3 may be listed; anything more would be left over from the
        // level 9 match.
        Assert.Equal(["GILDO", "GYNNUU"], Controller.listEnemy);
        Assert.False(GameSave.endGame || GameSave.pauseGame || GameController.isStartGame);
        StepUntil(t0, 1);
        Assert.Equal(2, Controller.listEnemyPreLoad.Count);
        Assert.Equal("1/2", Hud.txtCountEnemy!.Value);
        Assert.All(Hud.listObjDisable, o => Assert.True(o.ActiveSelf));
        StepUntil(t0, 7.1);
        Assert.True(GameController.isStartGame);
    }

    private PlayerNPC hero() => Controller.hero!.GetComponent<PlayerNPC>() ?? throw new InvalidOperationException("no hero fighter");

    /// <summary>
    /// Beats a single wave, one enemy or one advance pair, so it ends the match only on a level
    /// with no further rounds. It waits for the fight to be running and for the whole wave to be
    /// counted in, because a kill before that would not meet a live opponent in play.
    /// </summary>
    private void beatEveryone(bool advance)
    {
        StepUntil(() => GameController.isStartGame && !GameSave.pauseGame && Hud.countEnemy == (advance ? 2 : 1), 15, "the fight");
        Host.StepSeconds(0.2);
        Kill(Controller.enemy);
        if (advance)
        {
            Kill(Controller.enemy1);
        }
    }

    private static void setLadder(bool advance, int level)
    {
        if (advance)
        {
            GameSave.setLevelPlayAdvance(level);
        }
        else
        {
            GameSave.setLevelPlayNormal(level);
        }
    }

    private static int ladder(bool advance) => advance ? GameSave.getLevelPlayAdvance() : GameSave.getLevelPlayNormal();
}
