/*
 * Builds the home panel and connects its two live parts, the gold display and the play button.
 * BuildHome creates the panel switched on, unlike the ready and result panels, and places its
 * pictures through AddImage. The gold plate gets a Top component, is filled at once and is handed
 * out through goldBar, so other screens can be given the same bar. The play button runs the
 * caller's onPlay on a click or on Enter.
 */
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using KiClash.Game.Menus;

namespace KiClash.Game.Scene;

/// <summary>The home panel: arena backdrop, the game's name, both heroes, the stored gold and the play button.</summary>
public static class TitleSceneBuilder
{
    /// <summary>Builds the home panel under <paramref name="canvas"/>; <paramref name="goldBar"/> is the menu's top bar with the gold.</summary>
    public static SceneObject BuildHome(World world, SceneObject canvas, Action onPlay, out SceneObject goldBar)
    {
        ArgumentNullException.ThrowIfNull(world);
        var panel = world.CreateObject("PanelHome", canvas);

        AddImage(world, panel, "Backdrop", "Title/Backdrop", new Vector2(640, 360), new Vector2(1280, 720));
        AddImage(world, panel, "HeroSongoku", "SSJ_SONGOKU/SSJ1", new Vector2(300, 440), new Vector2(300, 420));
        var vegeta = AddImage(world, panel, "HeroVegeta", "SSJ_VEGETA/SSJ1", new Vector2(980, 440), new Vector2(300, 420));
        // A negative x scale mirrors the picture so that the two heroes are turned opposite ways.
        // Children added to this object would be mirrored too, text included.
        vegeta.Object.LocalScale = new Vector3(-1, 1, 1);
        AddImage(world, panel, "Logo", "Title/Logo", new Vector2(640, 150), new Vector2(760, 220));

        var goldPlate = AddImage(world, panel, "GoldPlate", "UI/Button", new Vector2(1110, 48), new Vector2(300, 64));
        goldPlate.Color = new Color(1, 1, 1, 0.92f);
        AddImage(world, goldPlate.Object, "IconGold", "UI/IconGold", new Vector2(-110, 0), new Vector2(52, 52));
        var goldText = world.CreateObject("txtGold", goldPlate.Object);
        // Shifted right to leave room for the coin: the coin ends at x -84 and the text box starts
        // at -75, both measured from the plate's centre.
        goldText.LocalPosition = new Vector3(25, 0, 0);
        var txt = goldText.AddComponent<Text>();
        txt.Size = new Vector2(200, 56);
        txt.FontSize = 34;
        txt.Align = TextAlign.Center;
        txt.Color = Color.FromHex("#FFE08A");

        var top = goldPlate.Object.AddComponent<Top>();
        // The text must be assigned before getCurrentGold is called, so that the first refresh has
        // a label to write to.
        top.txtGold = txt;
        top.getCurrentGold();
        // The bar remains a child of the home panel, so it shares that panel's position and
        // lifetime.
        goldBar = goldPlate.Object;

        var play = AddImage(world, panel, "btnPlay", "UI/Button", new Vector2(640, 590), new Vector2(320, 84));
        // AddImage switches the pointer off, so without this line the button would respond to its
        // hot key but not to clicks.
        play.RaycastTarget = true;
        var button = play.Object.AddComponent<Button>();
        button.HotKey = Key.Enter;
        button.OnClick.AddListener(onPlay);
        var label = world.CreateObject("Label", play.Object).AddComponent<Text>();
        label.Size = new Vector2(300, 70);
        label.FontSize = 40;
        label.Value = "PLAY  [Enter]";

        var hintObject = world.CreateObject("Hint", panel);
        hintObject.LocalPosition = new Vector3(640, 672, 0);
        var hint = hintObject.AddComponent<Text>();
        hint.Size = new Vector2(900, 40);
        hint.FontSize = 26;
        hint.Value = "Choose your fighter and climb the ladder";
        hint.Color = new Color(1, 1, 1, 0.9f);
        return panel;
    }

    /// <summary>
    /// Positions are relative to the parent: canvas pixels under the panel, offsets from the centre
    /// under a plate. Pictures are deaf to the pointer by default so that decoration cannot block
    /// the button.
    /// </summary>
    private static Image AddImage(World world, SceneObject parent, string name, string sprite, Vector2 position, Vector2 size)
    {
        var o = world.CreateObject(name, parent);
        o.LocalPosition = new Vector3(position, 0);
        var image = o.AddComponent<Image>();
        image.Sprite = sprite;
        image.Size = size;
        image.RaycastTarget = false;
        return image;
    }
}
