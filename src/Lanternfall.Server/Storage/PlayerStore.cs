namespace Lanternfall.Server;

/// <summary>The accounts, each stored as one JSON document beside the columns that others search by.</summary>
public sealed class PlayerStore(Sql sql, World world)
{
    private static readonly JsonSerializerOptions sDocument = new() { IgnoreReadOnlyProperties = true };

    public bool IsEmpty => !sql.Value<bool>($"SELECT EXISTS (SELECT 1 FROM players)");

    public Player Create(string name)
    {
        var id = sql.Value<long>($"INSERT INTO players (name_key, state) VALUES ({KeyOf(name)}, '') RETURNING id");
        return new Player { Id = id, World = world, Name = name };
    }

    public Player? Find(long id)
    {
        if (sql.Value<byte[]>($"SELECT state FROM players WHERE id = {id}") is not { } state)
            return null;

        var player = JsonSerializer.Deserialize<Player>(state, sDocument)!;
        player.World = world;
        player.BattlePoints.Refill(world.Now, player.LevelRow.MaxBattlePoint);
        return player;
    }

    /// <summary>The ids of the accounts made after the one given, in order.</summary>
    public List<long> IdsAfter(long id) =>
        sql.Rows($"SELECT id FROM players WHERE id > {id} ORDER BY id", row => row.GetInt64(0));

    public bool Exists(long id) => sql.Value<bool>($"SELECT EXISTS (SELECT 1 FROM players WHERE id = {id})");

    /// <summary>The account with that name, in any case; 0 for none.</summary>
    public long IdOf(string name) => sql.Value<long>($"SELECT id FROM players WHERE name_key = {KeyOf(name)}");

    /// <summary>
    /// Which of a name and its stem followed by a number from first to last are taken, in any case. Numbers of as many
    /// digits sort between the first and the last, so one range of the index holds them all.
    /// </summary>
    public HashSet<string> TakenNames(string name, string stem, int first, int last)
    {
        var (key, low, high) = (KeyOf(name), KeyOf(stem + first), KeyOf(stem + last));
        var taken = sql.Rows(
            $"SELECT name_key FROM players WHERE name_key = {key} OR name_key BETWEEN {low} AND {high}",
            row => row.GetString(0));
        return taken.ToHashSet(StringComparer.OrdinalIgnoreCase);
    }

    public long ClanOf(long id) => sql.Value<long>($"SELECT clan_id FROM players WHERE id = {id}");

    public List<long> MembersOf(long clanId) =>
        sql.Rows($"SELECT id FROM players WHERE clan_id = {clanId}", row => row.GetInt64(0));

    public void Save(Player player)
    {
        var state = JsonSerializer.Serialize(player, sDocument);
        sql.Run($"UPDATE players SET state = {state} WHERE id = {player.Id}");
    }

    public void Rename(Player player, string name)
    {
        player.Name = name;
        sql.Run($"UPDATE players SET name_key = {KeyOf(name)} WHERE id = {player.Id}");
    }

    private static string KeyOf(string name) => name.ToUpperInvariant();
}
