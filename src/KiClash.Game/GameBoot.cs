using KiClash.Engine.Scene;

namespace KiClash.Game;

/// <summary>Everything a host does to run the game in a world: scenes and templates registered, the first scene built.</summary>
public static class GameBoot
{
    public const string MenuScene = "menu";

    /// <summary>
    /// Set by the host to close the game as its window's close button does (the desktop ends its
    /// loop); without a host that can close, a quit is only logged.
    /// </summary>
    public static Action? requestQuit;

    /// <summary>The player asked to leave the game.</summary>
    public static void Quit()
    {
        Engine.Diagnostics.Log.Debug("The player quit the game");
        requestQuit?.Invoke();
    }

    /// <summary>The host's window lost or regained the focus: a fight in progress pauses.</summary>
    public static void windowFocus(bool focused) => GUIINGAME.ins?.windowFocus(focused);

    public static void Install(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        Audio.AudioRules.install(world);
        HeroTemplate.Register(world);
        EnemyTemplates.Register(world);
        world.RegisterScene(MenuScene, MenuSceneBuilder.Build);
    }

    public static void Start(World world)
    {
        Install(world);
        world.LoadSceneNow(MenuScene);
    }

    /// <summary>
    /// Opens a match straight away (command line, demos, tests). False when the level cannot be
    /// played; the reason has been logged and the player is still on the home panel.
    /// </summary>
    public static bool OpenMatch(int level, bool advance, string hero) =>
        UIController.ins?.openBattle(level, advance, hero) ?? false;
}
