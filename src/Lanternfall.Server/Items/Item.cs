namespace Lanternfall.Server;

/// <summary>A piece of equipment, or a stack of runes or goods.</summary>
public sealed class Item
{
    public int Id { get; set; }
    public int ProtoId { get; init; }
    public int Count { get; set; }
    public int Grade { get; init; }
    public int EnchantLevel { get; set; }

    /// <summary>The enchant materials spent on it, success or not; dismantling gives some of them back.</summary>
    public int EnchantStones { get; set; }

    /// <summary>The prototype id of the soul that wears it; 0 for none.</summary>
    public int WornBy { get; set; }

    public ItemOption? SubOption { get; set; }
    public ItemOption[] Options { get; set; } = [];

    public ItemProto Proto => Tables.Items[ProtoId];

    public object ToWire(int gained = 0) => WireMembers(gained);

    /// <summary>The wire form, open to members that a reply adds.</summary>
    public Dictionary<string, object> WireMembers(int gained = 0)
    {
        var wire = new Dictionary<string, object>
        {
            ["id"] = Id,
            ["proto_id"] = ProtoId,
            ["count"] = Count,
            ["getCount"] = gained,
            ["item_grade"] = Grade,
            ["enchant_level"] = EnchantLevel,
            ["equip_char_id"] = WornBy,
        };
        if (Proto is EquipmentItemProto)
            AddOptions(wire);

        return wire;
    }

    private void AddOptions(Dictionary<string, object> wire)
    {
        wire["use_Stone"] = EnchantStones;
        wire["sub_property_type"] = (SubOption ?? ItemOption.None).Type;
        wire["sub_property_level"] = (SubOption ?? ItemOption.None).Level;
        for (var i = 0; i < ItemPropertyProto.MAX_COUNT; i++)
        {
            var option = Options.ElementAtOrDefault(i) ?? ItemOption.None;
            wire[$"property_type_{i:d2}"] = option.Type;
            wire[$"property_level_{i:d2}"] = option.Level;
        }
    }
}

/// <summary>One random property of a piece of equipment.</summary>
public sealed record ItemOption(ItemPropertyType Type, int Level)
{
    public static ItemOption None { get; } = new(ItemPropertyType.None, 0);
}
