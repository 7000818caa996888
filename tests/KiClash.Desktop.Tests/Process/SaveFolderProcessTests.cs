using System.Diagnostics;
using KiClash.Engine.Storage;

namespace KiClash.Desktop.Tests.Process;

/// <summary>
/// The real game on a real data folder: a second copy on the same folder refuses to start and
/// the first one's match is booked whole; a game killed between the ladder step and the result
/// screen's payout is paid at its next start.
/// </summary>
[Collection("window")]
public class SaveFolderProcessTests
{
    // A new player plays level 1 with the bot; "decided" is taken once the match is decided (the
    // win or lose overlay), about 2 s of game time before the result screen pays.
    private const string Script = """
        until DialogGiftFirstGame 10s
        key Enter
        wait 1s
        tap 930 278
        until PanelReady 10s
        key Enter
        until PanelBattle 10s
        until WinPopup|LosePopup 150s
        shot decided
        until PanelWin|PanelLose 10s
        wait 1s
        quit
        """;

    [DisplayFact]
    public async Task A_second_copy_on_the_same_folder_refuses_and_leaves_the_first_ones_match_whole()
    {
        using var temp = new TempFolder();
        var data = temp.File("data");
        await using var first = RunningGame.Start(temp, data);
        await first.Decided;

        var (code, stdout, stderr) = await GameProcess.RunAsync("--data-dir", data, "--frames", "3");

        Assert.Equal(1, code);
        Assert.Empty(stdout);
        var line = Assert.Single(GameProcess.Lines(stderr));
        Assert.Equal($"kiclash: the game is already running with the data folder {data}: use that window, or close it first, or pass --data-dir with another folder.", line);
        Assert.False(File.Exists(Path.Combine(data, "kiclash.log.1")), "the second copy touched the first one's log");

        Assert.Equal(0, await first.Exit());
        using var store = SqlitePreferenceStore.Open(data);
        Assert.Equal(1, store.GetInt(DEFINE.WIN) + store.GetInt(DEFINE.LOSE));
        var won = store.GetInt(DEFINE.WIN) == 1;
        Assert.Equal(won ? 2 : 1, store.GetInt(DEFINE.GOKU_LEVEL_PLAY_NORMAL));
        Assert.Equal(string.Empty, store.GetString(DEFINE.MATCH_OWED));
        Assert.Equal(1, store.GetInt(DEFINE.NUM_NEWGAME));
    }

    [DisplayFact]
    public async Task A_game_killed_between_the_ladder_step_and_the_payout_is_paid_at_its_next_start()
    {
        using var temp = new TempFolder();
        var data = temp.File("data");
        await using (var game = RunningGame.Start(temp, data))
        {
            await game.Decided;
            game.Kill();
        }

        int goldBefore;
        OwedMatch owed;
        using (var killed = SqlitePreferenceStore.Open(data))
        {
            owed = OwedMatch.Parse(killed.GetString(DEFINE.MATCH_OWED)) ?? throw new Xunit.Sdk.XunitException("the decided match was not on record when the game was killed");
            Assert.Equal(owed.won ? 2 : 1, killed.GetInt(DEFINE.GOKU_LEVEL_PLAY_NORMAL));
            Assert.Equal(0, killed.GetInt(DEFINE.WIN) + killed.GetInt(DEFINE.LOSE));
            goldBefore = killed.GetInt(DEFINE.GOLD);
        }

        Assert.Equal(owed.won ? GameSave.WIN_BONUS : GameSave.LOSE_BONUS, owed.gold);
        var (code, _, stderr) = await GameProcess.RunAsync("--data-dir", data, "--frames", "3");
        Assert.True(code == 0, stderr);

        using var paid = SqlitePreferenceStore.Open(data);
        Assert.Equal(goldBefore + owed.gold, paid.GetInt(DEFINE.GOLD));
        Assert.Equal(1, paid.GetInt(owed.won ? DEFINE.WIN : DEFINE.LOSE));
        Assert.Equal(1, paid.GetInt(DEFINE.NUM_NEWGAME));
        Assert.Equal(string.Empty, paid.GetString(DEFINE.MATCH_OWED));
        Assert.Equal(owed.won ? 2 : 1, paid.GetInt(DEFINE.GOKU_LEVEL_PLAY_NORMAL));
    }

    /// <summary>
    /// The game playing <see cref="Script"/>; <see cref="Decided"/> completes when the "decided"
    /// picture is written. A start the display refused (exit 75, or Mesa's early SIGSEGV) is made
    /// again, as <see cref="GameProcess"/> does.
    /// </summary>
    private sealed class RunningGame : IAsyncDisposable
    {
        private readonly FileSystemWatcher _watcher;
        private readonly TaskCompletionSource _decided = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly ProcessStartInfo _start;
        private System.Diagnostics.Process _process = null!;
        private Task<string> _stderr = Task.FromResult(string.Empty);
        private int _starts;

        private RunningGame(ProcessStartInfo start, string shots)
        {
            _start = start;
            _watcher = new FileSystemWatcher(shots, "decided.png") { EnableRaisingEvents = true };
            _watcher.Created += (_, _) => _decided.TrySetResult();
            _watcher.Renamed += (_, _) => _decided.TrySetResult();
            Launch();
            Decided = _decided.Task.WaitAsync(TimeSpan.FromMinutes(2));
        }

        public Task Decided { get; }

        public static RunningGame Start(TempFolder temp, string data)
        {
            var script = temp.File("match.txt");
            File.WriteAllText(script, Script);
            var shots = temp.File("shots");
            Directory.CreateDirectory(shots);
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { GameProcess.ProgramPath, "--data-dir", data, "--autoplay", "--seed", "1", "--input-script", script, "--out", shots })
            {
                start.ArgumentList.Add(a);
            }

            return new RunningGame(start, shots);
        }

        /// <summary>SIGKILL: nothing of the game runs after it.</summary>
        public void Kill() => _process.Kill();

        public async Task<int> Exit()
        {
            await _process.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(2));
            var errors = GameProcess.Lines(await _stderr).Where(l => l != Audio.AudioSession.NoDeviceLine);
            Assert.Empty(errors);
            return _process.ExitCode;
        }

        public async ValueTask DisposeAsync()
        {
            _watcher.Dispose();
            if (!_process.HasExited)
            {
                _process.Kill();
            }

            await _process.WaitForExitAsync();
            _process.Dispose();
        }

        private void Launch()
        {
            var process = System.Diagnostics.Process.Start(_start) ?? throw new InvalidOperationException("dotnet did not start");
            _starts++;
            _stderr = process.StandardError.ReadToEndAsync();
            _ = process.StandardOutput.ReadToEndAsync();
            process.EnableRaisingEvents = true;
            process.Exited += (_, _) =>
            {
                if (_decided.Task.IsCompleted)
                {
                    return;
                }

                if (process.ExitCode is 75 or 139 && _starts < 5)
                {
                    Launch();
                    return;
                }

                _decided.TrySetException(new InvalidOperationException($"the game exited ({process.ExitCode}) before the match was decided"));
            };
            _process = process;
        }
    }
}
