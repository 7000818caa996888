namespace KiClash.Game.State;

/// <summary>Key names of the preferences store and the game's global constants.</summary>
public static partial class DEFINE
{
    // Read as values fixed on first use, like the hero names they are compared with.
    public static readonly int FIRST_RATE = 3;
    public static readonly int SECOND_RATE = 2;
    public static readonly string SONGOKU = "SONGOKU";
    public static readonly string VEGETA = "VEGETA";
    public static readonly int LEVELMAX = 40;
    public static readonly int LEVELMAX2 = 36;

    public const int GOLD_USE_PEACE_GREEN = 500;
    public const int GOLD_UPGRADE_SKILL = 1000;
    public const int EXP_UPGRADE_SKILL = 500;

    // Declared for the save format; nothing reads or writes them.
    public const string LV_SAVE = "LV_SAVE";
    public const string LEVEL_GAME = "LEVEL_GAME";
    public const string TIME_WATCHVIDEO = "TIME_WATCHVIDEO";
    public const string DIAMOND = "DIAMOND";
    public const string GAMEARCHIE = "GAMEARCHIE";
    public const string GAMEARCHIE_DAILY = "GAMEARCHIE_DAILY";

    public const string SKILL_1 = "SKILL 1";
    public const string SKILL_2 = "SKILL 2";
    public const string SKILL_3 = "SKILL 3";
    public const string SKILL_4 = "SKILL 4";
    public const string SKILL_5 = "SKILL 5";
}
