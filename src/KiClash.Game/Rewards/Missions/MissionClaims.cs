using System.Globalization;

namespace KiClash.Game.Rewards.Missions;

/// <summary>
/// Claim markers: "rewardedddd" under a goal's marker key means its gold was taken. Goals that
/// share a counter are claimed each on their own: the first goal of a code keeps the key
/// "REWARD_" + code (so markers stored before stay valid), each later one adds "_" + its target.
/// </summary>
public static class MissionClaims
{
    public const string Claimed = "rewardedddd";

    /// <summary>The marker key of goal <paramref name="index"/> of <paramref name="list"/>.</summary>
    public static string markerKey(IReadOnlyList<GameArchie> list, int index)
    {
        ArgumentNullException.ThrowIfNull(list);
        var goal = list[index];
        for (var i = 0; i < index; i++)
        {
            if (list[i].code == goal.code)
            {
                return DEFINE.REWARD_ + goal.code + "_" + goal.amountMustDone.ToString(CultureInfo.InvariantCulture);
            }
        }

        return DEFINE.REWARD_ + goal.code;
    }

    public static bool isClaimed(string key) => key.Length > 0 && GameSave.ReadPlayerPrefebsString(key) == Claimed;

    public static void markClaimed(string key) => GameSave.WritePlayerPrefebsString(key, Claimed);

    public static void clear(string key) => GameSave.WritePlayerPrefebsString(key, string.Empty);

    /// <summary>A new day: every daily goal can be claimed again.</summary>
    public static void clearDailyMarkers()
    {
        foreach (var code in TASKDEFINE.dailyCodes())
        {
            clear(DEFINE.REWARD_ + code);
        }
    }

    /// <summary>True when some goal of the list is complete and not yet claimed (the home tile's badge).</summary>
    public static bool anyClaimable(IReadOnlyList<GameArchie> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].getMaxPercent() && !isClaimed(markerKey(list, i)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The claim text of a list for the backup: each row's name, "-", 1 claimed or 0, and ",";
    /// rows are named "1", "2" ... in list order.
    /// </summary>
    public static string backupText(IReadOnlyList<GameArchie> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        var sb = new System.Text.StringBuilder();
        for (var i = 0; i < list.Count; i++)
        {
            sb.Append(rowName(i)).Append('-').Append(isClaimed(markerKey(list, i)) ? '1' : '0').Append(',');
        }

        return sb.ToString();
    }

    public static string rowName(int index) => (index + 1).ToString(CultureInfo.InvariantCulture);
}
