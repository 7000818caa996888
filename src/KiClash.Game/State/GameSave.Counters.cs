/*
 * Keeps the stored tallies behind missions, trophies and prompts. One event can raise several keys
 * at once: a lasting one such as WIN, and daily ones that resetNewMission puts back to 0. Each
 * method goes through addInt, a plain read, add and write, so a negative n lowers the tally.
 */
namespace KiClash.Game.State;

public static partial class GameSave
{
    public static void addWin(int n)
    {
        addInt(DEFINE.WIN, n);
        addInt(DEFINE.WIN_10_MATCH, n);
        addInt(DEFINE.DAY_WIN_15, n);
    }

    public static void addLose(int n) => addInt(DEFINE.LOSE, n);

    public static void addKill(int n) => addInt(DEFINE.KILL, n);

    /// <summary>
    /// PLAY_MATCH runs on for good, while the other three restart with the day's missions. They
    /// stay separate keys because a mission record stored under one makes that count alone start
    /// again from 0.
    /// </summary>
    public static void addPlayMatch(int n)
    {
        addInt(DEFINE.PLAY_MATCH, n);
        addInt(DEFINE.PLAY_10_MATCH, n);
        addInt(DEFINE.DAY_PLAY_15_MATCH, n);
        addInt(DEFINE.DAY_PLAY_15, n);
    }

    public static void addUseArmor(int n) => addInt(DEFINE.DAY_USE_ARMOR_5, n);

    public static void addUsePeaceGreen(int n)
    {
        addInt(DEFINE.USE_PEA_GREEN, n);
        addInt(DEFINE.USE_5_PEACE_GREEN, n);
    }

    public static void addSpinLucky(int n)
    {
        addInt(DEFINE.ROTATE_LUCKY_WHEEL, n);
        addInt(DEFINE.DAY_SPIN_10, n);
        addInt(DEFINE.DAY_SPIN_15, n);
    }

    public static void addWatchVideo(int n)
    {
        addInt(DEFINE.WATCHVIDEO, n);
        addInt(DEFINE.DAY_WATCH_VIDEO_10, n);
        addInt(DEFINE.DAY_WATCH_VIDEO_15, n);
        addInt(DEFINE.DAY_WATCH_VIDEO_20, n);
    }

    public static void addCompleteTask(int n) => addInt(DEFINE.COMPLETE_TASK_DAILY, n);

    public static void addArchivement(int n) => addInt(DEFINE.ARCHIVEMENT, n);

    public static void addTaskComplete(int n) => addInt(DEFINE.ARCHIVEMENT, n);

    public static void addNumMap(int n) => addInt(DEFINE.NUM_MAP, n);

    public static int returnNumMap() => ReadPlayerPrefebsInt(DEFINE.NUM_MAP);

    public static void addNumPlay(int n) => addInt(DEFINE.NUM_PLAY, n);

    public static int returnPlay() => ReadPlayerPrefebsInt(DEFINE.NUM_PLAY);

    public static void addNewGame(int n) => addInt(DEFINE.NUM_NEWGAME, n);

    public static void addRate(int n) => addInt(DEFINE.NUM_RATE, n);

    /// <summary>
    /// Decides which interval checkRate uses: FIRST_RATE while the count is 1 to 3, SECOND_RATE
    /// from 4.
    /// </summary>
    public static void addNumDoneRate(int n) => addInt(DEFINE.NUM_DONE_RATE, n);
}
