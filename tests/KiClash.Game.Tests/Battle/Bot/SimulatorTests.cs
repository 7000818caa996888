using System.Diagnostics;
using KiClash.Game.Tests.TestSupport;
using Xunit.Abstractions;

namespace KiClash.Game.Tests.Battle.Bot;

public class SimulatorTests(ITestOutputHelper output) : GameTest
{
    [Theory]
    [InlineData(1, false, "SONGOKU", 1)]
    [InlineData(1, true, "VEGETA", 2)]
    [InlineData(20, false, "SONGOKU", 10)]
    [InlineData(40, false, "VEGETA", 20)]
    [InlineData(18, true, "SONGOKU", 12)]
    [InlineData(36, true, "SONGOKU", 20)]
    public void The_bot_finishes_a_match_through_the_real_buttons(int level, bool advance, string hero, int ssj)
    {
        var watch = Stopwatch.StartNew();
        var r = MatchSimulator.Run(level, advance, hero, ssj, seed: 7, () => watch.Elapsed.TotalMilliseconds);
        output.WriteLine(r.ToJson());
        Assert.Null(r.Error);
        Assert.Contains(r.Result, new[] { "WIN", "LOSE" });
        Assert.True(r.Kills >= 1 || r.Result == "LOSE");
    }
}
