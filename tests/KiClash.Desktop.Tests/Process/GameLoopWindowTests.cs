using KiClash.Desktop.Audio;
using KiClash.Engine.Storage;
using SkiaSharp;

namespace KiClash.Desktop.Tests.Process;

/// <summary>
/// The whole loop a new player goes through, in the real window, driven by an input script:
/// the welcome gift, home, the ladder picking level 1 by itself, the ready panel, a match the bot
/// plays, the result screen and home again. Each step leaves a screenshot that must show a new
/// picture, and the save must hold the match afterwards.
/// </summary>
[Collection("window")]
public class GameLoopWindowTests
{
    private const string Script = """
        # a fresh install: the welcome gift comes up over the home screen
        until DialogGiftFirstGame 10s
        wait 1s
        shot 1-gift
        key Enter                    # COLLECT
        wait 1s
        shot 2-home
        tap 930 278                  # PLAY NORMAL, with the mouse
        wait 15
        shot 3-ladder
        until PanelReady 10s         # the ladder confirms level 1 by itself
        wait 1s
        shot 4-ready
        key Enter                    # FIGHT!
        until PanelBattle 10s
        wait 6s
        shot 5-battle
        until PanelWin|PanelLose 150s
        wait 2s
        shot 6-result
        key Esc                      # CONTINUE
        wait 1.5s
        shot 7-home
        quit
        """;

    private static readonly string[] Shots = ["1-gift", "2-home", "3-ladder", "4-ready", "5-battle", "6-result", "7-home"];

    [DisplayFact]
    public async Task A_new_player_goes_from_home_through_a_match_and_back_home()
    {
        using var temp = new TempFolder();
        var script = temp.File("loop.txt");
        File.WriteAllText(script, Script);
        var data = temp.File("data");
        var shots = temp.File("shots");

        var (code, _, stderr) = await GameProcess.RunAsync(
            "--data-dir", data, "--autoplay", "--seed", "1", "--fps", "0", "--input-script", script, "--out", shots);
        Assert.True(code == 0, $"exit {code}: {stderr}");
        Assert.All(GameProcess.Lines(stderr), l => Assert.Equal(AudioSession.NoDeviceLine, l));

        SKBitmap? previous = null;
        try
        {
            foreach (var name in Shots)
            {
                var path = Path.Combine(shots, name + ".png");
                Assert.True(File.Exists(path), $"no screenshot {name}");
                var shot = SKBitmap.Decode(path) ?? throw new InvalidDataException($"{path} is not a PNG");
                Assert.Equal((1280, 720), (shot.Width, shot.Height));
                if (previous is not null)
                {
                    var changed = ChangedShare(previous, shot);
                    Assert.True(changed > 0.2, $"{name} is hardly different from the screen before it ({changed:P0} of the picture changed)");
                }

                previous?.Dispose();
                previous = shot;
            }
        }
        finally
        {
            previous?.Dispose();
        }

        using var store = SqlitePreferenceStore.Open(data);
        var result = store.GetString(DEFINE.RESULTGAME);
        Assert.Contains(result, new[] { "WIN", "LOSE" });
        Assert.Equal(1, store.GetInt(DEFINE.PLAY_MATCH));
        Assert.Equal(1, store.GetInt(result == "WIN" ? DEFINE.WIN : DEFINE.LOSE));

        // The menu came up twice (start, back from the match); a win climbs the normal ladder.
        Assert.Equal(2, store.GetInt(DEFINE.NUM_PLAY));
        Assert.Equal(result == "WIN" ? 2 : 1, store.GetInt(DEFINE.GOKU_LEVEL_PLAY_NORMAL));
        Assert.NotEqual(2000, store.GetInt(DEFINE.GOLD));
    }

    /// <summary>Share of a 16-pixel grid whose colour moved by more than a little.</summary>
    private static double ChangedShare(SKBitmap a, SKBitmap b)
    {
        int changed = 0, total = 0;
        for (var y = 0; y < a.Height; y += 16)
        {
            for (var x = 0; x < a.Width; x += 16)
            {
                var p = a.GetPixel(x, y);
                var q = b.GetPixel(x, y);
                total++;
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 30)
                {
                    changed++;
                }
            }
        }

        return changed / (double)total;
    }
}
