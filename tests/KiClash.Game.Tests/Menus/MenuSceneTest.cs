using KiClash.Engine.Diagnostics;
using KiClash.Engine.Hosting;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.Menus;

/// <summary>The real "menu" scene in a headless host, from whatever the test put in the store first.</summary>
public abstract class MenuSceneTest : GameTest, IDisposable
{
    protected MenuSceneTest()
    {
        Log.Route(Errors.Add, static _ => { });
        HomeCalls.heard = Heard.Add;
        Host = new HeadlessHost(Seed);
        GameBoot.Install(World);
    }

    protected HeadlessHost Host { get; }

    protected World World => Host.World;

    protected List<string> Errors { get; } = [];

    protected List<string> Heard { get; } = [];

    protected UIController Ui => UIController.ins ?? throw new InvalidOperationException("no UI controller");

    /// <summary>Builds the scene (again) and lets its first frame run.</summary>
    protected void Load()
    {
        World.LoadSceneNow(GameBoot.MenuScene);
        Host.Step();
    }

    /// <summary>A store as the first run leaves it, so a test starts on a second start.</summary>
    protected void Installed()
    {
        GameSave.firstRunInit();
        Load();
    }

    protected Button ButtonAt(SceneObject root, string path) =>
        root.Find(path)?.GetComponent<Button>() ?? throw new InvalidOperationException($"no button {path} under {root}");

    protected Button HomeButton(string name) => ButtonAt(Ui.objChild!, name);

    protected static string TextOf(Text? t) => t?.Value ?? throw new InvalidOperationException("text not wired");

    public void Dispose()
    {
        HomeCalls.heard = null;
        Log.Route(static _ => { }, static _ => { });
        GC.SuppressFinalize(this);
    }
}
