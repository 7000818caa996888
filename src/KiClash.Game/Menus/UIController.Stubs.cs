using KiClash.Engine.Scene;

namespace KiClash.Game.Menus;

// TEMPORARY: the home screen's navigation lands these; removed when it does.
public sealed partial class UIController
{
    public void btnBackHome(SceneObject? panel)
    {
        panel?.SetActive(false);
        objHome?.SetActive(true);
        objChild?.SetActive(true);
    }

    public void openMainPlay() => openBattle();

    public string getSpritesBackground() => listBg[GameSave.gameMode ? 1 : 0];
}
