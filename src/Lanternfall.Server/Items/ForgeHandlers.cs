/*
 * Raises equipment by one enchant level for materials and gold, or replaces its options at the
 * cost of a material and lock items. Both handlers look up item and material in the player's
 * inventory and check them, then take the payment, and change the item's level or options after
 * that. An enchant is paid for whether or not it succeeds. On success RaiseLevel may also improve
 * the sub option and fill a slot. New options are drawn through EquipmentRolls with the item's own
 * grade.
 */
namespace Lanternfall.Server;

public sealed record EnchantRequest(long BaseId, long MaterialId);

/// <summary>
/// The text must be exactly "YES" to lock an option; any other value, null included, leaves that
/// option to be rolled anew.
/// </summary>
public sealed record OptionChangeRequest(
    long BaseId,
    long MaterialId,
    [property: JsonPropertyName("lock_01")] string Lock1,
    [property: JsonPropertyName("lock_02")] string Lock2,
    [property: JsonPropertyName("lock_03")] string Lock3,
    [property: JsonPropertyName("lock_04")] string Lock4)
{
    /// <summary>Whether each of the four options is to be kept.</summary>
    public bool[] LockFlags() => [.. new[] { Lock1, Lock2, Lock3, Lock4 }.Select(flag => flag == "YES")];
}

/// <summary>
/// The smith's work on equipment: enchanting it one level at a time, and rolling its options anew. The dice are ours.
/// </summary>
public static class ForgeHandlers
{
    /// <summary>Every third level raises the sub option and opens the next option slot.</summary>
    private const int LevelsPerOpening = 3;

    private const int OptionStoneId = 205001;
    private const int OptionLockId = 233001;

    public static Reply Enchant(Player player, EnchantRequest request)
    {
        var item = player.Inventory[request.BaseId];
        var proto = (item.Proto as EquipmentItemProto).OrRefuse(GameError.InvalidItemType);
        Refuse.Unless(item.EnchantLevel < EnchantEquipmentProtoSet.MaxEnchantLevel, GameError.MaxEnchantLevel);
        // Holds the level before the raise, so material, count, gold and chance are all read for
        // the step being attempted, even after the item has changed.
        var step = new ItemData { ProtoID = item.ProtoId, EnchantLevel = item.EnchantLevel };
        var enchants = Tables.EnchantEquipments;
        var material = player.Inventory[request.MaterialId];
        Refuse.Unless(material.ProtoId == enchants.GetEnchantItemId(step), GameError.MissMatchEnchantItem);

        player.Inventory.Consume(material, enchants.GetEnchantCount(step));
        player.Wallet.Spend(SystemItemType.GOLD, enchants.GetEnchantGold(step));
        // Counted on failure too, because dismantling works out its powder from this total.
        item.EnchantStones += enchants.GetEnchantCount(step);
        // NextDouble gives a value from 0 up to but not including 1, so the chance is a fraction:
        // 0.3 succeeds on rolls below 0.3, and 0 never does.
        var isSuccess = player.World.Random.NextDouble() < enchants.GetEnchantPercent(step);
        if (isSuccess)
            RaiseLevel(item, proto, player.World.Random);

        player.Goals.Report(ProgressCondition.EnchantItem);
        return new(player.PublishGoals(), new
        {
            enchantResult = isSuccess ? "SUCCESS" : "FAIL",
            items = new[] { item.ToWire(), material.ToWire() },
            gold = player.Wallet.Gold,
            use_stone = item.EnchantStones,
        });
    }

