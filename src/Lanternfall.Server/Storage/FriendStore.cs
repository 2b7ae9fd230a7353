namespace Lanternfall.Server;

/// <summary>Who is whose friend, and who has asked whom. A friendship always holds both ways.</summary>
public sealed class FriendStore(Sql sql)
{
    public List<long> Of(long playerId) =>
        sql.Rows($"SELECT friend_id FROM friendships WHERE player_id = {playerId}", row => row.GetInt64(0));

    public bool AreFriends(long one, long other) =>
        sql.Value<bool>($"SELECT EXISTS (SELECT 1 FROM friendships WHERE player_id = {one} AND friend_id = {other})");
    /// <summary>Every friendship, once from each side.</summary>
    public List<(long PlayerId, long FriendId)> All() =>
        sql.Rows($"SELECT player_id, friend_id FROM friendships", row => (row.GetInt64(0), row.GetInt64(1)));

    public void Add(long one, long other) =>
        sql.Run($"INSERT OR IGNORE INTO friendships (player_id, friend_id) VALUES ({one}, {other}), ({other}, {one})");

    public void Remove(long one, long other) => sql.Run($"""
        DELETE FROM friendships
        WHERE (player_id = {one} AND friend_id = {other}) OR (player_id = {other} AND friend_id = {one})
        """);

    /// <summary>The players whom this one has asked, oldest request first.</summary>
    public List<long> AskedBy(long senderId) => sql.Rows(
        $"SELECT receiver_id FROM friend_requests WHERE sender_id = {senderId} ORDER BY sent_at, receiver_id",
        row => row.GetInt64(0));

    /// <summary>The players who have asked this one, oldest request first.</summary>
    public List<long> Asking(long receiverId) => sql.Rows(
        $"SELECT sender_id FROM friend_requests WHERE receiver_id = {receiverId} ORDER BY sent_at, sender_id",
        row => row.GetInt64(0));

    /// <summary>The requests to any of the first accounts that are older than a moment.</summary>
    public List<(long Sender, long Receiver)> AskingAnyUpTo(long lastReceiverId, DateTime sentBy) => sql.Rows($"""
        SELECT sender_id, receiver_id FROM friend_requests
        WHERE receiver_id <= {lastReceiverId} AND sent_at <= {sentBy} ORDER BY sent_at, sender_id
        """, row => (row.GetInt64(0), row.GetInt64(1)));

    public bool HasAsked(long senderId, long receiverId) => sql.Value<bool>(
        $"SELECT EXISTS (SELECT 1 FROM friend_requests WHERE sender_id = {senderId} AND receiver_id = {receiverId})");

    public void Ask(long senderId, long receiverId, DateTime at) => sql.Run(
        $"INSERT INTO friend_requests (sender_id, receiver_id, sent_at) VALUES ({senderId}, {receiverId}, {at})");

    /// <returns>Whether there was such a request.</returns>
    public bool Withdraw(long senderId, long receiverId) =>
        sql.Run($"DELETE FROM friend_requests WHERE sender_id = {senderId} AND receiver_id = {receiverId}") > 0;

    /// <summary>The friendships of the first accounts with later ones.</summary>
    public List<(long First, long Later)> Across(long lastFirstId) => sql.Rows($"""
        SELECT player_id, friend_id FROM friendships
        WHERE player_id <= {lastFirstId} AND friend_id > {lastFirstId} ORDER BY player_id, friend_id
        """, row => (row.GetInt64(0), row.GetInt64(1)));

    /// <summary>The players, among all, whom this one might ask: not itself, no friend, nobody asked either way.</summary>
    public List<long> Strangers(long playerId) => sql.Rows($"""
        SELECT id FROM players WHERE id <> {playerId}
        AND id NOT IN (SELECT friend_id FROM friendships WHERE player_id = {playerId})
        AND id NOT IN (SELECT receiver_id FROM friend_requests WHERE sender_id = {playerId})
        AND id NOT IN (SELECT sender_id FROM friend_requests WHERE receiver_id = {playerId})
        ORDER BY id
        """, row => row.GetInt64(0));
}
