using Microsoft.Data.Sqlite;

namespace Lanternfall.Server;

/// <summary>Every player's mail. A mail lasts a month from its sending, received or not.</summary>
public sealed class MailStore(Sql sql, DateTime now)
{
    private DateTime Oldest => now - Mail.Lifetime;

    public void Send(long playerId, Letter letter)
    {
        sql.Run($"DELETE FROM mail WHERE player_id = {playerId} AND sent_at <= {Oldest}");
        var json = JsonSerializer.Serialize(letter);
        sql.Run($"INSERT INTO mail (player_id, sent_at, letter) VALUES ({playerId}, {now}, {json})");
    }

    public Mail? Find(long playerId, long id) => sql.Rows($"""
        SELECT id, sent_at, received_at, letter FROM mail
        WHERE id = {id} AND player_id = {playerId} AND sent_at > {Oldest}
        """, Read).FirstOrDefault();

    /// <summary>The mail that waits to be received, oldest first, from the id after the one given.</summary>
    public List<Mail> Waiting(long playerId, MailFilter filter, int count, long afterId = 0) => sql.Rows($"""
        SELECT id, sent_at, received_at, letter FROM mail
        WHERE player_id = {playerId} AND received_at IS NULL AND sent_at > {Oldest} AND id > {afterId}
            AND ((reward_item, reward_count) IN (SELECT value ->> 0, value ->> 1 FROM json_each({filter.Kinds})))
                = {filter.IsOfKinds}
        ORDER BY id LIMIT {count}
        """, Read);


    /// <summary>The mail received last, latest first.</summary>
    public List<Mail> Received(long playerId, int count) => sql.Rows($"""
        SELECT id, sent_at, received_at, letter FROM mail
        WHERE player_id = {playerId} AND received_at IS NOT NULL AND sent_at > {Oldest}
        ORDER BY received_at DESC, id DESC LIMIT {count}
        """, Read);

    public void MarkReceived(Mail mail) => sql.Run($"UPDATE mail SET received_at = {now} WHERE id = {mail.Id}");

    private static Mail Read(SqliteDataReader row) => new(
        row.GetInt64(0),
        row.GetDateTime(1),
        row.IsDBNull(2) ? null : row.GetDateTime(2),
        JsonSerializer.Deserialize<Letter>(row.GetString(3))!);
}

/// <summary>A reward's item and count as the mail index keeps them; item 0 for card pieces.</summary>
public readonly record struct RewardKind(int Item, int Count)
{
    public static RewardKind Of(Reward reward) => new(reward.IsCardPiece ? 0 : reward.ProtoId, reward.Count);
}

/// <summary>Which waiting mail to read: that of the kinds named, or all but those.</summary>
public sealed record MailFilter(string Kinds, bool IsOfKinds)
{
    public static readonly MailFilter All = AllBut([]);

    public static MailFilter Only(IEnumerable<RewardKind> kinds) => new(ToJson(kinds), IsOfKinds: true);

    public static MailFilter AllBut(IEnumerable<RewardKind> kinds) => new(ToJson(kinds), IsOfKinds: false);

    private static string ToJson(IEnumerable<RewardKind> kinds) =>
        JsonSerializer.Serialize(kinds.Select(kind => new[] { kind.Item, kind.Count }));
}
