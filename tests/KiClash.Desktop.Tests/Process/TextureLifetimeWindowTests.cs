using SkiaSharp;

namespace KiClash.Desktop.Tests.Process;

/// <summary>
/// Textures belong to the screens that draw them: a screen closed for a while gives its textures
/// back, and opening it again paints and uploads them anew, looking exactly as before.
/// </summary>
[Collection("window")]
public class TextureLifetimeWindowTests
{
    [DisplayFact]
    public async Task A_screen_closed_long_enough_frees_its_textures_and_comes_back_the_same()
    {
        using var temp = new TempFolder();
        var script = temp.File("profile.txt");
        File.WriteAllText(script, """
            until DialogGiftFirstGame 10s
            key Enter
            wait 1s
            tap 995 635
            until PanelProfile 5s
            wait 1s
            shot first
            key Escape
            wait 25s
            tap 995 635
            until PanelProfile 5s
            wait 1s
            shot again
            quit
            """);
        var (code, _, stderr) = await GameProcess.RunAsync("--data-dir", temp.File("data"), "--input-script", script, "--out", temp.Path,
            "--fps", "0", "--seed", "4", "--dev");
        Assert.True(code == 0, $"exit {code}: {stderr}");

        var log = File.ReadAllText(temp.File("data/kiclash.log"));
        Assert.Contains("textures freed:", log, StringComparison.Ordinal);

        using var first = SKBitmap.Decode(temp.File("first.png"));
        using var again = SKBitmap.Decode(temp.File("again.png"));
        var differ = 0;
        for (var y = 0; y < 720; y += 2)
        {
            for (var x = 0; x < 1280; x += 2)
            {
                differ += first.GetPixel(x, y) == again.GetPixel(x, y) ? 0 : 1;
            }
        }

        Assert.Equal(0, differ);
    }
}
