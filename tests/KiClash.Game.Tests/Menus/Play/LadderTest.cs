using KiClash.Game.Tests.Battle.Flow;

namespace KiClash.Game.Tests.Menus.Play;

/// <summary>The real menu scene with the level select opened the way the home screen opens it.</summary>
public abstract class LadderTest : BattleFlowTest
{
    protected LadderTest(string? contentRoot = null)
        : base(contentRoot)
    {
        // An installed game: the defaults of the first start are stored.
        GameSave.firstRunInit();
    }

    protected PlayController Play => Ui.objPlay?.GetComponent<PlayController>() ?? throw new InvalidOperationException("no level select");

    protected ReadyController Ready => Ui.objReady?.GetComponent<ReadyController>() ?? throw new InvalidOperationException("no ready panel");

    /// <summary>Shows the level select after a match with <paramref name="result"/>; returns the time it showed.</summary>
    protected double ShowLadder(string result = "WIN", bool advance = false)
    {
        GameSave.resultGame = result;
        GameSave.gameMode = advance;
        Ui.objChild?.SetActive(false);
        Ui.objPlay!.SetActive(true);
        return Host.Time;
    }

    protected void StoreNormal(int level) => GameSave.setLevelPlayNormal(level);
}
