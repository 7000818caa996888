using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Ui;

/// <summary>
/// The two canvas elements every menu, dialog and result screen is laid out from: a picture and a
/// line of text. Positions are canvas pixels relative to the parent.
/// </summary>
internal static class UiKit
{
    /// <summary>A picture; it takes the pointer only when <paramref name="raycast"/> is set.</summary>
    public static Image image(World world, SceneObject parent, string name, string? sprite, Vector2 at, Vector2 size, bool raycast = false)
    {
        var o = world.CreateObject(name, parent);
        o.LocalPosition = new Vector3(at, 0);
        var img = o.AddComponent<Image>();
        img.Sprite = sprite;
        img.Size = size;
        img.RaycastTarget = raycast;
        return img;
    }

    /// <summary>A line of text, white unless <paramref name="color"/> is given.</summary>
    public static Text text(World world, SceneObject parent, string name, string value, Vector2 at, Vector2 size, float fontSize, TextAlign align = TextAlign.Center, Color? color = null)
    {
        var o = world.CreateObject(name, parent);
        o.LocalPosition = new Vector3(at, 0);
        var t = o.AddComponent<Text>();
        t.Value = value;
        t.Size = size;
        t.FontSize = fontSize;
        t.Align = align;
        t.Color = color ?? Color.White;
        return t;
    }

    /// <summary>
    /// A picture that is a button: it takes the pointer, <paramref name="key"/> presses it too,
    /// and a press runs <paramref name="onClick"/> in order. Its face is the button's object.
    /// </summary>
    public static Button plateButton(World world, SceneObject parent, string name, string? sprite, Vector2 at, Vector2 size, Key key, params Action[] onClick)
    {
        var face = image(world, parent, name, sprite, at, size, raycast: true);
        var button = face.Object.AddComponent<Button>();
        button.HotKey = key;
        foreach (var action in onClick)
        {
            button.OnClick.AddListener(action);
        }

        return button;
    }

    /// <summary>
    /// Makes <paramref name="root"/> a full-screen layer: centred on the screen, with a dim of
    /// <paramref name="tint"/> over everything below that takes every pointer.
    /// </summary>
    public static Image screenDim(SceneObject root, Color tint)
    {
        root.LocalPosition = new Vector3(640, 360, 0);
        var dim = root.AddComponent<Image>();
        dim.Sprite = "UI/Dim";
        dim.Size = new Vector2(1280, 720);
        dim.Color = tint;
        return dim;
    }
}
