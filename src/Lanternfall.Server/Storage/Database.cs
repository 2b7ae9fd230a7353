/*
 * Opens the SQLite file and runs all work on it through one queue. TransactAsync enqueues the work
 * and waits; the writer thread takes whatever has queued up, runs each piece in its own savepoint
 * inside one shared transaction, and completes the callers after the commit. Work that throws
 * loses its own changes, while a failed commit fails the whole batch.
 */
using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Lanternfall.Server;

/// <summary>
/// The server's whole state. Transactions run one after another on one thread, and are on disk when they return.
/// Those that queued up together share one flush, so that a slow disk does not multiply the wait by the players.
/// </summary>
public sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    private readonly Sql mSql;
    private readonly ServerOptions mOptions;
    private readonly BlockingCollection<Transaction> mQueue = [];
    private readonly Task mWriter;

    private Database(Sql sql, ServerOptions options)
    {
        mSql = sql;
        mOptions = options;
        // Started last, since the writer uses the fields set above.
        mWriter = Task.Factory.StartNew(WorkThroughQueue, TaskCreationOptions.LongRunning);
    }

    /// <exception cref="StartupException">The file cannot be used; it is left as it was.</exception>
    public static Database Open(ServerOptions options)
    {
        var path = Path.GetFullPath(Path.Combine(options.DataFolder, FileName));
        try
        {
            // An existing file is examined through a read-only connection before anything below
            // can change it.
            if (File.Exists(path) && FaultOf(path) is { } fault)
                throw Unusable(path, fault);

            // The journal and the shared-memory file take the database file's mode when they are made.
            PrivateFiles.CreateFolder(options.DataFolder);
            PrivateFiles.Claim(path);
            PrivateFiles.Tighten(path + "-wal");
            PrivateFiles.Tighten(path + "-shm");
            var sql = Connect(path, SqliteOpenMode.ReadWriteCreate);
            // With WAL, FULL flushes the log at each commit, which is what lets a returned
            // transaction count as being on disk.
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
        // The writer thread sets this before it completes the outcome, so it is ready once the
        // await returns; if the work threw, the await throws instead.
        T result = default!;
        var transaction = new Transaction(world => result = work(world));
        mQueue.Add(transaction);
        await transaction.Outcome.Task;
        return result;
    }

    public void Dispose()
    {
        // Ends the writer's loop once the queue is drained, so waiting callers still get their
        // outcome. The connection must outlive the writer, hence the wait before it is closed.
        mQueue.CompleteAdding();
        mWriter.Wait();
        mSql.Dispose();
    }

    private void WorkThroughQueue()
    {
        foreach (var first in mQueue.GetConsumingEnumerable())
        {
            List<Transaction> batch = [first];
            // Takes what is there without waiting, so a lone transaction is not held back to fill
            // a batch.
            while (mQueue.TryTake(out var next))
                batch.Add(next);

            try
            {
                RunAndFlush(batch);
                // Work that failed has its exception already, and the Try form leaves that in
                // place.
                batch.ForEach(transaction => transaction.Outcome.TrySetResult());
            }
            catch (Exception fault)
            {
                // Catching here keeps the writer alive for the next batch.
                batch.ForEach(transaction => transaction.Outcome.TrySetException(fault));
            }
        }
    }

    private void RunAndFlush(List<Transaction> batch)
    {
        try
        {
            mSql.Run($"BEGIN IMMEDIATE");
            batch.ForEach(RunOrUndo);
            mSql.Run($"COMMIT");
        }
        catch when (mSql.IsInTransaction)
        {
            mSql.Run($"ROLLBACK");
            throw;
        }
    }

    private void RunOrUndo(Transaction transaction)
    {
        mSql.Run($"SAVEPOINT request");
        try
        {
            transaction.Work(new World(mSql, mOptions.Clock.GetUtcNow().UtcDateTime, mOptions.Random));
        }
        catch (Exception fault)
        {
            // Failing the one caller and not rethrowing lets the rest of the batch go on.
            transaction.Outcome.SetException(fault);
            mSql.Run($"ROLLBACK TO request");
        }

        // Needed after a rollback too, because ROLLBACK TO undoes the changes but keeps the
        // savepoint open.
        mSql.Run($"RELEASE request");
    }

    private static string? FaultOf(string path)
    {
        using var sql = Connect(path, SqliteOpenMode.ReadOnly);
        if (sql.Value<string>($"PRAGMA quick_check(1)") != "ok")
            return "It is damaged.";

        var version = Schema.VersionOf(sql);
        // Version 0 with no tables is an empty database, which may be used; with tables it is
        // foreign.
        if (version == 0 && sql.Value<bool>($"SELECT EXISTS (SELECT 1 FROM sqlite_schema)"))
            return "It belongs to another program.";

        return version > Schema.Version ? "A newer version of the game wrote it." : null;
    }

    private static Sql Connect(string path, SqliteOpenMode mode)
    {
        // Without pooling, disposing of a connection really closes the file.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return new Sql(connection);
    }

    private static StartupException Unusable(string path, string reason) => new(
        $"The server's database {path} cannot be used. {reason} "
        + "It was left untouched: restore a copy, or move it away to start afresh.");

    private sealed record Transaction(Action<World> Work)
    {
        /// <summary>
        /// Callers resume on other threads; otherwise their code could run on the writer thread and
        /// hold up the queue.
        /// </summary>
        public TaskCompletionSource Outcome { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
