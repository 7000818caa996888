/*
 * Plays two matches in a row and cuts the first one short in the middle of a special move. The
 * move raises a static flag in GameSave, isPauMap for the transformation or a cleared isMove for
 * the beam, and the match then ends by a win or by a replay from the pause menu. The second Open
 * must find both flags reset, and real key input and scrolling then confirm it.
 */
using System.Numerics;
using KiClash.Engine.Input;

namespace KiClash.Game.Tests.Battle.Flow;

/// <summary>Whatever the last match was doing when it ended, the next one starts with a hero that walks and a ground that scrolls.</summary>
public sealed class MatchCarryOverTests : BattleFlowTest
{
    public MatchCarryOverTests()
    {
        GameSave.config_damage_enemy = 0;
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, 3);
        GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_SSJ, "YES");
    }

    public enum Ending
    {
        BeamThenLastEnemyFalls,
        BeamThenReplay,
        TransformThenReplay,
    }

    [Theory]
    [InlineData(Ending.BeamThenLastEnemyFalls)]
    [InlineData(Ending.BeamThenReplay)]
    [InlineData(Ending.TransformThenReplay)]
    public void The_next_match_opens_with_the_hero_free_and_the_ground_running(Ending ending)
    {
        var t0 = Open(1);
        StepUntil(t0, 6);
        Host.PressKey(ending == Ending.TransformThenReplay ? Key.L : Key.I);
        Host.StepSeconds(0.4);
        // Proves the move is still in progress when the match ends; otherwise nothing could carry
        // over and the test would pass for no reason.
        Assert.True(ending == Ending.TransformThenReplay ? GameSave.isPauMap : !GameSave.isMove, "the press took effect");

        if (ending == Ending.BeamThenLastEnemyFalls)
        {
            Kill(Controller.enemy);
            StepUntil(() => GameSave.resultGame == "WIN" && !Ui.objMainPlay!.ActiveSelf, 10, "the win screen");
        }
        else
        {
            Hud.pauseGame();
            Hud.replayGame();
            Host.Step(2);
        }

        var t1 = Open(1);
        Assert.True(GameSave.isMove);
        Assert.False(GameSave.isPauMap);
        StepUntil(t1, 6);
        var hero = Controller.hero!;
        var before = hero.Position;
        // Holds the key down across the steps, since walking needs it held; the hero must rise by
        // more than half a unit in 0.3 s.
        Host.World.Input.KeyDown(Key.Up);
        Host.StepSeconds(0.3);
        Host.World.Input.KeyUp(Key.Up);
        Assert.True(hero.Position.Y > before.Y + 0.5f, $"the hero stayed at {hero.Position}");

        var ground = bgGameController.ins!.listBg[0].Object;
        var x = ground.Position.X;
        Host.StepSeconds(0.5);
        Assert.NotEqual(x, ground.Position.X);
    }
}
