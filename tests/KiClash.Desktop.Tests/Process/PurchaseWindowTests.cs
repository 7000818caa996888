/*
 * Seeds a save for a returning player, lets the game process play a mouse and key script on that
 * folder, and judges the run by what it leaves behind: the store, the log and the PNG files. The
 * order matters: the seeding store is disposed before the process starts, and the folder is read
 * again only after the process has exited. The pictures are compared through ChangedShare, which
 * gives the fraction of sampled pixels that differ inside a rectangle. A bought item must show as
 * a large share, and text that should stay as a small one.
 */
using KiClash.Desktop.Audio;
using KiClash.Engine.Storage;
using SkiaSharp;

namespace KiClash.Desktop.Tests.Process;

/// <summary>
/// Gold buys power, in the real window with the mouse: a returning player with 2,500 gold buys
/// the second transformation level and the first skill upgrade, goes home, and the bot fights a
/// match at the level just bought.
/// </summary>
[Collection("window")]
public class PurchaseWindowTests
{
    /// <summary>
    /// Each shot line writes a PNG of that name into the --out folder, and the test decodes all six
    /// by name, so a renamed shot must be renamed there too. The until lines bound the wait for a
    /// named screen, and the short waits after them give it time to settle before the next tap or
    /// picture.
    /// </summary>
    private const string Script = """
        wait 1s
        shot 0-home
        tap 735 505                  # TRANSFORM
        until PanelTransform 5s
        wait 0.6s
        shot 1-transform
        tap 980 458                  # UNLOCK the level in the wheel's centre
        until DialogConfirm 5s
        wait 0.5s
        tap 500 470                  # UNLOCK in the confirmation
        until DialogUnlockSuccess 5s
        wait 0.6s
        shot 2-unlocked
        tap 640 482                  # OK
        wait 0.6s
        tap 1110 152                 # SKILLS
        until PanelSkill 5s
        wait 0.6s
        tap 1088 266                 # UPGRADE on the first row
        until Popup 5s
        wait 0.6s
        shot 3-upgraded
        key Enter                    # OK
        wait 0.6s
        key Esc                      # back to the transformation screen the skills were opened from
        until PanelTransform 5s
        wait 0.6s
        key Esc                      # and home
        wait 1s
        shot 4-home
        tap 930 278                  # PLAY NORMAL
        until PanelReady 10s
        wait 1s
        key Enter                    # FIGHT!
        until PanelBattle 10s
        wait 14s
        shot 5-battle
        until PanelWin|PanelLose 150s
        wait 1s
        quit
        """;

