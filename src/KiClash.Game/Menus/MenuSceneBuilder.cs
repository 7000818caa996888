/*
 * Builds the whole menu scene in one pass, with the UIController as the meeting point: it is
 * created before the panels, and the builders receive it while their results are stored in its
 * fields. The order of calls matters, because later steps read what earlier ones left there. The
 * top bar needs objChild with its HomeView, and the battle and result panels need the finished top
 * bar. The battle is built into this same scene, which lets play open without a scene change.
 */
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus;

/// <summary>
/// The "menu" scene: the home screen with its small screens and top bar, the battle panel
/// (hidden until a match opens), the result screens and the loading cover, switched by the UI
/// controller.
/// </summary>
public static class MenuSceneBuilder
{
    /// <summary>
    /// These values are ranked against each other: menu 0, top bar 2, popups 5, results 20, loading
    /// 50. Changing one can move its canvas past a neighbour.
    /// </summary>
    public const int MenuSortOrder = 0;
    public const int TopSortOrder = 2;
    public const int PopupSortOrder = 5;
    public const int ResultSortOrder = 20;
    public const int LoadingSortOrder = 50;

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.CreateObject("GameConfig").AddComponent<GameConfig>();
        var ui = world.CreateObject("UIController").AddComponent<UIController>();
        ui.listBg = ["Menu/BgNormal", "Menu/BgAdvance"];

        var menuCanvas = world.CreateObject("CanvasMenu");
        ui.canvas = menuCanvas.AddComponent<Canvas>();
        ui.canvas.SortOrder = MenuSortOrder;
        ui.objHome = HomePanelBuilder.Build(world, menuCanvas, ui);
        Rewards.RewardScreensBuilder.Build(world, menuCanvas, ui);
        ui.objFreeCoin = FreeCoinPanelBuilder.Build(world, menuCanvas, ui);
        ProgressionBuilder.Build(world, menuCanvas, ui);
        OnlineScreensBuilder.BuildBackup(world, menuCanvas, ui);
        HomeScreensBuilder.Build(world, menuCanvas, ui);
        ui.objProfile = HomeProfileBuilder.Build(world, menuCanvas, ui);
        MusicBuilder.Build(world);
        // The level select and the ready panel share this canvas, apart from the menu's.
        var ladderCanvas = PlayPanelBuilder.CreateCanvas(world);
        ui.objPlay = PlayPanelBuilder.Build(world, ladderCanvas, ui);
        ui.objReady = ReadyPanelBuilder.Build(world, ladderCanvas, ui);

        var topCanvas = world.CreateObject("CanvasTop");
        ui.canvasTop = topCanvas.AddComponent<Canvas>();
        ui.canvasTop.SortOrder = TopSortOrder;
        // objChild must be set by now: the ! marks check nothing at run time, so a null here would
        // throw.
        ui.objTop = HomeTopBuilder.Build(world, topCanvas, ui, ui.objChild!.GetComponent<HomeView>()!);

        var popupCanvas = world.CreateObject("CanvasMenuPopup");
        popupCanvas.AddComponent<Canvas>().SortOrder = PopupSortOrder;
        HomePopupBuilder.Build(world, popupCanvas, ui);
        // The view's earlier refresh skipped fields not yet assigned, so it is repeated now that
        // the home screen, top bar and popups exist.
        HomeView.ins?.refresh();

        var battle = BattlePanelBuilder.Build(world, ui.objTop);
        ui.objMainPlay = battle;
        // Found by name: renaming the "GameController" object would leave this null without an
        // error.
        ui.gameController = battle.Find("GameController")?.GetComponent<GameController>();

        // The battle's own keys move the hero and fire the attacks; the arrows must not wander its buttons.
        if (battle.Find("CanvasBattle")?.GetComponent<Canvas>() is { } battleCanvas)
        {
            battleCanvas.Navigable = false;
        }

        MenuClick.install(world, battle.Find("CanvasBattle"));

        var resultCanvas = world.CreateObject("CanvasResult");
        resultCanvas.AddComponent<Canvas>().SortOrder = ResultSortOrder;
        ui.objVictory = ResultPanelBuilder.Build(world, resultCanvas, win: true, ui.objTop);
        ui.objLose = ResultPanelBuilder.Build(world, resultCanvas, win: false, ui.objTop);

        DialogPanelBuilder.Build(world);
        OnlineScreensBuilder.BuildAfterMenu(world, ui);
        Tutorial.TutorialBuilder.Build(world, ui);

        VideoPanelBuilder.Build(world);
    }
}
