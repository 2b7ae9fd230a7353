/*
 * Runs the tower's battles and sweeps on the counters in player.Tower. Start takes an attempt and
 * stores the battle under a token's hash; End matches the token, closes the battle and, on a win,
 * charges, pays and moves MaxFloor up by one. Sweep needs no battle: it pays the sweep reward of
 * the floor below MaxFloor at once, for a free sweep or for gems. Both ways of earning collect
 * their rewards in a Haul, from which the reply is built.
 */
namespace Lanternfall.Server;

public sealed record TowerStartRequest(int TeamPos, int Floor);

public sealed record TowerEndRequest(string BattleToken, int IsWinResult, int ClearTimeSec);

/// <param name="Type">1 agrees to pay gems, 0 asks for a free sweep.</param>
public sealed record TowerSweepRequest(int Type);

/// <summary>
/// The endless tower: one floor after another, a few attempts a day. A loss costs only the attempt, since its reply
/// tells the client of nothing else; the battle points are charged for a win.
/// </summary>
public static class TowerHandlers
{
    private const int Win = 1;
    private const int Loss = -1;
    private const int PaidSweep = 1;

    private static readonly Carrier sCarrier = new(MailTitles.Event, SystemItemType.GOLD, SystemItemType.GEM)
    {
        CarriesItems = true,
    };

    public static Reply Start(Player player, TowerStartRequest request)
    {
        Unlocked(player);
        var tower = player.Tower;
        // MaxFloor is the next floor to beat, so a cleared floor cannot be fought again. Once it
        // has passed the last floor, FloorOf finds no stage and the next line refuses.
        Refuse.Unless(request.Floor == tower.MaxFloor, GameError.InvalidStageId);
        var floor = TowerState.FloorOf(request.Floor).OrRefuse(GameError.AlreadyTowerFinish);
        // The members are looked up but not stored: TowerBattle holds no team, and a win gives exp
        // to the account alone.
        player.Teams.Members(request.TeamPos);
        Refuse.Unless(tower.BattlesLeft > 0, GameError.MaxTowerCount);
        // Only checked here; End does the charging. Coming before the attempt is taken, a refusal
        // leaves the counter as it was.
        Refuse.Unless(player.BattlePoints.Count >= floor.BattlePoint, GameError.LowBattlePoint);

        // Taken at the start, so a battle that is never ended still uses up an attempt.
        tower.BattlesLeft--;
        var battleToken = Secrets.NewToken();
        tower.Battle = new TowerBattle(Secrets.Hash(battleToken), floor.ID);
        return new(player.PublishGoals(), new { battleToken, time = new DateTimeOffset(player.Now).ToUnixTimeSeconds() });
    }

    public static Reply End(Player player, TowerEndRequest request)
    {
        var tower = player.Tower;
        var battle = tower.Battle;
        Refuse.Unless(battle?.TokenHash == Secrets.Hash(request.BattleToken), GameError.InvalidParameter);
        Refuse.Unless(request.IsWinResult is Win or Loss, GameError.InvalidParameter);
        tower.Battle = null;
        // Reported before the outcome is looked at, so a loss counts as play too.
        player.Goals.Report(ProgressCondition.PlayTower);
        if (request.IsWinResult == Loss)
            return new(new { tower_count = tower.BattlesLeft });

        var floor = Tables.Stages[battle.StageId];
        // Points may have been spent elsewhere since Start. If the floor costs 10 and 6 are left,
        // 6 are taken and the win still stands.
        player.SpendBattlePoints(Math.Min(floor.BattlePoint, player.BattlePoints.Count));
        var haul = new Haul(player, sCarrier);
        player.GainExp(floor.RewardExp);
        haul.Add(Reward.Of(SystemItemType.GOLD, floor.RewardGold));
        // Needs no test for an earlier clear: Start admits only the uncleared floor, and each win
        // moves past it.
        if (floor.FirstClearReward is { Type: not RewardType.NONE } first)
            haul.Add(Reward.Of(first.Type, first.ID, first.Count));
        foreach (var drop in Tables.ItemDrops.GetWithGroupID(floor.DropGroupID))
        {
            // The bare drop rate applies here, without the boosters that Spoils takes into
            // account.
            if (player.World.Random.Hits(drop.DropRate))
                haul.Add(Reward.Of(drop, player.World.Random));
        }

        player.Goals.Report(ProgressCondition.ClearStage, subject: floor.ID);
        // The battle's floor was MaxFloor when it started, and only one battle can be open, so one
        // step up marks exactly that floor as cleared.
        tower.MaxFloor++;
        return new(player.LevelWire(), player.MoneyWire(), player.PublishGoals(), new
        {
            battlePoint = player.BattlePointWire(),
            items = haul.ItemList(),
            reward = new { accountExp = floor.RewardExp, getGold = haul.Gold, getGem = haul.Gems },
            maxFloor = tower.MaxFloor,
            tower_count = tower.BattlesLeft,
        });
    }

