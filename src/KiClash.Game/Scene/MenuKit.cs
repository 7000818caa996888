/*
 * Makes menu pieces as child objects of a given parent. Picture and Label each create one object
 * with one component, and Button combines them: a Picture as the plate, a button component on the
 * same object, and a Label beneath it. The component is returned, and callers reach the scene
 * object through it.
 */
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using KiClash.Game.Audio;

namespace KiClash.Game.Scene;

/// <summary>The few shapes the level select and ready panels are laid out from.</summary>
internal static class MenuKit
{
    public static Image Picture(World world, SceneObject parent, string name, string? sprite, Vector2 position, Vector2 size)
    {
        var o = world.CreateObject(name, parent);
        o.LocalPosition = new Vector3(position, 0);
        var image = o.AddComponent<Image>();
        image.Sprite = sprite;
        image.Size = size;
        // Plain pictures ignore the pointer, so one laid over a button does not take its clicks;
        // Button turns this back on for its plate.
        image.RaycastTarget = false;
        return image;
    }

    public static Text Label(World world, SceneObject parent, string name, string value, Vector2 position, Vector2 size, float fontSize, string colour)
    {
        var o = world.CreateObject(name, parent);
        o.LocalPosition = new Vector3(position, 0);
        var text = o.AddComponent<Text>();
        text.Value = value;
        text.Size = size;
        text.FontSize = fontSize;
        text.Color = Color.FromHex(colour);
        return text;
    }

    /// <summary>A plate with a label and a key; every press clicks first.</summary>
    public static Button Button(World world, SceneObject parent, string name, string plate, string label, Vector2 position, Vector2 size, Key key, float fontSize)
    {
        var image = Picture(world, parent, name, plate, position, size);
        image.RaycastTarget = true;
        var button = image.Object.AddComponent<Button>();
        button.HotKey = key;
        // The controller is looked up at each press, so a press without one is simply silent.
        button.OnClick.AddListener(() => SoundController.ins?.runButtonClick());
        // The caption box is 20 narrower and 16 lower than the plate: a 360 by 92 plate gets 340
        // by 76.
        Label(world, image.Object, "Label", label, new Vector2(0, -4), size - new Vector2(20, 16), fontSize, "#FFFFFF");
        return button;
    }
}
