/*
 * Follows the first-run defaults and the first-game gift through reloads, matches and result
 * screens. Most tests call Load on an empty store, so that the scene itself does the first run,
 * then step time and read the calls collected in Heard. The gift pays 2000 gold once, and stays
 * owed while a match, a result or the ladder is up.
 */
namespace KiClash.Game.Tests.Menus;

public sealed class MenuShownTests : MenuSceneTest
{
    [Fact]
    public void A_fresh_install_gets_its_defaults_and_the_gift_a_quarter_second_later_and_a_second_start_does_not()
    {
        Load();
        Assert.Equal("TRUE", StoredText(DEFINE.ISFIRST));
        Assert.Equal(DEFINE.SONGOKU, StoredText(DEFINE.TYPEHERO));
        Assert.Equal(1, StoredInt(DEFINE.PEACE_GREEN));
        Assert.Equal(1, StoredInt(DEFINE.ARMOR));
        Assert.Equal(1, StoredInt(DEFINE.NUM_PLAY));
        Assert.Equal("ON", StoredText(DEFINE.CONTROL_MUSIC));

        var gift = Game.Menus.Dialogs.DialogController.ins!.dialogGiftFirstGame;
        // Frames of 1/60 s since the menu came up (loading stepped the first): the last one
        // before a quarter second, then the first one after it.
        Host.Step(13);
        Assert.False(Shown(gift));
        Assert.Equal(0, GameSave.getGold());
        // Loading stepped one frame and 13 more make 14, or 0.233 s; these two bring it to 16, or
        // 0.267 s.
        Host.Step(2);
        Assert.True(Shown(gift));
        Assert.Equal(2000, GameSave.getGold());
        Assert.Equal(["showDialogFirstGame"], Heard);

        // The scene is built again, as after a match: no second gift, no second bean.
        Load();
        Host.StepSeconds(1);
        Assert.Equal(["showDialogFirstGame"], Heard);
        Assert.Equal(2000, GameSave.getGold());
        Assert.Equal(1, StoredInt(DEFINE.PEACE_GREEN));
        // This value goes up with each showing of the menu, while the gift and the items stay as
        // they were.
        Assert.Equal(2, StoredInt(DEFINE.NUM_PLAY));
    }

    [Fact]
    public void A_match_opened_at_once_on_a_fresh_install_keeps_the_gift_for_the_way_home()
    {
        Load();
        Assert.True(GameBoot.OpenMatch(1, false, DEFINE.SONGOKU));
        Host.StepSeconds(1);
        Assert.Empty(Heard);

        Ui.goHome();
        // Shorter than the quarter second on purpose: the delay must not start over on the way
        // home.
        Host.StepSeconds(0.1);
        Assert.Equal(["showDialogFirstGame"], Heard);
        Assert.Equal(2000, GameSave.getGold());
    }

    [Fact]
    public void The_gift_waits_out_the_result_screen_and_the_new_menu_it_leaves_by_and_comes_once()
    {
        Load();
        Assert.True(GameBoot.OpenMatch(1, false, DEFINE.SONGOKU));
        Host.StepSeconds(1);
        Ui.openWin();
        Host.StepSeconds(2);
        Assert.Empty(Heard);

        // Continue builds the menu afresh; the gift still owed comes up over the home buttons.
        Ui.leaveResult();
        Host.StepSeconds(0.5);
        Assert.Equal(["showDialogFirstGame"], Heard);
        Assert.True(Shown(Game.Menus.Dialogs.DialogController.ins!.dialogGiftFirstGame));
        // One more build of the scene shows that the gift counts as given, as Heard must not gain
        // a second entry.
        Load();
        Host.StepSeconds(1);
        Assert.Equal(["showDialogFirstGame"], Heard);
    }

    [Fact]
    public void The_gift_does_not_come_over_the_ladder_opened_before_it()
    {
        Load();
        Ui.playNormal();
        Host.StepSeconds(1);
        Assert.Empty(Heard);
        Ui.btnBackHome(Ui.objPlay);
        Host.StepSeconds(0.1);
        Assert.Equal(["showDialogFirstGame"], Heard);
    }

    [Fact]
    public void Each_showing_starts_the_run_values_over()
    {
        // These static values outlive a scene, so stale ones are set before the load to show that
        // the menu resets them.
        GameSave.resultGame = "LOSE";
        GameSave.isSelectLevelOk = true;
        Installed();

        Assert.Equal("WIN", GameSave.resultGame);
        Assert.False(GameSave.isSelectLevelOk);
        Assert.Equal(1, StoredInt(DEFINE.NUM_PLAY));
        Assert.Empty(Errors);
    }
}
