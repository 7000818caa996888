
/*
 * Checks which dialog panel the home controller raises when play is refused, and when the
 * first-game gift arrives. The refusal tests write the hero and its transformation count to the
 * store first, because the play call decides from them, then step one frame and expect a single
 * alert sound. The gift test boots a second host on an empty store.
 */
namespace KiClash.Game.Tests.Menus.Dialogs;

/// <summary>The home screen's refusals and notices reach the dialog host's panels.</summary>
public sealed class HomeDialogTests : DialogSceneTest
{
    [Fact]
    public void Advance_mode_below_the_second_transformation_shows_its_alert()
    {
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, 1);

        UIController.ins!.playAdvance();
        Host.Step();

        Assert.True(Shown(Dialog.dialogAlertAdvance));
        Assert.Equal(["alert"], DialogSounds);
    }

    [Fact]
    public void A_locked_second_hero_shows_the_hero_locked_panel()
    {
        GameSave.WritePlayerPrefebsString(DEFINE.ISFIRST, "TRUE");
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.VEGETA);
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_VEGETA, 0);

        UIController.ins!.openPlay();
        Host.Step();

        Assert.True(Shown(Dialog.dialogUnlockVegeta));
        Assert.Equal(["alert"], DialogSounds);
    }

    [Fact]
    public void A_fresh_install_gets_the_first_game_gift_a_moment_after_the_menu_shows()
    {
        // This fixture starts past the first run; a new scene on an empty store is a fresh install.
        KiClash.Engine.Storage.PlayerPrefs.Use(new KiClash.Engine.Storage.MemoryPreferenceStore());
        var fresh = new KiClash.Engine.Hosting.HeadlessHost(Seed);
        GameBoot.Start(fresh.World);
        var gift = Dialog.dialogGiftFirstGame;
        // The gift must still be hidden at 0.2 s and shown by 0.3 s, so the two checks bracket its
        // delay; its 2000 gold is there once it shows.
        fresh.StepSeconds(0.2);
        Assert.False(Shown(gift));

        fresh.StepSeconds(0.1);

        Assert.True(Shown(gift));
        Assert.Equal(2000, GameSave.getGold());
    }
}
