/*
 * Builds the lucky wheel screen once and hands its live parts to a single FortuneWheelManager.
 * Build gets the shared frame from Screen, puts a switched-off body in it, then adds pictures,
 * texts and buttons to that body. The parts the manager has to change are stored in its fields,
 * and the three buttons call its methods on click. Switching the body on is the last step, so a
 * new part or field belongs before it.
 */
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Menus.Home.HomeKit;
using static KiClash.Game.Menus.Ui.UiKit;

namespace KiClash.Game.Rewards.Wheel;

/// <summary>The lucky wheel screen: the wheel and its pointer on the left; spins held, the last prize and the three spin buttons on the right.</summary>
public static class WheelPanelBuilder
{
    /// <summary>
    /// The circle and the pointer are placed from this point, and the odds line takes its X, so
    /// moving it moves them together.
    /// </summary>
    public static readonly Vector2 WheelCentre = new(-215, 30);

    /// <summary>
    /// Sizes the circle and its blur alike; the pointer's offset is derived from it too.
    /// </summary>
    public const float WheelSide = 450f;

    public static SceneObject Build(World world, SceneObject canvas, UIController ui)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(ui);
        var root = Screen(world, canvas, "PanelLuckyWheel", "LUCKY WHEEL", ui, out var frame);

        // Wired while switched off: the wheel wakes with every field in place.
        var body = world.CreateInactive("Wheel", frame);
        var wheel = body.AddComponent<FortuneWheelManager>();
        var circle = image(world, body, "Circle", "Rewards/Wheel", WheelCentre, new Vector2(WheelSide, WheelSide));
        wheel.Circle = circle.Object;
        var blur = image(world, circle.Object, "Blur", "Rewards/WheelBlur", Vector2.Zero, new Vector2(WheelSide, WheelSide));
        // Alpha 0 keeps the blur unseen at first, while the full white leaves its colours untinted
        // once the alpha is raised.
        blur.Color = new Color(1, 1, 1, 0);
        wheel.imgBlur = blur;
        // The pointer hangs on the body, not on the circle, so turning the circle leaves it still.
        // Its offset is -225 + 4 = -221, just inside the wheel's edge.
        image(world, body, "Pointer", "Rewards/WheelPointer", WheelCentre + new Vector2(0, (-WheelSide / 2) + 4), new Vector2(64, 78));

        text(world, body, "SpinsLabel", "SPINS LEFT", new Vector2(195, -182), new Vector2(220, 36), 26, TextAlign.Left, Soft);
        image(world, body, "SpinIcon", "Dialogs/Spin", new Vector2(350, -182), new Vector2(58, 58));
        wheel.txtSpin = text(world, body, "txtSpin", "0", new Vector2(420, -182), new Vector2(90, 52), 46, TextAlign.Left, Gold);

        var normal = world.CreateObject("objNormal", body);
        normal.LocalPosition = new Vector3(250, -96, 0);
        text(world, normal, "Won", "YOU WON", new Vector2(-90, 0), new Vector2(170, 36), 28, color: Soft);
        wheel.imgResult = image(world, normal, "imgResult", FortuneWheelManager.PictureGold, new Vector2(38, 0), new Vector2(76, 62));
        wheel.txtAmount = text(world, normal, "txtAmount", string.Empty, new Vector2(140, 0), new Vector2(130, 48), 38, TextAlign.Left, Gold);
        // The won prize, the empty-sector text and the idle text share one spot, so just the idle
        // one starts switched on.
        normal.SetActive(false);
        wheel.objNormal = normal;
        var none = text(world, body, "objNull", "Empty sector: nothing this time", new Vector2(250, -96), new Vector2(440, 36), 26, color: Soft);
        none.Object.SetActive(false);
        wheel.objNull = none.Object;
        var idle = text(world, body, "objIdle", "Gold, beans and shields to win!", new Vector2(250, -96), new Vector2(440, 36), 26, color: Soft);
        wheel.objIdle = idle.Object;

        var spin = Menus.Ui.MenuKit.Button(world, body, "btnSpin", "UI/ButtonGreen", "SPIN", new Vector2(250, 8), new Vector2(360, 92), Key.Enter, 40);
        spin.OnClick.AddListener(wheel.turn);
        text(world, spin.Object, "Key", "Enter", new Vector2(140, 22), new Vector2(70, 20), 15, color: Soft);
        wheel.btnSpin = spin;
        // The button's caption is found by its child name; if no such child exists the field stays
        // null.
        wheel.txtSpinLabel = spin.Object.Find("Label")?.GetComponent<Text>();

        var buy = Menus.Ui.MenuKit.Button(world, body, "btnBuySpin", "UI/ButtonBlue", "BUY 1 SPIN: 500", new Vector2(250, 108), new Vector2(360, 78), Key.None, 27);
        // Moves the caption aside to make room for the picture at -138.
        buy.Object.Find("Label")!.LocalPosition = new Vector3(24, -4, 0);
        image(world, buy.Object, "Gold", "Dialogs/GoldPile", new Vector2(-138, -2), new Vector2(60, 46));
        buy.OnClick.AddListener(wheel.btnBuySpin);

        var video = Menus.Ui.MenuKit.Button(world, body, "btnVideoSpin", "UI/ButtonBlue", "VIDEO: +1 SPIN", new Vector2(250, 196), new Vector2(360, 78), Key.None, 27);
        video.Object.Find("Label")!.LocalPosition = new Vector3(24, -4, 0);
        image(world, video.Object, "Icon", "Rewards/Video", new Vector2(-138, -2), new Vector2(50, 50));
        video.OnClick.AddListener(wheel.watchVideoSpin);

        text(world, body, "Odds", "Every sector has the same chance", new Vector2(WheelCentre.X, 262), new Vector2(440, 24), 18, color: Soft);
        body.SetActive(true);
        return root;
    }
}
