using System.Globalization;
using Newtonsoft.Json;

namespace KiClash.Desktop.Simulation;

/// <summary>
/// A career's totals: whether both ladders were cleared, the matches it took, the gold earned and
/// spent, and the transformation level the hero had when it first won each ladder level (-1: never).
/// </summary>
internal sealed record CareerSummary(string Hero, int Seed, bool Videos, bool Finished, bool NormalCleared, IReadOnlyList<CareerMatch> Matches, long GoldEarned, long GoldSpent, int[] NormalSsj, int[] AdvanceSsj)
{
    public int Wins => Matches.Count(static m => m.Result == "WIN");

    public int Losses => Matches.Count(static m => m.Result == "LOSE");

    /// <summary>Matches played until the normal ladder's last level was won, or null.</summary>
    public int? NormalMatches => Matches.FirstOrDefault(static m => !m.Advance && m.Level == DEFINE.LEVELMAX && m.Result == "WIN")?.Match;

    public double GameSeconds => Matches.Sum(static m => m.Seconds);

    public string ToJson(double wallSeconds) => JsonConvert.SerializeObject(new
    {
        summary = true,
        hero = Hero,
        seed = Seed,
        videos = Videos,
        finished = Finished,
        matches = Matches.Count,
        normalClearedAt = NormalMatches,
        wins = Wins,
        losses = Losses,
        draws = Matches.Count - Wins - Losses,
        goldEarned = GoldEarned,
        goldSpent = GoldSpent,
        ssjAtNormalLevel = NormalSsj,
        ssjAtAdvanceLevel = AdvanceSsj,
        gameSeconds = Math.Round(GameSeconds),
        wallSeconds = Math.Round(wallSeconds, 1),
    }, new JsonSerializerSettings { Culture = CultureInfo.InvariantCulture });
}
