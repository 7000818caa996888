using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Menus.Ui.UiKit;

namespace KiClash.Game.Menus.Home;

/// <summary>The home screens' building blocks: pictures, labels, big buttons, icon tiles and the small-screen frame.</summary>
internal static class HomeKit
{
    public static readonly Color Gold = Color.FromHex("#FFE08A");
    public static readonly Color Soft = new(0.86f, 0.84f, 1f, 1f);

    /// <summary>A wide plate with an icon at its left and a label: the home screen's main actions.</summary>
    public static Button Big(World world, SceneObject parent, string name, string label, string icon, Vector2 position, Vector2 size, string plate, Action onClick, float fontSize = 38)
    {
        var button = plateButton(world, parent, name, plate, position, size, Key.None, onClick);
        var iconSize = size.Y * 0.72f;
        image(world, button.Object, "Icon", "Menu/Icon/" + icon, new Vector2((-size.X / 2) + (iconSize / 2) + 22, -4), new Vector2(iconSize, iconSize));
        text(world, button.Object, "Label", label, new Vector2(iconSize / 2, -5), new Vector2(size.X - iconSize - 40, size.Y - 24), fontSize);
        return button;
    }

    /// <summary>A square tile: the icon above its label.</summary>
    public static Button Tile(World world, SceneObject parent, string name, string label, string icon, Vector2 position, Action onClick, float side = 128, string plate = "Menu/Tile")
    {
        var button = plateButton(world, parent, name, plate, position, new Vector2(side, side), Key.None, onClick);
        image(world, button.Object, "Icon", "Menu/Icon/" + icon, new Vector2(0, -side * 0.14f), new Vector2(side * 0.52f, side * 0.52f));
        // One size for every tile, a long label drawn smaller only as far as it must be to fit.
        var caption = text(world, button.Object, "Label", label, new Vector2(0, side * 0.27f), new Vector2(side - 18, 28), 17);
        caption.ShrinkToFit = true;
        return button;
    }

    /// <summary>A round-cornered icon button (back, settings).</summary>
    public static Button IconButton(World world, SceneObject parent, string name, string icon, Vector2 position, float side, Action onClick, Key hotKey = Key.None)
    {
        var button = plateButton(world, parent, name, "Menu/Tile", position, new Vector2(side, side), hotKey, onClick);
        image(world, button.Object, "Icon", "Menu/Icon/" + icon, new Vector2(0, -2), new Vector2(side * 0.66f, side * 0.66f));
        return button;
    }

    /// <summary>
    /// A small screen of the home: a dim over the home, the frame with its title and a back
    /// button (Esc) that returns home. Built switched off; <paramref name="content"/> is the frame.
    /// </summary>
    public static SceneObject Screen(World world, SceneObject canvas, string name, string title, UIController ui, out SceneObject content, Action? onBack = null)
    {
        var root = world.CreateInactive(name, canvas);
        screenDim(root, new Color(0.02f, 0.01f, 0.08f, 0.62f));

        var frame = image(world, root, "Frame", "Menu/Frame", new Vector2(0, 40), new Vector2(1000, 600));
        content = frame.Object;
        text(world, content, "Title", title, new Vector2(0, -248), new Vector2(700, 60), 44);
        var back = IconButton(world, content, "btnBackHome", "Back", new Vector2(-440, -250), 72, onBack ?? (() => ui.btnBackHome(root)), Key.Escape);
        text(world, back.Object, "Key", "Esc", new Vector2(0, 48), new Vector2(72, 24), 18, color: Soft);
        root.AddComponent<PanelFade>();
        return root;
    }
}
