/*
 * Starts, ends, cancels and develops dispatch missions, and answers with what the account then
 * holds. Start adds a Mission to the player's Dispatches; End and Cancel look it up there by id
 * and take it off again. End asks DispatchTime how many periods count and what an early finish
 * costs, then has DispatchSpoils pay them into a Haul that fills the reply. Upgrade raises the
 * level that Start checks its rows against. Each handler makes its own checks before it changes
 * anything, and a refused check ends the request there.
 */
namespace Lanternfall.Server;

public sealed record DispatchStartRequest(string Type, int Level, int[] SkinIds);

public sealed record DispatchEndRequest(int DispatchId, int DispatchTime, int UseGem);

public sealed record DispatchIdRequest(int DispatchId);

public sealed record DispatchUpgradeRequest(string Type);

/// <summary>Sending souls on missions, bringing them back, and developing the kinds of mission.</summary>
public static class DispatchHandlers
{
    private const int SoulsPerMission = 3;

    public static Reply List(Player player) => new(new
    {
        dispatchList = player.Dispatches.Running.ToDictionary(mission => $"{mission.Id}", mission => mission.ToWire()),
    });

    /// <summary>
    /// Starting needs a developed, unlocked row, a free place for its kind and three owned souls
    /// who are at home. The battle points go only after these checks, and the mission is added
    /// last.
    /// </summary>
    public static Reply Start(Player player, DispatchStartRequest request)
    {
        Unlocked(player);
        var type = KindOf(request.Type);
        var dispatches = player.Dispatches;
        var row = Tables.Dispatchs.Values.FirstOrDefault(row => row.Type == type && row.Level == request.Level)
            .OrRefuse(GameError.InvalidParameter);
        // LevelOf gives 0 for a kind never developed, so rows from level 1 up are refused until
        // Upgrade has been used. At level 3, rows 1 to 3 are open and row 4 is not.
        Refuse.If(row.IsLock || row.Level > dispatches.LevelOf(type), GameError.InvalidParameter);
        // The limit is looked up by the number of the kind, so the settings need an entry at that
        // index. It counts missions of this kind only.
        Refuse.Unless(dispatches.Running.Count(mission => mission.Type == type) < Settings.DispatchSendMaxCount[(int)type],
            GameError.InvalidParameter);
        // One kind runs each level once at a time, even when it has places left.
        Refuse.If(dispatches.Running.Exists(mission => mission.Type == type && mission.Level == row.Level),
            GameError.InvalidParameter);

        var souls = request.SkinIds;
        Refuse.Unless(souls.Length == SoulsPerMission, GameError.InvalidParameter);
        Refuse.Unless(souls.Distinct().Count() == souls.Length, GameError.DuplicatedCharacterError);
        Refuse.Unless(souls.All(player.Souls.Owned.ContainsKey), GameError.NotGetSkin);
        // A soul can be on one mission at a time, of whichever kind, because IsAway looks through
        // all that are running.
        Refuse.If(souls.Any(dispatches.IsAway), GameError.DuplicatedCharacterError);

        player.SpendBattlePoints(row.BattlePoint);
        player.Goals.Report(ProgressCondition.SendDispatch);
        // The counter rises before it is used, so the first id is 1, and ids are not used again
        // after a mission ends.
        var mission = new Mission(++dispatches.LastId, type, row.Level, souls, player.Now);
        dispatches.Running.Add(mission);
        return new(new
        {
            battlePoint = player.BattlePointWire(),
            startTime = mission.StartedAt,
            rewardTime = mission.PeriodMinutes,
            maxTime = mission.MostMinutes,
        });
    }

