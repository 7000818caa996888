namespace KiClash.Game.Rewards.Missions;

/// <summary>
/// The claim lists of a restored backup, one 0/1 per row in list order. The restore fills them
/// and sets <see cref="GameSave.isClickRestore"/>; the mission screen reconciles from them the
/// next time one of its tabs is shown.
/// </summary>
public static class MissionRestore
{
    public static readonly List<int> listDaily = [];

    public static readonly List<int> listTrophy = [];

    /// <summary>Each restore starts from empty lists.</summary>
    public static void clear()
    {
        listDaily.Clear();
        listTrophy.Clear();
    }
}
