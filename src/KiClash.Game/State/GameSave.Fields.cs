using System.Diagnostics.CodeAnalysis;

namespace KiClash.Game.State;

// Run-time values shared by every screen and the battle. They live for the run of the app:
// loading the scene again keeps them (a replay and the way back from a result screen rely on
// that). Their launch values are set in one place, resetRuntime.
public static partial class GameSave
{
    public static bool gameMode;
    public static int levelSelect;
    public static int numMapSelect;
    public static bool isSelectLevelOk;
    public static bool pauseGame;
    public static bool endGame;
    public static int numRound;
    public static int totalGoldEarn;
    public static int goldX2;
    public static int expX2;
    public static int numPearlStar;

    public static int numSSJ;
    public static bool isAttackSSJ;
    public static bool autoSSJ;
    public static bool isFlag;
    public static bool checkSSJRecall;
    public static int numClickSSJRecal;
    public static int numAttackSSJ;
    public static bool isMove;
    public static bool isPauMap;

    public static int dameManySkill;
    public static int HPHero;
    public static int dame1Enemy;
    public static int dame2Enemy;
    public static int damae3Enemy;

    public static float config_damage_enemy;
    public static float config_timeControl_enemy;
    public static float config_index_hero;

    public static bool isWatchVideoOKPeace;
    public static bool isWatchVideoOKArmor;
    public static bool isMusicON;
    public static bool isSoundON;
    public static bool isVibrateON;
    public static bool isShowRateDialog;
    public static bool isShowNewGameDialog;
    public static bool notCallCheckWaitDialog;

    public static string resultGame;
    public static bool doneStepHero;
    public static bool doneStepSetName;
    public static bool doneStepUPgrade;
    public static bool isPauseTouch;
    public static int daySelected;
    public static string strDaily;
    public static string strTrophy;
    public static bool isClickRestore;
    public static bool isLoginFacebook;
    public static string facebookID;

    static GameSave() => resetRuntime();

    /// <summary>
    /// Puts every run-time field back to its launch value, as a fresh start of the app would.
    /// For hosts that start the game anew in one process and for tests; nothing else resets
    /// these fields, and loading the scene again must not.
    /// </summary>
    [MemberNotNull(nameof(resultGame), nameof(strDaily), nameof(strTrophy), nameof(facebookID))]
    public static void resetRuntime()
    {
        gameMode = false;
        levelSelect = 0;
        numMapSelect = 1;
        isSelectLevelOk = false;
        pauseGame = false;
        endGame = false;
        numRound = 1;
        totalGoldEarn = 0;
        goldX2 = 0;
        expX2 = 0;
        numPearlStar = 0;

        numSSJ = 0;
        isAttackSSJ = false;
        autoSSJ = false;
        isFlag = false;
        checkSSJRecall = true;
        numClickSSJRecal = 0;
        numAttackSSJ = 0;
        isMove = true;
        isPauMap = false;

        dameManySkill = 0;
        HPHero = 0;
        dame1Enemy = 0;
        dame2Enemy = 0;
        damae3Enemy = 0;

        GameConfig.configDefault();

        isWatchVideoOKPeace = false;
        isWatchVideoOKArmor = false;
        isMusicON = true;
        isSoundON = true;
        isVibrateON = true;
        isShowRateDialog = false;
        isShowNewGameDialog = false;
        notCallCheckWaitDialog = false;

        resultGame = string.Empty;
        doneStepHero = true;
        doneStepSetName = true;
        doneStepUPgrade = true;
        isPauseTouch = false;
        daySelected = 0;
        strDaily = string.Empty;
        strTrophy = string.Empty;
        isClickRestore = false;
        isLoginFacebook = false;
        facebookID = string.Empty;
    }
}
