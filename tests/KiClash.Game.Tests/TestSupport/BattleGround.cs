using KiClash.Engine.Hosting;
using KiClash.Engine.Scene;
using KiClash.Game.Tests.Battle.Flow;

namespace KiClash.Game.Tests.TestSupport;

/// <summary>
/// The real battle panel in a headless host, built by the game's own builder: the arena with its
/// markers, move points and walls, the contact matrix, the HUD and the fighter templates. Only the
/// ladder (the fixed test one) and the seed are the tests' own. The match controller stays
/// switched off, so showing the panel opens no match: the tests create and call in their
/// fighters themselves, through the controller as a match would.
/// </summary>
public sealed class BattleGround
{
    public BattleGround(int seed)
    {
        Host = new HeadlessHost(seed, TestLadder.Root);
        World = Host.World;
        GameBoot.Install(World);
        Panel = BattlePanelBuilder.Build(World);
        var controllerObject = Panel.Find("GameController") ?? throw new InvalidOperationException("the battle panel has no match controller");
        controllerObject.SetActive(false);
        Controller = controllerObject.RequireComponent<GameController>();
        GameController.instance = Controller;
        Panel.SetActive(true);
        Hud = Panel.Find("CanvasBattle")!.RequireComponent<GUIINGAME>();

        // Its count-in belongs to a real opening; the tests start the fight themselves.
        Hud.StopAllSequences();
        Arena = Panel.Find("Arena") ?? throw new InvalidOperationException("the battle panel has no arena");
    }

    public HeadlessHost Host { get; }

    public World World { get; }

    public SceneObject Panel { get; }

    public SceneObject Arena { get; }

    public GameController Controller { get; }

    public GUIINGAME Hud { get; }

    /// <summary>An object of the arena by its path under "Arena", e.g. "_target_skill3" or "pointMove".</summary>
    public SceneObject Part(string path) => Arena.Find(path) ?? throw new InvalidOperationException($"the arena has no \"{path}\"");
}
