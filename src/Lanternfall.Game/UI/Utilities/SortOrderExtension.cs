using static Lanternfall.Data.EquipmentItemType;

namespace Lanternfall.Game.UI;

/// <summary>The keys that soul and equipment lists sort by; lower comes first.</summary>
public static class SortOrderExtension
{
    private const int NotEquipment = 99;

    public static int GetElementalSortOrder(this BaseSoulData data) => data.Proto.GetElementalSortOrder();

    public static int GetElementalSortOrder(this SoulProto proto) => proto.Elemental switch
    {
        ElementalType.Water => 0,
        ElementalType.Fire => 1,
        ElementalType.Leaf => 2,
        ElementalType.Earth => 3,
        _ => 4,
    };

    /// <summary>Weapons, then armour, then jewellery.</summary>
    public static int GetEquipTypeSortOrger(this ItemData data) => KindOf(data) switch
    {
        WEAPON => 0,
        HELM or BRACELET or BOOTS => 1,
        EARRING or NECKLESS or RING => 2,
        _ => 3,
    };

    /// <summary>Each kind of equipment by itself, and everything else last.</summary>
    public static int GetInventoryEquipSortOrger(this ItemData data) => KindOf(data) switch
    {
        null => NotEquipment,
        >= WEAPON and <= RING and var type => type - WEAPON,
        _ => RING - WEAPON + 1,
    };

    private static EquipmentItemType? KindOf(ItemData data) => data.ProtoAs<EquipmentItemProto>()?.eSubType;
}
