/*
 * Tests the advert endpoint and the icons it points to, each time against a fresh server on
 * SQLite. A client posts its package and platform to /getAdsGame.php and gets one advert under
 * "data". The first two tests use the server's default adverts; the third supplies its own list
 * through --adverts, so that the order of the turns is known.
 */
using System.Buffers.Binary;
using System.Net;
using System.Text.Json;

namespace KiClash.Server.Tests;

public class AdvertTests
{
    [Fact]
    public async Task The_example_advert_is_offered_with_its_painted_icon_and_the_platforms_link()
    {
        await using var s = await RunningServer.StartAsync("sqlite");
        // Clone makes the returned element independent of its JsonDocument.
        async Task<JsonElement> Ask(string os)
        {
            using var r = await s.PostAsync("/getAdsGame.php", RunningServer.Form(("package", "com.zu.kelvaro"), ("os", os)));
            Assert.Equal(HttpStatusCode.OK, r.StatusCode);
            return JsonDocument.Parse(await r.Content.ReadAsStringAsync()).RootElement.GetProperty("data").Clone();
        }

        var desktop = await Ask("desktop");
        Assert.Equal("Comet Courier", desktop.GetProperty("name").GetString());
        Assert.Equal("https://example.org/games/comet-courier", desktop.GetProperty("link_appstore").GetString());
        Assert.Equal("https://example.org/games/comet-courier/android", desktop.GetProperty("link_chplay").GetString());
        // link_appstore follows the platform that asks: the desktop link for desktop, the iOS link
        // for ios. The Android link has a field of its own.
        Assert.Equal("https://example.org/games/comet-courier/ios", (await Ask("ios")).GetProperty("link_appstore").GetString());

        // The icon comes as an absolute address. Its port must be this server's, and only its path
        // and query are requested through the test client.
        var icon = new Uri(desktop.GetProperty("icon").GetString()!);
        Assert.Equal(s.BaseAddress.Port, icon.Port);
        using var got = await s.Http.GetAsync(icon.PathAndQuery);
        Assert.Equal("image/png", got.Content.Headers.ContentType?.MediaType);
        var png = await got.Content.ReadAsByteArrayAsync();
        // Latin1 turns each byte into the character of the same number, so the first signature
        // byte, 0x89, can be compared as text.
        Assert.Equal("\x89PNG", System.Text.Encoding.Latin1.GetString(png, 0, 4));
        // In a PNG the 8 signature bytes are followed by the length and type of the header chunk,
        // 8 more, so the width starts at byte 16 and the height at 20, both big-endian.
        Assert.Equal((128, 128), (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20))));
    }

    /// <summary>
    /// %2F and %2E are an escaped slash and dot, so two of the paths point out of the icon folder
    /// once decoded; the other two name files that no advert lists as its icon.
    /// </summary>
    [Theory]
    [InlineData("/adverts/icons/..%2Fadverts.json")]
    [InlineData("/adverts/icons/adverts.json")]
    [InlineData("/adverts/icons/not-listed.png")]
    [InlineData("/adverts/icons/%2E%2E%2F%2E%2E%2FKiClash.Server.dll")]
    public async Task Only_listed_icons_are_served(string path)
    {
        await using var s = await RunningServer.StartAsync("sqlite");
        using var r = await s.Http.GetAsync(path);
        Assert.Equal(HttpStatusCode.NotFound, r.StatusCode);
    }

    [Fact]
    public async Task Adverts_take_turns_and_never_promote_the_asking_game()
    {
        var dir = Directory.CreateTempSubdirectory("kiclash-adverts-").FullName;
        try
        {
            var file = Path.Combine(dir, "adverts.json");
            File.WriteAllText(file, """
                {"adverts": [
                  {"name": "One", "package": "com.a", "icon": "one.png", "links": {"desktop": "https://example.org/1"}},
                  {"name": "Two", "package": "com.b", "icon": "two.png", "links": {"desktop": "https://example.org/2"}}
                ]}
                """);
            await using var s = await RunningServer.StartAsync("sqlite", "--adverts=" + file);
            var names = new List<string>();
            foreach (var package in new[] { "com.x", "com.x", "com.x", "com.a", "com.a" })
            {
                using var r = await s.PostAsync("/getAdsGame.php", RunningServer.Form(("package", package), ("os", "desktop")));
                names.Add(JsonDocument.Parse(await r.Content.ReadAsStringAsync()).RootElement.GetProperty("data").GetProperty("name").GetString()!);
            }

            // com.x gets One, Two, One in turn. com.a is the package of One, so both of its
            // requests get Two.
            Assert.Equal(["One", "Two", "One", "Two", "Two"], names);

            // Without the os field the request is refused.
            using var missing = await s.PostAsync("/getAdsGame.php", RunningServer.Form(("package", "com.x")));
            Assert.Equal(HttpStatusCode.BadRequest, missing.StatusCode);
        }
        finally
        {
            // The server is declared inside the try block, so it is disposed before the directory
            // with its advert file is deleted.
            Directory.Delete(dir, true);
        }
    }
}
