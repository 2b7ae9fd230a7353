/*
 * Holds the sheet row of a currency or point and, in statics shared by the whole process, the ids
 * of the well-known items. NoteWellKnownId takes one item, finds its sub type and lets sIdSetters
 * store the id in the matching static. Until that has happened for a sub type, its static reads 0.
 */
namespace Lanternfall.Data;

/// <summary>
/// A currency or a point, shown as an item. The statics are the ids of the well-known ones, 0 where the sheet has none.
/// </summary>
public sealed class SystemItemProto : ItemProto
{
    [DataKey("sub_type")] public SystemItemType eSubType;
    [SubData(1, 3)] public Property[] MainProperties = [];

    public static int GOLD { get; private set; }
    public static int GEM { get; private set; }
    public static int BATTLE_POINT { get; private set; }
    public static int ARENA_POINT { get; private set; }
    public static int ARENA_TICKET { get; private set; }
    /// <summary>
    /// Has no entry in sIdSetters, so it stays 0 even if an item has the sub type COLOSSEUMPOINT.
    /// </summary>
    public static int COLOSSEUM_POINT => 0;
    public static int FRIENDRAID_POINT { get; private set; }
    public static int FRIENDRAID_TICKET { get; private set; }
    public static int FRIEND_POINT { get; private set; }
    public static int CLAN_POINT { get; private set; }
    public static int MILEAGE { get; private set; }
    public static int MAGICPOWDER { get; private set; }
    public static int CLAN_RAID_TICKET { get; private set; }
    public static int BP_TICKET { get; private set; }

    /// <summary>
    /// Keyed by the boxed enum value, whose equality takes in the enum type as well as the number,
    /// so members of SystemItemType and ConsumableItemType with equal numbers stay apart.
    /// </summary>
    private static readonly Dictionary<Enum, Action<int>> sIdSetters = new()
    {
        [SystemItemType.GOLD] = id => GOLD = id,
        [SystemItemType.GEM] = id => GEM = id,
        [SystemItemType.BATTLEPOINT] = id => BATTLE_POINT = id,
        [SystemItemType.ARENAPOINT] = id => ARENA_POINT = id,
        [SystemItemType.ARENATICKET] = id => ARENA_TICKET = id,
        [SystemItemType.FRIENDRAIDPOINT] = id => FRIENDRAID_POINT = id,
        [SystemItemType.FRIENDRAIDTICKET] = id => FRIENDRAID_TICKET = id,
        [SystemItemType.FRIENDPOINT] = id => FRIEND_POINT = id,
        [SystemItemType.CLANRAIDPOINT] = id => CLAN_POINT = id,
        [SystemItemType.MILEAGE] = id => MILEAGE = id,
        [SystemItemType.CLANRAIDTICKET] = id => CLAN_RAID_TICKET = id,
        [ConsumableItemType.MAGICPOWDER] = id => MAGICPOWDER = id,
        [ConsumableItemType.BPTICKET] = id => BP_TICKET = id,
    };

    /// <summary>
    /// A later item with the same sub type overwrites the id noted before, and a second load
    /// without such an item leaves the old id standing.
    /// </summary>
    internal static void NoteWellKnownId(ItemProto item)
    {
        Enum? subType = item switch
        {
            SystemItemProto system => system.eSubType,
            ConsumableItemProto consumable => consumable.SubType,
            _ => null,
        };
        // Other kinds of item give null, and sub types without a setter, such as MANA, are passed
        // over.
        if (subType != null && sIdSetters.TryGetValue(subType, out var setId))
            setId(item.ID);
    }

    /// <summary>One typed parameter.</summary>
    public sealed class Property
    {
        [DataKey("property_type_{0}")] public SystemPropertyType Type;
        [DataKey("property_value_{0}")] public int Value;
    }
}
