/*
 * Holds the string keys for player settings, hero forms, level progress, rating prompts and
 * tutorial flags, in the same static class as the item and mission keys. Only names live here,
 * with no defaults or value types. Each value matches its constant's name, and changing one leaves
 * data saved under the old text unread.
 */
namespace KiClash.Game.State;

public static partial class DEFINE
{
    public const string ISFIRST = "ISFIRST";
    public const string TYPEHERO = "TYPEHERO";
    public const string NAMEPLAYER = "NAMEPLAYER";
    /// <summary>
    /// The tail equals DEFINE.SONGOKU, so "NUMBER_SSJ_" plus the hero name yields this key, and the
    /// same holds for VEGETA; renaming either side breaks that match.
    /// </summary>
    public const string NUMBER_SSJ_SONGOKU = "NUMBER_SSJ_SONGOKU";
    public const string NUMBER_SSJ_VEGETA = "NUMBER_SSJ_VEGETA";
    public const string CONTROL_MUSIC = "CONTROL_MUSIC";
    public const string CONTROL_SOUND = "CONTROL_SOUND";
    public const string CONTROL_VIBRATE = "CONTROL_VIBRATE";
    public const string CLICK_RATE = "CLICK_RATE";
    public const string NUM_RATE = "NUM_RATE";
    public const string NUM_DONE_RATE = "NUM_DONE_RATE";
    public const string WAIT_DIALOG = "WAIT_DIALOG";
    public const string NUM_NEWGAME = "NUM_NEWGAME";
    public const string NUM_PLAY = "NUM_PLAY";
    public const string NUM_MAP = "NUM_MAP";
    public const string RESULT_ENDGAME = "RESULT_ENDGAME";
    public const string IS_BACKUP_SUCCESS = "IS_BACKUP_SUCCESS";
    /// <summary>
    /// Mixed case is part of the key: ordinal string comparison treats "DAYNEW2" as a different
    /// one.
    /// </summary>
    public const string dayNew2 = "dayNew2";
    public const string SHOW_UNLOCK_VEGETA = "SHOW_UNLOCK_VEGETA";
    public const string FIRSTPLAY = "FIRSTPLAY";
    public const string LIKE_PAGE = "LIKE_PAGE";
    public const string RATEUS = "RATEUS";
    public const string RESULTGAME = "RESULTGAME";
    public const string NAME_MAP = "NAME_MAP";

    /// <summary>
    /// Starts with GOKU, not the hero name SONGOKU, so hero name plus "_LEVEL_PLAY_NORMAL" yields a
    /// key declared here for VEGETA only.
    /// </summary>
    public const string GOKU_LEVEL_PLAY_NORMAL = "GOKU_LEVEL_PLAY_NORMAL";
    public const string VEGETA_LEVEL_PLAY_NORMAL = "VEGETA_LEVEL_PLAY_NORMAL";
    public const string GOKU_LEVEL_PLAY_ADVANCE = "GOKU_LEVEL_PLAY_ADVANCE";
    public const string VEGETA_LEVEL_PLAY_ADVANCE = "VEGETA_LEVEL_PLAY_ADVANCE";
    /// <summary>
    /// A key string, not a limit; the integer LEVELMAX is the one that holds 40.
    /// </summary>
    public const string MAX_LEVEL = "MAX_LEVEL";
    public const string LV_SELECT_MAXLV = "LV_SELECT_MAXLV";
    public const string LEVEL_1_PASS_FIRST = "LEVEL_1_PASS_FIRST";

    public const string DONE_TUT_PLAY = "DONE_TUT_PLAY";
    public const string DONE_TUT_HERO = "DONE_TUT_HERO";
    public const string DONE_TUT_SETNAME = "DONE_TUT_SETNAME";
    public const string DONE_TUT_UPGRADESKILL = "DONE_TUT_UPGRADESKILL";
    public const string DONE_TUT_SSJ = "DONE_TUT_SSJ";
    public const string DONE_TUT_KAIOKEN = "DONE_TUT_KAIOKEN";
    public const string DONE_TUT_DRAGON = "DONE_TUT_DRAGON";
    public const string DONE_TUT_ADVANCE = "DONE_TUT_ADVANCE";

    // Our own guide flags: the practice, and the first win and first loss hints.
    public const string DONE_TUT_PRACTICE = "DONE_TUT_PRACTICE";
    public const string DONE_TUT_WIN = "DONE_TUT_WIN";
    public const string DONE_TUT_LOSE = "DONE_TUT_LOSE";
    /// <summary>
    /// The closing digit belongs to the key, so 1 and 2 are two independent entries.
    /// </summary>
    public const string APPEAR_TUT_UPGRADE_HERO_1 = "APPEAR_TUT_UPGRADE_HERO_1";
    public const string APPEAR_TUT_UPGRADE_HERO_2 = "APPEAR_TUT_UPGRADE_HERO_2";
}
