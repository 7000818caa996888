/*
 * Builds the daily gift screen's object tree and wires it to a DailyGiftController. Build adds the
 * controller to the root first, then stores each widget the controller drives in its fields as it
 * is made, so showing, hiding and filling them later is the controller's work. The helper tile
 * makes a day button with its GiftUI, while noNetwork and success both start from panel, which
 * supplies a hidden layer with a dim and a titled window. Button presses lead back to the
 * controller, or to the UIController when the player leaves for home.
 */
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Menus.Home.HomeKit;
using static KiClash.Game.Menus.Ui.UiKit;

namespace KiClash.Game.Rewards.Gift;

/// <summary>The daily gift screen: the week's seven tiles, the chosen day's reward and its button, and the screen's two panels.</summary>
public static class GiftPanelBuilder
{
    /// <summary>
    /// Centre to centre: with tiles 124 wide this leaves a gap of 8, and seven tiles span 6 * 132 +
    /// 124 = 916.
    /// </summary>
    public const float TileSpacing = 132f;

    public static readonly Vector2 TileSize = new(124, 196);

    /// <summary>
    /// Indexed by tile id, so it must keep seven names with Monday first, in the same order as the
    /// gift table.
    /// </summary>
    public static readonly string[] DayNames = ["MON", "TUE", "WED", "THU", "FRI", "SAT", "SUN"];

    public static SceneObject Build(World world, SceneObject canvas, UIController ui)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(ui);
        var root = Screen(world, canvas, "PanelDailyGift", "DAILY GIFT", ui, out var frame);
        var gift = root.AddComponent<DailyGiftController>();

        var loading = text(world, frame, "objLoading", "Opening the gifts...", new Vector2(0, 20), new Vector2(600, 40), 30, color: Soft);
        gift.objLoading = loading.Object;

        var content = world.CreateObject("objContent", frame);
        gift.objContent = content;
        text(world, content, "About", "A gift every day of the week. Missed a day? A video brings it back.", new Vector2(0, 100), new Vector2(900, 32), 22, color: Soft);
        // The loop index becomes the tile's id, which the controller uses as table index and, plus
        // one, as weekday.
        for (var i = 0; i < 7; i++)
        {
            gift.listGift.Add(tile(world, content, i, gift));
        }

        gift.imgReward = image(world, content, "imgReward", DailyGiftController.PictureGold, new Vector2(-330, 196), new Vector2(110, 90));
        gift.txtAmount = text(world, content, "txtAmount", string.Empty, new Vector2(-190, 196), new Vector2(160, 56), 44, TextAlign.Left, Gold);
        gift.txtHint = text(world, content, "txtHint", string.Empty, new Vector2(250, 150), new Vector2(520, 32), 22, color: Gold);

        // The take button, the received mark and the watch button are stacked at the same spot
        // (250, 212). onSelected shows at most one of them, which is also why both buttons can use
        // Enter.
        var get = Menus.Ui.MenuKit.Button(world, content, "btnGet", "UI/ButtonGreen", "TAKE GIFT", new Vector2(250, 212), new Vector2(300, 78), Key.Enter, 32);
        get.OnClick.AddListener(gift.getReward);
        text(world, get.Object, "Key", "Enter", new Vector2(118, 18), new Vector2(60, 20), 15, color: Soft);
        gift.btnGet = get;

        var received = world.CreateObject("objReceived", content);
        received.LocalPosition = new Vector3(250, 212, 0);
        image(world, received, "Check", "Dialogs/IconCheck", new Vector2(-96, 0), new Vector2(60, 60));
        text(world, received, "Label", "RECEIVED", new Vector2(24, 0), new Vector2(180, 44), 32, color: new Color(0.6f, 1f, 0.6f, 1f));
        received.SetActive(false);
        gift.objReceived = received;

        var watch = Menus.Ui.MenuKit.Button(world, content, "btnWatchVideo", "UI/ButtonBlue", "WATCH VIDEO", new Vector2(250, 212), new Vector2(300, 78), Key.Enter, 28);
        // Moves the caption right to make room for the video icon. The lookup relies on the button
        // having a child named "Label"; a missing one would throw here.
        watch.Object.Find("Label")!.LocalPosition = new Vector3(26, -4, 0);
        image(world, watch.Object, "Icon", "Rewards/Video", new Vector2(-112, -2), new Vector2(50, 50));
        // A lambda is used because watchVideo takes a key, unlike getReward, which is attached
        // directly.
        watch.OnClick.AddListener(() => gift.watchVideo(GameSave.VideoKey.GIFT));
        watch.Object.SetActive(false);
        gift.btnWatchVideo = watch;

