/*
 * Puts equipment and runes on souls and takes them off. The link is kept on both sides, as the
 * item's id in the soul's slot, where 0 means empty, and as the soul's id in the item's WornBy, so
 * a change must update both. Each handler runs its checks before it changes a slot, and the slot
 * helpers turn the request's number into an index from 0.
 */
namespace Lanternfall.Server;

/// <param name="Slot">Counted from 0 for equipment and from 1 for runes.</param>
public sealed record EquipRequest(int CharId, int Slot, long ItemId);

/// <summary>
/// Dressing souls. Equipment is worn by one soul in one slot; a rune stack lends a copy to each slot that holds it,
/// as long as it has copies left, and taking a rune off costs gold by its level.
/// </summary>
public static class EquipHandlers
{
    private const int LevelsPerRuneSlot = 10;

    public static Reply Equip(Player player, EquipRequest request)
    {
        var soul = player.Souls[request.CharId];
        var slot = EquipmentSlot(request.Slot);
        var item = player.Inventory[request.ItemId];
        var proto = (item.Proto as EquipmentItemProto).OrRefuse(GameError.InvalidItemType);
        // Equipment of class ALL fits any soul.
        Refuse.Unless(proto.eClassType == CharacterType.ALL || proto.eClassType == soul.Proto.eClassType,
            GameError.JobNotMatch);
        Refuse.Unless(EquipmentSlots.Admits(slot, proto.eSubType), GameError.InvalidEquipSlot);
        Refuse.Unless(soul.Level >= proto.MinEquipLevel, GameError.EquipLevelLimit);
        // An item already worn must be taken off first, even by the same soul.
        Refuse.Unless(item.WornBy == 0, GameError.AlreadyEquippedItem);
        // The target slot is left out of the comparison because its item is about to be replaced,
        // so a piece can be swapped for another of its type.
        Refuse.If(soul.Equipment.Index().Any(other => other.Index != slot && other.Item != 0
                && ((EquipmentItemProto)player.Inventory[other.Item].Proto).eSubType == proto.eSubType),
            GameError.AlreadyEquipSameItemType);

        // The replaced item must be released, or it would still count as worn and could not be
        // equipped again.
        if (soul.Equipment[slot] != 0)
            player.Inventory[soul.Equipment[slot]].WornBy = 0;
        soul.Equipment[slot] = item.Id;
        item.WornBy = soul.ProtoId;
        return Reply.Done;
    }

    public static Reply Unequip(Player player, EquipRequest request)
    {
        var soul = player.Souls[request.CharId];
        var slot = EquipmentSlot(request.Slot);
        var item = player.Inventory[request.ItemId];
        Refuse.Unless(soul.Equipment[slot] == item.Id, GameError.InvalidEquipSlot);

        soul.Equipment[slot] = 0;
        item.WornBy = 0;
        return Reply.Done;
    }

    public static Reply EquipRune(Player player, EquipRequest request)
    {
        var soul = player.Souls[request.CharId];
        var slot = RuneSlot(request.Slot);
        var rune = player.Inventory[request.ItemId];
        var proto = (rune.Proto as RuneItemProto).OrRefuse(GameError.InvalidItemType);
        // The slot is an index from 0 here: the request's slot 1 needs grade 2 and no level, and
        // slot 3 needs grade 4 and level 20.
        Refuse.Unless(slot <= soul.Grade - 2 && soul.Level >= slot * LevelsPerRuneSlot, GameError.UnLockRuneSlot);
        Refuse.Unless(soul.Runes[slot] == 0, GameError.AlreadyUseRuneSlot);
        Refuse.If(soul.Runes.Any(id => id != 0 && ((RuneItemProto)player.Inventory[id].Proto).eSubType == proto.eSubType),
            GameError.AlreadyEquipSameRuneType);
        // One copy must still be free: a stack of 3 with 2 in use can lend another, with 3 in use
        // it cannot.
        Refuse.Unless(rune.Count > CopiesInUse(player, rune), GameError.NotEnoughRuneFreeCount);

        soul.Runes[slot] = rune.Id;
        // The stack has a single WornBy, which names the soul dressed last; the copies in use are
        // counted from the souls' slots instead.
        rune.WornBy = soul.ProtoId;
        return Reply.Done;
    }

    public static Reply UnequipRune(Player player, EquipRequest request)
    {
        var soul = player.Souls[request.CharId];
        var slot = RuneSlot(request.Slot);
        var rune = player.Inventory[request.ItemId];
        Refuse.Unless(soul.Runes[slot] == rune.Id, GameError.InvalidEquipSlot);

        // The fees are listed from level 1, so a rune of level 1 pays the entry at index 0.
        player.Wallet.Spend(SystemItemType.GOLD, Settings.RuneUnEquipGold[((RuneItemProto)rune.Proto).Level - 1]);
        soul.Runes[slot] = 0;
        rune.WornBy = 0;
        return Reply.Done;
    }

    private static int EquipmentSlot(int slot)
    {
        Refuse.Unless(slot is >= 0 and < BaseSoulData.SlotCount, GameError.InvalidEquipSlot);
        return slot;
    }

    /// <summary>
    /// Accepts 1 up to the slot count and returns one less, so the result can index the soul's
    /// runes directly.
    /// </summary>
    private static int RuneSlot(int number)
    {
        Refuse.Unless(number is >= 1 and <= BaseSoulData.SlotCount, GameError.InvalidEquipSlot);
        return number - 1;
    }

    /// <summary>How many souls wear a copy of the rune stack.</summary>
    public static int CopiesInUse(Player player, Item rune) =>
        player.Souls.Owned.Values.Sum(soul => soul.Runes.Count(id => id == rune.Id));
}