    [DisplayFact]
    public async Task The_mouse_buys_a_transformation_level_and_a_skill_upgrade_and_the_hero_fights_with_them()
    {
        using var temp = new TempFolder();
        var data = temp.File("data");
        Directory.CreateDirectory(data);
        using (var store = SqlitePreferenceStore.Open(data))
        {
            // The script taps the home at once and has no step for the welcome gift dialog, so the
            // save must already be past the first run.
            foreach (var (key, text) in new[] { ("ISFIRST", "TRUE"), ("TYPEHERO", "SONGOKU"), ("CONTROL_MUSIC", "ON"), ("CONTROL_SOUND", "ON"), ("DONE_TUT_PLAY", "YES"), ("DONE_TUT_SSJ", "YES"), ("DONE_TUT_KAIOKEN", "YES"), ("DONE_TUT_DRAGON", "YES") })
            {
                store.SetString(key, text);
            }

            // The gold is exactly the 2,000 for the level plus the 500 for the upgrade, so the
            // second purchase works only if the first cost no more than its price.
            foreach (var (key, n) in new[] { ("GOLD", 2500), ("NUMBER_SSJ_SONGOKU", 1), ("NUMBER_SSJ_VEGETA", 1), ("GOKU_LEVEL_PLAY_NORMAL", 1), ("GOKU_LEVEL_PLAY_ADVANCE", 1) })
            {
                store.SetInt(key, n);
            }
        }

        var script = temp.File("buy.txt");
        File.WriteAllText(script, Script);
        var shots = temp.File("shots");
        var (code, _, stderr) = await GameProcess.RunAsync("--data-dir", data, "--autoplay", "--seed", "3", "--fps", "0", "--input-script", script, "--out", shots);
        Assert.True(code == 0, $"exit {code}: {stderr}");
        // Assert.All passes on an empty list, so a machine with a sound device, which prints
        // nothing, passes too.
        Assert.All(GameProcess.Lines(stderr), l => Assert.Equal(AudioSession.NoDeviceLine, l));

        using (var store = SqlitePreferenceStore.Open(data))
        {
            Assert.Equal(2, store.GetInt("NUMBER_SSJ_SONGOKU"));
            Assert.Equal(1, store.GetInt("COLLECT_SSJ2"));
            // The record is compared as raw text, so a change in property order or spacing fails
            // here even if the values are the same.
            Assert.Equal("{\"name\":\"SKILL 1\",\"levelUpgrade\":1,\"price\":500}", store.GetString("SKILL 1"));
            Assert.Equal(1, store.GetInt("PLAY_MATCH"));
            Assert.Equal("HOME", store.GetString("RESULT_ENDGAME"));
            // The sum accepts either outcome but demands that exactly one match was booked.
            Assert.Equal(1, store.GetInt("WIN") + store.GetInt("LOSE"));

            // 2,500 less the 2,000 and the 500 spent, then what the match paid.
            Assert.True(store.GetInt("GOLD") >= 100, $"gold {store.GetInt("GOLD")}");
        }

        // The battle read the bought level: the hero went up to it, and no further.
        var log = File.ReadAllText(Path.Combine(data, "kiclash.log"));
        Assert.Contains("hero: fights at transformation level 2 of 2 unlocked", log, StringComparison.Ordinal);
        Assert.DoesNotContain("hero: fights at transformation level 3", log, StringComparison.Ordinal);

        foreach (var name in new[] { "0-home", "1-transform", "2-unlocked", "3-upgraded", "4-home", "5-battle" })
        {
            using var shot = SKBitmap.Decode(Path.Combine(shots, name + ".png"));
            // A picture that cannot be decoded gives null, which the pattern rejects as well, so
            // the message covers a missing file and a wrong size.
            Assert.True(shot is { Width: 1280, Height: 720 }, $"no screenshot {name}");
        }

        // The home wears the level just bought: the line over its hero names the new level.
        using var before = SKBitmap.Decode(Path.Combine(shots, "0-home.png"));
        using var after = SKBitmap.Decode(Path.Combine(shots, "4-home.png"));
        Assert.True(ChangedShare(before, after, SKRectI.Create(330, 112, 90, 32)) > 0.05, "the home's hero line did not change with the purchase");
        // The name beside the level is the control: 35 by 8 points are sampled here, so at most 5
        // of the 280 may differ.
        Assert.True(ChangedShare(before, after, SKRectI.Create(180, 112, 140, 32)) < 0.02, "the home's hero line lost its name");

        // PLAY ADVANCE opens with the second level: its line no longer asks for it.
        Assert.True(ChangedShare(before, after, SKRectI.Create(760, 392, 340, 24)) > 0.05, "the PLAY ADVANCE line did not change with the purchase");
    }

    /// <summary>
    /// Samples every fourth pixel both ways. The area must lie inside both bitmaps and must not be
    /// empty: 0 / 0.0 is NaN, which fails either kind of comparison in the test.
    /// </summary>
    private static double ChangedShare(SKBitmap a, SKBitmap b, SKRectI area)
    {
        int changed = 0, total = 0;
        for (var y = area.Top; y < area.Bottom; y += 4)
        {
            for (var x = area.Left; x < area.Right; x += 4)
            {
                var p = a.GetPixel(x, y);
                var q = b.GetPixel(x, y);
                total++;
                // The three channel differences are added, so small rendering noise is ignored: a
                // grey that moves by 13 sums to 39 and counts as the same, one that moves by 14
                // sums to 42 and counts as changed.
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 40)
                {
                    changed++;
                }
            }
        }

        return changed / (double)total;
    }
}
