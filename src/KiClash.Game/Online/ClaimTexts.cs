namespace KiClash.Game.Online;

/// <summary>
/// The mission claims a backup carries, built from the goal lists and their stored claim
/// markers (not from what the mission screen has shown), so a backup taken before the trophy
/// tab was ever opened records the trophies rightly. A restore's claim lists go to the mission
/// screen, which reconciles with them the next time one of its tabs is shown.
/// </summary>
public static class ClaimTexts
{
    public const string Claimed = MissionClaims.Claimed;

    public static List<int> listDaily => MissionRestore.listDaily;

    public static List<int> listTrophy => MissionRestore.listTrophy;

    /// <summary>Today's daily claim text ("1-0,2-1,3-0,4-0,"), also kept in <see cref="GameSave.strDaily"/>.</summary>
    public static string daily()
    {
        GameSave.strDaily = MissionClaims.backupText(TASKDEFINE.getListArchie_Daily().archies);
        return GameSave.strDaily;
    }

    /// <summary>The trophy claim text, also kept in <see cref="GameSave.strTrophy"/>.</summary>
    public static string trophy()
    {
        GameSave.strTrophy = MissionClaims.backupText(TASKDEFINE.getListArchie().archies);
        return GameSave.strTrophy;
    }
}
