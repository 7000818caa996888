using System.Globalization;
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Play;

/// <summary>
/// The level select: the mode's backdrop, the hero, the ladder strip in the middle with a marker
/// either side of its centre, the level and what to do on the right, the fight and back buttons.
/// </summary>
public static class PlayPanelBuilder
{
    public const string NormalBackdrop = "Ladder/BackdropNormal";
    public const string AdvanceBackdrop = "Ladder/BackdropAdvance";

    /// <summary>Canvas point where the level the ladder stands on is centred.</summary>
    public static readonly Vector2 StripCentre = new(640, 410);

    public static readonly Vector2 StripSize = new(420, 620);

    /// <summary>Strip units to canvas pixels: 200 px between two levels on screen.</summary>
    public const float StripScale = 0.5f;

    /// <summary>Over the home screen, under its top bar and dialogs.</summary>
    public const int SortOrder = 1;

    /// <summary>
    /// The canvas of the level select and the ready panel. The ready panel's buttons take the
    /// menus' focus ring like any other panel's; the level select's keep out of it (see
    /// <see cref="Build"/>).
    /// </summary>
    public static SceneObject CreateCanvas(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var o = world.CreateObject("CanvasLadder");
        var canvas = o.AddComponent<Canvas>();
        canvas.SortOrder = SortOrder;
        return o;
    }

    public static SceneObject Build(World world, SceneObject canvas, UIController ui)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(ui);
        var panel = world.CreateInactive("PanelPlay", canvas);
        var play = panel.AddComponent<PlayController>();

        play.imgBackgroundMode = UiKit.image(world, panel, "imgBackgroundMode", NormalBackdrop, new Vector2(640, 360), new Vector2(1280, 720));
        play.imgBackgroundMode.RaycastTarget = true;
        play.imgHero = UiKit.image(world, panel, "imgHero", "SSJ_SONGOKU/SSJ1", new Vector2(240, 430), new Vector2(340, 470));
        play.imgHero.PreserveAspect = true;

        var modePlate = UiKit.image(world, panel, "ModePlate", "Ladder/Plate", new Vector2(640, 52), new Vector2(380, 100));
        play.txtMode = UiKit.text(world, modePlate.Object, "txtMode", "NORMAL", new Vector2(0, -4), new Vector2(340, 70), 50, color: Color.FromHex("#FFD75A"));

        (play.objNormal, play.scrollNormal) = strip(world, panel, "StripNormal", DEFINE.LEVELMAX, "Ladder/NodeNormal", play, play.listSelectNormal);
        (play.objAdvance, play.scrollAdvance) = strip(world, panel, "StripAdvance", DEFINE.LEVELMAX2, "Ladder/NodeAdvance", play, play.listSelectAdvance);
        play.objAdvance.SetActive(false);

        UiKit.image(world, panel, "MarkerLeft", "Ladder/Marker", StripCentre - new Vector2(150, 0), new Vector2(70, 70));
        var right = UiKit.image(world, panel, "MarkerRight", "Ladder/Marker", StripCentre + new Vector2(150, 0), new Vector2(70, 70));
        right.Object.LocalScale = new Vector3(-1, 1, 1);

        play.txtLevel = UiKit.text(world, panel, "txtLevel", "LEVEL 1", new Vector2(1040, 290), new Vector2(420, 80), 60);
        // The hint lines sit on dark plates: pale text straight on the pink sky could not be read.
        hintPlate(world, panel, new Vector2(1040, 370), new Vector2(440, 84));
        hintPlate(world, panel, new Vector2(1040, 560), new Vector2(440, 64));
        play.txtHint = UiKit.text(world, panel, "txtHint", string.Empty, new Vector2(1040, 370), new Vector2(400, 80), 26, color: Color.White);
        play.txtHint.Wrap = true;

        var fight = MenuKit.Button(world, panel, "btnFight", "UI/ButtonGreen", "FIGHT  [Enter]", new Vector2(1040, 480), new Vector2(320, 92), Key.Enter, 36);
        fight.OnClick.AddListener(play.confirmPick);
        play.txtKeys = UiKit.text(world, panel, "txtKeys", string.Empty, new Vector2(1040, 560), new Vector2(400, 60), 22, color: Color.FromHex("#FFE08A"));
        play.txtKeys.Wrap = true;

