/*
 * Plays one account's life through two runs of the game that share a data folder, with a backup
 * server started inside the test on a temporary folder. The save is seeded through
 * SqlitePreferenceStore, the first run signs up and backs up, the test spoils three values in the
 * save, and the second run restores them. Between the runs the server is also asked directly what
 * it holds, so the check does not rest on what the window showed. The store is closed before each
 * run, because the game is a separate process working on the same files.
 */
using KiClash.Desktop.Tests.Process;
using KiClash.Engine.Storage;
using KiClash.Server;
using SkiaSharp;

namespace KiClash.Desktop.Tests.Online;

/// <summary>
/// The whole online round in the real window against the real server on loopback: sign up in
/// the panel, back up, lose progress, restore it. Driven with the mouse and keys by a script.
/// </summary>
[Collection("window")]
public class BackupWindowTests
{
    // Where the buttons are in the 1280x720 picture.
    private const string ToSignIn = "tap 995 635; wait 1s; tap 700 610; wait 1s";
    /// <summary>
    /// Differs from ToSignIn only in the second tap. The first run ends its sign-in with Escape and
    /// makes that second tap alone, so only the second run uses this path.
    /// </summary>
    private const string ToBackup = "tap 995 635; wait 1s; tap 980 610; wait 1s";

    [DisplayFact]
    public async Task A_player_signs_up_backs_up_loses_progress_and_restores_it()
    {
        using var temp = new TempFolder();
        // Port 0 lets the system pick a free port, so the address is known only after StartAsync
        // and is read back from app.Urls.
        var app = await BackupServer.BuildAsync(["--urls=http://127.0.0.1:0", "--data-dir=" + temp.File("server"), "--Logging:LogLevel:Default=Warning"]);
        await app.StartAsync();
        try
        {
            var url = app.Urls.First();
            var data = temp.File("data");
            using (var store = SqlitePreferenceStore.Open(data))
            {
                store.SetString(DEFINE.ISFIRST, "TRUE");
                store.SetString(DEFINE.TYPEHERO, DEFINE.VEGETA);
                store.SetInt(DEFINE.GOLD, 4321);
                store.SetInt(DEFINE.NUMBER_SSJ_SONGOKU, 2);
                store.SetInt(DEFINE.NUMBER_SSJ_VEGETA, 6);
                store.SetInt(DEFINE.GOKU_LEVEL_PLAY_NORMAL, 1);
                store.SetInt(DEFINE.GOKU_LEVEL_PLAY_ADVANCE, 1);
                store.SetInt(DEFINE.VEGETA_LEVEL_PLAY_NORMAL, 12);
                store.SetInt(DEFINE.VEGETA_LEVEL_PLAY_ADVANCE, 1);
            }

            var shots = temp.File("shots");
            await Play(data, url, shots,
                $"wait 1s; {ToSignIn}; type windowfan; key Enter; type secret-pass; shot sign-in; tap 465 540; until SignedInPart 20s; key Escape; wait 1s; " +
                "tap 980 610; wait 1s; tap 405 570; wait 0.5s; key Enter; until BackupResult 20s; shot backed-up; quit");

            string token, account;
            using (var store = SqlitePreferenceStore.Open(data))
            {
                // The game wrote both values during sign-up; the token authorises the direct
                // request below and the account id goes out as its device_id.
                token = store.GetString("ONLINE_TOKEN");
                account = store.GetString("ONLINE_ACCOUNT_ID");
                Assert.Equal("OK", store.GetString(DEFINE.IS_BACKUP_SUCCESS));

                // The progress is lost (another game, a mistake): gold spent, levels back at the start.
                store.SetInt(DEFINE.GOLD, 5);
                store.SetInt(DEFINE.NUMBER_SSJ_VEGETA, 1);
                store.SetInt(DEFINE.VEGETA_LEVEL_PLAY_NORMAL, 1);
            }

            Assert.Matches("^[0-9a-f]{32}$", account);
            using (var http = new HttpClient())
            {
                using var request = new HttpRequestMessage(HttpMethod.Post, url.TrimEnd('/') + "/kelvaro/getData.php?game_id=kelvaro")
                {
                    Content = new FormUrlEncodedContent([new("game_id", "kelvaro"), new("device_id", account)]),
                };
                request.Headers.Authorization = new("Bearer", token);
                using var answer = await http.SendAsync(request);
                var text = await answer.Content.ReadAsStringAsync();
                // LevelPlay lists Goku normal, Goku advance, Vegeta normal, Vegeta advance, hence
                // 1,1,12,1. SSJ is 6, the seeded value of the chosen hero Vegeta, while Heroes
                // gives Goku's 2 and then Vegeta's 6.
                Assert.StartsWith("Gold: 4321|SSJ: 6|Exp: 1000|LevelPlay: 1,1,12,1|", text, StringComparison.Ordinal);
                Assert.EndsWith("|Heroes: 2,6", text, StringComparison.Ordinal);
            }

            // No sign-in steps here: the account from the first run is still in the save.
            await Play(data, url, shots, $"wait 1s; {ToBackup}; tap 875 570; wait 0.5s; key Enter; until BackupResult 20s; shot restored; quit");

            using (var store = SqlitePreferenceStore.Open(data))
            {
                Assert.Equal(4321, store.GetInt(DEFINE.GOLD));
                Assert.Equal(6, store.GetInt(DEFINE.NUMBER_SSJ_VEGETA));
                Assert.Equal(12, store.GetInt(DEFINE.VEGETA_LEVEL_PLAY_NORMAL));
            }

            // The pictures were drawn, not an empty window.
            foreach (var name in new[] { "sign-in", "backed-up", "restored" })
            {
                using var shot = SKBitmap.Decode(Path.Combine(shots, name + ".png")) ?? throw new InvalidDataException(name);
                Assert.Equal((1280, 720), (shot.Width, shot.Height));
                Assert.True(Colours(shot) > 40, $"{name}.png looks flat");
            }
        }
        finally
        {
            await app.StopAsync();
            await app.DisposeAsync();
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        }
    }

    private static async Task Play(string data, string url, string shots, string steps)
    {
        var (code, _, stderr) = await GameProcess.RunAsync("--data-dir", data, "--server", url, "--seed", "1", "--out", shots, "--input", steps);
        Assert.True(code == 0, $"exit {code}: {stderr}");
    }

    private static int Colours(SKBitmap b)
    {
        // The mask keeps the top four bits of each channel, so 0x12 and 0x1F count as one shade
        // and slight noise adds no colours. At 1280x720 the steps of 17 and 23 give 76 x 32 = 2432
        // samples.
        var seen = new HashSet<uint>();
        for (var y = 0; y < b.Height; y += 23)
        {
            for (var x = 0; x < b.Width; x += 17)
            {
                seen.Add((uint)b.GetPixel(x, y) & 0xF0F0F0F0);
            }
        }

        return seen.Count;
    }
}
