using KiClash.Game.Menus;

namespace KiClash.Game;

/// <summary>
/// Static state of the game lives for the whole run (scene loads keep it). Only a fresh start in
/// the same process (tests, the simulator's next match) puts it all back here.
/// </summary>
public static class GameStatics
{
    public static void ResetAll(int seed)
    {
        GameSave.resetRuntime();
        GameSave.resetHooks();
        GameRandom.reseed(seed);
        Top.ins = null;
    }
}
