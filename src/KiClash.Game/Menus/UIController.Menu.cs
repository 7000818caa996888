using KiClash.Engine.Scene;

namespace KiClash.Game.Menus;

public sealed partial class UIController
{
    /// <summary>The name screen, over the home.</summary>
    public SceneObject? objSetName;

    /// <summary>The rate request the home's rate button opens.</summary>
    public SceneObject? objRate;

    /// <summary>The cloud backup screen, reached from the profile.</summary>
    public SceneObject? objBackup;

    /// <summary>Runs each time the menu comes up: on a fresh install the defaults and, a moment later, the first-game gift.</summary>
    private void menuShown()
    {
        if (!GameSave.hasKey(DEFINE.ISFIRST))
        {
            GameSave.firstRunInit();
            firstGameGiftPending = true;
        }

        if (firstGameGiftPending)
        {
            StartSequence(firstGameGift());
        }

        GameSave.resultGame = resultAcrossReload ?? "WIN";
        resultAcrossReload = null;
        GameSave.addNumPlay(1);
        GameSave.isSelectLevelOk = false;
    }

    /// <summary>
    /// The first-game gift is owed but not yet shown. It outlives the scene: a match opened
    /// straight from the command line leaves its result screen by building the menu afresh.
    /// </summary>
    public static bool firstGameGiftPending;

    // The gift waits for the home buttons: never over a fight, a result screen or the ladder.
    private System.Collections.IEnumerator firstGameGift()
    {
        yield return Engine.Timing.Wait.Seconds(GameSave.firstGameGiftDelay);
        while (!onHomeButtons())
        {
            yield return Engine.Timing.Wait.Seconds(0);
        }

        firstGameGiftPending = false;
        HomeCalls.showDialogFirstGame();
    }

    private bool onHomeButtons() =>
        objChild is { ActiveInHierarchy: true }
        && objMainPlay is not { ActiveSelf: true }
        && objVictory is not { ActiveSelf: true }
        && objLose is not { ActiveSelf: true };

    /// <summary>Folds the settings drop-down shut at once.</summary>
    public void closeDropDown()
    {
        if (animSetting is not null)
        {
            animSetting.Object.LocalScale = new System.Numerics.Vector3(1.1f, 0, 1);
            animSetting.Play("close", 1f);
        }

        if (setController is not null)
        {
            setController.isClick = false;
            setController.objCatcher?.SetActive(false);
        }
    }

    public void openShop()
    {
        closeDropDown();
        objChild?.SetActive(false);
        objTransform?.SetActive(true);
        objTransform2?.SetActive(true);
    }

    public void openSkill()
    {
        // From the transformation screen, back leads there again; from home, home.
        backTo(objSkill, objTransform is { ActiveSelf: true } ? openShop : null);
        objTransform?.SetActive(false);
        objTransform2?.SetActive(false);
        objSkill?.SetActive(true);
    }

    /// <summary>The home screen's skills button: straight to the skill upgrades.</summary>
    public void openSkillFromHome()
    {
        closeDropDown();
        objChild?.SetActive(false);
        openSkill();
    }

    public void playNormal()
    {
        GameSave.gameMode = false;
        openPlay();
    }

    public void playAdvance()
    {
        if (GameSave.getCurrentSJJ() < 2)
        {
            HomeCalls.showDialogAlertAdvanceMode();
            return;
        }

        GameSave.gameMode = true;
        openPlay();
    }

    /// <summary>To the level select of the chosen mode; a locked second hero gets the unlock notice instead.</summary>
    public void openPlay()
    {
        if (GameSave.ReadPlayerPrefebsString(DEFINE.ISFIRST) != "TRUE")
        {
            return;
        }

        closeDropDown();
        var hero = GameSave.getTypeHero();
        if (hero == DEFINE.VEGETA)
        {
            if (GameSave.ReadPlayerPrefebsInt(DEFINE.NUMBER_SSJ_VEGETA) == 0)
            {
                HomeCalls.showDialogUnlockVegeta();
                return;
            }
        }
        else if (hero != DEFINE.SONGOKU)
        {
            return;
        }

        objTransform?.SetActive(false);
        objTransform2?.SetActive(false);

        // Both heroes leave the home buttons behind; left on, they would stay live under the level select.
        objChild?.SetActive(false);
        objPlay?.SetActive(true);
    }

