/*
 * Covers the power-up that raises the hero's level: presses on the HUD are counted first, the
 * level lands 1.1 s after the first press, and statistics, colours and prompts follow at their own
 * delays. The level is held both in the hero's numSSJ and in the static GameSave.numSSJ, so tests
 * that start from a higher level set both. Most tests step to just before and just after a moment
 * to pin it down. The unlocked level given to Arena caps what presses can reach.
 */
using KiClash.Engine.Rendering;

namespace KiClash.Game.Tests.Battle.Hero;

public sealed class HeroTransformationTests : HeroTest
{
    [Fact]
    public void Three_presses_inside_the_window_raise_three_levels_and_the_label_counts_them()
    {
        var arena = Arena(unlocked: 5);
        arena.Ready();
        var labels = new List<string>();
        // Presses fall at 0, 0.3 and 0.6 s and the loop ends at 0.9 s, still inside the 1.1 s
        // window. The label counts at once while numSSJ stays 0.
        for (var i = 0; i < 3; i++)
        {
            arena.Hud.hanlder_Skill_SSJJ();
            labels.Add(arena.Hud.txtSSJ!.Value);
            arena.Step(0.3);
        }

        Assert.Equal(["Lv 1", "Lv 2", "Lv 3"], labels);
        Assert.Equal(0, arena.Hero.numSSJ);

        // The level is applied 1.1 s after the first press.
        arena.Step(1.1 - 0.9 - 0.05);
        Assert.Equal(0, arena.Hero.numSSJ);
        arena.Step(0.1);
        Assert.Equal(3, arena.Hero.numSSJ);
        Assert.Equal(3, GameSave.numSSJ);
        // The regeneration level rises together with the hero's level, so a higher form also
        // recovers mana faster.
        Assert.Equal(3, arena.Hero.lvRecupMana);

        // Its statistics follow 0.1 s later, full.
        arena.Step(0.12);
        Assert.Equal("SSJ3_SGK", arena.Hero.namePlayer);
        Assert.Equal(9375, arena.Hero.hp);
        Assert.Equal(1500, arena.Hero.mana);
        Assert.Equal("Lv 3", arena.Hud.txtSSJ!.Value);
    }

    /// <summary>
    /// The level reached is the smaller of presses and unlocked: 8 presses with 5 unlocked give 5,
    /// 4 with 2 give 2.
    /// </summary>
    [Theory]
    [InlineData(8, 5, 5)]
    [InlineData(1, 5, 1)]
    [InlineData(4, 2, 2)]
    public void Presses_never_raise_the_hero_past_the_unlocked_level(int presses, int unlocked, int reached)
    {
        var arena = Arena(unlocked: unlocked);
        arena.Ready();
        for (var i = 0; i < presses; i++)
        {
            arena.Hud.hanlder_Skill_SSJJ();
            // At 0.1 s apart even eight presses take only 0.8 s, so they all fall into one window.
            arena.Step(0.1);
        }

        arena.Step(1.5);
        Assert.Equal(reached, arena.Hero.numSSJ);
        // The button's mask shows only when nothing is left to raise: on at 5 of 5, off at 1 of 5.
        Assert.Equal(unlocked == reached, arena.Hud.mask_SSJ!.ActiveSelf);
    }

    [Fact]
    public void A_press_at_the_unlocked_maximum_does_nothing()
    {
        var arena = Arena(unlocked: 0);
        arena.Ready();
        arena.Hud.hanlder_Skill_SSJJ();

        // With nothing unlocked the press is refused outright: no animation, no shield and no
        // counted click, and no level arrives later either.
        Assert.Equal("idle", arena.Hero.animator!.CurrentName);
        Assert.False(arena.Hero.isProtect);
        Assert.Equal(0, GameSave.numClickSSJRecal);
        arena.Step(2.5);
        Assert.Equal(0, arena.Hero.numSSJ);
    }

    [Fact]
    public void The_hero_is_shielded_for_the_whole_power_up_and_can_start_again_after_the_level_lands()
    {
        var arena = Arena(unlocked: 10);
        arena.Ready();
        var hero = arena.Hero;
        arena.Hud.hanlder_Skill_SSJJ();
        Assert.True(hero.isProtect);
        Assert.False(GameSave.isAttackSSJ);
        Assert.True(hero.objArmorSSJ!.ActiveSelf);

        arena.Step(1.0);
        // A second start while the first is still running, 1.0 s in, only sets isFlag. The level
        // that lands is still 1, and the landing clears the flag and allows a new power-up.
        hero.attack_ssj();
        Assert.True(GameSave.isFlag);

        arena.Step(0.15);
        Assert.Equal(1, hero.numSSJ);
        Assert.True(GameSave.isAttackSSJ);
        Assert.False(GameSave.isFlag);

        // Brings the time to 2.25 s after the press. The shield outlasts the landing by more than
        // a second and drops before 2.35 s.
        arena.Step(2.25 - 1.15);
        Assert.True(hero.isProtect);
        arena.Step(0.1);
        Assert.False(hero.isProtect);
        Assert.False(hero.objArmorSSJ.ActiveSelf);
        Assert.Equal("close", hero.animAura!.CurrentName);
    }

