/*
 * Checks when the transformation, kaioken and dragon tutorial prompts appear, what they block and
 * how their own key closes them. Each test writes the stored done flag, opens a battle and steps
 * to 6, then calls the HUD directly to ask for a prompt. An open prompt stops the world clock and
 * holds back the other controls; its key closes it, restarts the clock and stores YES, which keeps
 * it from returning.
 */
using KiClash.Engine.Input;

namespace KiClash.Game.Tests.Battle.Flow;

public sealed class TutorialPromptTests : BattleFlowTest
{
    public TutorialPromptTests()
    {
        GameSave.config_damage_enemy = 0;
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, 5);
    }

    [Theory]
    [InlineData("NO", true)]
    [InlineData("YES", false)]
    public void The_transformation_prompt_comes_half_a_second_after_the_call_while_not_yet_done(string done, bool shows)
    {
        GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_SSJ, done);
        var t0 = Open(1);
        StepUntil(t0, 6);

        Hud.callTutTapHeare();
        // The 0.4 s and then 0.2 s steps bracket the delay of half a second: nothing at 0.4, the
        // prompt at 0.6.
        Host.StepSeconds(0.4);
        Assert.False(Shown(Hud.step_SSJ));
        Host.StepSeconds(0.2);
        Assert.Equal(shows, Shown(Hud.step_SSJ));
        Assert.Equal(shows, Shown(Hud.maskTutorial));
        // A shown prompt freezes the world clock at 0; with the flag at YES the clock must keep
        // running at 1.
        Assert.Equal(shows ? 0 : 1, World.Clock.TimeScale);
    }

    [Fact]
    public void The_transformation_prompt_takes_its_key_transforms_and_is_not_shown_again()
    {
        GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_SSJ, "NO");
        var t0 = Open(1);
        StepUntil(t0, 6);
        // This call shows the prompt at once, without the delay that callTutTapHeare adds.
        Hud.showStepSSJ();
        Assert.False(Hud.controlsGroup!.Interactable);

        Host.PressKey(Key.L);

        Assert.False(Shown(Hud.step_SSJ));
        Assert.False(Shown(Hud.maskTutorial));
        // The controls are checked one step after the key, while the prompt and its mask must be
        // gone within the press.
        Host.Step();
        Assert.True(Hud.controlsGroup.Interactable);
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal("YES", StoredText(DEFINE.DONE_TUT_SSJ));
        Assert.Equal("YES", Hud.valSSJ);
        Host.StepSeconds(2.5);
        Assert.Equal(1, GameSave.numSSJ);

        Hud.callTutTapHeare();
        // One second is twice the prompt's delay, so a prompt that ignored the stored YES would be
        // up by now.
        Host.StepSeconds(1);
        Assert.False(Shown(Hud.step_SSJ));
    }

    [Theory]
    [InlineData("kaioken", "NO", true)]
    [InlineData("kaioken", "YES", false)]
    [InlineData("dragon", "NO", true)]
    [InlineData("dragon", "YES", false)]
    public void The_kaioken_and_dragon_prompts_come_after_the_given_wait_while_not_yet_done(string which, string done, bool shows)
    {
        var key = which == "kaioken" ? DEFINE.DONE_TUT_KAIOKEN : DEFINE.DONE_TUT_DRAGON;
        GameSave.WritePlayerPrefebsString(key, done);
        var t0 = Open(1);
        StepUntil(t0, 6);
        var prompt = which == "kaioken" ? Hud.step_kaioken : Hud.step_dragon;
        if (which == "kaioken")
        {
            Hud.showStepKaioken(2);
        }
        else
        {
            Hud.showStepDragon(2);
        }

        // The steps bracket the wait of 2 passed above: hidden at 1.9 s, decided at 2.1 s.
        Host.StepSeconds(1.9);
        Assert.False(Shown(prompt));
        Host.StepSeconds(0.2);
        Assert.Equal(shows, Shown(prompt));
        if (!shows)
        {
            return;
        }

        // The buttons under the prompt stay out of reach of their keys until it is closed.
        Host.PressKey(Key.J);
        Assert.NotEqual("attack", Controller.hero!.GetComponent<PlayerNPC>()!.animator!.CurrentName);
        Host.PressKey(which == "kaioken" ? Key.U : Key.O);
        Assert.False(Shown(prompt));
        Assert.Equal("YES", StoredText(key));
        Assert.Equal(1, World.Clock.TimeScale);
    }
}
