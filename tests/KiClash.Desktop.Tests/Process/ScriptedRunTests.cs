/*
 * Starts the game as a child process with a fixed seed and scripted input, and compares the files
 * it leaves. One test plays the same script into two separate pairs of folders, compares the
 * pictures byte by byte and the saves entry by entry, and then uses the first run's pictures to
 * show that the fight stood still while paused. The other fills a save, takes a Snapshot of the
 * folder, runs a match chosen on the command line and expects the same Snapshot afterwards.
 */
using KiClash.Desktop.Audio;
using KiClash.Engine.Storage;

namespace KiClash.Desktop.Tests.Process;

/// <summary>
/// Scripted runs in the real window: one script played twice gives the same pictures and the same
/// save, the window's focus going away pauses the fight, and a match opened from the command line
/// is a trial that leaves the save on disk as it was.
/// </summary>
[Collection("window")]
public class ScriptedRunTests
{
    /// <summary>
    /// The pictures away and back are taken about a second apart under the pause overlay. Getting
    /// the focus back does not resume the fight, only the Esc after it does, so those two must be
    /// equal while resumed must differ.
    /// </summary>
    private const string Script = """
        until DialogGiftFirstGame 10s
        key Enter                    # COLLECT
        wait 1s
        tap 930 278                  # PLAY NORMAL
        until PanelReady 10s
        wait 1s
        key Enter                    # FIGHT!
        until PanelBattle 10s
        wait 2s
        shot count-in
        wait 7s
        shot fight
        focus out                    # the player looks at another window
        wait 0.5s
        until PauseOverlay 1s
        shot away
        focus in
        wait 1s
        shot back
        key Esc                      # resume
        wait 2s
        shot resumed
        until PanelWin|PanelLose 150s
        wait 2s
        shot result
        key Esc
        wait 1.5s
        shot home
        quit
        """;

    /// <summary>
    /// These must match the shot names in the script; a shot missing here would be taken but not
    /// compared.
    /// </summary>
    private static readonly string[] Shots = ["count-in", "fight", "away", "back", "resumed", "result", "home"];

    [DisplayFact]
    public async Task One_script_with_one_seed_gives_the_same_pictures_and_save_twice_and_focus_loss_pauses_the_fight()
    {
        using var temp = new TempFolder();
        var script = temp.File("run.txt");
        File.WriteAllText(script, Script);

        var runs = new List<(string Shots, IReadOnlyDictionary<string, PreferenceValue> Save)>();
        for (var run = 0; run < 2; run++)
        {
            // Each run gets a fresh data folder, because the script begins by waiting for the
            // welcome gift, and a save left by the first run would also change what the second one
            // plays.
            var data = temp.File($"data{run}");
            var shots = temp.File($"shots{run}");
            var (code, _, stderr) = await GameProcess.RunAsync(
                "--data-dir", data, "--autoplay", "--seed", "7", "--fps", "0", "--input-script", script, "--out", shots);
            Assert.True(code == 0, $"run {run}: exit {code}: {stderr}");
            Assert.All(GameProcess.Lines(stderr), l => Assert.Equal(AudioSession.NoDeviceLine, l));
            runs.Add((shots, SqlitePreferenceStore.ReadCopy(data).Values));
        }

        foreach (var name in Shots)
        {
            var first = File.ReadAllBytes(Path.Combine(runs[0].Shots, name + ".png"));
            var second = File.ReadAllBytes(Path.Combine(runs[1].Shots, name + ".png"));
            Assert.True(first.AsSpan().SequenceEqual(second), $"{name}.png differs between two runs of one script");
        }

        // Sorted by key first, since a dictionary promises no order and the sequences are compared
        // item by item.
        Assert.Equal(runs[0].Save.OrderBy(static p => p.Key, StringComparer.Ordinal), runs[1].Save.OrderBy(static p => p.Key, StringComparer.Ordinal));
        // Shows that a match was really booked; two runs that did nothing would also be equal.
        Assert.Equal(1, runs[0].Save[DEFINE.PLAY_MATCH].AsInt);

        // Paused while away: the picture held still for the second the focus was back.
        Assert.True(File.ReadAllBytes(Path.Combine(runs[0].Shots, "away.png")).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(runs[0].Shots, "back.png"))));
        // The counterpart of the check above: if the picture never changed at all, away and back
        // would be equal without any pause.
        Assert.False(File.ReadAllBytes(Path.Combine(runs[0].Shots, "back.png")).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(runs[0].Shots, "resumed.png"))));
    }

    [DisplayFact]
    public async Task A_match_opened_with_level_and_ssj_plays_on_a_copy_and_leaves_the_save_as_it_was()
    {
        using var temp = new TempFolder();
        var data = temp.File("data");
        // The saved values differ from the ones on the command line, 3 against --ssj 8 and level
        // 12 against --level 2, so a trial that wrote its own values back would show.
        using (var store = SqlitePreferenceStore.Open(data))
        {
            store.SetString(DEFINE.ISFIRST, "TRUE");
            store.SetString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
            store.SetInt(DEFINE.NUMBER_SSJ_SONGOKU, 3);
            store.SetInt(DEFINE.GOKU_LEVEL_PLAY_NORMAL, 12);
            store.SetInt(DEFINE.GOLD, 500);
        }

        // Taken after the store is disposed, so that closing it cannot change the files between
        // the two snapshots.
        var before = Snapshot(data);
        var (code, _, stderr) = await GameProcess.RunAsync(
            "--data-dir", data, "--level", "2", "--ssj", "8", "--autoplay", "--seed", "3", "--fps", "0",
            "--input", "until PanelBattle 10s; until PanelWin 120s; wait 3s; key Esc; wait 1s; quit");
        Assert.True(code == 0, $"exit {code}: {stderr}");

        // Compared before ReadCopy touches the folder; the checks that follow name the values that
        // matter, where a differing hash would only say that something changed.
        Assert.Equal(before, Snapshot(data));
        var save = SqlitePreferenceStore.ReadCopy(data);
        Assert.Equal((3, 12, 500), (save.GetInt(DEFINE.NUMBER_SSJ_SONGOKU), save.GetInt(DEFINE.GOKU_LEVEL_PLAY_NORMAL), save.GetInt(DEFINE.GOLD)));
        Assert.Equal(string.Empty, save.GetString(DEFINE.RESULTGAME));
    }

    /// <summary>Every file of the data folder but the debug log, with its bytes.</summary>
    private static string Snapshot(string folder) => string.Join(
        '\n',
        Directory.GetFiles(folder).Where(static f => !Path.GetFileName(f).StartsWith("kiclash.log", StringComparison.Ordinal)).Order(StringComparer.Ordinal)
            .Select(static f => Path.GetFileName(f) + " " + Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(f)))));
}
