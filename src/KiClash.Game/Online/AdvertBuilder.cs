using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Menus.Home.HomeKit;
using static KiClash.Game.Menus.Ui.UiKit;

namespace KiClash.Game.Online;

/// <summary>
/// The house adverts: a floating icon on the home screen between the hero and the tiles, and
/// the new-game offer, a dialog that shows the promoted game with its name.
/// </summary>
public static class AdvertBuilder
{
    public const float IconSide = 104;

    /// <summary>Where the home's advert floats: the centre of its rectangle, and the rectangle's half-size.</summary>
    public static readonly Vector2 HomeCentre = new(572, 455);
    public static readonly Vector2 HomeRange = new(22, 70);

    public static void Build(World world, UIController ui)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(ui);
        if (ui.objChild is { } home)
        {
            var ads = advert(world, home, "ZuAdsHome", HomeCentre, HomeRange, out _);
            ads.isNewGameDialog = false;
        }

        if (DialogController.ins is { } dialogs)
        {
            dialogs.dialogNewGame = newGameDialog(world, dialogs.Object);
        }
    }

    /// <summary>
    /// An advert: an anchor at the rectangle's centre, and on it the floating object with its
    /// holder (glow, icon button and label), hidden until an icon arrives.
    /// </summary>
    private static ZuAds advert(World world, SceneObject parent, string name, Vector2 centre, Vector2 range, out SceneObject anchor)
    {
        anchor = world.CreateObject(name + "Area", parent);
        anchor.LocalPosition = new Vector3(centre, 0);
        var floating = world.CreateInactive(name, anchor);
        var holder = world.CreateObject("Holder", floating);
        var glow = image(world, holder, "Glow", "Menu/Tile", Vector2.Zero, new Vector2(IconSide + 22, IconSide + 22));
        glow.Color = new Color(1f, 0.86f, 0.45f, 0.9f);
        var icon = image(world, holder, "Icon", null, Vector2.Zero, new Vector2(IconSide, IconSide), raycast: true);
        var tag = image(world, holder, "Tag", "Menu/Chip", new Vector2(0, (IconSide / 2) + 14), new Vector2(96, 30));
        text(world, tag.Object, "Label", "NEW GAME", new Vector2(0, -2), new Vector2(90, 22), 15, color: Gold);

        var ads = floating.AddComponent<ZuAds>();
        ads.NH = floating.AddComponent<NetWorkHelper>();
        ads.holder = holder;
        ads.icon = icon;
        ads.maxX = range.X;
        ads.maxY = range.Y;
        ads.speed = 26f;
        ads.startVec = new Vector3(0.6f, 1f, 0);
        icon.Object.AddComponent<Button>().OnClick.AddListener(ads.iconOnClick);
        floating.SetActive(true);
        return ads;
    }

    /// <summary>
    /// The new-game offer on the dialog canvas. Its advert asks for its game when the scene is
    /// built (the dialog itself stays hidden), so the offer is ready by the time a result screen
    /// makes it; with no advert to show, the offer is not shown.
    /// </summary>
    private static SceneObject newGameDialog(World world, SceneObject canvas)
    {
        var size = new Vector2(620, 470);
        var root = world.CreateObject("DialogNewGame", canvas);
        screenDim(root, new Color(0.01f, 0.0f, 0.04f, 0.62f));
        var group = root.AddComponent<CanvasGroup>();
        var box = image(world, root, "Box", "UI/Panel", Vector2.Zero, size, raycast: true).Object;
        var anim = box.AddComponent<Animator>();
        anim.AddState("open", DialogPop.OpenSeconds);
        anim.AddState("close", DialogPop.CloseSeconds);
        box.AddComponent<DialogPop>().group = group;
        var closing = box.AddComponent<ClosePopup>();
        var ribbon = image(world, box, "Ribbon", DialogController.RibbonNotice, new Vector2(0, (-size.Y / 2) + 6), new Vector2(420, 96));
        var title = text(world, ribbon.Object, "Title", "NEW GAME", new Vector2(0, -6), new Vector2(330, 56), 38);
        title.OutlineColor = new Color(0.1f, 0.04f, 0.06f, 0.95f);

        var ads = advert(world, box, "ZuAdsNewGame", new Vector2(0, -62), new Vector2(60, 8), out _);
        ads.isNewGameDialog = true;
        ads.objParent = box;
        ads.txtNameGame = text(world, box, "txtNameGame", string.Empty, new Vector2(0, 40), new Vector2(540, 44), 34, color: Gold);
        text(world, box, "Line", "Our new game is out. Have a look!", new Vector2(0, 84), new Vector2(540, 34), 24, color: Soft);
        ZuAds.newGameOffer = ads;

        void close() => closing.closePopUp(box);
        OnlineScreensBuilder.keyButton(world, box, "btnOpen", "SEE IT", "UI/ButtonGreen", new Vector2(-140, 165), Key.Enter, ads.iconOnClick, close);
        OnlineScreensBuilder.keyButton(world, box, "btnLater", "LATER", "UI/ButtonBlue", new Vector2(140, 165), Key.Escape, close);
        root.SetActive(false);

        // The dialog is hidden, so its advert's own start has not run: a live object asks for it.
        var prefetch = world.CreateObject("NewGameAdvertFetch", canvas).AddComponent<AdvertPrefetch>();
        prefetch.ads = ads;
        return root;
    }
}

/// <summary>Asks a hidden advert for its game, running the request on a helper that stays live.</summary>
public sealed class AdvertPrefetch : Behaviour
{
    public ZuAds? ads;

    protected override void Start() => ads?.reCall(this);
}