    /// <summary>Sweeps the highest floor cleared, which the request does not name.</summary>
    public static Reply Sweep(Player player, TowerSweepRequest request)
    {
        Unlocked(player);
        var tower = player.Tower;
        // A new player has MaxFloor 1 and so a highest cleared floor of 0, for which FloorOf
        // returns null: nothing to sweep yet.
        var floor = TowerState.FloorOf(tower.HighestCleared).OrRefuse(GameError.InvalidStageId);
        Refuse.Unless(tower.SweepsLeft > 0, GameError.MaxTowerSweepCount);
        // A free sweep is used first, whatever Type says; Type matters only when gems are due.
        if (tower.FreeSweepsLeft > 0)
            tower.FreeSweepsLeft--;
        else
        {
            Refuse.Unless(request.Type == PaidSweep, GameError.InvalidParameter);
            // The price depends on SweepsLeft, so it must be read before the decrement below. With
            // 2 sweeps left it is 50 * (3 - 1 - 2 + 1) = 50, with 1 left 100.
            player.Wallet.Spend(SystemItemType.GEM, tower.NextSweepGems);
        }

        tower.SweepsLeft--;
        var haul = new Haul(player, sCarrier);
        var reward = floor.SweepClearReward;
        haul.Add(new Reward(reward.Reward1ID, reward.Reward1Count));
        // An ID of 0 marks an empty second slot; the first is paid without such a test.
        if (reward.Reward2ID != 0)
            haul.Add(new Reward(reward.Reward2ID, reward.Reward2Count));

        // The counters are read after the decrement, so the gem price is that of the next sweep,
        // and 0 while a free one is left.
        return new(player.MoneyWire(), player.PublishGoals(), new
        {
            getGold = haul.Gold,
            getBonusGem = haul.Gems,
            showItemInfos = haul.ItemsById(),
            tower_sweep_count = tower.SweepsLeft,
            tower_sweep_free_count = tower.FreeSweepsLeft,
            tower_sweep_use_gem = tower.NextSweepGems,
        });
    }

    /// <summary>The friends by the floor that each of them stands on.</summary>
    public static Reply Friends(Player player) => new(new
    {
        friend_top_floor = player.World.Friends.Of(player.Id)
            .Select(id => player.World.Players.Find(id)!)
            .GroupBy(friend => friend.Tower.MaxFloor)
            .ToDictionary(floor => floor.Key, floor => floor.Select(FriendWire).ToList()),
    });

    private static object FriendWire(Player friend) => new
    {
        friendId = friend.Id,
        name = friend.Name,
        level = friend.Level,
        nationId = (int)friend.Nation,
    };

    /// <summary>
    /// Start and Sweep call this before anything else. End does without it, since its token comes
    /// from a Start that passed.
    /// </summary>
    private static void Unlocked(Player player) =>
        Refuse.Unless(player.Level >= Settings.ContentsUnlockLevel_InfinityTower, GameError.LowLevel);
}
