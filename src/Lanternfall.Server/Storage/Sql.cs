using Microsoft.Data.Sqlite;

namespace Lanternfall.Server;

/// <summary>Runs statements on one connection. Whatever is interpolated into a statement becomes a parameter.</summary>
public sealed class Sql(SqliteConnection connection) : IDisposable
{
    private readonly Dictionary<string, SqliteCommand> mPrepared = [];

    public bool IsInTransaction => SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0;

    /// <returns>The number of rows changed.</returns>
    public int Run(FormattableString statement) => Prepare(statement).ExecuteNonQuery();

    /// <summary>The first column of the first row, or the type's default when there is no row.</summary>
    public T? Value<T>(FormattableString query) => Rows(query, row => row.GetFieldValue<T>(0)).FirstOrDefault();

    public List<T> Rows<T>(FormattableString query, Func<SqliteDataReader, T> read)
    {
        using var reader = Prepare(query).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));

        return rows;
    }

    /// <summary>Runs fixed text that may hold several statements.</summary>
    public void RunScript(string script)
    {
        using var command = new SqliteCommand(script, connection);
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        foreach (var command in mPrepared.Values)
            command.Dispose();

        connection.Dispose();
    }

    private SqliteCommand Prepare(FormattableString statement)
    {
        if (!mPrepared.TryGetValue(statement.Format, out var command))
        {
            var names = Enumerable.Range(0, statement.ArgumentCount).Select(index => $"$p{index}").ToArray();
            command = new SqliteCommand(string.Format(statement.Format, names), connection);
            mPrepared[statement.Format] = command;
            command.Parameters.AddRange(names.Select(name => new SqliteParameter { ParameterName = name }));
        }

        for (var i = 0; i < statement.ArgumentCount; i++)
            command.Parameters[i].Value = statement.GetArgument(i) ?? DBNull.Value;

        return command;
    }
}
