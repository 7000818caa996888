/*
 * Builds the name window and the rate window switched off and leaves their roots in the
 * UIController, which holds them for opening. Both come from window, which makes a dimmed root
 * with a titled box; the controller component sits on the box, while showing and hiding is done on
 * the root. Buttons call the controller and, where the answer is final, switch the root off. keyed
 * then gives each button its key and the line that names it.
 */
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Menus.Home.HomeKit;
using static KiClash.Game.Menus.Ui.UiKit;

namespace KiClash.Game.Menus.Home;

/// <summary>The two windows that open over the home screen: the player's name and the rate request.</summary>
public static class HomePopupBuilder
{
    public static void Build(World world, SceneObject canvas, UIController ui)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(ui);
        ui.objSetName = name(world, canvas);
        ui.objRate = rate(world, canvas);
    }

    /// <summary>
    /// Returns the root to switch on and off, and hands out the box to fill; positions inside the
    /// box count from its middle, with negative y above it.
    /// </summary>
    private static SceneObject window(World world, SceneObject canvas, string name, string title, out SceneObject box)
    {
        var root = world.CreateInactive(name, canvas);
        screenDim(root, new Color(0, 0, 0, 0.6f));
        var panel = image(world, root, "Box", "UI/Panel", Vector2.Zero, new Vector2(640, 420), raycast: true);
        box = panel.Object;
        text(world, box, "Title", title, new Vector2(0, -140), new Vector2(560, 56), 40, color: Gold);
        root.AddComponent<PanelFade>();
        return root;
    }

    private static SceneObject name(World world, SceneObject canvas)
    {
        var root = window(world, canvas, "PanelSetName", "YOUR NAME", out var box);
        var controller = box.AddComponent<SetNameController>();

        var fieldImage = image(world, box, "ipfName", "Menu/Row", new Vector2(0, -40), new Vector2(480, 80), raycast: true);
        var field = fieldImage.Object.AddComponent<InputField>();
        // The hint at the bottom of the window names the same limit of 12, so change both
        // together.
        field.CharacterLimit = 12;
        var shown = text(world, fieldImage.Object, "Text", string.Empty, new Vector2(0, -4), new Vector2(440, 44), 32);
        shown.ShrinkToFit = true;
        field.TextComponent = shown;
        var view = fieldImage.Object.AddComponent<FieldView>();
        // The field and its view share one text object: the view also needs it to show the hint.
        view.field = field;
        view.text = shown;
        view.hint = "Type your name";
        view.hintAlpha = 0.5f;
        controller.ipfName = field;
        // The typed value is dropped here; the controller is only told that something changed and
        // has its own reference to the field.
        field.OnValueChanged += _ => controller.onTyped();

        var error = text(world, box, "objError", SetNameController.emptyLine, new Vector2(0, 26), new Vector2(580, 34), 24, color: Color.FromHex("#FF6B5A"));
        error.ShrinkToFit = true;
        // The controller gets the whole object, not the text, so it can switch the message on and
        // off; it starts hidden.
        controller.objError = error.Object;
        error.Object.SetActive(false);

        // Unlike CANCEL, this handler does not switch the root off: what follows a press, such as
        // the message for an empty name, is left to setName.
        var ok = Big(world, box, "btnOk", "OK", "Name", new Vector2(-130, 110), new Vector2(230, 80), "UI/ButtonGreen", controller.setName, 32);
        keyed(world, ok, Key.Enter);
        var cancel = Big(world, box, "btnCancel", "CANCEL", "Back", new Vector2(130, 110), new Vector2(230, 80), "UI/Button", () =>
        {
            controller.calcelSetName();
            root.SetActive(false);
        }, 28);
        keyed(world, cancel, Key.Escape);
        // HomeView.ins is looked up at each call, not at build time, so a home view made later is
        // still refreshed and a missing one is skipped.
        controller.onChanged = () => HomeView.ins?.refresh();
        text(world, box, "Hint", "Type a name of up to 12 letters, Enter to save", new Vector2(0, 172), new Vector2(560, 26), 18, color: Soft);
        return root;
    }

    private static SceneObject rate(World world, SceneObject canvas)
    {
        var root = window(world, canvas, "PanelRate", "ENJOYING THE GAME?", out var box);
        var controller = box.AddComponent<RateController>();
        image(world, box, "Stars", "Menu/Icon/Rate", new Vector2(0, -50), new Vector2(110, 110));
        text(world, box, "Ask", "Rate us on the store page!", new Vector2(0, 30), new Vector2(560, 40), 28, color: Soft);
        // Both answers close the window, after the controller has handled the choice.
        var rateButton = Big(world, box, "btnRate", "RATE", "Rate", new Vector2(-130, 110), new Vector2(230, 80), "UI/ButtonGreen", () =>
        {
            controller.Rate();
            root.SetActive(false);
        }, 32);
        keyed(world, rateButton, Key.Enter);
        var later = Big(world, box, "btnLater", "LATER", "Back", new Vector2(130, 110), new Vector2(230, 80), "UI/Button", () =>
        {
            controller.notRate();
            root.SetActive(false);
        }, 30);
        keyed(world, later, Key.Escape);
        return root;
    }

    // The key that presses a window's button, on a line under its label like the home's play button.
    private static void keyed(World world, Button button, Key key)
    {
        // Call once per button, after Big has made its label, because each call moves the label up
        // by 8 again. For an 80-high button Big puts the label at x 28.8 (half of the 57.6 icon),
        // y -5; it ends at y -13 with the key name centred below it at y 18.
        button.HotKey = key;
        var label = button.Object.Find("Label")!;
        label.LocalPosition += new Vector3(0, -8, 0);
        text(world, button.Object, "Key", key == Key.Escape ? "Esc" : key.ToString(), new Vector2(label.LocalPosition.X, 18), new Vector2(90, 20), 15, color: Soft);
    }
}
