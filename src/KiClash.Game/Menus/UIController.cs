using KiClash.Engine.Animation;
using KiClash.Engine.Diagnostics;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus;

/// <summary>
/// The menu's panel switcher: the home screen and its small screens, the level select, the
/// battle and the result screens are panels of the one scene, switched on and off here.
/// </summary>
public sealed partial class UIController : Behaviour
{
    public static UIController? ins;

    public SceneObject? objHome;

    /// <summary>The home panel's own content (hero, buttons), hidden while a child panel is open.</summary>
    public SceneObject? objChild;

    public SceneObject? objTransform;

    public SceneObject? objTransform2;

    public SceneObject? objSkill;

    public SceneObject? objPlay;

    public SceneObject? objReady;

    public SceneObject? objMainPlay;

    public SceneObject? objVictory;

    public SceneObject? objLose;

    public SceneObject? objFreeCoin;

    public SceneObject? ocjCharacter1;

    public SceneObject? objCharacter2;

    public SceneObject? objDailyGift;

    public SceneObject? objMission;

    public SceneObject? objLuckyWheel;

    public SceneObject? objProfile;

    /// <summary>The practice, opened again from PROFILE.</summary>
    public Tutorial.PracticeGuide? practice;

    public SceneObject? objTop;

    public SceneObject? objLoadingFake;

    public Canvas? canvas;

    public Canvas? canvasTop;

    public Animator? animSetting;

    public SettingController? setController;

    /// <summary>The two menu backdrops (picture paths): the home one and the one behind the other panels.</summary>
    public List<string> listBg = new() { "Title/Backdrop", "Title/Backdrop" };

    /// <summary>The battle panel's controller; read before the panel opens, so the level can be checked first.</summary>
    public GameController? gameController;

    protected override void Awake() => ins = this;

    protected override void OnEnable() => menuShown();

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    public void NavigateLoadingFake(bool show) => objLoadingFake?.SetActive(show);

    /// <summary>
    /// Opens the battle for <see cref="GameSave.levelSelect"/> in the current mode with the stored
    /// hero. A level that cannot be played is reported in one line and the player stays where
    /// they are; nothing is stored.
    /// </summary>
    public bool openBattle() => openBattle(GameSave.levelSelect, GameSave.gameMode, GameSave.getTypeHero());

    /// <summary>Opens a match of the given level, mode and hero (the command line and tests).</summary>
    public bool openBattle(int level, bool advance, string hero)
    {
        if (objMainPlay is null || gameController is null)
        {
            Log.Error("The battle panel is missing from the scene; the match was not opened");
            return false;
        }

        if (objMainPlay.ActiveSelf)
        {
            Log.Error($"A match is already running; level {level} was not opened");
            return false;
        }

        var fault = gameController.checkLevel(advance, level, hero);
        if (fault is not null)
        {
            Log.Error(fault);
            return false;
        }

        GameSave.levelSelect = level;
        GameSave.gameMode = advance;
        if (GameSave.getTypeHero() != hero)
        {
            GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, hero);
        }

        objHome?.SetActive(false);
        objVictory?.SetActive(false);
        objLose?.SetActive(false);
        NavigateLoadingFake(true);
        objMainPlay.SetActive(true);
        Audio.BGMController.ins?.runAudioPlay();
        return true;
    }

    /// <summary>The next level of the normal ladder, straight into the battle.</summary>
    public bool playStoredLevel() => playStoredLevel(false);

    /// <summary>The stored level of a ladder, straight into the battle (no level select in between).</summary>
    public bool playStoredLevel(bool advance)
    {
        var level = advance
            ? Math.Clamp(GameSave.getLevelPlayAdvance(), 1, DEFINE.LEVELMAX2)
            : Math.Clamp(GameSave.getLevelPlayNormal(), 1, DEFINE.LEVELMAX);
        return openBattle(level, advance, heroOrDefault());
    }

    /// <summary>Back to the home panel from a result screen.</summary>
    public void goHome()
    {
        objVictory?.SetActive(false);
        objLose?.SetActive(false);
        objMainPlay?.SetActive(false);
        NavigateLoadingFake(false);
        objHome?.SetActive(true);
        objChild?.SetActive(true);
        Audio.BGMController.ins?.runAudioNormal();
    }

    private static string heroOrDefault()
    {
        var hero = GameSave.getTypeHero();
        return hero == DEFINE.VEGETA ? DEFINE.VEGETA : DEFINE.SONGOKU;
    }
}
