
/*
 * Checks the numbers a hero gets from the catalogue: hit points, mana, the damage and cost of its
 * five attacks, and mana regeneration. readData picks the row by namePlayer and applies the
 * upgrade levels, so both have to be set before it is called. When the arena runs by itself, this
 * reading happens half a second after the hero appears. The damage per projectile goes into the
 * static GameSave.dameManySkill.
 */
namespace KiClash.Game.Tests.Battle.Hero;

public sealed class HeroStatsTests : HeroTest
{
    [Theory]
    [InlineData(null, 2250)] // the factor the game launches with keeps the catalogue's hit points
    [InlineData(1.3f, 2925)]
    [InlineData(0.333f, 749)] // 749.25: the factor's product is cut toward zero, never rounded up
    public void Half_a_second_in_the_hero_reads_its_level_with_the_hero_factor(float? factor, int expectedHp)
    {
        // Null leaves the factor as it is; any other value must be stored before the arena's hero
        // reads its level.
        if (factor is { } f)
        {
            GameSave.config_index_hero = f;
        }

        var arena = Arena();
        arena.Step(0.45);
        // At 0.45 s nothing has been read and hp_Start is still 0; at 0.55 s the statistics are
        // in.
        Assert.Equal(0, arena.Hero.hp_Start);

        arena.Step(0.1);
        var hero = arena.Hero;
        Assert.Equal("SSJ0_SGK", hero.namePlayer);
        Assert.Equal(expectedHp, hero.hp);
        Assert.Equal(expectedHp, hero.hp_Start);
        Assert.Equal(250, hero.mana);
        Assert.Equal(25, hero.manaSkill);
        Assert.Equal(333, hero.damageSkill);
    }

    [Fact]
    public void Songoku_at_level_3_has_the_table_of_the_catalogue_example()
    {
        var hero = Arena().Hero;
        hero.namePlayer = "SSJ3_SGK";
        hero.readData();

        Assert.Equal(2400, hero.damageSkill);
        Assert.Equal(150, hero.manaSkill);
        // Damages are 1, 0.5, 7, 5 and 10 times damageSkill 2400; costs are 0.5, 1, 5, 4 and 5
        // times manaSkill 150.
        Assert.Equal(
            new[] { (2400, 75), (1200, 150), (16800, 750), (12000, 600), (24000, 750) },
            hero.LIST_INFO_SKILL.Select(s => (s.damage, s.mana)));
        Assert.Equal(1200, GameSave.dameManySkill);
    }

    /// <summary>
    /// Each attack has its own level: in the second row level 3 turns 16800 into 16800 × 1.15 =
    /// 19320, and level 10 turns 24000 into 36000. For SONGOKU the damage per projectile equals the
    /// second attack's; for VEGETA it is half of it, 1512 / 2 = 756.
    /// </summary>
    [Theory]
    [InlineData("SONGOKU", 0, 0, 0, 0, 0, new[] { 2400, 1200, 16800, 12000, 24000 }, 1200)]
    [InlineData("SONGOKU", 2, 1, 3, 0, 10, new[] { 2640, 1260, 19320, 12000, 36000 }, 1260)]
    [InlineData("VEGETA", 0, 1, 0, 0, 0, new[] { 2880, 1512, 20160, 14400, 28800 }, 756)]
    public void Every_upgrade_level_adds_five_percent_to_its_attack(string type, int l1, int l2, int l3, int l4, int l5, int[] damages, int perProjectile)
    {
        var hero = Arena(type).Hero;
        hero.levelSkill1 = l1;
        hero.levelSkill2 = l2;
        hero.levelSkill3 = l3;
        hero.levelSkill4 = l4;
        hero.levelSkill5 = l5;
        hero.namePlayer = "SSJ3" + GameSave.getVal();
        hero.readData();

        Assert.Equal(damages, hero.LIST_INFO_SKILL.Select(s => s.damage));
        Assert.Equal(perProjectile, GameSave.dameManySkill);
    }

    [Fact]
    public void The_upgrade_levels_are_read_from_the_store_when_the_hero_appears()
    {
        var skill = GameSave.getSkill("SKILL 1");
        // The upgrade is stored before the arena is built, because the hero reads its levels as it
        // appears.
        skill.addLevelUpgrade(4);
        var arena = Arena();
        arena.Step(0.55);

        Assert.Equal(4, arena.Hero.levelSkill1);
        Assert.Equal(333 + 67, arena.Hero.LIST_INFO_SKILL[0].damage); // 333 × 20 % = 66.6
    }

    /// <summary>
    /// A tick gives 25 × (level + 1): 25 at level 0 and 175 at level 6.
    /// </summary>
    [Theory]
    [InlineData(0, 25)]
    [InlineData(6, 175)]
    public void Each_regeneration_tick_adds_25_more_per_level(int level, int perTick)
    {
        var arena = Arena();
        arena.Ready();
        var hero = arena.Hero;
        hero.lvRecupMana = level;
        // A capacity of 10000 keeps the cap from cutting a tick short.
        hero.mana_Start = 10000;
        hero.mana = 1000;
        var before = hero.mana;

        // Ticks come every timeRecupMana (1 s); step to just after the next one.
        arena.Host.RunUntil(() => hero.mana != before, 1.1);
        Assert.Equal(before + perTick, hero.mana);
        arena.Step(0.9);
        Assert.Equal(before + perTick, hero.mana);
        arena.Step(0.15);
        Assert.Equal(before + (2 * perTick), hero.mana);
    }

    [Fact]
    public void Regeneration_stops_at_the_capacity_and_runs_under_the_battle_hold()
    {
        var arena = Arena();
        arena.Ready();
        var hero = arena.Hero;
        GameSave.pauseGame = true;
        // Only 10 mana are missing, so the tick of 25 has to be cut at the capacity.
        hero.mana = hero.mana_Start - 10;
        arena.Step(1.05);

        Assert.Equal(hero.mana_Start, hero.mana);
        Assert.Equal(1f, arena.Hud.img_mana_player!.FillAmount, 3);
    }
}
