/*
 * Checks the settings drop-down under the gear button: its three switches, its folding, and how it
 * holds back clicks and keys while it is open. Each test prepares the save, loads the menu scene
 * through Load or Installed, and drives it with taps and key presses. The result is read from
 * three places that have to agree: the stored text, the static flags on GameSave and the sprite or
 * scale on screen. A switch test must write its stored value before Load, since that is when the
 * flags and sprites take it up.
 */
using KiClash.Engine.UI;

namespace KiClash.Game.Tests.Menus;

public sealed class SettingsTests : MenuSceneTest
{
    /// <summary>
    /// Throws rather than returning null, so a scene without settings fails with a clear message.
    /// </summary>
    private SettingController Settings => Ui.setController ?? throw new InvalidOperationException("no settings");

    private Button Row(string name) => ButtonAt(Ui.objTop!, "DropDown/Box/" + name);

    /// <summary>
    /// The gear is a toggle, so this expects the drop-down to be folded; called on an open one it
    /// would fold it and fail the check. The 0.3 seconds let the unfolding finish before a row is
    /// tapped.
    /// </summary>
    private void OpenDropDown()
    {
        Host.Tap(ButtonAt(Ui.objTop!, "btnSetting"));
        Host.StepSeconds(0.3);
        Assert.True(Settings.isClick);
    }

    /// <summary>
    /// Pairs each stored key with the button row that switches it.
    /// </summary>
    public static TheoryData<string, string> Switches() => new()
    {
        { DEFINE.CONTROL_MUSIC, "btnMusic" },
        { DEFINE.CONTROL_SOUND, "btnSound" },
        { DEFINE.CONTROL_VIBRATE, "btnVibrate" },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void A_switch_stored_off_turns_on_with_one_press_and_off_with_the_next(string key, string row)
    {
        GameSave.firstRunInit();
        // Written after firstRunInit, so the first-run values cannot replace it, and before Load,
        // so flag and sprite must both come from the store.
        GameSave.WritePlayerPrefebsString(key, "OFF");
        Load();
        Assert.False(flag(key));
        Assert.Equal("Menu/SwitchOff", Row(row).Object.Find("Switch")!.GetComponent<Image>()!.Sprite);

        OpenDropDown();
        Host.Tap(Row(row));
        // One press has to change the stored text, the flag and the sprite together; a switch that
        // had loaded the wrong state would need two.
        Assert.Equal("ON", StoredText(key));
        Assert.True(flag(key));
        Assert.Equal("Menu/SwitchOn", Row(row).Object.Find("Switch")!.GetComponent<Image>()!.Sprite);

        Host.Tap(Row(row));
        Assert.Equal("OFF", StoredText(key));
        Assert.False(flag(key));
        // Only the music row starts and stops music, once each and in that order. For the other
        // rows the filtered list must be empty.
        Assert.Equal(key == DEFINE.CONTROL_MUSIC ? ["musicOn", "musicOff"] : [], Heard.Where(static h => h.StartsWith("music", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The comparison is case-sensitive, so "on" does not count as "ON" and vibration stays off.
    /// For music an unknown word changes nothing and the flag keeps its value of true.
    /// </summary>
    [Fact]
    public void Vibration_is_on_only_when_stored_on_and_music_keeps_its_flag_for_an_odd_value()
    {
        GameSave.firstRunInit();
        GameSave.WritePlayerPrefebsString(DEFINE.CONTROL_VIBRATE, "on");
        GameSave.WritePlayerPrefebsString(DEFINE.CONTROL_MUSIC, "maybe");
        Load();

        Assert.False(GameSave.isVibrateON);
        Assert.True(GameSave.isMusicON);
    }

    [Fact]
    public void The_drop_down_unfolds_and_folds_and_any_screen_folds_it_at_once()
    {
        Installed();
        var drop = Ui.animSetting!.Object;
        Assert.Equal(0, drop.LocalScale.Y);

        OpenDropDown();
        Assert.Equal(1, drop.LocalScale.Y, 3);
        Assert.True(Shown(Row("btnMusic").Object));

        Host.Tap(ButtonAt(Ui.objTop!, "btnSetting"));
        Host.StepSeconds(0.3);
        Assert.Equal(0, drop.LocalScale.Y, 3);
        Assert.False(Settings.isClick);

        OpenDropDown();
        // Here the fold is caused by another screen opening and not by the gear. The scale is
        // compared exactly, without the three-digit rounding used after the animated fold.
        Ui.openMission();
        Host.StepSeconds(0.3);
        Assert.Equal(0, drop.LocalScale.Y);
        Assert.Equal(1.1f, drop.LocalScale.X);
        Assert.False(Settings.isClick);
    }

    [Fact]
    public void A_click_beside_the_open_drop_down_or_esc_folds_it_and_presses_nothing_under_it()
    {
        Installed();
        OpenDropDown();
        // The first click outside only folds the drop-down: the character screen that a click on
        // home could open must stay hidden. Escape is likewise used up by the fold, so home
        // remains.
        Host.Tap(new System.Numerics.Vector2(300, 400));
        Host.StepSeconds(0.3);
        Assert.False(Settings.isClick);
        Assert.Equal(0, Ui.animSetting!.Object.LocalScale.Y, 3);
        Assert.False(Shown(Ui.ocjCharacter1));

        OpenDropDown();
        Host.PressKey(Engine.Input.Key.Escape);
        Assert.False(Settings.isClick);
        Assert.True(Shown(Ui.objChild));
    }

    [Fact]
    public void While_the_drop_down_is_open_the_name_plate_folds_it_and_the_arrows_keep_to_the_gear_and_switches()
    {
        Installed();
        OpenDropDown();
        // The name plate is a live button, yet while the drop-down is open its click may only fold
        // it and must not open the name dialog.
        Host.Tap(ButtonAt(Ui.objTop!, "btnName"));
        Host.StepSeconds(0.3);
        Assert.False(Settings.isClick);
        Assert.False(Shown(Ui.objSetName));

        OpenDropDown();
        var reached = new HashSet<Button>();
        // Four presses down and four up are one more than the three moves between the gear and the
        // last switch, so the focus is also pushed against both ends. Left and Tab try the other
        // ways out.
        foreach (var key in new[] { Engine.Input.Key.Down, Engine.Input.Key.Down, Engine.Input.Key.Down, Engine.Input.Key.Down, Engine.Input.Key.Left, Engine.Input.Key.Up, Engine.Input.Key.Up, Engine.Input.Key.Up, Engine.Input.Key.Up, Engine.Input.Key.Tab, Engine.Input.Key.Tab, Engine.Input.Key.Tab, Engine.Input.Key.Tab })
        {
            Host.PressKey(key);
            reached.Add(World.UI.FocusedButton!);
        }

        var allowed = new[] { ButtonAt(Ui.objTop!, "btnSetting"), Row("btnMusic"), Row("btnSound"), Row("btnVibrate") };
        // The subset check rules out any other button and the count of four shows that none was
        // missed, so together they demand exactly this set.
        Assert.Subset(allowed.ToHashSet(), reached);
        Assert.Equal(4, reached.Count);
    }

    /// <summary>
    /// Reads the flag that belongs to a stored key; any key other than music or sound is answered
    /// with the vibration flag.
    /// </summary>
    private static bool flag(string key) => key switch
    {
        DEFINE.CONTROL_MUSIC => GameSave.isMusicON,
        DEFINE.CONTROL_SOUND => GameSave.isSoundON,
        _ => GameSave.isVibrateON,
    };
}
