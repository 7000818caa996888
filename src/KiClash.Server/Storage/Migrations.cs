using System.Data.Common;
using Dapper;

namespace KiClash.Server.Storage;

/// <summary>
/// The schema as numbered steps. A store records the steps it has taken in schema_version; at
/// start the missing ones run in order, each in its own transaction. Steps are never edited once
/// shipped: a change is a new step.
/// </summary>
public static class Migrations
{
    public static readonly IReadOnlyList<(int Version, string Sql)> Steps =
    [
        (1, """
            CREATE TABLE accounts (
                id TEXT PRIMARY KEY,
                name TEXT NOT NULL,
                name_key TEXT NOT NULL UNIQUE,
                password_hash TEXT NOT NULL,
                created_at BIGINT NOT NULL
            );
            CREATE TABLE tokens (
                account_id TEXT PRIMARY KEY REFERENCES accounts(id),
                token_hash TEXT NOT NULL,
                issued_at BIGINT NOT NULL
            );
            CREATE TABLE backups (
                game_id TEXT NOT NULL,
                account_id TEXT NOT NULL REFERENCES accounts(id),
                data TEXT NOT NULL,
                updated_at BIGINT NOT NULL,
                PRIMARY KEY (game_id, account_id)
            );
            """),
    ];

    public static int Latest => Steps[^1].Version;

    /// <summary>Brings the store up to the latest step; returns the version it was at before.</summary>
    public static async Task<int> ApplyAsync(Database db, CancellationToken ct)
    {
        await using var c = await db.OpenAsync(ct).ConfigureAwait(false);
        await c.ExecuteAsync(new CommandDefinition(
            "CREATE TABLE IF NOT EXISTS schema_version (version INTEGER PRIMARY KEY, applied_at BIGINT NOT NULL)", cancellationToken: ct)).ConfigureAwait(false);

        var before = -1;
        foreach (var (version, sql) in Steps)
        {
            await using var tx = await c.BeginTransactionAsync(ct).ConfigureAwait(false);

            // Several instances may start at once over one PostgreSQL: the lock makes the others
            // wait and then see the step as done. An SQLite transaction here begins IMMEDIATE,
            // which takes the file's write lock the same way.
            if (db.IsPostgres)
            {
                await c.ExecuteAsync(new CommandDefinition("LOCK TABLE schema_version IN EXCLUSIVE MODE", transaction: tx, cancellationToken: ct)).ConfigureAwait(false);
            }

            var current = await c.ExecuteScalarAsync<int?>(new CommandDefinition("SELECT MAX(version) FROM schema_version", transaction: tx, cancellationToken: ct)).ConfigureAwait(false) ?? 0;
            if (before < 0)
            {
                before = current;
            }

            if (current >= version)
            {
                await tx.CommitAsync(ct).ConfigureAwait(false);
                continue;
            }

            await c.ExecuteAsync(new CommandDefinition(sql, transaction: tx, cancellationToken: ct)).ConfigureAwait(false);
            await c.ExecuteAsync(new CommandDefinition(
                "INSERT INTO schema_version (version, applied_at) VALUES (@version, @at)",
                new { version, at = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() }, tx, cancellationToken: ct)).ConfigureAwait(false);
            await tx.CommitAsync(ct).ConfigureAwait(false);
        }

        return before;
    }
}
