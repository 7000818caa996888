using KiClash.Engine.Audio;
using KiClash.Engine.Diagnostics;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Dialogs;

/// <summary>
/// The one dialog host of the menu scene: the prepared panels, the shared popup and the three
/// alert sounds. Screens never build their own dialogs; they call the operations here, which is
/// also where the gold of video rewards and gifts is fixed.
/// </summary>
public sealed partial class DialogController : Behaviour, IGameDialogs, IVideoDialogs
{
    public const int GoldWatchVideo = 200;
    public const int GoldFreeCoin = 500;
    public const int GoldFirstGame = 2000;
    public const int GoldLuckyWheel = 200;

    public static DialogController? ins;

    public SceneObject? dialogVideoNotReady;

    /// <summary>The daily gift screen, which pays a day redeemed by a video.</summary>
    public IDailyGift? DGC;

    /// <summary>Claim-button pictures for a complete and an incomplete goal.</summary>
    public string spEnoughtCondition = "Dialogs/ClaimReady";

    public string spNotEnoughtCondition = "Dialogs/ClaimLocked";

    public SceneObject? dialogX2;

    public Text? txtGoldX2;

    public SceneObject? rateDialog;

    public AudioSource? _souce;

    public string _clipAlert = "alert";

    public string _clipSuccess = "success";

    public string _clipFailed = "failure";

    public SceneObject? dialogBuySpin;

    public SceneObject? dialogMustLoginFB;

    public SceneObject? dialogMustLoginFBRestore;

    public SceneObject? dialogGiftFirstGame;

    /// <summary>The gold lines of the win and loss screens, rewritten when the video double pays.</summary>
    public Text? txtGoldVictory;

    public Text? txtGoldLose;

    public SceneObject? objSetNameSuccess;

    public SceneObject? dialogThankyouRate;

    public SceneObject? dialogAlertAdvance;

    public SceneObject? dialogAdvanceSuccess;

    public SceneObject? dialogUnlockVegeta;

    /// <summary>The question Esc asks on the home screen: QUIT closes the game, STAY goes back.</summary>
    public SceneObject? dialogQuit;

    /// <summary>The new-game offer: the house advert with the promoted game's name.</summary>
    public SceneObject? dialogNewGame;

    /// <summary>The lucky wheel, told to show its spins after a video spin.</summary>
    public ILuckyWheel? fortune;

    public string spr_spin = "Dialogs/Spin";

    /// <summary>The rate panel's accept button; the rating screen adds its action to it.</summary>
    public Button? btnRate;

    protected override void Awake()
    {
        ins = this;
        GameSave.dialogs = this;
        GameSave.videoDialogs = this;
    }

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }

        if (GameSave.dialogs == this)
        {
            GameSave.dialogs = new FlagOnlyDialogs();
        }

        if (GameSave.videoDialogs == this)
        {
            GameSave.videoDialogs = new PlainVideoDialogs();
        }
    }

    Text? IVideoDialogs.txtGoldVictory => txtGoldVictory;

    Text? IVideoDialogs.txtGoldLose => txtGoldLose;

    /// <summary>Plays <paramref name="clip"/> on the host's player; the audio gate keeps it silent while sound is off.</summary>
    public void runAdudioAlert(string clip) => _souce?.PlayOneShot(clip);

    public void runAudioAlert_Message() => runAdudioAlert(_clipAlert);

    public void runAudioAlert_Success() => runAdudioAlert(_clipSuccess);

    public void runAudioAlert_Failed() => runAdudioAlert(_clipFailed);

    /// <summary>Starts a rewarded video for <paramref name="key"/>; the video buttons of the panels call it.</summary>
    public void watchVideo(string key) => GameSave.watchVideo(key);

    private static GeneralPopup? popup()
    {
        var p = GeneralPopup.ins;
        if (p is null)
        {
            Log.Error("The message popup is missing from the scene; the message was not shown");
        }

        return p;
    }

    /// <summary>Shows a prepared panel; one that is already up opens again.</summary>
    private static void showPanel(SceneObject? panel, string name)
    {
        if (panel is null)
        {
            Log.Error($"The {name} panel is missing from the scene");
            return;
        }

        // The newest dialog goes over any other already up.
        panel.SetAsLastSibling();
        if (panel.ActiveSelf)
        {
            foreach (var anim in panel.GetComponentsInChildren<Engine.Animation.Animator>())
            {
                anim.Play("open");
            }

            return;
        }

        panel.SetActive(true);
    }

    private static void refreshTop() => Top.ins?.getCurrentGold();
}
