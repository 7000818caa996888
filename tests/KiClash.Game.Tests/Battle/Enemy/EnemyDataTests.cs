
/*
 * Checks the enemy's data read, which runs 0.75 s after it is switched on: hit points and mana,
 * the three damages scaled by the configured factor, their copies in GameSave, and the quickened
 * timings. Tests that need their own template values use Create, change the fields, and only then
 * switch the enemy on, because the read works on what it finds. The others use Spawn, which has
 * stepped past the read.
 */
namespace KiClash.Game.Tests.Battle.EnemySide;

public sealed class EnemyDataTests : EnemyTest
{
    /// <summary>
    /// Each damage is the catalogue value times the factor, rounded: GILDO at level 1 has 100, and
    /// 100 x 0.8 = 80.
    /// </summary>
    [Theory]
    [InlineData("GILDO", 1, 0.8f, 15000, 80, 160, 280)]
    [InlineData("ZATMATSU", 22, 0.8f, 10000000, 4800, 7200, 12000)]
    [InlineData("GILDO", 2, 0.8f, 16500, 88, 168, 288)]
    [InlineData("WITEOUT", 2, 0.8f, 100000, 520, 720, 920)]
    // 87.5 and 137.5 go up to the even neighbour, 212.5 goes down to it.
    [InlineData("KING", 1, 0.25f, 60000, 88, 138, 212)]
    public void the_data_read_scales_the_catalogue_damages_and_publishes_them(string name, int level, float factor, int hp, int d1, int d2, int d3)
    {
        // The factor has to be in place before the spawn, because the read happens inside it.
        GameSave.config_damage_enemy = factor;

        var enemy = Arena.Spawn(name, level);

        // Mana is half the hit points, so 15000 gives 7500.
        Assert.Equal((hp, hp, hp / 2, hp / 2), (enemy.hp, enemy.hp_Start, enemy.mana, enemy.mana_Start));
        Assert.Equal([d1, d2, d3], enemy.LIST_INFO_SKILL.Take(3).Select(static s => s.damage));
        Assert.Equal((d1, d2, d3), (GameSave.dame1Enemy, GameSave.dame2Enemy, GameSave.damae3Enemy));
        Assert.Equal(1, Arena.Hud.countEnemy);
    }

    [Fact]
    public void the_record_is_read_three_quarters_of_a_second_after_the_enemy_appears()
    {
        var enemy = Arena.Create("GILDO", 1);
        enemy.Object.SetActive(true);

        Arena.Step(0.7);
        Assert.Equal(EnemyTemplateBuilder.TEMPLATE_HP, enemy.hp);
        Arena.Step(0.1);
        Assert.Equal(15000, enemy.hp);
        Assert.Equal(1f, Arena.Hud.img_hp_enemy!.FillAmount);
    }

    [Fact]
    public void a_row_the_catalogue_lacks_leaves_the_template_values_and_unscaled_timings()
    {
        // The catalogue has no GILDO at level 4, so the read finds no row and must leave
        // everything alone, the enemy count included.
        var enemy = Arena.Create("GILDO", 4);
        var windUp = enemy.timeDelaySkill1;
        enemy.Object.SetActive(true);

        Arena.Step(2);

        Assert.Equal(EnemyTemplateBuilder.TEMPLATE_HP, enemy.hp);
        Assert.Equal(windUp, enemy.timeDelaySkill1);
        Assert.Equal(0, Arena.Hud.countEnemy);
        Assert.Equal(0, GameSave.dame1Enemy);
    }

    [Fact]
    public void timings_are_scaled_once_and_animations_quickened()
    {
        var enemy = Arena.Create("GILDO", 1);
        enemy.timeDelaySkill1 = 1f;
        enemy.timeCallAction2 = 2f;
        enemy.timeMove = 3f;
        var speed = enemy.animator!.Speed;
        enemy.Object.SetActive(true);
        Arena.Step(1);

        // The first read has already run within the second above. Scaling again would turn 0.8
        // into 0.64, so this second call must leave the timings and the animation speed as they
        // are.
        enemy.configGame();

        Assert.Equal(0.8f, enemy.timeDelaySkill1, 5);
        Assert.Equal(1.6f, enemy.timeCallAction2, 5);
        Assert.Equal(2.4f, enemy.timeMove, 5);
        Assert.Equal(speed * 1.1f, enemy.animator.Speed, 5);
    }

    [Fact]
    public void with_the_default_factor_a_one_second_wind_up_and_two_second_pause_attack_every_2_4_s()
    {
        var enemy = Arena.Create("GILDO", 1);
        enemy.timeDelaySkill1 = 1f;
        enemy.timeCallAction1 = 2f;
        // No draw gets past a skill 2 threshold of 1, so each attack is skill 1 and the gaps can
        // be compared.
        enemy.percent_Skill2 = 1f;
        var starts = new List<double>();
        enemy.animator!.StateEntered += s =>
        {
            if (s == "attack_1")
            {
                starts.Add(Arena.World.Clock.Time);
            }
        };
        enemy.Object.SetActive(true);
        Arena.Step(2.1);

        enemy.attackFirstGame();
        Arena.Step(12);

        // One cycle is (1 + 2) x 0.8 = 2.4 s, so 12 s hold about five starts; four leave room at
        // the ends.
        Assert.True(starts.Count >= 4, $"only {starts.Count} attacks");
        foreach (var (a, b) in starts.Zip(starts.Skip(1)))
        {
            Assert.Equal(2.4, b - a, 1);
            // Tighter than the rounded comparison above: 0.02 s is little more than one frame.
            Assert.InRange(b - a, 2.4 - 0.02, 2.4 + 0.02);
        }
    }
}
