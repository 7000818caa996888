using KiClash.Engine.Animation;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Home;

/// <summary>
/// The settings drop-down on the home screen: music, sound and vibration switches, each stored
/// as "ON" or "OFF" and mirrored in the flags the rest of the game reads.
/// </summary>
public sealed class SettingController : Behaviour
{
    public static SettingController? ins;

    public Image? imgMusic;

    public Image? imgSound;

    public Image? imgVibrate;

    public string spOn = "Menu/SwitchOn";

    public string spOff = "Menu/SwitchOff";

    /// <summary>The drop-down's animation, states "open" and "close".</summary>
    public Animator? animatorSetting;

    /// <summary>True while the drop-down is open.</summary>
    public bool isClick;

    /// <summary>Covers the screen behind the open drop-down: a click anywhere else, or Esc, folds it.</summary>
    public SceneObject? objCatcher;

    protected override void Awake() => ins = this;

    protected override void OnEnable() => read();

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    /// <summary>Shows the stored switches and sets the running flags from them.</summary>
    public void read()
    {
        // Music and sound follow only a clear "ON" or "OFF"; vibration is on only when stored "ON".
        GameSave.isMusicON = stored(DEFINE.CONTROL_MUSIC, GameSave.isMusicON);
        GameSave.isSoundON = stored(DEFINE.CONTROL_SOUND, GameSave.isSoundON);
        GameSave.isVibrateON = isOn(DEFINE.CONTROL_VIBRATE);
        show(imgMusic, GameSave.isMusicON);
        show(imgSound, GameSave.isSoundON);
        show(imgVibrate, GameSave.isVibrateON);
    }

    public void clickSetting()
    {
        animatorSetting?.Play(isClick ? "close" : "open");
        isClick = !isClick;
        objCatcher?.SetActive(isClick);
    }

    public void clickMuci()
    {
        var on = flip(DEFINE.CONTROL_MUSIC, imgMusic);
        GameSave.isMusicON = on;
        if (on)
        {
            HomeCalls.musicOn();
        }
        else
        {
            HomeCalls.musicOff();
        }
    }

    public void clickSound() => GameSave.isSoundON = flip(DEFINE.CONTROL_SOUND, imgSound);

    public void clickVibrate() => GameSave.isVibrateON = flip(DEFINE.CONTROL_VIBRATE, imgVibrate);

    /// <summary>Stores the opposite of the stored switch and shows it; returns the new state.</summary>
    private bool flip(string key, Image? image)
    {
        var on = !isOn(key);
        GameSave.WritePlayerPrefebsString(key, on ? "ON" : "OFF");
        show(image, on);
        return on;
    }

    private static bool stored(string key, bool otherwise) => GameSave.ReadPlayerPrefebsString(key) switch
    {
        "ON" => true,
        "OFF" => false,
        _ => otherwise,
    };

    // Anything but "ON" counts as off, so a damaged value never leaves a switch stuck on.
    private static bool isOn(string key) => GameSave.ReadPlayerPrefebsString(key) == "ON";

    private void show(Image? image, bool on)
    {
        if (image is not null)
        {
            image.Sprite = on ? spOn : spOff;
        }
    }
}
