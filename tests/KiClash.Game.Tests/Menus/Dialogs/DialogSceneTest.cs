using KiClash.Engine.Diagnostics;
using KiClash.Engine.Hosting;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.Menus.Dialogs;

/// <summary>The real "menu" scene in a headless host, for driving its dialogs as a player does.</summary>
public abstract class DialogSceneTest : GameTest
{
    protected DialogSceneTest()
    {
        Log.Route(Errors.Add, static _ => { });
        Host = new HeadlessHost(Seed);

        // Past the first run: its gift dialog would open over the dialog under test.
        GameSave.WritePlayerPrefebsString(DEFINE.ISFIRST, "TRUE");
        GameBoot.Start(Host.World);
        Host.Step();
        Host.World.Audio.ClearRecord();
    }

    protected HeadlessHost Host { get; }

    protected World World => Host.World;

    protected List<string> Errors { get; } = [];

    protected DialogController Dialog => DialogController.ins ?? throw new InvalidOperationException("no dialog host in the scene");

    protected GeneralPopup Popup => GeneralPopup.ins ?? throw new InvalidOperationException("no message popup in the scene");

    protected SceneObject PopupRoot => Popup.parrent!;

    /// <summary>The clips the dialog host played since the scene was up.</summary>
    protected List<string> DialogSounds => Host.Sounds.Where(s => s.Source == "CanvasDialog").Select(s => s.Clip).ToList();

    protected static Button ButtonOf(SceneObject dialog, string name) =>
        dialog.Find("Box/" + name)?.GetComponent<Button>() ?? throw new InvalidOperationException($"{dialog.Name} has no {name}");

    protected string TopGold => Top.ins?.txtGold?.Value ?? throw new InvalidOperationException("no top gold counter");

    /// <summary>Lets the opening animation finish (it ignores clicks while it fades in from nothing).</summary>
    protected void Settle() => Host.StepSeconds(0.5);
}
