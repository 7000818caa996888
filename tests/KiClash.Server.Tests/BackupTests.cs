/*
 * Tests saving and loading a player's backup over HTTP, along with the health check. Each test
 * starts a server and, where it needs one, an account whose id and token go with every save and
 * load. The store-dependent tests run once for each entry of RunningServer.Stores, and one of them
 * starts a second server beside the first to show that backups and tokens live in the shared store
 * and not in one instance.
 */
using System.Net;

namespace KiClash.Server.Tests;

public class BackupTests
{
    /// <summary>
    /// A backup text with many fields, including commas left before a bar; it must come back
    /// character for character.
    /// </summary>
    private const string Example = "Gold: 2500|SSJ: 3|Exp: 1000|LevelPlay: 7,1,1,1|LevelSkill: 2,0,1,0,0|MaxLevel: False|Daily: 1-0,2-1,3-0,4-0,|Trophy: 1-1,2-0,|NumMission: 2|Heroes: 3,1";

    [Theory]
    [MemberData(nameof(RunningServer.Stores), MemberType = typeof(RunningServer))]
    public async Task A_backup_comes_back_exactly_as_sent_and_the_last_one_wins(string store)
    {
        await using var s = await RunningServer.StartAsync(store);
        var (id, token) = await s.NewAccountAsync();

        var (none, noneBody) = await s.LoadAsync(token, id);
        // Before the first save a valid token gets 404 with an empty body, which tells "no backup
        // yet" apart from a refused token.
        Assert.Equal(HttpStatusCode.NotFound, none);
        Assert.Equal("", noneBody);

        Assert.Equal(HttpStatusCode.OK, (await s.SaveAsync(token, id, "first")).Status);
        Assert.Equal(HttpStatusCode.OK, (await s.SaveAsync(token, id, Example)).Status);
        // Only the second text comes back: a save replaces the earlier backup of the account.
        Assert.Equal((HttpStatusCode.OK, Example), await s.LoadAsync(token, id));

        // Text the form encoding must carry unchanged: spaces, '+', '&', '=', '%' and beyond ASCII.
        const string awkward = " a+b&c=d%20e|é漢字🙂 ";
        // An unescaped '+' would arrive as a space and '&' would end the field, and the outer
        // spaces show whether the text is trimmed.
        Assert.Equal(HttpStatusCode.OK, (await s.SaveAsync(token, id, awkward)).Status);
        Assert.Equal((HttpStatusCode.OK, awkward), await s.LoadAsync(token, id));
    }

    [Theory]
    [MemberData(nameof(RunningServer.Stores), MemberType = typeof(RunningServer))]
    public async Task Backups_survive_a_restart_and_are_shared_by_instances_over_one_store(string store)
    {
        await using var s = await RunningServer.StartAsync(store);
        var (id, token) = await s.NewAccountAsync();
        Assert.Equal(HttpStatusCode.OK, (await s.SaveAsync(token, id, Example)).Status);

        // A second instance over the same store takes no schema step again and sees the backup,
        // so instances behind a load balancer agree.
        await using var beside = await s.StartBesideAsync();
        Assert.Equal((HttpStatusCode.OK, Example), await beside.LoadAsync(token, id));

        // A sign-in through one instance revokes the token at the other at once.
        var name = "beside" + id[..6];
        var (_, otherId, first) = await s.AccountAsync("/accounts", name, "secret-pass");
        var (_, _, second) = await beside.AccountAsync("/accounts/sign-in", name, "secret-pass");
        // The sign-in happened at the other instance, yet this one refuses the older token on the
        // next request.
        Assert.Equal(HttpStatusCode.Unauthorized, (await s.LoadAsync(first, otherId)).Status);
        // 404 and not 401: the new token is accepted here, and the account simply has no backup.
        Assert.Equal(HttpStatusCode.NotFound, (await s.LoadAsync(second, otherId)).Status);
    }

    [Fact]
    public async Task Health_check_answers_ok()
    {
        await using var s = await RunningServer.StartAsync("sqlite");
        using var r = await s.Http.GetAsync("/healthz");
        Assert.Equal(HttpStatusCode.OK, r.StatusCode);
        Assert.Equal("ok", await r.Content.ReadAsStringAsync());
    }

    [PostgresFact]
    public async Task The_postgres_store_is_used_when_given()
    {
        await using var s = await RunningServer.StartAsync("postgres");
        var (id, token) = await s.NewAccountAsync();
        Assert.Equal(HttpStatusCode.OK, (await s.SaveAsync(token, id, Example)).Status);
        Assert.Equal((HttpStatusCode.OK, Example), await s.LoadAsync(token, id));
        // Confirms that the server was started with a database option and not with a data
        // directory.
        Assert.StartsWith("--db=", s.StoreArg, StringComparison.Ordinal);
    }
}
