/*
 * Checks the refusals by posting to a live server and comparing status codes, and often bodies,
 * with what is expected. Four tests cover tokens, malformed or oversized posts, a failure inside
 * the store, and rate limits. Each starts its own server over a fresh store, so counters and
 * backups do not carry over between tests. Refusals are often followed by a load with a good
 * token, to show that the stored backup did not change.
 */
using System.Net;

namespace KiClash.Server.Tests;

/// <summary>Every way a backup or restore post can be refused, and what each answer says.</summary>
public class RefusalTests
{
    /// <summary>
    /// Reads the body before the response is disposed and hands back plain values, so callers have
    /// nothing to release.
    /// </summary>
    private static async Task<(HttpStatusCode Status, string Body)> Send(RunningServer s, string path, string? token, params (string, string)[] fields)
    {
        using var r = await s.PostAsync(path, RunningServer.Form(fields), token);
        return (r.StatusCode, await r.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// Looks for the marks of a .NET stack trace: an exception type name, or the " at " before a
    /// frame. An ordinary error text containing " at " would fail too, so the server's messages
    /// must avoid it.
    /// </summary>
    private static void NoTrace(string body)
    {
        Assert.DoesNotContain("Exception", body, StringComparison.Ordinal);
        Assert.DoesNotContain(" at ", body, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(RunningServer.Stores), MemberType = typeof(RunningServer))]
    public async Task Tokens_must_be_valid_current_and_the_accounts_own(string store)
    {
        await using var s = await RunningServer.StartAsync(store);
        // The name is fixed because the sign-in further down needs it, together with the password
        // that NewAccountAsync sets.
        var (id, token) = await s.NewAccountAsync("token owner");
        var (otherId, otherToken) = await s.NewAccountAsync();
        // Stored first, so the later check has a known text to find unchanged.
        Assert.Equal(HttpStatusCode.OK, (await s.SaveAsync(otherToken, otherId, "theirs")).Status);
        // Takes what follows the first dot: "abc.xyz" gives "xyz". The list below joins this
        // secret to the other account's id, making a token whose halves are both real but do not
        // belong together.
        var secret = token[(token.IndexOf('.', StringComparison.Ordinal) + 1)..];

        // Null sends no Authorization header at all, while the empty string still sends one. The
        // rest spoil one part at a time: no dot, no secret, a wrong secret, a foreign id, and a
        // secret too long or too short.
        string?[] invalid =
        [
            null,
            "",
            "garbage",
            id,
            id + ".",
            id + "." + new string('A', 43),
            otherId + "." + secret,
            token + "x",
            token[..^2],
        ];
        foreach (var t in invalid)
        {
            foreach (var path in new[] { RunningServer.SavePath, RunningServer.LoadPath })
            {
                // The fields are valid for this account, so only the token can be the ground for
                // refusal. The load path gets dataSave as well, which lets one call serve both
                // paths.
                var (status, body) = await Send(s, path, t, ("game_id", "kelvaro"), ("device_id", id), ("dataSave", "x"));
                Assert.True(status == HttpStatusCode.Unauthorized, $"token '{t}' on {path}: {status} {body}");
                NoTrace(body);
            }
        }

        // Another account's id with one's own valid token: refused, and their backup untouched.
        Assert.Equal(HttpStatusCode.Forbidden, (await s.SaveAsync(token, otherId, "mine now")).Status);
        Assert.Equal(HttpStatusCode.Forbidden, (await s.LoadAsync(token, otherId)).Status);
        Assert.Equal((HttpStatusCode.OK, "theirs"), await s.LoadAsync(otherToken, otherId));

        // Signing in again revokes the token issued before.
        var (_, _, fresh) = await s.AccountAsync("/accounts/sign-in", "token owner", "secret-pass");
        // A save with the replaced token must fail before the fresh one is tried; the last load
        // then shows which text was kept.
        Assert.Equal(HttpStatusCode.Unauthorized, (await s.SaveAsync(token, id, "old token")).Status);
        Assert.Equal(HttpStatusCode.OK, (await s.SaveAsync(fresh, id, "new token")).Status);
        Assert.Equal((HttpStatusCode.OK, "new token"), await s.LoadAsync(fresh, id));
    }

    [Fact]
    public async Task Wrong_game_missing_fields_and_oversized_requests_are_refused()
    {
        await using var s = await RunningServer.StartAsync("sqlite");
        var (id, token) = await s.NewAccountAsync();
        // The cases run in order on one account. A wrong game id, in the query or the form, gives
        // 403, and the comparison is case-sensitive; a missing or repeated field gives 400. Size
        // gives 413: 8192 bytes of dataSave pass and 8193 do not, and a 17 KB pad is refused
        // although dataSave is tiny. Exactly one case expects OK, and the load after the loop
        // relies on that, so another accepted save placed after it would break that check.
        var cases = new (string Path, (string, string)[] Fields, HttpStatusCode Expected)[]
        {
            ("/kelvaro/saveData.php?game_id=other", [("game_id", "kelvaro"), ("device_id", id), ("dataSave", "x")], HttpStatusCode.Forbidden),
            (RunningServer.SavePath, [("game_id", "other"), ("device_id", id), ("dataSave", "x")], HttpStatusCode.Forbidden),
            ("/kelvaro/getData.php?game_id=other", [("game_id", "kelvaro"), ("device_id", id)], HttpStatusCode.Forbidden),
            (RunningServer.LoadPath, [("game_id", "KELVARO"), ("device_id", id)], HttpStatusCode.Forbidden),
            ("/kelvaro/saveData.php", [("game_id", "kelvaro"), ("device_id", id), ("dataSave", "x")], HttpStatusCode.BadRequest),
            (RunningServer.SavePath, [("device_id", id), ("dataSave", "x")], HttpStatusCode.BadRequest),
            (RunningServer.SavePath, [("game_id", "kelvaro"), ("dataSave", "x")], HttpStatusCode.BadRequest),
            (RunningServer.SavePath, [("game_id", "kelvaro"), ("device_id", id)], HttpStatusCode.BadRequest),
            (RunningServer.SavePath, [("game_id", "kelvaro"), ("device_id", id), ("dataSave", "x"), ("dataSave", "y")], HttpStatusCode.BadRequest),
            (RunningServer.LoadPath, [("game_id", "kelvaro")], HttpStatusCode.BadRequest),
            (RunningServer.SavePath, [("game_id", "kelvaro"), ("device_id", id), ("dataSave", "nul\0inside")], HttpStatusCode.BadRequest),
            (RunningServer.SavePath, [("game_id", "kelvaro"), ("device_id", id), ("dataSave", new string('g', 8 * 1024))], HttpStatusCode.OK),
            (RunningServer.SavePath, [("game_id", "kelvaro"), ("device_id", id), ("dataSave", new string('g', (8 * 1024) + 1))], HttpStatusCode.RequestEntityTooLarge),
            (RunningServer.SavePath, [("game_id", "kelvaro"), ("device_id", id), ("dataSave", "x"), ("pad", new string('p', 17 * 1024))], HttpStatusCode.RequestEntityTooLarge),
        };
        foreach (var (path, fields, expected) in cases)
        {
            var (status, body) = await Send(s, path, token, fields);
            Assert.True(status == expected, $"{path} with {string.Join(",", fields.Select(f => f.Item1))}: {status} {body}, expected {expected}");
            NoTrace(body);
        }

        // None of the refused posts replaced the one accepted backup.
        Assert.Equal((HttpStatusCode.OK, new string('g', 8 * 1024)), await s.LoadAsync(token, id));

        // The field limit counts bytes, not characters: 4097 two-byte letters are 8194 bytes
        // (sent as multipart, which carries them raw, under the body limit).
        using var multipart = new MultipartFormDataContent
        {
            { new StringContent("kelvaro"), "game_id" },
            { new StringContent(id), "device_id" },
            { new StringContent(new string('é', 4097)), "dataSave" },
        };
        // URL-encoded, each of these letters would take six characters, 24582 in all, which is
        // more than the padded body refused above. The 413 would then say nothing about the
        // field's own limit.
        using var wide = await s.PostAsync(RunningServer.SavePath, multipart, token);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, wide.StatusCode);

        // Not a form at all, and a body over the limit sent as one stream.
        using var json = await s.PostAsync(RunningServer.SavePath, new StringContent("{}", System.Text.Encoding.UTF8, "application/json"), token);
        Assert.Equal(HttpStatusCode.BadRequest, json.StatusCode);
        // The form content type matters: with another type the post could be refused with 400, as
        // the JSON one is, before its size counted.
        using var big = await s.PostAsync(RunningServer.SavePath, new ByteArrayContent(new byte[64 * 1024]) { Headers = { ContentType = new("application/x-www-form-urlencoded") } }, token);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, big.StatusCode);
    }

