/*
 * Builds the canvas elements of the battle panel on top of UiKit's plain images and texts. Both
 * button makers create a face image first, add the Button to that same object and hang the
 * captions or icons under it as children. The child names matter after building: setWidth finds
 * "Label" by name, and the skill masks find "KeyHint" to lift it above their cover. No state is
 * kept here; what is built lives in the scene under the given parent.
 */
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Battle.Arena;

// Small makers of canvas elements; positions are canvas pixels relative to the parent.
public static partial class BattlePanelBuilder
{
    internal static Image image(World world, SceneObject parent, string name, string? sprite, Vector2 at, Vector2 size, bool raycast = false) =>
        UiKit.image(world, parent, name, sprite, at, size, raycast);

    internal static Text text(World world, SceneObject parent, string name, string value, Vector2 at, Vector2 size, float fontSize, TextAlign align = TextAlign.Center, Color? color = null) =>
        UiKit.text(world, parent, name, value, at, size, fontSize, align, color);

    /// <summary>A round HUD button: base picture, icon, and the key that presses it written on it.</summary>
    internal static Button roundButton(World world, SceneObject parent, string name, string icon, Vector2 at, float size, Key key, string keyLabel, Action onClick, out Image iconImage)
    {
        var face = image(world, parent, name, "HUD/btnBase", at, new Vector2(size, size), raycast: true);
        var button = face.Object.AddComponent<Button>();
        button.HotKey = key;
        button.OnClick.AddListener(onClick);
        iconImage = image(world, face.Object, "Icon", icon, Vector2.Zero, new Vector2(size * 0.72f, size * 0.72f));
        // Down and right of the centre: at size 88 the badge centre is 31.68 off, so its 34-pixel
        // square overhangs the face by under 5 pixels.
        keyHint(world, face.Object, keyLabel, new Vector2(size * 0.36f, size * 0.36f));
        return button;
    }

    /// <summary>A wide labelled button for dialogs and overlays.</summary>
    internal static Button wideButton(World world, SceneObject parent, string name, string label, Vector2 at, Key key, params Action[] onClick)
    {
        var face = image(world, parent, name, "UI/Button", at, new Vector2(300, 72), raycast: true);
        var button = face.Object.AddComponent<Button>();
        button.HotKey = key;
        foreach (var a in onClick)
        {
            button.OnClick.AddListener(a);
        }

        // Key.None leaves the label bare; Key.Escape appends "  [Esc]".
        var caption = key == Key.None ? label : label + "  [" + keyName(key) + "]";
        text(world, face.Object, "Label", caption, Vector2.Zero, new Vector2(290, 64), 30);
        return button;
    }

    /// <summary>Widens a <see cref="wideButton"/> for a longer caption.</summary>
    internal static Button setWidth(this Button button, float width)
    {
        // Only widths change, and a missing face or label is skipped.
        if (button.Object.GetComponent<Image>() is { } face)
        {
            face.Size = new Vector2(width, face.Size.Y);
        }

        if (button.Object.Find("Label")?.GetComponent<Text>() is { } caption)
        {
            // Keeps the 10-pixel difference wideButton starts with (300 against 290); the font
            // size stays as it was.
            caption.Size = new Vector2(width - 10, caption.Size.Y);
        }

        return button;
    }

    internal static void keyHint(World world, SceneObject parent, string label, Vector2 at)
    {
        var badge = image(world, parent, "KeyHint", "HUD/badge", at, new Vector2(34, 34));
        badge.Color = new Color(0.08f, 0.08f, 0.14f, 0.85f);
        // Labels of several characters drop from size 22 to 15 to fit the small badge.
        text(world, badge.Object, "Key", label, Vector2.Zero, new Vector2(40, 34), label.Length > 1 ? 15 : 22, TextAlign.Center, Color.FromHex("#FFE08A"));
    }

    internal static Image dim(World world, SceneObject parent, string name, float alpha)
    {
        // Centred at (640, 360), this spans (0, 0) to (1280, 720), so the parent's origin must be
        // the canvas corner.
        var d = image(world, parent, name, "UI/Dim", new Vector2(640, 360), new Vector2(1280, 720), raycast: true);
        d.Color = new Color(0, 0, 0, alpha);
        return d;
    }

    /// <summary>
    /// Returns its argument, so a creation call can be wrapped in place.
    /// </summary>
    internal static SceneObject hidden(SceneObject o)
    {
        o.SetActive(false);
        return o;
    }

    private static string keyName(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.Enter => "Enter",
        Key.Space => "Space",
        _ => key.ToString(),
    };
}