    public void openMission() => openFromHome(objMission);

    public void openLuckyWheel() => openFromHome(objLuckyWheel);

    public void openFreeCoin() => openFromHome(objFreeCoin);

    public void openDailGift() => openFromHome(objDailyGift);

    public void openProfile()
    {
        openFromHome(objProfile);
        objTop?.SetActive(true);
    }

    public void openCharacter()
    {
        closeDropDown();

        // The home buttons give way, as for every screen over the home: none peeks out around it.
        objChild?.SetActive(false);
        ocjCharacter1?.SetActive(true);
        objCharacter2?.SetActive(true);
    }

    /// <summary>Any small screen of the home: the drop-down folds, the home buttons give way to it.</summary>
    public void openFromHome(SceneObject? panel)
    {
        closeDropDown();
        objChild?.SetActive(false);
        panel?.SetActive(true);
    }

    public void openSetName()
    {
        closeDropDown();
        objSetName?.SetActive(true);
    }

    public void openRate()
    {
        closeDropDown();
        objRate?.SetActive(true);
    }

    public void openBackup()
    {
        backTo(objBackup, objProfile is { ActiveSelf: true } ? openProfile : null);
        objProfile?.SetActive(false);
        openFromHome(objBackup);
    }

    /// <summary>A screen's back (and Esc): one step back, to the screen it was opened from, or home.</summary>
    public void btnBackHome(SceneObject? panel)
    {
        panel?.SetActive(false);
        if (panel is not null && _backTo.Remove(panel, out var previous))
        {
            previous();
            return;
        }

        objHome?.SetActive(true);
        objChild?.SetActive(true);
    }

    // The screens opened from another screen rather than from home, and how to reopen that one.
    private readonly Dictionary<SceneObject, Action> _backTo = [];

    private void backTo(SceneObject? panel, Action? previous)
    {
        if (panel is null)
        {
            return;
        }

        if (previous is null)
        {
            _backTo.Remove(panel);
        }
        else
        {
            _backTo[panel] = previous;
        }
    }

    /// <summary>The ready panel's start: the battle for the confirmed level.</summary>
    public void openMainPlay() => openBattle();

    /// <summary>From a result screen back to the home buttons.</summary>
    public void openNormal()
    {
        objLose?.SetActive(false);
        objVictory?.SetActive(false);
        objChild?.SetActive(true);
        objHome?.SetActive(true);
        Audio.BGMController.ins?.runAudioNormal();
    }

    public string getSpritesBackground() => listBg[GameSave.gameMode ? 1 : 0];

    public void reCallVideo() => HomeCalls.reCallVideo();

    public void doneTutHero() => GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_HERO, "YES");

    public void doneTutSetName() => GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_SETNAME, "YES");

    public void doneTutUpgrade() => GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_UPGRADESKILL, "YES");

    /// <summary>The menu canvas goes in front (order 8).</summary>
    public void setSorting()
    {
        if (canvas is not null)
        {
            canvas.SortOrder = 8;
        }
    }

    public void setCanvasTop(int n)
    {
        if (canvasTop is not null)
        {
            canvasTop.SortOrder = n;
        }
    }

    public void returnLayerCanvasTop() => setCanvasTop(8);

    public void setLayerCanasvTop() => setCanvasTop(2);

    /// <summary>Chooses the hero the menus and the next match use.</summary>
    public void chooseHero(string hero)
    {
        if (hero != DEFINE.SONGOKU && hero != DEFINE.VEGETA)
        {
            return;
        }

        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, hero);
        HomeView.ins?.refresh();
    }
}
