using KiClash.Engine.Scene;
using KiClash.Game.Scene;

namespace KiClash.Game;

/// <summary>Everything a host does to run the game in a world: scenes and templates registered, the first scene built.</summary>
public static class GameBoot
{
    public const string MenuScene = "menu";

    public static void Install(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.RegisterScene(MenuScene, TitleSceneBuilder.Build);
    }

    public static void Start(World world)
    {
        Install(world);
        world.LoadSceneNow(MenuScene);
    }
}
