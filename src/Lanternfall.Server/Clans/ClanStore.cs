using Microsoft.Data.Sqlite;

namespace Lanternfall.Server;

/// <summary>The clans, their members' clan column and the applications waiting for an answer.</summary>
public sealed class ClanStore(Sql sql)
{
    public Clan? Find(long id)
    {
        if (id == 0 || sql.Value<string>($"SELECT state FROM clans WHERE id = {id}") is not { } state)
            return null;

        return JsonSerializer.Deserialize<Clan>(state)!;
    }

    public Clan? Of(long playerId) => Find(sql.Value<long>($"SELECT clan_id FROM players WHERE id = {playerId}"));

    public bool IsNameTaken(string name) =>
        sql.Value<bool>($"SELECT EXISTS (SELECT 1 FROM clans WHERE name_key = {KeyOf(name)})");

    public Clan Create(Clan clan)
    {
        clan.Id = sql.Value<long>(
            $"INSERT INTO clans (name_key, state) VALUES ({KeyOf(clan.Name)}, '') RETURNING id");
        Save(clan);
        return clan;
    }

    public void Save(Clan clan)
    {
        var state = JsonSerializer.Serialize(clan);
        sql.Run($"UPDATE clans SET state = {state} WHERE id = {clan.Id}");
    }

    /// <summary>Removes the clan; its members have left it before.</summary>
    public void Delete(long clanId)
    {
        sql.Run($"DELETE FROM clan_applications WHERE clan_id = {clanId}");
        sql.Run($"DELETE FROM clans WHERE id = {clanId}");
    }

    /// <summary>Sets the clan column that the chat and the searches read; 0 for none.</summary>
    public void Place(long playerId, long clanId) =>
        sql.Run($"UPDATE players SET clan_id = {clanId} WHERE id = {playerId}");

    public List<Clan> All() =>
        sql.Rows($"SELECT state FROM clans ORDER BY id", row => JsonSerializer.Deserialize<Clan>(row.GetString(0))!);

    /// <summary>The clans whose name holds the text, in any case.</summary>
    public List<Clan> Named(string text) => sql.Rows(
        $"SELECT state FROM clans WHERE instr(name_key, {KeyOf(text)}) > 0 ORDER BY id",
        row => JsonSerializer.Deserialize<Clan>(row.GetString(0))!);

    public ClanApplication? Application(int id) => sql.Rows(
        $"SELECT id, clan_id, player_id, applied_at FROM clan_applications WHERE id = {id}", Read).FirstOrDefault();

    public List<ClanApplication> ApplicationsTo(long clanId) => sql.Rows(
        $"SELECT id, clan_id, player_id, applied_at FROM clan_applications WHERE clan_id = {clanId} ORDER BY id", Read);

    public List<ClanApplication> ApplicationsBy(long playerId) => sql.Rows(
        $"SELECT id, clan_id, player_id, applied_at FROM clan_applications WHERE player_id = {playerId} ORDER BY id",
        Read);

    /// <summary>The applications older than a moment, to any clan whose master is among the first accounts.</summary>
    public List<ClanApplication> ApplicationsUpTo(DateTime appliedBy) => sql.Rows(
        $"SELECT id, clan_id, player_id, applied_at FROM clan_applications WHERE applied_at <= {appliedBy} ORDER BY id",
        Read);

    public void Apply(long clanId, long playerId, DateTime at) => sql.Run(
        $"INSERT INTO clan_applications (clan_id, player_id, applied_at) VALUES ({clanId}, {playerId}, {at})");

    /// <returns>Whether there was such an application.</returns>
    public bool Withdraw(int id) => sql.Run($"DELETE FROM clan_applications WHERE id = {id}") > 0;

    public void WithdrawAllBy(long playerId) => sql.Run($"DELETE FROM clan_applications WHERE player_id = {playerId}");

    private static ClanApplication Read(SqliteDataReader row) =>
        new(row.GetInt32(0), row.GetInt64(1), row.GetInt64(2), row.GetDateTime(3));

    private static string KeyOf(string name) => name.ToUpperInvariant();
}
