namespace KiClash.Game.Tests.Battle.Flow;

/// <summary>
/// A match is decided by whichever falls first: a blow landing on the other side a moment later
/// (a shot still in the air) neither moves the ladder a second time nor hands over the other result.
/// </summary>
public sealed class MatchDecidedOnceTests : BattleFlowTest
{
    [Theory]
    [InlineData(true, 4, "WIN")]
    [InlineData(false, 2, "LOSE")]
    public void The_first_fall_decides_the_match(bool enemyFallsFirst, int ladderAfter, string result)
    {
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
        GameSave.setLevelPlayNormal(3);
        Open(1);
        StepUntil(() => GameController.isStartGame && Controller.enemy is { ActiveInHierarchy: true }, 10, "the fight");
        Host.StepSeconds(1);
        var hero = Controller.hero!.GetComponent<PlayerNPC>()!;
        var enemy = Controller.enemy;

        if (enemyFallsFirst)
        {
            Kill(enemy);
            Host.StepSeconds(0.3);
            hero.hit(int.MaxValue / 2);
        }
        else
        {
            hero.hit(int.MaxValue / 2);
            Host.StepSeconds(0.3);
            Kill(enemy);
        }

        StepUntil(() => Shown(Ui.objVictory) || Shown(Ui.objLose), 15, "a result screen");
        Host.StepSeconds(3);

        Assert.Equal(ladderAfter, GameSave.getLevelPlayNormal());
        Assert.Equal(result, GameSave.resultGame);
        Assert.Equal(result == "WIN", Shown(Ui.objVictory));
        Assert.Equal(result == "LOSE", Shown(Ui.objLose));
        Assert.Equal(result == "WIN" ? 1 : 0, StoredInt(DEFINE.WIN));
        Assert.Equal(result == "LOSE" ? 1 : 0, StoredInt(DEFINE.LOSE));
    }
}
