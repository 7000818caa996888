/*
 * Checks what pickups and the heal bean button change: hit points, mana, gold, the shield, the
 * default shot and the icon colours. Tests hand applyPickup a number (1 red pea, 2 blue pea, 3
 * heal bean, 4 shield, 5 gold) after lowering the values it should raise. Timed effects are
 * checked just before and just after they run out. Icon colours are read from the arena's display
 * after a mana change.
 */
namespace KiClash.Game.Tests.Battle.Hero;

public sealed class HeroPickupTests : HeroTest
{
    [Fact]
    public void Gold_adds_exactly_one_hundred_to_the_store_and_to_the_match()
    {
        // The store and the match start from different sums, so 350 and 140 show that each got its
        // own hundred.
        GameSave.addGold(250);
        GameSave.totalGoldEarn = 40;
        var arena = Arena();
        arena.Ready();

        arena.Hero.applyPickup(5);

        Assert.Equal(350, GameSave.getGold());
        Assert.Equal(140, GameSave.totalGoldEarn);
    }

    [Fact]
    public void The_heal_bean_and_the_red_pea_fill_what_they_promise()
    {
        var arena = Arena();
        arena.Ready();
        var hero = arena.Hero;
        hero.hp = 10;
        hero.mana = 10;

        hero.applyPickup(3);
        Assert.Equal(2250, hero.hp);
        // The heal bean leaves the mana alone; the red pea below fills both.
        Assert.Equal(10, hero.mana);
        Assert.True(hero.fxBuffHP!.ActiveSelf);

        hero.hp = 10;
        hero.applyPickup(1);
        Assert.Equal(2250, hero.hp);
        Assert.Equal(250, hero.mana);
        Assert.True(hero.fxBuffManaHP!.ActiveSelf);
    }

    [Fact]
    public void The_blue_pea_fills_the_mana_and_doubles_the_default_shot_for_ten_seconds_only()
    {
        var arena = Arena();
        arena.Ready();
        var hero = arena.Hero;
        hero.mana = 0;
        var normal = hero.defaultShotDamage();

        hero.applyPickup(2);
        Assert.Equal(250, hero.mana);
        Assert.Equal(2 * normal, hero.defaultShotDamage());
        arena.Step(9.9);
        Assert.Equal(2 * normal, hero.defaultShotDamage());
        // 9.9 + 0.15 is 10.05 s, just past the ten seconds.
        arena.Step(0.15);
        Assert.Equal(normal, hero.defaultShotDamage());

        // Any number of peas leave the hero as strong as before, never weaker.
        hero.applyPickup(2);
        arena.Step(5);
        // Taken 5 s into the first boost. 9.9 s later the damage is still doubled, not quadrupled,
        // so the second pea restarts the ten seconds and does not stack.
        hero.applyPickup(2);
        arena.Step(9.9);
        Assert.Equal(2 * normal, hero.defaultShotDamage());
        arena.Step(0.2);
        Assert.Equal(normal, hero.defaultShotDamage());
        // The boost is never left behind in the base damage.
        Assert.Equal(333, hero.damageSkill);
    }

    [Fact]
    public void A_boosted_default_shot_carries_the_raised_damage()
    {
        var arena = Arena();
        arena.Ready();
        var hero = arena.Hero;
        var normal = hero.defaultShotDamage();
        hero.applyPickup(2);

        hero.attack_SkillDefault(1);
        arena.Step(0.3);

        Assert.Contains(hero.list_skill_default, s => s.Object.ActiveSelf && s.damage == 2 * normal);
    }

    [Fact]
    public void A_shield_pickup_protects_for_timeArmor_but_leaves_its_picture_up()
    {
        var arena = Arena();
        arena.Ready();
        var hero = arena.Hero;

        hero.applyPickup(4);
        Assert.True(hero.isProtect);
        Assert.True(hero.objProtect!.ActiveSelf);
        arena.Step(5.05);
        Assert.False(hero.isProtect);
        // With useArmor the picture goes out together with the protection; after a pickup it stays
        // on.
        Assert.True(hero.objProtect.ActiveSelf);
    }

    [Fact]
    public void The_heal_bean_button_heals_with_its_sound_and_retints_the_icons()
    {
        var arena = Arena();
        arena.Ready();
        var hero = arena.Hero;
        hero.hp = 1;
        hero.mana = 0;
        // Tints the icons for zero mana first, so the change to color1 below must come from the
        // bean.
        hero.getManaSkill();
        Assert.All(arena.Hud.listImg, i => Assert.Equal(hero.color2, i.Color));

        arena.World.Audio.ClearRecord();
        hero.use_peace_green();
        Assert.Equal(2250, hero.hp);
        Assert.Equal(250, hero.mana);
        Assert.Contains(arena.Host.Sounds, s => s.Clip == "hero/bean");
        Assert.All(arena.Hud.listImg, i => Assert.Equal(hero.color1, i.Color));
    }

    [Fact]
    public void Icons_dim_one_by_one_as_the_mana_falls_below_each_cost()
    {
        var arena = Arena();
        arena.Ready();
        var hero = arena.Hero;
        // A cost equal to the mana still counts as affordable: the fourth icon, at 100, stays lit,
        // while both at 125 dim.
        hero.mana = 100; // costs: 12, 25, 125, 100, 125
        hero.getManaSkill();
        Assert.Equal(
            new[] { hero.color1, hero.color1, hero.color2, hero.color1, hero.color2 },
            arena.Hud.listImg.Select(i => i.Color));
    }
}
