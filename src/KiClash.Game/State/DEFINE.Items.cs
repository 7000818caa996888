/*
 * Holds string keys for currencies, items, daily gifts, spins, videos and upgrades, within the
 * same static class as the mission and settings keys. Each value repeats its constant's name.
 * Editing a value cuts the link to anything saved under the old text, and because constants are
 * compiled into their callers, other assemblies see the change only after a rebuild.
 */
namespace KiClash.Game.State;

public static partial class DEFINE
{
    public const string GOLD = "GOLD";
    public const string PEACE_GREEN = "PEACE_GREEN";
    public const string ARMOR = "ARMOR";
    public const string PEACE_BLUE = "PEACE_BLUE";
    public const string PEACE_RED = "PEACE_RED";
    public const string EXP = "EXP";

    public const string CHECKIN_DAYGIFT = "CHECKIN_DAYGIFT";
    /// <summary>
    /// Shares the "DAY_" start with mission codes such as DAY_WIN_15, so a prefix test on it would
    /// match both groups.
    /// </summary>
    public const string DAY_1 = "DAY_1";
    public const string DAY_2 = "DAY_2";
    public const string DAY_3 = "DAY_3";
    public const string DAY_4 = "DAY_4";
    public const string DAY_5 = "DAY_5";
    public const string DAY_6 = "DAY_6";
    public const string DAY_7 = "DAY_7";
    public const string GIFT_SPIN = "GIFT_SPIN";
    public const string SPIN = "SPIN";
    public const string FREECOIN_WATCHVIDEO = "FREECOIN_WATCHVIDEO";

    /// <summary>The device day ("yyyy-MM-dd") the free-coin gift was last claimed on.</summary>
    public const string FREECOIN_DAY = "FREECOIN_DAY";
    public const string NUM_MISSIONDAILY = "NUM_MISSIONDAILY";
    public const string ISNEWMISSION = "ISNEWMISSION";
    public const string DONE_DAILY = "DONE_DAILY";
    public const string WATCH_VIDEO = "WATCH_VIDEO";

    // Prefixes of keys built at run time: a level number, a skill number or a mission code follows.
    public const string COLLECT_SSJ = "COLLECT_SSJ";
    /// <summary>
    /// Carries its own underscore, while COLLECT_SSJ has none: appending 3 gives "REWARD_3" but
    /// "COLLECT_SSJ3".
    /// </summary>
    public const string REWARD_ = "REWARD_";
    public const string UPGRADE_KILLMAX_1 = "UPGRADE_KILLMAX_1";
    public const string UPGRADE_KILLMAX_2 = "UPGRADE_KILLMAX_2";
    public const string UPGRADE_KILLMAX_3 = "UPGRADE_KILLMAX_3";
    public const string UPGRADE_KILLMAX_4 = "UPGRADE_KILLMAX_4";
    public const string UPGRADE_KILLMAX_5 = "UPGRADE_KILLMAX_5";
}
