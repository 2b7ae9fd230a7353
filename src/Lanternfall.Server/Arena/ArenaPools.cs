namespace Lanternfall.Server;

/// <summary>The lists of opponents: who is offered, how often a list may be drawn anew, and how a list travels.</summary>
public static class ArenaPools
{
    public const int ListSize = 5;

    /// <summary>How far down the nearest in points a list reaches for the rest of its opponents.</summary>
    public const int Reach = 3 * ListSize;

    private const int RealPlayersAtMost = 2;

    public static readonly TimeSpan RefreshDelay = TimeSpan.FromMinutes(10);

    public static NationType DefaultWorld => ServerList.Regions.First(nation => nation != ServerList.HomeNation);

    public static bool IsWorld(NationType nation) => nation != ServerList.HomeNation && ServerList.Regions.Contains(nation);

    /// <summary>The list as it stands, drawn first if it has never been.</summary>
    public static List<Challenge> ListOf(Player player, ArenaBattleType pool)
    {
        if (!player.Arena.Lists.ContainsKey(pool))
            Draw(player, pool);

        return player.Arena.Lists[pool];
    }

    /// <summary>
    /// Real players who are playing now come first, so that friends on one server meet; then the nearest in points
    /// is always offered, and the rest come at random from a little further.
    /// </summary>
    public static void Draw(Player player, ArenaBattleType pool)
    {
        var world = player.World;
        var candidates = Candidates(player, pool)
            .Where(id => world.Players.Find(id) is { } other && other.HasDefence)
            .ToList();
        var kept = candidates.TakeWhile(id => !SimulatedPlayers.IsSimulated(id)).Count() + 1;
        var others = candidates.Skip(kept).ToArray();
        world.Random.Shuffle(others);
        player.Arena.Lists[pool] = [.. candidates.Take(kept).Concat(others).Take(ListSize)
            .Select(id => new Challenge { OpponentId = id })];
        player.Arena.RefreshableAt[pool] = player.Now + RefreshDelay;
    }

    public static Reply ReplyOf(Player player, ArenaBattleType pool) => new(new Dictionary<string, object>
    {
        // The standing as it is now: others' duels move it while the player is away.
        ["arenaInfos"] = player.StandingWire(),
        [KeyOf(pool)] = ListOf(player, pool).Select(challenge => OpponentWire(player.World, challenge)).OfType<object>(),
        ["ARENA_MODE"] = ArenaHandlers.Open,
        ["localDelay"] = DelayOf(player, pool == ArenaBattleType.World ? ArenaBattleType.Local : pool),
        ["worldDelay"] = DelayOf(player, ArenaBattleType.World),
    });

    /// <summary>A fought opponent stays in its list, marked, until the list is drawn anew.</summary>
    public static void Mark(Player player, ArenaBattleType pool, long opponentId, bool won)
    {
        if (player.Arena.Lists.GetValueOrDefault(pool)?.Find(entry => entry.OpponentId == opponentId) is { } entry)
            entry.Result = won ? ArenaHandlers.Win : ArenaHandlers.Lose;
    }

    private static IEnumerable<long> Candidates(Player player, ArenaBattleType pool)
    {
        var (world, points) = (player.World, player.Arena.Points);
        return pool switch
        {
            ArenaBattleType.Friends => world.Friends.Of(player.Id)
                .Select(id => (Id: id, Points: world.Players.Find(id)?.Arena.Points ?? 0))
                .OrderBy(friend => Math.Abs(friend.Points - points))
                .Select(friend => friend.Id),
            ArenaBattleType.World => world.Arena.Nearest(points, player.Arena.WorldNation, player.Id, Reach)
                .Select(row => row.PlayerId),
            _ => world.Arena.NearestAfter(SimulatedPlayers.Count, points, ServerList.HomeNation, player.Id, Reach)
                .Where(row => world.Sessions.IsSignedIn(row.PlayerId))
                .Take(RealPlayersAtMost)
                .Concat(world.Arena.Nearest(points, ServerList.HomeNation, player.Id, Reach))
                .Select(row => row.PlayerId)
                .Distinct(),
        };
    }

    private static object? OpponentWire(World world, Challenge challenge) =>
        world.Players.Find(challenge.OpponentId) is not { } other ? null : new
        {
            id = other.Id,
            name = other.Name,
            result = challenge.Result,
            level = other.Level,
            win = other.Arena.Wins,
            lose = other.Arena.Loses,
            draw = 0,
            exp = other.Arena.Points,
            grade = other.ArenaGrade,
            characters = other.DefenceWire(),
            pos = other.Arena.DefenceTeam,
            nationId = (int)other.Nation,
        };

    private static DateTime DelayOf(Player player, ArenaBattleType pool) =>
        player.Arena.RefreshableAt.GetValueOrDefault(pool, player.Now);

    private static string KeyOf(ArenaBattleType pool) => pool switch
    {
        ArenaBattleType.World => "world_opponents",
        ArenaBattleType.Friends => "friend_opponents",
        _ => "local_opponents",
    };
}
