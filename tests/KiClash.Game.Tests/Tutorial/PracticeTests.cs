/*
 * Plays the practice on the menu scene and checks its fighter, its enemy, the order of its steps
 * and the flag that marks it done. Most tests call Open, which installs the game, opens the
 * PracticeGuide and runs one frame; after that they call the hero's attacks or press keys and let
 * game time pass through Host. Expected numbers come from Player records loaded by name, so they
 * follow the tables instead of being written here. The done flag is stored on leaving the
 * practice, by finishing or by skipping, and decides whether a first start opens it again.
 */
using KiClash.Engine.Input;
using KiClash.Game.Tests.Menus;

namespace KiClash.Game.Tests.Tutorial;

/// <summary>The practice on the real menu scene: its fighter, its enemy, its steps and its flag.</summary>
public class PracticeTests : MenuSceneTest
{
    /// <summary>
    /// The single step after open lets the scene run a frame before a test reads the hero or the
    /// enemy.
    /// </summary>
    private PracticeGuide Open()
    {
        Installed();
        var guide = Ui.practice ?? throw new InvalidOperationException("no practice");
        guide.open();
        Host.Step();
        return guide;
    }

    [Fact]
    public void Two_transformations_read_the_next_records_and_regenerate_more_each_time()
    {
        var guide = Open();
        var hero = guide.hero!;
        Assert.Equal("SSJ1_SGK", hero.namePlayer);
        // A second record is loaded by the same name, giving expected values that do not come from
        // the hero under test.
        var level1 = new Player { name = "SSJ1_SGK" };
        level1.init();
        Assert.Equal((level1.hp, level1.mana, level1.damage), (hero.hp_Start, hero.mana_Start, hero.damageSkill));
        // Mana per tick is 45 times the transformation number: 45, then 90, then 135.
        Assert.Equal(45, hero.manaPerTick);

        // The practice table: D, round(D / 2), 7D, 5D, 10D, costs a tenth of mana, the first half that.
        var d = level1.damage;
        // Halves round away from zero, so a D of 25 would give 13, where the default rounding of
        // Math.Round would give 12.
        Assert.Equal([d, (int)Math.Round(d * 0.5, MidpointRounding.AwayFromZero), 7 * d, 5 * d, 10 * d], hero.LIST_INFO_SKILL.Select(s => s.damage));
        // These are whole-number divisions, so any remainder is dropped.
        Assert.Equal([level1.mana / 20, level1.mana / 10, level1.mana / 10, level1.mana / 10, level1.mana / 10], hero.LIST_INFO_SKILL.Select(s => s.mana));

        hero.attack_ssj();
        // The record must change between 0.45 and 0.55 seconds after the call: still 1 here, 2
        // after the next 0.1.
        Host.StepSeconds(0.45);
        Assert.Equal(1, hero.numSSJ);
        Host.StepSeconds(0.1);
        Assert.Equal((2, "SSJ2_SGK", 90), (hero.numSSJ, hero.namePlayer, hero.manaPerTick));
        // The new record is in place well before the transformation ends, so the next attack_ssj
        // waits until the transforming flag has cleared.
        Host.StepSeconds(3.6);
        Assert.False(hero.transforming);
        hero.attack_ssj();
        Host.StepSeconds(0.55);
        Assert.Equal((3, "SSJ3_SGK", 135), (hero.numSSJ, hero.namePlayer, hero.manaPerTick));

        // Regeneration ticks by that much, up to the full mana of the new record.
        hero.mana = 0;
        // Starting from zero, one tick of 135 has to fall within this time, and no second one.
        Host.StepSeconds(1.02);
        Assert.Equal(135, hero.mana);
    }

    [Fact]
    public void The_skip_questions_buttons_hold_their_captions_inside_the_panel_apart()
    {
        var guide = Open();
        var box = guide.askSkip!.Find("Panel")!.GetComponent<Engine.UI.UIElement>()!.CanvasRect;
        var plates = new[] { "btnKeep", "btnSkipNow" }.Select(n => guide.askSkip.Find("Panel/" + n)!).ToList();
        foreach (var plate in plates)
        {
            var r = plate.GetComponent<Engine.UI.UIElement>()!.CanvasRect;
            var caption = plate.Find("Label")!.GetComponent<Engine.UI.Text>()!;
            // The caption must be at least 10 units narrower than its plate and also allowed to
            // shrink.
            Assert.True(caption.ShrinkToFit && caption.CanvasRect.Width <= r.Width - 10, $"{caption.Value} may run over its plate");
            // Both plates keep 20 units from the left and right edges of the panel; only the
            // horizontal extent is checked.
            Assert.True(r.X >= box.X + 20 && r.X + r.Width <= box.X + box.Width - 20, $"{plate.Name} at {r} leaves the panel {box}");
        }

        var (keep, skip) = (plates[0].GetComponent<Engine.UI.UIElement>()!.CanvasRect, plates[1].GetComponent<Engine.UI.UIElement>()!.CanvasRect);
        Assert.True(keep.X + keep.Width + 20 <= skip.X, $"the buttons touch: {keep} and {skip}");
    }