        gift.dialogNoNetwork = noNetwork(world, root, ui);
        gift.dialogSuccess = success(world, root, gift);
        return root;
    }

    private static GiftUI tile(World world, SceneObject content, int id, DailyGiftController gift)
    {
        // Subtracting 3 centres the row on Thursday: Monday (0) lands at x = -396, Thursday (3) at
        // 0 and Sunday (6) at 396.
        var at = new Vector2((id - 3) * TileSpacing, -34);
        var button = Menus.Ui.MenuKit.Button(world, content, "Day" + (id + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), DailyGiftController.PictureNext, DayNames[id], at, TileSize, Key.None, 24);
        var o = button.Object;
        o.Find("Label")!.LocalPosition = new Vector3(0, -77, 0);
        var ui = o.AddComponent<GiftUI>();
        ui.id = id;
        ui.DGC = gift;
        // This is the button's own background, kept so that paintTiles can swap it between the
        // past and next pictures.
        ui.image = o.GetComponent<Image>();
        button.OnClick.AddListener(ui.click);
        ui.imgReward = image(world, o, "imgReward", DailyGiftController.PictureGold, new Vector2(0, -6), new Vector2(84, 70));
        ui.txtAmount = text(world, o, "txtAmount", string.Empty, new Vector2(0, 52), new Vector2(116, 32), 26, color: Gold);
        // The check and the video icon below share one corner of the tile. paintTiles never turns
        // both on for the same day.
        var done = image(world, o, "objDone", "Dialogs/IconCheck", new Vector2(38, 30), new Vector2(40, 40));
        done.Object.SetActive(false);
        ui.objDone = done.Object;
        var video = image(world, o, "objVideo", "Rewards/Video", new Vector2(38, 30), new Vector2(40, 40));
        video.Object.SetActive(false);
        ui.objVideo = video.Object;
        var today = text(world, o, "objToday", "TODAY", new Vector2(0, 84), new Vector2(110, 22), 17, color: Gold);
        today.Object.SetActive(false);
        ui.objToday = today.Object;
        // The frame is 22 wider and 26 higher than the tile, so it stands out 11 at the sides and
        // 13 above and below.
        var selected = image(world, o, "selected", "Rewards/Selected", Vector2.Zero, TileSize + new Vector2(22, 26));
        selected.Object.SetActive(false);
        ui.selected = selected.Object;
        return ui;
    }

    // A panel over the screen with its own dim, so Esc and the pointer stay with it.
    private static SceneObject panel(World world, SceneObject root, string name, Vector2 size, string title, out SceneObject window)
    {
        // The layer starts inactive and is what callers get back, so switching it on or off takes
        // the dim and the window together. The window goes out separately as the parent for the
        // panel's contents.
        var layer = world.CreateInactive(name, root);
        var dim = image(world, layer, "Dim", "UI/Dim", Vector2.Zero, new Vector2(1280, 720), raycast: true);
        dim.Color = new Color(0.02f, 0.01f, 0.08f, 0.6f);
        var box = image(world, layer, "Window", "UI/Panel", new Vector2(0, 20), size);
        window = box.Object;
        // Positions are measured from the window's centre, so half the height is taken off first:
        // a window 320 high puts the title at -160 + 44 = -116.
        text(world, window, "Title", title, new Vector2(0, (-size.Y / 2) + 44), new Vector2(size.X - 60, 48), 36, color: Gold);
        return layer;
    }

    private static SceneObject noNetwork(World world, SceneObject root, UIController ui)
    {
        var layer = panel(world, root, "dialogNoNetwork", new Vector2(620, 320), "NO CONNECTION", out var window);
        var message = text(world, window, "Message", "The gifts could not be opened.\nPlease try again later.", new Vector2(0, -10), new Vector2(540, 90), 28);
        message.Wrap = true;
        // Nothing can be taken without the table: both ways out lead home.
        void leave()
        {
            // The panel is hidden before going home so that it is not left open on the screen's
            // root.
            layer.SetActive(false);
            ui.btnBackHome(root);
        }

        var ok = Menus.Ui.MenuKit.Button(world, window, "btnOK", "UI/Button", "OK", new Vector2(0, 100), new Vector2(220, 70), Key.Enter, 30);
        ok.OnClick.AddListener(leave);
        // The cross sits 28 in from the corner: half of 620 by 320 is 310 by 160, which gives
        // (282, -132). A change of window size has to move it too.
        var esc = Menus.Ui.MenuKit.Button(world, window, "btnClose", "Dialogs/Close", string.Empty, new Vector2(282, -132), new Vector2(56, 56), Key.Escape, 10);
        esc.OnClick.AddListener(leave);
        return layer;
    }

    private static SceneObject success(World world, SceneObject root, DailyGiftController gift)
    {
        var layer = panel(world, root, "dialogSuccess", new Vector2(560, 360), "GIFT TAKEN!", out var window);
        image(world, window, "Box", "Rewards/GiftBox", new Vector2(-150, 0), new Vector2(130, 130));
        // Both rows are built at the same place, and getReward shows the one matching the kind
        // paid. The out argument writes the amount text straight into the controller's field.
        gift.rowGold = row(world, window, "rowGold", DailyGiftController.PictureGold, out gift.txtGold);
        gift.rowBean = row(world, window, "rowBean", DailyGiftController.PictureBean, out gift.txtBean);
        var ok = Menus.Ui.MenuKit.Button(world, window, "btnOK", "UI/Button", "OK", new Vector2(0, 118), new Vector2(220, 70), Key.Enter, 30);
        // The window is passed rather than the layer, because closePopUp plays the animation on
        // what it is given and then switches off its parent, which here is the layer.
        ok.OnClick.AddListener(() => gift.closePopUp(window));
        var esc = Menus.Ui.MenuKit.Button(world, window, "btnClose", "Dialogs/Close", string.Empty, new Vector2(252, -152), new Vector2(56, 56), Key.Escape, 10);
        esc.OnClick.AddListener(() => gift.closePopUp(window));
        return layer;
    }

    private static SceneObject row(World world, SceneObject window, string name, string picture, out Text? amount)
    {
        var o = world.CreateObject(name, window);
        o.LocalPosition = new Vector3(60, 0, 0);
        image(world, o, "Picture", picture, new Vector2(-50, 0), new Vector2(96, 80));
        amount = text(world, o, "txtAmount", string.Empty, new Vector2(70, 0), new Vector2(150, 56), 44, TextAlign.Left, Gold);
        return o;
    }
}
