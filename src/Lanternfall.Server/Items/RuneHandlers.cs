namespace Lanternfall.Server;

/// <param name="ItemIds">How many runes of each stack are used.</param>
public sealed record RuneWorkRequest(Dictionary<long, int> ItemIds);

/// <summary>
/// Turning runes into better ones: identical runes into one of the next level, or four of one level, not all alike,
/// into a random rune of the next. Only copies that no soul wears may be used.
/// </summary>
public static class RuneHandlers
{
    private const int MaxUpgrades = 99;
    private const int MixedRunes = 4;

    public static Reply Upgrade(Player player, RuneWorkRequest request)
    {
        Refuse.Unless(request.ItemIds is { Count: 1 }, GameError.InvalidParameter);
        var (id, used) = request.ItemIds.Single();
        var (rune, proto) = FreeRunes(player, id, used);
        var upgrades = used / Math.Max(1, Settings.RuneUpgradeCount);
        Refuse.Unless(upgrades is > 0 and <= MaxUpgrades && used == upgrades * Settings.RuneUpgradeCount,
            GameError.InvalidParameter);
        var target = Summons.RunesOf(proto.Level + 1).FirstOrDefault(next => next.eSubType == proto.eSubType)
            .OrRefuse(GameError.MaxEnchantLevel);

        player.Wallet.Spend(SystemItemType.GOLD, checked(upgrades * Settings.RuneUpgradeCost[proto.Level - 1]));
        player.Inventory.Consume(rune, used);
        player.Goals.Report(ProgressCondition.UpgradeRune, upgrades);
        return Made(player, target, upgrades);
    }

    public static Reply Mix(Player player, RuneWorkRequest request)
    {
        Refuse.Unless(request.ItemIds is { Count: > 0 } && request.ItemIds.Values.All(used => used > 0)
            && request.ItemIds.Values.Sum() == MixedRunes, GameError.InvalidParameter);
        var runes = request.ItemIds.Select(entry => FreeRunes(player, entry.Key, entry.Value)).ToList();
        var level = runes[0].Proto.Level;
        Refuse.Unless(runes.All(rune => rune.Proto.Level == level), GameError.InvalidParameter);
        Refuse.Unless(runes.Select(rune => rune.Proto.eSubType).Distinct().Count() > 1, GameError.NotSameSubTypeItem);
        var results = Summons.RunesOf(level + 1).ToList();
        Refuse.Unless(results.Count > 0, GameError.MaxEnchantLevel);

        player.Wallet.Spend(SystemItemType.GOLD, Settings.RuneMixCost[level - 1]);
        foreach (var (rune, _) in runes)
            player.Inventory.Consume(rune, request.ItemIds[rune.Id]);
        return Made(player, player.World.Random.Pick(results), 1);
    }

    /// <summary>A rune stack below the highest level with at least this many copies that no soul wears.</summary>
    private static (Item Rune, RuneItemProto Proto) FreeRunes(Player player, long id, int count)
    {
        var rune = player.Inventory[id];
        var proto = (rune.Proto as RuneItemProto).OrRefuse(GameError.InvalidItemType);
        Refuse.Unless(proto.Level < Settings.RuneUpGradeMaxLv, GameError.MaxEnchantLevel);
        Refuse.Unless(count <= rune.Count - EquipHandlers.CopiesInUse(player, rune), GameError.NotEnoughRuneFreeCount);
        return (rune, proto);
    }

    private static Reply Made(Player player, RuneItemProto proto, int count)
    {
        Refuse.Unless(player.Inventory.HasRoomFor(proto, count), GameError.MaxInventoryCount);
        var stack = player.Inventory.AddToStack(proto, count);
        return new(new
        {
            result = true,
            showItemInfos = stack.ToWire(count),
            gold = player.Wallet.Gold,
            achievements = player.PublishAchievements(),
        });
    }
}
