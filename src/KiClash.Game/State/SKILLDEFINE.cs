using System.Collections.Frozen;
using System.Globalization;

namespace KiClash.Game.State;

/// <summary>The skills' first records, as single-quoted JSON texts.</summary>
public static class SKILLDEFINE
{
    /// <summary>The highest upgrade level of a skill; a stored level outside 0 to this reads clamped.</summary>
    public const int LEVEL_MAX = 10;

    /// <summary>The highest base price read from a stored record, low enough that price × (level + 1) stays a 32-bit number.</summary>
    public const int PRICE_MAX = 100_000_000;

    /// <summary>Default record texts by skill name, "SKILL 1" to "SKILL 5".</summary>
    public static readonly IReadOnlyDictionary<string, string> INFO_SKILL = new (string name, int price)[]
    {
        (DEFINE.SKILL_1, 500),
        (DEFINE.SKILL_2, 1250),
        (DEFINE.SKILL_3, 1500),
        (DEFINE.SKILL_4, 1750),
        (DEFINE.SKILL_5, 2000),
    }.ToFrozenDictionary(
        entry => entry.name,
        entry => string.Create(CultureInfo.InvariantCulture, $"{{\n\t'name':'{entry.name}',\n\t'levelUpgrade':0,\n\t'price':{entry.price}\n}}"),
        StringComparer.Ordinal);
}
