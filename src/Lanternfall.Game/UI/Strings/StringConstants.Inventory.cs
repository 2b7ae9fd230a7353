/*
 * Identifies the texts of the inventory panel, its filters and its sort keys. The sort list is
 * read by position and must keep the order of its enum: position 0 gives 951006 and position 3
 * gives 951009. Those four numbers appear only in the list, so they are taken although no constant
 * shows them.
 */
namespace Lanternfall.Game.UI;

// The inventory panel, selling and dismantling.
public static partial class StringConstants
{
    public const int INVENTORY_TITLE = 951000;
    public const int INVENTORY_TAB_ALL = 951001;
    public const int INVENTORY_TAB_WEAPONS = 951002;
    public const int INVENTORY_TAB_ARMOUR = 951003;
    public const int INVENTORY_TAB_JEWELLERY = 951004;
    public const int INVENTORY_TAB_CONSUMABLES = 951005;
    public const int INVENTORY_SHOW_WORN = 951010;
    public const int INVENTORY_EXPAND = 951011;
    public const int INVENTORY_AUTO_SELECT = 951012;
    public const int INVENTORY_EMPTY = 951013;
    public const int INVENTORY_CHOOSE_ITEM = 951014;
    public const int INVENTORY_FILTER_TITLE = 951015;
    public const int INVENTORY_FILTER_CLASSES = 951016;
    public const int INVENTORY_FILTER_GRADES = 951017;
    /// <summary>
    /// Numbered after INVENTORY_DISMANTLE_HINT but kept here with the other filter captions, so
    /// 951021 is already in use.
    /// </summary>
    public const int INVENTORY_FILTER_ENCHANTS = 951021;
    public const int INVENTORY_FILTER_HINT = 951018;
    public const int INVENTORY_SELL_HINT = 951019;
    public const int INVENTORY_DISMANTLE_HINT = 951020;

    /// <summary>The names of the sort keys, in the order of <see cref="ItemSortOrder"/>.</summary>
    public static readonly IReadOnlyList<int> INVENTORY_SORT_NAMES = [951006, 951007, 951008, 951009];
}
