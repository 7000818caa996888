using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Menus.Home.HomeKit;
using static KiClash.Game.Menus.Ui.UiKit;

namespace KiClash.Game.Menus.Home;

/// <summary>
/// The bar over every home screen: the player's name (tap to change it), the gold counter and
/// the settings button with its drop-down of three switches.
/// </summary>
public static class HomeTopBuilder
{
    public const float DropDownTime = 0.2f;

    public static SceneObject Build(World world, SceneObject canvas, UIController ui, HomeView view)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(view);
        var top = world.CreateObject("Top", canvas);

        var chip = image(world, top, "btnName", "Menu/Chip", new Vector2(200, 52), new Vector2(340, 72), raycast: true);
        var nameButton = chip.Object.AddComponent<Button>();
        nameButton.Peripheral = true;
        nameButton.OnClick.AddListener(ui.openSetName);
        image(world, chip.Object, "Avatar", "Menu/Icon/Profile", new Vector2(-128, -3), new Vector2(50, 50));
        view.txtPlayerName = text(world, chip.Object, "txtName", "KOKU", new Vector2(8, -4), new Vector2(210, 40), 28, TextAlign.Left);
        view.txtPlayerName.Object.LocalPosition = new Vector3(-92, -4, 0);
        view.txtPlayerName.Pivot = new Vector2(0, 0.5f);
        view.txtPlayerName.ShrinkToFit = true;
        image(world, chip.Object, "Pencil", "Menu/Icon/Name", new Vector2(134, -3), new Vector2(40, 40));

        var goldPlate = image(world, top, "GoldPlate", "UI/Pill", new Vector2(1030, 52), new Vector2(260, 68));
        image(world, goldPlate.Object, "IconGold", "UI/IconGold", new Vector2(-100, -3), new Vector2(52, 52));
        var gold = text(world, goldPlate.Object, "txtGold", "0", new Vector2(20, -3), new Vector2(180, 50), 32, color: Gold);
        var counter = goldPlate.Object.AddComponent<Top>();
        counter.txtGold = gold;
        counter.getCurrentGold();

        // Over the home and the name and gold plates, under the gear and the drop-down: while it
        // is open a click on the name folds it instead of opening a screen behind it, and the
        // arrows keep to the gear and the three switches.
        var catcher = image(world, top, "DropDownCatcher", "UI/Dim", new Vector2(640, 360), new Vector2(1280, 720), raycast: true);
        catcher.Color = new Engine.Rendering.Color(0, 0, 0, 0.02f);

        var settings = top.AddComponent<SettingController>();
        ui.setController = settings;
        var catchButton = catcher.Object.AddComponent<Button>();
        catchButton.Focusable = false;
        catchButton.HotKey = KiClash.Engine.Input.Key.Escape;
        catchButton.OnClick.AddListener(settings.clickSetting);
        settings.objCatcher = catcher.Object;
        catcher.Object.SetActive(false);
        IconButton(world, top, "btnSetting", "Settings", new Vector2(1218, 52), 72, settings.clickSetting).Peripheral = true;

        // The drop-down hangs from below the settings button and unfolds downwards.
        var drop = world.CreateObject("DropDown", top);
        drop.LocalPosition = new Vector3(1130, 96, 0);
        var animator = drop.AddComponent<Animator>();
        animator.AddState("open", DropDownTime).AddState("close", DropDownTime);
        drop.AddComponent<DropDownFold>().animator = animator;
        drop.LocalScale = new Vector3(DropDownFold.Width, 0, 1);
        settings.animatorSetting = animator;
        ui.animSetting = animator;

        // The panel picture is partly see-through; an opaque backing keeps the home from showing through.
        var backing = image(world, drop, "Backing", "UI/Dim", new Vector2(0, 130), new Vector2(216, 236));
        backing.Color = new Engine.Rendering.Color(0.13f, 0.1f, 0.27f, 1f);
        var box = image(world, drop, "Box", "UI/Panel", new Vector2(0, 130), new Vector2(250, 260), raycast: true);
        settings.imgMusic = switchRow(world, box.Object, "btnMusic", "MUSIC", "Music", -78, settings.clickMuci);
        settings.imgSound = switchRow(world, box.Object, "btnSound", "SOUND", "Sound", -2, settings.clickSound);
        settings.imgVibrate = switchRow(world, box.Object, "btnVibrate", "VIBRATE", "Vibrate", 74, settings.clickVibrate);
        settings.read();
        return top;
    }

    private static Image switchRow(World world, SceneObject box, string name, string label, string icon, float y, Action onClick)
    {
        var row = image(world, box, name, "Menu/Row", new Vector2(0, y), new Vector2(210, 66), raycast: true);
        row.Object.AddComponent<Button>().OnClick.AddListener(onClick);
        image(world, row.Object, "Icon", "Menu/Icon/" + icon, new Vector2(-78, -3), new Vector2(40, 40));
        text(world, row.Object, "Label", label, new Vector2(-14, -3), new Vector2(96, 30), 17);
        return image(world, row.Object, "Switch", "Menu/SwitchOn", new Vector2(66, -3), new Vector2(66, 33));
    }
}
