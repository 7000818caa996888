using KiClash.Desktop.Simulation;

namespace KiClash.Desktop.Tests.Simulation;

/// <summary>The first stretch of a real career: the books balance, the ladder moves as matches end, and what is bought sticks.</summary>
[Collection("game")]
public sealed class CareerSimulatorTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_short_career_keeps_its_books_and_climbs_as_its_matches_say(bool videos)
    {
        var summary = new CareerSimulator(DEFINE.SONGOKU, 3, videos, 30, static _ => { }).Run();
        var matches = summary.Matches;

        Assert.Equal(30, matches.Count);
        Assert.All(matches, static m => Assert.Null(m.Error));
        Assert.Equal(DialogController.GoldFirstGame + matches.Sum(static m => m.Earned), summary.GoldEarned);
        Assert.Equal(summary.GoldEarned - summary.GoldSpent, GameSave.getGold());
        Assert.Equal(matches[^1].Gold, GameSave.getGold());

        // A win moves one level up the ladder, a loss one down (never below 1).
        for (var i = 1; i < matches.Count; i++)
        {
            var (before, now) = (matches[i - 1], matches[i]);
            var expected = before.Result == "WIN" ? before.Level + 1 : Math.Max(1, before.Level - 1);
            Assert.Equal(expected, now.Level);
            Assert.Equal(before.SsjAfter, now.Ssj);
            Assert.True(now.SsjAfter >= now.Ssj);
        }

        // The result screen pays 200 for a win and 100 for a loss, on top of 100 a coin; the video
        // pays the bonus and the coins of the fight twice more.
        var factor = videos ? 3 : 1;
        Assert.All(matches, m =>
        {
            Assert.True(m.Earned % 100 == 0, $"match {m.Match} earned {m.Earned}");
            Assert.True(m.Earned >= (m.Result == "WIN" ? 200 : 100) * factor, $"match {m.Match} earned {m.Earned}");
        });
        Assert.True(matches.Sum(static m => m.Earned) > matches.Count * 300 * factor, "the coins of the fights count");

        // Bought through the screens: the first buys are the cheapest, the first skill's first levels.
        Assert.Equal(["SKILL 1 LV1", "SKILL 1 LV2"], matches.SelectMany(static m => m.Bought).Take(2));
        Assert.Equal(matches[^1].SsjAfter, GameSave.ReadPlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU));
        Assert.True(GameSave.getLevelSkill("SKILL 1") >= 2);
        Assert.True(matches[^1].SsjAfter >= 2, "thirty matches buy at least the second transformation level");
    }
}
