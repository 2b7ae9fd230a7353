namespace Lanternfall.Server;

/// <summary>A player's sign-in, with the number of its last request and the sealed reply to it.</summary>
public sealed record Session(long PlayerId, bool IsLive, long Sequence, byte[]? LastReply);

/// <summary>One session for each account: signing in ends the one before, and a day of silence ends it too.</summary>
public sealed class SessionStore(Sql sql, DateTime now)
{
    private DateTime LiveSince => now.AddDays(-1);

    /// <returns>The session's token.</returns>
    public string Open(long playerId)
    {
        var token = Secrets.NewToken();
        sql.Run($"""
            INSERT OR REPLACE INTO sessions (player_id, token_hash, used_at, sequence)
            VALUES ({playerId}, {Secrets.Hash(token)}, {now}, 0)
            """);
        return token;
    }

    public Session? Find(string token) => sql.Rows($"""
        SELECT player_id, used_at > {LiveSince}, sequence, sealed_reply FROM sessions
        WHERE token_hash = {Secrets.Hash(token)}
        """, row => new Session(row.GetInt64(0), row.GetBoolean(1), row.GetInt64(2), row.GetValue(3) as byte[]))
        .FirstOrDefault();

    public bool IsSignedIn(long playerId) =>
        sql.Value<bool>($"SELECT used_at > {LiveSince} FROM sessions WHERE player_id = {playerId}");

    public bool WasUsedSince(long playerId, DateTime moment) =>
        sql.Value<bool>($"SELECT used_at > {moment} FROM sessions WHERE player_id = {playerId}");

    public void Advance(Session session, long sequence, byte[] sealedReply) => sql.Run($"""
        UPDATE sessions SET used_at = {now}, sequence = {sequence}, sealed_reply = {sealedReply}
        WHERE player_id = {session.PlayerId}
        """);
}
