using Microsoft.Data.Sqlite;

namespace Lanternfall.Server;

/// <summary>The server's whole state. Transactions run one after another, and are on disk when they return.</summary>
public sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    private readonly Sql mSql;
    private readonly ServerOptions mOptions;
    private readonly SemaphoreSlim mTurn = new(1);

    private Database(Sql sql, ServerOptions options)
    {
        mSql = sql;
        mOptions = options;
    }

    /// <exception cref="StartupException">The file cannot be used; it is left as it was.</exception>
    public static Database Open(ServerOptions options)
    {
        var path = Path.GetFullPath(Path.Combine(options.DataFolder, FileName));
        try
        {
            if (File.Exists(path) && FaultOf(path) is { } fault)
                throw Unusable(path, fault);

            Directory.CreateDirectory(options.DataFolder);
            var sql = Connect(path, SqliteOpenMode.ReadWriteCreate);
            sql.RunScript("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON;");
            Schema.Upgrade(sql);
            return new Database(sql, options);
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw Unusable(path, fault.Message);
        }
    }

    /// <summary>Commits what the work did, or undoes all of it if the work throws.</summary>
    public async Task<T> TransactAsync<T>(Func<World, T> work)
    {
        await mTurn.WaitAsync();
        try
        {
            mSql.Run($"BEGIN IMMEDIATE");
            var result = work(new World(mSql, mOptions.Clock.GetUtcNow().UtcDateTime, mOptions.Random));
            mSql.Run($"COMMIT");
            return result;
        }
        catch when (mSql.IsInTransaction)
        {
            mSql.Run($"ROLLBACK");
            throw;
        }
        finally
        {
            mTurn.Release();
        }
    }

    public void Dispose() => mSql.Dispose();

    private static string? FaultOf(string path)
    {
        using var sql = Connect(path, SqliteOpenMode.ReadOnly);
        if (sql.Value<string>($"PRAGMA quick_check(1)") != "ok")
            return "It is damaged.";

        var version = Schema.VersionOf(sql);
        if (version == 0 && sql.Value<bool>($"SELECT EXISTS (SELECT 1 FROM sqlite_schema)"))
            return "It belongs to another program.";

        return version > Schema.Version ? "A newer version of the game wrote it." : null;
    }

    private static Sql Connect(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return new Sql(connection);
    }

    private static StartupException Unusable(string path, string reason) => new(
        $"The server's database {path} cannot be used. {reason} "
        + "It was left untouched: restore a copy, or move it away to start afresh.");
}
