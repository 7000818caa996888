namespace KiClash.Game.State;

public static partial class GameSave
{
    public static bool isMaxLevel() => isText(DEFINE.MAX_LEVEL, "YES");

    // Anything but SONGOKU, an unset hero included, climbs VEGETA's ladders.
    private static bool isSongoku() => getTypeHero() == DEFINE.SONGOKU;

    private static string normalLevelKey() => isSongoku() ? DEFINE.GOKU_LEVEL_PLAY_NORMAL : DEFINE.VEGETA_LEVEL_PLAY_NORMAL;

    private static string advanceLevelKey() => isSongoku() ? DEFINE.GOKU_LEVEL_PLAY_ADVANCE : DEFINE.VEGETA_LEVEL_PLAY_ADVANCE;

    public static int getLevelPlayNormal() => ReadPlayerPrefebsInt(normalLevelKey());

    public static int getLevelPlayAdvance() => ReadPlayerPrefebsInt(advanceLevelKey());

    /// <summary>Stores the level as given; the callers keep it inside the ladder.</summary>
    public static void setLevelPlayNormal(int lv) => WritePlayerPrefebsInt(normalLevelKey(), lv);

    public static void setLevelPlayAdvance(int lv) => WritePlayerPrefebsInt(advanceLevelKey(), lv);
}
