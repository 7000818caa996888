using KiClash.Engine.Scene;
using KiClash.Engine.Storage;

namespace KiClash.Game.Tests.TestSupport;

/// <summary>
/// Base of every game test: each test starts from a fresh install, the launch values of the
/// run-time fields, the default hooks and a fixed random seed.
/// </summary>
[Collection(GameCollection.Name)]
public abstract class GameTest
{
    public const int Seed = 20240601;

    protected GameTest()
    {
        Store = new MemoryPreferenceStore();
        PlayerPrefs.Use(Store);
        GameStatics.ResetAll(Seed);

        // The scene asks the advert service as soon as the home shows. A test talks only to a
        // server it starts itself: left at the default address, every test would reach whatever
        // listens on this machine's port 5080 and see its adverts (or its refusals).
        OnlineConfig.serverUrl = "http://127.0.0.1:1";
        Dialogs = new RecordingDialogs();
        GameSave.dialogs = Dialogs;
        GameSave.linkOpener = link =>
        {
            OpenedLinks.Add(link);
            return LinksOpen;
        };
    }

    protected MemoryPreferenceStore Store { get; }

    protected RecordingDialogs Dialogs { get; }

    protected List<string> OpenedLinks { get; } = [];

    /// <summary>Whether the links handed over open (a desktop without a browser says no).</summary>
    protected bool LinksOpen { get; set; } = true;

    protected int StoredInt(string key) => Store.GetInt(key);

    protected string StoredText(string key) => Store.GetString(key);

    /// <summary>True when <paramref name="o"/> is switched on together with every parent.</summary>
    protected static bool Shown(SceneObject? o) => o is { ActiveInHierarchy: true };
}