    [Fact]
    public async Task A_failure_inside_answers_500_without_a_trace_even_in_development()
    {
        // In Development, ASP.NET Core by default adds a page that shows exception details, so
        // this is the setting where a trace would most easily reach the client.
        await using var s = await RunningServer.StartAsync("sqlite", "--environment=Development");
        var (id, token) = await s.NewAccountAsync();

        // The store breaks under the running server.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        // Cuts the option name off StoreArg to get the folder: "--data-dir=/tmp/x" leads to
        // /tmp/x/backup.db. This works only for a SQLite store and depends on the server's file
        // name.
        await using (var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(s.StoreArg["--data-dir=".Length..], "backup.db")}"))
        {
            await c.OpenAsync();
            await using var cmd = c.CreateCommand();
            // Dropped after sign-up, so the account and token already exist and the save is the
            // first request to meet the missing table.
            cmd.CommandText = "DROP TABLE backups";
            await cmd.ExecuteNonQueryAsync();
        }

        var (status, body) = await s.SaveAsync(token, id, "lost?");
        Assert.Equal(HttpStatusCode.InternalServerError, status);
        // The whole body is compared, so rewording the server's message means changing this line
        // too.
        Assert.Equal("{\"error\":\"the server could not answer\"}", body);
        NoTrace(body);
    }

