namespace Lanternfall.Server;

/// <summary>
/// A player's items. Ids count up within the account, which keeps them small enough for every request.
/// </summary>
public sealed class Inventory
{
    public Dictionary<int, Item> Items { get; init; } = [];

    public int LastId { get; set; }

    public bool IsFull => Items.Count >= Settings.MaxInventoryCount;

    public Item this[long id] =>
        (id is > 0 and <= int.MaxValue ? Items.GetValueOrDefault((int)id) : null).OrRefuse(GameError.InvalidItemId);

    public bool HasRoomFor(ItemProto proto) => !IsFull || StackOf(proto) != null;

    public Item? FindConsumable(ConsumableItemType kind) =>
        Items.Values.FirstOrDefault(item => item.Proto is ConsumableItemProto proto && proto.SubType == kind);

    public Item Add(Item item)
    {
        item.Id = checked(++LastId);
        return Items[item.Id] = item;
    }

    /// <returns>The stack, and how many fitted on it.</returns>
    public (Item Stack, int Added) AddToStack(ItemProto proto, int count)
    {
        var stack = StackOf(proto) ?? Add(new Item { ProtoId = proto.ID });
        var added = Math.Clamp(Settings.LimitItemStack - stack.Count, 0, count);
        stack.Count += added;
        return (stack, added);
    }

    /// <summary>A stack that is used up leaves the inventory.</summary>
    public void Consume(Item stack, int count)
    {
        Refuse.Unless(count <= stack.Count, GameError.NotEnoughMaterialCount);
        stack.Count -= count;
        if (stack.Count == 0)
            Items.Remove(stack.Id);
    }

    private Item? StackOf(ItemProto proto) => proto is EquipmentItemProto
        ? null
        : Items.Values.FirstOrDefault(item => item.ProtoId == proto.ID && item.WornBy == 0);
}
