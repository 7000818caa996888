/*
 * Spoils a data folder in a different way for each test, starts the game on it as a separate
 * process, then checks the exit code, the lines on stderr and, where a save must survive, the
 * files themselves. Snapshot hashes the folder before and after a run to prove nothing in it
 * changed. The tests that expect a refusal remove DISPLAY, so the message has to come without any
 * window; the moved-aside save is the one case that must start normally and draw. The permission
 * test launches the game itself instead of through GameProcess, because it has to run as another
 * user.
 */
using KiClash.Engine.Storage;
using SkiaSharp;

namespace KiClash.Desktop.Tests.Process;

/// <summary>
/// A data folder the game cannot use is named in one sentence that says what to do, before any
/// window opens, and the save in it is left exactly as it was; a save moved aside is said in the
/// window too.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public class DataFolderProblemTests
{
    [Fact]
    public async Task A_data_folder_that_is_a_file_is_named_and_left_alone()
    {
        using var temp = new TempFolder();
        var file = temp.File("not-a-folder");
        File.WriteAllText(file, "mine");

        // A null value removes DISPLAY from the child's environment. Exit code 1 is not one that
        // RunAsync retries, so the first answer stands.
        var (code, _, stderr) = await GameProcess.RunAsync(new Dictionary<string, string?> { ["DISPLAY"] = null }, "--data-dir", file, "--frames", "1");

        Assert.Equal(1, code);
        Assert.Equal($"kiclash: the data folder {file} is a file, not a folder: move the file away or pass --data-dir with another folder.", Assert.Single(GameProcess.Lines(stderr)));
        Assert.Equal("mine", File.ReadAllText(file));
    }

    [RootFact]
    public async Task A_read_only_disk_is_named_before_the_window_and_the_save_on_it_is_not_touched()
    {
        using var temp = new TempFolder();
        using var disk = new SmallDisk(temp, 2048);
        var data = Path.Combine(disk.Path, "kiclash");
        using (var store = SqlitePreferenceStore.Open(data))
        {
            store.SetInt(DEFINE.GOLD, 77);
        }

        // Taken after the store is closed and before the disk turns read-only, so it holds the
        // finished save.
        var before = Snapshot(data);
        disk.ReadOnly();

        var (code, _, stderr) = await GameProcess.RunAsync(new Dictionary<string, string?> { ["DISPLAY"] = null }, "--data-dir", data, "--frames", "1");

        Assert.Equal(1, code);
        Assert.Equal($"kiclash: the data folder {data} cannot be written (the file system is read-only): make it writable or pass --data-dir with another folder.", Assert.Single(GameProcess.Lines(stderr)));
        Assert.Equal(before, Snapshot(data));
    }

    [RootTheory]
    [InlineData("save", "the save {save} cannot be written (permission denied): make it writable (chmod u+w) or pass --data-dir with another folder.")]
    [InlineData("folder", "the data folder {data} cannot be written (permission denied): make it writable or pass --data-dir with another folder.")]
    public async Task A_save_or_folder_without_write_permission_is_named_before_the_window_and_left_as_it_was(string readOnly, string sentence)
    {
        using var temp = new TempFolder();
        var data = temp.File("data");
        using (var store = SqlitePreferenceStore.Open(data))
        {
            store.SetInt(DEFINE.GOLD, 77);
        }

        // An earlier run's lock file: opening it needs no write permission on the folder.
        DataFolderLock.TryTake(data)!.Dispose();

        // Played by "nobody", for whom a mode without write permission really holds.
        const int Nobody = 65534;
        // The child runs under another user id, so it must own the temp folder, the data folder
        // and each file in it; from then on the owner bits set below decide what it may do.
        foreach (var path in new[] { temp.Path, data }.Concat(Directory.GetFiles(data)))
        {
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
            Chown(path, Nobody);
        }

        var save = Path.Combine(data, SqlitePreferenceStore.FileName);
        // Replaces the whole mode. For "save" the file becomes 0400 while its folder stays
        // writable; for "folder" the directory becomes 0500, so files in it can be opened but none
        // created or renamed.
        File.SetUnixFileMode(readOnly == "save" ? save : data, readOnly == "save" ? UnixFileMode.UserRead : UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var before = Snapshot(data);

        var start = new System.Diagnostics.ProcessStartInfo("setpriv") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in new[] { $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", "dotnet", GameProcess.ProgramPath, "--data-dir", data, "--frames", "1" })
        {
            start.ArgumentList.Add(a);
        }

        // Points HOME at a folder the new user owns, since the inherited one belongs to whoever
        // runs the tests.
        start.Environment["HOME"] = temp.Path;
        start.Environment.Remove("DISPLAY");
        using var game = System.Diagnostics.Process.Start(start)!;
        var stderr = await game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync();

        Assert.Equal(1, game.ExitCode);
        var expected = "kiclash: " + sentence.Replace("{save}", save, StringComparison.Ordinal).Replace("{data}", data, StringComparison.Ordinal);
        // Only lines starting with "kiclash: " are counted, so other output on stderr is
        // tolerated, but exactly one such line must appear.
        Assert.Equal(expected, Assert.Single(GameProcess.Lines(stderr), l => l.StartsWith("kiclash: ", StringComparison.Ordinal)));
        var after = Snapshot(data);
        // The log may be written by the run itself, so it is left out on both sides; the save and
        // the other files must match byte for byte.
        before.Remove("kiclash.log");
        after.Remove("kiclash.log");
        Assert.Equal(before, after);
        File.SetUnixFileMode(data, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    [RootFact]
    public async Task A_full_disk_at_start_is_one_sentence_and_no_stack_trace()
    {
        using var temp = new TempFolder();
        using var disk = new SmallDisk(temp, 256);
        var data = Path.Combine(disk.Path, "kiclash");
        // The data folder does not exist yet, so the game meets the full disk while setting up a
        // new one.
        disk.Fill();

        var (code, _, stderr) = await GameProcess.RunAsync(new Dictionary<string, string?> { ["DISPLAY"] = null }, "--data-dir", data, "--frames", "1");

        Assert.Equal(1, code);
        var lines = GameProcess.Lines(stderr);
        // GameProcess.Lines trims each line, so an indented stack frame such as "   at Foo()"
        // arrives starting with "at " and is caught here.
        Assert.DoesNotContain(lines, l => l.StartsWith("at ", StringComparison.Ordinal) || l.Contains("Exception", StringComparison.Ordinal));
        var said = Assert.Single(lines, l => l.StartsWith("kiclash: ", StringComparison.Ordinal));
        Assert.Contains(Path.Combine(data, "prefs.db"), said, StringComparison.Ordinal);
        Assert.Contains("the disk is full", said, StringComparison.Ordinal);
    }

    [DisplayFact]
    public async Task A_save_moved_aside_is_said_on_stderr_and_across_the_top_of_the_window()
    {
        using var temp = new TempFolder();
        var data = temp.File("data");
        var shot = temp.File("home.png");

        // A start the display refused has moved the file already: each try gets a bad save of its own.
        void PlantBadSave()
        {
            if (Directory.Exists(data))
            {
                // Clears copies set aside by an earlier try; otherwise two tries would leave two
                // "prefs.db.unreadable-*" files and the Assert.Single at the end would fail.
                Directory.Delete(data, recursive: true);
            }

            Directory.CreateDirectory(data);
            File.WriteAllText(Path.Combine(data, "prefs.db"), "not a save at all");
        }

        var (code, _, stderr) = await GameProcess.RunAsync(new Dictionary<string, string?>(), PlantBadSave, "--data-dir", data, "--frames", "20", "--screenshot", shot);

        Assert.True(code == 0, stderr);
        Assert.Contains(GameProcess.Lines(stderr), l => l.StartsWith($"Preferences file {Path.Combine(data, "prefs.db")} could not be read", StringComparison.Ordinal));
        using var picture = SKBitmap.Decode(shot);
        // One pixel near the top edge, at x = 640, the middle of a 1280-wide picture; it must be
        // clearly red, with green and blue both under 40.
        var band = picture.GetPixel(640, 6);
        Assert.True(band.Red > 90 && band.Green < 40 && band.Blue < 40, $"no notice band at the top: {band}");
        Assert.Single(Directory.GetFiles(data, "prefs.db.unreadable-*"));
    }

    private static void Chown(string path, int user)
    {
        // Uses the system's chown command with the same number for user and group, and fails the
        // test at once if ownership could not be changed.
        using var chown = System.Diagnostics.Process.Start("chown", [$"{user}:{user}", path])!;
        chown.WaitForExit();
        Assert.Equal(0, chown.ExitCode);
    }

    /// <summary>
    /// Maps each file name to the SHA-256 of its content, so an added, removed, renamed or altered
    /// file makes two snapshots differ. Subfolders, modes and timestamps are not covered.
    /// </summary>
    private static Dictionary<string, string> Snapshot(string folder) =>
        Directory.GetFiles(folder).ToDictionary(f => Path.GetFileName(f), f => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(f))));
}
