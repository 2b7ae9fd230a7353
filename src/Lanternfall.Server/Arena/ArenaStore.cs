namespace Lanternfall.Server;

/// <summary>One line of the standings, as the ranking and the lists of opponents search them.</summary>
public sealed record StandingRow(long PlayerId, int Points, NationType Nation);

/// <summary>The standings of every player, the battle records and the closed seasons.</summary>
public sealed class ArenaStore(Sql sql)
{
    public void Enter(Player player) => sql.Run($"""
        INSERT INTO arena_standings (player_id, points, nation) VALUES ({player.Id}, {player.Arena.Points}, {(int)player.Nation})
        ON CONFLICT (player_id) DO UPDATE SET points = excluded.points, nation = excluded.nation
        """);

    /// <summary>From 1, in order of points and then of age; 0 for a player who never entered.</summary>
    public int RankOf(long playerId) => sql.Value<int>($"""
        SELECT 1 + (SELECT COUNT(*) FROM arena_standings other
                    WHERE other.points > me.points OR (other.points = me.points AND other.player_id < me.player_id))
        FROM arena_standings me WHERE me.player_id = {playerId}
        """);

    public int Count => sql.Value<int>($"SELECT COUNT(*) FROM arena_standings");

    /// <summary>The standings in rank order.</summary>
    public List<StandingRow> Ranking(int count) => sql.Rows(
        $"SELECT player_id, points, nation FROM arena_standings ORDER BY points DESC, player_id LIMIT {count}", Read);

    /// <summary>The players of a region, the nearest in points first.</summary>
    public List<StandingRow> Nearest(int points, NationType nation, long except, int count) => sql.Rows($"""
        SELECT player_id, points, nation FROM arena_standings WHERE nation = {(int)nation} AND player_id != {except}
        ORDER BY ABS(points - {points}), player_id LIMIT {count}
        """, Read);

    /// <summary>The accounts after the first ones of a region, the nearest in points first.</summary>
    public List<StandingRow> NearestAfter(long firstId, int points, NationType nation, long except, int count) =>
        sql.Rows($"""
            SELECT player_id, points, nation FROM arena_standings
            WHERE nation = {(int)nation} AND player_id != {except} AND player_id > {firstId}
            ORDER BY ABS(points - {points}), player_id LIMIT {count}
            """, Read);

    /// <returns>The record's id.</returns>
    public int Record(ArenaRecord record) => sql.Value<int>($"""
        INSERT INTO arena_records (offenser, defenser, fought_at, record)
        VALUES ({record.Offenser}, {record.Defenser}, {record.FoughtAt}, {Json(record)}) RETURNING id
        """);

    public void Update(int id, ArenaRecord record) =>
        sql.Run($"UPDATE arena_records SET record = {Json(record)} WHERE id = {id}");

    public ArenaRecord? FindRecord(long id) =>
        sql.Rows($"SELECT id, record FROM arena_records WHERE id = {id}", ReadRecord).FirstOrDefault();

    /// <summary>The player's battles, attacks and defences, the latest first.</summary>
    public List<ArenaRecord> RecordsOf(long playerId, int count) => sql.Rows($"""
        SELECT id, record FROM arena_records WHERE offenser = {playerId} OR defenser = {playerId}
        ORDER BY id DESC LIMIT {count}
        """, ReadRecord);

    public void ForgetRecordsBefore(DateTime moment) => sql.Run($"DELETE FROM arena_records WHERE fought_at < {moment}");

    /// <summary>The start of the latest week whose season has been closed, if any has.</summary>
    public DateTime? LastClosedSeason() =>
        sql.Rows($"SELECT MAX(week) FROM arena_seasons", row => row.IsDBNull(0) ? (DateTime?)null : row.GetDateTime(0))
            .FirstOrDefault() is { } week
            ? DateTime.SpecifyKind(week, DateTimeKind.Utc)
            : null;

    public void CloseSeason(DateTime week) => sql.Run($"INSERT OR IGNORE INTO arena_seasons (week) VALUES ({week})");

    public int ClosedSeasons => sql.Value<int>($"SELECT COUNT(*) FROM arena_seasons");

    private static StandingRow Read(Microsoft.Data.Sqlite.SqliteDataReader row) =>
        new(row.GetInt64(0), row.GetInt32(1), (NationType)row.GetInt32(2));

    private static ArenaRecord ReadRecord(Microsoft.Data.Sqlite.SqliteDataReader row) =>
        JsonSerializer.Deserialize<ArenaRecord>(row.GetString(1))! with { Id = row.GetInt32(0) };

    private static string Json(ArenaRecord record) => JsonSerializer.Serialize(record);
}
