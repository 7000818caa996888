using KiClash.Engine.Animation;
using KiClash.Engine.Audio;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Battle;

/// <summary>
/// The battle panel's display and the conductor of a match: count-in, round banners, the name
/// plates, the hand-off to the result screens, pause and leaving. The bars, skill buttons and
/// items are in the other parts of this class.
/// </summary>
public sealed partial class GUIINGAME : Behaviour
{
    public static GUIINGAME? ins;

    public SceneObject? winPopup;

    public SceneObject? losePopup;

    /// <summary>Set by the hero half a second after it appears.</summary>
    public PlayerNPC? hero;

    public Text? txtLevel;

    public SceneObject? txtFirstGame;

    public List<SceneObject> listRound = [];

    public SceneObject? objRoundFinal;

    public SceneObject? objFinalRound;

    public List<SceneObject> listObjDisable = [];

    public SceneObject? objSkill;

    public AudioSource? _source;

    public string clip_round1 = "announcer/round1";

    public string clip_round2 = "announcer/round2";

    public string clip_round3 = "announcer/round3";

    public string clip_round4 = "announcer/round4";

    public string clip_final_round = "announcer/finalRound";

    public string clip_3 = "announcer/3";

    public string clip_2 = "announcer/2";

    public string clip_1 = "announcer/1";

    public string clip_ready = "announcer/fight";

    public string clip_fight = "announcer/fight";

    public Image? avatarEnemy;

    public Image? avatarHero;

    public string pathLoad = "AvatarEnemy/";

    public string pathLoadHEro = "AvatarPlay_";

    public Text? txtNameEnemy;

    public Text? txtNameHero;

    public Text? txtCountEnemy;

    public int countEnemy;

    public int countTotalEnemy;

    public SceneObject? UI_Enemy;

    public Animator? animSplash;

    public SceneObject? objPauseGame;

    public string valSSJ = "NO";

    public string valKaioken = "NO";

    public string valDragon = "NO";

    /// <summary>The picture of the count-in display, changed with each spoken number.</summary>
    public Image? imgCountIn;

    /// <summary>The buttons of the fight; they ignore presses while a tutorial prompt is up.</summary>
    public CanvasGroup? controlsGroup;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }
}