    [Theory]
    [InlineData(4, "stepKaioken")]
    [InlineData(6, "stepDragon")]
    public void Reaching_four_or_six_brings_that_prompt_two_seconds_later(int level, string prompt)
    {
        // The base constructor marked these prompts as seen. Both the stored value and the HUD's
        // own copy, set below, have to say NO for the prompt to come.
        GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_KAIOKEN, "NO");
        GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_DRAGON, "NO");
        var arena = Arena(unlocked: level);
        arena.Hud.valKaioken = "NO";
        arena.Hud.valDragon = "NO";
        arena.Ready();
        // Starting one level short lets a single press reach the level that brings the prompt.
        arena.Hero.numSSJ = level - 1;
        GameSave.numSSJ = level - 1;
        arena.Hud.hanlder_Skill_SSJJ();
        arena.Step(1.15);
        Assert.Equal(level, arena.Hero.numSSJ);

        var step = prompt == "stepKaioken" ? arena.Hud.step_kaioken! : arena.Hud.step_dragon!;
        // The level landed about 1.1 s after the press. This step ends at 3.05 s and the next at
        // 3.25 s, on either side of the two seconds that follow the landing.
        arena.Step(1.9);
        Assert.False(step.ActiveSelf);
        arena.Step(0.2);
        Assert.True(step.ActiveSelf);
    }

    [Fact]
    public void The_aura_colours_at_six_eleven_and_sixteen_and_a_jump_past_keeps_the_old_colour()
    {
        var hero = Arena().Hero;
        var start = hero.aura[0].Color;

        // Only the exact levels 6, 11 and 16 set a colour: 7 leaves the starting one, and 19
        // further down keeps the red of 16.
        hero.numSSJ = 7;
        hero.getColorAura();
        Assert.Equal(start, hero.aura[0].Color);

        foreach (var (level, colour) in new[] { (6, Color.Bytes(232, 255, 17)), (11, Color.Bytes(27, 3, 103)), (16, Color.Bytes(255, 0, 0)) })
        {
            hero.numSSJ = level;
            hero.getColorAura();
            Assert.All(hero.aura, a => Assert.Equal(colour, a.Color));
        }

        hero.numSSJ = 19;
        hero.getColorAura();
        Assert.Equal(Color.Bytes(255, 0, 0), hero.aura[1].Color);
    }

    [Fact]
    public void Effects_take_the_colour_family_of_the_new_level_half_a_second_after_it_lands()
    {
        var arena = Arena(unlocked: 16);
        arena.Ready();
        var hero = arena.Hero;
        hero.numSSJ = 15;
        GameSave.numSSJ = 15;
        arena.Hud.hanlder_Skill_SSJJ();
        arena.Step(1.15);
        Assert.Equal(16, hero.numSSJ);
        var shot = hero.list_skill_default[3];
        // The level has landed but the pictures have not changed yet; they follow between here and
        // the next half second.
        Assert.Equal("HeroFx/shot/0", shot._sp!.Sprite);

        arena.Step(0.5);
        Assert.Equal("HeroFx/shot/16", shot._sp.Sprite);
        // Each picture family has its own end effect among the shot's children, and the new family
        // uses the second.
        Assert.Same(shot.listChild[1], shot.effectEnd);
        Assert.Equal(1, shot.mateTrail!.Family);
        Assert.False(shot.roThis!.Enabled);
        Assert.Equal(1, hero.lineKamejoko!.Family);
        Assert.Equal("HeroFx/beamBody/1", hero.lineKamejoko.Texture);
        Assert.All(hero.lstManySkill.SelectMany(g => g.lstTrail), t => Assert.Equal(1, t.Family));
        var head = hero._skill_kamejoko_2!.magicBeam!.beamEnd!.Find("headPicture")!.GetComponent<SpriteRenderer>()!;
        Assert.Equal("HeroFx/beamHead/1", head.Sprite);
        Assert.Equal("HeroFx/dragon/1", hero.list_skill_dragon[0]._sp!.Sprite);
    }

    [Fact]
    public void Body_parts_take_the_pictures_of_the_new_level_folder_by_name()
    {
        var arena = Arena(unlocked: 2);
        // The folder lists six pictures and leaves out legBack, so that a part without a matching
        // name can be checked: its sprite becomes null instead of keeping the old one.
        arena.World.Resources.Pictures = new FolderCatalog(new()
        {
            ["ChangeSSJ/Sprites_SONGOKU/ssj2"] = ["hair", "head", "torso", "armFront", "armBack", "legFront"],
        });
        var hero = arena.Hero;
        hero.numSSJ = 2;
        hero.changeSprites();

        var sprites = hero.listChangeSpites.ToDictionary(p => p.nameEquals, p => p._ren!.Sprite);
        Assert.Equal("ChangeSSJ/Sprites_SONGOKU/ssj2/hair", sprites["hair"]);
        Assert.Equal("ChangeSSJ/Sprites_SONGOKU/ssj2/armFront", sprites["armFront"]);
        Assert.Null(sprites["legBack"]);
    }
}
