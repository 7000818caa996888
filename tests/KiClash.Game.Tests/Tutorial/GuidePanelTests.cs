/*
 * Drives the tutorial hints of the menu through TutorialController and checks both the panels and
 * the stored flags that keep a hint from coming back. Installed prepares the scene first; the
 * tests then set gold, levels or flags in the store and trigger the step, either directly on the
 * controller or by opening a screen and stepping the host. Load builds the scene again over the
 * same store, which stands for a restart.
 */
using KiClash.Game.Tests.Menus;

namespace KiClash.Game.Tests.Tutorial;

/// <summary>The menu's guide panels, switched by the tutorial controller on the real scene.</summary>
public class GuidePanelTests : MenuSceneTest
{
    /// <summary>
    /// Read from the static at each use, because a controller kept across a Load would belong to
    /// the earlier scene.
    /// </summary>
    private TutorialController Controller => TutorialController.ins ?? throw new InvalidOperationException("no tutorial controller");

    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void The_upgrade_step_goes_ahead_from_500_gold(int gold, bool ahead)
    {
        Installed();
        Store.SetInt(DEFINE.GOLD, gold);
        Controller.checkGoldUpgrade();
        Assert.False(Shown(Controller.up1) && Controller.up1!.ActiveSelf);
        // ActiveSelf reads the panel's own switch, so the result does not depend on its parents;
        // the skill screen is not open here. With 499 gold up3 is on, with 500 up2.
        Assert.Equal(ahead, Controller.up2!.ActiveSelf);
        Assert.Equal(!ahead, Controller.up3!.ActiveSelf);
    }

    [Fact]
    public void The_guided_upgrade_buys_skill_1_for_500_and_is_done_for_good()
    {
        Installed();
        Store.SetInt(DEFINE.GOLD, 800);

        // Before the practice the skill screen opens plain; after it, with the offer.
        Ui.openSkill();
        Host.StepSeconds(0.5);
        Assert.False(Shown(Controller.up1));
        Ui.objSkill!.SetActive(false);
        Host.Step();
        Store.SetString(DEFINE.DONE_TUT_PRACTICE, "YES");
        Ui.openSkill();
        Host.StepSeconds(0.5);
        Assert.True(Shown(Controller.up1));
        Controller.checkGoldUpgrade();
        Controller.acceptGuidedUpgrade();
        // The price of 500 is taken from 800 gold, and the level and the done flag are written by
        // the same acceptance.
        Assert.Equal(300, StoredInt(DEFINE.GOLD));
        Assert.Equal(1, GameSave.getLevelSkill("SKILL 1"));
        Assert.Equal("YES", StoredText(DEFINE.DONE_TUT_UPGRADESKILL));

        // The next visit to the skill screen shows no offer.
        Ui.objSkill!.SetActive(false);
        Host.Step();
        Ui.openSkill();
        Host.StepSeconds(0.5);
        Assert.False(Shown(Controller.up1));
    }

    [Fact]
    public void The_advance_hint_waits_for_the_second_level_and_shows_once()
    {
        Installed();
        Controller.showObjAdvance1();
        Assert.False(Controller.objAdvance1!.ActiveSelf);
        // A call that comes too early stores NO, so the hint is still due when the level reaches
        // 2.
        Assert.Equal("NO", StoredText(DEFINE.DONE_TUT_ADVANCE));

        Store.SetInt(DEFINE.NUMBER_SSJ_SONGOKU, 2);
        Controller.showObjAdvance1();
        Assert.True(Controller.objAdvance1.ActiveSelf);
        // The flag is set on showing, not on closing, so the second call below finds the hint
        // already used.
        Assert.Equal("YES", StoredText(DEFINE.DONE_TUT_ADVANCE));

        Controller.closeHint(Controller.objAdvance1, Controller.objDisableAdvance);
        Controller.showObjAdvance1();
        Assert.False(Controller.objAdvance1.ActiveSelf);
    }

    [Fact]
    public void The_first_win_hint_shows_on_the_first_victory_only_and_survives_a_restart()
    {
        Installed();
        Ui.objVictory!.SetActive(true);
        Host.Step();
        var hint = Controller.objWin1!;
        Assert.True(hint.ActiveSelf);
        Assert.Equal("YES", StoredText(DEFINE.DONE_TUT_WIN));
        Controller.closeHint(hint, Controller.objDisable);
        Ui.objVictory.SetActive(false);

        // A new start of the game: the scene is built again from the same store.
        Load();
        // Ui and the controller are read again after Load; the hint variable above still points
        // into the earlier scene.
        Ui.objVictory!.SetActive(true);
        Host.Step();
        Assert.False(TutorialController.ins!.objWin1!.ActiveSelf);
    }
}
