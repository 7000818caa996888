/*
 * Stores and returns an account's save data for the game. Save and Load both start with Admit,
 * which gives either a refusal to send as it is or the account id proved by the token; only then
 * do they touch BackupStore. The store is called with that id and the fixed game id, so a form
 * field alone does not choose whose data is reached.
 */
using System.Text;
using KiClash.Server.Accounts;
using KiClash.Server.Storage;

namespace KiClash.Server.Endpoints;

/// <summary>
/// The game's backup and restore posts, on the paths and fields the game sends. Both need the
/// caller's own bearer token: the account id in "device_id" must be the token's.
/// </summary>
internal static class BackupEndpoints
{
    public static void Map(WebApplication app)
    {
        app.MapPost("/kelvaro/saveData.php", Save).RequireRateLimiting(BackupServer.PerAddressPolicy);
        app.MapPost("/kelvaro/getData.php", Load).RequireRateLimiting(BackupServer.PerAddressPolicy);
    }

    private static async Task<IResult> Save(HttpContext ctx, AccountService accounts, AccountLimiter limiter, BackupStore store, ILogger<BackupStore> log)
    {
        // Naming dataSave here makes Admit refuse a form without it, which is why the field can be
        // taken as present below.
        var (account, form, refusal) = await Admit(ctx, accounts, limiter, "dataSave").ConfigureAwait(false);
        if (refusal is not null)
        {
            return refusal;
        }

        var data = Answers.Field(form!, "dataSave")!;
        // The limit is on UTF-8 bytes, not characters: 4,100 letters "é" make 8,200 bytes and are
        // over the 8,192 allowed.
        var bytes = Encoding.UTF8.GetByteCount(data);
        if (bytes > ServerOptions.MaxDataSaveBytes)
        {
            return Answers.Refuse(StatusCodes.Status413PayloadTooLarge, $"dataSave is over {ServerOptions.MaxDataSaveBytes} bytes");
        }

        // PostgreSQL, one of the stores the options allow, cannot hold U+0000 in text; checking
        // here gives the caller a 400 before the store is asked.
        if (data.Contains('\0', StringComparison.Ordinal))
        {
            return Answers.Refuse(StatusCodes.Status400BadRequest, "dataSave holds a NUL character");
        }

        await store.SaveBackupAsync(ServerOptions.GameId, account!, data, ctx.RequestAborted).ConfigureAwait(false);
        log.LogInformation("Backup stored for {AccountId}: {Bytes} bytes", account, bytes);
        return Results.Text("OK");
    }

    private static async Task<IResult> Load(HttpContext ctx, AccountService accounts, AccountLimiter limiter, BackupStore store, ILogger<BackupStore> log)
    {
        var (account, _, refusal) = await Admit(ctx, accounts, limiter, null).ConfigureAwait(false);
        if (refusal is not null)
        {
            return refusal;
        }

        var data = await store.LoadBackupAsync(ServerOptions.GameId, account!, ctx.RequestAborted).ConfigureAwait(false);
        // Null is the only case for a 404; an empty string would still go out as a 200.
        if (data is null)
        {
            log.LogInformation("Restore for {AccountId}: nothing stored", account);
            return Results.StatusCode(StatusCodes.Status404NotFound);
        }

        log.LogInformation("Restore for {AccountId}: {Bytes} bytes", account, Encoding.UTF8.GetByteCount(data));
        return Results.Text(data, "text/plain", Encoding.UTF8);
    }

    /// <summary>
    /// The checks both posts share, in this order: a readable form (400, 413), a valid token
    /// (401), the account's rate (429), every field present (400), then the game and the account
    /// being the caller's own (403).
    /// </summary>
    private static async Task<(string? Account, IFormCollection? Form, IResult? Refusal)> Admit(HttpContext ctx, AccountService accounts, AccountLimiter limiter, string? extraField)
    {
        var (form, refusal) = await Answers.ReadFormAsync(ctx).ConfigureAwait(false);
        if (form is null)
        {
            return (null, null, refusal);
        }

        var account = await accounts.AuthenticateAsync(ctx.Request.Headers.Authorization.ToString(), ctx.RequestAborted).ConfigureAwait(false);
        if (account is null)
        {
            return (null, null, Answers.Unauthorized(ctx));
        }

        // Save and Load draw on the same permits, and a permit is spent even when a later check
        // refuses the request.
        if (!limiter.TryTake("account:" + account))
        {
            return (null, null, Answers.TooMany(ctx));
        }

        // The address must give game_id exactly once, as Answers.Field demands of the form's
        // fields; a repeated value is refused like a missing one.
        var queryGame = ctx.Request.Query["game_id"];
        var formGame = Answers.Field(form, "game_id");
        var device = Answers.Field(form, "device_id");
        if (queryGame.Count != 1 || formGame is null || device is null || (extraField is not null && Answers.Field(form, extraField) is null))
        {
            return (null, null, Answers.Refuse(StatusCodes.Status400BadRequest, extraField is null
                ? "game_id (in the address and the form) and device_id are needed"
                : $"game_id (in the address and the form), device_id and {extraField} are needed"));
        }

        if (queryGame[0] != ServerOptions.GameId || formGame != ServerOptions.GameId)
        {
            return (null, null, Answers.Refuse(StatusCodes.Status403Forbidden, "unknown game"));
        }

        if (device != account)
        {
            return (null, null, Answers.Refuse(StatusCodes.Status403Forbidden, "device_id is not the signed-in account"));
        }

        // Account and form are set only here, together with a null refusal; the callers'
        // null-forgiving marks rest on that.
        return (account, form, null);
    }
}
