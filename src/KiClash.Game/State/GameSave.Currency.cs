/*
 * Holds the player's gold, items and experience as stored integers. Gold earned or spent goes
 * through addGold, which also feeds the gold missions, while addGoldRestore overwrites the balance
 * and leaves them alone. No balance is checked here, so a caller must make sure the player can pay
 * before passing a negative amount.
 */
namespace KiClash.Game.State;

public static partial class GameSave
{
    public static int getGold() => ReadPlayerPrefebsInt(DEFINE.GOLD);

    public static void addGold(int n)
    {
        addInt(DEFINE.GOLD, n);
        addGoldMission(n);
        addGoldMission_DAY(n);
    }

    public static void addGoldMission(int n) => addInt(DEFINE.COLLECT_GOLD, n);

    /// <summary>The daily gold missions count gold gained; spending never sets them back.</summary>
    public static void addGoldMission_DAY(int n)
    {
        // Spending counts as 0: n = -300 leaves the three daily sums as they were, n = 200 adds
        // 200 to each.
        var gained = Math.Max(n, 0);
        addInt(DEFINE.DAY_COLLECT_1000_GOLD, gained);
        addInt(DEFINE.DAY_COLLECT_10000_GOLD, gained);
        addInt(DEFINE.DAY_COLLECT_5000_GOLD, gained);
    }

    /// <summary>A restore replaces the gold outright and must not count as gold collected.</summary>
    public static void addGoldRestore(int n) => WritePlayerPrefebsInt(DEFINE.GOLD, n);

    public static int getPeaceGreen() => ReadPlayerPrefebsInt(DEFINE.PEACE_GREEN);

    public static void addPeaceGreen(int n) => addInt(DEFINE.PEACE_GREEN, n);

    public static int getArmor() => ReadPlayerPrefebsInt(DEFINE.ARMOR);

    public static void addArmor(int n) => addInt(DEFINE.ARMOR, n);

    public static void addPeaceBlue(int n) => addInt(DEFINE.PEACE_BLUE, n);

    public static void addPeaceRed(int n) => addInt(DEFINE.PEACE_RED, n);

    public static void addExp(int n) => addInt(DEFINE.EXP, n);
}
