
/*
 * Stores a hero's progress, opens the profile from the home screen and compares its texts with the
 * stored values. The values must be written before the tap, because the profile is filled when it
 * is shown. One test covers a hero with a level still ahead, the other a hero at the top level.
 */
namespace KiClash.Game.Tests.Menus;

public sealed class ProfileTests : MenuSceneTest
{
    [Theory]
    [InlineData("NO", "7")]
    [InlineData("YES", "LEVEL MAX")]
    public void The_profile_of_songoku_at_level_three_shows_the_level_four_figures(string maxLevel, string ladder)
    {
        Installed();
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, 3);
        GameSave.setLevelPlayNormal(7);
        GameSave.WritePlayerPrefebsString(DEFINE.MAX_LEVEL, maxLevel);
        // Adds to the stored gold, so the 1,234 expected below also relies on a freshly installed
        // game having none.
        GameSave.addGold(1234);
        GameSave.WritePlayerPrefebsInt(DEFINE.WIN, 5);
        GameSave.WritePlayerPrefebsInt(DEFINE.KILL, 42);

        Host.Tap(HomeButton("btnProfile"));

        var profile = Ui.objProfile!.GetComponent<ProfileController>()!;
        // The picture and the level are those of level 3, but health, ki and damage come from the
        // next form, SSJ4_SGK. Its level is 4, so the damage shown is 4 * damage / 3.
        var next = GameSave.getPlayerWithName("SSJ4_SGK");
        Assert.True(Shown(Ui.objProfile) && Shown(Ui.objTop));
        Assert.False(Shown(Ui.objChild));
        Assert.Equal("SSJ_SONGOKU/SSJ3", profile.imgHero!.Sprite);
        Assert.Equal("3", TextOf(profile.txtSSJ));
        Assert.Equal(next.hp.ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture), TextOf(profile.txtHP));
        Assert.Equal(next.mana.ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture), TextOf(profile.txtKi));
        Assert.Equal((next.level * next.damage / 3).ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture), TextOf(profile.txtDamage));
        Assert.Equal(4, next.level);
        Assert.Equal("1,234", TextOf(profile.txtGold));
        Assert.Equal("5", TextOf(profile.txtWin));
        Assert.Equal("42", TextOf(profile.txtKill));
        Assert.Equal("7", TextOf(profile.txtExp));
        Assert.Equal(ladder, TextOf(profile.txtLevelPlay));

        // Filled again at each showing.
        GameSave.WritePlayerPrefebsInt(DEFINE.KILL, 43);
        // The profile has to be closed and opened again, as the new count is read at the next
        // showing.
        Ui.btnBackHome(Ui.objProfile);
        Ui.openProfile();
        Assert.Equal("43", TextOf(profile.txtKill));
    }

    /// <summary>
    /// The two heroes keep their levels under separate keys, and TYPEHERO decides which one the
    /// profile reads.
    /// </summary>
    [Theory]
    [InlineData("SONGOKU", DEFINE.NUMBER_SSJ_SONGOKU)]
    [InlineData("VEGETA", DEFINE.NUMBER_SSJ_VEGETA)]
    public void A_hero_with_every_level_shows_the_top_one_as_maxed(string hero, string levelKey)
    {
        Installed();
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, hero);
        GameSave.WritePlayerPrefebsInt(levelKey, 20);

        Host.Tap(HomeButton("btnProfile"));
        Host.Step();

        var profile = Ui.objProfile!.GetComponent<ProfileController>()!;
        Assert.True(Shown(Ui.objProfile));
        Assert.Equal("20", TextOf(profile.txtSSJ));
        Assert.Equal("SSJ_" + hero + "/SSJ20", profile.imgHero!.Sprite);
        // At level 20 no next form is left to take figures from, so the three lines show the maxed
        // text.
        Assert.All(new[] { profile.txtHP, profile.txtKi, profile.txtDamage }, t => Assert.Equal(ProfileController.maxed, TextOf(t)));
    }
}
