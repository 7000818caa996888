namespace KiClash.Game.Online;

/// <summary>
/// The mission claims a backup carries, read straight from the goal lists and their stored claim
/// markers, so a backup taken before the mission screen was ever opened records them rightly.
/// Restored claim lists are kept here until the mission screen reconciles with them.
/// </summary>
public static class ClaimTexts
{
    public const string Claimed = "rewardedddd";

    /// <summary>The counter codes of the four daily sets, in list order.</summary>
    private static readonly string[][] DailySets =
    [
        ["DAY_COLLECT_1000_GOLD", "PLAY_10_MATCH", "WIN_10_MATCH", "USE_5_PEACE_GREEN"],
        ["DAY_COLLECT_5000_GOLD", "DAY_PLAY_15_MATCH", "DAY_SPIN_10", "DAY_WATCH_VIDEO_10"],
        ["DAY_COLLECT_10000_GOLD", "DAY_WIN_15", "DAY_USE_ARMOR_5", "DAY_WATCH_VIDEO_15"],
        ["DAY_PLAY_15", "DAY_WIN_15", "DAY_SPIN_15", "DAY_WATCH_VIDEO_20"],
    ];

    /// <summary>The counter codes of the 42 trophies, in list order.</summary>
    private static readonly string[] Trophies =
    [
        .. Enumerable.Range(1, 20).Select(i => DEFINE.COLLECT_SSJ + i.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        "PLAY_MATCH", "PLAY_MATCH", "KILL", "KILL", "USE_PEA_GREEN", "USE_PEA_GREEN",
        DEFINE.UPGRADE_KILLMAX_1, DEFINE.UPGRADE_KILLMAX_2, DEFINE.UPGRADE_KILLMAX_3, DEFINE.UPGRADE_KILLMAX_4, DEFINE.UPGRADE_KILLMAX_5,
        "ROTATE_LUCKY_WHEEL", "ROTATE_LUCKY_WHEEL", "WATCHVIDEO", "WATCHVIDEO", "WATCHVIDEO",
        "COMPLETE_TASK_DAILY", "COMPLETE_TASK_DAILY", "COMPLETE_TASK_DAILY",
        "COLLECT_1000_GOLD_IN_GAMEPLAY", "COLLECT_2000_GOLD_IN_GAMEPLAY", "COLLECT_3000_GOLD_IN_GAMEPLAY",
    ];

    /// <summary>The claim lists of the last restore, one 0/1 per row; empty until a restore.</summary>
    public static readonly List<int> listDaily = [];

    public static readonly List<int> listTrophy = [];

    public static IReadOnlyList<string> dailyCodes(int set) => set is >= 1 and <= 4 ? DailySets[set - 1] : [];

    public static IReadOnlyList<string> trophyCodes => Trophies;

    /// <summary>Today's daily claim text ("1-0,2-1,3-0,4-0,"), also kept in <see cref="GameSave.strDaily"/>.</summary>
    public static string daily()
    {
        GameSave.strDaily = BackupText.claims(states(dailyCodes(GameSave.ReadPlayerPrefebsInt(DEFINE.NUM_MISSIONDAILY))));
        return GameSave.strDaily;
    }

    /// <summary>The trophy claim text, also kept in <see cref="GameSave.strTrophy"/>.</summary>
    public static string trophy()
    {
        GameSave.strTrophy = BackupText.claims(states(Trophies));
        return GameSave.strTrophy;
    }

    private static List<int> states(IReadOnlyList<string> codes) =>
        [.. codes.Select(code => GameSave.ReadPlayerPrefebsString(DEFINE.REWARD_ + code) == Claimed ? 1 : 0)];
}
