namespace KiClash.Game.State;

public static partial class GameSave
{
    public static string getTypeHero() => ReadPlayerPrefebsString(DEFINE.TYPEHERO);

    /// <summary>The hero suffix of per-hero record keys.</summary>
    public static string getVal() => isSongoku() ? "_SGK" : "_VGT";

    /// <summary>The highest transformation level unlocked for the chosen hero.</summary>
    public static int getCurrentSJJ() => ReadPlayerPrefebsInt(isSongoku() ? DEFINE.NUMBER_SSJ_SONGOKU : DEFINE.NUMBER_SSJ_VEGETA);

    /// <summary>Share of the twenty transformation levels unlocked, for progress bars.</summary>
    public static float getPerCentHero() => getCurrentSJJ() / 20f;

    /// <summary>The top transformation level; a hero there has nothing left to unlock.</summary>
    public const int topSSJ = 20;

    /// <summary>False once the chosen hero has reached the top level: <see cref="getPlayer"/> has no row to read then.</summary>
    public static bool hasNextSSJ() => getCurrentSJJ() < topSSJ;

    /// <summary>The row of the next level to unlock (ask <see cref="hasNextSSJ"/> first).</summary>
    public static Player getPlayer() => getPlayerWithName("SSJ" + (getCurrentSJJ() + 1) + getVal());

    public static Player getPlayerWithName(string name)
    {
        var player = new Player { name = name };
        player.init();
        return player;
    }

    public static string getNameCharacter()
    {
        if (!isSongoku())
        {
            return "VEGITA";
        }

        var chosen = ReadPlayerPrefebsString(DEFINE.NAMEPLAYER);
        return chosen.Length == 0 ? "KOKU" : chosen;
    }

    /// <summary>Resource path of the chosen hero's picture at its unlocked level.</summary>
    public static string getImgHero() => "SSJ_" + getTypeHero() + "/SSJ" + getCurrentSJJ();
}
