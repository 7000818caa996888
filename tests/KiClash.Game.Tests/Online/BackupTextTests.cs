/*
 * Checks the text form of a backup by passing contents through BackupText.build and
 * BackupText.parse and comparing what comes back. The theory takes its contents from the shared
 * Contents list, while the fact parses a handwritten line to pin down which spacing and missing
 * parts are accepted.
 */
namespace KiClash.Game.Tests.Online;

public class BackupTextTests
{
    public static TheoryData<BackupContent> Contents => new()
    {
        new(2500, 3, [7, 1, 1, 1], [2, 0, 1, 0, 0], false, [0, 1, 0, 0], [.. Enumerable.Repeat(0, 42)], 2, (3, 1)),
        new(int.MaxValue, 20, [40, 36, 40, 36], [10, 10, 10, 10, 10], true, [1, 1, 1, 1], [.. Enumerable.Repeat(1, 42)], 4, (20, 20)),
        new(0, 0, [0, 0, 0, 0], [0, 0, 0, 0, 0], false, [], [], 0, null),
    };

    [Theory]
    [MemberData(nameof(Contents))]
    public void What_is_built_reads_back_the_same(BackupContent content)
    {
        var text = BackupText.build(content);
        var back = BackupText.parse(text, out var reason);
        // The parser's own reason serves as the failure message, so a refused text explains
        // itself.
        Assert.True(back is not null, reason);
        Assert.Equal(
            (content.Gold, content.Ssj, content.MaxLevel, content.NumMission, content.Heroes),
            (back.Gold, back.Ssj, back.MaxLevel, back.NumMission, back.Heroes));
        // Lists are compared separately so that Assert.Equal goes through their elements.
        Assert.Equal(content.LevelPlay, back.LevelPlay);
        Assert.Equal(content.LevelSkill, back.LevelSkill);
        Assert.Equal(content.Daily, back.Daily);
        Assert.Equal(content.Trophy, back.Trophy);
        Assert.DoesNotContain('\n', text);
    }

    [Fact]
    public void Blanks_after_the_colons_and_around_numbers_are_read_as_the_written_parts_allow()
    {
        var back = BackupText.parse("Gold:2500|SSJ:  3 |Exp: 1000|LevelPlay: 7, 1,1 ,1|LevelSkill: 2,0,1,0,0|MaxLevel:  True |Daily: 1-0,2-1,|Trophy: |NumMission: 2", out var reason);
        Assert.True(back is not null, reason);
        Assert.Equal((2500, 3, true), (back.Gold, back.Ssj, back.MaxLevel));
        Assert.Equal([7, 1, 1, 1], back.LevelPlay);
        // "1-0,2-1," reads as [0, 1]: the number after each dash is kept, and the trailing comma
        // adds no element.
        Assert.Equal([0, 1], back.Daily);
        Assert.Empty(back.Trophy);
        Assert.Null(back.Heroes);
    }
}
