using System.Globalization;
using Newtonsoft.Json;

namespace KiClash.Desktop.Simulation;

/// <summary>One match of a career: where it was played, how it ended, the gold it paid and what was bought after it.</summary>
internal sealed record CareerMatch(int Match, int Level, bool Advance, int Ssj, string Result, double Seconds, long Earned, long Spent, int Gold, int SsjAfter, IReadOnlyList<string> Bought, string? Error)
{
    public static CareerMatch Failed(int match, int level, bool advance, int ssj, string error) =>
        new(match, level, advance, ssj, "ERROR", 0, 0, 0, GameSave.getGold(), ssj, [], error);

    public string ToJson() => JsonConvert.SerializeObject(new
    {
        match = Match,
        mode = Advance ? "advance" : "normal",
        level = Level,
        ssj = Ssj,
        result = Result,
        seconds = Math.Round(Seconds, 1),
        earned = Earned,
        spent = Spent,
        gold = Gold,
        bought = Bought,
        error = Error,
    }, new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore, Culture = CultureInfo.InvariantCulture });
}
