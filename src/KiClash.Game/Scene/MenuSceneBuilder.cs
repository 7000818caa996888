/*
 * Assembles the whole menu scene in one pass and stores its panels in the UIController, which
 * switches between them. The home panel comes first because it yields the gold bar that the battle
 * and result panels are built with. The dialogs follow the result panels, which they take as
 * arguments. The loading cover is built here by hand and left switched off.
 */
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using KiClash.Game.Battle;
using KiClash.Game.Menus;

namespace KiClash.Game.Scene;

/// <summary>
/// The "menu" scene: the home panel, the battle panel (hidden until a match opens), the result
/// screens and the loading cover, switched by the UI controller.
/// </summary>
public static class MenuSceneBuilder
{
    /// <summary>
    /// The three canvases are layered by these numbers: results over the menu, and the loading
    /// cover over both.
    /// </summary>
    public const int MenuSortOrder = 0;
    public const int ResultSortOrder = 20;
    public const int LoadingSortOrder = 50;

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.CreateObject("GameConfig").AddComponent<GameConfig>();
        var ui = world.CreateObject("UIController").AddComponent<UIController>();

        var menuCanvas = world.CreateObject("CanvasMenu");
        menuCanvas.AddComponent<Canvas>().SortOrder = MenuSortOrder;
        // The lambda puts off playStoredLevel until the home panel calls it, when the rest of the
        // controller can be filled in.
        ui.objHome = TitleSceneBuilder.BuildHome(world, menuCanvas, () => ui.playStoredLevel(), out var goldBar);

        var battle = BattlePanelBuilder.Build(world, goldBar);
        ui.objMainPlay = battle;
        // Found by child name inside the battle panel; the field stays null if the object or its
        // component is absent.
        ui.gameController = battle.Find("GameController")?.GetComponent<GameController>();

        var resultCanvas = world.CreateObject("CanvasResult");
        resultCanvas.AddComponent<Canvas>().SortOrder = ResultSortOrder;
        ui.objVictory = ResultPanelBuilder.Build(world, resultCanvas, win: true, goldBar);
        ui.objLose = ResultPanelBuilder.Build(world, resultCanvas, win: false, goldBar);

        DialogPanelBuilder.Build(world, ui.objVictory, ui.objLose);

        var loading = world.CreateObject("LoadingFake");
        loading.AddComponent<Canvas>().SortOrder = LoadingSortOrder;
        var cover = loading.AddComponent<Image>();
        cover.Sprite = "UI/Dim";
        cover.Size = new Vector2(1280, 720);
        // Half of 1280 by 720, so the cover is centred on a screen of that size.
        loading.LocalPosition = new Vector3(640, 360, 0);
        cover.Color = new Color(0.02f, 0.02f, 0.06f, 1);
        var label = world.CreateObject("Label", loading).AddComponent<Text>();
        label.Size = new Vector2(600, 60);
        label.FontSize = 40;
        label.Value = "LOADING...";
        ui.objLoadingFake = loading;
        loading.SetActive(false);

        VideoPanelBuilder.Build(world);
    }
}
