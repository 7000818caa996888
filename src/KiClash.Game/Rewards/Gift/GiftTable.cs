using System.Globalization;
using KiClash.Engine.Json;

namespace KiClash.Game.Rewards.Gift;

/// <summary>One day of the gift table: "code" is the amount, a blank and the kind ("400 GOLD", "2 PEACE_GREEN").</summary>
public sealed class GiftInfo
{
    public string date { get; set; } = string.Empty;

    public string code { get; set; } = string.Empty;

    public string amount { get; set; } = string.Empty;
}

/// <summary>The gift table as the screen reads it.</summary>
public sealed class GiftTable
{
    public int errorCode { get; set; }

    public string msg { get; set; } = string.Empty;

    public List<GiftInfo> data { get; set; } = [];

    public const string Gold = "GOLD";

    public const string PeaceGreen = "PEACE_GREEN";

    /// <summary>The week's gifts, Monday first; part of the game, not fetched.</summary>
    public const string BuiltIn =
        "{'errorCode':0,'msg':'success','data':[" +
        "{'date':'1','code':'400 GOLD','amount':'1'}," +
        "{'date':'2','code':'600 GOLD','amount':'1'}," +
        "{'date':'3','code':'2 PEACE_GREEN','amount':'1'}," +
        "{'date':'4','code':'800 GOLD','amount':'1'}," +
        "{'date':'5','code':'1000 GOLD','amount':'1'}," +
        "{'date':'6','code':'2 PEACE_GREEN','amount':'1'}," +
        "{'date':'7','code':'1500 GOLD','amount':'1'}]}";

    /// <summary>The seven days, or null when the text is not a table of seven.</summary>
    public static List<GiftInfo>? parse(string text)
    {
        try
        {
            var table = JsonText.Parse<GiftTable>(text);
            return table.data is { Count: 7 } days ? days : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>Splits a "code" into its amount and kind; false for an empty or unreadable one.</summary>
    public static bool split(string code, out int amount, out string kind)
    {
        amount = 0;
        kind = string.Empty;
        var parts = (code ?? string.Empty).Trim().Split(' ', 2, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out amount))
        {
            return false;
        }

        kind = parts[1].Trim();
        return true;
    }
}
