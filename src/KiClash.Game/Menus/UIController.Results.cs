namespace KiClash.Game.Menus;

// The hand-off from the battle to the result screens, and from them back home.
public sealed partial class UIController
{
    public void openWin() => showResult(objVictory);

    public void openLose() => showResult(objLose);

    /// <summary>
    /// Leaves a result screen for the home screen by building the menu afresh: every menu screen
    /// then starts from the stored state, and nothing of the match is left behind.
    /// </summary>
    public void leaveResult()
    {
        World.Clock.TimeScale = 1;
        GameSave.pauseGame = false;

        // The level select animates the ladder from the last result, and showing the menu
        // would otherwise reset it to a win: a lost match would seem to climb.
        resultAcrossReload = GameSave.resultGame;
        World.LoadScene(GameBoot.MenuScene);
    }

    /// <summary>The result of the match whose screen rebuilt the menu, for the next showing of the menu only.</summary>
    private static string? resultAcrossReload;

    /// <summary>A fresh start in the same process carries no result over.</summary>
    public static void forgetResult() => resultAcrossReload = null;

    private void showResult(Engine.Scene.SceneObject? panel)
    {
        objMainPlay?.SetActive(false);
        NavigateLoadingFake(false);
        panel?.SetActive(true);
    }
}
