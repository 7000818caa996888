/*
 * Reads and writes the accounts, tokens and backups tables, which Migrations.ApplyAsync must have
 * created first; PingAsync alone touches no table. A caller turns a name key into an account id
 * with FindAccountByNameAsync and passes that id to the token, password and backup methods. The
 * upserts lean on the primary keys in the schema, which allow one token per account and one backup
 * per game and account. CreateAccountAsync runs two statements and so opens its own transaction;
 * the other methods run a single statement each.
 */
using Dapper;

namespace KiClash.Server.Storage;

/// <summary>
/// Dapper fills this through the constructor, so the column aliases in FindAccountByNameAsync must
/// match these parameters in name and order.
/// </summary>
public sealed record AccountRow(string Id, string Name, string PasswordHash);

/// <summary>
/// Every query the server makes, in plain SQL through Dapper. Each call opens a pooled
/// connection and commits before it returns, so an answer is only sent for what is stored.
/// </summary>
public sealed class BackupStore(Database db)
{
    public Database Database => db;

    /// <summary>
    /// UTC milliseconds for the BIGINT time columns. The clock is read anew on each use, so an
    /// account and its first token may carry slightly different times.
    /// </summary>
    private static long Now => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    /// <summary>Creates the account with its first token; false when the name is taken.</summary>
    public async Task<bool> CreateAccountAsync(string id, string name, string nameKey, string passwordHash, string tokenHash, CancellationToken ct)
    {
        await using var c = await db.OpenAsync(ct).ConfigureAwait(false);
        await using var tx = await c.BeginTransactionAsync(ct).ConfigureAwait(false);
        // The unique name_key decides between two simultaneous sign-ups: the loser gets a row
        // count of 0 instead of an exception. The conflict clause covers that column alone, so a
        // duplicate id still throws.
        var inserted = await c.ExecuteAsync(new CommandDefinition(
            "INSERT INTO accounts (id, name, name_key, password_hash, created_at) VALUES (@id, @name, @nameKey, @passwordHash, @now) ON CONFLICT (name_key) DO NOTHING",
            new { id, name, nameKey, passwordHash, now = Now }, tx, cancellationToken: ct)).ConfigureAwait(false);
        if (inserted == 0)
        {
            // Leaving without a commit disposes the transaction, which rolls it back.
            return false;
        }

        // The account row has to exist first because account_id references it. If this insert
        // fails, the account is rolled back too and the name stays free.
        await c.ExecuteAsync(new CommandDefinition(
            "INSERT INTO tokens (account_id, token_hash, issued_at) VALUES (@id, @tokenHash, @now)",
            new { id, tokenHash, now = Now }, tx, cancellationToken: ct)).ConfigureAwait(false);
        await tx.CommitAsync(ct).ConfigureAwait(false);
        return true;
    }

    /// <summary>
    /// Null when no account has this key. The match is exact, so the key must be built the same way
    /// as the one given to CreateAccountAsync.
    /// </summary>
    public async Task<AccountRow?> FindAccountByNameAsync(string nameKey, CancellationToken ct)
    {
        await using var c = await db.OpenAsync(ct).ConfigureAwait(false);
        return await c.QuerySingleOrDefaultAsync<AccountRow>(new CommandDefinition(
            "SELECT id AS Id, name AS Name, password_hash AS PasswordHash FROM accounts WHERE name_key = @nameKey",
            new { nameKey }, cancellationToken: ct)).ConfigureAwait(false);
    }

    /// <summary>Replaces the account's token: the one issued before stops working at once.</summary>
    public async Task ReplaceTokenAsync(string accountId, string tokenHash, CancellationToken ct)
    {
        await using var c = await db.OpenAsync(ct).ConfigureAwait(false);
        // In the update, excluded is the row that could not be inserted, so the new hash and time
        // overwrite the old ones. An unknown account id breaks the foreign key and throws.
        await c.ExecuteAsync(new CommandDefinition(
            "INSERT INTO tokens (account_id, token_hash, issued_at) VALUES (@accountId, @tokenHash, @now) ON CONFLICT (account_id) DO UPDATE SET token_hash = excluded.token_hash, issued_at = excluded.issued_at",
            new { accountId, tokenHash, now = Now }, cancellationToken: ct)).ConfigureAwait(false);
    }

    /// <summary>Also upgrades a stored password hash the hasher asked to rehash.</summary>
    public async Task UpdatePasswordHashAsync(string accountId, string passwordHash, CancellationToken ct)
    {
        await using var c = await db.OpenAsync(ct).ConfigureAwait(false);
        // An unknown id changes no row and raises no error.
        await c.ExecuteAsync(new CommandDefinition(
            "UPDATE accounts SET password_hash = @passwordHash WHERE id = @accountId",
            new { accountId, passwordHash }, cancellationToken: ct)).ConfigureAwait(false);
    }

    /// <summary>
    /// Null when the account has no token row.
    /// </summary>
    public async Task<string?> TokenHashAsync(string accountId, CancellationToken ct)
    {
        await using var c = await db.OpenAsync(ct).ConfigureAwait(false);
        return await c.QuerySingleOrDefaultAsync<string>(new CommandDefinition(
            "SELECT token_hash FROM tokens WHERE account_id = @accountId", new { accountId }, cancellationToken: ct)).ConfigureAwait(false);
    }

    public async Task SaveBackupAsync(string gameId, string accountId, string data, CancellationToken ct)
    {
        await using var c = await db.OpenAsync(ct).ConfigureAwait(false);
        // The last save wins: data is replaced whole, and no earlier backup is kept.
        await c.ExecuteAsync(new CommandDefinition(
            "INSERT INTO backups (game_id, account_id, data, updated_at) VALUES (@gameId, @accountId, @data, @now) ON CONFLICT (game_id, account_id) DO UPDATE SET data = excluded.data, updated_at = excluded.updated_at",
            new { gameId, accountId, data, now = Now }, cancellationToken: ct)).ConfigureAwait(false);
    }

    /// <summary>
    /// Null when the account has saved nothing for this game.
    /// </summary>
    public async Task<string?> LoadBackupAsync(string gameId, string accountId, CancellationToken ct)
    {
        await using var c = await db.OpenAsync(ct).ConfigureAwait(false);
        return await c.QuerySingleOrDefaultAsync<string>(new CommandDefinition(
            "SELECT data FROM backups WHERE game_id = @gameId AND account_id = @accountId",
            new { gameId, accountId }, cancellationToken: ct)).ConfigureAwait(false);
    }

    public async Task<bool> PingAsync(CancellationToken ct)
    {
        await using var c = await db.OpenAsync(ct).ConfigureAwait(false);
        // A store that can't be reached shows up as an exception from opening or querying, not as
        // false.
        return await c.ExecuteScalarAsync<int>(new CommandDefinition("SELECT 1", cancellationToken: ct)).ConfigureAwait(false) == 1;
    }
}
