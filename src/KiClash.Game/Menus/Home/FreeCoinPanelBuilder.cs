/*
 * Builds the free-coin screen under the canvas and returns its root, switched off. Each offer is a
 * plate made by card, and the component that runs the offer sits on that plate, so its click
 * handler exists before keyButton binds it. The button and text references are handed over last;
 * from then on FreeCoinGift rewrites its own label, state line and button colour while the screen
 * is open.
 */
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Menus.Home.HomeKit;
using static KiClash.Game.Menus.Ui.UiKit;

namespace KiClash.Game.Menus.Home;

/// <summary>
/// The free-coin screen: two offers side by side, 200 gold for a video watched to the end
/// (Enter) and the daily gift of 500 gold (G).
/// </summary>
public static class FreeCoinPanelBuilder
{
    /// <summary>
    /// The cards sit at x -230 and 230, so a width of 430 leaves 30 between them and 55 to each
    /// side of the 1000-wide frame.
    /// </summary>
    public static readonly Vector2 cardSize = new(430, 400);
    public static readonly Vector2 buttonSize = new(330, 86);

    public static SceneObject Build(World world, SceneObject canvas, UIController ui)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(ui);
        var root = Screen(world, canvas, "PanelFreeCoin", "FREE COINS", ui, out var frame);

        var video = card(world, frame, "VideoOffer", new Vector2(-230, 40), "WATCH A VIDEO", PlainVideoDialogs.goldWatchVideo);
        var offer = video.AddComponent<FreeCoinVideo>();
        keyButton(world, video, "btnWatch", "WATCH VIDEO", "Enter", "UI/Button", Key.Enter, offer.watchVideo);
        offer.txtState = stateLine(world, video, FreeCoinVideo.waitingLine);

        var daily = card(world, frame, "DailyOffer", new Vector2(230, 40), "FREE GIFT", Dialogs.DialogController.GoldFreeCoin);
        var gift = daily.AddComponent<FreeCoinGift>();
        gift.btnClaim = keyButton(world, daily, "btnClaim", "CLAIM", "G", "UI/ButtonGreen", Key.G, gift.claim);
        // The label is looked up by the name keyButton gives it; the gift swaps its text between
        // CLAIM and CLAIMED, so renaming that child breaks the build here.
        gift.txtClaim = gift.btnClaim.Object.Find("Label")!.GetComponent<Text>();
        gift.txtState = stateLine(world, daily, FreeCoinGift.readyLine);
        return root;
    }

    /// <summary>
    /// Returns the plate's object, so the caller can add the offer's component and place the button
    /// and state line relative to the card's middle.
    /// </summary>
    private static SceneObject card(World world, SceneObject frame, string name, Vector2 at, string title, int gold)
    {
        var plate = image(world, frame, name, "UI/Panel", at, cardSize, raycast: true);
        text(world, plate.Object, "Title", title, new Vector2(0, -145), new Vector2(390, 50), 34, TextAlign.Center, Gold);
        image(world, plate.Object, "Coin", "UI/IconGold", new Vector2(-80, -55), new Vector2(84, 84));
        text(world, plate.Object, "Amount", MenuNumbers.Gain(gold), new Vector2(40, -55), new Vector2(200, 70), 52, TextAlign.Center, Color.FromHex("#FFF3C4"));
        return plate.Object;
    }

    // A plate with its label and, under it, the key that presses it, as on the home's play buttons.
    private static Button keyButton(World world, SceneObject card, string name, string label, string key, string plate, Key hotKey, Action onClick)
    {
        var button = plateButton(world, card, name, plate, new Vector2(0, 60), buttonSize, hotKey, onClick);
        text(world, button.Object, "Label", label, new Vector2(0, -14), new Vector2(buttonSize.X - 40, 44), 32);
        text(world, button.Object, "Key", key, new Vector2(0, 17), new Vector2(120, 22), 17, color: Soft);
        return button;
    }

    private static Text stateLine(World world, SceneObject card, string line)
    {
        // The starting line only stands until the offer's component writes its own. Wrapping lets
        // a longer message use the 60-high box.
        var t = text(world, card, "State", line, new Vector2(0, 145), new Vector2(390, 60), 22, TextAlign.Center, Soft);
        t.Wrap = true;
        return t;
    }
}
