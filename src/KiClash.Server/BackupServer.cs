/*
 * Turns the command line and configuration into a web app that is ready to run. BuildAsync reads
 * the options first, since the database, the advert list and both request limits are made from
 * them, then registers the services, maps the endpoints and migrates the store before handing the
 * app back. Two limits work side by side: the per-address policy runs in middleware before an
 * endpoint, while AccountLimiter is asked by the endpoints themselves once they know whom a
 * request concerns.
 */
using System.Net;
using System.Threading.RateLimiting;
using KiClash.Server.Accounts;
using KiClash.Server.Adverts;
using KiClash.Server.Endpoints;
using KiClash.Server.Storage;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.RateLimiting;

namespace KiClash.Server;

/// <summary>Puts the service together: configuration, store, limits and endpoints.</summary>
public static class BackupServer
{
    public const string DefaultUrl = "http://127.0.0.1:5080";

    public const string PerAddressPolicy = "per-address";

    /// <summary>
    /// Short switches and the configuration keys they set: the value after "--db" is read back by
    /// GetConnectionString("Backup").
    /// </summary>
    private static readonly Dictionary<string, string> Switches = new(StringComparer.Ordinal)
    {
        ["--db"] = "ConnectionStrings:Backup",
        ["--data-dir"] = "Backup:DataDir",
        ["--adverts"] = "Backup:AdvertsFile",
    };

    /// <summary>Builds the app and brings its store's schema up to date; the caller runs it.</summary>
    public static async Task<WebApplication> BuildAsync(string[] args, CancellationToken ct = default)
    {
        // The content root is the program's own folder, so settings and a relative adverts path
        // are found whatever the working directory is.
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
        // Added after the builder's own sources, so these values win over settings files and
        // environment variables.
        builder.Configuration.AddCommandLine(args, Switches);
        if (string.IsNullOrEmpty(builder.Configuration[WebHostDefaults.ServerUrlsKey]))
        {
            builder.WebHost.UseUrls(DefaultUrl);
        }

        builder.Logging.ClearProviders();
        builder.Logging.AddJsonConsole(o => o.IncludeScopes = false);

        var options = builder.Configuration.GetSection(ServerOptions.Section).Get<ServerOptions>() ?? new ServerOptions();
        var db = OpenDatabase(builder.Configuration.GetConnectionString("Backup"), options.DataDir);
        var advertsFile = Path.IsPathFullyQualified(options.AdvertsFile) ? options.AdvertsFile : Path.Combine(builder.Environment.ContentRootPath, options.AdvertsFile);

        builder.Services.AddSingleton(options);
        builder.Services.AddSingleton(db);
        builder.Services.AddSingleton<BackupStore>();
        builder.Services.AddSingleton<AccountService>();
        builder.Services.AddSingleton(new AccountLimiter(options.PerAccountPerMinute));
        // Loaded here and not on first use, so a missing or invalid list stops the start.
        builder.Services.AddSingleton(AdvertCatalogue.Load(advertsFile));

        builder.WebHost.ConfigureKestrel(k =>
        {
            k.AddServerHeader = false;
            k.Limits.MaxRequestBodySize = ServerOptions.MaxBodyBytes;
        });
        builder.Services.Configure<FormOptions>(f =>
        {
            // A form past these limits makes the reader throw InvalidDataException, which
            // Answers.ReadFormAsync turns into a refusal.
            f.ValueCountLimit = 16;
            f.KeyLengthLimit = 64;
            f.ValueLengthLimit = ServerOptions.MaxBodyBytes;
            f.MultipartBodyLengthLimit = ServerOptions.MaxBodyBytes;
        });
        builder.Services.AddRateLimiter(r =>
        {
            r.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            // One window per client address; requests without an address share the IPAddress.None
            // window. With no queue, a request over the limit is refused at once.
            r.AddPolicy(PerAddressPolicy, ctx => RateLimitPartition.GetFixedWindowLimiter(
                ctx.Connection.RemoteIpAddress ?? IPAddress.None,
                _ => new FixedWindowRateLimiterOptions { PermitLimit = options.PerAddressPerMinute, Window = TimeSpan.FromMinutes(1), QueueLimit = 0 }));
            r.OnRejected = (ctx, _) =>
            {
                ctx.HttpContext.Response.Headers.RetryAfter = "60";
                return ValueTask.CompletedTask;
            };
        });

        var app = builder.Build();

        // Whatever fails inside, the answer is a plain 500 with no trace of the code.
        app.UseExceptionHandler(e => e.Run(ctx => Answers.Write(ctx, StatusCodes.Status500InternalServerError, "the server could not answer")));
        app.UseRateLimiter();

        AccountEndpoints.Map(app);
        BackupEndpoints.Map(app);
        AdvertEndpoints.Map(app);
        // Has no rate policy, so frequent probes are not refused.
        app.MapGet("/healthz", async (BackupStore store, CancellationToken token) =>
            await store.PingAsync(token).ConfigureAwait(false) ? Results.Text("ok") : Results.StatusCode(StatusCodes.Status503ServiceUnavailable));

        // The caller starts the server only after this returns, so no request is served before the
        // migrations are done; a failed one ends the start.
        var before = await Migrations.ApplyAsync(db, ct).ConfigureAwait(false);
        app.Logger.LogInformation("Store {Store} at schema {Version} (was {Before})", db.Describe(), Migrations.Latest, before);
        return app;
    }

    /// <summary>
    /// A connection string wins, and the data folder is then neither resolved nor created.
    /// </summary>
    private static Database OpenDatabase(string? connectionString, string? dataDir)
    {
        if (!string.IsNullOrWhiteSpace(connectionString))
        {
            return Database.FromConnectionString(connectionString);
        }

        var folder = ResolveDataDir(dataDir);
        Directory.CreateDirectory(folder);
        return Database.ForSqliteFile(Path.Combine(folder, "backup.db"));
    }

    /// <summary>--data-dir, else $XDG_DATA_HOME/kiclash-server when that is absolute, else ~/.local/share/kiclash-server.</summary>
    public static string ResolveDataDir(string? dataDir)
    {
        if (!string.IsNullOrWhiteSpace(dataDir))
        {
            // A relative folder is taken from the working directory, unlike the adverts path.
            return Path.GetFullPath(dataDir);
        }

        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathFullyQualified(xdg))
        {
            return Path.Combine(xdg, "kiclash-server");
        }

        // DoNotVerify gives the path even when the folder does not exist; OpenDatabase creates
        // what is missing.
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(home))
        {
            throw new InvalidOperationException("No home folder is known (HOME is unset): pass --data-dir.");
        }

        return Path.Combine(home, ".local", "share", "kiclash-server");
    }
}

/// <summary>The per-account limit, checked once the account is known (after the token or for a sign-in name).</summary>
public sealed class AccountLimiter(int perMinute) : IDisposable
{
    private readonly PartitionedRateLimiter<string> _limiter = PartitionedRateLimiter.Create<string, string>(key =>
        RateLimitPartition.GetFixedWindowLimiter(key, _ => new FixedWindowRateLimiterOptions { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1), QueueLimit = 0 }));

    /// <summary>
    /// Takes one of the key's permits, or returns false without waiting. Disposing the lease gives
    /// nothing back: a fixed window refills only when its minute is over. Callers prefix keys with
    /// "name:" or "account:", so sign-ins and backup requests are counted apart.
    /// </summary>
    public bool TryTake(string key)
    {
        using var lease = _limiter.AttemptAcquire(key);
        return lease.IsAcquired;
    }

    public void Dispose() => _limiter.Dispose();
}
