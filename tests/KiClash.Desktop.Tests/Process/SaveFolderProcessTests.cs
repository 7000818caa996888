/*
 * Runs the game as a child process on a temporary data folder and disturbs it at a chosen moment:
 * with a second copy, a kill or a full disk. RunningGame plays a script, and its Decided task
 * completes when the signal picture appears, so a test awaits that before it interferes. Once the
 * process is gone the store is opened and the ladder level, the win and lose counts and the
 * MATCH_OWED record must agree with each other. Starts that the display refused are repeated
 * inside RunningGame, so the tests deal only with the launch that worked.
 */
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
        // From here the first copy is known to be running on the folder with its match not yet
        // paid, which is the state the second copy must not disturb.
        await first.Decided;

        // The log the first copy rotated at its start (if a refused display made it start twice).
        var rotated = Path.Combine(data, "kiclash.log.1");
        // Gives null while there is no rotated log, so the later comparison also catches one that
        // newly appears.
        string? Rotated() => File.Exists(rotated) ? File.ReadAllText(rotated) : null;
        var rotatedBefore = Rotated();

        // The frame limit ends a copy that wrongly starts, so the test then fails on the exit code
        // instead of hanging.
        var (code, stdout, stderr) = await GameProcess.RunAsync("--data-dir", data, "--frames", "3");

        Assert.Equal(1, code);
        Assert.Empty(stdout);
        var line = Assert.Single(GameProcess.Lines(stderr));
        Assert.Equal($"kiclash: the game is already running with the data folder {data}: use that window, or close it first, or pass --data-dir with another folder.", line);
        Assert.True(Rotated() == rotatedBefore, "the second copy rotated the first one's log");

        // Lets the first copy play on to its own quit; the store is opened only after that, when
        // the payout has been booked.
        Assert.Equal(0, await first.Exit());
        using var store = SqlitePreferenceStore.Open(data);
        Assert.Equal(1, store.GetInt(DEFINE.WIN) + store.GetInt(DEFINE.LOSE));
        var won = store.GetInt(DEFINE.WIN) == 1;
        // A new player stands at level 1 and only a win moves the ladder, so the expected level
        // follows from the booked outcome.
        Assert.Equal(won ? 2 : 1, store.GetInt(DEFINE.GOKU_LEVEL_PLAY_NORMAL));
        Assert.Equal(string.Empty, store.GetString(DEFINE.MATCH_OWED));
        Assert.Equal(1, store.GetInt(DEFINE.NUM_NEWGAME));
    }

    [DisplayFact]
    public async Task A_game_killed_between_the_ladder_step_and_the_payout_is_paid_at_its_next_start()
    {
        using var temp = new TempFolder();
        var data = temp.File("data");
        // Kill does not wait, but leaving this block does: DisposeAsync returns only when the
        // process has ended, so the store below is opened on files that nobody writes any more.
        await using (var game = RunningGame.Start(temp, data))
        {
            await game.Decided;
            game.Kill();
        }

        int goldBefore;
        OwedMatch owed;
        using (var killed = SqlitePreferenceStore.Open(data))
        {
            // A missing record is turned into a failure with a plain message, since the checks
            // below all depend on its outcome and gold.
            owed = OwedMatch.Parse(killed.GetString(DEFINE.MATCH_OWED)) ?? throw new Xunit.Sdk.XunitException("the decided match was not on record when the game was killed");
            Assert.Equal(owed.won ? 2 : 1, killed.GetInt(DEFINE.GOKU_LEVEL_PLAY_NORMAL));
            // Together with the ladder check above, this proves that the kill fell in the gap: the
            // ladder has been stepped, but no win or loss is counted yet.
            Assert.Equal(0, killed.GetInt(DEFINE.WIN) + killed.GetInt(DEFINE.LOSE));
            goldBefore = killed.GetInt(DEFINE.GOLD);
        }

        Assert.Equal(owed.won ? GameSave.WIN_BONUS : GameSave.LOSE_BONUS, owed.gold);
        // No input script is given, so the payout has to come from the start itself and not from
        // any screen being opened.
        var (code, _, stderr) = await GameProcess.RunAsync("--data-dir", data, "--frames", "3");
        Assert.True(code == 0, stderr);

        using var paid = SqlitePreferenceStore.Open(data);
        // The exact sum catches both a missing and a double payout; the ladder check at the end
        // shows that paying does not step the level again.
        Assert.Equal(goldBefore + owed.gold, paid.GetInt(DEFINE.GOLD));
        Assert.Equal(1, paid.GetInt(owed.won ? DEFINE.WIN : DEFINE.LOSE));
        Assert.Equal(1, paid.GetInt(DEFINE.NUM_NEWGAME));
        Assert.Equal(string.Empty, paid.GetString(DEFINE.MATCH_OWED));
        Assert.Equal(owed.won ? 2 : 1, paid.GetInt(DEFINE.GOKU_LEVEL_PLAY_NORMAL));
    }

    [RootFact]
    public async Task A_disk_that_fills_up_mid_match_is_said_once_the_game_plays_on_and_the_save_stays_whole()
    {
        // The picture that serves as signal is taken as the battle opens, so the disk fills up
        // with nearly the whole match still to be played and booked.
        const string script = """
            until DialogGiftFirstGame 10s
            key Enter
            wait 1s
            tap 930 278
            until PanelReady 10s
            key Enter
            until PanelBattle 10s
            shot battle
            wait 1s
            until PanelWin|PanelLose 150s
            wait 1s
            shot result
            quit
            """;
        using var temp = new TempFolder();
        // Only the data folder lies on the 4 MiB disk. The script and the pictures stay in the
        // temporary folder, so the result picture can still be written when the disk is full.
        // Being declared after temp, the disk is unmounted before temp is disposed.
        using var disk = new SmallDisk(temp, 4096);
        var data = Path.Combine(disk.Path, "kiclash");
        int code;
        string[] errors;
        await using (var game = RunningGame.Start(temp, data, script, signal: "battle"))
        {
            await game.Decided;
            // ExitWithErrors is used instead of Exit, because Exit demands an empty stderr and
            // here one message is expected.
            disk.Fill();
            (code, errors) = await game.ExitWithErrors();
        }

        Assert.Equal(0, code);
        Assert.DoesNotContain(errors, l => l.Contains("Exception", StringComparison.Ordinal) || l.StartsWith("at ", StringComparison.Ordinal) || l.Contains("SQLite Error", StringComparison.Ordinal));
        // Assert.Single demands exactly one such line, so repeating the message at each failed
        // write would fail the test.
        var said = Assert.Single(errors, l => l.StartsWith("Progress cannot be saved", StringComparison.Ordinal));
        Assert.Equal($"Progress cannot be saved: the disk is full ({Path.Combine(data, "prefs.db")}); the game goes on, but nothing from now on is kept.", said);
        using (var result = SkiaSharp.SKBitmap.Decode(temp.File("shots/result.png")))
        {
            // One pixel at the top centre stands for the warning: it must be clearly red, with
            // little green or blue.
            var band = result.GetPixel(640, 6);
            Assert.True(band.Red > 90 && band.Green < 40 && band.Blue < 40, $"the window did not say it: {band}");
        }

        // Room again: the save opens whole, and the match is either not on it at all or on it
        // with what it owes.
        File.Delete(Path.Combine(disk.Path, "filler"));
        // Read-only mode keeps the check from altering the file it examines, and without pooling
        // the file is really closed at the end of the block.
        using (var check = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(data, "prefs.db")};Mode=ReadOnly;Pooling=False"))
        {
            check.Open();
            using var command = check.CreateCommand();
            command.CommandText = "PRAGMA integrity_check";
            Assert.Equal("ok", command.ExecuteScalar());
        }

        // Whatever the store reports while opening fails the test, so a save that opens only with
        // a complaint does not count as whole.
        using var store = SqlitePreferenceStore.Open(data, line => Assert.Fail(line));
        var owed = OwedMatch.Parse(store.GetString(DEFINE.MATCH_OWED));
        var ladder = store.GetInt(DEFINE.GOKU_LEVEL_PLAY_NORMAL);
        // With no record the ladder must still be at 1; with one it must be at 2 after a win and 1
        // after a loss. A ladder at 2 with no record is the case this rejects: a step whose payout
        // would be lost.
        Assert.True(owed is null ? ladder == 1 : ladder == (owed.won ? 2 : 1), $"ladder {ladder} with owed {owed}");
    }

    /// <summary>
    /// The game playing <see cref="Script"/>; <see cref="Decided"/> completes when the "decided"
    /// picture is written. A start the display refused (exit 75, or Mesa's early SIGSEGV) is made
    /// again, as <see cref="GameProcess"/> does.
    /// </summary>
    private sealed class RunningGame : IAsyncDisposable
    {
        private readonly FileSystemWatcher _watcher;
        /// <summary>
        /// The continuations run asynchronously so that the awaiting test does not go on inside the
        /// watcher's or the process's event callback and hold it up.
        /// </summary>
        private readonly TaskCompletionSource _decided = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly ProcessStartInfo _start;
        private System.Diagnostics.Process _process = null!;
        private Task<string> _stderr = Task.FromResult(string.Empty);
        private int _starts;

        /// <summary>
        /// The watcher has to be listening before Launch, or a picture could be missed, and its
        /// folder must exist by then, which Start sees to. The two minutes cover all launches
        /// together, not each one.
        /// </summary>
        private RunningGame(ProcessStartInfo start, string shots, string signal)
        {
            _start = start;
            _watcher = new FileSystemWatcher(shots, signal + ".png") { EnableRaisingEvents = true };
            _watcher.Created += (_, _) => _decided.TrySetResult();
            // The picture may be created under its final name or renamed to it; either event
            // counts, and TrySetResult ignores the second.
            _watcher.Renamed += (_, _) => _decided.TrySetResult();
            Launch();
            Decided = _decided.Task.WaitAsync(TimeSpan.FromMinutes(2));
        }

        /// <summary>
        /// Fails with a TimeoutException after two minutes, or with an InvalidOperationException as
        /// soon as the game exits too early.
        /// </summary>
        public Task Decided { get; }

        /// <summary>
        /// The signal must be the name of a shot in the script, without the extension; otherwise
        /// Decided can only fail.
        /// </summary>
        public static RunningGame Start(TempFolder temp, string data, string script = Script, string signal = "decided")
        {
            var scriptFile = temp.File("match.txt");
            File.WriteAllText(scriptFile, script);
            var shots = temp.File("shots");
            Directory.CreateDirectory(shots);
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { GameProcess.ProgramPath, "--data-dir", data, "--autoplay", "--seed", "1", "--input-script", scriptFile, "--out", shots })
            {
                start.ArgumentList.Add(a);
            }

            return new RunningGame(start, shots, signal);
        }

        /// <summary>SIGKILL: nothing of the game runs after it.</summary>
        public void Kill() => _process.Kill();

        public async Task<int> Exit()
        {
            var (code, errors) = await ExitWithErrors();
            Assert.Empty(errors);
            return code;
        }

        /// <summary>The exit code and the stderr lines bar the one about the missing sound device.</summary>
        public async Task<(int Code, string[] Errors)> ExitWithErrors()
        {
            // Call this after Decided: until then a refused start may still be replaced by a new
            // process.
            await _process.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(2));
            return (_process.ExitCode, [.. GameProcess.Lines(await _stderr).Where(l => l != Audio.AudioSession.NoDeviceLine)]);
        }

        /// <summary>
        /// Works whether the game has quit, was killed or still runs, and waits for the end so that
        /// the folder is no longer in use when the caller goes on.
        /// </summary>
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
            // Both pipes are drained from the start, since a child that fills an unread pipe
            // blocks on its next write. Stdout is thrown away, stderr is kept for ExitWithErrors.
            _stderr = process.StandardError.ReadToEndAsync();
            _ = process.StandardOutput.ReadToEndAsync();
            process.EnableRaisingEvents = true;
            process.Exited += (_, _) =>
            {
                // An exit after the signal is expected, be it the script's quit or Kill.
                if (_decided.Task.IsCompleted)
                {
                    return;
                }

                // 139 is 128 + 11, the shell's form of SIGSEGV. The counter already includes the
                // launch that just failed, so the fifth failure is not retried and is reported
                // below.
                if (process.ExitCode is 75 or 139 && _starts < 5)
                {
                    Launch();
                    return;
                }

                // Fails the waiting test at once instead of leaving it to the two-minute limit.
                _decided.TrySetException(new InvalidOperationException($"the game exited ({process.ExitCode}) before the match was decided"));
            };
            _process = process;
        }
    }
}
