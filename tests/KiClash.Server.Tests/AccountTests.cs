/*
 * Tests account creation and sign-in over HTTP against a server started for each case. The main
 * test runs once for each store that RunningServer.Stores offers, while the others use SQLite. The
 * last one opens the server's database file itself, to see what is written for a password and a
 * token.
 */
using System.Net;

namespace KiClash.Server.Tests;

public class AccountTests
{
    [Theory]
    [MemberData(nameof(RunningServer.Stores), MemberType = typeof(RunningServer))]
    public async Task Accounts_are_created_once_per_name_and_sign_in_checks_the_password(string store)
    {
        await using var s = await RunningServer.StartAsync(store);
        var (created, id, token) = await s.AccountAsync("/accounts", "Goku Fan", "kamejoko1");
        Assert.Equal(HttpStatusCode.Created, created);
        Assert.Matches("^[0-9a-f]{32}$", id);
        // A token is the account id, a dot and a further part, so the id can be read from it.
        Assert.StartsWith(id + ".", token, StringComparison.Ordinal);

        // Names are one account whatever their case.
        Assert.Equal(HttpStatusCode.Conflict, (await s.AccountAsync("/accounts", "goku fan", "another1")).Status);

        var (signedIn, sameId, newToken) = await s.AccountAsync("/accounts/sign-in", "GOKU FAN", "kamejoko1");
        Assert.Equal(HttpStatusCode.OK, signedIn);
        Assert.Equal(id, sameId);
        // Signing in issues a new token for the same account.
        Assert.NotEqual(token, newToken);

        Assert.Equal(HttpStatusCode.Unauthorized, (await s.AccountAsync("/accounts/sign-in", "Goku Fan", "kamejoko2")).Status);
        // An unknown name gets the same status as a wrong password.
        Assert.Equal(HttpStatusCode.Unauthorized, (await s.AccountAsync("/accounts/sign-in", "Nobody Here", "kamejoko1")).Status);
    }

    /// <summary>
    /// One field is wrong in each case: the names are empty, two letters, 27 characters, with a
    /// semicolon or with a leading space; the passwords are empty or five characters.
    /// </summary>
    [Theory]
    [InlineData("", "secret-pass")]
    [InlineData("ab", "secret-pass")]
    [InlineData("a-name-that-is-far-too-long", "secret-pass")]
    [InlineData("semi;colon", "secret-pass")]
    [InlineData(" padded", "secret-pass")]
    [InlineData("fine name", "")]
    [InlineData("fine name", "short")]
    public async Task Bad_names_and_passwords_are_refused_with_400(string name, string password)
    {
        await using var s = await RunningServer.StartAsync("sqlite");
        using var r = await s.PostAsync("/accounts", RunningServer.Form(("name", name), ("password", password)));
        Assert.Equal(HttpStatusCode.BadRequest, r.StatusCode);
        Assert.Contains("\"error\"", await r.Content.ReadAsStringAsync(), StringComparison.Ordinal);
    }

    [Fact]
    public async Task Stored_hashes_are_not_the_password_or_the_token()
    {
        await using var s = await RunningServer.StartAsync("sqlite");
        var (_, token) = await s.NewAccountAsync("plain check");
        // StoreArg is the server's own command-line option, so cutting off its prefix leaves the
        // data directory.
        var dir = s.StoreArg["--data-dir=".Length..];
        // Closes idle pooled connections of this process, so the query below runs on a newly
        // opened one.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        await using var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(dir, "backup.db")}");
        await c.OpenAsync();
        await using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT a.password_hash || '|' || t.token_hash FROM accounts a JOIN tokens t ON t.account_id = a.id";
        var stored = (string)(await cmd.ExecuteScalarAsync())!;
        Assert.DoesNotContain("secret-pass", stored, StringComparison.Ordinal);
        // Only the part after the dot is searched for: looking for the whole token would miss that
        // part stored on its own.
        Assert.DoesNotContain(token[(token.IndexOf('.', StringComparison.Ordinal) + 1)..], stored, StringComparison.Ordinal);
        // The token hash comes last in the joined text, as 64 upper-case hex digits, which is 32
        // bytes.
        Assert.Matches("\\|[0-9A-F]{64}$", stored);
    }
}
