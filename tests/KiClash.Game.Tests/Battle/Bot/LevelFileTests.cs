
/*
 * Reads the level files copied beside the test assembly and checks them against the enemy
 * catalogue. The helper read parses one file into two lists in which the same index describes one
 * enemy, and both tests build on it: one looks up every entry, the other compares the summed
 * health of the first and last levels.
 */
namespace KiClash.Game.Tests.Battle.Bot;

/// <summary>The shipped ladders: every level file reads, names only catalogue rows, and the climb rises.</summary>
public class LevelFileTests
{
    private static (List<string> Names, List<int> Levels) read(bool advance, int level)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "Content", advance ? "Level2" : "Level", $"{level}.txt");
        Assert.True(File.Exists(file), $"{file} is missing");
        var names = new List<string>();
        var levels = new List<int>();
        // A null result means the file parsed; the two lists are filled by the call.
        Assert.Null(GameController.parseLevel(File.ReadAllText(file), advance, names, levels));
        return (names, levels);
    }

    [Theory]
    [InlineData(false, 40)]
    [InlineData(true, 36)]
    public void every_level_of_a_ladder_reads_and_names_only_catalogue_rows(bool advance, int count)
    {
        Assert.Equal(advance ? DEFINE.LEVELMAX2 : DEFINE.LEVELMAX, count);
        var folder = Path.Combine(AppContext.BaseDirectory, "Content", advance ? "Level2" : "Level");
        // Together with the loop over 1 to count, this rules out both gaps and surplus files.
        Assert.Equal(count, Directory.GetFiles(folder, "*.txt").Length);
        for (var level = 1; level <= count; level++)
        {
            var (names, levels) = read(advance, level);
            for (var i = 0; i < names.Count; i++)
            {
                // Catalogue keys join name and level, so a name X at level 3 is looked up as X_3.
                var key = $"{names[i]}_{levels[i]}";
                Assert.True(ENEMYDEFINE.ENEMY_INFO.ContainsKey(key), $"level {level} ({(advance ? "advance" : "normal")}) names {key}, which the catalogue does not hold");
            }
        }
    }

    [Theory]
    [InlineData(false, 40)]
    [InlineData(true, 36)]
    public void a_ladder_opens_with_a_fair_fight_and_ends_against_far_stronger_enemies(bool advance, int count)
    {
        // Health is widened to long before adding, so a large sum cannot overflow an int.
        static long strength((List<string> Names, List<int> Levels) l) =>
            l.Names.Select((n, i) => (long)EnemyRecord(n, l.Levels[i]).hp).Sum();

        var first = read(advance, 1);
        Assert.Equal(first.Names.Count, first.Names.Distinct().Count());
        Assert.True(strength(read(advance, count)) > 50 * strength(first));
    }

    private static EnemyAttribute EnemyRecord(string name, int level)
    {
        var record = Newtonsoft.Json.JsonConvert.DeserializeObject<EnemyAttribute>(ENEMYDEFINE.ENEMY_INFO[$"{name}_{level}"]);
        return record!;
    }
}
