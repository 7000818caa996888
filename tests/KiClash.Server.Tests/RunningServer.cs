/*
 * Hosts the server inside the test process and wraps the HTTP calls the tests make to it.
 * StartAsync creates an empty store, builds and starts the app on it, and keeps a callback that
 * removes the store again when the instance is disposed. The request helpers build on one another:
 * SaveAsync, LoadAsync and AccountAsync go through PostAsync, and NewAccountAsync through
 * AccountAsync. They mostly return the status instead of asserting it, so the same helpers serve
 * tests that expect a refusal.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Npgsql;

namespace KiClash.Server.Tests;

/// <summary>
/// The real server on real Kestrel, bound to a free loopback port, over a store of its own: a
/// fresh SQLite file, or a fresh schema of the PostgreSQL named by KICLASH_TEST_POSTGRES.
/// </summary>
public sealed class RunningServer : IAsyncDisposable
{
    public const string PostgresVariable = "KICLASH_TEST_POSTGRES";

    private readonly WebApplication _app;
    /// <summary>
    /// Removes the store on disposal. It does nothing for a server made by StartBesideAsync,
    /// because the store belongs to the one that created it.
    /// </summary>
    private readonly Func<Task> _dropStore;

    private RunningServer(WebApplication app, Uri baseAddress, Func<Task> dropStore, string storeArg)
    {
        _app = app;
        _dropStore = dropStore;
        StoreArg = storeArg;
        BaseAddress = baseAddress;
        Http = new HttpClient { BaseAddress = baseAddress };
    }

    public Uri BaseAddress { get; }

    public HttpClient Http { get; }

    /// <summary>The command-line pair that names this server's store, to start another over it.</summary>
    public string StoreArg { get; }

    /// <summary>
    /// A variable that is set but empty counts as unset and gives null.
    /// </summary>
    public static string? PostgresConnection => Environment.GetEnvironmentVariable(PostgresVariable) is { Length: > 0 } s ? s : null;

    /// <summary>"sqlite" always; "postgres" too when a PostgreSQL is given to the tests.</summary>
    public static TheoryData<string> Stores
    {
        get
        {
            var data = new TheoryData<string> { "sqlite" };
            if (PostgresConnection is not null)
            {
                data.Add("postgres");
            }

            return data;
        }
    }

    /// <summary>
    /// Any name other than "postgres" gets SQLite. The settings are passed on as command-line
    /// arguments, such as "--Backup:PerAccountPerMinute=4".
    /// </summary>
    public static async Task<RunningServer> StartAsync(string store, params string[] settings)
    {
        string storeArg;
        Func<Task> drop;
        if (store == "postgres")
        {
            // The leading letter keeps the name a valid unquoted identifier even when the GUID
            // starts with a digit. A schema name cannot be an SQL parameter, so it is placed in
            // the text, which works because it holds only letters and digits.
            var schema = "t" + Guid.NewGuid().ToString("N")[..12];
            var admin = PostgresConnection ?? throw new InvalidOperationException($"{PostgresVariable} is not set");
            await using (var c = new NpgsqlConnection(admin))
            {
                await c.OpenAsync();
                await using var cmd = new NpgsqlCommand($"CREATE SCHEMA {schema}", c);
                await cmd.ExecuteNonQueryAsync();
            }

            // The search path makes unqualified table names resolve to this schema, so runs can
            // share one database without seeing each other's tables.
            storeArg = $"--db={admin};Search Path={schema}";
            drop = async () =>
            {
                NpgsqlConnection.ClearAllPools();
                await using var c = new NpgsqlConnection(admin);
                await c.OpenAsync();
                // CASCADE is needed because PostgreSQL refuses to drop a schema that still holds
                // tables.
                await using var cmd = new NpgsqlCommand($"DROP SCHEMA {schema} CASCADE", c);
                await cmd.ExecuteNonQueryAsync();
            };
        }
        else
        {
            var dir = Directory.CreateTempSubdirectory("kiclash-server-test-").FullName;
            storeArg = $"--data-dir={dir}";
            drop = () =>
            {
                // Pooled connections keep the database file open, and Windows will not delete an
                // open file, so the pools are cleared first.
                Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
                Directory.Delete(dir, recursive: true);
                return Task.CompletedTask;
            };
        }

        return await StartOverAsync(storeArg, drop, settings);
    }

    /// <summary>A second server over the same store (a restart, or another instance beside it).</summary>
    public Task<RunningServer> StartBesideAsync(params string[] settings) => StartOverAsync(StoreArg, () => Task.CompletedTask, settings);

    private static async Task<RunningServer> StartOverAsync(string storeArg, Func<Task> drop, string[] settings)
    {
        // Port 0 lets the system pick a free port, so servers can run side by side. The caller's
        // settings come last because .NET command-line configuration keeps the last value of a
        // repeated key.
        string[] args = ["--urls=http://127.0.0.1:0", storeArg, "--Logging:LogLevel:Default=Warning", .. settings];
        var app = await BackupServer.BuildAsync(args);
        await app.StartAsync();
        // The address is read only after the start, since the chosen port is not known until
        // Kestrel has bound it.
        return new RunningServer(app, new Uri(app.Urls.First()), drop, storeArg);
    }

    /// <summary>
    /// The store goes last, once the server has stopped using it. A server started beside this one
    /// should be disposed earlier, as its store disappears here.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await _app.StopAsync();
        await _app.DisposeAsync();
        await _dropStore();
    }

    /// <summary>
    /// Fields stay a sequence of pairs rather than a dictionary, so a test can send the same key
    /// twice.
    /// </summary>
    public static FormUrlEncodedContent Form(params (string Key, string Value)[] fields) =>
        new(fields.Select(f => new KeyValuePair<string, string>(f.Key, f.Value)));

    /// <summary>
    /// The caller must dispose the response. A null token leaves the header out; an empty one still
    /// sends "Bearer".
    /// </summary>
    public Task<HttpResponseMessage> PostAsync(string path, HttpContent content, string? token = null)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = content };
        if (token is not null)
        {
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        }

        return Http.SendAsync(request);
    }

    /// <summary>
    /// Serves both sign-up and sign-in, chosen by the path. On a refusal the id and token are empty
    /// strings and the body is not read.
    /// </summary>
    public async Task<(HttpStatusCode Status, string Id, string Token)> AccountAsync(string path, string name, string password)
    {
        using var r = await PostAsync(path, Form(("name", name), ("password", password)));
        if (!r.IsSuccessStatusCode)
        {
            return (r.StatusCode, "", "");
        }

        using var json = JsonDocument.Parse(await r.Content.ReadAsStringAsync());
        return (r.StatusCode, json.RootElement.GetProperty("accountId").GetString()!, json.RootElement.GetProperty("token").GetString()!);
    }

    /// <summary>
    /// Without a name it makes a random one, so accounts in the same store do not clash. The
    /// password is the same each time, and tests that sign in again repeat it.
    /// </summary>
    public async Task<(string Id, string Token)> NewAccountAsync(string? name = null)
    {
        var (status, id, token) = await AccountAsync("/accounts", name ?? "p" + Guid.NewGuid().ToString("N")[..10], "secret-pass");
        Assert.Equal(HttpStatusCode.Created, status);
        return (id, token);
    }

    /// <summary>
    /// The game id stands in the query here and again in the form fields, because the server checks
    /// both.
    /// </summary>
    public const string SavePath = "/kelvaro/saveData.php?game_id=kelvaro";
    public const string LoadPath = "/kelvaro/getData.php?game_id=kelvaro";

    /// <summary>
    /// The device argument is the account id. On a refusal the body is the server's error text, so
    /// check the status before reading it as a result.
    /// </summary>
    public async Task<(HttpStatusCode Status, string Body)> SaveAsync(string token, string device, string data)
    {
        using var r = await PostAsync(SavePath, Form(("game_id", "kelvaro"), ("device_id", device), ("dataSave", data)), token);
        return (r.StatusCode, await r.Content.ReadAsStringAsync());
    }

    public async Task<(HttpStatusCode Status, string Body)> LoadAsync(string token, string device)
    {
        using var r = await PostAsync(LoadPath, Form(("game_id", "kelvaro"), ("device_id", device)), token);
        return (r.StatusCode, await r.Content.ReadAsStringAsync());
    }
}

/// <summary>Runs only when the tests are given a PostgreSQL; says why otherwise.</summary>
public sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute()
    {
        // xUnit skips a test whose Skip is not null and shows the text as the reason; left null,
        // the test runs.
        if (RunningServer.PostgresConnection is null)
        {
            Skip = $"no PostgreSQL given ({RunningServer.PostgresVariable} is unset); .ci/run starts one";
        }
    }
}
