using KiClash.Engine.Scene;

namespace KiClash.Game.Tutorial;

/// <summary>
/// The menu's guide panels: the guided first upgrade on the skill screen, the first win and
/// first loss hints on the result screens, and the advance-ladder hint once the second
/// transformation level is unlocked. Each shows until the player has seen it, and never again.
/// </summary>
public sealed class TutorialController : Behaviour
{
    public const int GUIDED_UPGRADE_GOLD = 500;

    public static TutorialController? ins { get; private set; }

    public SceneObject? up1;
    public SceneObject? up2;
    public SceneObject? up3;
    public SceneObject? objWin1;
    public SceneObject? objLose1;
    public SceneObject? objAdvance1;
    public List<SceneObject> objDisable = [];
    public List<SceneObject> objDisableAdvance = [];

    /// <summary>Runs the guided upgrade (SKILL 1, 500 gold) on the skill screen; true when it was bought.</summary>
    public Func<bool>? guidedUpgrade;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    public void checkGoldUpgrade()
    {
        if (GameSave.getGold() >= GUIDED_UPGRADE_GOLD)
        {
            upgradeOk();
        }
        else
        {
            upgradeFailed();
        }
    }

    public void upgradeOk()
    {
        up1?.SetActive(false);
        up2?.SetActive(true);
    }

    public void upgradeFailed()
    {
        up1?.SetActive(false);
        up3?.SetActive(true);
    }

    /// <summary>The go-ahead state's button: the upgrade itself, then the step is done for good.</summary>
    public void acceptGuidedUpgrade()
    {
        // The gold may have gone elsewhere since the go-ahead showed: ask again rather than overdraw.
        if (GameSave.getGold() < GUIDED_UPGRADE_GOLD)
        {
            up2?.SetActive(false);
            up3?.SetActive(true);
            return;
        }

        if (guidedUpgrade?.Invoke() ?? false)
        {
            doneTutUpgradeSkill();
        }

        up2?.SetActive(false);
    }

    public void showObjWin() => showHint(objWin1, objDisable);

    public void showObjLose() => showHint(objLose1, objDisable);

    /// <summary>The advance hint: once, the first time it is asked for with a second level unlocked.</summary>
    public void showObjAdvance1()
    {
        if (GameSave.getCurrentSJJ() <= 1 || GameSave.ReadPlayerPrefebsString(DEFINE.DONE_TUT_ADVANCE) != "NO")
        {
            return;
        }

        GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_ADVANCE, "YES");
        showHint(objAdvance1, objDisableAdvance);
    }

    public void doneTutUpgradeSkill() => GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_UPGRADESKILL, "YES");

    /// <summary>A hint's OK: the hint goes and what it hid comes back.</summary>
    public void closeHint(SceneObject? hint, List<SceneObject> hidden)
    {
        ArgumentNullException.ThrowIfNull(hidden);
        hint?.SetActive(false);
        foreach (var o in hidden)
        {
            o.SetActive(true);
        }
    }

    private static void showHint(SceneObject? hint, List<SceneObject> hide)
    {
        hint?.SetActive(true);
        foreach (var o in hide)
        {
            o.SetActive(false);
        }
    }
}
