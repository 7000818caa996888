using KiClash.Game.Tests.Battle.Flow;
using KiClash.Game.Tests.TestSupport;
using Xunit.Abstractions;

namespace KiClash.Game.Tests.Battle.Bot;

/// <summary>
/// The bot plays real matches through the real buttons on the fixed test ladder (the shipped one
/// is retuned from sweeps): far too strong or far too weak for the level, the outcome is sure,
/// and either way the figures must tell the same story as the level file and the hero's row.
/// </summary>
public class SimulatorTests(ITestOutputHelper output) : GameTest
{
    [Theory]
    [InlineData(1, false, "SONGOKU", 1, "WIN")]
    [InlineData(1, true, "VEGETA", 2, "WIN")]
    [InlineData(40, false, "SONGOKU", 0, "LOSE")]
    [InlineData(36, true, "SONGOKU", 2, "LOSE")]
    [InlineData(20, false, "SONGOKU", 10, null)]
    [InlineData(18, true, "SONGOKU", 12, null)]
    public void The_bot_finishes_a_match_through_the_real_buttons_and_reports_what_happened(int level, bool advance, string hero, int ssj, string? expected)
    {
        var r = MatchSimulator.Run(level, advance, hero, ssj, seed: 7, contentRoot: TestLadder.Root);
        output.WriteLine(r.ToJson());
        Assert.Null(r.Error);
        if (expected is not null)
        {
            Assert.Equal(expected, r.Result);
        }

        var enemies = enemiesOf(advance, level);
        var top = GameSave.getPlayerWithName("SSJ" + ssj + (hero == DEFINE.SONGOKU ? "_SGK" : "_VGT"));
        Assert.InRange(r.Seconds, 1, MatchSimulator.MaxSeconds - 1);
        if (r.Won)
        {
            Assert.Equal(enemies, r.Kills);
            Assert.InRange(r.HeroHpLeft, 1, top.hp);
        }
        else
        {
            Assert.Equal("LOSE", r.Result);
            Assert.Equal(0, r.HeroHpLeft);
            Assert.InRange(r.Kills, 0, enemies - 1);
        }

        // The same seed plays the same match.
        var again = MatchSimulator.Run(level, advance, hero, ssj, seed: 7, contentRoot: TestLadder.Root);
        Assert.Equal(r with { WallMilliseconds = 0 }, again with { WallMilliseconds = 0 });
    }

    private static int enemiesOf(bool advance, int level)
    {
        var names = new List<string>();
        var file = Path.Combine(TestLadder.Root, advance ? "Level2" : "Level", $"{level}.txt");
        Assert.Null(GameController.parseLevel(File.ReadAllText(file), advance, names, []));
        return names.Count;
    }
}