        var back = MenuKit.Button(world, panel, "btnBack", "UI/ButtonBlue", "BACK  [Esc]", new Vector2(130, 666), new Vector2(210, 72), Key.Escape, 26);
        back.OnClick.AddListener(() =>
        {
            play.back();
            BGMController.ins?.runAudioGamePlay();
            ui.btnBackHome(panel);
        });
        play.objBack = back.Object;

        // On the level select the arrows belong to the ladder (they pick the level), Enter
        // fights and Esc goes back: none of its buttons takes the focus ring.
        foreach (var button in panel.GetComponentsInChildren<Button>(includeInactive: true))
        {
            button.Focusable = false;
        }

        return panel;
    }

    private static void hintPlate(World world, SceneObject panel, Vector2 at, Vector2 size)
    {
        var plate = UiKit.image(world, panel, "HintPlate", "UI/Pill", at, size);
        plate.Color = new Color(0.08f, 0.05f, 0.16f, 0.72f);
    }

    private static (SceneObject Strip, ScrollView Scroll) strip(World world, SceneObject panel, string name, int levels, string node, PlayController play, List<SelectLevelUI> buttons)
    {
        var viewport = world.CreateObject(name, panel);
        viewport.LocalPosition = new Vector3(StripCentre, 0);
        var glass = viewport.AddComponent<Image>();
        glass.Sprite = "Ladder/Strip";
        glass.Size = StripSize;

        var zoom = world.CreateObject("Zoom", viewport);
        zoom.LocalScale = new Vector3(StripScale, StripScale, 1);
        var content = world.CreateObject("Content", zoom);
        content.LocalPosition = new Vector3(0, PlayController.lowestPosition, 0);

        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Vertical = false;
        scroll.MinOffset = new Vector2(0, PlayController.lowestPosition);
        scroll.MaxOffset = new Vector2(0, PlayController.positionOf(levels));

        for (var level = 1; level < levels; level++)
        {
            var y = -PlayController.positionOf(level) - (PlayController.levelSpacing / 2);
            UiKit.image(world, content, "Rungs" + level.ToString(CultureInfo.InvariantCulture), "Ladder/Rungs", new Vector2(0, y), new Vector2(160, 400));
        }

        for (var level = 1; level <= levels; level++)
        {
            buttons.Add(levelButton(world, content, level, node, play));
        }

        return (viewport, scroll);
    }

    // Children in drawing order: the glow behind, the medallion, its number, the dimming, the lock.
    private static SelectLevelUI levelButton(World world, SceneObject content, int level, string node, PlayController play)
    {
        var o = world.CreateObject("Level" + level.ToString(CultureInfo.InvariantCulture), content);
        o.LocalPosition = new Vector3(0, -PlayController.positionOf(level), 0);
        var ui = o.AddComponent<SelectLevelUI>();
        ui.id = level;

        var glow = UiKit.image(world, o, "Current", "Ladder/NodeGlow", Vector2.Zero, new Vector2(360, 360));
        glow.Object.SetActive(false);
        ui.objCurrent = glow.Object;

        var button = UiKit.plateButton(world, o, "Face", node, Vector2.Zero, new Vector2(256, 256), Key.None, () => play.saveNumLevel(level));

        ui.txtLevel = UiKit.text(world, o, "txtLevel", level.ToString(CultureInfo.InvariantCulture), new Vector2(0, 4), new Vector2(200, 140), 104, color: Color.FromHex("#FFF2C0"));

        var mask = UiKit.image(world, o, "Mask", "Ladder/NodeMask", Vector2.Zero, new Vector2(256, 256));
        ui.objMask = mask.Object;
        var lockImage = UiKit.image(world, o, "Lock", "Ladder/Lock", new Vector2(78, 70), new Vector2(120, 120));
        ui.objLock = lockImage.Object;
        var star = UiKit.image(world, o, "Done", "Ladder/Star", new Vector2(-82, -72), new Vector2(84, 84));
        ui.objDone = star.Object;
        star.Object.SetActive(false);
        return ui;
    }
}
