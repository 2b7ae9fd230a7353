namespace Lanternfall.Server;

/// <summary>
/// The arena's weeks. When one ends, every standing is graded, its reward kept until the player claims it, and the
/// points fall back for the new week.
/// </summary>
public static class ArenaSeason
{
    /// <summary>A new week keeps this share of the points of the last.</summary>
    private const int PointsKeptOutOf = 2;

    public static DateTime EndOf(DateTime moment) => moment.Date.AddDays(7 - ((int)moment.DayOfWeek + 6) % 7);

    public static DateTime StartOf(DateTime moment) => EndOf(moment).AddDays(-7);

    /// <summary>Closes the week before the present one, if nobody has yet. The first week only begins.</summary>
    /// <param name="present">The player of the request, whose document the caller saves.</param>
    public static void CloseIfDue(World world, Player? present = null)
    {
        var week = StartOf(world.Now);
        var last = world.Arena.LastClosedSeason();
        if (last >= week)
            return;

        if (last is not null)
            Grade(world, present);
        world.Arena.CloseSeason(week);
    }

    public static Reply Check(Player player, SeasonCheckRequest request)
    {
        Refuse.Unless(request.BattleType == "arena", GameError.InvalidParameter);
        CloseIfDue(player.World, player);
        if (player.Arena.Waiting is not { } reward)
            return Reply.Result(false);

        return new(new
        {
            result = true,
            rewardRecord = new { rank = reward.Rank, percent = reward.Percent, exp = reward.Points, grade = reward.Grade },
            rewardInfo = new { getGem = reward.Gems, getGold = 0, getPoint = reward.Coins, getBox = reward.Chest },
        });
    }

    /// <summary>The client shows the reward but adds none of it, so all of it goes by mail.</summary>
    public static Reply Claim(Player player)
    {
        var reward = player.Arena.Waiting.OrRefuse(GameError.InvalidParameter);
        Mail(player, reward);
        player.Arena.Waiting = null;
        return Reply.Done;
    }

    private static void Grade(World world, Player? present)
    {
        var rows = world.Arena.Ranking(int.MaxValue);
        foreach (var (index, row) in rows.Index())
        {
            var player = row.PlayerId == present?.Id ? present : world.Players.Find(row.PlayerId);
            if (player is null)
                continue;

            var rank = index + 1;
            var grade = player.ArenaGrade;
            var (coins, gems) = Settings.RewardOf(grade) is [var c, var g, ..] ? (c, g) : (0, 0);
            if (player.Arena.Waiting is { } unclaimed)
                Mail(player, unclaimed);

            player.Arena.Waiting = new SeasonReward(rank, (rank * 100 + rows.Count - 1) / rows.Count,
                player.Arena.Points, grade, gems, coins, ArenaTiers.ChestOf(grade));
            BeginWeek(player);
            if (player != present)
                world.Players.Save(player);
        }
    }

    private static void BeginWeek(Player player)
    {
        var standing = player.Arena;
        (standing.Wins, standing.Loses, standing.Streak) = (0, 0, 0);
        standing.OldGrade = player.ArenaGrade;
        standing.LastPointsGained = standing.LastCoinsGained = 0;
        standing.Lists.Clear();
        standing.RefreshableAt.Clear();
        player.SetPoints(standing.Points / PointsKeptOutOf);
    }

    private static void Mail(Player player, SeasonReward reward)
    {
        if (reward.Gems > 0)
            player.SendMail(MailTitles.ArenaSeason, Reward.Of(SystemItemType.GEM, reward.Gems));
        if (reward.Coins > 0)
            player.SendMail(MailTitles.ArenaSeason, Reward.Of(SystemItemType.ARENAPOINT, reward.Coins));
        if (reward.Chest != 0)
            player.SendMail(MailTitles.ArenaSeason, new Reward(reward.Chest, 1));
    }
}
