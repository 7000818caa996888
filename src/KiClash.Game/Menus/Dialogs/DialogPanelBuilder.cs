using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Audio;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Menus.Ui.UiKit;

namespace KiClash.Game.Menus.Dialogs;

/// <summary>
/// The dialog host on a canvas of its own above the menu, the battle and the result screens: the
/// shared message popup and every prepared panel, all hidden until asked for.
/// </summary>
public static partial class DialogPanelBuilder
{
    public const int DialogSortOrder = 60;

    private const float DimAlpha = 0.62f;
    private static readonly Color Gold = Color.FromHex("#FFD75A");
    private static readonly Color Soft = Color.FromHex("#D8D4FF");

    public static SceneObject Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var root = world.CreateObject("CanvasDialog");
        root.AddComponent<Canvas>().SortOrder = DialogSortOrder;
        var host = root.AddComponent<DialogController>();
        host._souce = root.AddComponent<AudioSource>();

        buildPanels(world, root, host);
        buildPopup(world, root);
        return root;
    }

    private static void buildPopup(World world, SceneObject canvas)
    {
        var holder = world.CreateObject("GeneralPopup", canvas);
        var popup = holder.AddComponent<GeneralPopup>();
        var frame = window(world, holder, "Popup", GeneralPopup.WindowSize, "NOTICE", DialogController.RibbonNotice, out var title);
        popup.parrent = frame.Root;
        popup._anim = frame.Box.GetComponent<Animator>();
        popup.txtTitle = title;
        popup.imgRibbon = title.Object.Parent!.GetComponent<Image>();
        popup.imgBox = frame.Box.GetComponent<Image>();

        popup.goldAnim = goldHeap(world, frame.Box, new Vector2(0, -62), 1f);
        popup.img = image(world, frame.Box, "Picture", null, new Vector2(0, -62), popup.pictureSize);
        var message = text(world, frame.Box, "Message", string.Empty, new Vector2(GeneralPopup.TextAlone.X, GeneralPopup.TextAlone.Y), new Vector2(540, 150), popup.messageSize);
        message.Wrap = true;
        popup.txtContent = message;
        popup.txtRect = message.Object;
        popup.btn = button(world, frame.Box, "btnOK", "OK", "UI/Button", new Vector2(0, 132), Key.Enter);
        popup.btnClose = closeCorner(world, frame.Box, GeneralPopup.WindowSize);
        frame.Root.SetActive(false);
    }

    /// <summary>The parts of a dialog: the dimmed root that is shown and hidden, and the window on it that pops.</summary>
    private readonly record struct Frame(SceneObject Root, SceneObject Box);

    /// <summary>
    /// A dialog: a dim over the whole screen that takes every pointer, and a rounded window with a
    /// ribbon title that pops open whenever the dialog is switched on.
    /// </summary>
    private static Frame window(World world, SceneObject parent, string name, Vector2 size, string heading, string ribbonSprite, out Text title)
    {
        var root = world.CreateObject(name, parent);
        screenDim(root, new Color(0.01f, 0.0f, 0.04f, DimAlpha));
        var group = root.AddComponent<CanvasGroup>();

        var box = image(world, root, "Box", "UI/Panel", Vector2.Zero, size, raycast: true).Object;
        var anim = box.AddComponent<Animator>();
        anim.AddState("open", DialogPop.OpenSeconds);
        anim.AddState("close", DialogPop.CloseSeconds);
        box.AddComponent<DialogPop>().group = group;

        var ribbon = image(world, box, "Ribbon", ribbonSprite, new Vector2(0, (-size.Y / 2) + 6), new Vector2(420, 96));
        title = text(world, ribbon.Object, "Title", heading, new Vector2(0, -6), new Vector2(330, 56), 38);
        title.OutlineColor = new Color(0.1f, 0.04f, 0.06f, 0.95f);
        return new Frame(root, box);
    }

    /// <summary>A big plate button with its label and the key that presses it.</summary>
    private static Button button(World world, SceneObject parent, string name, string label, string plate, Vector2 at, Key key, params Action[] onClick)
    {
        var b = plateButton(world, parent, name, plate, at, new Vector2(250, 82), key, onClick);
        text(world, b.Object, "Label", label, new Vector2(0, -8), new Vector2(230, 46), 34);
        if (key != Key.None)
        {
            var hint = text(world, b.Object, "Key", key == Key.Escape ? "Esc" : key.ToString(), new Vector2(0, 22), new Vector2(200, 22), 17, color: Color.FromHex("#FFF4D0"));
            hint.Outline = true;
        }

        return b;
    }

    /// <summary>The round close mark at the window's corner, pressed by Esc.</summary>
    private static Button closeCorner(World world, SceneObject box, Vector2 size, params Action[] onClick)
    {
        return plateButton(world, box, "btnClose", "Dialogs/Close", new Vector2((size.X / 2) - 40, (-size.Y / 2) + 40), new Vector2(62, 62), Key.Escape, onClick);
    }

    /// <summary>A heap of gold with slowly turning rays behind it.</summary>
    private static SceneObject goldHeap(World world, SceneObject parent, Vector2 at, float scale)
    {
        var heap = world.CreateObject("GoldAnim", parent);
        heap.LocalPosition = new Vector3(at, 0);
        heap.LocalScale = new Vector3(scale, scale, 1);
        var rays = image(world, heap, "Rays", "Dialogs/Rays", Vector2.Zero, new Vector2(260, 260));
        rays.Object.AddComponent<RotationThis>().speed = 0.35f;
        image(world, heap, "Coins", "Dialogs/GoldPile", new Vector2(0, 8), new Vector2(200, 150));
        return heap;
    }
}
