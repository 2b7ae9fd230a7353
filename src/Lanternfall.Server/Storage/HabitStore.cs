/*
 * Keeps one moment per habit name in the habits table, written by an upsert and read back as UTC.
 */
namespace Lanternfall.Server;

/// <summary>When each habit of the simulated players last came round.</summary>
public sealed class HabitStore(Sql sql)
{
    /// <summary>
    /// The stored text carries no time zone, hence SpecifyKind; an unknown habit gives null.
    /// </summary>
    public DateTime? LastActed(string habit) =>
        sql.Rows($"SELECT acted_at FROM habits WHERE name = {habit}", row => row.GetDateTime(0)) is [var at]
            ? DateTime.SpecifyKind(at, DateTimeKind.Utc)
            : null;

    public void Acted(string habit, DateTime at) => sql.Run($"""
        INSERT INTO habits (name, acted_at) VALUES ({habit}, {at})
        ON CONFLICT (name) DO UPDATE SET acted_at = excluded.acted_at
        """);
}
