/*
 * Fills the store with the starting values that other code compares against or counts from. Most
 * are plain overwrites, so running it again would wipe levels and tutorial marks. ISFIRST is what
 * keeps the menu from doing so.
 */
namespace KiClash.Game.State;

public static partial class GameSave
{
    /// <summary>How long after <see cref="firstRunInit"/> the caller opens the first-game gift.</summary>
    public const float firstGameGiftDelay = 0.25f;

    /// <summary>
    /// Defaults of a fresh install. The menu runs it while "ISFIRST" is absent and opens the
    /// first-game gift <see cref="firstGameGiftDelay"/> seconds later itself.
    /// </summary>
    public static void firstRunInit()
    {
        WritePlayerPrefebsString(DEFINE.LEVEL_1_PASS_FIRST, "NO");
        WritePlayerPrefebsInt(DEFINE.NUM_MAP, 0);
        WritePlayerPrefebsString(DEFINE.ISNEWMISSION, "NO");
        WritePlayerPrefebsString(DEFINE.NAME_MAP, "SPECIAL");
        WritePlayerPrefebsString(DEFINE.DONE_TUT_SETNAME, "NO");
        WritePlayerPrefebsString(DEFINE.DONE_TUT_UPGRADESKILL, "NO");
        WritePlayerPrefebsString(DEFINE.DONE_TUT_PLAY, "YES");
        WritePlayerPrefebsString(DEFINE.DONE_TUT_HERO, "NO");
        // checkTutorialSSJFirstly only turns an exact "NO" into "YES", so this text has to be
        // there first.
        WritePlayerPrefebsString(DEFINE.DONE_TUT_SSJ, "NO");
        WritePlayerPrefebsString(DEFINE.DONE_TUT_KAIOKEN, "NO");
        WritePlayerPrefebsString(DEFINE.DONE_TUT_ADVANCE, "NO");
        WritePlayerPrefebsString(DEFINE.DONE_TUT_DRAGON, "NO");
        // The menu calls this method while the key is absent; writing it ends that.
        WritePlayerPrefebsString(DEFINE.ISFIRST, "TRUE");
        WritePlayerPrefebsString(DEFINE.CONTROL_MUSIC, "ON");
        WritePlayerPrefebsString(DEFINE.CONTROL_SOUND, "ON");
        WritePlayerPrefebsString(DEFINE.CONTROL_VIBRATE, "ON");
        WritePlayerPrefebsString(DEFINE.FIRSTPLAY, "NO");
        WritePlayerPrefebsString(DEFINE.LIKE_PAGE, "NO");
        WritePlayerPrefebsString(DEFINE.RATEUS, "NO");
        WritePlayerPrefebsString(DEFINE.RESULTGAME, "WIN");
        // Without this value every hero lookup falls to VEGETA's keys.
        WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
        WritePlayerPrefebsString(DEFINE.SHOW_UNLOCK_VEGETA, "NO");
        // Level 1 is already unlocked: getPlayer then reads the row "SSJ2_SGK", and getPerCentHero
        // gives 1 / 20 = 0.05.
        WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, 1);
        WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_VEGETA, 1);
        WritePlayerPrefebsInt(DEFINE.LV_SELECT_MAXLV, 1);
        WritePlayerPrefebsInt(DEFINE.GOKU_LEVEL_PLAY_NORMAL, 1);
        WritePlayerPrefebsInt(DEFINE.GOKU_LEVEL_PLAY_ADVANCE, 1);
        WritePlayerPrefebsInt(DEFINE.VEGETA_LEVEL_PLAY_NORMAL, 1);
        WritePlayerPrefebsInt(DEFINE.VEGETA_LEVEL_PLAY_ADVANCE, 1);
        WritePlayerPrefebsInt(DEFINE.NUM_DONE_RATE, 1);
        // Gives 1 to 4, as the upper bound is left out.
        WritePlayerPrefebsInt(DEFINE.NUM_MISSIONDAILY, GameRandom.range(1, 5));
        // These two add to what is stored rather than replace it, unlike the writes above.
        addPeaceGreen(1);
        addArmor(1);
    }
}
