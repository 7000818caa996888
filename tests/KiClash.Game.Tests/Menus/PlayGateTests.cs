/*
 * Presses the play buttons on the home screen and checks whether the level select opens or the
 * player is kept at home with a notice. Installed() runs before each case, then a test stores hero
 * levels and calls LevelSelectStandIn() ahead of the press, because the outcome is judged by
 * whether that panel gets shown. Notices are checked through Heard and the dialog controller's
 * objects.
 */
using KiClash.Engine.Scene;

namespace KiClash.Game.Tests.Menus;

public sealed class PlayGateTests : MenuSceneTest
{
    public PlayGateTests() => Installed();

    /// <summary>
    /// The panel is created inactive and put into Ui.objPlay, so finding it shown later means the
    /// press activated it.
    /// </summary>
    private SceneObject LevelSelectStandIn()
    {
        var panel = World.CreateInactive("PanelPlay", Ui.canvas!.Object);
        Ui.objPlay = panel;
        return panel;
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Advance_needs_the_second_transformation_level(int unlocked, bool opens)
    {
        // With 1 stored the alert is heard once and the background stays "Menu/BgNormal"; with 2
        // the panel opens and gameMode turns true.
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, unlocked);
        var play = LevelSelectStandIn();

        Host.Tap(HomeButton("btnPlayAdvance"));

        Assert.Equal(opens, Shown(play));
        Assert.Equal(!opens, Shown(Ui.objChild));
        Assert.Equal(opens, GameSave.gameMode);
        Assert.Equal(opens ? 0 : 1, Heard.Count(static h => h == "showDialogAlertAdvanceMode"));
        Assert.Equal(!opens, Shown(Game.Menus.Dialogs.DialogController.ins!.dialogAlertAdvance));
        Assert.Equal(opens ? "Menu/BgAdvance" : "Menu/BgNormal", Ui.getSpritesBackground());
    }

    [Fact]
    public void A_second_hero_with_no_level_gets_the_unlock_notice_and_stays_home()
    {
        // A level of 0 does not stop the hero from being chosen: the tap below still stores
        // VEGETA, and only the play press is refused.
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_VEGETA, 0);
        var play = LevelSelectStandIn();
        Host.Tap(HomeButton("btnVegeta"));
        Assert.Equal(DEFINE.VEGETA, StoredText(DEFINE.TYPEHERO));

        Host.Tap(HomeButton("btnPlayNormal"));

        Assert.Equal(["showDialogUnlockVegeta"], Heard);
        Assert.True(Shown(Game.Menus.Dialogs.DialogController.ins!.dialogUnlockVegeta));
        Assert.False(Shown(play));
        Assert.True(Shown(Ui.objChild));
    }

    [Theory]
    [InlineData("SONGOKU")]
    [InlineData("VEGETA")]
    public void Play_normal_leaves_the_home_buttons_for_the_level_select(string hero)
    {
        Ui.chooseHero(hero);
        var play = LevelSelectStandIn();
        // The shop is opened first, so the checks cover leaving from another screen as well as
        // from home.
        Ui.openShop();

        Ui.playNormal();

        Assert.True(Shown(play));
        Assert.False(Shown(Ui.objChild) || Shown(Ui.objTransform) || Shown(Ui.objTransform2));
        Assert.False(GameSave.gameMode);
    }

    [Fact]
    public void Play_does_nothing_before_the_first_run_is_done()
    {
        // Written after Installed() has run, so this is the value playNormal() meets.
        GameSave.WritePlayerPrefebsString(DEFINE.ISFIRST, "YES");
        var play = LevelSelectStandIn();
        Ui.playNormal();
        Assert.False(Shown(play));
        Assert.True(Shown(Ui.objChild));
    }
}
