using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using KiClash.Game.Battle;
using KiClash.Game.Menus;

namespace KiClash.Game.Scene;

/// <summary>
/// The "menu" scene: the home screen with its small screens and top bar, the battle panel
/// (hidden until a match opens), the result screens and the loading cover, switched by the UI
/// controller.
/// </summary>
public static class MenuSceneBuilder
{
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
        HomeScreensBuilder.Build(world, menuCanvas, ui);
        ui.objProfile = HomeProfileBuilder.Build(world, menuCanvas, ui);
        MusicBuilder.Build(world);
        var ladderCanvas = PlayPanelBuilder.CreateCanvas(world);
        ui.objPlay = PlayPanelBuilder.Build(world, ladderCanvas, ui);
        ui.objReady = ReadyPanelBuilder.Build(world, ladderCanvas, ui);

        var topCanvas = world.CreateObject("CanvasTop");
        ui.canvasTop = topCanvas.AddComponent<Canvas>();
        ui.canvasTop.SortOrder = TopSortOrder;
        ui.objTop = HomeTopBuilder.Build(world, topCanvas, ui, ui.objChild!.GetComponent<HomeView>()!);

        var popupCanvas = world.CreateObject("CanvasMenuPopup");
        popupCanvas.AddComponent<Canvas>().SortOrder = PopupSortOrder;
        HomePopupBuilder.Build(world, popupCanvas, ui);
        HomeView.ins?.refresh();

        var battle = BattlePanelBuilder.Build(world, ui.objTop);
        ui.objMainPlay = battle;
        ui.gameController = battle.Find("GameController")?.GetComponent<GameController>();

        // The battle's own keys move the hero and fire the attacks; the arrows must not wander its buttons.
        if (battle.Find("CanvasBattle")?.GetComponent<Canvas>() is { } battleCanvas)
        {
            battleCanvas.Navigable = false;
        }

        var resultCanvas = world.CreateObject("CanvasResult");
        resultCanvas.AddComponent<Canvas>().SortOrder = ResultSortOrder;
        ui.objVictory = resultPanel(world, resultCanvas, "PanelWin", "VICTORY", "#FFD75A", ui);
        ui.objLose = resultPanel(world, resultCanvas, "PanelLose", "DEFEAT", "#FF6B5A", ui);
    }

    // A plain stand-in for the result screens: the outcome, where the ladder stands, and home.
    private static SceneObject resultPanel(World world, SceneObject canvas, string name, string title, string colour, UIController ui)
    {
        var panel = world.CreateObject(name, canvas);
        var dim = panel.AddComponent<Image>();
        panel.LocalPosition = new Vector3(640, 360, 0);
        dim.Sprite = "UI/Dim";
        dim.Size = new Vector2(1280, 720);
        dim.Color = new Color(0, 0, 0, 0.75f);

        var box = world.CreateObject("Panel", panel);
        var boxImage = box.AddComponent<Image>();
        boxImage.Sprite = "UI/Panel";
        boxImage.Size = new Vector2(620, 420);

        var titleText = world.CreateObject("Title", box).AddComponent<Text>();
        titleText.Object.LocalPosition = new Vector3(0, -120, 0);
        titleText.Size = new Vector2(560, 90);
        titleText.FontSize = 72;
        titleText.Value = title;
        titleText.Color = Color.FromHex(colour);

        var ladder = world.CreateObject("txtLadder", box).AddComponent<Text>();
        ladder.Object.LocalPosition = new Vector3(0, -10, 0);
        ladder.Size = new Vector2(560, 50);
        ladder.FontSize = 30;
        if (name == "PanelWin")
        {
            ui.txtWinLadder = ladder;
        }
        else
        {
            ui.txtLoseLadder = ladder;
        }

        var home = world.CreateObject("btnHome", box);
        home.LocalPosition = new Vector3(0, 120, 0);
        var homeImage = home.AddComponent<Image>();
        homeImage.Sprite = "UI/Button";
        homeImage.Size = new Vector2(300, 76);
        var button = home.AddComponent<Button>();
        button.HotKey = Key.Enter;
        button.OnClick.AddListener(ui.goHome);
        var homeLabel = world.CreateObject("Label", home).AddComponent<Text>();
        homeLabel.Size = new Vector2(290, 64);
        homeLabel.FontSize = 34;
        homeLabel.Value = "Home  [Enter]";

        panel.SetActive(false);
        return panel;
    }
}
