using System.Globalization;

namespace KiClash.Game.State;

/// <summary>The built-in rows of both heroes' transformation levels, as single-quoted JSON texts.</summary>
public static partial class HERODEFINE
{
    /// <summary>
    /// The row text for a table key. The suffix names the hero, so the two tables never share a
    /// key: a key of the hero not currently chosen (or of either hero before one is chosen) still
    /// finds its row instead of leaving the fighter without statistics.
    /// </summary>
    public static string recordText(string key)
    {
        if (INFO_HERO_SONGOKU.TryGetValue(key, out var text) || INFO_HERO_VEGETA.TryGetValue(key, out text))
        {
            return text;
        }

        throw new KeyNotFoundException($"hero level \"{key}\" is neither stored nor in the hero tables");
    }

    private static string row(int level, int damage, int hp, int mana, int power, int price) => string.Create(
        CultureInfo.InvariantCulture,
        $"{{\n\t'name':'SSJ{level}',\n\t'level':{level},\n\t'damage':{damage},\n\t'hp':{hp},\n\t'mana':{mana},\n\t'power':{power},\n\t'price':{price}\n}}");

    private static Dictionary<string, string> table(string suffix, string[] rows)
    {
        var byKey = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var level = 0; level < rows.Length; level++)
        {
            byKey.Add("SSJ" + level.ToString(CultureInfo.InvariantCulture) + suffix, rows[level]);
        }

        return byKey;
    }
}
