using KiClash.Engine.Audio;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Battle.Arena;

/// <summary>
/// The battle panel: the arena with its markers and the HUD canvas over it. It is built
/// switched off; showing it opens a match.
/// </summary>
public static partial class BattlePanelBuilder
{
    public const int HudSortOrder = 10;

    /// <summary>Builds the panel under the scene root, switched off. <paramref name="menuTop"/> is the menu's gold bar to hide during a match.</summary>
    public static SceneObject Build(World world, SceneObject? menuTop = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        setContactMatrix(world);
        var panel = world.CreateInactive("PanelBattle");
        buildArena(world, panel);
        buildPickups(world, panel);

        var canvasObject = world.CreateObject("CanvasBattle", panel);
        canvasObject.AddComponent<Canvas>().SortOrder = HudSortOrder;
        var hud = canvasObject.AddComponent<GUIINGAME>();
        canvasObject.AddComponent<gamePlayDisableTop>().top = menuTop;
        hud._source = canvasObject.AddComponent<AudioSource>();

        buildSplash(world, canvasObject, hud);
        var controls = world.CreateObject("Controls", canvasObject);
        hud.controlsGroup = controls.AddComponent<CanvasGroup>();
        buildPlates(world, canvasObject, hud);
        buildTopCentre(world, controls, hud);
        buildSkills(world, controls, hud);
        buildItems(world, controls, hud);
        buildSeeThrough(controls, hud);
        buildBanners(world, canvasObject, hud);
        buildTutorial(world, canvasObject, hud);
        buildDialogs(world, canvasObject, hud);
        buildPause(world, canvasObject, hud);
        buildResultPopups(world, canvasObject, hud);

        hud.animMap = bgGameController_of(panel)?.animZoom;
        return panel;
    }

    private static bgGameController? bgGameController_of(SceneObject panel) =>
        panel.Find("Arena/Background")?.GetComponent<bgGameController>();
}
