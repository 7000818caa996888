using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Ui;

/// <summary>The level select and ready panels' plate button.</summary>
internal static class MenuKit
{
    /// <summary>A plate with a label and a key.</summary>
    public static Button Button(World world, SceneObject parent, string name, string plate, string label, Vector2 position, Vector2 size, Key key, float fontSize)
    {
        var button = UiKit.plateButton(world, parent, name, plate, position, size, key);
        UiKit.text(world, button.Object, "Label", label, new Vector2(0, -4), size - new Vector2(20, 16), fontSize);
        return button;
    }
}
