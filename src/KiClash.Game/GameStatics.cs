
namespace KiClash.Game;

/// <summary>
/// Static state of the game lives for the whole run (scene loads keep it). Only a fresh start in
/// the same process (tests, the simulator's next match) puts it all back here.
/// </summary>
public static class GameStatics
{
    public static void ResetAll(int seed)
    {
        GameSave.resetRuntime();
        GameSave.resetHooks();
        GameSave.resetVideo();
        GameRandom.reseed(seed);
        GameController.isStartGame = false;
        PracticeGuide.openOnFirstStart = false;
        UIController.firstGameGiftPending = false;
        UIController.forgetResult();
        GameBoot.requestQuit = null;

        // Scene singletons: a new scene sets them again as its objects wake.
        Top.ins = null;
        Menus.Dialogs.DialogController.ins = null;
        Menus.Dialogs.GeneralPopup.ins = null;
        UIController.ins = null;
        GUIINGAME.ins = null;
        GameController.instance = null;
        bgGameController.ins = null;
        BonusController.ins = null;
        ColorController.ins = null;
        SkillKamejoko.ins = null;
        SkillKamejokoEnemy.ins = null;
        TransformController.ins = null;
        UpgradeSkillController.ins = null;
        Skills.Bosses.SkillStork.ins = null;
        Skills.Bosses.SkillGiantKing.ins = null;
        MissionRestore.clear();
        MissionController.ins = null;
        DailyMission.ins = null;
        TrophyMissionController.ins = null;
        DailyGiftController.ins = null;
        FortuneWheelManager.ins = null;
        RewardBadges.ins = null;
        OnlineStatics.reset();
    }
}
