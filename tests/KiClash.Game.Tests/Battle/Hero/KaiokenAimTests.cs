/*
 * Checks where the kaioken attack places its target marker and when low mana brings the
 * transformation prompt. Both depend on timed sequences, so the tests step to either side of the
 * expected moment.
 */
using System.Numerics;

namespace KiClash.Game.Tests.Battle.Hero;

public sealed class KaiokenAimTests : HeroTest
{
    /// <summary>
    /// Without advance the marker takes the first enemy, at x = 4. With it, the first is still
    /// preferred while active, then the second at 6, and with neither active the marker goes to 15.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, 4f)]
    [InlineData(true, true, true, 4f)]
    [InlineData(true, false, true, 6f)]
    [InlineData(true, false, false, 15f)]
    public void The_kaioken_marker_goes_on_the_enemy_one_and_three_quarter_seconds_after_the_press(bool advance, bool first, bool second, float x)
    {
        var arena = Arena(unlocked: 4);
        arena.Ready();
        GameSave.gameMode = advance;
        // An enemy registers itself on the HUD half a second after it steps in: the first steps
        // in last, so the HUD holds it as a match would.
        var two = arena.EnemyBody(new Vector3(6, 2, 0), asSlot: false);
        var one = arena.EnemyBody(new Vector3(4, -2, 0));
        arena.Controller.enemy1 = two;
        one.SetActive(first);
        two.SetActive(second);
        var hero = arena.Hero;
        hero.numSSJ = 4;
        hero.mana = hero.mana_Start;
        // Parked far from every expected place, so that a marker not yet moved is easy to tell at
        // 1.7 s.
        arena.TargetKaioken.Position = new Vector3(-20, 0, 0);

        hero.attack_kaioken();
        arena.Step(1.7);
        Assert.Equal(-20f, arena.TargetKaioken.Position.X);
        arena.Step(0.1);
        Assert.Equal(x, arena.TargetKaioken.Position.X);

        arena.Step(1.25);
        Assert.True(GameSave.isMove);
    }

    [Fact]
    public void The_transformation_prompt_is_asked_once_when_mana_first_falls_to_half_at_level_zero()
    {
        GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_SSJ, "NO");
        var arena = Arena(unlocked: 1);
        arena.Hud.valSSJ = "NO";
        arena.Ready();
        var hero = arena.Hero;
        // Half of the 250 capacity is 125: a cost of 4 leaves 126 and asks nothing, one more
        // reaches 125 and sets checkTut.
        hero.mana = 130;
        hero.CalculatorManaPerSkill(4);
        Assert.False(hero.checkTut);

        hero.CalculatorManaPerSkill(1);
        Assert.True(hero.checkTut);
        arena.Step(0.55);
        Assert.True(arena.Hud.maskTutorial!.ActiveSelf);
        // The prompt freezes the world clock while it is shown.
        Assert.Equal(0f, arena.World.Clock.TimeScale);
    }
}
