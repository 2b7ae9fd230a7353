/*
 * Collects the ids of item, skill, enchanting and rune texts, which are spread over several number
 * ranges and not kept in one block. The rune table turns a grade from 1 to 7 into a title, and has
 * to be a table because the ids follow no single step: grade 1 gives 105133, grade 2 gives 105135,
 * but grade 4 gives 100091. Indexing it with another grade, such as 0 or 8, throws, so check first
 * with TryGetValue.
 */
namespace Lanternfall.Game.UI;

// The inventory, enchanting, crafting and runes.
public static partial class StringConstants
{
    /// <summary>
    /// The captions for selling and dismantling are here, while the matching hints,
    /// INVENTORY_SELL_HINT and INVENTORY_DISMANTLE_HINT, are numbered in the 951000 block.
    /// </summary>
    public const int INVENTORY_SELL = 184;
    public const int SOUL_CARDPIECE_DESC = 526;
    public const int INVENTORY_DISMANTLE = 596;
    public const int SKILL_LEADER_NAME = 831;
    public const int SKILL_PASSIVE_NAME = 865;
    public const int ITEM_OPTION_INFO = 883;
    public const int SKILL_PERCENT_UP = 1802;
    public const int PRODUCTION_RESULT_SUCCESS = 1832;
    public const int PRODUCTION_RESULT_FAIL = 1833;
    public const int RUNE_MIX_SUCCESS = 1897;
    public const int RUNE_UPGRADE_SUCCESS = 1898;
    public const int ENCHANT_OPEN_THREE = 1939;
    public const int ENCHANT_OPEN_SIX = 1940;
    public const int ENCHANT_OPEN_NINE = 1941;
    public const int SKILL_ENCHANT_SUCCESS = 1976;
    public const int SKILL_ENCHANT_FAIL = 1977;
    public const int ENCHANT_SUCCESS = 1979;
    public const int ENCHANT_FAIL = 1980;
    public const int INVENTORY_AUTO_ENCHANT_BELOW = 1996;
    public const int INVENTORY_MAX_DESC = 2062;
    public const int EQUIPITEM_LEVEL = 200241;
    public const int PRODUCTION_SUCCESS_ITEM = 700020;
    public const int CARDPIECE_DESCRIPTION = 700092;
    public const int OPTION_CHANGE_DESC = 700100;
    public const int INVENTORY_EXPANSION_DESC = 700169;
    public const int RUNE_SLOT_MAX = 700217;
    public const int OPTION_CHANGE_DESC_NO_LOCKITEM = 700224;
    public const int OPTION_CHANGE_DESC_CANTLOCKALL = 700225;
    public const int ENCHANT_ASK = 900039;

    /// <summary>The title of a rune choice, by its grade.</summary>
    public static readonly IReadOnlyDictionary<int, int> ITEM_RUNE_SELECT_SUMMON_NAMES =
        new Dictionary<int, int>
        {
            [1] = 105133,
            [2] = 105135,
            [3] = 105137,
            [4] = 100091,
            [5] = 100092,
            [6] = 100093,
            [7] = 100199,
        };
}