    [Fact]
    public async Task Each_account_and_each_address_is_held_to_its_rate()
    {
        // The address limit is set far above what the block sends, so a 429 here can only come
        // from the per-account or per-name count.
        await using (var s = await RunningServer.StartAsync("sqlite", "--Backup:PerAccountPerMinute=4", "--Backup:PerAddressPerMinute=1000"))
        {
            var (id, token) = await s.NewAccountAsync("rate one");
            var (otherId, otherToken) = await s.NewAccountAsync();
            // Uses up the allowance of 4. The refused fifth request is a load, which shows that
            // saves and loads share one count; sign-up does not draw on it, or the fourth save
            // would fail.
            for (var i = 0; i < 4; i++)
            {
                Assert.Equal(HttpStatusCode.OK, (await s.SaveAsync(token, id, "n" + i)).Status);
            }

            // Posted directly instead of through LoadAsync, which returns only status and body,
            // because the Retry-After header is checked too.
            using var refused = await s.PostAsync(RunningServer.LoadPath, RunningServer.Form(("game_id", "kelvaro"), ("device_id", id)), token);
            Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
            Assert.Equal("60", refused.Headers.RetryAfter?.ToString());

            // The other account from the same address is not held back.
            Assert.Equal(HttpStatusCode.OK, (await s.SaveAsync(otherToken, otherId, "free")).Status);

            // Guessing one name's password is held to the same rate, then refused even when right.
            for (var i = 0; i < 4; i++)
            {
                // The account's save and load allowance is already spent, yet these answer 401 and
                // not 429, so sign-in attempts are counted apart from it.
                Assert.Equal(HttpStatusCode.Unauthorized, (await s.AccountAsync("/accounts/sign-in", "rate one", "wrong-guess" + i)).Status);
            }

            // The fifth attempt within the rate: the password is right, but the limit decides
            // first.
            Assert.Equal(HttpStatusCode.TooManyRequests, (await s.AccountAsync("/accounts/sign-in", "rate one", "secret-pass")).Status);
        }

        // The limits are turned round on a new server. The posts below carry no token, so only the
        // address count can stop them.
        await using (var s = await RunningServer.StartAsync("sqlite", "--Backup:PerAccountPerMinute=1000", "--Backup:PerAddressPerMinute=5"))
        {
            var statuses = new List<HttpStatusCode>();
            for (var i = 0; i < 7; i++)
            {
                using var r = await s.PostAsync("/getAdsGame.php", RunningServer.Form(("package", "com.zu.kelvaro"), ("os", "desktop")));
                statuses.Add(r.StatusCode);
            }

            // The posts go out one after another, so the order is fixed: with a limit of 5, the
            // first five pass and the last two are refused.
            Assert.Equal([.. Enumerable.Repeat(HttpStatusCode.OK, 5), HttpStatusCode.TooManyRequests, HttpStatusCode.TooManyRequests], statuses);

            // The health check stays outside the limit, for the load balancer.
            using var health = await s.Http.GetAsync("/healthz");
            Assert.Equal(HttpStatusCode.OK, health.StatusCode);
        }
    }
}
