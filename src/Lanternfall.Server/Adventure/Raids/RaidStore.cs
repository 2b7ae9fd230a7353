namespace Lanternfall.Server;

/// <summary>The raids, each stored as one JSON document, and the season's raid points of every player.</summary>
public sealed class RaidStore(Sql sql)
{
    private static readonly JsonSerializerOptions sDocument = new() { IgnoreReadOnlyProperties = true };

    public Raid Create(Raid raid)
    {
        raid.Id = sql.Value<long>($"""
            INSERT INTO raids (finder_id, expire_at, state) VALUES ({raid.FinderId}, {raid.ExpireAt}, '') RETURNING id
            """);
        Save(raid);
        return raid;
    }

    public Raid? Find(long id) =>
        sql.Value<byte[]>($"SELECT state FROM raids WHERE id = {id}") is { } state ? Read(state) : null;

    /// <summary>The raids found by these players that are still open.</summary>
    public List<Raid> OpenOf(IReadOnlyCollection<long> finders, DateTime now) =>
        Open(now).FindAll(raid => finders.Contains(raid.FinderId));

    public List<Raid> Open(DateTime now) => sql
        .Rows($"SELECT state FROM raids WHERE expire_at > {now} ORDER BY id", row => row.GetFieldValue<byte[]>(0))
        .Select(Read)
        .Where(raid => raid.IsOpenAt(now))
        .ToList();

    public void Save(Raid raid)
    {
        var state = JsonSerializer.Serialize(raid, sDocument);
        sql.Run($"UPDATE raids SET state = {state} WHERE id = {raid.Id}");
    }

    public void AddPoints(long playerId, int points) => sql.Run($"""
        INSERT INTO raid_points (player_id, points) VALUES ({playerId}, {points})
        ON CONFLICT (player_id) DO UPDATE SET points = points + excluded.points
        """);

    /// <summary>1 for the most points of the season; 0 for a player without any.</summary>
    public int RankOf(long playerId)
    {
        var points = sql.Value<long>($"SELECT points FROM raid_points WHERE player_id = {playerId}");
        return points <= 0 ? 0 : 1 + sql.Value<int>($"SELECT COUNT(*) FROM raid_points WHERE points > {points}");
    }

    /// <summary>The season's leaders, with their rank and points.</summary>
    public List<(long PlayerId, int Points, int Rank)> Leaders(int count) => sql.Rows(
        $"SELECT player_id, points FROM raid_points WHERE points > 0 ORDER BY points DESC, player_id LIMIT {count}",
        row => (row.GetInt64(0), row.GetInt32(1))).Select((entry, index) => (entry.Item1, entry.Item2, index + 1)).ToList();

    private static Raid Read(byte[] state) => JsonSerializer.Deserialize<Raid>(state, sDocument)!;
}