    [Fact]
    public void Vegeta_practises_with_his_own_records()
    {
        Installed();
        // The hero type is stored before open, which picks the fighter from it.
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.VEGETA);
        var guide = Ui.practice!;
        guide.open();
        Host.Step();
        var hero = guide.hero!;
        Assert.Equal(DEFINE.VEGETA, hero.Object.Name);
        Assert.Equal("SSJ1_VGT", hero.namePlayer);
        hero.attack_ssj();
        Host.StepSeconds(0.55);
        var level2 = new Player { name = "SSJ2_VGT" };
        level2.init();
        Assert.Equal(("SSJ2_VGT", level2.hp), (hero.namePlayer, hero.hp_Start));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_practice_enemy_keeps_its_hit_points_when_a_shot_reaches_it()
    {
        var guide = Open();
        Host.StepSeconds(0.5);
        var enemy = guide.enemy!.GetComponent<EnemyTutorial>()!;
        // The practice enemy carries EnemyTutorial and not the battle's Enemy component.
        Assert.Null(guide.enemy.GetComponent<Enemy>());
        var hp = enemy.hp;
        // Taken before the attack, so the same shot can be watched until it triggers.
        var shot = guide.hero!.list_skill_default[0];
        guide.hero.attack_SkillDefault(1);
        // Hit points are compared only after the trigger; with the shot still in flight, an
        // unchanged value would prove nothing.
        Assert.True(Host.RunUntil(() => shot.isTrigger, 4), "the shot never reached the practice enemy");
        Assert.Equal(hp, enemy.hp);
        Assert.Equal(1, guide.hero.shots);
    }

    [Fact]
    public void Each_step_waits_for_its_deed_and_the_last_one_marks_the_practice_done()
    {
        var guide = Open();
        Assert.Equal(0, guide.step);
        // Two idle seconds show that time alone does not end the first step.
        Host.StepSeconds(2);
        Assert.Equal(0, guide.step);

        // Moving: hold Right until the hero has gone far enough.
        World.Input.KeyDown(Key.Right);
        Assert.True(Host.RunUntil(() => guide.step == 1, 5));
        World.Input.KeyUp(Key.Right);

        (Key Key, int Step)[] keys = [(Key.J, 2), (Key.K, 3), (Key.U, 4), (Key.I, 5), (Key.O, 6), (Key.L, 7), (Key.N, 8)];
        // Moving has already brought the step to 1, so J must raise it to 2 and so on up to N,
        // which gives 8. The order of the keys matters, since each entry names the step that
        // follows it.
        foreach (var (key, step) in keys)
        {
            // The pause leaves the previous action time to play out before the next key.
            Host.StepSeconds(3);
            Host.PressKey(key);
            Assert.True(Host.RunUntil(() => guide.step == step, 6), $"{key} did not end step {step - 1}");
        }

        Assert.True(Shown(guide.donePanel));
        // Reaching the last step only shows the done panel; the flag is written when Enter closes
        // it.
        Assert.NotEqual("YES", StoredText(DEFINE.DONE_TUT_PRACTICE));
        Host.PressKey(Key.Enter);
        Host.Step();
        Assert.Equal("YES", StoredText(DEFINE.DONE_TUT_PRACTICE));
        Assert.False(Shown(guide.Object));
        Assert.True(Shown(Ui.objHome));
    }

    [Fact]
    public void Esc_asks_before_skipping_and_a_skip_counts_as_done()
    {
        var guide = Open();
        Host.PressKey(Key.Escape);
        Host.Step();
        Assert.True(Shown(guide.askSkip));
        // A second Escape closes the question and the practice goes on.
        Host.PressKey(Key.Escape);
        Host.Step();
        Assert.False(Shown(guide.askSkip));
        Assert.True(Shown(guide.Object));

        Host.PressKey(Key.Escape);
        Host.Step();
        // Enter on the open question confirms the skip, which stores the same flag as a finished
        // practice.
        Host.PressKey(Key.Enter);
        Host.Step();
        Assert.False(Shown(guide.Object));
        Assert.Equal("YES", StoredText(DEFINE.DONE_TUT_PRACTICE));
    }

    [Theory]
    [InlineData(true, null, true)]
    [InlineData(true, "YES", false)]
    [InlineData(false, null, false)]
    public void A_first_start_opens_the_practice_only_when_asked_and_not_done(bool asked, string? stored, bool opens)
    {
        if (stored is not null)
        {
            Store.SetString(DEFINE.DONE_TUT_PRACTICE, stored);
        }

        // Set before Load, because the choice between menu and practice is made as the scene
        // starts.
        PracticeGuide.openOnFirstStart = asked;
        Load();
        Host.StepSeconds(0.5);
        Assert.Equal(opens, Shown(Ui.practice!.Object));
        // The menu canvas and the practice exclude each other: exactly one of them is shown.
        Assert.Equal(!opens, Shown(World.Find("CanvasMenu")));
    }
}
