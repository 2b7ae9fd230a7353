namespace Lanternfall.Server;

/// <summary>
/// A player's items. Ids count up within the account, which keeps them small enough for every request.
/// </summary>
public sealed class Inventory
{
    public Dictionary<int, Item> Items { get; init; } = [];

    public int LastId { get; set; }

    /// <summary>The expansions bought for gems.</summary>
    public int Expansions { get; set; }

    /// <summary>Every expansion counts as many slots as the step the next one would buy, as the client reckons.</summary>
    public int Capacity => Settings.MaxInventoryCount + Expansions *
        Settings.InventoryExpansionSlot[Expansions >= Settings.MaxInventoryExpansionCount ? Expansions - 1 : Expansions];

    public bool IsFull => Items.Count >= Capacity;

    public Item this[long id] =>
        (id is > 0 and <= int.MaxValue ? Items.GetValueOrDefault((int)id) : null).OrRefuse(GameError.InvalidItemId);

    /// <summary>There is a slot for it, and its stack can take them all.</summary>
    public bool HasRoomFor(ItemProto proto, int count) => (!IsFull || StackOf(proto) != null) && CanStack(proto, count);

    public bool CanStack(ItemProto proto, int count) => count <= Settings.LimitItemStack - (StackOf(proto)?.Count ?? 0);

    public Item? FindConsumable(ConsumableItemType kind) =>
        Items.Values.FirstOrDefault(item => item.Proto is ConsumableItemProto proto && proto.SubType == kind);

    public Item Add(Item item)
    {
        item.Id = checked(++LastId);
        return Items[item.Id] = item;
    }

    /// <returns>The stack.</returns>
    public Item AddToStack(ItemProto proto, int count)
    {
        var stack = StackOf(proto) ?? Add(new Item { ProtoId = proto.ID });
        stack.Count += count;
        return stack;
    }

    /// <summary>A stack that is used up leaves the inventory.</summary>
    public void Consume(Item stack, int count)
    {
        Refuse.Unless(count <= stack.Count, GameError.NotEnoughMaterialCount);
        stack.Count -= count;
        if (stack.Count == 0)
            Items.Remove(stack.Id);
    }

    /// <summary>Takes a piece of equipment, or a whole stack, out of the inventory; the item keeps its count 0.</summary>
    public void Remove(Item item)
    {
        item.Count = 0;
        Items.Remove(item.Id);
    }

    /// <summary>
    /// The one stack of a prototype; equipment has none. A rune stack holds its worn copies beside the free ones, so
    /// copies gained join it also while a soul wears one.
    /// </summary>
    public Item? StackOf(ItemProto proto) => proto is EquipmentItemProto
        ? null
        : Items.Values.FirstOrDefault(item => item.ProtoId == proto.ID);
}
