using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Menus.Home.HomeKit;
using static KiClash.Game.Menus.Ui.UiKit;

namespace KiClash.Game.Menus.Home;

/// <summary>
/// The home screen: the arena backdrop and, on its buttons layer, the chosen hero with the hero
/// tabs, the name, the two play buttons and a tile for each small screen.
/// </summary>
public static class HomePanelBuilder
{
    public static SceneObject Build(World world, SceneObject canvas, UIController ui)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(ui);
        var home = world.CreateObject("PanelHome", canvas);
        image(world, home, "Backdrop", "Title/Backdrop", new Vector2(640, 360), new Vector2(1280, 720));

        var child = world.CreateObject("Child", home);
        child.AddComponent<CanvasGroup>();
        var view = child.AddComponent<HomeView>();
        ui.objChild = child;

        // The hero: a picture button that opens the character panels.
        var glow = image(world, child, "HeroStage", "UI/Dim", new Vector2(300, 660), new Vector2(360, 30));
        glow.Color = new Engine.Rendering.Color(0, 0, 0, 0.35f);
        var hero = image(world, child, "imgHero", "SSJ_SONGOKU/SSJ1", new Vector2(300, 400), new Vector2(330, 462), raycast: true);
        hero.Object.AddComponent<Button>().OnClick.AddListener(ui.openCharacter);
        view.imgHero = hero;
        // Above the hero's picture, clear of the focus ring drawn round it.
        view.txtHeroName = text(world, child, "txtHeroName", "SONGOKU", new Vector2(300, 128), new Vector2(420, 40), 30, color: Gold);

        view.tabSongoku = heroTab(world, child, "btnSongoku", DEFINE.SONGOKU, new Vector2(195, 672), ui);
        view.tabVegeta = heroTab(world, child, "btnVegeta", DEFINE.VEGETA, new Vector2(405, 672), ui);

        image(world, child, "Logo", "Title/Logo", new Vector2(930, 150), new Vector2(430, 160));
        var normal = Big(world, child, "btnPlayNormal", "PLAY NORMAL", "Play", new Vector2(930, 278), new Vector2(500, 96), "UI/Button", ui.playNormal);
        normal.HotKey = Key.Enter;
        view.txtNormalLevel = subLabel(world, normal.Object);
        text(world, normal.Object, "Key", "Enter", new Vector2(205, 24), new Vector2(70, 22), 16, color: Soft);
        var advance = Big(world, child, "btnPlayAdvance", "PLAY ADVANCE", "Advance", new Vector2(930, 380), new Vector2(500, 96), "UI/ButtonBlue", ui.playAdvance);
        view.txtAdvanceLevel = subLabel(world, advance.Object);

        var tiles = new (string Name, string Label, string Icon, Action Click)[]
        {
            ("btnTransform", "TRANSFORM", "Transform", ui.openShop),
            ("btnSkills", "SKILLS", "Skills", ui.openSkillFromHome),
            ("btnMission", "MISSIONS", "Missions", ui.openMission),
            ("btnDailyGift", "DAILY GIFT", "Gift", ui.openDailGift),
            ("btnLuckyWheel", "LUCKY WHEEL", "Wheel", ui.openLuckyWheel),
            ("btnFreeCoin", "FREE COINS", "Coins", ui.openFreeCoin),
            ("btnProfile", "PROFILE", "Profile", ui.openProfile),
            ("btnRate", "RATE", "Rate", ui.openRate),
        };
        for (var i = 0; i < tiles.Length; i++)
        {
            var (name, label, icon, click) = tiles[i];
            var x = 735 + ((i % 4) * 130);
            var y = 505 + ((i / 4) * 134);
            Tile(world, child, name, label, icon, new Vector2(x, y), click, side: 124);
        }

        quitKey(world, child);
        child.AddComponent<PanelFade>().rise = 0;
        return home;
    }

    /// <summary>
    /// Esc on the home buttons asks whether to quit. The key is bound to a speck of a button in a
    /// bare spot of the home screen: a key only presses what a pointer could reach, so any panel,
    /// drop-down or dialog over the home keeps it (and its own Esc goes back as before).
    /// </summary>
    private static void quitKey(World world, SceneObject child)
    {
        var spot = image(world, child, "btnQuitKey", "UI/Dim", new Vector2(640, 713), new Vector2(6, 6), raycast: true);
        spot.Color = new Engine.Rendering.Color(0, 0, 0, 0.01f);
        var button = spot.Object.AddComponent<Button>();
        button.Focusable = false;
        button.HotKey = Key.Escape;

        // Only the key: a tap that happens to land on the speck is not a wish to leave.
        var input = world.Input;
        button.OnClick.AddListener(() =>
        {
            if (input.GetKeyDown(Key.Escape))
            {
                Menus.Dialogs.DialogController.ins?.showDialogQuit();
            }
        });
    }

    // The ladder's next level under a play button's name.
    private static Text subLabel(World world, SceneObject button)
    {
        var title = button.Find("Label")!;
        title.LocalPosition += new Vector3(0, -12, 0);
        return text(world, button, "txtLevel", string.Empty, new Vector2(title.LocalPosition.X, 24), new Vector2(300, 26), 20, color: Gold);
    }

    private static Image heroTab(World world, SceneObject parent, string name, string hero, Vector2 position, UIController ui)
    {
        var tab = image(world, parent, name, "UI/Pill", position, new Vector2(200, 62), raycast: true);
        tab.Object.AddComponent<Button>().OnClick.AddListener(() => ui.chooseHero(hero));
        text(world, tab.Object, "Label", hero, new Vector2(0, -4), new Vector2(180, 40), 26);
        return tab;
    }
}
