using System.Numerics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using KiClash.Game.Menus;

namespace KiClash.Game.Scene;

/// <summary>The title screen: arena backdrop, the game's name, both heroes at level 1 and the stored gold.</summary>
public static class TitleSceneBuilder
{
    public static void Build(World world)
    {
        world.CreateObject("GameConfig").AddComponent<GameConfig>();
        var canvasObject = world.CreateObject("Canvas");
        canvasObject.AddComponent<Canvas>();

        AddImage(world, canvasObject, "Backdrop", "Title/Backdrop", new Vector2(640, 360), new Vector2(1280, 720));
        AddImage(world, canvasObject, "HeroSongoku", "SSJ_SONGOKU/SSJ1", new Vector2(300, 440), new Vector2(300, 420));
        var vegeta = AddImage(world, canvasObject, "HeroVegeta", "SSJ_VEGETA/SSJ1", new Vector2(980, 440), new Vector2(300, 420));
        vegeta.Object.LocalScale = new Vector3(-1, 1, 1);
        AddImage(world, canvasObject, "Logo", "Title/Logo", new Vector2(640, 150), new Vector2(760, 220));

        var goldPlate = AddImage(world, canvasObject, "GoldPlate", "UI/Button", new Vector2(1110, 48), new Vector2(300, 64));
        goldPlate.Color = new Color(1, 1, 1, 0.92f);
        AddImage(world, goldPlate.Object, "IconGold", "UI/IconGold", new Vector2(-110, 0), new Vector2(52, 52));
        var goldText = world.CreateObject("txtGold", goldPlate.Object);
        goldText.LocalPosition = new Vector3(25, 0, 0);
        var txt = goldText.AddComponent<Text>();
        txt.Size = new Vector2(200, 56);
        txt.FontSize = 34;
        txt.Align = TextAlign.Center;
        txt.Color = Color.FromHex("#FFE08A");

        var top = goldPlate.Object.AddComponent<Top>();
        top.txtGold = txt;
        top.getCurrentGold();

        var hintObject = world.CreateObject("Hint", canvasObject);
        hintObject.LocalPosition = new Vector3(640, 660, 0);
        var hint = hintObject.AddComponent<Text>();
        hint.Size = new Vector2(900, 40);
        hint.FontSize = 26;
        hint.Value = "Choose your fighter and climb the ladder";
        hint.Color = new Color(1, 1, 1, 0.9f);
    }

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
