namespace Lanternfall.Server;

/// <summary>One player's rating of a soul, with the votes that others gave it.</summary>
public sealed record Rating(long Id, int SoulId, long PlayerId, int Star, string Comment, int Up, int Down);

/// <summary>The ratings of souls. A player holds one rating for each soul, and one vote for each rating.</summary>
public sealed class RatingStore(Sql sql, DateTime now)
{
    public const int MostListed = 50;

    public bool IsEmpty => !sql.Value<bool>($"SELECT EXISTS (SELECT 1 FROM ratings)");

    public List<Rating> Of(int soulId, RatingOrder order) => order switch
    {
        RatingOrder.Newest => sql.Rows($"""
            SELECT id, soul_id, player_id, star, comment, up, down FROM ratings WHERE soul_id = {soulId}
            ORDER BY posted_at DESC, id DESC LIMIT {MostListed}
            """, Read),
        RatingOrder.Stars => sql.Rows($"""
            SELECT id, soul_id, player_id, star, comment, up, down FROM ratings WHERE soul_id = {soulId}
            ORDER BY star DESC, up - down DESC, id DESC LIMIT {MostListed}
            """, Read),
        _ => sql.Rows($"""
            SELECT id, soul_id, player_id, star, comment, up, down FROM ratings WHERE soul_id = {soulId}
            ORDER BY up - down DESC, id DESC LIMIT {MostListed}
            """, Read),
    };

    public double AverageOf(int soulId) =>
        sql.Value<double?>($"SELECT AVG(star) FROM ratings WHERE soul_id = {soulId}") ?? 0;

    public Rating? Find(long id) => sql.Rows($"""
        SELECT id, soul_id, player_id, star, comment, up, down FROM ratings WHERE id = {id}
        """, Read).FirstOrDefault();

    /// <summary>A second rating of the same soul replaces the first, and its votes start again.</summary>
    public void Post(long playerId, int soulId, int star, string comment)
    {
        sql.Run($"""
            DELETE FROM rating_votes WHERE rating_id IN
                (SELECT id FROM ratings WHERE soul_id = {soulId} AND player_id = {playerId})
            """);
        sql.Run($"""
            INSERT INTO ratings (soul_id, player_id, star, comment, posted_at) VALUES
                ({soulId}, {playerId}, {star}, {comment}, {now})
            ON CONFLICT (soul_id, player_id) DO UPDATE SET
                star = excluded.star, comment = excluded.comment, posted_at = excluded.posted_at, up = 0, down = 0
            """);
    }

    /// <returns>False when the player has voted on that rating before.</returns>
    public bool Vote(long playerId, long ratingId, bool isUp)
    {
        if (sql.Run($"INSERT OR IGNORE INTO rating_votes (rating_id, player_id) VALUES ({ratingId}, {playerId})") == 0)
            return false;

        if (isUp)
            sql.Run($"UPDATE ratings SET up = up + 1 WHERE id = {ratingId}");
        else
            sql.Run($"UPDATE ratings SET down = down + 1 WHERE id = {ratingId}");
        return true;
    }

    /// <summary>A rating picked at random, for the votes of the simulated players.</summary>
    public long AnyId(Random random)
    {
        var count = sql.Value<long>($"SELECT COUNT(*) FROM ratings");
        return count == 0 ? 0 : sql.Value<long>($"SELECT id FROM ratings LIMIT 1 OFFSET {random.NextInt64(count)}");
    }

    private static Rating Read(Microsoft.Data.Sqlite.SqliteDataReader row) => new(
        row.GetInt64(0), row.GetInt32(1), row.GetInt64(2), row.GetInt32(3), row.GetString(4), row.GetInt32(5),
        row.GetInt32(6));
}
