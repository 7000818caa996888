using KiClash.Engine.Scene;

namespace KiClash.Game.Menus;

/// <summary>The menu's panel switcher: home, battle and the result screens.</summary>
public sealed class UIController : Behaviour
{
    public static UIController? ins;

    public SceneObject? panelHome;

    public SceneObject? panelBattle;

    public SceneObject? panelWin;

    public SceneObject? panelLose;

    public SceneObject? objLoadingFake;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    public void NavigateLoadingFake(bool show) => objLoadingFake?.SetActive(show);

    public void openWin()
    {
    }

    public void openLose()
    {
    }

    public bool openBattle() => false;
}
