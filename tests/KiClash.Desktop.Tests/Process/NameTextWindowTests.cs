using KiClash.Desktop.Audio;
using KiClash.Engine.Storage;
using SkiaSharp;

namespace KiClash.Desktop.Tests.Process;

/// <summary>
/// A player's name drawn in the real window: in the top bar and in the name field, whatever its
/// script (from the installed fonts when the game's face lacks it), and never past its box.
/// </summary>
[Collection("window")]
public class NameTextWindowTests
{
    // The top bar's name box, the stretch of the bar to its right (the pencil and the bar's end),
    // and the name field of the name screen.
    private static readonly SKRectI TopName = new(104, 28, 322, 76);
    private static readonly SKRectI PastTopName = new(372, 20, 470, 84);
    private static readonly SKRectI Field = new(410, 290, 870, 350);

    private static async Task<(SKBitmap Home, SKBitmap Field)> ShotsAsync(TempFolder temp, string name)
    {
        var data = temp.File("data-" + name.GetHashCode().ToString("x"));
        using (var store = SqlitePreferenceStore.Open(data))
        {
            store.SetString(DEFINE.ISFIRST, "TRUE");
            store.SetString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
            store.SetString(DEFINE.NAMEPLAYER, name);
        }

        var shots = temp.File("shots-" + name.GetHashCode().ToString("x"));
        var (code, _, stderr) = await GameProcess.RunAsync(
            "--data-dir", data, "--seed", "1", "--out", shots, "--input", "wait 1s; shot home; tap 200 52; wait 1s; shot name; quit");
        Assert.True(code == 0, $"exit {code}: {stderr}");
        Assert.All(GameProcess.Lines(stderr), l => Assert.Equal(AudioSession.NoDeviceLine, l));
        return (Decode(Path.Combine(shots, "home.png")), Decode(Path.Combine(shots, "name.png")));
    }

    private static SKBitmap Decode(string path) => SKBitmap.Decode(path) ?? throw new InvalidDataException($"no picture at {path}");

    /// <summary>Share of the pixels of <paramref name="r"/> whose colour differs by more than a little.</summary>
    private static double Differs(SKBitmap a, SKBitmap b, SKRectI r)
    {
        int changed = 0, total = 0;
        for (var y = r.Top; y < r.Bottom; y++)
        {
            for (var x = r.Left; x < r.Right; x++)
            {
                var p = a.GetPixel(x, y);
                var q = b.GetPixel(x, y);
                total++;
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 60)
                {
                    changed++;
                }
            }
        }

        return changed / (double)total;
    }

    [DisplayFact]
    public async Task Chinese_and_accented_names_draw_their_own_letters_and_a_wide_name_stays_in_its_box()
    {
        using var temp = new TempFolder();
        var (chinese, chineseField) = await ShotsAsync(temp, "测试");
        var (marks, marksField) = await ShotsAsync(temp, "??");
        var (wide, _) = await ShotsAsync(temp, "WWWWWWWWWWWW");
        var (plain, _) = await ShotsAsync(temp, "Zo");
        var (one, _) = await ShotsAsync(temp, "测");
        try
        {
            // Without a font for them the two characters come out as the same two question marks.
            Assert.True(Differs(chinese, marks, TopName) > 0.04, $"the top bar draws 测试 like ?? ({Differs(chinese, marks, TopName):P1} differs)");
            Assert.True(Differs(chineseField, marksField, Field) > 0.02, $"the name field draws 测试 like ?? ({Differs(chineseField, marksField, Field):P1} differs)");

            // Both characters: a second one baked beside the first is drawn too.
            Assert.True(Differs(chinese, one, TopName) > 0.02, $"测试 is drawn like 测 alone ({Differs(chinese, one, TopName):P1} differs)");

            // Twelve wide letters are drawn smaller rather than over the pencil and past the bar.
            Assert.True(Differs(wide, plain, PastTopName) < 0.01, $"a wide name runs past its box ({Differs(wide, plain, PastTopName):P1} of the bar beyond it changed)");
        }
        finally
        {
            foreach (var b in new[] { chinese, chineseField, marks, marksField, wide, plain, one })
            {
                b.Dispose();
            }
        }
    }
}
