/*
 * Builds two read-only replies from World.Arena. Records lists the player's latest duels as the
 * store returns them. Ranking turns the top rows into entries keyed by rank and adds the caller's
 * own under a separate key, all shaped by RowOf.
 */
namespace Lanternfall.Server;

/// <summary>What the arena shows of the past and of everyone: the records and the ranking.</summary>
public static class ArenaBoards
{
    private const int RecordsShown = 30;
    private const int RanksShown = 30;

    public static Reply Records(Player player, RecordsRequest request)
    {
        // A cast from a number to an enum accepts any value, so the type has to be checked by
        // name.
        Refuse.Unless(Enum.IsDefined((ArenaBattleType)request.Type), GameError.InvalidParameter);
        var records = player.World.Arena.RecordsOf(player.Id, RecordsShown);
        return new(new
        {
            id = player.Id,
            arena_records = records.Select(record => record.ToWire()),
            ARENA_MODE = ArenaHandlers.Open,
        });
    }

    /// <summary>Only the arena has a ranking here; the other kind of duel is not played on this server.</summary>
    public static Reply Ranking(Player player, RankRequest request)
    {
        Refuse.Unless(request.BattleType == 0, GameError.InvalidParameter);
        var world = player.World;
        var ranks = new Dictionary<string, object>();
        foreach (var (index, row) in world.Arena.Ranking(RanksShown).Index())
        {
            // The caller's own row uses the Player already at hand. A player who cannot be found
            // is skipped without closing the gap: if the second is missing, the keys run "1", "3".
            if ((row.PlayerId == player.Id ? player : world.Players.Find(row.PlayerId)) is { } ranked)
                ranks[$"{index + 1}"] = RowOf(ranked, index + 1);
        }

        // Added whatever the rank, so a caller among the leaders appears twice.
        ranks[MyRank] = RowOf(player, world.Arena.RankOf(player.Id));
        return new(new { arenaRanks = ranks });
    }

    private const string MyRank = "myRank";

    private static object RowOf(Player player, int rank)
    {
        // Position 0 holds the points and 1 the gems; a shorter list yields the default instead of
        // an error.
        var reward = Settings.RewardOf(player.ArenaGrade);
        return new
        {
            win = player.Arena.Wins,
            lose = player.Arena.Loses,
            grade = player.ArenaGrade,
            exp = player.Arena.Points,
            rank,
            rewardGem = reward.ElementAtOrDefault(1),
            rewardPoint = reward.ElementAtOrDefault(0),
            id = player.Id,
            name = player.Name,
            level = player.Level,
            nationId = (int)player.Nation,
            teamPos = player.Arena.DefenceTeam,
            characters = player.DefenceWire(),
        };
    }
}
