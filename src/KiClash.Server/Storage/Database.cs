using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace KiClash.Server.Storage;

/// <summary>
/// Opens connections to the one store the server was given: PostgreSQL when the connection string
/// names a host, else an SQLite file. Both speak the same SQL for everything the server does
/// (text and bigint columns, ON CONFLICT upserts), so one data layer serves both.
/// </summary>
public sealed class Database
{
    private readonly string _connectionString;

    private Database(string connectionString, bool isPostgres)
    {
        _connectionString = connectionString;
        IsPostgres = isPostgres;
    }

    public bool IsPostgres { get; }

    /// <summary>A short description for the start-up log: the kind and where, never a password.</summary>
    public string Describe()
    {
        if (IsPostgres)
        {
            var b = new NpgsqlConnectionStringBuilder(_connectionString);
            return $"PostgreSQL at {b.Host}:{b.Port}/{b.Database}";
        }

        return $"SQLite at {new SqliteConnectionStringBuilder(_connectionString).DataSource}";
    }

    public static Database ForPostgres(string connectionString) => new(connectionString, true);

    public static Database ForSqliteFile(string path)
    {
        var b = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = 30,
        };
        return new Database(b.ToString(), false);
    }

    /// <summary>A connection string that names a host is PostgreSQL's; anything else is refused.</summary>
    public static Database FromConnectionString(string connectionString)
    {
        var b = new NpgsqlConnectionStringBuilder(connectionString);
        if (string.IsNullOrWhiteSpace(b.Host))
        {
            throw new InvalidOperationException("The database connection string must name a PostgreSQL Host; leave it out to use the SQLite file.");
        }

        return ForPostgres(connectionString);
    }

    public async Task<DbConnection> OpenAsync(CancellationToken ct)
    {
        DbConnection c = IsPostgres ? new NpgsqlConnection(_connectionString) : new SqliteConnection(_connectionString);
        try
        {
            await c.OpenAsync(ct).ConfigureAwait(false);
            if (!IsPostgres)
            {
                // WAL lets restores read while a backup commits; FULL makes an acknowledged backup
                // survive a power cut too, not only a crash of the server.
                using var cmd = c.CreateCommand();
                cmd.CommandText = "PRAGMA journal_mode=WAL; PRAGMA synchronous=FULL; PRAGMA foreign_keys=ON;";
                await cmd.ExecuteNonQueryAsync(ct).ConfigureAwait(false);
            }

            return c;
        }
        catch
        {
            await c.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }
}
