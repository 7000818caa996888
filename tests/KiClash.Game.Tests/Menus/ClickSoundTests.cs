/*
 * Taps buttons in the menu scene and compares the number of "click" entries in Host.Sounds before
 * and after each tap, so a button that plays twice fails as surely as a mute one. The theory
 * covers home buttons found by name; the fact walks one scene through the drop-down, the profile
 * and the ladder in sequence.
 */
using KiClash.Engine.UI;

namespace KiClash.Game.Tests.Menus;

public sealed class ClickSoundTests : MenuSceneTest
{
    public ClickSoundTests() => Installed();

    private int Clicks => Host.Sounds.Count(s => s.Clip == "click");

    /// <summary>Taps the button and counts the clicks it made.</summary>
    private int ClicksOf(Func<Button> button)
    {
        // Host.Sounds still holds the sounds of earlier taps, so only the difference belongs to
        // this one.
        var before = Clicks;
        Host.Tap(button());
        return Clicks - before;
    }

    [Theory]
    [InlineData("btnTransform")]
    [InlineData("btnSkills")]
    [InlineData("btnMission")]
    [InlineData("btnDailyGift")]
    [InlineData("btnLuckyWheel")]
    [InlineData("btnFreeCoin")]
    [InlineData("btnProfile")]
    [InlineData("btnRate")]
    [InlineData("btnPlayNormal")]
    [InlineData("btnPlayAdvance")]
    [InlineData("btnVegeta")]
    [InlineData("imgHero")]
    public void Every_home_button_clicks_once(string name) => Assert.Equal(1, ClicksOf(() => HomeButton(name)));

    [Fact]
    public void The_top_bar_the_small_screens_and_the_ladder_click_once_each_and_the_catchers_stay_quiet()
    {
        Assert.Equal(1, ClicksOf(() => ButtonAt(Ui.objTop!, "btnSetting")));
        // Gives the drop-down time to open before a button inside it is tapped.
        Host.StepSeconds(0.3);
        Assert.Equal(1, ClicksOf(() => ButtonAt(Ui.objTop!, "DropDown/Box/btnMusic")));

        // A tap beside the open drop-down folds it without a sound.
        var before = Clicks;
        Host.Tap(new System.Numerics.Vector2(300, 400));
        Assert.Equal(before, Clicks);

        Ui.openProfile();
        Assert.Equal(1, ClicksOf(() => ButtonAt(Ui.objProfile!, "Frame/btnBackHome")));

        // The ladder's buttons clicked through their own listener before; once is enough.
        Ui.playNormal();
        Host.StepSeconds(0.2);
        Assert.Equal(1, ClicksOf(() => ButtonAt(Ui.objPlay!, "btnBack")));
    }
}
