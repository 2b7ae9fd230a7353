namespace Lanternfall.Server;

/// <summary>Who is whose friend. A friendship always holds both ways.</summary>
public sealed class FriendStore(Sql sql)
{
    public List<long> Of(long playerId) =>
        sql.Rows($"SELECT friend_id FROM friendships WHERE player_id = {playerId}", row => row.GetInt64(0));

    /// <summary>Every friendship, once from each side.</summary>
    public List<(long PlayerId, long FriendId)> All() =>
        sql.Rows($"SELECT player_id, friend_id FROM friendships", row => (row.GetInt64(0), row.GetInt64(1)));

    public void Add(long one, long other) =>
        sql.Run($"INSERT OR IGNORE INTO friendships (player_id, friend_id) VALUES ({one}, {other}), ({other}, {one})");
}
