namespace Lanternfall.Game.Items;

/// <summary>
/// What a page of the inventory lists, in which order, and which of its items may be chosen for selling or
/// dismantling. Tab 0 lists all equipment, 1 weapons, 2 armour, 3 jewellery and 4 the consumables; class tab 0 lists
/// every class, 1 to 6 one class and the items that any class may use.
/// </summary>
public static class InventoryList
{
    public const int ConsumableTab = 4;
    public const int MaxSelectCount = 50;

    /// <summary>By sort key, the keys that decide the order one after another, each from high to low.</summary>
    private static readonly Dictionary<ItemSortOrder, Func<ItemData, int>[]> sKeyChains = new()
    {
        [ItemSortOrder.Tier] = [Tier, Grade, Enchant, OptionCount, Slot, ClassOf],
        [ItemSortOrder.Grade] = [Grade, Tier, Enchant, OptionCount, Slot, ClassOf],
        [ItemSortOrder.Enhance] = [Enchant, Tier, Grade, OptionCount, Slot, ClassOf],
        [ItemSortOrder.OptionCount] = [OptionCount, Tier, Grade, Enchant, Slot, ClassOf],
    };

    /// <summary>The page's items by tier, and within a tier the better grade first; ties keep the account's order.</summary>
    public static List<ItemData> Listed(IEnumerable<ItemData> items, int tab, int classTab, bool showsWorn) =>
    [
        .. OnTab(items.Where(item => showsWorn || !IsWorn(item)), tab)
            .Where(item => classTab == 0 || ClassOf(item) is 0 || ClassOf(item) == classTab)
            .OrderBy(Tier)
            .ThenByDescending(Grade),
    ];

    /// <summary>Ascending is the descending order reversed as a whole, ties included.</summary>
    public static List<ItemData> Sorted(IEnumerable<ItemData> items, ItemSortOrder key, bool isDescending)
    {
        var sorted = items.ToList();
        if (sKeyChains.TryGetValue(key, out var chain))
            sorted = [.. chain.Skip(1).Aggregate(sorted.OrderByDescending(chain[0]), (order, next) => order.ThenByDescending(next))];
        if (!isDescending)
            sorted.Reverse();
        return sorted;
    }

    /// <summary>
    /// The first items of the list, up to the limit, that no soul wears and that are of the chosen grades and classes;
    /// with one of the two sets empty, the other decides alone, and with both empty nothing is chosen.
    /// </summary>
    public static List<ItemData> AutoSelected(
        IEnumerable<ItemData> listed, IReadOnlySet<CharacterType> classes, IReadOnlySet<ItemGradeType> grades)
    {
        bool Matches(ItemData item) => (classes.Count, grades.Count) switch
        {
            (0, 0) => false,
            (0, _) => grades.Contains(item.GradeType),
            (_, 0) => classes.Contains((CharacterType)ClassOf(item)),
            _ => grades.Contains(item.GradeType) && classes.Contains((CharacterType)ClassOf(item)),
        };

        return [.. listed.Where(item => !IsWorn(item) && Matches(item)).Take(MaxSelectCount)];
    }

    /// <summary>An item that a soul wears is never sold or dismantled, however it came to be chosen.</summary>
    public static bool CanSelect(ItemData item, int selectedCount) => !IsWorn(item) && selectedCount < MaxSelectCount;

    /// <summary>The magic powder that dismantling the items gives.</summary>
    public static int PowderOf(IEnumerable<ItemData> items) => items
        .Where(item => item.ProtoIs<EquipmentItemProto>())
        .Sum(item => DismantleYield.PowderOf(item.Tier, item.Grade, item.UseEnchantStoneCount));

    public static int SellGoldOf(IEnumerable<ItemData> items) =>
        items.Sum(item => item.ProtoAs<EquipmentItemProto>()?.iSellGold ?? 0);

    private static IEnumerable<ItemData> OnTab(IEnumerable<ItemData> items, int tab)
    {
        var present = items.Where(item => item.Proto != null && item.Count != 0);
        return tab switch
        {
            0 => present.Where(item => item.ProtoIs<EquipmentItemProto>()).OrderBy(item => item.GetEquipTypeSortOrger()),
            ConsumableTab => present.Where(item => item.Proto!.eType == ItemType.CONSUMABLE),
            _ => present.Where(item => item.ProtoIs<EquipmentItemProto>() && item.GetEquipTypeSortOrger() == tab - 1),
        };
    }

    private static bool IsWorn(ItemData item) => item.EquippedSoulID != 0;

    private static int Tier(ItemData item) => item.Tier;

    private static int Grade(ItemData item) => item.Grade;

    private static int Enchant(ItemData item) => item.EnchantLevel;

    private static int OptionCount(ItemData item) => item.GetPropertiesCount();

    private static int Slot(ItemData item) => item.GetInventoryEquipSortOrger();

    private static int ClassOf(ItemData item) => (int)(item.Proto switch
    {
        EquipmentItemProto equipment => equipment.eClassType,
        ConsumableItemProto consumable => consumable.ClassType,
        _ => CharacterType.ALL,
    });
}