    /// <summary>
    /// A collect pays the full periods that have passed, and a finish for gems also pays the one
    /// under way. Either way the mission is over, and the part of a period not paid is lost.
    /// </summary>
    public static Reply End(Player player, DispatchEndRequest request)
    {
        var dispatches = player.Dispatches;
        var mission = dispatches.Find(request.DispatchId);
        var finish = DispatchTime.FinishOf(mission, player.Now);
        Refuse.Unless(request.UseGem >= 0, GameError.InvalidParameter);
        // With periods of 60 minutes at 60 gems, a mission 90 minutes old has PeriodsDone 1,
        // PeriodsAtEnd 2 and Cost 30. UseGem 0 then collects one period; UseGem 30 pays for two.
        // When Cost is 0, PeriodsAtEnd counts for both, and no gems or daily uses are taken.
        var paysGems = request.UseGem > 0 && finish.Cost > 0;
        var periods = paysGems || finish.Cost == 0 ? finish.PeriodsAtEnd : finish.PeriodsDone;
        // A free collect before the first period is over comes to 0 periods; it is refused and the
        // mission goes on.
        Refuse.Unless(periods >= 1, GameError.InvalidParameter);
        if (paysGems)
        {
            // UseGem is the most the player agrees to pay: it must cover the price by the server's
            // clock, but only that price is spent.
            Refuse.Unless(request.UseGem >= finish.Cost && dispatches.ImmediateLeft > 0, GameError.InvalidParameter);
            player.Wallet.Spend(SystemItemType.GEM, finish.Cost);
            dispatches.ImmediateUsed++;
        }

        dispatches.Running.Remove(mission);
        var haul = new Haul(player, DispatchSpoils.Carrier);
        var souls = DispatchSpoils.Pay(player, mission, periods, haul);
        return new(new
        {
            dispatchGemCount = dispatches.ImmediateLeft,
            paidGem = player.Wallet.PaidGems,
            bonusGem = player.Wallet.Gems,
            items = haul.ItemsById(),
            sendMailInfos = haul.Mailed(),
            characters = player.SoulsWire(souls),
        });
    }

    /// <summary>The souls come home with nothing, and the battle points stay spent.</summary>
    public static Reply Cancel(Player player, DispatchIdRequest request)
    {
        player.Dispatches.Running.Remove(player.Dispatches.Find(request.DispatchId));
        return Reply.Done;
    }

    /// <summary>The special kind is built by the game's makers, not by the player.</summary>
    public static Reply Upgrade(Player player, DispatchUpgradeRequest request)
    {
        // Levels rise one at a time, up to the limit in the settings for the kind, and the next
        // level's row sets the account level and the gold needed. The gold is spent before the new
        // level is stored.
        Unlocked(player);
        var type = KindOf(request.Type);
        var level = player.Dispatches.LevelOf(type);
        var most = type == DispatchType.Jewel ? Settings.DispatchJewelMaxLv : Settings.DispatchTrainingMaxLv;
        Refuse.Unless(level < most, GameError.InvalidParameter);
        var next = Tables.Dispatchs.Values.FirstOrDefault(row => row.Type == type && row.Level == level + 1)
            .OrRefuse(GameError.InvalidParameter);
        Refuse.If(player.Level < next.NeedAccountLevel, GameError.LowLevel);
        player.Wallet.Spend(SystemItemType.GOLD, next.UseGold);
        player.Dispatches.Levels[type] = next.Level;
        return new(new { result = true, gold = player.Wallet.Gold, level = next.Level });
    }

    /// <summary>
    /// Only these two exact spellings are known, so neither Start nor Upgrade can be asked for the
    /// special kind.
    /// </summary>
    private static DispatchType KindOf(string text) => text switch
    {
        "JEWEL" => DispatchType.Jewel,
        "TRAINING" => DispatchType.Training,
        _ => throw new Refusal(GameError.InvalidParameter),
    };

    private static void Unlocked(Player player) =>
        Refuse.Unless(player.Level >= Settings.ContentsUnlockLevel_Dispatch, GameError.LowLevel);

    extension(Player player)
    {
        /// <summary>What the account load tells of dispatch.</summary>
        public object DispatchLevelsWire() => new
        {
            dispatchJewelLevel = player.Dispatches.LevelOf(DispatchType.Jewel),
            dispatchTrainingLevel = player.Dispatches.LevelOf(DispatchType.Training),
            dispatchSpecialLevel = player.Dispatches.LevelOf(DispatchType.Special),
        };
    }
}
