/*
 * Presses the battle's skill keys through the headless host and checks the animation state, button
 * labels and saved level that follow. The constructor seeds the saved hero, its unlocked level and
 * the tutorial flags before a test calls Open. Tests then step the match to 4, before the fight,
 * or to 6, once it runs, and press keys or tap a button there.
 */
using KiClash.Engine.Input;

namespace KiClash.Game.Tests.Battle.Flow;

/// <summary>The skill buttons pressed by their keys, as a desktop player does; a key reaches a button only where a tap would.</summary>
public sealed class SkillButtonTests : BattleFlowTest
{
    /// <summary>
    /// The 5 is where repeated transformation presses stop. The three YES flags keep the tutorial
    /// prompts from coming up, since a prompt closes the buttons to their keys.
    /// </summary>
    public SkillButtonTests()
    {
        GameSave.config_damage_enemy = 0;
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, 5);
        GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_SSJ, "YES");
        GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_KAIOKEN, "YES");
        GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_DRAGON, "YES");
    }

    private PlayerNPC Hero => Controller.hero!.GetComponent<PlayerNPC>()!;

    [Theory]
    [InlineData(Key.J, 0, "attack")]
    [InlineData(Key.K, 0, "many_skill")]
    [InlineData(Key.I, 0, "kamehameha")]
    [InlineData(Key.U, 4, "kaioken")]
    [InlineData(Key.O, 6, "dragon")]
    public void A_skill_key_does_nothing_before_the_fight_and_attacks_once_it_has_started(Key key, int level, string state)
    {
        var t0 = Open(1);
        StepUntil(t0, 4);
        // Setting the level on the hero meets the gate without transforming (4 for kaioken, 6 for
        // dragon), so the early press is refused for its time alone.
        Hero.numSSJ = level;
        Host.PressKey(key);
        Assert.NotEqual(state, Hero.animator!.CurrentName);

        StepUntil(t0, 6);
        Host.PressKey(key);
        Assert.Equal(state, Hero.animator!.CurrentName);
    }

    [Theory]
    [InlineData(Key.U, 3)]
    [InlineData(Key.O, 5)]
    public void Kaioken_and_dragon_stay_shut_below_their_levels(Key key, int level)
    {
        var t0 = Open(1);
        StepUntil(t0, 6);
        // Levels 3 and 5 are one below those that work above, which pins the gates at exactly 4
        // and 6.
        Hero.numSSJ = level;
        Host.PressKey(key);
        Assert.Equal("idle", Hero.animator!.CurrentName);
    }

    [Fact]
    public void Three_quick_presses_raise_the_hero_three_levels_showing_each_step()
    {
        var t0 = Open(1);
        StepUntil(t0, 6);
        var labels = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            Host.PressKey(Key.L);
            // The label is read with no step in between, so it has to change within the press
            // itself.
            labels.Add(Hud.txtSSJ!.Value);
        }

        Assert.Equal(["Lv 1", "Lv 2", "Lv 3"], labels);
        Assert.Equal(3, Hud.totalLevel);
        Host.StepSeconds(2.5);
        Assert.Equal(3, GameSave.numSSJ);
        Assert.Equal(3, Hero.numSSJ);
        Assert.Equal("Lv 3", Hud.txtSSJ!.Value);
        Assert.Equal("3", Hud.txtSSJ2!.Value);
    }

    [Fact]
    public void Presses_beyond_the_unlocked_level_stop_there_and_the_button_is_masked()
    {
        var t0 = Open(1);
        StepUntil(t0, 6);
        // Eight presses against an unlocked level of 5 leave three that must not count.
        for (var i = 0; i < 8; i++)
        {
            Host.PressKey(Key.L);
        }

        Assert.Equal("Lv 5", Hud.txtSSJ!.Value);
        Host.StepSeconds(2.5);
        Assert.Equal(5, GameSave.numSSJ);
        Assert.True(Hud.mask_SSJ!.ActiveSelf);

        Host.PressKey(Key.L);
        // Waiting out a whole transformation would expose a rise that the masked press had merely
        // queued.
        Host.StepSeconds(2.5);
        Assert.Equal(5, GameSave.numSSJ);
        Assert.Equal("Lv 5", Hud.txtSSJ.Value);
    }

    [Fact]
    public void The_transformation_button_ignores_presses_while_the_match_is_ending()
    {
        var t0 = Open(1);
        StepUntil(t0, 6);
        // Only the flag is set, so the match is otherwise running and the refusal comes from
        // endGame; the untouched flag and click count show that nothing was left pending.
        GameSave.endGame = true;
        Host.PressKey(Key.L);
        Assert.False(GameSave.isFlag);
        Assert.Equal(0, GameSave.numClickSSJRecal);
        Assert.Equal("Lv 0", Hud.txtSSJ!.Value);
    }

    [Fact]
    public void Pressing_a_button_shows_its_key_and_a_tap_on_it_works_like_the_key()
    {
        var t0 = Open(1);
        StepUntil(t0, 6);
        var shot = Ui.objMainPlay!.Find("CanvasBattle/Controls/SkillBar/btnShot")!;
        Assert.Equal("J", shot.Find("KeyHint/Key")!.GetComponent<Engine.UI.Text>()!.Value);
        Host.Tap(shot.GetComponent<Engine.UI.Button>()!);
        Assert.Equal("attack", Hero.animator!.CurrentName);
    }
}
