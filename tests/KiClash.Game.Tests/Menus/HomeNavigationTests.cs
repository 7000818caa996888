using KiClash.Engine.Input;
using KiClash.Engine.Scene;

namespace KiClash.Game.Tests.Menus;

public sealed class HomeNavigationTests : MenuSceneTest
{
    public HomeNavigationTests() => Installed();

    public static TheoryData<string, string> Tiles() => new()
    {
        { "btnTransform", nameof(UIController.objTransform) },
        { "btnSkills", nameof(UIController.objSkill) },
        { "btnMission", nameof(UIController.objMission) },
        { "btnDailyGift", nameof(UIController.objDailyGift) },
        { "btnLuckyWheel", nameof(UIController.objLuckyWheel) },
        { "btnFreeCoin", nameof(UIController.objFreeCoin) },
        { "btnProfile", nameof(UIController.objProfile) },
    };

    private static bool isUnder(SceneObject o, SceneObject root)
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            if (p == root)
            {
                return true;
            }
        }

        return false;
    }

    private SceneObject Panel(string field) => (SceneObject)typeof(UIController).GetField(field)!.GetValue(Ui)!;

    [Theory]
    [MemberData(nameof(Tiles))]
    public void Every_tile_opens_its_screen_and_esc_brings_the_home_buttons_back(string tile, string field)
    {
        Host.Tap(HomeButton(tile));
        var panel = Panel(field);
        Assert.True(Shown(panel));
        Assert.False(Shown(Ui.objChild));

        // A screen may greet with a popup (the wheel's free spin of the day): Esc closes that first.
        if (Shown(GeneralPopup.ins?.parrent))
        {
            Host.PressKey(Key.Escape);
            Host.StepSeconds(0.4);
            Assert.True(Shown(panel));
        }

        Host.PressKey(Key.Escape);
        Assert.False(Shown(panel));
        Assert.True(Shown(Ui.objChild) && Shown(Ui.objHome));

        // The Esc that went back is not also taken as a wish to quit.
        Host.StepSeconds(0.5);
        Assert.False(Shown(KiClash.Game.Menus.Dialogs.DialogController.ins!.dialogQuit));
        Assert.False(Shown(Ui.objTransform2));
    }

    [Fact]
    public void The_transformation_screen_leads_on_to_the_skills()
    {
        Ui.openShop();
        Assert.True(Shown(Ui.objTransform) && Shown(Ui.objTransform2));
        Host.Tap(ButtonAt(Ui.objTransform2!, "btnSkills"));
        Assert.True(Shown(Ui.objSkill));
        Assert.False(Shown(Ui.objTransform) || Shown(Ui.objTransform2));
    }

    [Fact]
    public void The_hero_opens_the_character_panels_where_a_card_chooses_the_hero()
    {
        Host.Tap(HomeButton("imgHero"));
        Assert.True(Shown(Ui.ocjCharacter1) && Shown(Ui.objCharacter2));

        Host.Tap(ButtonAt(Ui.ocjCharacter1!, "Frame/btnVEGETA"));
        Assert.Equal(DEFINE.VEGETA, StoredText(DEFINE.TYPEHERO));
        Assert.False(Shown(Ui.ocjCharacter1) || Shown(Ui.objCharacter2));
        Assert.Equal("SSJ_VEGETA/SSJ1", HomeView.ins!.imgHero!.Sprite);
    }

    [Fact]
    public void The_backup_is_reached_from_the_profile()
    {
        Ui.openProfile();
        Host.Tap(ButtonAt(Ui.objProfile!, "Frame/btnBackup"));
        Assert.True(Shown(Ui.objBackup));
        Assert.False(Shown(Ui.objProfile));
    }

    [Fact]
    public void A_result_screen_returns_to_the_home_buttons()
    {
        Ui.objVictory!.SetActive(true);
        Ui.objHome!.SetActive(false);
        Ui.objChild!.SetActive(false);
        GameSave.setLevelPlayNormal(5);
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, 2);
        Ui.openNormal();
        Assert.False(Shown(Ui.objVictory));
        Assert.True(Shown(Ui.objChild) && Shown(Ui.objHome));

        // The home shows where the ladders stand now.
        Assert.Equal("LEVEL 5", HomeView.ins!.txtNormalLevel!.Value);
        Assert.Equal("LEVEL 1", HomeView.ins.txtAdvanceLevel!.Value);
        Assert.Equal("SSJ_SONGOKU/SSJ2", HomeView.ins.imgHero!.Sprite);
    }

    // From PLAY NORMAL, which has nothing to its right on the home screen: the arrows keep to the
    // buttons next to it rather than crossing to the settings gear in the far corner, which Up
    // still reaches.
    [Theory]
    [InlineData("Right", "btnMission")]
    [InlineData("Right Right", "btnDailyGift")]
    [InlineData("Down Right", "btnMission")]
    [InlineData("Right Up", "btnPlayAdvance")]
    [InlineData("Up", "top/btnSetting")]
    public void The_arrows_from_play_normal_keep_to_its_neighbours(string keys, string expected)
    {
        Host.PressKey(Key.Right);
        Assert.Equal(HomeButton("btnPlayNormal"), World.UI.FocusedButton);
        foreach (var key in keys.Split(' '))
        {
            Host.PressKey(Enum.Parse<Key>(key));
        }

        var want = expected.StartsWith("top/", StringComparison.Ordinal) ? ButtonAt(Ui.objTop!, expected["top/".Length..]) : HomeButton(expected);
        Assert.Equal(want, World.UI.FocusedButton);
    }

    [Fact]
    public void The_arrows_walk_the_home_buttons_enter_clicks_and_esc_goes_back()
    {
        Assert.Null(World.UI.FocusedButton);
        Host.PressKey(Key.Right);
        Assert.NotNull(World.UI.FocusedButton);

        // The first focus is the home's default action; the arrows go by what lies that way.
        Assert.Equal(HomeButton("btnPlayNormal"), World.UI.FocusedButton);
        Host.PressKey(Key.Down);
        Assert.Equal(HomeButton("btnPlayAdvance"), World.UI.FocusedButton);
        Host.PressKey(Key.Left);
        Assert.Equal(HomeButton("imgHero"), World.UI.FocusedButton);
        Host.PressKey(Key.Up);
        Assert.Equal(ButtonAt(Ui.objTop!, "btnName"), World.UI.FocusedButton);
        Host.PressKey(Key.Down);
        Assert.Equal(HomeButton("imgHero"), World.UI.FocusedButton);
        Host.PressKey(Key.Right);
        var transform = HomeButton("btnTransform");
        Assert.Equal(transform, World.UI.FocusedButton);
        Host.PressKey(Key.Up);
        Assert.Equal(HomeButton("btnPlayAdvance"), World.UI.FocusedButton);
        Host.PressKey(Key.Up);
        Assert.Equal(HomeButton("btnPlayNormal"), World.UI.FocusedButton);
        Host.PressKey(Key.Down);
        Assert.Equal(HomeButton("btnPlayAdvance"), World.UI.FocusedButton);
        Host.PressKey(Key.Left);
        Assert.Equal(HomeButton("imgHero"), World.UI.FocusedButton);
        Host.PressKey(Key.Right);
        Assert.Equal(transform, World.UI.FocusedButton);

        Host.PressKey(Key.Enter);
        Assert.True(Shown(Ui.objTransform));
        Assert.False(Shown(Ui.objMainPlay));

        // The focus moved onto the screen that opened; Esc returns.
        Assert.NotNull(World.UI.FocusedButton);
        Assert.True(World.UI.FocusedButton!.Object.ActiveInHierarchy);
        Assert.False(isUnder(World.UI.FocusedButton.Object, Ui.objChild!));
        Host.PressKey(Key.Escape);
        Assert.True(Shown(Ui.objChild));

        // A click hands control back to the mouse.
        Host.Tap(new System.Numerics.Vector2(640, 700));
        Assert.Null(World.UI.FocusedButton);
    }
}
