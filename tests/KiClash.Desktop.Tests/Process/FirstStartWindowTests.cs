using KiClash.Engine.Storage;

namespace KiClash.Desktop.Tests.Process;

/// <summary>
/// A new player's first start in the real window, by the keyboard: the practice from its first
/// step to its last, the welcome gift, then the guided first upgrade on the skill screen; and a
/// second start on the same folder that shows none of it again.
/// </summary>
[Collection("window")]
public class FirstStartWindowTests
{
    private const string FirstStart = """
        until PanelPractice 10s
        wait 1s
        hold Right
        wait 1.5s
        release Right
        wait 1.5s
        key J
        wait 1.5s
        key K
        wait 1.5s
        key U
        wait 3.5s
        key I
        wait 4s
        key O
        wait 3s
        key L
        wait 5s
        key N
        wait 2s
        until Done 5s
        key Enter
        until DialogGiftFirstGame 5s
        key Enter
        wait 1s
        tap 865 500
        until TutUpgrade1 5s
        key Enter
        until TutUpgrade2 5s
        key Enter
        wait 1s
        quit
        """;

    [DisplayFact]
    public async Task The_first_start_runs_the_practice_and_the_guided_upgrade_and_the_second_start_neither()
    {
        using var temp = new TempFolder();
        var data = temp.File("data");
        var first = temp.File("first.txt");
        File.WriteAllText(first, FirstStart);
        var (code, _, stderr) = await GameProcess.RunAsync("--data-dir", data, "--input-script", first, "--out", temp.Path,
            "--fps", "0", "--seed", "4", "--dev", GameProcess.WithPractice);
        Assert.True(code == 0, $"exit {code}: {stderr}");

        using (var store = SqlitePreferenceStore.Open(data, line => Assert.Fail(line)))
        {
            Assert.Equal("YES", store.GetString(DEFINE.DONE_TUT_PRACTICE));
            Assert.Equal("YES", store.GetString(DEFINE.DONE_TUT_UPGRADESKILL));
            Assert.Equal(2000 + 0 - 500, store.GetInt(DEFINE.GOLD));
        }

        // Each start writes a fresh log: the first one's says the practice opened.
        Assert.Contains("practice: opened", File.ReadAllText(Path.Combine(data, "kiclash.log")), StringComparison.Ordinal);

        var second = temp.File("second.txt");
        File.WriteAllText(second, "wait 2s\nquit\n");
        (code, _, stderr) = await GameProcess.RunAsync("--data-dir", data, "--input-script", second, "--fps", "0", "--dev", GameProcess.WithPractice);
        Assert.True(code == 0, $"exit {code}: {stderr}");
        var log = File.ReadAllText(Path.Combine(data, "kiclash.log"));
        Assert.DoesNotContain("practice: opened", log, StringComparison.Ordinal);
    }
}
