using KiClash.Engine.Storage;

namespace KiClash.Game.State;

/// <summary>
/// The static face of the game's progress: store wrappers, counters, ladder bookkeeping,
/// end-of-match checks and the run-time fields every screen and the battle share.
/// </summary>
public static partial class GameSave
{
    public static void WritePlayerPrefebsString(string key, string value) => PlayerPrefs.SetString(key, value);

    public static void WritePlayerPrefebsInt(string key, int value) => PlayerPrefs.SetInt(key, value);

    public static string ReadPlayerPrefebsString(string key) => PlayerPrefs.GetString(key);

    public static int ReadPlayerPrefebsInt(string key) => PlayerPrefs.GetInt(key);

    internal static bool hasKey(string key) => PlayerPrefs.HasKey(key);

    // Counters are plain 32-bit sums: a text under the key reads 0, so a mission record's JSON
    // there is replaced by the first increment (the mission restart relies on it).
    private static void addInt(string key, int n) => WritePlayerPrefebsInt(key, unchecked(ReadPlayerPrefebsInt(key) + n));

    private static bool isText(string key, string expected) => ReadPlayerPrefebsString(key) == expected;
}