    public static Reply ChangeOptions(Player player, OptionChangeRequest request)
    {
        var item = player.Inventory[request.BaseId];
        var proto = (item.Proto as EquipmentItemProto).OrRefuse(GameError.InvalidItemType);
        // A piece matches itself in kind, tier and grade, so without this check it could pass as
        // its own material and be removed.
        Refuse.If(request.MaterialId == request.BaseId, GameError.InvalidParameter);
        var material = player.Inventory[request.MaterialId];
        Refuse.Unless(IsOptionMaterial(material, item), GameError.NotSameSubTypeItem);
        var locks = request.LockFlags();
        var locked = item.Options.Index().Count(option => option.Item.Type != ItemPropertyType.None && locks[option.Index]);
        // At least one filled option must stay unlocked: with three filled, two locks pass and
        // three are refused. An item with no filled option is refused as well, since 0 is not
        // below 0.
        Refuse.Unless(locked < item.Options.Count(option => option.Type != ItemPropertyType.None),
            GameError.InvalidParameter);
        var lockStack = player.Inventory.Items.Values.FirstOrDefault(stack => stack.ProtoId == OptionLockId);
        // Without a lock stack the comparison with null is false, so any lock is refused; with
        // nothing locked, no stack is needed.
        Refuse.Unless(locked == 0 || lockStack?.Count >= locked, GameError.NotEnoughLockUseItem);

        if (lockStack != null && locked > 0)
            player.Inventory.Consume(lockStack, locked);
        if (material.Proto is EquipmentItemProto)
            player.Inventory.Remove(material);
        else
            player.Inventory.Consume(material, 1);
        // Options keep their positions. Locked and empty ones are carried over as they are; the
        // others get a new type and level. The sub option is not touched.
        item.Options = [.. item.Options.Index().Select(option => locks[option.Index] || option.Item.Type == ItemPropertyType.None
            ? option.Item
            : EquipmentRolls.RollOption(proto, item.Grade, player.World.Random))];

        // Used-up stacks and removed pieces have left the inventory, but the objects remain, so
        // the reply can report their count of 0.
        var changed = new List<object> { item.ToWire(), material.ToWire() };
        if (lockStack != null && locked > 0)
            changed.Add(lockStack.ToWire());
        return new(player.PublishGoals(), new { items = changed });
    }

    private static void RaiseLevel(Item item, EquipmentItemProto proto, Random random)
    {
        item.EnchantLevel++;
        if (item.EnchantLevel % LevelsPerOpening != 0)
            return;

        if (item.SubOption is { } sub && sub.Level < ItemPropertyProto.MAX_LEVEL)
            item.SubOption = sub with { Level = sub.Level + 1 };

        // Slot n opens at level 3n, as the enchant screen tells. The first slot comes with the grade alone, so a
        // normal piece keeps it empty.
        var slot = item.EnchantLevel / LevelsPerOpening;
        // The list may be shorter than the slot index, so it is padded with empty options. A grade
        // 0 piece starts with none: at level 3 it gets an empty slot 0 and a rolled slot 1.
        var options = item.Options.ToList();
        while (options.Count <= slot)
            options.Add(ItemOption.None);
        // A higher grade may have filled this slot from the start. A grade 3 piece has slots 0 to
        // 2, so levels 3 and 6 add nothing here and level 9 rolls slot 3.
        if (options[slot].Type != ItemPropertyType.None)
            return;

        options[slot] = EquipmentRolls.RollOption(proto, item.Grade, random);
        item.Options = [.. options];
    }

    /// <summary>The option stone, or a spare piece of the same kind, tier and grade; for a weapon, of the same class.</summary>
    private static bool IsOptionMaterial(Item material, Item item)
    {
        if (material.ProtoId == OptionStoneId)
            return material.Count > 0;

        // The direct cast relies on ChangeOptions having checked the item already; the material
        // may be of any kind, and one that is not equipment becomes null and is turned down.
        var (proto, other) = ((EquipmentItemProto)item.Proto, material.Proto as EquipmentItemProto);
        return other != null && material.WornBy == 0 && other.eSubType == proto.eSubType && other.Tier == proto.Tier
            && material.Grade == item.Grade
            && (proto.eSubType != EquipmentItemType.WEAPON || other.eClassType == proto.eClassType);
    }
}
