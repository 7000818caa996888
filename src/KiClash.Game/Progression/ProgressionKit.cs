using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Menus.Ui.UiKit;

namespace KiClash.Game.Progression;

/// <summary>The progression screens' building blocks: their frame, their own dialogs, labelled buttons and bars.</summary>
internal static class ProgressionKit
{
    public static readonly Color Gold = Color.FromHex("#FFE08A");
    public static readonly Color Soft = new(0.86f, 0.84f, 1f, 1f);
    public static readonly Vector2 FrameSize = new(1200, 600);

    /// <summary>The parts of a dialog: the dimmed root shown and hidden, and the window on it that pops and carries "close".</summary>
    public readonly record struct Dialog(SceneObject Root, SceneObject Box);

    /// <summary>
    /// A full screen over the home: a dim that takes every pointer and a large frame (the
    /// content, returned) with its title. Built switched off.
    /// </summary>
    public static SceneObject screen(World world, SceneObject canvas, string name, string title, out SceneObject frame)
    {
        var root = world.CreateInactive(name, canvas);
        screenDim(root, new Color(0.02f, 0.01f, 0.08f, 0.7f));
        frame = image(world, root, "Frame", "Menu/Frame", new Vector2(0, 48), FrameSize).Object;
        text(world, frame, "Title", title, new Vector2(0, -262), new Vector2(600, 54), 42);
        root.AddComponent<PanelFade>();
        return root;
    }

    /// <summary>The back button at the frame's top-left corner, pressed by Esc too.</summary>
    public static Button back(World world, SceneObject frame, Action onBack)
    {
        var button = HomeKit.IconButton(world, frame, "btnBackHome", "Back", new Vector2(-540, -258), 64, onBack, Key.Escape);
        button.OnClick.AddListener(() => SoundController.ins?.runButtonClick());
        text(world, button.Object, "Key", "Esc", new Vector2(0, 44), new Vector2(72, 22), 17, color: Soft);
        return button;
    }

    /// <summary>A plate button with a label, and under it the key that presses it when there is one.</summary>
    public static Button labelled(World world, SceneObject parent, string name, string plate, string label, Vector2 at, Vector2 size, Key key, float fontSize, params Action[] onClick)
    {
        var button = plateButton(world, parent, name, plate, at, size, key, [() => SoundController.ins?.runButtonClick(), .. onClick]);
        var hint = key == Key.None ? null : key == Key.Escape ? "Esc" : key.ToString();
        text(world, button.Object, "Label", label, new Vector2(0, hint is null ? -4 : -9), size - new Vector2(24, 30), fontSize);
        if (hint is not null)
        {
            text(world, button.Object, "Key", hint, new Vector2(0, (size.Y / 2) - 24), new Vector2(size.X - 20, 20), 16, color: Color.FromHex("#FFF4D0"));
        }

        return button;
    }

    /// <summary>A dialog window of the screen, built switched off: ribbon and heading on top, popping open when shown.</summary>
    public static Dialog dialog(World world, SceneObject parent, string name, Vector2 size, string heading, string ribbon)
    {
        var root = world.CreateObject(name, parent);
        root.LocalPosition = Vector3.Zero;
        var dim = root.AddComponent<Image>();
        dim.Sprite = "UI/Dim";
        dim.Size = new Vector2(1280, 720);
        dim.Color = new Color(0.01f, 0f, 0.04f, 0.62f);
        var group = root.AddComponent<CanvasGroup>();

        var box = image(world, root, "Box", "UI/Panel", Vector2.Zero, size, raycast: true).Object;
        var anim = box.AddComponent<Animator>();
        anim.AddState("open", DialogPop.OpenSeconds);
        anim.AddState("close", DialogPop.CloseSeconds);
        box.AddComponent<DialogPop>().group = group;

        var band = image(world, box, "Ribbon", ribbon, new Vector2(0, (-size.Y / 2) + 6), new Vector2(420, 96));
        var title = text(world, band.Object, "Title", heading, new Vector2(0, -6), new Vector2(330, 56), 36);
        title.OutlineColor = new Color(0.1f, 0.04f, 0.06f, 0.95f);
        root.SetActive(false);
        return new Dialog(root, box);
    }

    /// <summary>A bar: the HUD's track with a fill of the same size on it, cut by the fill amount.</summary>
    public static Image bar(World world, SceneObject parent, string name, string fill, Vector2 at, Vector2 size)
    {
        var track = image(world, parent, name, "HUD/barTrack", at, size);
        var filled = image(world, track.Object, "Fill", fill, Vector2.Zero, size);
        filled.FillMethod = FillMethod.Horizontal;
        return filled;
    }
}
