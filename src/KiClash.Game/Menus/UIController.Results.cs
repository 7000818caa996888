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
        World.LoadScene(GameBoot.MenuScene);
    }

    private void showResult(Engine.Scene.SceneObject? panel)
    {
        objMainPlay?.SetActive(false);
        NavigateLoadingFake(false);
        panel?.SetActive(true);
    }
}
